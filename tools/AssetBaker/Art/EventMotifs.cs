/*
 * Holds the calendar of events with their colours and paints their emblems as plain vector shapes,
 * so one emblem serves both as a small scattered speck and as a card's centrepiece. Draw turns the
 * asked size into a radius, places the parts around the given point with At, and sends hearts and
 * clover leaves through DrawHeart. EventRecipes walks EVENTS and calls Sky before Draw, since each
 * call paints over what is already on the canvas; nothing is remembered between calls.
 */
using Ninefold.AssetBaker.Sound;
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The seasonal events' emblems and colours, shared by their lobby icons, banners and card pictures.</summary>
internal static class EventMotifs
{
    /// <summary>
    /// The numeric values feed the random seeds in EventRecipes, so reordering or inserting members
    /// changes the scattered emblems on cards and banners. A new member also needs a case in Draw,
    /// which paints nothing for a value it does not know.
    /// </summary>
    public enum Motif
    {
        Snowflake,
        Star,
        Heart,
        Sun,
        Clover,
        Flower,
        Egg,
        Paw,
    }

    /// <summary>Every event of the calendar: name, emblem, sky top and sky bottom colours.</summary>
    public static readonly (string Name, Motif Motif, SKColor Top, SKColor Bottom)[] EVENTS =
    [
        ("20251201_snow", Motif.Snowflake, new SKColor(120, 190, 240), new SKColor(52, 92, 170)),
        ("20251202_christmas", Motif.Star, new SKColor(214, 66, 78), new SKColor(34, 110, 72)),
        ("20260101_wintertime", Motif.Snowflake, new SKColor(176, 150, 230), new SKColor(66, 72, 150)),
        ("20260102_dragon", Motif.Sun, new SKColor(250, 170, 60), new SKColor(196, 40, 48)),
        ("20260201_valentineday", Motif.Heart, new SKColor(255, 150, 180), new SKColor(210, 50, 100)),
        ("20260202_goodday", Motif.Sun, new SKColor(255, 214, 100), new SKColor(90, 180, 230)),
        ("20260301_stpat", Motif.Clover, new SKColor(150, 220, 120), new SKColor(30, 130, 70)),
        ("20260302_spring", Motif.Flower, new SKColor(190, 236, 150), new SKColor(80, 170, 120)),
        ("20260401_easterday", Motif.Egg, new SKColor(255, 220, 150), new SKColor(150, 120, 220)),
        ("20260402_holidaytour", Motif.Sun, new SKColor(120, 210, 240), new SKColor(30, 130, 190)),
        ("20260501_mothersday", Motif.Heart, new SKColor(250, 190, 210), new SKColor(170, 90, 180)),
        ("20260502_flowerworld", Motif.Flower, new SKColor(255, 180, 210), new SKColor(220, 90, 140)),
        ("20260601_honeypets", Motif.Paw, new SKColor(255, 210, 120), new SKColor(210, 120, 60)),
        ("20260602_fathersday", Motif.Star, new SKColor(140, 180, 240), new SKColor(40, 70, 140)),
    ];

    /// <summary>A vertical sky gradient over the rectangle.</summary>
    public static void Sky(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom, float radius)
    {
        using var paint = Shapes.Fill(bottom);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>The emblem centred on a point, <paramref name="size"/> across, in one colour.</summary>
    public static void Draw(SKCanvas canvas, Motif motif, SKPoint c, float size, SKColor color)
    {
        // Part positions are fractions of the radius, while line widths are fractions of the full
        // size, so 0.08 of size is 0.16 of r.
        var r = size / 2;
        using var fill = Shapes.Fill(color);
        switch (motif)
        {
            case Motif.Snowflake:
                using (var line = Shapes.Stroke(color, size * 0.08f))
                {
                    for (var i = 0; i < 6; i++)
                    {
                        var a = Math.PI * i / 3;
                        var tip = At(c, a, r);
                        canvas.DrawLine(c, tip, line);
                        // The side twigs leave the arm at 55% of its length, 0.7 radians (about 40
                        // degrees) to either side. They reach 0.55 + 0.3 * cos 0.7, about 0.78 of
                        // r, and so stay short of the tip.
                        canvas.DrawLine(At(c, a, r * 0.55f), At(At(c, a, r * 0.55f), a + 0.7, r * 0.3f), line);
                        canvas.DrawLine(At(c, a, r * 0.55f), At(At(c, a, r * 0.55f), a - 0.7, r * 0.3f), line);
                    }
                }
                break;
            case Motif.Star:
                using (var star = Shapes.Star(c, r, r * 0.45f))
                {
                    canvas.DrawPath(star, fill);
                }
                break;
            case Motif.Heart:
                DrawHeart(canvas, c, r, fill, 0);
                break;
            case Motif.Sun:
                canvas.DrawCircle(c, r * 0.5f, fill);
                using (var ray = Shapes.Stroke(color, size * 0.08f))
                {
                    for (var i = 0; i < 10; i++)
                    {
                        var a = Math.PI * i / 5;
                        canvas.DrawLine(At(c, a, r * 0.68f), At(c, a, r), ray);
                    }
                }
                break;
            case Motif.Clover:
                for (var i = 0; i < 3; i++)
                {
                    // Leaf centres lie at -90, 30 and 150 degrees. The turn grows by the same 120
                    // degrees per leaf, so each heart keeps the same position towards the centre.
                    DrawHeart(canvas, At(c, -Math.PI / 2 + i * 2 * Math.PI / 3, r * 0.42f), r * 0.5f, fill, 180 + i * 120);
                }
                using (var stem = Shapes.Stroke(color, size * 0.07f))
                {
                    canvas.DrawLine(c, new SKPoint(c.X + r * 0.3f, c.Y + r), stem);
                }
                break;
            case Motif.Flower:
                for (var i = 0; i < 6; i++)
                {
                    canvas.DrawCircle(At(c, Math.PI * i / 3, r * 0.55f), r * 0.4f, fill);
                }
                // The middle has its own opaque yellow; the colour argument and its alpha reach
                // the petals only.
                using (var heart = Shapes.Fill(new SKColor(255, 220, 90)))
                {
                    canvas.DrawCircle(c, r * 0.34f, heart);
                }
                break;
            case Motif.Egg:
                canvas.DrawOval(c, new SKSize(r * 0.72f, r * 0.95f), fill);
                using (var band = Shapes.Stroke(Shapes.Darken(color, 0.25f), size * 0.06f))
                {
                    // Both bands end inside the shell: at this height the oval reaches about 0.716
                    // r to each side against the band's 0.68, and lower down 0.683 against 0.6.
                    canvas.DrawLine(c.X - r * 0.68f, c.Y - r * 0.1f, c.X + r * 0.68f, c.Y - r * 0.1f, band);
                    canvas.DrawLine(c.X - r * 0.6f, c.Y + r * 0.3f, c.X + r * 0.6f, c.Y + r * 0.3f, band);
                }
                break;
            case Motif.Paw:
                canvas.DrawOval(new SKPoint(c.X, c.Y + r * 0.3f), new SKSize(r * 0.5f, r * 0.42f), fill);
                for (var i = 0; i < 4; i++)
                {
                    // The four toes fan out evenly around straight up: i - 1.5 gives -1.5, -0.5,
                    // 0.5 and 1.5 steps of 0.62 radians.
                    var a = -Math.PI / 2 + (i - 1.5) * 0.62;
                    canvas.DrawCircle(At(new SKPoint(c.X, c.Y + r * 0.2f), a, r * 0.72f), r * 0.2f, fill);
                }
                break;
        }
    }

    /// <summary>
    /// The heart is built upright from two mirrored curves, its tip 0.85 r below c and its notch
    /// 0.4 r above. The canvas is turned around c instead of the points, and Save and Restore keep
    /// that turn from reaching the next shape.
    /// </summary>
    private static void DrawHeart(SKCanvas canvas, SKPoint c, float r, SKPaint paint, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, c.X, c.Y);
        using var path = new SKPathBuilder();
        path.MoveTo(c.X, c.Y + r * 0.85f);
        path.CubicTo(c.X - r * 1.3f, c.Y - r * 0.1f, c.X - r * 0.6f, c.Y - r * 1.05f, c.X, c.Y - r * 0.4f);
        path.CubicTo(c.X + r * 0.6f, c.Y - r * 1.05f, c.X + r * 1.3f, c.Y - r * 0.1f, c.X, c.Y + r * 0.85f);
        path.Close();
        using var heart = path.Detach();
        canvas.DrawPath(heart, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Polar to canvas coordinates, with the cosine taken as a sine a quarter turn ahead. Y grows
    /// downwards, so 0 points right and positive angles run clockwise: -PI / 2 gives sin 0 = 0 for
    /// x and sin(-PI / 2) = -1 for y, the point straight above c.
    /// </summary>
    public static SKPoint At(SKPoint c, double angle, float distance) =>
        new(c.X + (float)(DetMath.Sin(angle + Math.PI / 2) * distance), c.Y + (float)(DetMath.Sin(angle) * distance));
}
