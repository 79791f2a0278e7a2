using Brennix;
using Brennix.Pool;
using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Save;
using Ninefold.Platform.UI;

namespace Ninefold.EventScene;

/// <summary>
/// One event window inside the first event, with some levels won, in either skin:
/// <c>dotnet run --project tests/EventScene -- [--skin dark|light] [--window map|start|end|confirm|lose|win|reward]
/// [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    // 2025-12-05 10:00 UTC, inside "20251201_snow".
    private const long IN_SNOW = 1764928800;

    private static int Main(string[] args)
    {
        using var log = new StreamLog(Console.Error, null);
        var dark = Value(args, "--skin") != "light";
        var which = Value(args, "--window") ?? "map";
        var options = WindowOptions.FromArgs(Strip(args, "--skin", "--window"), out var error);
        if (error != null)
        {
            log.Warn(error);
        }
        var window = new RaylibWindow(options, log);
        var dataFolder = Directory.CreateTempSubdirectory("ninefold-event-scene-").FullName;
        var device = DeviceServices.CreateDesktop(dataFolder, null, 7, log);
        device.Clock.ShiftTo(DateTimeOffset.FromUnixTimeSeconds(IN_SNOW).UtcDateTime);
        using var host = new GameHost(new GameHostOptions
        {
            Clock = new RealFrameClock(),
            Input = window.Input,
            Log = log,
            Device = device,
            Save = new SaveStore(dataFolder, log),
        });
        host.MakeCurrent();
        var facade = new Facade(host.Log.Warn);
        var user = new UserProxy();
        facade.RegisterProxy(user);
        AssetLoader.User = user;
        user.DarkMode = dark;
        TableManager.CompleteLoad(Res.TABLE, host.Assets.Load<byte[]>(Res.TABLE), null);
        FrameworkTemplates.Register(host.Templates);
        CellTemplates.Register(host.Templates);
        BoardScreen.Register(host);
        EventScreens.Register(host.Templates);
        UiSystem.Of(host).DefaultFont = FontLibrary.ForLanguage("en", log);
        UiSystem.Of(host).BackgroundColor = dark ? Color.FromBytes(41, 33, 47) : Color.White;
        var game = GameManager.Instance;
        game.Facade = facade;
        game.Windows = new GameWindows();
        game.Records = new GameRecords();
        var manager = UIManager.Instance!;
        manager.Facade = facade;
        manager.Init();
        PoolManager.Instance!.InitPool();
        var events = EventActivityManager.Instance;
        events.Init();
        foreach (var level in new[] { 0, 1, 2, 4 })
        {
            events.AddEventData(level, new EventActivityDataStruct(level)).isCompleted = true;
        }
        events.AddEventData(3, new EventActivityDataStruct(3)).earnScore = 300;
        events.CurEventLevelId = 3;
        game.cardIndexWhenEnterLevel = 0;
        CardMapManager.Instance.Init();
        var name = which switch
        {
            "start" => nameof(EventStartView),
            "end" => nameof(EventEndView),
            "confirm" => nameof(EventConfirmView),
            "lose" => nameof(EventGameLoseView),
            "win" => nameof(EventGameWinView),
            "reward" => nameof(CompleteCardRewardView),
            _ => EventLook.LEVEL_VIEW,
        };
        host.Streams.After(0.6, () => _ = which == "end" ? EventLook.Open(name, "20251201_snow") : EventLook.Open(name));
        window.Run(host);
        return options.ScreenshotPath == null || File.Exists(options.ScreenshotPath) ? 0 : 1;
    }

    private static string? Value(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static string[] Strip(string[] args, params string[] names)
    {
        var kept = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (names.Contains(args[i]))
            {
                i++;
                continue;
            }
            kept.Add(args[i]);
        }
        return [.. kept];
    }
}
