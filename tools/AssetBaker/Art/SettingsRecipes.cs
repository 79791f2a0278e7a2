using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The settings window's own icons: the shaking number tile of the shake switch and the rate button's star.</summary>
internal static class SettingsRecipes
{
    private const int SIZE = 96;

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_icon_shake", AtlasGroup.GameUi, SIZE, SIZE, (c, p) => OnGrid(c, () => DrawShake(c, p.Ink)));
        yield return new SpriteRecipe("tex_icon_rate", AtlasGroup.GameUi, SIZE, SIZE, (c, _) => OnGrid(c, () => DrawRate(c)));
    }

    // Drawn on the icons' 100-unit grid, scaled to the sprite.
    private static void OnGrid(SKCanvas canvas, Action draw)
    {
        canvas.Save();
        canvas.Scale(SIZE / 100f);
        draw();
        canvas.Restore();
    }

    // A number tile tilted off its axis, with a motion arc on each side.
    private static void DrawShake(SKCanvas canvas, SKColor color)
    {
        using var line = Shapes.Stroke(color, 8);
        using var thin = Shapes.Stroke(color, 6);
        canvas.Save();
        canvas.RotateDegrees(-10, 50, 50);
        canvas.DrawRoundRect(new SKRect(31, 26, 69, 74), 10, 10, line);
        using (var digit = new SKPathBuilder())
        {
            digit.MoveTo(43, 40);
            digit.LineTo(51, 34);
            digit.LineTo(51, 64);
            canvas.DrawPath(digit, thin);
        }
        canvas.DrawLine(43, 64, 59, 64, thin);
        canvas.Restore();
        using var arcs = new SKPathBuilder();
        arcs.ArcTo(new SKRect(10, 30, 30, 70), 125, 110, true);
        arcs.ArcTo(new SKRect(70, 30, 90, 70), -55, 110, true);
        canvas.DrawPath(arcs, thin);
    }

    // A white star with a soft drop, to sit on the green button.
    private static void DrawRate(SKCanvas canvas)
    {
        using var shadow = Shapes.Star(new SKPoint(50, 55), 40, 18);
        using var blur = Shapes.Fill(new SKColor(0, 0, 0, 60));
        blur.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        canvas.DrawPath(shadow, blur);
        using var star = Shapes.Star(new SKPoint(50, 51), 40, 18);
        canvas.DrawPath(star, Shapes.Fill(SKColors.White));
    }
}
