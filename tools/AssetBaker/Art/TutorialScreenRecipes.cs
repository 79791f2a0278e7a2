using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The tutorial screens' sprites: the progress dots (white, tinted by the game), the arrow that points from the
/// end of a row to the start of the next, and the blue card behind the light skin's step texts.
/// </summary>
internal static class TutorialScreenRecipes
{
    private static readonly AtlasGroup GROUP = AtlasGroup.GameUi;

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_guide_point", GROUP, 24, 24, (c, _) =>
            c.DrawCircle(12, 12, 11, Shapes.Fill(SKColors.White)));
        yield return new SpriteRecipe("tex_guide_point_big", GROUP, 60, 24, (c, _) =>
            c.DrawRoundRect(new SKRect(1, 1, 59, 23), 11, 11, Shapes.Fill(SKColors.White)));
        yield return new SpriteRecipe("tex_guide_side_arrow", GROUP, 96, 80, (c, p) =>
        {
            var ink = p == Palette.Dark ? p.Gold : p.Accent;
            using var shadow = Shapes.Fill(p.Shadow);
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            using var shape = Chevron();
            c.Save();
            c.Translate(0, 3);
            c.DrawPath(shape, shadow);
            c.Restore();
            c.DrawPath(shape, Shapes.Gradient(new SKRect(6, 6, 90, 74), ink, 0.25f));
            c.DrawPath(shape, Shapes.Stroke(Shapes.Lighten(ink, 0.35f), 2));
        });
        yield return new SpriteRecipe("tex_guide_text_card", GROUP, 128, 128, (c, p) =>
        {
            var rect = new SKRect(8, 6, 120, 118);
            Shapes.Shadow(c, rect, 36, p.Shadow, 8, 4);
            c.DrawRoundRect(rect, 36, 36, Shapes.Gradient(rect, p.Accent, 0.12f));
        }).Sliced(48);
    }

    // A fat arrow pointing right: a short shaft and a wide head.
    private static SKPath Chevron()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(8, 28);
        path.LineTo(48, 28);
        path.LineTo(48, 8);
        path.LineTo(90, 40);
        path.LineTo(48, 72);
        path.LineTo(48, 52);
        path.LineTo(8, 52);
        path.Close();
        return path.Detach();
    }
}
