using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The colours the daily-challenge windows set in code, by skin.</summary>
public static class ChallengeLook
{
    public const string HOME_PAGE_UI = nameof(HomePageUI);
    public const string CALENDAR_VIEW = nameof(CalendarChallengeView);

    public static readonly Color DAY_NORMAL = Color.FromBytes(93, 63, 37);
    public static readonly Color DAY_WHITE = Color.FromBytes(255, 255, 255);
    public static readonly Color DAY_LATER = Color.FromBytes(213, 201, 196);
    public static readonly Color CALENDAR_MASK_DARK = Color.FromBytes(47, 27, 47);
    public static readonly Color CALENDAR_MASK_LIGHT = Color.FromBytes(81, 119, 217);
    public static readonly Color WINDOW_BG_DARK = Color.FromBytes(47, 25, 47);
    public static readonly Color WINDOW_BG_LIGHT = Color.FromBytes(81, 119, 217);
    public static readonly Color ADD_NUM_DARK = Color.FromBytes(255, 239, 177);
    public static readonly Color ADD_NUM_LIGHT = Color.FromBytes(34, 193, 45);

    /// <summary>A trophy not won yet: a dim silhouette of the cup.</summary>
    public static readonly Color TROPHY_LOCKED = new(0.58f, 0.56f, 0.64f, 1f);

    /// <summary>Opens a window by its short class name and refreshes it with the arguments; a window without a template is skipped.</summary>
    public static UIWindowBase? OpenWindow(string window, params object?[] args)
    {
        if (!GameWindows.Exists(window))
        {
            LogManager.Log("no window ", window, " to open");
            return null;
        }
        var opened = UIManager.Instance?.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + window, true, null);
        opened?.Refresh(args);
        return opened;
    }

    public static string DarkOrLightAtlas(bool dark) => dark ? Res.ATLAS_COMMON : Res.ATLAS_CHALLENGE_W;

    public static string GameUiAtlas(bool dark) => dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W;

    public static Color WindowFont(bool dark) =>
        (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
}
