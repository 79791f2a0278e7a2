/*
 * Holds the skin and digit colours as Vector4 fractions and maps five colour classes to display
 * colours. Static initialisers run in textual order, so the colours that CVCOLOR_ADP reads must
 * stay above it in this file; moved below, they would enter the table as all-zero vectors.
 */
using System.Numerics;
using BrennixGame;

namespace Morvish.Scripts;

// Skin and digit colours, red, green, blue and alpha as fractions.
public static partial class ConstDefine
{
    public static readonly Vector4 LIGHTMODE_STAGE_FONT_COLOR = new(0.564f, 0.564f, 0.564f, 0.564f);
    /// <summary>
    /// The alpha is 204 / 255f = 0.8, written out because Rgb fixes alpha at 1.
    /// </summary>
    public static readonly Vector4 DARKMODE_STAGE_FONT_COLOR = new(0.38f, 0.38f, 0.38f, 204 / 255f);
    public static readonly Vector4 DARKMODE_WIN_SCORE_FONT_COLOR = Rgb(255, 237, 109);
    public static readonly Vector4 DARKMODE_FONT_COLOR = Rgb(142, 128, 140);
    public static readonly Vector4 LIGHTMODE_FONT_COLOR = Rgb(88, 88, 88);
    public static readonly Vector4 NORMAL_COLOR = Rgb(40, 20, 40);
    public static readonly Vector4 SELECT_COLOR = Rgb(93, 97, 175);
    public static readonly Vector4 DARKMODE_COLOR = Rgb(41, 33, 47);
    public static readonly Vector4 LIGHTMODE_WINDOW_FONT_COLOR = Rgb(23, 104, 186);
    public static readonly Vector4 NORMAL_COLOR_W = Rgb(255, 255, 255);
    public static readonly Vector4 GRAY_COLOR_W = new(100 / 255f, 100 / 255f, 100 / 255f, 0.1f);
    public static readonly Vector4 LIGHTMODE_COLOR = Rgb(255, 255, 255);
    public static readonly Vector4 LIGHTMODE_BLUE_COLOR = Rgb(82, 112, 198);
    public static readonly Vector4 YELLOW = Rgb(244, 225, 104);
    /// <summary>
    /// Despite the name this is a greyish mauve, and CVCOLOR_ADP maps CVColor.yellow to YELLOW
    /// instead.
    /// </summary>
    public static readonly Vector4 NEW_YELLOW = Rgb(162, 147, 160);
    public static readonly Vector4 BLUE = Rgb(80, 197, 207);
    public static readonly Vector4 PURPLE = Rgb(217, 71, 171);
    public static readonly Vector4 GREEN = Rgb(103, 199, 105);
    public static readonly Vector4 ORANGE = Rgb(209, 106, 82);
    public static readonly Vector4 GRAY = Rgb(26, 2, 26);
    public static readonly Vector4 NEW_GRAY = Rgb(56, 32, 53);

    /// <summary>Display colour of each colour class; the other classes have none.</summary>
    public static readonly IReadOnlyDictionary<CVColor, Vector4> CVCOLOR_ADP = new Dictionary<CVColor, Vector4>
    {
        [CVColor.yellow] = YELLOW,
        [CVColor.blue] = BLUE,
        [CVColor.purple] = PURPLE,
        [CVColor.green] = GREEN,
        [CVColor.orange] = ORANGE,
    };

    /// <summary>
    /// The f suffix forces float division; with integers, 142 / 255 would give 0 instead of about
    /// 0.557. Nothing is clamped, so arguments must lie in 0 to 255 to give fractions from 0 to 1.
    /// </summary>
    private static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
