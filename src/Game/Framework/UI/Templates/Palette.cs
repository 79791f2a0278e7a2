/*
 * Holds the shared colours as static values, together with two methods that pick a text ink for
 * the skin passed in. On the light skin TitleInk and BodyInk give the same colour; on the dark one
 * the title takes PALE_LILAC and the body a ConstDefine colour. Colours are written either as
 * bytes from 0 to 255 or as fractions from 0 to 1, and a fourth number is the opacity on the same
 * scale. The lists are read by position, so their order and length matter as much as their
 * colours.
 */
using Morvish.Scripts;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// Every colour the windows and the framework set in code, named by what it looks like; the windows' own names
/// for their roles point here. The skins' fixed colours stay in <c>ConstDefine</c>.
/// </summary>
public static class Palette
{
    // Neutrals and veils.
    public static readonly Color WHITE = Color.FromBytes(255, 255, 255);
    public static readonly Color BLACK = Color.FromBytes(0, 0, 0);
    /// <summary>
    /// White with no opacity: a blend from here to WHITE changes the opacity alone, where a
    /// transparent black would pass through grey.
    /// </summary>
    public static readonly Color CLEAR_WHITE = new(1, 1, 1, 0);
    /// <summary>
    /// With ordinary alpha blending this keeps 30% of what lies behind, so white under it shows as
    /// 0.3 grey.
    /// </summary>
    public static readonly Color BACKDROP = new(0, 0, 0, 0.7f);
    public static readonly Color TRACK_GREY = new(0.5f, 0.5f, 0.5f, 0.25f);
    public static readonly Color SLATE_GREY = Color.FromBytes(120, 126, 143);
    public static readonly Color DUSK_GREY = Color.FromBytes(142, 129, 140);
    public static readonly Color DIM_PEWTER = new(0.58f, 0.56f, 0.64f, 1f);
    public static readonly Color FROST = new(1, 1, 1, 0.85f);
    public static readonly Color WHITE_GLOW = new(1, 1, 1, 0.45f);
    public static readonly Color PURE_GREEN = new(0, 1, 0, 1);

    // The dark skin's plums and lilacs.
    public static readonly Color PALE_LILAC = Color.FromBytes(236, 228, 240);
    public static readonly Color LILAC_GREY = Color.FromBytes(190, 178, 196);
    public static readonly Color PLUM_LINE = Color.FromBytes(78, 66, 90);
    public static readonly Color PLUM_NIGHT = Color.FromBytes(47, 25, 47);
    /// <summary>
    /// Two steps of green away from PLUM_NIGHT; the two are separate values, so changing one leaves
    /// the other's users as they are.
    /// </summary>
    public static readonly Color AUBERGINE = Color.FromBytes(47, 27, 47);
    public static readonly Color DEEP_PLUM = Color.FromBytes(48, 24, 48);
    public static readonly Color LOBBY_PLUM = Color.FromBytes(39, 28, 45);
    public static readonly Color CHARCOAL_PLUM = Color.FromBytes(40, 32, 48);
    public static readonly Color MAUVE = Color.FromBytes(117, 65, 117);
    /// <summary>
    /// The f suffix matters: 63 / 255f is about 0.247, while 63 / 255 in whole numbers would be 0.
    /// </summary>
    public static readonly Color TIPS_PLUM = new(63 / 255f, 28 / 255f, 63 / 255f, 1);
    public static readonly Color SHADE_PLUM = new(0.08f, 0.05f, 0.1f, 0.72f);
    /// <summary>
    /// An opacity of 200 out of 255 is about 0.78.
    /// </summary>
    public static readonly Color SHADOW_PLUM = Color.FromBytes(20, 14, 26, 200);
    public static readonly Color HEATHER = new(0.5f, 0.4f, 0.55f, 1);
    public static readonly Color DUSK_HEATHER = new(0.35f, 0.29f, 0.4f, 1);

    // Blues.
    public static readonly Color CORNFLOWER = Color.FromBytes(81, 119, 217);
    public static readonly Color DENIM = Color.FromBytes(76, 112, 204);
    public static readonly Color ROYAL_BLUE = new(40 / 255f, 84 / 255f, 181 / 255f, 1);
    public static readonly Color PERIWINKLE = Color.FromBytes(132, 165, 249);
    public static readonly Color STEEL_BLUE = Color.FromBytes(82, 104, 138);
    public static readonly Color DUSK_BLUE = Color.FromBytes(78, 109, 158);
    public static readonly Color ICE_BLUE = Color.FromBytes(179, 211, 255);
    public static readonly Color MIST_BLUE = new(0.8f, 0.88f, 0.99f, 1);
    public static readonly Color SKY_BLUE = Color.FromBytes(120, 190, 255);
    public static readonly Color PETROL = Color.FromBytes(32, 87, 119);
    public static readonly Color NAVY = Color.FromBytes(25, 32, 68);
    /// <summary>
    /// An opacity of 110 out of 255 is about 0.43, so more than half of what lies beneath shows
    /// through.
    /// </summary>
    public static readonly Color NAVY_TINT = Color.FromBytes(20, 28, 80, 110);

    // Greens.
    public static readonly Color LEAF_GREEN = Color.FromBytes(34, 193, 45);
    public static readonly Color GRASS = Color.FromBytes(94, 171, 37);
    public static readonly Color SAGE = Color.FromBytes(85, 154, 115);
    public static readonly Color PINE = Color.FromBytes(36, 113, 70);

    // Warm lights: creams, golds and their fades.
    public static readonly Color CREAM = Color.FromBytes(255, 239, 177);
    public static readonly Color BUTTER = Color.FromBytes(255, 236, 150);
    public static readonly Color LEMON = Color.FromBytes(255, 240, 0);
    public static readonly Color GOLD = Color.FromBytes(255, 228, 120);
    public static readonly Color HONEY = Color.FromBytes(255, 214, 102);
    /// <summary>
    /// Differs from HONEY in blue alone, 90 against 102.
    /// </summary>
    public static readonly Color AMBER_GLOW = Color.FromBytes(255, 214, 90);
    /// <summary>
    /// Has to stay above WHEEL_SLICES_DARK, which copies it: static fields are initialised in the
    /// order they are written, so a list placed earlier would pick up an unset colour.
    /// </summary>
    public static readonly Color MARIGOLD = Color.FromBytes(244, 196, 72);
    public static readonly Color PALE_GOLD = Color.FromBytes(255, 240, 170);
    public static readonly Color SUNFLOWER = new(1, 0.84f, 0.35f, 1);
    public static readonly Color SUN_GLOW = new(1, 0.92f, 0.6f, 0.8f);
    /// <summary>
    /// This and the four fades after it have zero opacity and draw nothing by themselves; their
    /// red, green and blue still count as the end of a blend, which keeps its hue while it thins
    /// out.
    /// </summary>
    public static readonly Color ORANGE_FADE = Color.FromBytes(255, 200, 80, 0);
    public static readonly Color TANGERINE_FADE = Color.FromBytes(255, 170, 40, 0);
    public static readonly Color PINK_FADE = Color.FromBytes(244, 120, 200, 0);
    public static readonly Color APRICOT_FADE = Color.FromBytes(255, 180, 90, 0);
    /// <summary>
    /// The same red, green and blue as MARIGOLD, so a blend between the two changes the opacity
    /// alone. A change to one needs the same change in the other.
    /// </summary>
    public static readonly Color MARIGOLD_FADE = Color.FromBytes(244, 196, 72, 0);

    // Browns.
    public static readonly Color COCOA = Color.FromBytes(93, 63, 37);
    public static readonly Color BRONZE = Color.FromBytes(112, 64, 8);
    public static readonly Color TAUPE = Color.FromBytes(168, 138, 116);
    public static readonly Color ASH_PINK = Color.FromBytes(213, 201, 196);

    // The stage-clear screen's colours for stages 1 to 3.
    public static readonly IReadOnlyList<Color> STAGE_BOX_LABELS_DARK = [new(0.878f, 0.545f, 0.25f), new(0.372f, 0.674f, 0.149f), new(0.223f, 0.831f, 0.854f)];
    /// <summary>
    /// Entry 0 is stage 1, so a stage's colour is at its number minus one, here and in the other
    /// stage lists.
    /// </summary>
    public static readonly IReadOnlyList<Color> STAGE_TITLE_BGS = [Color.FromBytes(147, 248, 228), Color.FromBytes(248, 147, 242), Color.FromBytes(255, 191, 251)];
    public static readonly IReadOnlyList<Color> STAGE_VIEW_BGS = [Color.FromBytes(55, 78, 190), Color.FromBytes(124, 78, 242), Color.FromBytes(188, 13, 204)];
    /// <summary>
    /// The opacity of 150 out of 255, about 0.59, lets the colour behind mix into the tint.
    /// </summary>
    public static readonly IReadOnlyList<Color> STAGE_TOP_TINTS = [Color.FromBytes(86, 219, 248, 150), Color.FromBytes(215, 91, 242, 150), Color.FromBytes(244, 222, 146, 150)];
    /// <summary>
    /// Stages 1 and 2 share a colour on purpose of position: dropping the repeat would move stage
    /// 3's gold to index 1 and leave index 2 out of range.
    /// </summary>
    public static readonly IReadOnlyList<Color> STAGE_BARS_LIGHT = [new(0.13f, 0.86f, 0.91f), new(0.13f, 0.86f, 0.91f), new(1, 0.69f, 0.22f)];

    // The lucky wheel's three slice tints by skin.
    public static readonly IReadOnlyList<Color> WHEEL_SLICES_DARK = [Color.FromBytes(93, 97, 175), MARIGOLD, Color.FromBytes(190, 72, 160)];
    /// <summary>
    /// Holds three entries like the dark list, so one slice index fits either skin.
    /// </summary>
    public static readonly IReadOnlyList<Color> WHEEL_SLICES_LIGHT = [Color.FromBytes(23, 104, 186), Color.FromBytes(255, 190, 64), Color.FromBytes(84, 164, 232)];

    /// <summary>Window titles: light on the dark panel, the window blue on the white one.</summary>
    public static Color TitleInk(bool dark) => dark ? PALE_LILAC : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor();

    /// <summary>Window body text: the dark skin's soft grey, the light skin's window blue.</summary>
    public static Color BodyInk(bool dark) => (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
}
