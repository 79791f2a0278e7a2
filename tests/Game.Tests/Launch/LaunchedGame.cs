using Brennix;
using Ninefold.App;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Launch;

/// <summary>
/// The whole game started through the executable's own launch with its command line, headless on a manual clock:
/// real windows, real player record, real wiring. Only the clock, the random seed and the input are the test's, and
/// saves are written in the call that saves, so a test reads the disk at once; <see cref="WithBackgroundSaves"/>
/// writes them on the writer thread as the executable does.
/// Use it for behaviour that depends on how the game is put together; tests that use it belong to the
/// <see cref="StaticStateCollection"/>.
/// </summary>
internal sealed class LaunchedGame : IDisposable
{
    private readonly bool mOwnsFolder;

    public LaunchedGame(string? dataFolder = null, params string[] args)
        : this(dataFolder, null, backgroundSaves: false, args)
    {
    }

    private LaunchedGame(string? dataFolder, string? assetRoot, bool backgroundSaves, string[] args)
    {
        SingletonResets.ResetAll();
        mOwnsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ninefold-launch-").FullName;
        DeviceClock = DeviceClock.Manual(TestHost.START_UTC, TimeZoneInfo.Utc);
        Options = AppOptions.Parse(["--headless", "--data", DataFolder, .. args]);
        var device = new DeviceServices(DeviceClock, new RandomSource(Options.Seed ?? 1234), TextLanguage.En, "test-device", DataFolder, Log, _ => { });
        Game = GameLaunch.Start(Options, device, Log, Clock, Input, audio: null, backgroundSaves, assetRoot);
    }

    /// <summary>The game started over the asset package in <paramref name="assetRoot"/> instead of the repository's.</summary>
    public static LaunchedGame OverAssets(string assetRoot, params string[] args) => new(null, assetRoot, backgroundSaves: false, args);

    /// <summary>The game with its saves written on the store's writer thread, as the executable writes them.</summary>
    public static LaunchedGame WithBackgroundSaves(string dataFolder, params string[] args) => new(dataFolder, null, backgroundSaves: true, args);

    public AppOptions Options { get; }

    public GameLaunch Game { get; }

    public GameHost Host => Game.Host;

    public ManualFrameClock Clock { get; } = new() { Step = TimeSpan.FromSeconds(1.0 / 60) };

    public DeviceClock DeviceClock { get; }

    public ScriptedInput Input { get; } = new();

    public MemoryLog Log { get; } = new();

    public string DataFolder { get; }

    /// <summary>Runs frames until the loading page has handed over to the first window (at most 10 s of game time).</summary>
    public LaunchedGame RunToFirstWindow()
    {
        for (int i = 0; i < 600 && !Game.Page.ProgressCompleted; i++)
        {
            Host.RunFrame();
        }
        Assert.True(Game.Page.ProgressCompleted, "start-up never reached the first window");
        Host.RunFrames(2);
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        BrennixLog.enabled = false;
        SingletonResets.ResetAll();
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
