/*
 * Checks where the vertical and horizontal layout groups put their children and when they do it
 * again. Layout happens during a frame, so each change is followed by RunFrame before positions
 * are read. Expected values are written as sums of padding, child sizes and spacing, in order, to
 * show where each number comes from. Placed children are measured from the parent's top-left
 * corner, so y is negative.
 */
using System.Numerics;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class LayoutGroupTests
{
    [Fact]
    public void A_column_stacks_active_children_with_padding_and_spacing_and_fits_its_height()
    {
        using var f = new UiFixture();
        var list = f.T.Host.Scene.CreateObject("List", f.Canvas);
        list.Transform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        list.Transform.Pivot = new Vector2(0.5f, 1);
        list.Transform.SizeDelta = Vector2.Zero;
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 30, 20, 40);
        group.Spacing = 5;
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        group.ChildControlHeight = true;
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var a = f.Box("A", 0, 0, 50, 100, list);
        var hidden = f.Box("Hidden", 0, 0, 50, 300, list);
        hidden.SetActive(false);
        var b = f.Box("B", 0, 0, 50, 60, list);
        b.AddComponent<LayoutElement>().PreferredHeight = 80;
        var ignored = f.Box("Ignored", 0, 0, 50, 999, list);
        ignored.AddComponent<LayoutElement>().IgnoreLayout = true;
        f.T.Host.RunFrame();

        Assert.Equal(20 + 100 + 5 + 80 + 40, list.Transform.Size.Y);
        Assert.Equal(new Vector2(1040, 100), a.Transform.Size);
        // Taking off the rect's minimum and then the height turns the pivot-based local position
        // into one measured from the list's top-left corner. A's centre is 10 + 1040 / 2 across
        // and 20 + 100 / 2 down.
        Assert.Equal(new Vector2(10 + 520, -20 - 50), a.Transform.LocalPosition.AsVector2() - list.Transform.Rect.Min - new Vector2(0, list.Transform.Size.Y));
        // B's preferred height of 80 replaces its own 60, so its centre is 40 below its top edge.
        Assert.Equal(-(20 + 100 + 5 + 40), b.Transform.AnchoredPosition.Y);

        hidden.SetActive(true);
        f.T.Host.RunFrame();
        Assert.Equal(20 + 100 + 5 + 300 + 5 + 80 + 40, list.Transform.Size.Y);
        Assert.Equal(-(20 + 100 + 5 + 300 + 5 + 40), b.Transform.AnchoredPosition.Y);
    }

    [Fact]
    public void A_row_aligns_its_block_and_rebuilds_when_a_child_changes_size()
    {
        using var f = new UiFixture();
        var row = f.Box("Row", 540, 960, 500, 100);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        var a = f.Box("A", 0, 0, 100, 40, row);
        var b = f.Box("B", 0, 0, 100, 60, row);
        f.T.Host.RunFrame();

        // The block is 100 + 10 + 100 = 210 wide, leaving (500 - 210) / 2 = 145 on each side. With
        // A at 200 it is 310 wide and starts at 95.
        Assert.Equal(new Vector2(145 + 50, -50), a.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(255 + 50, -50), b.Transform.AnchoredPosition);

        a.Transform.SizeDelta = new Vector2(200, 40);
        f.T.Host.RunFrame();
        Assert.Equal(new Vector2(95 + 100, -50), a.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(305 + 50, -50), b.Transform.AnchoredPosition);

        b.Transform.AnchoredPosition = new Vector2(0, 0);
        f.T.Host.RunFrame();
        // Moving a child doesn't trigger a rebuild, so it stays where it was put until SetDirty
        // asks for one.
        Assert.Equal(Vector2.Zero, b.Transform.AnchoredPosition);
        group.SetDirty();
        f.T.Host.RunFrame();
        Assert.Equal(new Vector2(355, -50), b.Transform.AnchoredPosition);
    }
}

internal static class VectorExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
