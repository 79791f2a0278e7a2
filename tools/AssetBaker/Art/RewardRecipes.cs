/*
 * Describes the sprites for the reward popup and the lucky wheel as recipes that paint when their
 * callbacks are run with a canvas and a palette. The wheel is made of parts meant to be turned and
 * repeated: a 60-degree wedge with a matching fan, and a quarter of the rim. Their sizes and radii
 * are tied together by the constants, so change these as a set. Rays, Wedge and Pointer are shared
 * helpers; the last two return a new path that the caller must dispose.
 */
using Ninefold.AssetBaker.Sound;
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The reward popup, the daily bonus and the lucky wheel.</summary>
internal static class RewardRecipes
{
    // The wheel's pieces sit with the game-UI sprites, found through both skins' atlas lists.
    private static readonly AtlasGroup WHEEL = AtlasGroup.GameUi;

    /// <summary>
    /// Top edges of the two arrows on the upgrade badge. Each arrow is 22 high, so they span 26 to
    /// 48 and 52 to 74.
    /// </summary>
    private static readonly float[] CHEVRONS = [26f, 52f];

    private const int WEDGE = 384;
    private const int RIM_QUARTER = 420;
    /// <summary>
    /// Must stay below WEDGE, as the slice rises this far from the bottom edge. Its half width is
    /// 380 * sin 30 = 190, which leaves 2 pixels at each side of the 384 sprite.
    /// </summary>
    private const float WEDGE_RADIUS = 380;

    public static IEnumerable<SpriteRecipe> All()
    {
        var ui = AtlasGroup.GameUi;
        yield return new SpriteRecipe("tex_reward_light", ui, 360, 360, (c, p) =>
        {
            // The light skin takes a deeper orange, since the pale yellow would hardly show on its
            // white background.
            var ray = p == Palette.Dark ? new SKColor(255, 230, 150) : new SKColor(255, 176, 40);
            Shapes.Glow(c, new SKPoint(180, 180), 150, ray.WithAlpha(150));
            Rays(c, 180, 12, ray);
        });
        yield return new SpriteRecipe("tex_reward_card", ui, 232, 272, (c, p) =>
        {
            var dark = p == Palette.Dark;
            var face = dark ? new SKColor(72, 58, 92) : new SKColor(236, 243, 252);
            Shapes.Panel(c, new SKRect(8, 6, 224, 262), 40, face, p, blur: 6, dy: 4);
            // Inset by 4 from the panel with a radius of 36 instead of 40, so the outline keeps an
            // even distance round the corners.
            c.DrawRoundRect(new SKRect(12, 10, 220, 256), 36, 36, Shapes.Stroke(dark ? new SKColor(255, 255, 255, 50) : new SKColor(200, 218, 240), 3));
            c.DrawRoundRect(new SKRect(24, 190, 208, 244), 27, 27, Shapes.Fill(dark ? new SKColor(0, 0, 0, 50) : p.Accent));
        });
        yield return new SpriteRecipe("tex_reward_ribbon", ui, 720, 150, (c, p) => Ribbon(c, p));
        yield return new SpriteRecipe("tex_double_tips", ui, 132, 132, (c, p) =>
        {
            using var burst = Shapes.Star(new SKPoint(66, 66), 62, 50, 12);
            c.DrawPath(burst, Shapes.Gradient(new SKRect(4, 4, 128, 128), p.Red, 0.25f));
            c.DrawCircle(66, 66, 44, Shapes.Stroke(new SKColor(255, 255, 255, 120), 3));
        });

        yield return new SpriteRecipe("tex_wheel_rim", WHEEL, RIM_QUARTER, RIM_QUARTER, RimQuarter);
        yield return new SpriteRecipe("tex_wheel_wedge", WHEEL, WEDGE, WEDGE, (c, _) =>
        {
            using var wedge = Wedge(WEDGE_RADIUS);
            using var paint = Shapes.Fill(SKColors.White);
            // The centre is the slice's tip, so the shading follows the distance from the wheel's
            // middle: plain white up to 0.55 * 380 = 209 pixels, then slowly greyer to the rim.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(WEDGE / 2f, WEDGE), WEDGE_RADIUS,
                [new SKColor(255, 255, 255), new SKColor(255, 255, 255), new SKColor(214, 214, 222)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(wedge, paint);
            c.DrawPath(wedge, Shapes.Stroke(new SKColor(255, 255, 255, 160), 4));
        });
        yield return new SpriteRecipe("tex_wheel_fan", WHEEL, WEDGE, WEDGE, (c, _) =>
        {
            // The fan stops 6 pixels short of the wedge's edge, but its gradient still runs to the
            // full radius. It therefore ends at an alpha of about 206, not 210.
            using var wedge = Wedge(WEDGE_RADIUS - 6);
            using var paint = Shapes.Fill(SKColors.White);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(WEDGE / 2f, WEDGE), WEDGE_RADIUS,
                [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 210)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(wedge, paint);
        });
        yield return new SpriteRecipe("tex_wheel_pointer", WHEEL, 128, 160, (c, p) =>
        {
            using var shadow = Shapes.Fill(p.Shadow);
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            // The shadow is the same shape moved 4 pixels down. Its tip lands at 154, which leaves
            // 6 rows of the 160 for the blur.
            using (var drop = Pointer(4))
            {
                c.DrawPath(drop, shadow);
            }
            using var pointer = Pointer(0);
            c.DrawPath(pointer, Shapes.Gradient(new SKRect(14, 8, 114, 150), p.Red, 0.3f));
            c.DrawPath(pointer, Shapes.Stroke(SKColors.White, 5));
            c.DrawCircle(64, 52, 16, Shapes.Fill(SKColors.White));
        });
        yield return new SpriteRecipe("tex_wheel_hub", WHEEL, 200, 200, (c, p) =>
        {
            Shapes.Disc(c, new SKPoint(100, 98), 86, p.Gold, p);
            c.DrawCircle(100, 94, 66, Shapes.Stroke(new SKColor(255, 255, 255, 110), 5));
            using var star = Shapes.Star(new SKPoint(100, 94), 40, 17);
            c.DrawPath(star, Shapes.Fill(SKColors.White));
        });
        yield return new SpriteRecipe("tex_wheel_upgrade", WHEEL, 128, 128, (c, p) =>
        {
            Shapes.Disc(c, new SKPoint(64, 62), 54, p.Green, p);
            using var arrows = new SKPathBuilder();
            foreach (var top in CHEVRONS)
            {
                // Each arrow starts a new open contour. Closing it would make the stroke draw a
                // line across its base.
                arrows.MoveTo(38, top + 22);
                arrows.LineTo(64, top);
                arrows.LineTo(90, top + 22);
            }
            c.DrawPath(arrows, Shapes.Stroke(SKColors.White, 11));
        });
        yield return new SpriteRecipe("tex_wheel_glow", WHEEL, 320, 320, (c, p) =>
        {
            Shapes.Glow(c, new SKPoint(160, 160), 158, p.Gold.WithAlpha(210));
            Rays(c, 160, 16, SKColors.White);
        });
    }

    // Tapered rays from the centre, fading outwards.
    private static void Rays(SKCanvas c, float half, int count, SKColor color)
    {
        // The half argument is both the centre and the ray length, so the sprite must be a square
        // of twice that size. A ray is about 18 degrees wide: 12 rays leave gaps of about 12
        // degrees, and 16 leave about 4.
        for (var i = 0; i < count; i++)
        {
            c.Save();
            // Save and Restore around each turn keep the angles from adding up from one ray to the
            // next.
            c.RotateDegrees(i * 360f / count, half, half);
            using var ray = new SKPathBuilder();
            ray.MoveTo(half, half);
            ray.LineTo(half - half * 0.16f, 0);
            ray.LineTo(half + half * 0.16f, 0);
            ray.Close();
            using var paint = Shapes.Fill(color);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(half, half), half,
                [color.WithAlpha(230), color.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawPath(ray, paint);
            c.Restore();
        }
    }

    // A 60-degree slice with its tip at the bottom centre of the sprite, so a pivot there turns it about the wheel's centre.
    private static SKPath Wedge(float radius)
    {
        using var path = new SKPathBuilder();
        var tip = new SKPoint(WEDGE / 2f, WEDGE);
        path.MoveTo(tip);
        // Angles run clockwise from the right, so 240 to 300 is centred on 270, straight up.
        // Passing false joins the arc to the tip with a line, which forms the slice's left side;
        // Close draws the right one.
        path.ArcTo(new SKRect(tip.X - radius, tip.Y - radius, tip.X + radius, tip.Y + radius), 240, 60, false);
        path.Close();
        return path.Snapshot();
    }

    private static SKPath Pointer(float dy)
    {
        // The dy argument moves every point down alike, so the shadow and the pointer keep the
        // same outline.
        using var path = new SKPathBuilder();
        path.MoveTo(64, 150 + dy);
        path.CubicTo(40, 112 + dy, 14, 84 + dy, 14, 54 + dy);
        // The half circle is centred at y = 54 and starts at (14, 54), just where the curve before
        // it ends, so no extra line is added.
        path.ArcTo(new SKRect(14, 4 + dy, 114, 104 + dy), 180, 180, false);
        path.CubicTo(114, 84 + dy, 88, 112 + dy, 64, 150 + dy);
        path.Close();
        return path.Snapshot();
    }

    private static void Ribbon(SKCanvas c, Palette p)
    {
        var color = p == Palette.Dark ? p.Purple : p.Accent;
        var back = Shapes.Darken(color, 0.3f);
        // The tails come first so that the band, which starts at x = 70, covers their inner ends
        // at 120.
        foreach (var flip in new[] { false, true })
        {
            using var tail = new SKPathBuilder();
            // Mirrors about the middle of the 720 sprite: the notch at 44 becomes 676 on the
            // right.
            float X(float x) => flip ? 720 - x : x;
            tail.MoveTo(X(8), 48);
            tail.LineTo(X(120), 48);
            tail.LineTo(X(120), 136);
            tail.LineTo(X(8), 136);
            tail.LineTo(X(44), 92);
            tail.Close();
            c.DrawPath(tail, Shapes.Fill(back));
        }
        Shapes.Shadow(c, new SKRect(70, 14, 650, 118), 20, p.Shadow, 6, 5);
        c.DrawRoundRect(new SKRect(70, 14, 650, 118), 20, 20, Shapes.Gradient(new SKRect(70, 14, 650, 118), color, 0.22f));
        c.DrawRoundRect(new SKRect(78, 22, 642, 110), 14, 14, Shapes.Stroke(new SKColor(255, 255, 255, 70), 3));
    }

    // The top-right quarter of the rim: its corner at the bottom left is the wheel's centre, and four turned copies
    // make the ring. Shaded across the band only, so the copies join without a seam.
    private static void RimQuarter(SKCanvas c, Palette p)
    {
        const float size = RIM_QUARTER;
        var centre = new SKPoint(0, size);
        var ring = p == Palette.Dark ? p.Gold : p.Accent;
        using (var paint = Shapes.Fill(ring))
        {
            // The stops fit the stroke below, which covers 388 plus or minus 23, or 365 to 411.
            // The first stop lies at 0.88 * 412 = 363 and the last at 412, so the whole shading
            // falls within the band. Change radius, width and stops together.
            paint.Shader = SKShader.CreateRadialGradient(centre, 412,
                [Shapes.Darken(ring, 0.3f), Shapes.Lighten(ring, 0.35f), ring, Shapes.Darken(ring, 0.25f)],
                [0.88f, 0.93f, 0.97f, 1], SKShaderTileMode.Clamp);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 46;
            c.DrawCircle(centre, 388, paint);
        }
        c.DrawCircle(centre, 365, Shapes.Stroke(Shapes.Darken(ring, 0.35f), 6));
        c.DrawCircle(centre, 410, Shapes.Stroke(new SKColor(255, 255, 255, 90), 3));
        for (var i = 0; i < 4; i++)
        {
            // Lamps stand at 11.25, 33.75, 56.25 and 78.75 degrees. The half step at both ends
            // keeps the spacing at 22.5 across the joins, and no lamp is cut by an edge.
            var angle = Math.PI / 2 * (i + 0.5) / 4;
            var x = centre.X + (float)(DetMath.Sin(angle) * 388);
            // A sine taken a quarter turn further on is the cosine. The angle runs clockwise from
            // the top, so the first lamp lands near (76, 39).
            var y = centre.Y - (float)(DetMath.Sin(angle + Math.PI / 2) * 388);
            // The count of four is even, so a quarter starts lit and ends unlit, and the pattern
            // carries on into the next copy.
            var lit = i % 2 == 0;
            Shapes.Glow(c, new SKPoint(x, y), 16, lit ? new SKColor(255, 250, 220, 200) : new SKColor(255, 255, 255, 0));
            c.DrawCircle(x, y, 9, Shapes.Fill(lit ? new SKColor(255, 252, 235) : Shapes.Lighten(ring, 0.5f)));
        }
    }
}
