using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// Something drawn on a canvas: an image, a text, particles. Drawn in hierarchy order (an object before
/// its children, siblings in order) and hit by the pointer in the reverse order when it is a raycast target.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Tint, alpha included; multiplied with the alpha of enclosing canvas groups.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit it; a hit stops the search, so it hides everything below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour's alpha, for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds the graphic's draw commands; <paramref name="node"/> places its rect on the canvas.</summary>
    protected internal abstract void Populate(DrawList list, in UiNode node, float alpha, int clip);

    /// <summary>
    /// Where <see cref="Populate"/> may draw, in local space, for a node of this rect: the rect itself unless the
    /// graphic reaches beyond it. A graphic whose reach changes other than with its object's placement says so
    /// through <see cref="ForgetDrawnArea"/>.
    /// </summary>
    internal virtual DrawnArea DrawnIn(RectF rect) => DrawnArea.Of(rect);

    /// <summary>Tells the UI that what the graphic draws may have moved, so it is measured again before any culling.</summary>
    protected void ForgetDrawnArea() => Owner?.ForgetDrawnArea();

    /// <summary>True when a point of the local space (pivot at the origin) hits the graphic; the whole rect by default.</summary>
    protected internal virtual bool HitsLocal(Vector2 local, RectF rect) => rect.Contains(local);
}

/// <summary>An object's rect placed on the canvas: local-to-canvas matrix, size and pivot.</summary>
public readonly record struct UiNode(Matrix3x2 ToCanvas, Vector2 Size, Vector2 Pivot)
{
    /// <summary>The local rect, pivot at the origin.</summary>
    public RectF Rect => new(-Pivot * Size, Size);
}
