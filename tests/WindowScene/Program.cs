using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.WindowScene;

/// <summary>
/// A window over another and rows of board cells in both skins:
/// <c>dotnet run --project tests/WindowScene -- [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        using var log = new StreamLog(Console.Error, null);
        var options = WindowOptions.FromArgs(args, out var error);
        if (error != null)
        {
            log.Warn(error);
        }
        var window = new RaylibWindow(options, log);
        var dataFolder = Directory.CreateTempSubdirectory("ninefold-window-scene-").FullName;
        using var host = new GameHost(new GameHostOptions
        {
            Clock = new RealFrameClock(),
            Input = window.Input,
            Log = log,
            Device = DeviceServices.CreateDesktop(dataFolder, null, 7, log),
            Save = new SaveStore(dataFolder, log),
        });
        SceneBuilder.Build(host);
        window.Run(host);
        return options.ScreenshotPath == null || File.Exists(options.ScreenshotPath) ? 0 : 1;
    }
}
