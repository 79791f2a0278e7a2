using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

public sealed partial class UiSystem
{
    private ILayoutController[] mDirtyLayouts = new ILayoutController[16];

    /// <summary>
    /// Draws an object (its graphics in component order), then its children in sibling order, and measures what it
    /// drew (<see cref="SceneObject.DrawnArea"/>). Under a mask, a child whose measured area lies wholly outside the
    /// clip is passed over with all it holds; its components, tweens and effects run on untouched. False when the
    /// area could not be measured (a group faded out hides what lies below).
    /// </summary>
    private bool DrawWalk(SceneObject obj, in UiNode node, float alpha, int clip, Canvas pass, out DrawnArea drawn)
    {
        drawn = DrawnArea.Empty;
        var components = obj.Components;
        var childClip = clip;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsActiveAndEnabled: true, OverrideSorting: true } nested when nested != pass:
                    return true;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case RectMask { IsActiveAndEnabled: true }:
                    var bounds = Bounds(node);
                    childClip = DrawList.AddClip(clip >= 0 ? Intersect(DrawList.Clips[clip], bounds) : bounds);
                    break;
            }
        }
        if (alpha <= 0f)
        {
            return false;
        }
        var rect = node.Rect;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                graphic.Populate(DrawList, node, alpha, clip);
                drawn = drawn.Union(graphic.DrawnIn(rect));
            }
        }
        var measured = true;
        var culls = childClip >= 0;
        var clipRect = culls ? DrawList.Clips[childClip] : default;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed)
            {
                continue;
            }
            var childNode = ChildNode(child.Transform, node, out var local);
            if (culls && child.DrawnArea is { } known && child.DrawnSize == childNode.Size
                && !known.Transform(childNode.ToCanvas).Reaches(clipRect, CullMargin))
            {
                drawn = drawn.Union(known.Transform(local));
            }
            else if (DrawWalk(child, childNode, alpha, childClip, pass, out var childDrawn))
            {
                drawn = drawn.Union(childDrawn.Transform(local));
            }
            else
            {
                measured = false;
            }
        }
        obj.DrawnArea = measured ? drawn : null;
        obj.DrawnSize = node.Size;
        return measured;
    }

    // The renderer's scissor snaps outwards to whole pixels: culling keeps two pixels' room beyond the clip.
    private float CullMargin => 2f / Mapping.Scale;

    /// <summary>Searches children from the last sibling down, then the object's own graphics, for the topmost hit.</summary>
    private static Graphic? HitWalk(SceneObject obj, in UiNode node, Vector2 point, Canvas pass, bool ignore)
    {
        var components = obj.Components;
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsActiveAndEnabled: true, OverrideSorting: true } nested when nested != pass:
                    return null;
                case CanvasGroup { IsActiveAndEnabled: true, BlocksRaycasts: false }:
                    ignore = true;
                    break;
                case RectMask { IsActiveAndEnabled: true }:
                    masked = !Bounds(node).Contains(point);
                    break;
            }
        }
        if (!masked)
        {
            var children = obj.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (!child.ActiveSelf || child.IsDestroyed)
                {
                    continue;
                }
                var childNode = ChildNode(child.Transform, node);
                if (Misses(child, childNode, point))
                {
                    continue;
                }
                var hit = HitWalk(child, childNode, point, pass, ignore);
                if (hit != null)
                {
                    return hit;
                }
            }
        }
        if (ignore || !Matrix3x2.Invert(node.ToCanvas, out var inverse))
        {
            return null;
        }
        var local = Vector2.Transform(point, inverse);
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.HitsLocal(local, node.Rect))
            {
                return graphic;
            }
        }
        return null;
    }

    // Every graphic that can be hit lies in the area its object drew: a subtree whose known area misses the point holds no hit.
    private static bool Misses(SceneObject child, in UiNode childNode, Vector2 point) =>
        child.DrawnArea is { } known && child.DrawnSize == childNode.Size
        && !known.Transform(childNode.ToCanvas).Reaches(new RectF(point, Vector2.Zero), 1f);

    /// <summary>Rebuilds now every layout whose content changed, as frame step 8 would.</summary>
    public void ForceUpdateLayouts() => RunLayouts();

    /// <summary>
    /// Frame step 8: rebuilds the layouts that changed, deepest first so parents see their children's new sizes;
    /// a parent that a child's rebuild resized is caught by the next pass.
    /// </summary>
    private void RunLayouts()
    {
        for (var pass = 0; pass < 4 && RunLayoutPass(); pass++)
        {
        }
    }

    private bool RunLayoutPass()
    {
        var count = 0;
        for (var i = 0; i < mLayouts.Count; i++)
        {
            var layout = mLayouts[i];
            if (!layout.CheckDirty())
            {
                continue;
            }
            if (count == mDirtyLayouts.Length)
            {
                Array.Resize(ref mDirtyLayouts, count * 2);
            }
            var at = count++;
            while (at > 0 && mDirtyLayouts[at - 1].Depth < layout.Depth)
            {
                mDirtyLayouts[at] = mDirtyLayouts[at - 1];
                at--;
            }
            mDirtyLayouts[at] = layout;
        }
        for (var i = 0; i < count; i++)
        {
            Host.Guard(mDirtyLayouts[i], static l => l.Rebuild());
            mDirtyLayouts[i] = null!;
        }
        return count > 0;
    }
}
