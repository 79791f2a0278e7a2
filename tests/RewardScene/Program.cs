using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.RewardScene;

/// <summary>
/// The reward windows on their own, over a plain backdrop:
/// <c>dotnet run --project tests/RewardScene -- popup|popup2|bonus|wheel|wheel-spin [light] [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        using var log = new StreamLog(Console.Error, null);
        var options = WindowOptions.FromArgs([.. args.Where(a => !a.StartsWith("popup", StringComparison.Ordinal) && a is not ("bonus" or "wheel" or "wheel-spin" or "light"))], out var error);
        if (error != null)
        {
            log.Warn(error);
        }
        var window = new RaylibWindow(options, log);
        var dataFolder = Directory.CreateTempSubdirectory("ninefold-reward-scene-").FullName;
        using var host = new GameHost(new GameHostOptions
        {
            Clock = new RealFrameClock(),
            Input = window.Input,
            Log = log,
            Device = DeviceServices.CreateDesktop(dataFolder, null, 7, log),
            Save = new SaveStore(dataFolder, log),
        });
        var scene = args.FirstOrDefault(a => a.StartsWith("popup", StringComparison.Ordinal) || a is "bonus" or "wheel" or "wheel-spin") ?? "popup";
        SceneBuilder.Build(host, scene, dark: !args.Contains("light"));
        window.Run(host);
        return options.ScreenshotPath == null || File.Exists(options.ScreenshotPath) ? 0 : 1;
    }
}
