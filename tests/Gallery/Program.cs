/*
 * Starts the platform with a real clock and a window, builds the gallery scene on the host and
 * runs until the window closes, keeping saves in a new temporary folder.
 */
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Gallery;

/// <summary>Shows every UI widget in a window: <c>dotnet run --project tests/Gallery -- [--size WxH] [--screenshot FILE --after SECONDS]</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        using var log = new StreamLog(Console.Error, null);
        var options = WindowOptions.FromArgs(args, out var error);
        // A bad argument is only logged; the run goes on with the options that were returned.
        if (error != null)
        {
            log.Warn(error);
        }
        var window = new RaylibWindow(options);
        var folder = Directory.CreateTempSubdirectory("ninefold-gallery-").FullName;
        var device = new DeviceServices(DeviceClock.Real(), new RandomSource(1), TextLanguage.En, "gallery", folder, log, _ => { });
        using var host = new GameHost(new GameHostOptions
        {
            Clock = new RealFrameClock(),
            Input = window.Input,
            Log = log,
            Device = device,
            Save = new SaveStore(folder, log),
        });
        GalleryScene.Build(host);
        window.Run(host);
        // When a screenshot was asked for, the exit code is 1 if its file does not exist after the
        // run.
        return options.ScreenshotPath == null || File.Exists(options.ScreenshotPath) ? 0 : 1;
    }
}
