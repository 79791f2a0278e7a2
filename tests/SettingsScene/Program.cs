using Brennix.UI;
using Ninefold.SceneKit;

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
        var dark = SceneArgs.Value(args, "--skin") != "light";
        var which = SceneArgs.Value(args, "--window") ?? "settings";
        return SceneWindow.Run(args, host =>
        {
            SceneGame.Wire(host, dark);
            SettingsScreens.Register(host.Templates);
            var manager = UIManager.Instance!;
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
        }, SceneArgs.Value(args, "--lang"));
    }
}
