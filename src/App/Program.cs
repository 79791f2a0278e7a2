using System.Diagnostics;
using Brennix;
using Brennix.Table;
using Game.Scripts.Proxies;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Services;
using Ninefold.Platform.UI;

namespace Ninefold.App;

internal static class Program
{
    private const string NO_DISPLAY = "ninefold: no display found (DISPLAY is unset or does not answer); --headless runs without a window";
    private const int NO_DISPLAY_EXIT = 3;

    private static long mMainStarted;

    private static int Main(string[] args)
    {
        mMainStarted = Stopwatch.GetTimestamp();
        AppOptions options;
        string dataFolder;
        try
        {
            options = AppOptions.Parse(args);
            dataFolder = DataFolder.Resolve(options.DataFolder);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Console.Error.WriteLine("ninefold: " + e.Message);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.USAGE);
            return 0;
        }
        using var log = StreamLog.ToStandardError(Path.Combine(dataFolder, "ninefold.log"));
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
        return options.Headless ? RunHeadless(options, device, log) : RunWindow(options, device, log);
    }

    private static int RunHeadless(AppOptions options, DeviceServices device, ILog log)
    {
        using var game = GameLaunch.Start(options, device, log, new ManualFrameClock(), new ScriptedInput(), audio: null);
        using var signals = new TerminationSignals(game.RequestQuit);
        var host = game.Host;
        ReportStart(host, game.Page, log);
        var frames = options.Frames ?? 60;
        var code = game.RunFrameLoop(() =>
        {
            while (host.Time.FrameCount < frames && !host.Lifecycle.IsQuitting)
            {
                host.RunFrame();
            }
        });
        log.Info($"ran {host.Time.FrameCount} frames headless");
        return code;
    }

    private static int RunWindow(AppOptions options, DeviceServices device, ILog log)
    {
        JitWarmup.Start();
        using var window = new RaylibWindow(new WindowOptions
        {
            Width = options.Width,
            Height = options.Height,
            ScreenshotPath = options.ScreenshotFile,
            ScreenshotAfter = options.ScreenshotAfter,
        }, log);
        if (!window.ReachDisplay())
        {
            Console.Error.WriteLine(NO_DISPLAY);
            return NO_DISPLAY_EXIT;
        }
        // The sound device opens and the game is built on a worker while the window opens here, and the skin's atlas
        // pages decode meanwhile; nothing of the game runs before the build is done and handed over. Three more workers
        // look up the text font (fontconfig runs as a process), ready the serializer for the player's records and
        // load the table seal's hash, which the first frames need.
        _ = Task.Run(() => FontLibrary.ForLanguage(device.Language, log));
        _ = Task.Run(() => SaveStore.Prepare([typeof(UserData), typeof(SettingData), typeof(LogData), typeof(TaichiData)]));
        _ = Task.Run(TableFileSeal.Prepare);
        var building = Task.Run(() => GameLaunch.Start(options, device, log, new RealFrameClock(), window.Input, RaylibAudioDevice.Open(log)));
        var opened = window.Open();
        using var game = building.GetAwaiter().GetResult();
        if (!opened)
        {
            Console.Error.WriteLine(NO_DISPLAY);
            return NO_DISPLAY_EXIT;
        }
        using var signals = new TerminationSignals(game.RequestQuit);
        var host = game.Host;
        ReportLoadingPage(host, log);
        ReportStart(host, game.Page, log);
        if (options.Frames is { } frames)
        {
            host.Streams.EveryFrame.Subscribe(_ =>
            {
                if (host.Time.FrameCount >= frames)
                {
                    window.Close();
                }
            });
        }
        var code = game.RunFrameLoop(() => window.Run(host));
        if (code != 0)
        {
            return code;
        }
        return options.ScreenshotFile == null || File.Exists(options.ScreenshotFile) ? 0 : 1;
    }

    // The second frame is the first one that began after the loading page was drawn.
    private static void ReportLoadingPage(GameHost host, ILog log)
    {
        IDisposable? watch = null;
        watch = host.Streams.EveryFrame.Subscribe(_ =>
        {
            if (host.Time.FrameCount >= 2)
            {
                log.Info($"loading page drawn {Stopwatch.GetElapsedTime(mMainStarted).TotalMilliseconds:F0} ms after Main began");
                watch?.Dispose();
            }
        });
    }

    // The frame after the hand-over is the first one that began after the first window was drawn.
    private static void ReportStart(GameHost host, LoadingPage page, ILog log)
    {
        long handOver = -1;
        IDisposable? watch = null;
        watch = host.Streams.EveryFrame.Subscribe(_ =>
        {
            if (handOver < 0 && page.ProgressCompleted)
            {
                handOver = host.Time.FrameCount;
            }
            else if (handOver >= 0 && host.Time.FrameCount > handOver)
            {
                log.Info($"first window drawn {Stopwatch.GetElapsedTime(mMainStarted).TotalMilliseconds:F0} ms after Main began ({handOver} frames)");
                watch?.Dispose();
            }
        });
    }
}
