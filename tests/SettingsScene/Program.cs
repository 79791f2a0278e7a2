using Brennix;
using Brennix.Table;
using Brennix.UI;
using MorvishConst;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Save;
using Ninefold.Platform.UI;

namespace Ninefold.SettingsScene;

/// <summary>
/// The settings window, the about page or the quit confirmation over a plain backdrop, in either skin:
/// <c>dotnet run --project tests/SettingsScene -- [--skin dark|light] [--window settings|about|exit] [--lang XX]
/// [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        using var log = new StreamLog(Console.Error, null);
        var dark = Value(args, "--skin") != "light";
        var which = Value(args, "--window") ?? "settings";
        var options = WindowOptions.FromArgs(Strip(args, "--skin", "--window", "--lang"), out var error);
        if (error != null)
        {
            log.Warn(error);
        }
        var window = new RaylibWindow(options, log);
        var dataFolder = Directory.CreateTempSubdirectory("ninefold-settings-scene-").FullName;
        using var host = new GameHost(new GameHostOptions
        {
            Clock = new RealFrameClock(),
            Input = window.Input,
            Log = log,
            Device = DeviceServices.CreateDesktop(dataFolder, Value(args, "--lang"), 7, log),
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
        SettingsScreens.Register(host.Templates);
        // Texts in the language asked for need a face with its script.
        UiSystem.Of(host).DefaultFont = FontLibrary.ForLanguage(FontLanguage(host.Device.Language), log);
        UiSystem.Of(host).BackgroundColor = dark ? Color.FromBytes(41, 33, 47) : Color.White;
        var manager = UIManager.Instance!;
        manager.Facade = facade;
        manager.Init();
        switch (which)
        {
            case "about":
                manager.OpenUIWindow<MoreSettingView>(null, true);
                break;
            case "exit":
                manager.OpenUIWindow<ExitView>(null, true);
                break;
            default:
                manager.OpenUIWindow<SettingViewUI>(null, true);
                break;
        }
        window.Run(host);
        return options.ScreenshotPath == null || File.Exists(options.ScreenshotPath) ? 0 : 1;
    }

    private static string FontLanguage(TextLanguage language) => language switch
    {
        TextLanguage.Cn => "zh-cn",
        TextLanguage.Tw => "zh-tw",
        _ => language.ToString().ToLowerInvariant(),
    };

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
