/*
 * Yields one flat sequence of recipes: first the stretchable panels, buttons and small marks
 * written out in All, then those of Items and IconRecipes, passed on one by one. Colours come from
 * the palette given to the callback, apart from fixed whites and the difficulty tiles. Families of
 * sprites reuse the same geometry and differ only in colour or icon, so a change to one size or
 * offset usually has to be made across its family. Slice borders are tied to the drawn margins and
 * corner radii.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>Panels, buttons, badges, item pictures and icons shared by every screen.</summary>
internal static class CommonRecipes
{
    private static readonly AtlasGroup GROUP = AtlasGroup.Common;

    public static IEnumerable<SpriteRecipe> All()
    {
        // The border of 52 is set by the bottom side: 128 - 112 = 16 pixels of room for the shadow
        // plus the radius of 36. A larger radius or a shifted box needs a larger border, or the
        // corners get stretched.
        yield return new SpriteRecipe("tex_panel", GROUP, 128, 128, (c, p) =>
            Shapes.Panel(c, new SKRect(14, 12, 114, 112), 36, p.Panel, p, blur: 7, dy: 4, edge: p.Edge)).Sliced(52);
        yield return new SpriteRecipe("tex_panel_inner", GROUP, 96, 96, (c, p) =>
            Shapes.Panel(c, new SKRect(2, 2, 94, 94), 26, p.PanelInner, p, blur: 0)).Sliced(34);
        // This and the next three buttons share size, box, radius and border, so one can replace
        // another without a layout change. The border of 60 leaves a stretchable middle of 72 by 8
        // pixels.
        yield return new SpriteRecipe("tex_green", GROUP, 192, 128, (c, p) =>
            Shapes.Button(c, new SKRect(10, 8, 182, 116), 40, p.Green, p)).Sliced(60);
        yield return new SpriteRecipe("tex_green_blue", GROUP, 192, 128, (c, p) =>
            Shapes.Button(c, new SKRect(10, 8, 182, 116), 40, p.Accent, p)).Sliced(60);
        yield return new SpriteRecipe("tex_btn_gray", GROUP, 192, 128, (c, p) =>
            Shapes.Button(c, new SKRect(10, 8, 182, 116), 40, p.Edge, p)).Sliced(60);
        yield return new SpriteRecipe("tex_watch_rv", GROUP, 192, 128, (c, p) =>
            Shapes.Button(c, new SKRect(10, 8, 182, 116), 40, p.Gold, p)).Sliced(60);
        yield return new SpriteRecipe("tex_extra_item_bg", GROUP, 128, 128, (c, p) =>
            Shapes.Panel(c, new SKRect(8, 6, 120, 118), 32, p.PanelInner, p, blur: 4, dy: 2, edge: p.Edge)).Sliced(48);
        // The skin is told by the panel colour here, not by the palette: a pure white panel gets
        // the PanelInner disc, anything else the Edge disc. Changing a palette's panel to or from
        // white therefore changes this button too.
        yield return new SpriteRecipe("tex_btn_circle", GROUP, 136, 136, (c, p) =>
            Shapes.Disc(c, new SKPoint(68, 64), 56, p.Panel == SKColors.White ? p.PanelInner : p.Edge, p));
        yield return new SpriteRecipe("tex_red_dot", GROUP, 40, 40, (c, p) =>
        {
            c.DrawCircle(20, 20, 17, Shapes.Fill(SKColors.White));
            c.DrawCircle(20, 20, 13, Shapes.Fill(p.Red));
        });
        yield return new SpriteRecipe("tex_badge", GROUP, 64, 56, (c, p) =>
        {
            // A radius of 26 is half the 52-pixel height, which makes the ends round. The border
            // of 28 by 27 covers margin and corner sideways and leaves a middle of 8 by 2 pixels.
            c.DrawRoundRect(new SKRect(2, 2, 62, 54), 26, 26, Shapes.Fill(SKColors.White));
            c.DrawRoundRect(new SKRect(6, 6, 58, 50), 22, 22, Shapes.Fill(p.Red));
        }).Sliced(28, 27);
        yield return new SpriteRecipe("tex_star", GROUP, 104, 104, (c, p) =>
        {
            // The shadow is the same star set 4 pixels lower and must be drawn first, since the
            // gold star then covers all but its lower rim.
            using var shadow = Shapes.Star(new SKPoint(52, 56), 46, 21);
            var blur = Shapes.Fill(p.Shadow);
            blur.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.DrawPath(shadow, blur);
            using var star = Shapes.Star(new SKPoint(52, 52), 46, 21);
            c.DrawPath(star, Shapes.Gradient(new SKRect(6, 6, 98, 98), p.Gold, 0.35f));
            c.DrawPath(star, Shapes.Stroke(Shapes.Darken(p.Gold, 0.15f), 3));
        });
        yield return new SpriteRecipe("tex_star_empty", GROUP, 104, 104, (c, p) =>
        {
            // Same centre and radii as tex_star, so an earned star covers the empty one exactly.
            using var star = Shapes.Star(new SKPoint(52, 52), 46, 21);
            c.DrawPath(star, Shapes.Fill(p.Track));
        });
        yield return new SpriteRecipe("tex_particle_dot", GROUP, 32, 32, (c, _) =>
            Shapes.Glow(c, new SKPoint(16, 16), 16, SKColors.White));
        yield return new SpriteRecipe("tex_white", GROUP, 16, 16, (c, _) =>
            c.DrawRect(new SKRect(0, 0, 16, 16), Shapes.Fill(SKColors.White))).Sliced(4);
        yield return new SpriteRecipe("tex_stage_progress", GROUP, 64, 50, (c, p) =>
        {
            var rect = new SKRect(0, 0, 64, 50);
            // The radius of 25 is half the height, giving half-round ends. The gloss strip below
            // runs through the 14 columns between the borders, so it lengthens together with the
            // bar.
            c.DrawRoundRect(rect, 25, 25, Shapes.Gradient(rect, p.Green, 0.3f));
            c.DrawRoundRect(new SKRect(12, 8, 52, 18), 5, 5, Shapes.Fill(new SKColor(255, 255, 255, 70)));
        }).Sliced(25, 24);
        // At its own size this is a circle, radius 32 in a 64-pixel square; the border of 31
        // leaves a core of 2 by 2 pixels, and stretching that turns the circle into a capsule.
        yield return new SpriteRecipe("tex_stage_progress_bg", GROUP, 64, 64, (c, p) =>
            c.DrawRoundRect(new SKRect(0, 0, 64, 64), 32, 32, Shapes.Fill(p.Track))).Sliced(31);
        yield return new SpriteRecipe("tex_guide_bubble_bg", GROUP, 128, 128, (c, p) =>
            Shapes.Panel(c, new SKRect(10, 8, 118, 116), 30, p.Accent, p, blur: 6, dy: 3)).Sliced(48);
        yield return new SpriteRecipe("tex_nopairs", GROUP, 192, 112, (c, p) =>
            Shapes.Button(c, new SKRect(8, 8, 184, 104), 34, p.Orange, p)).Sliced(56, 50);
        yield return new SpriteRecipe("tex_awards_bg", GROUP, 128, 160, (c, p) =>
            Shapes.Panel(c, new SKRect(8, 6, 120, 150), 28, p.PanelInner, p, blur: 5, dy: 3, edge: p.Edge)).Sliced(44);
        // An iterator can't yield a whole sequence at once, so the helpers' recipes are handed on
        // singly; a new helper needs a loop like these or its sprites are left out.
        foreach (var recipe in Items())
        {
            yield return recipe;
        }
        foreach (var recipe in IconRecipes())
        {
            yield return recipe;
        }
    }

    private static IEnumerable<SpriteRecipe> Items()
    {
        (string Name, Icon Icon, Func<Palette, SKColor> Color)[] items =
        [
            ("tex_hint_1", Icon.Hint, p => p.Gold),
            ("tex_undo_1", Icon.Undo, p => p.Accent),
            ("tex_swap_1", Icon.Swap, p => p.Purple),
            ("tex_bomb_1", Icon.Bomb, p => p.Red),
        ];
        foreach (var (name, icon, color) in items)
        {
            yield return new SpriteRecipe(name, GROUP, 128, 128, (c, p) =>
            {
                Shapes.Button(c, new SKRect(10, 8, 118, 118), 32, color(p), p);
                Icons.Draw(c, icon, SKColors.White, new SKRect(26, 22, 102, 98));
            });
        }
        for (var i = 1; i <= 3; i++)
        {
            // Computed outside the callback because a for loop has a single i: a callback reading
            // i after the loop would see 4. A variable declared in the body is separate for each
            // pass. Number 1 has no extra icon, 2 gets the hint and 3 the swap.
            var mini = i switch { 1 => (Icon?)null, 2 => Icon.Hint, _ => Icon.Swap };
            yield return new SpriteRecipe($"tex_rv_cion{i}", GROUP, 112, 112, (c, p) =>
            {
                Shapes.Disc(c, new SKPoint(56, 52), 46, p.Gold, p);
                Icons.Draw(c, Icon.Video, SKColors.White, new SKRect(24, 20, 88, 84));
                if (mini is { } extra)
                {
                    // The extra icon's badge overlaps the disc's lower right, so it is painted
                    // last; radius 20 under 17 leaves a 3-pixel white rim.
                    c.DrawCircle(88, 86, 20, Shapes.Fill(SKColors.White));
                    c.DrawCircle(88, 86, 17, Shapes.Fill(p.Accent));
                    Icons.Draw(c, extra, SKColors.White, new SKRect(76, 74, 100, 98));
                }
            });
        }
        // Taken from the dark palette for both skins, so a difficulty keeps its colour when the
        // skin changes.
        SKColor[] levels = [Palette.Dark.Green, Palette.Dark.Gold, Palette.Dark.Orange];
        for (var d = 1; d <= levels.Length; d++)
        {
            // Copied per pass for the same reason as the mini icon: levels[d - 1] read after the
            // loop would use d = 4 and run past the three entries.
            var tint = levels[d - 1];
            yield return new SpriteRecipe($"tex_diff_{d}", GROUP, 160, 160, (c, p) =>
            {
                Shapes.Panel(c, new SKRect(8, 6, 152, 150), 30, tint, p, blur: 5, dy: 3);
                c.DrawRoundRect(new SKRect(16, 14, 144, 142), 24, 24, Shapes.Stroke(new SKColor(255, 255, 255, 90), 4));
            });
        }
    }

    private static IEnumerable<SpriteRecipe> IconRecipes()
    {
        (string Name, Icon Icon)[] icons =
        [
            ("tex_icon_add", Icon.Add), ("tex_icon_undo", Icon.Undo), ("tex_icon_hint", Icon.Hint),
            ("tex_icon_pause", Icon.Pause), ("tex_icon_play", Icon.Play), ("tex_icon_home", Icon.Home),
            ("tex_icon_settings", Icon.Settings), ("tex_icon_close", Icon.Close), ("tex_icon_back", Icon.Back),
            ("tex_icon_sound", Icon.Sound), ("tex_icon_music", Icon.Music), ("tex_icon_vibration", Icon.Vibration),
            ("tex_icon_swap", Icon.Swap), ("tex_icon_calendar", Icon.Calendar), ("tex_icon_check", Icon.Check),
            ("tex_icon_video", Icon.Video),
        ];
        foreach (var (name, icon) in icons)
        {
            // The icon box is the whole canvas, and the ink follows the skin, so these carry no
            // backdrop of their own.
            yield return new SpriteRecipe(name, GROUP, 96, 96, (c, p) => Icons.Draw(c, icon, p.Ink, new SKRect(0, 0, 96, 96)));
        }
        yield return new SpriteRecipe("tex_toggle_on", GROUP, 128, 72, (c, p) =>
        {
            c.DrawRoundRect(new SKRect(4, 4, 124, 68), 32, 32, Shapes.Fill(p.Green));
            // The shadow's box is the knob's bounding square: centre 90 plus or minus radius 26
            // gives 64 to 116. The off state mirrors it on the 128-pixel width, with its centre at
            // 38, so the knob moves 52 pixels between the two.
            Shapes.Shadow(c, new SKRect(64, 10, 116, 62), 26, p.Shadow, 3, 2);
            c.DrawCircle(90, 36, 26, Shapes.Fill(SKColors.White));
        });
        yield return new SpriteRecipe("tex_toggle_off", GROUP, 128, 72, (c, p) =>
        {
            c.DrawRoundRect(new SKRect(4, 4, 124, 68), 32, 32, Shapes.Fill(p.Track));
            Shapes.Shadow(c, new SKRect(12, 10, 64, 62), 26, p.Shadow, 3, 2);
            c.DrawCircle(38, 36, 26, Shapes.Fill(SKColors.White));
        });
    }
}
