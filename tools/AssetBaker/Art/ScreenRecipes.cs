/*
 * Describes the sprites for the lobby, the daily challenge, the stage boxes, the win screen and
 * the trophies as recipes. All yields them in groups by atlas, and loops build the numbered names
 * for stages, boxes and months. Painting happens later, when a recipe's callback is run with a
 * canvas and a palette, so values from a loop are copied before a callback uses them. Chest and
 * Trophy draw the numbered pictures and expect numbers that start at 1.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The lobby and daily challenge pieces, the stage boxes and the result screen.</summary>
internal static class ScreenRecipes
{
    public static IEnumerable<SpriteRecipe> All()
    {
        var home = AtlasGroup.Home;
        // The slice borders must reach past the rounded corners. The curve ends 12 + 56 = 68
        // pixels from the left, inside the border of 76, and the two borders of 74 still leave 12
        // of the 160 rows between them.
        yield return new SpriteRecipe("tex_home_play", home, 256, 160, (c, p) =>
            Shapes.Button(c, new SKRect(12, 10, 244, 148), 56, p.Green, p)).Sliced(76, 74);
        yield return new SpriteRecipe("tex_home_card", home, 160, 160, (c, p) =>
            Shapes.Panel(c, new SKRect(12, 10, 148, 146), 40, p.Panel, p, blur: 8, dy: 5, edge: p.Edge)).Sliced(60);
        yield return new SpriteRecipe("tex_daily_day", home, 104, 104, (c, p) =>
            c.DrawCircle(52, 52, 46, Shapes.Fill(p.PanelInner)));
        yield return new SpriteRecipe("tex_daily_day_done", home, 104, 104, (c, p) =>
        {
            c.DrawCircle(52, 52, 46, Shapes.Gradient(new SKRect(6, 6, 98, 98), p.Accent));
            Icons.Draw(c, Icon.Check, SKColors.White, new SKRect(22, 22, 82, 82));
        });
        yield return new SpriteRecipe("tex_daily_day_today", home, 104, 104, (c, p) =>
        {
            c.DrawCircle(52, 52, 46, Shapes.Fill(p.PanelInner));
            // A 6-pixel line at radius 43 covers 40 to 46, so the gold ring ends flush with the
            // disc.
            c.DrawCircle(52, 52, 43, Shapes.Stroke(p.Gold, 6));
        });

        var win = AtlasGroup.GameWin;
        yield return new SpriteRecipe("tex_win_light", win, 256, 256, (c, p) =>
        {
            for (var i = 0; i < 12; i++)
            {
                c.Save();
                // Twelve turns of 30 degrees fill the circle. A ray is 24 wide at 128 from the
                // centre, about 11 degrees, and fades to nothing at that distance.
                c.RotateDegrees(i * 30, 128, 128);
                using var ray = new SKPathBuilder();
                ray.MoveTo(128, 128);
                ray.LineTo(116, 0);
                ray.LineTo(140, 0);
                ray.Close();
                var paint = Shapes.Fill(p.Gold);
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128,
                    [p.Gold.WithAlpha(150), p.Gold.WithAlpha(0)], SKShaderTileMode.Clamp);
                c.DrawPath(ray, paint);
                c.Restore();
            }
        });
        yield return new SpriteRecipe("tex_crown", win, 128, 112, (c, p) =>
        {
            using var crown = new SKPathBuilder();
            crown.MoveTo(14, 92);
            crown.LineTo(10, 30);
            crown.LineTo(40, 56);
            crown.LineTo(64, 16);
            crown.LineTo(88, 56);
            crown.LineTo(118, 30);
            crown.LineTo(114, 92);
            crown.Close();
            c.DrawPath(crown, Shapes.Gradient(new SKRect(10, 16, 118, 92), p.Gold, 0.3f));
            // Overlaps the crown's lower edge at 92, so the band and the points read as one piece.
            c.DrawRoundRect(new SKRect(14, 88, 114, 104), 6, 6, Shapes.Fill(Shapes.Darken(p.Gold, 0.15f)));
        });
        // The stage number goes into the sprite names only; the pictures are the same for the
        // three stages.
        for (var part = 1; part <= 3; part++)
        {
            yield return new SpriteRecipe($"tex_stage{part}_progress_view_bg", win, 160, 160, (c, p) =>
                Shapes.Panel(c, new SKRect(12, 10, 148, 146), 40, p.PanelInner, p, blur: 6, dy: 4, edge: p.Edge)).Sliced(60);
            for (var box = 1; box <= 3; box++)
            {
                // The loop variable is shared by the callbacks, so each needs its own copy. A
                // callback run after the loop had ended would otherwise see 4 and index past the
                // three body colours.
                var size = box;
                yield return new SpriteRecipe($"tex_stage{part}_box_{box}_close", win, 144, 144, (c, p) => Chest(c, p, size, open: false));
                yield return new SpriteRecipe($"tex_stage{part}_box_{box}_open", win, 144, 144, (c, p) => Chest(c, p, size, open: true));
            }
        }

        for (var month = 1; month <= 12; month++)
        {
            // Copied for the same reason as the box number: after the loop the month would be 13.
            var hue = month;
            yield return new SpriteRecipe($"tex_trophy_{month}", AtlasGroup.Trophy, 128, 144, (c, _) => Trophy(c, hue));
        }
    }

    /// <summary>A gift box, larger and richer for later boxes; open boxes show the lid lifted and a glow.</summary>
    private static void Chest(SKCanvas c, Palette p, int box, bool open)
    {
        SKColor[] bodies = [p.Accent, p.Purple, p.Orange];
        // Takes 1 to 3; other numbers fall outside the array. The number changes only the colour,
        // while the box's measurements stay the same.
        var body = bodies[box - 1];
        if (open)
        {
            // Painted first so that the light lies behind the box and its lid.
            Shapes.Glow(c, new SKPoint(72, 62), 64, p.Gold.WithAlpha(170));
        }
        var rect = new SKRect(26, 64, 118, 130);
        Shapes.Panel(c, rect, 12, body, p, blur: 4, dy: 3);
        c.DrawRect(new SKRect(64, 64, 80, 130), Shapes.Fill(p.Gold));
        // The closed lid reaches down to 70 and covers the body's top edge at 64. The open one
        // ends at 48 before it is tilted, which leaves a gap where the star goes.
        var lid = open ? new SKRect(18, 22, 126, 48) : new SKRect(18, 46, 126, 70);
        c.Save();
        if (open)
        {
            // Tilts the lid and its gold strip about a point near the lid's middle. The Restore
            // below ends the tilt before the star is drawn.
            c.RotateDegrees(-12, 72, 36);
        }
        Shapes.Panel(c, lid, 10, Shapes.Lighten(body, 0.12f), p, blur: 3, dy: 2);
        c.DrawRect(new SKRect(64, lid.Top, 80, lid.Bottom), Shapes.Fill(Shapes.Lighten(p.Gold, 0.1f)));
        c.Restore();
        if (open)
        {
            using var star = Shapes.Star(new SKPoint(72, 54), 16, 7);
            c.DrawPath(star, Shapes.Fill(SKColors.White));
        }
    }

    /// <summary>A cup in one of twelve month colours, shared by both skins.</summary>
    private static void Trophy(SKCanvas c, int month)
    {
        SKColor[] colors =
        [
            new(96, 176, 240), new(240, 110, 150), new(90, 200, 120), new(250, 190, 70),
            new(170, 120, 230), new(80, 200, 200), new(250, 140, 80), new(120, 150, 240),
            new(230, 170, 60), new(210, 100, 90), new(140, 190, 90), new(110, 170, 220),
        ];
        // Takes 1 to 12, with January's number using the first colour.
        var color = colors[month - 1];
        var shadow = Shapes.Fill(new SKColor(0, 0, 0, 60));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawOval(new SKPoint(64, 134), new SKSize(40, 6), shadow);
        var handle = Shapes.Stroke(Shapes.Darken(color, 0.1f), 9);
        // Starts at the bottom and sweeps clockwise through the left side; the next arc starts at
        // the top and sweeps through the right.
        c.DrawArc(new SKRect(10, 24, 50, 70), 90, 180, false, handle);
        c.DrawArc(new SKRect(78, 24, 118, 70), -90, 180, false, handle);
        using var cup = new SKPathBuilder();
        cup.MoveTo(28, 16);
        cup.LineTo(100, 16);
        cup.CubicTo(100, 70, 84, 86, 64, 88);
        cup.CubicTo(44, 86, 28, 70, 28, 16);
        cup.Close();
        c.DrawPath(cup, Shapes.Gradient(new SKRect(28, 16, 100, 88), color, 0.3f));
        // Runs 2 pixels into both the cup above and the foot below, so no gap shows between them.
        c.DrawRect(new SKRect(56, 86, 72, 108), Shapes.Fill(Shapes.Darken(color, 0.15f)));
        c.DrawRoundRect(new SKRect(36, 106, 92, 128), 6, 6, Shapes.Fill(Shapes.Darken(color, 0.25f)));
        using var star = Shapes.Star(new SKPoint(64, 46), 16, 7);
        c.DrawPath(star, Shapes.Fill(new SKColor(255, 255, 255, 220)));
    }
}
