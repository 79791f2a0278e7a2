/*
 * Picks the atlas and colours of the awards screen for the dark or the light skin. Callers pass
 * the skin flag and nothing is remembered between calls. The templates use these methods when they
 * build an object and the SkinUpdate methods use them again when the skin changes, so both agree.
 */
using Morvish.Scripts;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The awards screen's atlases and colour roles in the two skins, pointing into <see cref="Palette"/>.</summary>
public static class AwardsLook
{
    public const string DARK_ATLAS = "Assets/Game/GameRes/Atlas/atlas_homepage.spriteatlas";
    public const string LIGHT_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common_w.spriteatlas";
    /// <summary>
    /// Cups load from this atlas in both skins, which is why Atlas does not return it.
    /// </summary>
    public const string TROPHY_ATLAS = "Assets/Game/GameRes/Atlas/atlas_trophy.spriteatlas";

    public static readonly Color LIGHT_CLOSE = Palette.DENIM;
    public static readonly Color DARK_TAB_OFF = Palette.DEEP_PLUM;
    public static readonly Color LIGHT_TAB_OFF = Palette.PERIWINKLE;
    public static readonly Color LIGHT_GREY = Palette.SLATE_GREY;
    public static readonly Color DARK_CARD_DATE = Palette.MAUVE;

    public static string Atlas(bool dark) => dark ? DARK_ATLAS : LIGHT_ATLAS;

    public static Color Close(bool dark) => dark ? Palette.WHITE : LIGHT_CLOSE;

    public static Color Title(bool dark) => dark ? Palette.WHITE : Palette.BLACK;

    public static Color TabOff(bool dark) => dark ? DARK_TAB_OFF : LIGHT_TAB_OFF;

    /// <summary>
    /// Both values come from ConstDefine rather than Palette and need converting to a Color on each
    /// call.
    /// </summary>
    public static Color MedalDesc(bool dark) => (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_BLUE_COLOR).ToColor();

    public static Color CupDate(bool dark) => dark ? Palette.WHITE : LIGHT_GREY;

    public static Color CardName(bool dark) => dark ? Palette.WHITE : Palette.BLACK;

    public static Color CardDate(bool dark) => dark ? DARK_CARD_DATE : LIGHT_GREY;
}
