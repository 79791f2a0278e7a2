using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        AppOptions options;
        try
        {
            options = AppOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine("ninefold: " + e.Message);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.USAGE);
            return 0;
        }
        string dataFolder;
        try
        {
            dataFolder = DataFolder.Resolve(options.DataFolder);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("ninefold: " + e.Message);
            return 2;
        }
        using var log = new StreamLog(Console.Error, Path.Combine(dataFolder, "ninefold.log"));
        DeviceServices device;
        try
        {
            device = DeviceServices.CreateDesktop(dataFolder, options.Language, options.Seed, log);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("ninefold: " + e.Message);
            return 2;
        }
        if (options.Now is { } now)
        {
            device.Clock.ShiftTo(now.UtcDateTime);
        }
        using var host = new GameHost(new GameHostOptions
        {
            Clock = new ManualFrameClock(),
            Log = log,
            Device = device,
            Save = new SaveStore(dataFolder, log),
        });
        host.RunFrames(options.Frames ?? 60);
        log.Info($"ran {host.Time.FrameCount} frames headless");
        return 0;
    }
}
