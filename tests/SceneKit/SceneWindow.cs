using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.SceneKit;

/// <summary>
/// Runs one scene in a real window for looking at and screenshots: a fresh host with a temporary data folder
/// and a fixed seed, the window options of the command line (<c>--size</c>, <c>--screenshot</c>, <c>--after</c>).
/// </summary>
public static class SceneWindow
{
    public const int SEED = 7;

    /// <summary>
    /// Builds the host, lets <paramref name="build"/> fill the scene, runs the window; 1 when a screenshot was asked
    /// for and not written. The window reads its own options from <paramref name="args"/> and ignores the program's.
    /// </summary>
    public static int Run(string[] args, Action<GameHost> build, string? language = null, DateTimeOffset? now = null, int seed = SEED)
    {
        using var log = new StreamLog(Console.Error, null);
        var options = WindowOptions.FromArgs(args, out var error);
        if (error != null)
        {
            log.Warn(error);
        }
        using var window = new RaylibWindow(options);
        var dataFolder = Directory.CreateTempSubdirectory("ninefold-scene-").FullName;
        var device = DeviceServices.CreateDesktop(dataFolder, language, seed, log);
        if (now is { } shifted)
        {
            device.Clock.ShiftTo(shifted.UtcDateTime);
        }
        using var host = new GameHost(new GameHostOptions
        {
            Clock = new RealFrameClock(),
            Input = window.Input,
            Log = log,
            Device = device,
            Save = new SaveStore(dataFolder, log),
        });
        build(host);
        window.Run(host);
        return options.ScreenshotPath == null || File.Exists(options.ScreenshotPath) ? 0 : 1;
    }
}
