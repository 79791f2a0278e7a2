namespace Morvish.Scripts.Log;

/// <summary>Kept for the platform-specific tracking that this build does not do.</summary>
public sealed class PlatformTrackingLog
{
}
