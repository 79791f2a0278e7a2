using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Assets;

/// <summary>
/// A named region of a texture, with 9-slice borders. <see cref="Rect"/> is in texture pixels with y down
/// from the texture's top-left; <see cref="Border"/> is left, bottom, right, top in pixels.
/// </summary>
public sealed class Sprite
{
    /// <summary>Names a region of <paramref name="texture"/>.</summary>
    public Sprite(string name, Texture texture, RectF rect, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Border = border;
    }

    /// <summary>The sprite's name, shared by the dark and light sets.</summary>
    public string Name { get; }

    /// <summary>The page the sprite lives on.</summary>
    public Texture Texture { get; }

    /// <summary>Region in texture pixels, y down.</summary>
    public RectF Rect { get; }

    /// <summary>9-slice borders: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Size in pixels, which is also its native size in canvas units.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>A sprite over a whole texture.</summary>
    public static Sprite FromTexture(Texture texture) =>
        new(texture.Name, texture, new RectF(0, 0, texture.Width, texture.Height));
}
