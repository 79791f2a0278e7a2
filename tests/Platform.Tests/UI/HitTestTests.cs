/*
 * Settles which object a canvas point hits and when input is held back. Raycast is asked directly
 * for the order of siblings, children and canvases, while blockers and the touch lock are judged
 * by whether taps on a button still click. Sibling order decides within a canvas; between canvases
 * the sorting layer comes first, then the order.
 */
using System.Numerics;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class HitTestTests
{
    [Fact]
    public void Later_siblings_and_children_are_hit_before_what_they_cover()
    {
        using var f = new UiFixture();
        var back = f.ImageBox("Back", 500, 500, 400, 400);
        var child = f.ImageBox("Child", 200, 200, 100, 100, back.GameObject);
        var front = f.ImageBox("Front", 700, 500, 200, 200);

        // Back spans 300 to 700 on both axes, its child 450 to 550, and Front x 600 to 800. So
        // (500, 500) lies on the child, (650, 500) on both Front and Back, and (400, 400) on Back
        // alone.
        Assert.Same(child, f.Ui.Raycast(new Vector2(500, 500)));
        Assert.Same(front, f.Ui.Raycast(new Vector2(650, 500)));
        Assert.Same(back, f.Ui.Raycast(new Vector2(400, 400)));

        front.RaycastTarget = false;
        Assert.Same(back, f.Ui.Raycast(new Vector2(650, 500)));
        back.GameObject.SetActive(false);
        Assert.Null(f.Ui.Raycast(new Vector2(500, 500)));
    }

    [Fact]
    public void Sorting_layers_rank_above_orders_and_a_nested_canvas_can_override()
    {
        using var f = new UiFixture();
        f.Canvas.GetComponent<Canvas>()!.SortingLayerName = "Normal";
        f.Canvas.GetComponent<Canvas>()!.SortingOrder = 50;
        var normal = f.ImageBox("Normal", 540, 960, 300, 300);
        var tileRoot = f.T.Host.Scene.CreateObject("TileCanvas");
        tileRoot.Transform.SetAsFirstSibling();
        var tileCanvas = tileRoot.AddComponent<Canvas>();
        tileCanvas.SortingLayerName = "Tile";
        var tile = f.ImageBox("Tile", 540, 960, 100, 100, tileRoot);

        Assert.Same(tile, f.Ui.Raycast(new Vector2(540, 960)));

        var popup = f.ImageBox("Popup", 540, 960, 50, 50, f.Canvas);
        var popupCanvas = popup.GameObject.AddComponent<Canvas>();
        // Until OverrideSorting is set, the nested canvas sorts with its parent in "Normal", so
        // the tile still covers it.
        Assert.Same(tile, f.Ui.Raycast(new Vector2(540, 960)));
        popupCanvas.OverrideSorting = true;
        popupCanvas.SortingLayerName = "Tile";
        popupCanvas.SortingOrder = 1;
        Assert.Same(popup, f.Ui.Raycast(new Vector2(540, 960)));
        // x 660 is beyond the tile (490 to 590) and the popup (515 to 565) but within Normal (390
        // to 690).
        Assert.Same(normal, f.Ui.Raycast(new Vector2(660, 960)));
    }

    [Fact]
    public void A_blocker_swallows_taps_and_a_group_that_does_not_block_lets_them_through()
    {
        using var f = new UiFixture();
        var clicks = 0;
        var button = f.ImageBox("Button", 540, 960, 200, 100).GameObject.AddComponent<Button>();
        button.Click.Subscribe(_ => clicks++);
        var shade = f.Box("Shade", 0, 0, 0, 0);
        // Stretched over the canvas and created after the button, the shade lies on top of it.
        shade.Transform.Stretch();
        shade.AddComponent<RaycastBlocker>();

        f.Tap(540, 960);
        Assert.Equal(0, clicks);

        shade.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        f.Tap(540, 960);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Touch_lock_counts_without_floor_and_blocks_input_while_above_zero()
    {
        using var f = new UiFixture();
        var clicks = 0;
        f.ImageBox("Button", 540, 960, 200, 100).GameObject.AddComponent<Button>().Click.Subscribe(_ => clicks++);
        var seen = new List<int>();
        var touchLock = f.Ui.TouchLock;
        touchLock.Count.Subscribe(seen.Add);

        touchLock.Lock();
        touchLock.Lock();
        touchLock.Unlock();
        f.Tap(540, 960);
        Assert.Equal(0, clicks);

        touchLock.ForceUnlock();
        // This takes the count to -1, so the later Lock only brings it back to 0 and does not
        // lock. Each Unlock therefore needs its own Lock, even after ForceUnlock.
        touchLock.Unlock();
        Assert.False(touchLock.IsLocked);
        f.Tap(540, 960);
        Assert.Equal(1, clicks);
        touchLock.Lock();
        Assert.False(touchLock.IsLocked);
        Assert.Equal([0, 1, 2, 1, 0, -1, 0], seen);
    }

    [Fact]
    public void Locking_during_a_press_cancels_its_click()
    {
        using var f = new UiFixture();
        var clicks = 0;
        f.ImageBox("Button", 540, 960, 200, 100).GameObject.AddComponent<Button>().Click.Subscribe(_ => clicks++);

        f.T.Input.PointerDown(f.Screen(540, 960));
        f.T.Host.RunFrame();
        f.Ui.TouchLock.Lock();
        // One frame must run with the lock held. The lock is gone again by the release, so the
        // click fails only because the press was dropped.
        f.T.Host.RunFrame();
        f.Ui.TouchLock.Unlock();
        f.T.Input.PointerUp(f.Screen(540, 960));
        f.T.Host.RunFrame();

        Assert.Equal(0, clicks);
    }
}
