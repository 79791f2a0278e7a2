using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Platform.Tests;

/// <summary>
/// A headless host on a manual frame clock with scripted input, an in-memory log, a seeded random source,
/// a manual device clock and a save store in a fresh temp folder that is removed on dispose.
/// </summary>
public sealed class TestHost : IDisposable
{
    public static readonly DateTime START_UTC = new(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc);

    public TestHost(double frameSeconds = 1.0 / 60, string? dataFolder = null, int seed = 1234, TextLanguage language = TextLanguage.En)
    {
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ninefold-test-").FullName;
        mOwnsFolder = dataFolder == null;
        Clock = new ManualFrameClock { Step = TimeSpan.FromSeconds(frameSeconds) };
        DeviceClock = DeviceClock.Manual(START_UTC, TimeZoneInfo.Utc);
        var device = new DeviceServices(DeviceClock, new RandomSource(seed), language, "test-device", DataFolder, Log, _ => { });
        Host = new GameHost(new GameHostOptions
        {
            Clock = Clock,
            Input = Input,
            Log = Log,
            Device = device,
            Save = new SaveStore(DataFolder, Log),
        });
    }

    private readonly bool mOwnsFolder;

    public GameHost Host { get; }

    public ManualFrameClock Clock { get; }

    public DeviceClock DeviceClock { get; }

    public ScriptedInput Input { get; } = new();

    public MemoryLog Log { get; } = new();

    public string DataFolder { get; }

    public void Dispose()
    {
        Host.Dispose();
        if (mOwnsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
