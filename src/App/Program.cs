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
    private const int BAD_ARGUMENTS_EXIT = 2;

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
            return BAD_ARGUMENTS_EXIT;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.USAGE);
            return 0;
        }
        return options.Headless ? RunHeadless(options, dataFolder) : RunWindow(options, dataFolder);
    }

    private static int RunHeadless(AppOptions options, string dataFolder)
    {
        using var log = OpenLog(dataFolder);
        if (OpenDevice(options, dataFolder, log) is not { } device)
        {
            return BAD_ARGUMENTS_EXIT;
        }
        using var game = GameLaunch.Start(options, device, log, new ManualFrameClock(), new ScriptedInput(), audio: null, backgroundSaves: true);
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

    private static int RunWindow(AppOptions options, string dataFolder)
    {
        using var window = new RaylibWindow(new WindowOptions
        {
            Width = options.Width,
            Height = options.Height,
            ScreenshotPath = options.ScreenshotFile,
            ScreenshotAfter = options.ScreenshotAfter,
        });
        if (!window.ReachDisplay())
        {
            Console.Error.WriteLine(NO_DISPLAY);
            return NO_DISPLAY_EXIT;
        }
        // The window opens here, and nothing else is done on this thread meanwhile: a thread of its own opens the
        // log and the device and builds the game, while the skin's atlas pages decode. Nothing of the game runs
        // before the build is done and handed over.
        var building = Task.Factory.StartNew(() => BuildForWindow(options, dataFolder, window.Input), TaskCreationOptions.LongRunning);
        var opened = window.Open();
        var built = building.GetAwaiter().GetResult();
        using var log = built.Log;
        using var game = built.Game;
        if (game == null)
        {
            return BAD_ARGUMENTS_EXIT;
        }
        if (!opened)
        {
            Console.Error.WriteLine(NO_DISPLAY);
            return NO_DISPLAY_EXIT;
        }
        using var signals = new TerminationSignals(game.RequestQuit);
        var host = game.Host;
        AfterLoadingPage(host, log);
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

    // Four more workers open the sound device, look up the text font (fontconfig runs as a process), ready the
    // serializer for the player's records and load the table seal's hash, which the first frames need. No game when the options name a device
    // that cannot be (it is reported). The host is the main thread's only once this returns.
    private static (StreamLog Log, GameLaunch? Game) BuildForWindow(AppOptions options, string dataFolder, IInputSource input)
    {
        var log = OpenLog(dataFolder);
        try
        {
            var audio = Task.Run(() => RaylibAudioDevice.Open(log));
            _ = Task.Run(() => SaveStore.Prepare([typeof(UserData), typeof(SettingData), typeof(LogData), typeof(TaichiData)]));
            _ = Task.Run(TableFileSeal.Prepare);
            if (OpenDevice(options, dataFolder, log) is not { } device)
            {
                audio.GetAwaiter().GetResult().Dispose();
                return (log, null);
            }
            _ = Task.Run(() => FontLibrary.ForLanguage(device.Language, log));
            var game = GameLaunch.Start(options, device, log, new RealFrameClock(), input, audio.GetAwaiter().GetResult(), backgroundSaves: true);
            // Laid out once here, so the first frame finds the page's text metrics read and its layout code run.
            UiSystem.Of(game.Host).BuildDrawList();
            return (log, game);
        }
        catch
        {
            log.Dispose();
            throw;
        }
    }

    private static StreamLog OpenLog(string dataFolder) => StreamLog.ToStandardError(Path.Combine(dataFolder, "ninefold.log"));

    // The device over the data folder; null, reported, when an option names one that cannot be (an unknown language).
    private static DeviceServices? OpenDevice(AppOptions options, string dataFolder, ILog log)
    {
        try
        {
            var device = DeviceServices.CreateDesktop(dataFolder, options.Language, options.Seed, log);
            if (options.Now is { } now)
            {
                device.Clock.ShiftTo(now.UtcDateTime);
            }
            return device;
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("ninefold: " + e.Message);
            return null;
        }
    }

    // The second frame is the first one that began after the loading page was drawn. The background compile starts
    // then, inside the fixed wait: beside the window's opening and first frame it slowed them by about 20 ms.
    private static void AfterLoadingPage(GameHost host, ILog log)
    {
        IDisposable? watch = null;
        watch = host.Streams.EveryFrame.Subscribe(_ =>
        {
            if (host.Time.FrameCount >= 2)
            {
                log.Info($"loading page drawn {Stopwatch.GetElapsedTime(mMainStarted).TotalMilliseconds:F0} ms after Main began");
                JitWarmup.Start();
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
