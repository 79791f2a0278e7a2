/*
 * Yields three recipes whose draw delegates paint back to front with the Shapes helpers when the
 * baker runs them. The ribbon and the wash use fixed greys and white, with the palette giving only
 * the ribbon's shadow, while the bunting takes its flag colours from the palette. Sliced sets the
 * borders that must stay clear of the parts that may stretch.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The stage-clear screen's light-skin pieces: the title ribbon and the top wash, drawn pale so the screen tints
/// them with the part's colours, and the corner bunting of parts 2 and 3.
/// </summary>
internal static class StageRecipes
{
    private static readonly AtlasGroup GROUP = AtlasGroup.GameWin;

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_stage_title_bg", GROUP, 320, 200, (c, p) =>
        {
            var band = new SKRect(40, 24, 280, 168);
            var tail = Shapes.Fill(new SKColor(200, 200, 200));
            // Tails come first so that the band hides their inner ends, which reach 16 units under
            // it, and its shadow falls on them.
            foreach (var side in new[] { -1, 1 })
            {
                float x = side < 0 ? 4 : 316;
                float inner = side < 0 ? 56 : 264;
                using var builder = new SKPathBuilder();
                builder.MoveTo(inner, 54);
                builder.LineTo(x, 54);
                // The notch cuts 22 units back towards the band: x is 26 on the left and 294 on
                // the right.
                builder.LineTo(x + side * -22, 110);
                builder.LineTo(x, 166);
                builder.LineTo(inner, 166);
                builder.Close();
                using var path = builder.Detach();
                c.DrawPath(path, tail);
            }
            Shapes.Shadow(c, band, 28, p.Shadow, 8, 5);
            c.DrawRoundRect(band, 28, 28, Shapes.Gradient(band, new SKColor(235, 235, 235), 0.25f));
            c.DrawRoundRect(new SKRect(50, 34, 270, 158), 22, 22, Shapes.Stroke(new SKColor(255, 255, 255, 150), 4));
        }).Sliced(120, 70);
        yield return new SpriteRecipe("tex_stage_top_tint", GROUP, 16, 256, (c, _) =>
        {
            using var paint = Shapes.Fill(SKColors.White);
            // Every column is the same, so stretching the 4 units between the side borders leaves
            // the fade unchanged.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
                [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(0, 0, 16, 256), paint);
        }).Sliced(6, 0);
        yield return new SpriteRecipe("tex_stage_flag", GROUP, 460, 240, (c, p) =>
        {
            SKColor[] colors = [p.Gold, p.Red, p.Green, p.Accent, p.Purple, p.Orange];
            c.DrawLine(0, 40, 460, 150, Shapes.Stroke(new SKColor(255, 255, 255, 200), 4));
            for (int i = 0; i < 7; i++)
            {
                float x = 20 + i * 64;
                // Puts the flag on the string, which falls 110 units over 460: the first hangs at
                // x 20, y about 45, the last at x 404, y about 137.
                float y = 40 + x * 110 / 460f;
                using var builder = new SKPathBuilder();
                builder.MoveTo(x - 26, y - 6);
                builder.LineTo(x + 26, y + 6);
                builder.LineTo(x - 4, y + 72);
                builder.Close();
                using var path = builder.Detach();
                // Seven flags share six colours, so the index wraps and the last flag is gold like
                // the first.
                c.DrawPath(path, Shapes.Fill(colors[i % colors.Length]));
            }
        });
    }
}
