/*
 * Describes the lobby's sprites as recipes for the Home atlas group. All only lists names, sizes
 * and drawing callbacks; the consumer runs a callback later with a canvas and a palette. The entry
 * tiles share one path: Entry paints the raised button, moves the canvas and lets Calendar, Wheel,
 * Trophy or Gift paint on a 100-unit box. Where the skins differ by more than palette colours,
 * Dark decides which variant is drawn. The callbacks share no state, but within each the order of
 * shapes matters, as later ones cover earlier ones.
 */
using Ninefold.AssetBaker.Sound;
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The lobby: logo, play and help buttons, the entry tiles, the settings disc, the skin switch and the
/// background pieces (light backdrop, floating bubbles, the dark skin's stars, glow and meteor).
/// </summary>
internal static class LobbyRecipes
{
    /// <summary>
    /// EventRecipes holds the same number in its own constant for the event entries, so change the
    /// two together.
    /// </summary>
    private const int TILE = 176;

    public static IEnumerable<SpriteRecipe> All()
    {
        var home = AtlasGroup.Home;
        yield return new SpriteRecipe("tex_lobby_logo", home, 480, 300, Logo);
        // The slice borders of 96 and 90 clear the rounded corners: the face starts at x 12 with
        // radius 70, so its curve ends at 82, and at the bottom the curve takes 16 + 70 = 86.
        yield return new SpriteRecipe("tex_lobby_play", home, 300, 200, (c, p) =>
            Shapes.Button(c, new SKRect(12, 10, 288, 184), 70, PlayFace(p), p)).Sliced(96, 90);
        yield return new SpriteRecipe("tex_lobby_help", home, 200, 120, (c, p) =>
            Shapes.Panel(c, new SKRect(10, 8, 190, 108), 48, Dark(p) ? p.Panel : p.PanelInner, p, blur: 5, dy: 3, edge: p.Edge)).Sliced(60, 54);
        yield return new SpriteRecipe("tex_lobby_daily", home, TILE, TILE, (c, p) => Entry(c, p, p.Accent, Calendar));
        yield return new SpriteRecipe("tex_lobby_wheel", home, TILE, TILE, (c, p) => Entry(c, p, p.Orange, Wheel));
        yield return new SpriteRecipe("tex_lobby_awards", home, TILE, TILE, (c, p) => Entry(c, p, Shapes.Darken(p.Gold, 0.08f), Trophy));
        yield return new SpriteRecipe("tex_lobby_event", home, TILE, TILE, (c, p) => Entry(c, p, p.Purple, Gift));
        yield return new SpriteRecipe("tex_lobby_settings", home, 136, 136, (c, p) =>
        {
            Shapes.Disc(c, new SKPoint(68, 64), 56, Dark(p) ? p.Panel : p.PanelInner, p);
            Icons.Draw(c, Icon.Settings, p.Ink, new SKRect(36, 32, 100, 96));
        });
        // The switch ignores the palette, so both skins get the same two pictures.
        yield return new SpriteRecipe("tex_lobby_theme_on", home, 200, 104, (c, _) => Switch(c, on: true));
        yield return new SpriteRecipe("tex_lobby_theme_off", home, 200, 104, (c, _) => Switch(c, on: false));
        yield return new SpriteRecipe("tex_lobby_bg", home, 136, 240, LightBackdrop);
        yield return new SpriteRecipe("tex_lobby_bubble", home, 256, 256, (c, p) =>
        {
            var tint = Dark(p) ? p.Accent.WithAlpha(70) : p.Accent.WithAlpha(34);
            Shapes.Glow(c, new SKPoint(128, 128), 126, tint);
            c.DrawCircle(128, 128, 92, Shapes.Stroke(Dark(p) ? new SKColor(255, 255, 255, 26) : p.Accent.WithAlpha(30), 3));
        });
        yield return new SpriteRecipe("tex_lobby_glow", home, 320, 320, (c, p) =>
            Shapes.Glow(c, new SKPoint(160, 160), 158, Dark(p) ? new SKColor(120, 96, 200, 90) : p.Accent.WithAlpha(40)));
        yield return new SpriteRecipe("tex_lobby_stars", home, 512, 512, Stars);
        yield return new SpriteRecipe("tex_lobby_meteor", home, 320, 40, Meteor);
    }

    /// <summary>
    /// Any palette that is not equal to Palette.Dark counts as light.
    /// </summary>
    private static bool Dark(Palette p) => p == Palette.Dark;

    // A warm gold face in the dark skin and a fresh mint one in the light skin, under the play texts' colours.
    private static SKColor PlayFace(Palette p) => Dark(p) ? new SKColor(250, 204, 86) : new SKColor(178, 236, 196);

    /// <summary>Two rows of coloured tiles on a rounded board; two of them are paired by a line.</summary>
    private static void Logo(SKCanvas c, Palette p)
    {
        var board = new SKRect(24, 20, 456, 270);
        Shapes.Panel(c, board, 56, p.Panel, p, blur: 10, dy: 6, edge: p.Edge);
        SKColor[] colours = [p.Gold, p.Orange, p.Accent, p.Green, p.Purple, p.Green, p.Red, p.Gold];
        const float size = 84, gap = 14;
        // Centres four tiles and three gaps, 4 * 84 + 3 * 14 = 378, on MidX 240, so a row runs
        // from 51 to 429.
        var left = board.MidX - (2 * size) - (1.5f * gap);
        var top = board.MidY - size - (gap / 2);
        // The remainder picks one of four columns and integer division the row: i = 6 is column 2,
        // row 1, with its top left at (247, 152).
        SKRect Tile(int i) => new(left + (i % 4 * (size + gap)), top + (i / 4 * (size + gap)),
            left + (i % 4 * (size + gap)) + size, top + (i / 4 * (size + gap)) + size);
        for (var i = 0; i < 8; i++)
        {
            var paired = i is 1 or 6;
            var tile = Tile(i);
            var fill = paired ? colours[i] : Shapes.Lighten(colours[i], 0.12f).WithAlpha(150);
            c.DrawRoundRect(tile, 24, 24, Shapes.Gradient(tile, fill, paired ? 0.3f : 0.12f));
        }
        var a = Tile(1);
        var b = Tile(6);
        c.DrawLine(a.MidX, a.MidY, b.MidX, b.MidY, Shapes.Stroke(p.Ink.WithAlpha(210), 10));
        foreach (var tile in new[] { a, b })
        {
            // Inflate changes a rectangle in place. SKRect is a struct, so this copy takes the
            // change and the loop's tile keeps its size.
            var ring = tile;
            ring.Inflate(5, 5);
            c.DrawRoundRect(ring, 28, 28, Shapes.Stroke(p.Ink, 6));
            c.DrawCircle(tile.MidX, tile.MidY, 13, Shapes.Fill(p.Ink));
        }
    }

    /// <summary>A raised rounded tile in its colour with a white pictogram.</summary>
    private static void Entry(SKCanvas c, Palette p, SKColor colour, Action<SKCanvas, SKColor, SKColor> pictogram)
    {
        Shapes.Button(c, new SKRect(12, 10, TILE - 12, TILE - 12), 44, colour, p);
        c.Save();
        // Puts the 100-unit box at x 38 to 138, the middle of the 176 tile, and at y 31 to 131, a
        // little above the middle of the button's face.
        c.Translate(38, 31);
        pictogram(c, SKColors.White, colour);
        c.Restore();
    }

    // Pictograms on a 100-unit box.
    private static void Calendar(SKCanvas c, SKColor ink, SKColor under) => Icons.Draw(c, Icon.Calendar, ink, new SKRect(0, 0, 100, 100));

    private static void Wheel(SKCanvas c, SKColor ink, SKColor under)
    {
        // An 8-unit stroke on radius 40 has its inner edge at 36, the distance the slices reach,
        // so their corners meet the rim.
        c.DrawCircle(50, 52, 40, Shapes.Stroke(ink, 8));
        for (var i = 0; i < 8; i++)
        {
            var angle = i * Math.PI / 4;
            var x = 50 + (float)(DetMath.Sin(angle + (Math.PI / 2)) * 36);
            var y = 52 + (float)(DetMath.Sin(angle) * 36);
            // Only even steps are filled, so four 45-degree slices alternate with four gaps. Each
            // slice is a triangle with a straight outer edge.
            if (i % 2 == 0)
            {
                using var slice = new SKPathBuilder();
                slice.MoveTo(50, 52);
                slice.LineTo(x, y);
                var next = angle + (Math.PI / 4);
                slice.LineTo(50 + (float)(DetMath.Sin(next + (Math.PI / 2)) * 36), 52 + (float)(DetMath.Sin(next) * 36));
                slice.Close();
                c.DrawPath(slice, Shapes.Fill(ink.WithAlpha(200)));
            }
        }
        c.DrawCircle(50, 52, 10, Shapes.Fill(ink));
        // Paints the tile's colour over the hub so that it looks pierced; nothing is erased here,
        // unlike in Icons.
        c.DrawCircle(50, 52, 5, Shapes.Fill(under));
        using var pin = new SKPathBuilder();
        pin.MoveTo(42, 2);
        pin.LineTo(58, 2);
        pin.LineTo(50, 18);
        pin.Close();
        c.DrawPath(pin, Shapes.Fill(ink));
    }

    private static void Trophy(SKCanvas c, SKColor ink, SKColor under)
    {
        var handle = Shapes.Stroke(ink, 7);
        c.DrawArc(new SKRect(10, 18, 40, 52), 90, 180, false, handle);
        c.DrawArc(new SKRect(60, 18, 90, 52), -90, 180, false, handle);
        using var cup = new SKPathBuilder();
        cup.MoveTo(24, 12);
        cup.LineTo(76, 12);
        cup.CubicTo(76, 54, 64, 66, 50, 68);
        cup.CubicTo(36, 66, 24, 54, 24, 12);
        cup.Close();
        c.DrawPath(cup, Shapes.Fill(ink));
        c.DrawRect(new SKRect(44, 66, 56, 80), Shapes.Fill(ink));
        c.DrawRoundRect(new SKRect(30, 78, 70, 92), 5, 5, Shapes.Fill(ink));
        using var star = Shapes.Star(new SKPoint(50, 36), 12, 5);
        c.DrawPath(star, Shapes.Fill(under));
    }

    private static void Gift(SKCanvas c, SKColor ink, SKColor under)
    {
        c.DrawRoundRect(new SKRect(14, 40, 86, 90), 8, 8, Shapes.Fill(ink));
        c.DrawRoundRect(new SKRect(8, 28, 92, 44), 6, 6, Shapes.Fill(ink));
        // The ribbon follows the box and lid because it is painted in the tile's colour across
        // both.
        c.DrawRect(new SKRect(44, 28, 56, 90), Shapes.Fill(under));
        var bow = Shapes.Stroke(ink, 7);
        c.DrawOval(new SKRect(22, 8, 50, 28), bow);
        c.DrawOval(new SKRect(50, 8, 78, 28), bow);
        c.DrawCircle(50, 28, 6, Shapes.Fill(under));
    }

    /// <summary>The skin switch: a night track with the moon on the right when on, a day track with the sun on the left when off.</summary>
    private static void Switch(SKCanvas c, bool on)
    {
        // The corner radius of 46 used below is half of this track's height of 92, which makes the
        // ends full half circles.
        var track = new SKRect(6, 6, 194, 98);
        var shadow = new SKColor(20, 20, 40, 70);
        Shapes.Shadow(c, track, 46, shadow, 4, 3);
        var top = on ? new SKColor(64, 52, 110) : new SKColor(120, 196, 246);
        var bottom = on ? new SKColor(36, 28, 62) : new SKColor(76, 160, 226);
        using (var paint = Shapes.Fill(top))
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, track.Top), new SKPoint(0, track.Bottom), [top, bottom], SKShaderTileMode.Clamp);
            c.DrawRoundRect(track, 46, 46, paint);
        }
        // 54 and 146 mirror each other around the middle at 100; with a radius of 38 the knob
        // stays 10 units from the nearer end of the track.
        var knob = new SKPoint(on ? 146 : 54, 52);
        if (on)
        {
            c.DrawCircle(46, 34, 3, Shapes.Fill(new SKColor(255, 255, 255, 200)));
            c.DrawCircle(70, 62, 2.5f, Shapes.Fill(new SKColor(255, 255, 255, 160)));
            c.DrawCircle(92, 32, 2, Shapes.Fill(new SKColor(255, 255, 255, 180)));
        }
        else
        {
            c.DrawOval(new SKRect(112, 46, 168, 70), Shapes.Fill(new SKColor(255, 255, 255, 210)));
            c.DrawCircle(128, 48, 12, Shapes.Fill(new SKColor(255, 255, 255, 210)));
        }
        Shapes.Shadow(c, new SKRect(knob.X - 38, knob.Y - 38, knob.X + 38, knob.Y + 38), 38, shadow, 3, 2);
        if (on)
        {
            c.DrawCircle(knob, 38, Shapes.Fill(new SKColor(236, 232, 250)));
            // The crescent comes from covering, not cutting: this disc nearly matches the track's
            // gradient at its own height (y 42 gives about 53, 43, 91), so it looks like a bite
            // out of the moon. If the night colours change, change this one with them.
            c.DrawCircle(knob.X + 14, knob.Y - 10, 26, Shapes.Fill(new SKColor(52, 42, 90)));
            c.DrawCircle(knob.X - 12, knob.Y + 12, 5, Shapes.Fill(new SKColor(208, 200, 232)));
        }
        else
        {
            var sun = new SKColor(255, 206, 64);
            for (var i = 0; i < 8; i++)
            {
                c.Save();
                c.RotateDegrees(i * 45, knob.X, knob.Y);
                // The rays run from 26 to 36 units out from the centre, which leaves 5 units clear
                // around the disc of radius 21.
                c.DrawRoundRect(new SKRect(knob.X - 4, knob.Y - 36, knob.X + 4, knob.Y - 26), 3, 3, Shapes.Fill(sun));
                c.Restore();
            }
            c.DrawCircle(knob, 21, Shapes.Fill(sun));
        }
    }

    /// <summary>The light skin's backdrop, stretched over the screen: white above, a faint blue wash below.</summary>
    private static void LightBackdrop(SKCanvas c, Palette p)
    {
        var rect = new SKRect(0, 0, 136, 240);
        using var paint = Shapes.Fill(SKColors.White);
        var low = Dark(p) ? p.PanelInner : new SKColor(232, 242, 253);
        // Each colour needs its own stop. White holds down to 0.45 of the height, y 108, and only
        // then fades to the low colour.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 240), [SKColors.White, SKColors.White, low], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(rect, paint);
        Shapes.Glow(c, new SKPoint(124, 22), 60, p.Accent.WithAlpha(22));
        Shapes.Glow(c, new SKPoint(10, 200), 70, p.Green.WithAlpha(20));
    }

    /// <summary>Small stars and dots scattered by a fixed sequence, so every bake draws the same sky.</summary>
    private static void Stars(SKCanvas c, Palette p)
    {
        // Must not be zero: shifting and combining zero gives zero again, and Next would return 0
        // for good.
        var seed = 0x2545F491u;
        float Next()
        {
            seed ^= seed << 13;
            seed ^= seed >> 17;
            seed ^= seed << 5;
            // The low 24 bits fit a float exactly, so the result is at least 0 and always below 1.
            return (seed & 0xFFFFFF) / (float)0x1000000;
        }
        var ink = Dark(p) ? SKColors.White : p.Accent;
        for (var i = 0; i < 46; i++)
        {
            // Each star takes four values in this order: x, y, size, alpha. An extra or moved call
            // reshuffles the stars that follow.
            var x = 8 + (Next() * 496);
            var y = 8 + (Next() * 496);
            var size = 1.2f + (Next() * 2.6f);
            var alpha = (byte)(60 + (Next() * 150));
            // Picks i = 0, 9, 18, 27, 36 and 45, so six of the 46 become four-pointed stars with a
            // glow.
            if (i % 9 == 0)
            {
                Shapes.Glow(c, new SKPoint(x, y), size * 4, ink.WithAlpha((byte)(alpha / 2)));
                using var star = Shapes.Star(new SKPoint(x, y), size * 2.6f, size * 0.8f, 4);
                c.DrawPath(star, Shapes.Fill(ink.WithAlpha(alpha)));
            }
            else
            {
                c.DrawCircle(x, y, size, Shapes.Fill(ink.WithAlpha(alpha)));
            }
        }
    }

    /// <summary>A bright head on the left trailing a fading tail to the right.</summary>
    private static void Meteor(SKCanvas c, Palette p)
    {
        using (var tail = Shapes.Fill(SKColors.White))
        {
            tail.Shader = SKShader.CreateLinearGradient(new SKPoint(20, 0), new SKPoint(316, 0),
                [new SKColor(255, 255, 255, 230), new SKColor(190, 170, 255, 90), new SKColor(190, 170, 255, 0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
            using var path = new SKPathBuilder();
            path.MoveTo(20, 14);
            path.LineTo(316, 19);
            path.LineTo(316, 21);
            path.LineTo(20, 26);
            path.Close();
            c.DrawPath(path, tail);
        }
        // Drawn after the tail to cover its blunt left edge, which is 12 units high. With radius
        // 18 around y 20 the glow spans 2 to 38 and fits the sprite's height of 40.
        Shapes.Glow(c, new SKPoint(22, 20), 18, new SKColor(210, 200, 255, 200));
        c.DrawCircle(22, 20, 5, Shapes.Fill(SKColors.White));
    }
}
