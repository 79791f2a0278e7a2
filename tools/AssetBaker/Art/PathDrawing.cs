using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>Draws a path while it is still being built.</summary>
internal static class PathDrawing
{
    public static void DrawPath(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }
}
