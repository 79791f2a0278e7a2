using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>What layout groups read of their children.</summary>
internal static class LayoutUtility
{
    /// <summary>False for inactive objects and those whose layout element says to ignore them.</summary>
    public static bool TakesPart(SceneObject child) =>
        child.ActiveSelf && !child.IsDestroyed && child.GetComponent<LayoutElement>() is not { IsActiveAndEnabled: true, IgnoreLayout: true };

    /// <summary>
    /// A child's preferred size: its layout element's values where set, else its own layout group's content,
    /// else its text's size, else its rect's size.
    /// </summary>
    public static Vector2 Preferred(SceneObject obj)
    {
        Vector2 size;
        if (obj.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
        {
            size = group.PreferredSize();
        }
        else if (obj.GetComponent<Text>() is { IsActiveAndEnabled: true } text)
        {
            size = new Vector2(text.PreferredWidth, text.PreferredHeight);
        }
        else
        {
            size = obj.Transform.Size;
        }
        if (obj.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } element)
        {
            size = new Vector2(element.PreferredWidth >= 0 ? element.PreferredWidth : size.X, element.PreferredHeight >= 0 ? element.PreferredHeight : size.Y);
        }
        return size;
    }

    /// <summary>Sets one axis of the rect's size, keeping its anchors (the pivot stays put).</summary>
    public static void SetSize(RectTransform t, int axis, float size)
    {
        var parentSize = t.Parent?.Size ?? Vector2.Zero;
        var delta = t.SizeDelta;
        if (axis == 0)
        {
            delta.X = size - parentSize.X * (t.AnchorMax.X - t.AnchorMin.X);
        }
        else
        {
            delta.Y = size - parentSize.Y * (t.AnchorMax.Y - t.AnchorMin.Y);
        }
        t.SizeDelta = delta;
    }

    public static int Depth(SceneObject obj)
    {
        var depth = 0;
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            depth++;
        }
        return depth;
    }

    /// <summary>A cheap fingerprint of what a layout depends on: the rect, and each child's identity, activity and size.</summary>
    public static int ChildrenSignature(SceneObject obj)
    {
        var hash = new HashCode();
        hash.Add(obj.Transform.Size);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            hash.Add(child.InstanceId);
            hash.Add(child.ActiveSelf);
            hash.Add(child.Transform.SizeDelta);
            var components = child.Components;
            for (var c = 0; c < components.Count; c++)
            {
                switch (components[c])
                {
                    case LayoutElement e:
                        hash.Add(e.PreferredWidth);
                        hash.Add(e.PreferredHeight);
                        hash.Add(e.IgnoreLayout);
                        break;
                    case Text t:
                        hash.Add(t.Content);
                        hash.Add(t.FontSize);
                        break;
                }
            }
        }
        return hash.ToHashCode();
    }
}
