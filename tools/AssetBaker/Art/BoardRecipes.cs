/*
 * Describes sprites without painting them: an iterator yields recipes one by one, and each carries
 * a name, a pixel size and a callback that paints a canvas in the palette it is given. The cell,
 * selection and hint ring share one square frame, so they line up when laid over each other at the
 * same spot. A callback that differs by skin compares its palette with Palette.Dark or
 * Palette.Light.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The board screen: cells, their selection and hint looks, and the tool buttons. The dark cell is white so
/// the game's cell colours tint it exactly; the light cell is white with a faint edge to stand on white.
/// </summary>
internal static class BoardRecipes
{
    private static readonly AtlasGroup GROUP = AtlasGroup.GameUi;
    /// <summary>
    /// Only the canvas and cellRect follow this size; the corner radii and the slice border of 28
    /// are fixed numbers and need changing with it. The border holds the 3-pixel margin plus the
    /// 20-pixel corner.
    /// </summary>
    private const int CELL = 112;

    public static IEnumerable<SpriteRecipe> All()
    {
        var cellRect = new SKRect(3, 3, CELL - 3, CELL - 3);
        yield return new SpriteRecipe("tex_bg_select_bg", GROUP, CELL, CELL, (c, p) =>
        {
            var dark = p == Palette.Dark;
            c.DrawRoundRect(cellRect, 20, 20, Shapes.Fill(SKColors.White));
            if (!dark)
            {
                // Insetting by 1 puts the outer side of the 2-pixel stroke exactly on the cell's
                // own border, so the edge adds no size; the radius drops from 20 to 19 to stay
                // concentric.
                var edge = cellRect;
                edge.Inflate(-1, -1);
                c.DrawRoundRect(edge, 19, 19, Shapes.Stroke(p.Edge, 2));
            }
        }).Sliced(28);
        yield return new SpriteRecipe("tex_select_grid", GROUP, CELL, CELL, (c, p) =>
        {
            // Opaque in the dark skin, but about 22% (56 of 255) in the light one, so a cell
            // beneath still shows through.
            c.DrawRoundRect(cellRect, 20, 20, Shapes.Fill(p.Select.WithAlpha(p == Palette.Dark ? (byte)255 : (byte)56)));
            var ring = cellRect;
            ring.Inflate(-3, -3);
            c.DrawRoundRect(ring, 17, 17, Shapes.Stroke(Shapes.Lighten(p.Select, p == Palette.Dark ? 0.35f : 0f), 5));
        }).Sliced(28);
        yield return new SpriteRecipe("tex_grid_tips", GROUP, CELL, CELL, (c, p) =>
        {
            var glow = Shapes.Stroke(p.Gold.WithAlpha(110), 10);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            var ring = cellRect;
            ring.Inflate(-5, -5);
            c.DrawRoundRect(ring, 16, 16, glow);
            c.DrawRoundRect(ring, 16, 16, Shapes.Stroke(p.Gold, 5));
        }).Sliced(28);
        yield return new SpriteRecipe("tex_grid_clear_flash", GROUP, CELL, CELL, (c, _) =>
            Shapes.Glow(c, new SKPoint(CELL / 2f, CELL / 2f), CELL / 2f, SKColors.White));
        (string Name, Icon Icon, Func<Palette, SKColor> Color)[] tools =
        [
            ("tex_btn_add", Icon.Add, p => p.Green),
            ("tex_btn_hint", Icon.Hint, p => p.Gold),
            ("tex_btn_undo", Icon.Undo, p => p.Accent),
            ("tex_btn_pause", Icon.Pause, p => p.Edge),
        ];
        foreach (var (name, icon, color) in tools)
        {
            yield return new SpriteRecipe(name, GROUP, 160, 160, (c, p) =>
            {
                Shapes.Disc(c, new SKPoint(80, 74), 66, color(p), p);
                // Pause sits on a disc in the Edge colour, so its light version takes accent ink
                // instead of the white used by the other tools.
                var ink = icon == Icon.Pause && p == Palette.Light ? p.Accent : SKColors.White;
                Icons.Draw(c, icon, ink, new SKRect(40, 32, 120, 112));
            });
        }
        yield return new SpriteRecipe("tex_top_bar", GROUP, 128, 128, (c, p) =>
            Shapes.Panel(c, new SKRect(10, 0, 118, 114), 34, p.Panel, p, blur: 6, dy: 3, edge: p.Edge)).Sliced(48, 48);
        yield return new SpriteRecipe("tex_score_bg", GROUP, 128, 80, (c, p) =>
            c.DrawRoundRect(new SKRect(2, 2, 126, 78), 38, 38, Shapes.Fill(p.PanelInner))).Sliced(40, 38);
    }
}
