using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>How an image fills its rect.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rect.</summary>
    Simple,

    /// <summary>9-slice: corners keep their size, edges stretch along one axis, the centre both.</summary>
    Sliced,

    /// <summary>Only a part of the rect shown, from one side, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

/// <summary>Which side a horizontal fill grows from.</summary>
public enum FillOrigin
{
    /// <summary>Grows rightwards from the left edge.</summary>
    Left,

    /// <summary>Grows leftwards from the right edge.</summary>
    Right,
}

/// <summary>
/// A sprite, or a plain colour when it has none, tinted by <see cref="Graphic.Color"/>. One sprite pixel is one
/// canvas unit: <see cref="SetNativeSize"/> sizes the rect to the sprite, and a sliced image keeps its borders
/// at that size (scaled down together when the rect is too small for them).
/// </summary>
public sealed class Image : Graphic
{
    private readonly ImageQuad[] mQuads = new ImageQuad[9];

    /// <summary>The sprite drawn; null draws the plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Simple, sliced or filled.</summary>
    public ImageType Type { get; set; }

    /// <summary>Share of the rect shown by a filled image, clamped to [0, 1].</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>The side a filled image grows from.</summary>
    public FillOrigin FillOrigin { get; set; }

    /// <summary>Whether a sliced image draws its centre.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Extra tint from a control's state (a button's pressed look); white unless a control sets it.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Sizes the rect to the sprite's size; nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
        {
            return;
        }
        var t = Transform;
        var parentSize = t.Parent?.Size ?? Vector2.Zero;
        t.SizeDelta = Sprite.Size - parentSize * (t.AnchorMax - t.AnchorMin);
    }

    /// <summary>The pieces drawn for a rect: local rects and texture coordinates, for tests and the renderer.</summary>
    public ReadOnlySpan<ImageQuad> BuildQuads(RectF rect)
    {
        var count = ImageGeometry.Build(this, rect, mQuads);
        return mQuads.AsSpan(0, count);
    }

    /// <inheritdoc />
    protected internal override void Populate(DrawList list, in UiNode node, float alpha, int clip)
    {
        var color = Color * StateTint;
        color = color with { A = color.A * alpha };
        if (color.A <= 0f)
        {
            return;
        }
        var count = ImageGeometry.Build(this, node.Rect, mQuads);
        var texture = Sprite?.Texture;
        for (var i = 0; i < count; i++)
        {
            ref readonly var q = ref mQuads[i];
            list.AddQuad(texture, node.ToCanvas, q.Rect, q.UvMin, q.UvMax, color, clip);
        }
    }
}

/// <summary>One piece of an image: a local rect and its texture coordinates (top-left and bottom-right, y down).</summary>
public readonly record struct ImageQuad(RectF Rect, Vector2 UvMin, Vector2 UvMax);
