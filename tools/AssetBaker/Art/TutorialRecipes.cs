using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The tutorial board's own sprite: a double-headed arrow laid across the cell between a diagonal pair. Its shaft
/// is the stretchable middle, so the arrow can grow and shrink without squashing its heads.
/// </summary>
internal static class TutorialRecipes
{
    private const int WIDTH = 268;
    private const int HEIGHT = 66;
    private const int HEAD = 52;

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_guide_arrow", AtlasGroup.GameUi, WIDTH, HEIGHT, (c, p) =>
        {
            var ink = p == Palette.Dark ? p.Gold : p.Accent;
            using var shadow = Shapes.Fill(p.Shadow);
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.Save();
            c.Translate(0, 2);
            DrawArrow(c, shadow);
            c.Restore();
            using var fill = Shapes.Fill(ink);
            DrawArrow(c, fill);
            using var edge = Shapes.Stroke(Shapes.Lighten(ink, 0.3f), 2);
            DrawArrow(c, edge);
        }).Sliced(HEAD + 4, 0);
    }

    private static void DrawArrow(SKCanvas canvas, SKPaint paint)
    {
        const float mid = HEIGHT / 2f;
        const float shaft = 9;
        const float wing = 25;
        using var path = new SKPathBuilder();
        path.MoveTo(6, mid);
        path.LineTo(HEAD, mid - wing);
        path.LineTo(HEAD, mid - shaft);
        path.LineTo(WIDTH - HEAD, mid - shaft);
        path.LineTo(WIDTH - HEAD, mid - wing);
        path.LineTo(WIDTH - 6, mid);
        path.LineTo(WIDTH - HEAD, mid + wing);
        path.LineTo(WIDTH - HEAD, mid + shaft);
        path.LineTo(HEAD, mid + shaft);
        path.LineTo(HEAD, mid + wing);
        path.Close();
        canvas.DrawPath(path, paint);
    }
}
