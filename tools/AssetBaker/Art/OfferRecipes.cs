/*
 * Describes a handful of interface sprites as recipes, each pairing a name, an atlas group and a
 * pixel size with a callback that draws it. All hands the recipes out one by one, and a picture is
 * painted only when its callback is run with a canvas and a skin's palette. Simple shapes are
 * drawn inside the callback, and larger ones go to the private Draw methods. Those share no state,
 * use fixed pixel coordinates that fit the size given in the recipe, and paint from back to front.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The item offer's glow, the rate prompt's thumbs, and the awards page's back arrow, tab track and empty-shelf medal.</summary>
internal static class OfferRecipes
{
    /// <summary>
    /// Sets both the sprite size and the scale in DrawThumb, so the hand still fills the sprite if
    /// this number changes.
    /// </summary>
    private const int THUMB = 96;

    /// <summary>
    /// Stands in for the dark palette's own Track, which at (28, 21, 33) is almost black.
    /// </summary>
    private static readonly SKColor DARK_TAB_TRACK = new(150, 132, 165);
    private static readonly SKColor DARK_BAR_TRACK = new(205, 192, 214);

    /// <summary>
    /// Callbacks that take the palette as _ ignore it, so those sprites come out the same in either
    /// skin.
    /// </summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_offer_glow", AtlasGroup.GameUi, 340, 340, (c, p) => DrawGlow(c, p));
        yield return new SpriteRecipe("tex_thumb_up", AtlasGroup.Common, THUMB, THUMB, (c, _) => DrawThumb(c, false));
        yield return new SpriteRecipe("tex_thumb_down", AtlasGroup.Common, THUMB, THUMB, (c, _) => DrawThumb(c, true));
        yield return new SpriteRecipe("tex_awards_medal", AtlasGroup.Common, 320, 360, (c, p) => DrawMedal(c, p));
        // White so that the screen tints it to each skin's colour.
        yield return new SpriteRecipe("tex_awards_back", AtlasGroup.Common, 110, 110, (c, _) =>
            Icons.Draw(c, Icon.Back, SKColors.White, new SKRect(10, 10, 100, 100)));
        yield return new SpriteRecipe("tex_awards_postcard", AtlasGroup.Common, 400, 270, (c, p) => DrawPostcard(c, p));
        // Both light enough in the dark skin for the dark labels that sit on them.
        yield return new SpriteRecipe("tex_awards_tabs", AtlasGroup.Common, 128, 124, (c, p) =>
            c.DrawRoundRect(new SKRect(2, 2, 126, 122), 58, 58, Shapes.Fill(Dark(p) ? DARK_TAB_TRACK : p.Track))).Sliced(60);
        // The slice borders follow the rounded corners. In the tab track the curve ends at 2 + 58
        // = 60, the border given. Here it ends at 1 + 21 = 22, but two borders of 22 would use up
        // the whole height of 44, so 21 leaves two rows between them.
        yield return new SpriteRecipe("tex_awards_bar_bg", AtlasGroup.Common, 64, 44, (c, p) =>
            c.DrawRoundRect(new SKRect(1, 1, 63, 43), 21, 21, Shapes.Fill(Dark(p) ? DARK_BAR_TRACK : p.Track))).Sliced(22, 21);
    }

    /// <summary>
    /// Palette is a record, so this compares colours and not references: a copy with equal colours
    /// also counts as dark.
    /// </summary>
    private static bool Dark(Palette palette) => palette == Palette.Dark;

    // Soft rays behind the item: a radial glow in the skin's gold with twelve faint beams.
    private static void DrawGlow(SKCanvas canvas, Palette palette)
    {
        var center = new SKPoint(170, 170);
        using var rays = new SKPathBuilder();
        for (var i = 0; i < 12; i++)
        {
            // Beams are 30 degrees apart and reach 0.1 radian to each side, so each is about 11.5
            // degrees wide with a gap of about 18.5. The radius of 165 around 170 keeps them 5
            // pixels inside the sprite.
            var a = i * MathF.PI / 6;
            rays.MoveTo(center);
            rays.LineTo(center.X + 165 * MathF.Cos(a - 0.1f), center.Y + 165 * MathF.Sin(a - 0.1f));
            rays.LineTo(center.X + 165 * MathF.Cos(a + 0.1f), center.Y + 165 * MathF.Sin(a + 0.1f));
            rays.Close();
        }
        using var beam = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(center, 165, [palette.Gold.WithAlpha(110), palette.Gold.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(rays, beam);
        Shapes.Glow(canvas, center, 120, palette.Gold.WithAlpha(120));
    }

    // A white thumb with a soft drop, to sit on a coloured button; the down thumb is the up one turned over.
    private static void DrawThumb(SKCanvas canvas, bool down)
    {
        canvas.Save();
        // The hand is laid out on a 100-unit square, and 96 / 100 = 0.96 shrinks it to the sprite.
        canvas.Scale(THUMB / 100f);
        if (down)
        {
            // A half turn about the middle of the 100-unit square sends (x, y) to (100 - x, 100 -
            // y), so the hand stays inside it.
            canvas.RotateDegrees(180, 50, 50);
        }
        using var hand = new SKPathBuilder();
        hand.AddRoundRect(new SKRoundRect(new SKRect(16, 44, 30, 84), 4));
        hand.AddRoundRect(new SKRoundRect(new SKRect(36, 42, 82, 84), 10));
        // Runs clockwise like the rounded rectangles, so the strip where thumb and palm overlap
        // adds up and stays filled. Drawn the other way round, the two windings would cancel and
        // leave a hole.
        hand.MoveTo(38, 46);
        hand.LineTo(50, 20);
        hand.CubicTo(53, 12, 64, 14, 62, 24);
        hand.LineTo(58, 44);
        hand.Close();
        // The path is taken out once because it is drawn twice, first blurred and then white.
        using var path = hand.Detach();
        using var blur = Shapes.Fill(new SKColor(0, 0, 0, 60));
        blur.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        canvas.Save();
        // The turned canvas also turns the offset, so the down thumb needs -3 for its shadow to
        // fall below it on the finished sprite.
        canvas.Translate(0, down ? -3 : 3);
        canvas.DrawPath(path, blur);
        canvas.Restore();
        using var white = Shapes.Fill(SKColors.White);
        canvas.DrawPath(path, white);
        canvas.Restore();
    }

    // The postcard shown while a card's own picture is missing: an evening sky, hills, a star and a stamp.
    private static void DrawPostcard(SKCanvas canvas, Palette palette)
    {
        var rect = new SKRect(0, 0, 400, 270);
        using var clip = new SKRoundRect(rect, 18);
        // The clip holds for everything drawn after it, so the sky and hills can run square into
        // the corners and still come out rounded.
        canvas.ClipRoundRect(clip, antialias: true);
        using var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 270), [palette.Accent, palette.Purple], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(rect, sky);
        using var far = new SKPathBuilder();
        far.MoveTo(0, 200);
        far.CubicTo(90, 150, 170, 170, 250, 195);
        far.CubicTo(310, 215, 360, 180, 400, 170);
        far.LineTo(400, 270);
        far.LineTo(0, 270);
        far.Close();
        using var farHills = far.Detach();
        canvas.DrawPath(farHills, Shapes.Fill(new SKColor(255, 255, 255, 90)));
        using var near = new SKPathBuilder();
        near.MoveTo(0, 240);
        near.CubicTo(120, 200, 220, 215, 400, 232);
        near.LineTo(400, 270);
        near.LineTo(0, 270);
        near.Close();
        using var nearHills = near.Detach();
        canvas.DrawPath(nearHills, Shapes.Fill(new SKColor(255, 255, 255, 200)));
        Shapes.Glow(canvas, new SKPoint(120, 90), 60, palette.Gold.WithAlpha(140));
        using var star = Shapes.Star(new SKPoint(120, 90), 34, 15);
        canvas.DrawPath(star, Shapes.Fill(palette.Gold));
        var stamp = new SKRect(318, 22, 378, 92);
        canvas.DrawRect(stamp, Shapes.Fill(SKColors.White));
        canvas.DrawRect(SKRect.Inflate(stamp, -8, -8), Shapes.Fill(palette.Red));
        // The line is 2 wide and centred 2 pixels in, so it covers the white border from 1 to 3
        // pixels inside the stamp's edge.
        canvas.DrawRect(SKRect.Inflate(stamp, -2, -2), Shapes.Stroke(new SKColor(0, 0, 0, 40), 2));
    }

    // A gold medal on its ribbon, shown while no postcard has been won.
    private static void DrawMedal(SKCanvas canvas, Palette palette)
    {
        using var ribbonLeft = new SKPathBuilder();
        ribbonLeft.MoveTo(100, 10);
        ribbonLeft.LineTo(150, 10);
        ribbonLeft.LineTo(190, 170);
        ribbonLeft.LineTo(140, 170);
        ribbonLeft.Close();
        using var left = ribbonLeft.Detach();
        canvas.DrawPath(left, Shapes.Fill(palette.Accent));
        using var ribbonRight = new SKPathBuilder();
        ribbonRight.MoveTo(220, 10);
        ribbonRight.LineTo(170, 10);
        ribbonRight.LineTo(130, 170);
        ribbonRight.LineTo(180, 170);
        ribbonRight.Close();
        using var right = ribbonRight.Detach();
        canvas.DrawPath(right, Shapes.Fill(palette.Red));
        // Drawn after the ribbons to cover their cut ends: the disc's top is at 236 - 110 = 126,
        // while the ribbons run down to 170.
        Shapes.Disc(canvas, new SKPoint(160, 236), 110, palette.Gold, palette);
        canvas.DrawCircle(160, 236, 82, Shapes.Stroke(new SKColor(255, 255, 255, 120), 6));
        using var star = Shapes.Star(new SKPoint(160, 240), 56, 24);
        canvas.DrawPath(star, Shapes.Fill(SKColors.White));
    }
}
