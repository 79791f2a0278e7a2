/*
 * Drives buttons, bare pointer handlers and toggles with simulated taps, and counts what their
 * observables emit. Positions are canvas units, which the fixture's Screen turns into the pixels
 * that the input expects. Pointer input takes effect only when the host runs a frame, so tests
 * that press and release by hand must run frames before they assert.
 */
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class ControlTests
{
    [Fact]
    public void A_button_clicks_on_press_and_release_over_it_and_never_while_disabled()
    {
        using var f = new UiFixture();
        var image = f.ImageBox("Button", 540, 960, 200, 100);
        var button = image.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.Click.Subscribe(_ => clicks++);

        f.Tap(540, 960);
        Assert.Equal(1, clicks);

        f.T.Input.PointerDown(f.Screen(540, 960));
        // The button spans x 440 to 640 and y 910 to 1010, so this release falls outside it and
        // must not click.
        f.T.Input.PointerUp(f.Screen(900, 300));
        f.T.Host.RunFrames(2);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        f.Tap(540, 960);
        button.Press();
        Assert.Equal(1, clicks);
        Assert.Equal(button.DisabledColor, image.StateTint);

        button.Interactable = true;
        // The group sits on the canvas, so the button is switched off by an ancestor while its own
        // Interactable stays true.
        var group = f.Canvas.AddComponent<CanvasGroup>();
        group.Interactable = false;
        f.Tap(540, 960);
        Assert.Equal(1, clicks);
        group.Interactable = true;
        f.Tap(540, 960);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_tap_on_a_child_without_handlers_reaches_the_nearest_handler_above_it()
    {
        using var f = new UiFixture();
        var cell = f.ImageBox("Cell", 540, 960, 200, 200);
        var label = f.ImageBox("Label", 100, 100, 50, 50, cell.GameObject);
        var downs = 0;
        var clicks = 0;
        cell.GameObject.OnPointerDownAsObservable().Subscribe(_ => downs++);
        cell.GameObject.OnPointerClickAsObservable().Subscribe(_ => clicks++);

        f.T.Input.PointerDown(f.Screen(540, 960));
        f.T.Host.RunFrame();
        Assert.Equal((1, 0), (downs, clicks));
        f.T.Input.PointerUp(f.Screen(540, 960));
        f.T.Host.RunFrame();
        Assert.Equal((1, 1), (downs, clicks));
        // The label is still what the raycast hits; the cell got the events because dispatch
        // climbs from the hit object.
        Assert.Same(label, f.Ui.Raycast(new(540, 960)));
    }

    [Fact]
    public void A_toggle_emits_its_value_on_subscribe_and_only_real_changes_after()
    {
        using var f = new UiFixture();
        var obj = f.ImageBox("Toggle", 540, 960, 200, 100).GameObject;
        var on = f.Box("On", 0, 0, 10, 10, obj);
        var off = f.Box("Off", 0, 0, 10, 10, obj);
        var toggle = obj.AddComponent<Toggle>();
        toggle.OnObject = on;
        toggle.OffObject = off;
        toggle.IsOn = true;
        var values = new List<bool>();
        toggle.ValueChanged.Subscribe(values.Add);

        toggle.IsOn = true;
        f.Tap(540, 960);
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
        toggle.IsOn = false;
        toggle.Interactable = false;
        f.Tap(540, 960);

        // The subscription gives true, setting true again gives nothing, and the tap gives false.
        // The repeated false and the tap while disabled add nothing.
        Assert.Equal([true, false], values);
        var late = new List<bool>();
        toggle.ValueChanged.Subscribe(late.Add);
        Assert.Equal([false], late);
    }
}
