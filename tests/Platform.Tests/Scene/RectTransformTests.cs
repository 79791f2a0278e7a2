/*
 * Checks rectangle layout, world positions and sibling order on objects in a real scene. Each test
 * sets a few transform properties and compares the derived ones with values worked out by hand.
 */
using System.Numerics;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Tests.Scene;

public sealed class RectTransformTests
{
    [Fact]
    public void Rect_follows_anchors_pivot_and_size_delta()
    {
        using var t = new TestHost();
        var canvas = t.Host.Scene.CreateObject("Canvas");
        canvas.Transform.SizeDelta = new Vector2(1080, 1920);
        var bar = t.Host.Scene.CreateObject("Bar", canvas).Transform;
        bar.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(-40, 200);
        bar.AnchoredPosition = new Vector2(0, -10);

        // The anchors span the parent's width, so 1080 - 40 = 1040. They coincide vertically, so
        // the height is just 200.
        Assert.Equal(new Vector2(1040, 200), bar.Size);
        // Measured from the canvas centre: its top edge is at 960, less 10.
        Assert.Equal(new Vector3(0, 950, 0), bar.LocalPosition);
        Assert.Equal(new Vector2(-520, -200), bar.Rect.Min);
        // Position minus pivot times size delta: 0 + 20 and -10 - 200.
        Assert.Equal(new Vector2(20, -210), bar.OffsetMin);
        Assert.Equal(new Vector2(-20, -10), bar.OffsetMax);

        // The upper-right corner stays put, so the size grows by 20 and 90.
        bar.OffsetMin = new Vector2(0, -300);
        Assert.Equal(new Vector2(1060, 290), bar.Size);
        Assert.Equal(new Vector2(-20, -10), bar.OffsetMax);
    }

    [Fact]
    public void World_position_composes_parent_scale_and_rotation_and_inverts()
    {
        using var t = new TestHost();
        var parent = t.Host.Scene.CreateObject("P").Transform;
        parent.AnchoredPosition = new Vector2(100, 50);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.LocalRotationZ = 90;
        var child = t.Host.Scene.CreateObject("C", parent.GameObject).Transform;
        child.AnchoredPosition = new Vector2(10, 0);

        var world = child.Position;
        // The child's (10, 0) doubles to (20, 0), turns to (0, 20), then shifts by (100, 50).
        Assert.Equal(100, world.X, 3);
        Assert.Equal(70, world.Y, 3);

        child.Position = new Vector3(80, 50, 0);
        // The way back: (-20, 0) from the parent turns to (0, 20) and halves to (0, 10).
        Assert.Equal(0, child.AnchoredPosition.X, 3);
        Assert.Equal(10, child.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Sibling_index_moves_within_parent_and_clamps()
    {
        using var t = new TestHost();
        var root = t.Host.Scene.CreateObject("Root");
        var a = t.Host.Scene.CreateObject("A", root);
        var b = t.Host.Scene.CreateObject("B", root);
        var c = t.Host.Scene.CreateObject("C", root);

        // The order becomes B, C, A. Index -5 then clamps to 0 and puts C first.
        a.Transform.SetAsLastSibling();
        c.Transform.SetSiblingIndex(-5);

        Assert.Equal([c, b, a], root.Children);
        Assert.Equal(2, a.Transform.GetSiblingIndex());
    }
}
