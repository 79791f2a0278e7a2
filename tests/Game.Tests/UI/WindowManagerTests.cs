/*
 * Covers what the window manager does across windows: layers, back presses, the touch lock, queued
 * toasts and the common dialog. Tests call UIManager and read the outcome from the scene tree
 * under the "UIManager" root, from the fixture's events or from the log. The lobby is a Normal
 * window and the dialog a PopUp one, so opening both gives a lower and a topmost window.
 */
using Brennix.UI;
using MorvishConst;
using static Brennix.UI.UIWindowBase;

namespace Ninefold.Game.Tests.UI;

[Collection(StaticStateCollection.NAME)]
public sealed class WindowManagerTests : IDisposable
{
    private static readonly string LOBBY = typeof(LobbyWindow).FullName!;
    private static readonly string DIALOG = typeof(DialogWindow).FullName!;
    private readonly UiFixture mUi = new();

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void Layer_parents_draw_in_layer_order_and_windows_go_to_their_layer()
    {
        var root = mUi.Host.Scene.FindRoot("UIManager")!;
        // The child order is the drawing order, so the shield, being last, lies over the window
        // layers.
        Assert.Equal(
            ["GameUILayer", "FixedLayer", "NormalLayer", "TopBarLayer", "UpperLayer", "PopUpLayer", "TouchShield"],
            root.Children.Select(c => c.Name));

        var lobby = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        var dialog = mUi.Manager.OpenUIWindow(DIALOG, false, null)!;

        Assert.Equal("NormalLayer", lobby.GameObject.Parent!.Name);
        Assert.Equal("PopUpLayer", dialog.GameObject.Parent!.Name);
        Assert.Equal([lobby], mUi.Manager.UIStackManager.normalStack);
        Assert.Equal([dialog], mUi.Manager.UIStackManager.popupStack);
    }

    [Fact]
    public void Opening_brings_a_window_last_among_its_layer()
    {
        var lobby = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        var dialog = mUi.Manager.OpenUIWindow(DIALOG, false, null)!;
        // The next open places the window by its current uiType: the dialog leaves PopUpLayer and
        // lands after the lobby, at index 1.
        dialog.uiType = UIType.Normal;
        mUi.Manager.OpenUIWindow(DIALOG, false, null);
        Assert.Equal("NormalLayer", dialog.GameObject.Parent!.Name);
        Assert.Equal(1, dialog.Transform.GetSiblingIndex());

        // Reopening moves the lobby to the end, so the two indexes change places.
        mUi.Manager.OpenUIWindow(LOBBY, false, null);

        Assert.Equal(1, lobby.Transform.GetSiblingIndex());
        Assert.Equal(0, dialog.Transform.GetSiblingIndex());
    }

    [Fact]
    public void One_back_press_closes_only_the_topmost_window_once()
    {
        mUi.Manager.OpenUIWindow(LOBBY, false, null);
        var dialog = mUi.Manager.OpenUIWindow(DIALOG, false, null)!;

        mUi.Test.Input.PressBack();
        // A second is enough for the exit animation; a press handled twice would also leave an
        // entry for the lobby.
        mUi.Seconds(1);

        Assert.Equal(["DialogWindow.OnBackPressed"], mUi.Events.Where(e => e.EndsWith("OnBackPressed", StringComparison.Ordinal)));
        Assert.Single(mUi.Events, "DialogWindow.OnClose:Close");
        Assert.Equal(WindowStatus.Close, dialog.windowStatus);
        Assert.NotNull(mUi.Manager.GetUI(LOBBY));
    }

    [Fact]
    public void A_back_press_during_an_exit_animation_goes_to_the_window_below()
    {
        mUi.Manager.OpenUIWindow(LOBBY, false, null);
        var dialog = mUi.Manager.OpenUIWindow(DIALOG, false, null)!;
        // Though still visible while it animates, the dialog no longer takes back presses once its
        // close has begun.
        mUi.Manager.CloseUIWindow(dialog, true, null);

        mUi.Test.Input.PressBack();
        mUi.Frames(2);

        Assert.Equal(["LobbyWindow.OnBackPressed"], mUi.Events.Where(e => e.EndsWith("OnBackPressed", StringComparison.Ordinal)));
    }

    [Fact]
    public void Touch_lock_counts_locks_and_a_forced_unlock_clears_it()
    {
        var shield = mUi.Manager.touchShield!;
        mUi.Manager.LockTouch();
        mUi.Manager.LockTouch();
        // Two locks less one unlock leave a count of 1, so the shield must stay up.
        mUi.Manager.UnlockTouch();
        Assert.True(shield.ActiveSelf);

        mUi.Manager.ForceUnlockTouch();
        Assert.False(shield.ActiveSelf);
        Assert.Equal(0, mUi.Manager.LockTouchCount);
    }

    [Fact]
    public void An_unlock_without_its_lock_goes_below_zero_with_a_warning()
    {
        // With no lock held the count goes from 0 to -1 and a warning is logged. The lock that
        // follows only brings it back to 0, so the shield stays off.
        mUi.Manager.UnlockTouch();
        mUi.Manager.LockTouch();

        Assert.Equal(0, mUi.Manager.LockTouchCount);
        Assert.False(mUi.Manager.touchShield!.ActiveSelf);
        Assert.Single(mUi.Test.Log.Lines, l => l.StartsWith("WARN touch lock counter went below zero (-1)", StringComparison.Ordinal));
    }

    [Fact]
    public void Queued_toasts_follow_each_other_a_fifth_of_a_second_into_the_fade()
    {
        var shown = new List<(string Text, double At)>();
        var start = mUi.Host.Time.Seconds;
        foreach (var msg in new[] { "one", "two", "three" })
        {
            // Each toast waits 0.2 s before it fades, and the next one appears 0.2 s into that
            // fade. The fades therefore begin 0.4 s apart, at 0.2, 0.6 and 1.0 s.
            mUi.Manager.PushMessage(msg, 0.2f);
        }
        var seen = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            mUi.Frames(1);
            foreach (var tips in mUi.Host.Scene.Find("UIManager/PopUpLayer")!.Children)
            {
                var text = tips.GetComponent<CommonFloatTipsUI>()!.msgText!;
                // An alpha below 1 marks the start of the fade, and the set lets each text be
                // noted only on the first such frame.
                if (text.Alpha < 1 && seen.Add(text.Content))
                {
                    shown.Add((text.Content, mUi.Host.Time.Seconds - start));
                }
            }
        }

        Assert.Equal(["one", "two", "three"], shown.Select(s => s.Text));
        // Both values are rounded to one decimal, which leaves room for the length of a frame.
        Assert.Equal(0.2, shown[0].At, 1);
        Assert.Equal(0.6, shown[1].At, 1);
        Assert.Equal(1.0, shown[2].At, 1);
        // Two pooled items for three toasts show that one was used again.
        Assert.Equal(2, Brennix.Pool.PoolManager.Instance!.GetPool(Res.PREFAB_COMMON_FLOAT_TIPS)!.PoolItemCount);
    }

    [Fact]
    public void Opening_a_window_fills_its_localised_labels()
    {
        // The table has to be loaded before the dialog opens, since labels are filled on opening;
        // the two frames let the load finish.
        Brennix.Table.TableManager.LoadTableFromBundle(Res.TABLE, null);
        mUi.Frames(2);
        var dialog = mUi.Manager.OpenUIWindow<CommonTipsDialog>(null, false)!;

        Assert.Equal("OK", dialog.okBtn!.GameObject.Find("Label")!.GetComponent<Platform.UI.Text>()!.Content);
    }

    [Fact]
    public void The_common_dialog_shows_its_texts_and_closes_on_ok_with_the_click_sound()
    {
        var sounds = new List<object?>();
        // Puts a recorder behind the sound notification, so the test sees which sound was asked
        // for.
        mUi.Facade.RegisterCommand(Ninefold.Shell.NotiName.PLAY_SOUND, () => new RecordingCommand(sounds));
        mUi.Manager.OpenCommonDialog("Title", "Message");
        // Lets the opening animation end before the button is pressed.
        mUi.Seconds(0.5);
        var dialog = mUi.Manager.GetUI<CommonTipsDialog>()!;
        Assert.Equal(("Title", "Message"), (dialog.title!.Content, dialog.content!.Content));

        dialog.okBtn!.Press();
        mUi.Seconds(0.5);

        Assert.Equal([Brennix.BrennixAPIExtension.CLICK_SOUND], sounds);
        Assert.Equal(WindowStatus.Close, dialog.windowStatus);
    }

    /// <summary>
    /// Writes to a list owned by the test, so the entries outlast the command object that the
    /// factory makes.
    /// </summary>
    private sealed class RecordingCommand(List<object?> into) : Platform.Notifications.SimpleCommand
    {
        public override void Execute(Platform.Notifications.INotification notification) => into.Add(notification.Body);
    }
}
