using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests;

/// <summary>A test host whose device clock stands at a Unix timestamp in a zone, with a seeded random source.</summary>
internal sealed class PlatformFixture : IDisposable
{
    public PlatformFixture(long timestamp, TimeZoneInfo? zone = null, int seed = 1, string? folder = null)
    {
        Test = new TestHost(dataFolder: folder, seed: seed);
        Clock.LocalZone = zone ?? TimeZoneInfo.Utc;
        At(timestamp);
    }

    public TestHost Test { get; }

    public MemoryLog Log => Test.Log;

    public string Folder => Test.DataFolder;

    public DeviceClock Clock => Test.DeviceClock;

    public DeviceServices Device => Test.Host.Device;

    public SaveStore Save => Test.Host.Save;

    /// <summary>Moves the device clock to a Unix timestamp.</summary>
    public void At(long timestamp) => Clock.Set(DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime);

    public void Dispose() => Test.Dispose();
}
