using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;

namespace Brennix.UI;

/// <summary>Leaving the board screen from a window over it for the lobby or another screen.</summary>
public static class BoardExit
{
    public const string HOME_PAGE_UI = "HomePageUI";
    public const string LEVEL_VIEW = "LevelView";
    public const string CALENDAR_CHALLENGE_VIEW = "CalendarChallengeView";

    /// <summary>True when the game has the screen to go to.</summary>
    public static bool CanReach(string window) => GameWindows.Exists(window);

    /// <summary>
    /// Closes the board screen and the window without animation (the window with animation when
    /// <paramref name="animateWindow"/>), opens the target and refreshes it, ends the game and offers the interstitial.
    /// </summary>
    public static void To(string target, UIWindowBase window, bool animateWindow, string placement)
    {
        var manager = UIManager.Instance;
        if (manager == null)
        {
            return;
        }

        manager.CloseUIWindow<CoreGameView>(false, null);
        manager.CloseUIWindow(window, animateWindow, null);
        manager.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + target, true, null)?.Refresh();
        GameManager.Instance.Reset();
        GameAdsManager.Instance.ShowInterAds(placement);
    }
}
