using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The daily-challenge calendar's own pieces: the month card, the day cell's backdrop, selection mark and progress
/// ring (one sprite per twentieth), and the trophy's backdrop and shadow. The day numbers are brown, so the card is
/// a warm paper in the dark skin and white with a blue edge in the light one.
/// </summary>
internal static class ChallengeRecipes
{
    public const int RING_STEPS = 20;
    private static readonly AtlasGroup GROUP = AtlasGroup.Common;
    private static readonly SKColor PAPER = new(251, 242, 228);
    private static readonly SKColor PAPER_EDGE = new(228, 208, 184);
    private static readonly SKColor DAY_BG_DARK = new(238, 222, 200);
    private static readonly SKColor DAY_BG_LIGHT = new(226, 236, 250);
    private static readonly SKColor RING_DARK = new(103, 199, 105);
    private static readonly SKColor RING_LIGHT = new(23, 104, 186);

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_calendar_panel", GROUP, 160, 160, (c, p) =>
        {
            var dark = p == Palette.Dark;
            Shapes.Panel(c, new SKRect(12, 10, 148, 146), 44, dark ? PAPER : p.Panel, p, blur: 10, dy: 6, edge: dark ? PAPER_EDGE : p.Edge);
        }).Sliced(62);
        yield return new SpriteRecipe("tex_calendar_day_bg", GROUP, 104, 104, (c, p) =>
            c.DrawCircle(52, 52, 46, Shapes.Fill(p == Palette.Dark ? DAY_BG_DARK : DAY_BG_LIGHT)));
        yield return new SpriteRecipe("tex_calendar_select", GROUP, 92, 92, (c, p) =>
        {
            c.DrawCircle(46, 48, 40, Shapes.Fill(new SKColor(0, 0, 0, 40)));
            c.DrawCircle(46, 46, 40, Shapes.Gradient(new SKRect(6, 6, 86, 86), p == Palette.Dark ? p.Accent : p.Select, 0.25f));
        });
        for (var step = 1; step <= RING_STEPS; step++)
        {
            var sweep = 360f * step / RING_STEPS;
            yield return new SpriteRecipe($"tex_calendar_ring_{step}", GROUP, 108, 108, (c, p) => Ring(c, p, sweep));
        }
        yield return new SpriteRecipe("tex_calendar_trophy_bg", GROUP, 192, 192, (c, p) =>
        {
            using var paint = Shapes.Fill(SKColors.White);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(96, 96), 96,
                [SKColors.White.WithAlpha(240), SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            c.DrawCircle(96, 96, 96, paint);
        });
        yield return new SpriteRecipe("tex_calendar_trophy_shadow", GROUP, 160, 40, (c, _) =>
        {
            using var paint = Shapes.Fill(new SKColor(0, 0, 0, 110));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawOval(new SKRect(14, 8, 146, 32), paint);
        });
    }

    // A faint full track with the done part drawn over it clockwise from the top.
    private static void Ring(SKCanvas c, Palette p, float sweep)
    {
        var color = p == Palette.Dark ? RING_DARK : RING_LIGHT;
        var rect = new SKRect(8, 8, 100, 100);
        using var track = Shapes.Stroke(color.WithAlpha(60), 7);
        c.DrawOval(rect, track);
        using var done = Shapes.Stroke(color, 7);
        done.StrokeCap = SKStrokeCap.Round;
        using var arc = new SKPathBuilder();
        arc.ArcTo(rect, -90, sweep >= 360 ? 359.9f : sweep, true);
        c.DrawPath(arc, done);
    }
}
