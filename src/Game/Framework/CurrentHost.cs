using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Save;

namespace Brennix;

/// <summary>The running host, through which the game's static helpers reach the platform.</summary>
internal static class CurrentHost
{
    public static GameHost Get() =>
        GameHost.Current ?? throw new InvalidOperationException("No game host is running");

    public static DeviceServices Device => Get().Device;

    public static SaveStore Save => Get().Save;
}
