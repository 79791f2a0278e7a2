/*
 * Keeps one fixed set of colours for each skin and picks between them by Skin value. Both sets are
 * built once and shared. Recipes compare a palette with Dark by value to choose colours that have
 * no entry here, so changing the record's equality would change those sprites.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The colours of one skin. The board and window colours the game sets in code (backgrounds, cell tints,
/// font colours) are matched here so the sprites sit on them; the rest is the art's own.
/// </summary>
internal sealed record Palette(
    SKColor Background,
    SKColor Panel,
    SKColor PanelInner,
    SKColor Edge,
    SKColor Shadow,
    SKColor Ink,
    SKColor InkSoft,
    SKColor Accent,
    SKColor Green,
    SKColor Gold,
    SKColor Orange,
    SKColor Red,
    SKColor Purple,
    SKColor Track,
    SKColor Select)
{
    /// <summary>
    /// Shadow is the only colour here with its own alpha, and the same goes for Light; the others
    /// are opaque.
    /// </summary>
    public static Palette Dark { get; } = new(
        Background: new SKColor(41, 33, 47),
        Panel: new SKColor(56, 46, 65),
        PanelInner: new SKColor(47, 38, 55),
        Edge: new SKColor(78, 66, 90),
        Shadow: new SKColor(8, 4, 12, 150),
        Ink: new SKColor(236, 228, 240),
        InkSoft: new SKColor(142, 128, 140),
        Accent: new SKColor(93, 97, 175),
        Green: new SKColor(103, 199, 105),
        Gold: new SKColor(244, 196, 72),
        Orange: new SKColor(209, 106, 82),
        Red: new SKColor(226, 72, 88),
        Purple: new SKColor(217, 71, 171),
        Track: new SKColor(28, 21, 33),
        Select: new SKColor(93, 97, 175));

    /// <summary>
    /// Background and Panel are both white, so a panel stands out only by its Edge and Shadow.
    /// </summary>
    public static Palette Light { get; } = new(
        Background: new SKColor(255, 255, 255),
        Panel: new SKColor(255, 255, 255),
        PanelInner: new SKColor(242, 246, 252),
        Edge: new SKColor(221, 229, 241),
        Shadow: new SKColor(30, 64, 120, 70),
        Ink: new SKColor(23, 104, 186),
        InkSoft: new SKColor(120, 141, 172),
        Accent: new SKColor(23, 104, 186),
        Green: new SKColor(70, 186, 120),
        Gold: new SKColor(255, 186, 56),
        Orange: new SKColor(246, 132, 78),
        Red: new SKColor(238, 80, 84),
        Purple: new SKColor(160, 96, 220),
        Track: new SKColor(226, 233, 243),
        Select: new SKColor(82, 112, 198));

    /// <summary>
    /// Any value other than Skin.Dark gets the light colours, so a new skin would need its own
    /// case.
    /// </summary>
    public static Palette Of(Skin skin) => skin == Skin.Dark ? Dark : Light;
}
