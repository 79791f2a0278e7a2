/*
 * Yields recipes whose callbacks paint one sprite in a given palette. Two helpers serve them:
 * DrawHand builds the guide's hand from rounded boxes, and BubbleColor gives the tip bubble and
 * its tail one fill, so the two pieces join without a colour step. Within a callback the order of
 * draw calls is the layering, with shadows and glows first and details last.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The board screen's own pieces: the spent add button, the plus badge, the guide's hand and tip bubble, the
/// new-record ribbon and the light band of a row clear. The tip bubble is light in the dark skin and blue in the
/// light skin, to carry the dark and the white tip text the screen sets.
/// </summary>
internal static class BoardScreenRecipes
{
    private static readonly AtlasGroup GROUP = AtlasGroup.GameUi;

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_btn_add_off", GROUP, 160, 160, (c, p) =>
        {
            // Disc centre, radius and icon box equal those of tex_btn_add, so swapping the two
            // sprites does not shift the button.
            Shapes.Disc(c, new SKPoint(80, 74), 66, p.Track, p);
            Icons.Draw(c, Icon.Add, p.InkSoft, new SKRect(40, 32, 120, 112));
        });
        yield return new SpriteRecipe("tex_badge_plus", GROUP, 49, 49, (c, p) =>
        {
            // The centre is 24.5 because the side is an odd 49 pixels. White of radius 23.5 under
            // green of radius 20 leaves a 3.5-pixel rim.
            c.DrawCircle(24.5f, 24.5f, 23.5f, Shapes.Fill(SKColors.White));
            c.DrawCircle(24.5f, 24.5f, 20, Shapes.Fill(p.Green));
            Icons.Draw(c, Icon.Add, SKColors.White, new SKRect(8.5f, 8.5f, 40.5f, 40.5f));
        });
        yield return new SpriteRecipe("tex_guide_hand", GROUP, 240, 240, (c, p) => DrawHand(c, p));
        yield return new SpriteRecipe("tex_tips_bubble", GROUP, 128, 112, (c, p) =>
        {
            var rect = new SKRect(8, 6, 120, 104);
            Shapes.Shadow(c, rect, 36, p.Shadow, 6, 3);
            c.DrawRoundRect(rect, 36, 36, Shapes.Fill(BubbleColor(p)));
        }).Sliced(48, 46);
        yield return new SpriteRecipe("tex_tips_bubble_tail", GROUP, 44, 26, (c, p) =>
        {
            using var tail = new SKPathBuilder();
            // The flat side spans the full width at the top, so the tail hangs from the bubble's
            // bottom edge and points down; its tip at y = 24 leaves 2 spare rows.
            tail.MoveTo(0, 0);
            tail.LineTo(44, 0);
            tail.LineTo(22, 24);
            tail.Close();
            using var path = tail.Detach();
            c.DrawPath(path, Shapes.Fill(BubbleColor(p)));
        });
        yield return new SpriteRecipe("tex_new_record", GROUP, 440, 120, (c, p) =>
        {
            var rect = new SKRect(10, 8, 430, 108);
            Shapes.Button(c, rect, 50, p.Red, p);
            // The gold ring sits 6 pixels inside the button at the left, top and right, but 12
            // above its bottom.
            c.DrawRoundRect(new SKRect(16, 14, 424, 96), 44, 44, Shapes.Stroke(p.Gold, 5));
            using var star = Shapes.Star(new SKPoint(62, 54), 30, 13);
            c.DrawPath(star, Shapes.Gradient(new SKRect(32, 24, 92, 84), p.Gold, 0.35f));
        });
        yield return new SpriteRecipe("tex_clear_row_light", GROUP, 256, 128, (c, p) =>
        {
            var glow = Shapes.Fill(p.Gold.WithAlpha(150));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
            c.DrawRoundRect(new SKRect(28, 30, 228, 98), 34, 34, glow);
            // The narrow pale core goes on after the wide gold glow; in the reverse order the gold
            // would tint it.
            var core = Shapes.Fill(new SKColor(255, 250, 225, 235));
            core.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawRoundRect(new SKRect(40, 50, 216, 78), 14, 14, core);
        }).Sliced(100, 60);
    }

    private static SKColor BubbleColor(Palette p) => p == Palette.Dark ? new SKColor(255, 244, 214) : p.Accent;

    // A white pointing hand with a dark outline, the index fingertip at (96, 20).
    private static void DrawHand(SKCanvas c, Palette p)
    {
        var outline = Shapes.Stroke(new SKColor(41, 33, 47), 8);
        var fill = Shapes.Fill(SKColors.White);
        var shade = Shapes.Fill(new SKColor(222, 214, 232));
        using var builder = new SKPathBuilder();
        // The index finger comes first, then three folded fingers whose tops step down (88, 100,
        // 114), the palm and the thumb. The boxes overlap on purpose so that no gaps open between
        // them.
        builder.AddRoundRect(new SKRoundRect(new SKRect(74, 16, 118, 150), 22, 22));
        builder.AddRoundRect(new SKRoundRect(new SKRect(118, 88, 156, 170), 19, 19));
        builder.AddRoundRect(new SKRoundRect(new SKRect(150, 100, 188, 176), 19, 19));
        builder.AddRoundRect(new SKRoundRect(new SKRect(182, 114, 214, 182), 16, 16));
        builder.AddRoundRect(new SKRoundRect(new SKRect(74, 120, 212, 226), 40, 40));
        builder.AddRoundRect(new SKRoundRect(new SKRect(30, 124, 96, 168), 22, 22));
        using var hand = builder.Detach();
        // With winding fill, overlapping boxes stay solid where an even-odd rule could punch
        // holes. Simplify then merges them into one contour; if it returns null, a copy of the raw
        // path is used.
        hand.FillType = SKPathFillType.Winding;
        using var simple = hand.Simplify() ?? new SKPath(hand);
        var shadow = Shapes.Fill(p.Shadow);
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        // The offset must apply to the shadow alone; without Restore the hand itself would move
        // too and its fingertip would leave the expected point.
        c.Save();
        c.Translate(3, 6);
        c.DrawPath(simple, shadow);
        c.Restore();
        // The outline is stroked before the fill, which then hides its inner half: about 4 of the
        // 8 pixels remain visible around the hand.
        c.DrawPath(simple, outline);
        c.DrawPath(simple, fill);
        c.DrawRoundRect(new SKRect(92, 182, 200, 220), 18, 18, shade);
        c.DrawLine(96, 60, 96, 100, Shapes.Stroke(new SKColor(222, 214, 232), 5));
    }
}
