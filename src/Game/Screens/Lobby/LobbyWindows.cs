using Morvish.Scripts;

namespace Brennix.UI;

/// <summary>
/// The windows the lobby leads to, by short class name. A window the game has no template for is not opened:
/// nothing changes on screen and the debug log says so.
/// </summary>
public static class LobbyWindows
{
    public const string CORE_GAME_VIEW = nameof(CoreGameView);
    public const string LEVEL_VIEW = nameof(LevelView);
    public const string CALENDAR_CHALLENGE_VIEW = nameof(CalendarChallengeView);
    public const string SETTING_VIEW_UI = nameof(SettingViewUI);
    public const string WHEEL_VIEW = nameof(WheelView);
    public const string AWARDS_VIEW = nameof(AwardsView);
    public const string EXIT_VIEW = nameof(ExitView);
    public const string GAME_GUIDE = nameof(GameGuide);

    /// <summary>True when the window can be opened; otherwise logs why nothing happens.</summary>
    public static bool CanOpen(string window)
    {
        if (UIManager.Instance != null && GameWindows.Exists(window))
        {
            return true;
        }
        LogManager.Log("lobby: no window ", window, " to open");
        return false;
    }

    /// <summary>Opens the window with its animation; <paramref name="refresh"/> then refreshes it with no argument.</summary>
    public static bool Open(string window, bool refresh)
    {
        if (!CanOpen(window))
        {
            return false;
        }
        var opened = UIManager.Instance!.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + window, true, null);
        if (opened == null)
        {
            return false;
        }
        if (refresh)
        {
            opened.Refresh();
        }
        return true;
    }
}
