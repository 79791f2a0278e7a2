using Ninefold.Platform.Hosting;

namespace Brennix;

/// <summary>The running host, through which the game's static helpers reach the platform.</summary>
internal static class CurrentHost
{
    public static GameHost Get() =>
        GameHost.Current ?? throw new InvalidOperationException("No game host is running");
}
