/*
 * Computes sprite pixels in memory, so the gallery needs no image files. Each public method fills
 * an RGBA buffer through Put and wraps it in a texture; the shapes vary only the alpha of white,
 * so an Image's colour can tint them.
 */
using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;

namespace Ninefold.Gallery;

/// <summary>Sprites drawn in code for the gallery: a rounded panel for 9-slicing, a disc, a vertical gradient.</summary>
internal static class Sprites
{
    /// <summary>A white rounded rectangle with a soft edge, sliced at its corner radius.</summary>
    public static Sprite RoundedPanel(int size = 96, int radius = 32)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Finds the nearest point of the inner rectangle, and the distance to it decides
                // the alpha. With the defaults, pixel (48, 0) is 31.5 away and opaque, while (0,
                // 0) is about 44.5 away and transparent. Size must be at least twice the radius,
                // or Clamp throws.
                var cx = Math.Clamp(x + 0.5f, radius, size - radius);
                var cy = Math.Clamp(y + 0.5f, radius, size - radius);
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, cy));
                var coverage = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                Put(pixels, size, x, y, 255, 255, 255, coverage);
            }
        }
        var texture = new Texture("gallery_panel", size, size, pixels);
        return new Sprite("panel", texture, new RectF(0, 0, size, size), new Vector4(radius, radius, radius, radius));
    }

    /// <summary>A white disc with a soft rim.</summary>
    public static Sprite Disc(int size = 64)
    {
        var pixels = new byte[size * size * 4];
        var r = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r));
                // Alpha falls from 1 to 0 over the last unit inside the radius.
                Put(pixels, size, x, y, 255, 255, 255, Math.Clamp(r - d, 0f, 1f));
            }
        }
        return Sprite.FromTexture(new Texture("gallery_disc", size, size, pixels));
    }

    /// <summary>A gradient from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static Sprite Gradient((byte R, byte G, byte B) top, (byte R, byte G, byte B) bottom, int width = 8, int height = 128)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Runs from 0 on the first row to 1 on the last, so height must be at least 2.
            var t = y / (height - 1f);
            for (var x = 0; x < width; x++)
            {
                Put(pixels, width, x, y, Mix(top.R, bottom.R, t), Mix(top.G, bottom.G, t), Mix(top.B, bottom.B, t), 1f);
            }
        }
        return Sprite.FromTexture(new Texture("gallery_gradient", width, height, pixels));
    }

    /// <summary>
    /// The subtraction is done in int, so falling channels work: 214 to 120 at 0.5 gives 167.
    /// </summary>
    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);

    private static void Put(byte[] pixels, int width, int x, int y, byte r, byte g, byte b, float alpha)
    {
        // Four bytes per pixel, row by row: (3, 2) at width 8 starts at 76.
        var i = (y * width + x) * 4;
        pixels[i] = r;
        pixels[i + 1] = g;
        pixels[i + 2] = b;
        pixels[i + 3] = (byte)MathF.Round(alpha * 255);
    }
}
