using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The daily-challenge windows' colour roles by skin, pointing into <see cref="Palette"/> and their atlases.</summary>
public static class ChallengeLook
{
    public const string HOME_PAGE_UI = nameof(HomePageUI);
    public const string CALENDAR_VIEW = nameof(CalendarChallengeView);

    public static readonly Color DAY_NORMAL = Palette.COCOA;
    public static readonly Color DAY_WHITE = Palette.WHITE;
    public static readonly Color DAY_LATER = Palette.ASH_PINK;
    public static readonly Color CALENDAR_MASK_DARK = Palette.AUBERGINE;
    public static readonly Color CALENDAR_MASK_LIGHT = Palette.CORNFLOWER;
    public static readonly Color WINDOW_BG_DARK = Palette.PLUM_NIGHT;
    public static readonly Color WINDOW_BG_LIGHT = Palette.CORNFLOWER;
    public static readonly Color ADD_NUM_DARK = Palette.CREAM;
    public static readonly Color ADD_NUM_LIGHT = Palette.LEAF_GREEN;

    /// <summary>A trophy not won yet: a dim silhouette of the cup.</summary>
    public static readonly Color TROPHY_LOCKED = Palette.DIM_PEWTER;

    public static string DarkOrLightAtlas(bool dark) => dark ? Res.ATLAS_COMMON : Res.ATLAS_CHALLENGE_W;

    public static string GameUiAtlas(bool dark) => dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W;
}
