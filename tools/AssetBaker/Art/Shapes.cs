/*
 * Builds antialiased paints and draws layered shapes on the caller's canvas for the recipe
 * classes. Fill and Stroke make the base paints, which Gradient, Shadow and Glow extend with a
 * shader or a blur; Panel, Button and Disc stack those layers from back to front, so the order of
 * their draw calls decides what stays visible. The class holds no state, and the paints and paths
 * it returns belong to the caller.
 */
using Ninefold.AssetBaker.Sound;
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The drawing vocabulary of the art: soft-shadowed rounded shapes, gradients, rings and glows.</summary>
internal static class Shapes
{
    /// <summary>
    /// Makes a new paint on each call, so a caller may set a shader or mask filter on it without
    /// touching other drawings.
    /// </summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A vertical gradient from a lighter top to the colour at the bottom.</summary>
    public static SKPaint Gradient(SKRect rect, SKColor color, float lift = 0.18f)
    {
        // Once a shader is set it supplies the RGB, while the paint's alpha still scales the
        // result; an opaque colour comes through unchanged.
        var paint = Fill(color);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [Lighten(color, lift), color], SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A soft shadow of a rounded rect, dropped by <paramref name="dy"/>.</summary>
    public static void Shadow(SKCanvas canvas, SKRect rect, float radius, SKColor color, float blur, float dy)
    {
        using var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        // SKRect is a struct passed by value, so moving it here leaves the caller's rectangle in
        // place for the shape drawn on top.
        rect.Offset(0, dy);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>A rounded rect with a soft shadow and an optional 1-unit edge line.</summary>
    public static void Panel(SKCanvas canvas, SKRect rect, float radius, SKColor fill, Palette palette, float blur = 8, float dy = 4, SKColor? edge = null)
    {
        if (blur > 0)
        {
            Shadow(canvas, rect, radius, palette.Shadow, blur, dy);
        }
        using var paint = Fill(fill);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        if (edge is { } line)
        {
            using var stroke = Stroke(line, 2);
            var inner = rect;
            // A stroke is centred on its outline, so moving the 2-unit line in by 1 keeps its
            // outer side flush with the panel; the radius shrinks by 1 to keep the corners
            // concentric.
            inner.Inflate(-1, -1);
            canvas.DrawRoundRect(inner, radius - 1, radius - 1, stroke);
        }
    }

    /// <summary>A raised button: darker lip below, gradient face, faint highlight along the top.</summary>
    public static void Button(SKCanvas canvas, SKRect rect, float radius, SKColor color, Palette palette)
    {
        Shadow(canvas, rect, radius, palette.Shadow, 6, 5);
        using (var lip = Fill(Darken(color, 0.22f)))
        {
            canvas.DrawRoundRect(rect, radius, radius, lip);
        }
        // The face stops 6 units above the bottom of the rect, which leaves a strip of the darker
        // lip showing below it.
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 6);
        using (var paint = Gradient(face, color))
        {
            canvas.DrawRoundRect(face, radius, radius, paint);
        }
        using var shine = Stroke(new SKColor(255, 255, 255, 60), 2);
        var top = face;
        // The 2-unit line runs round the whole face, 2 to 4 units inside its edge, with the radius
        // reduced by the same inset.
        top.Inflate(-3, -3);
        canvas.DrawRoundRect(top, radius - 3, radius - 3, shine);
    }

    /// <summary>A round button face with a shadow; the icon goes on top.</summary>
    public static void Disc(SKCanvas canvas, SKPoint center, float radius, SKColor color, Palette palette)
    {
        // A square whose corner radius is half its side comes out as a circle, so Button can draw
        // it.
        var rect = new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
        Button(canvas, rect, radius, color, palette);
    }

    /// <summary>A soft radial glow fading to transparent.</summary>
    public static void Glow(SKCanvas canvas, SKPoint center, float radius, SKColor color)
    {
        using var paint = Fill(color);
        // The outer stop keeps the same RGB at zero alpha, so only the opacity changes towards the
        // rim.
        paint.Shader = SKShader.CreateRadialGradient(center, radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(center, radius, paint);
    }

    /// <summary>
    /// Moves each channel the given fraction of its way to 255 and truncates: 100 at 0.18 becomes
    /// 127. An amount from 0 to 1 keeps the result in byte range; alpha is kept.
    /// </summary>
    public static SKColor Lighten(SKColor c, float amount) => new(
        (byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount), (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);

    public static SKColor Darken(SKColor c, float amount) => new(
        (byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount)), c.Alpha);

    /// <summary>A star of <paramref name="points"/> points.</summary>
    public static SKPath Star(SKPoint center, float outer, float inner, int points = 5)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            // Starts straight up and steps half a point at a time, 36 degrees for five points,
            // with even steps on the outer radius and odd ones on the inner. The x below uses
            // sin(angle + 90°) as the cosine, so DetMath serves both axes.
            var angle = Math.PI * i / points - Math.PI / 2;
            var r = i % 2 == 0 ? outer : inner;
            var p = new SKPoint(center.X + (float)(DetMath.Sin(angle + Math.PI / 2) * r), center.Y + (float)(DetMath.Sin(angle) * r));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }
        path.Close();
        return path.Detach();
    }
}
