using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Services;
using Ninefold.Platform.UI;
using Ninefold.SceneKit;

namespace Ninefold.LobbyScene;

/// <summary>
/// The lobby of a returning player who has passed three stages, inside the first event, in either skin, and a window
/// opened from it through its own button, the desktop interstitial over it, or the lobby switched to the other skin by its switch:
/// <c>dotnet run --project tests/LobbyScene -- [--skin dark|light] [--window lobby|calendar|wheel|map|help|interstitial|switch]
/// [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    // 2025-12-05 10:00 UTC, inside "20251201_snow".
    private const long IN_SNOW = 1764928800;

    // After the tap animations and the first ad loads.
    private const double TAP_AFTER = 1.2;

    private static int Main(string[] args)
    {
        bool dark = SceneArgs.Value(args, "--skin") != "light";
        var which = SceneArgs.Value(args, "--window") ?? "lobby";
        DesktopServices? services = null;
        var code = SceneWindow.Run(args, host =>
        {
            services = new DesktopServices(host);
            GameComposition.Connect(services);
            LoadingScene.Build(host);
            IDisposable? waiting = null;
            waiting = host.Streams.EveryFrame.Subscribe(_ =>
            {
                if (UIManager.Instance is not { } windows || windows.GetOpenedUIs() == 0)
                {
                    return;
                }
                waiting?.Dispose();
                OpenLobby(host, windows, dark);
                host.Streams.After(TAP_AFTER, () => Tap(windows.GetUI<HomePageUI>(), which));
            });
        }, now: DateTimeOffset.FromUnixTimeSeconds(IN_SNOW));
        services?.Dispose();
        return code;
    }

    // The first window the start-up opened (the tutorial of a new player) gives way to the lobby of a returning one.
    private static void OpenLobby(GameHost host, UIManager windows, bool dark)
    {
        windows.DestroyAllActiveUI();
        var user = GameFacade.Instance.UserProxy!;
        user.FirstEnterGame = false;
        user.PassStageNum = HomePageUI.ENTRY_MIN_PASS_STAGE;
        user.DarkMode = dark;
        UiSystem.Of(host).BackgroundColor = (dark ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor();
        new GameWindows().OpenUIWindow(GameEntry.HOME_PAGE_UI, false, GameEntry.DONT_POP_EVENT_START);
    }

    private static void Tap(HomePageUI? lobby, string which)
    {
        if (which == "interstitial")
        {
            AdsManager.Instance.ShowInterstitialAd();
            return;
        }
        if (which == "switch" && lobby?.themeToggle is { } toggle)
        {
            toggle.IsOn = !toggle.IsOn;
            return;
        }
        var button = which switch
        {
            "calendar" => lobby?.challengeBtn,
            "wheel" => lobby?.wheelBtn,
            "map" => lobby?.eventEntryBtn,
            "help" => lobby?.help,
            _ => null,
        };
        button?.Press();
    }
}
