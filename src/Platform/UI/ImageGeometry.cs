/*
 * Turns an image's type, sprite and fill settings into zero to nine textured quads. Build works
 * out the sprite's texture coordinates, then passes them to the branch for the image type, which
 * writes into the caller's array from index 0 and returns how many it wrote. Entries past that
 * count keep what an earlier call left, so callers must read only the counted ones. A sliced image
 * needs room for nine.
 */
using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>Splits an image's rect into the quads it draws.</summary>
internal static class ImageGeometry
{
    public static int Build(Image image, RectF rect, ImageQuad[] into)
    {
        var (uvMin, uvMax) = SpriteUv(image);
        switch (image.Type)
        {
            // Without a sprite, or with all borders zero, a sliced image drops to the default
            // case: one stretched quad.
            case ImageType.Sliced when image.Sprite is { } sprite && sprite.Border != Vector4.Zero:
                return Sliced(image, sprite.Border, rect, uvMin, uvMax, into);
            case ImageType.Filled:
                return Filled(image, rect, uvMin, uvMax, into);
            default:
                into[0] = new ImageQuad(rect, uvMin, uvMax);
                return 1;
        }
    }

    private static (Vector2 Min, Vector2 Max) SpriteUv(Image image)
    {
        if (image.Sprite is not { } sprite)
        {
            return (Vector2.Zero, Vector2.One);
        }
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return (sprite.Rect.Min / size, (sprite.Rect.Min + sprite.Rect.Size) / size);
    }

    private static int Filled(Image image, RectF rect, Vector2 uvMin, Vector2 uvMax, ImageQuad[] into)
    {
        var amount = image.FillAmount;
        if (amount <= 0f)
        {
            return 0;
        }
        // Rect and texture range shrink by the same share, so the sprite is cropped, not squeezed:
        // at 0.25, a 200-wide rect shows 50 units and a quarter of the sprite.
        var width = rect.Width * amount;
        var uvWidth = (uvMax.X - uvMin.X) * amount;
        into[0] = image.FillOrigin == FillOrigin.Left
            ? new ImageQuad(new RectF(rect.X, rect.Y, width, rect.Height), uvMin, new Vector2(uvMin.X + uvWidth, uvMax.Y))
            : new ImageQuad(new RectF(rect.XMax - width, rect.Y, width, rect.Height), new Vector2(uvMax.X - uvWidth, uvMin.Y), uvMax);
        return 1;
    }

    /// <summary>Border is left, bottom, right, top in sprite pixels; texture v grows downwards, so top rows come first.</summary>
    private static int Sliced(Image image, Vector4 border, RectF rect, Vector2 uvMin, Vector2 uvMax, ImageQuad[] into)
    {
        var sprite = image.Sprite!;
        var texSize = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // Borders of 30 and 30 in a 40-wide rect give 2/3, so each takes 20 and no width is left
        // for the centre.
        var fitX = border.X + border.Z > rect.Width && border.X + border.Z > 0 ? rect.Width / (border.X + border.Z) : 1f;
        var fitY = border.Y + border.W > rect.Height && border.Y + border.W > 0 ? rect.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [rect.X, rect.X + border.X * fitX, rect.XMax - border.Z * fitX, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + border.Y * fitY, rect.YMax - border.W * fitY, rect.YMax];
        // Cuts stay at the full border even when fit is below 1, so shrunken corners still show
        // all their pixels.
        Span<float> us = [uvMin.X, uvMin.X + border.X / texSize.X, uvMax.X - border.Z / texSize.X, uvMax.X];
        // Runs from large v to small to pair with ys, whose first band is the bottom border.
        Span<float> vs = [uvMax.Y, uvMax.Y - border.Y / texSize.Y, uvMin.Y + border.W / texSize.Y, uvMin.Y];
        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Zero borders and a squeezed-out centre give empty bands, which add no quad.
                if ((row == 1 && col == 1 && !image.FillCenter) || xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row])
                {
                    continue;
                }
                var r = new RectF(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                into[count++] = new ImageQuad(r, new Vector2(us[col], vs[row + 1]), new Vector2(us[col + 1], vs[row]));
            }
        }
        return count;
    }
}
