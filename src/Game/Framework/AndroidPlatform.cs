namespace Brennix;

/// <summary>The facade the game runs on; it keeps the base behaviour.</summary>
public class AndroidPlatform : BasePlatform
{
}
