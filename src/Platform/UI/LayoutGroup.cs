using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// Places the object's active children in a column or a row, in sibling order: padding inside the rect,
/// spacing between children, the block aligned by <see cref="ChildAlignment"/>. Children are anchored at the
/// top-left; with <see cref="ChildControlWidth"/> / <see cref="ChildControlHeight"/> the group also sets their
/// size (their preferred size, or the inner size across the flow with force-expand). A
/// <see cref="ContentSizeFitter"/> on the same object sizes the rect to the content first. Rebuilt in frame
/// step 8 when a child is added, removed, shown, hidden or resized, or after <see cref="SetDirty"/>;
/// <see cref="Rebuild"/> does it at once.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController
{
    private int mSignature;
    private bool mDirty = true;

    /// <summary>Space inside the rect around the children.</summary>
    public RectOffset Padding { get; set; }

    /// <summary>Space between consecutive children.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children's block sits when it is smaller than the rect.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether the group sets its children's widths.</summary>
    public bool ChildControlWidth { get; set; }

    /// <summary>Whether the group sets its children's heights.</summary>
    public bool ChildControlHeight { get; set; }

    /// <summary>With width control, a column's children take the full inner width.</summary>
    public bool ChildForceExpandWidth { get; set; }

    /// <summary>With height control, a row's children take the full inner height.</summary>
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>0 for a row (horizontal flow), 1 for a column.</summary>
    protected abstract int Axis { get; }

    /// <inheritdoc />
    public int Depth => LayoutUtility.Depth(GameObject);

    /// <summary>Asks for a rebuild in this frame's layout step.</summary>
    public void SetDirty() => mDirty = true;

    /// <summary>The content's size: padding plus the children's preferred sizes and spacing.</summary>
    public Vector2 PreferredSize()
    {
        var along = 0f;
        var across = 0f;
        var count = 0;
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!LayoutUtility.TakesPart(children[i]))
            {
                continue;
            }
            var size = ChildSize(children[i]);
            along += Axis == 0 ? size.X : size.Y;
            across = MathF.Max(across, Axis == 0 ? size.Y : size.X);
            count++;
        }
        along += Spacing * Math.Max(0, count - 1);
        return Axis == 0
            ? new Vector2(along + Padding.Horizontal, across + Padding.Vertical)
            : new Vector2(across + Padding.Horizontal, along + Padding.Vertical);
    }

    /// <summary>Sets the children's rects now (and the own rect, with a content fitter).</summary>
    public void Rebuild()
    {
        GameObject.GetComponent<ContentSizeFitter>()?.Fit(PreferredSize());
        var rect = Transform.Rect;
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        var content = PreferredSize() - new Vector2(Padding.Horizontal, Padding.Vertical);
        var pos = Axis == 0
            ? Padding.Left + MathF.Max(0, inner.X - content.X) * ChildAlignment.Horizontal()
            : Padding.Top + MathF.Max(0, inner.Y - content.Y) * ChildAlignment.Vertical();
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!LayoutUtility.TakesPart(child))
            {
                continue;
            }
            var t = child.Transform;
            t.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            var size = Place(t, ChildSize(child), inner);
            float x, y;
            if (Axis == 0)
            {
                x = pos;
                y = Padding.Top + (inner.Y - size.Y) * ChildAlignment.Vertical();
                pos += size.X + Spacing;
            }
            else
            {
                x = Padding.Left + (inner.X - size.X) * ChildAlignment.Horizontal();
                y = pos;
                pos += size.Y + Spacing;
            }
            t.AnchoredPosition = new Vector2(x + t.Pivot.X * size.X, -y - (1 - t.Pivot.Y) * size.Y);
        }
        mSignature = LayoutUtility.ChildrenSignature(GameObject);
        mDirty = false;
    }

    bool ILayoutController.CheckDirty() => mDirty || LayoutUtility.ChildrenSignature(GameObject) != mSignature;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        mDirty = true;
        UiSystem.Of(Host).Register(this);
    }

    /// <inheritdoc />
    protected override void OnDisable() => UiSystem.Of(Host).Unregister(this);

    /// <summary>What a child takes up: its preferred size on the axes the group controls, its rect's size on the others.</summary>
    private Vector2 ChildSize(SceneObject child)
    {
        var own = child.Transform.Size;
        if (!ChildControlWidth && !ChildControlHeight)
        {
            return own;
        }
        var preferred = LayoutUtility.Preferred(child);
        return new Vector2(ChildControlWidth ? preferred.X : own.X, ChildControlHeight ? preferred.Y : own.Y);
    }

    /// <summary>Applies size control to a child and gives the size it ends up with.</summary>
    private Vector2 Place(RectTransform t, Vector2 preferred, Vector2 inner)
    {
        if (ChildControlWidth)
        {
            LayoutUtility.SetSize(t, 0, Axis == 1 && ChildForceExpandWidth ? inner.X : preferred.X);
        }
        if (ChildControlHeight)
        {
            LayoutUtility.SetSize(t, 1, Axis == 0 && ChildForceExpandHeight ? inner.Y : preferred.Y);
        }
        return t.Size;
    }
}

/// <summary>Children in a column from the top, in sibling order.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    /// <inheritdoc />
    protected override int Axis => 1;
}

/// <summary>Children in a row from the left, in sibling order.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    /// <inheritdoc />
    protected override int Axis => 0;
}
