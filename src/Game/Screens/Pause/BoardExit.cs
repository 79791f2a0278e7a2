using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;

namespace Brennix.UI;

/// <summary>Leaving the board screen from a window over it for the lobby or another screen.</summary>
public static class BoardExit
{
    public const string HOME_PAGE_UI = nameof(HomePageUI);
    public const string LEVEL_VIEW = nameof(LevelView);
    public const string CALENDAR_CHALLENGE_VIEW = nameof(CalendarChallengeView);

    /// <summary>
    /// Opens the target and refreshes it, closes the board screen without animation and the window (with animation
    /// when <paramref name="animateWindow"/>), ends the game and offers the interstitial. False, with nothing
    /// changed, when the target cannot be opened: the player is not left without a screen.
    /// </summary>
    public static bool To(string target, UIWindowBase window, bool animateWindow, string placement)
    {
        var manager = UIManager.Instance;
        var opened = manager == null || !GameWindows.Exists(target) ? null : manager.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + target, true, null);
        if (opened == null)
        {
            return false;
        }

        manager!.CloseUIWindow<CoreGameView>(false, null);
        manager.CloseUIWindow(window, animateWindow, null);
        opened.Refresh();
        GameManager.Instance.Reset();
        GameAdsManager.Instance.ShowInterAds(placement);
        return true;
    }
}
