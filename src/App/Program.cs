using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;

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
        using var log = new StreamLog(Console.Error, null);
        using var host = new GameHost(new GameHostOptions { Clock = new ManualFrameClock(), Log = log });
        host.RunFrames(options.Frames ?? 60);
        log.Info($"ran {host.Time.FrameCount} frames headless");
        return 0;
    }
}
