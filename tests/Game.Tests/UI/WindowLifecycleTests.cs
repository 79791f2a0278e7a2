/*
 * Pins down the order of calls when a window opens, closes, reopens or is destroyed. The
 * constructor adds a handler for five UI events that writes "event.X" to the fixture's list, so
 * the system's events and the window's own calls form one sequence to compare. Tests then run the
 * host for some seconds to move animations on: 0.1 s is still inside one, 0.6 s is past its end.
 */
using Brennix.UI;
using static Brennix.UI.UIWindowBase;

namespace Ninefold.Game.Tests.UI;

[Collection(StaticStateCollection.NAME)]
public sealed class WindowLifecycleTests : IDisposable
{
    private static readonly string LOBBY = typeof(LobbyWindow).FullName!;
    private readonly UiFixture mUi = new();

    public WindowLifecycleTests()
    {
        // The field initialiser has already built the fixture and reset the singletons, so the
        // reset cannot wipe these handlers.
        foreach (var e in new[] { UIEvent.OnInit, UIEvent.OnOpen, UIEvent.OnOpened, UIEvent.OnClose, UIEvent.OnClosed })
        {
            UISystemEvent.RegisterAllUIEvent(e, (w, _) => mUi.Events.Add("event." + e));
        }
    }

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void An_animated_open_runs_init_once_then_opens_and_completes_when_the_fade_ends()
    {
        var called = new List<WindowStatus>();
        var window = mUi.Manager.OpenUIWindow(LOBBY, true, (w, _) => called.Add(w.windowStatus))!;

        // OnOpened is raised while the fade still runs, so it does not mean that the status is
        // Open; the caller's callback has not run yet either.
        Assert.Equal(
            ["LobbyWindowMediator.OnRegister", "event.OnInit", "LobbyWindow.OnInit", "event.OnOpen", "LobbyWindow.OnOpen", "event.OnOpened"],
            mUi.Events);
        Assert.Equal(WindowStatus.OpenAnim, window.windowStatus);
        Assert.Empty(called);

        mUi.Seconds(0.1);
        Assert.Equal(WindowStatus.OpenAnim, window.windowStatus);
        mUi.Seconds(0.5);

        Assert.Equal(WindowStatus.Open, window.windowStatus);
        Assert.Equal([WindowStatus.Open], called);
        // The enter hook still sees OpenAnim, whereas the callback above saw Open: the status
        // changes between the two.
        Assert.Equal("LobbyWindow.OnCompleteEnterAnim:OpenAnim", mUi.Events[^1]);
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(1f, window.uiRoot!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void An_open_without_animation_is_open_at_once()
    {
        var called = 0;
        var window = mUi.Manager.OpenUIWindow(LOBBY, false, (_, _) => called++)!;

        Assert.Equal(WindowStatus.Open, window.windowStatus);
        Assert.Equal(1, called);
        Assert.Same(window, mUi.Manager.GetUI(LOBBY));
    }

    [Fact]
    public void An_animated_close_calls_back_after_the_exit_animation_and_before_on_close()
    {
        var window = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        // Forgets the opening calls, so the comparison below covers the close alone.
        mUi.Events.Clear();
        mUi.Manager.CloseUIWindow(window, true, (w, _) => mUi.Events.Add("callback:" + w.windowStatus));

        Assert.Equal(WindowStatus.CloseAnim, window.windowStatus);
        // During the exit animation the window is in neither the open nor the hidden set, though
        // its object is still active.
        Assert.Null(mUi.Manager.GetUI(LOBBY));
        Assert.Null(mUi.Manager.GetHideUI(LOBBY));
        Assert.True(window.GameObject.ActiveSelf);
        mUi.Seconds(0.6);

        // The exit hook sees CloseAnim, the callback sees Close, and OnClose falls between the two
        // system events.
        Assert.Equal(
            ["LobbyWindow.OnCompleteExitAnim:CloseAnim", "callback:Close", "event.OnClose", "LobbyWindow.OnClose:Close", "event.OnClosed"],
            mUi.Events);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Same(window, mUi.Manager.GetHideUI(LOBBY));
    }

    [Fact]
    public void A_close_without_animation_calls_back_at_once_before_on_close()
    {
        var window = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        mUi.Events.Clear();
        mUi.Manager.CloseUIWindow(window, false, (w, _) => mUi.Events.Add("callback"));

        // Without an animation the exit hook is absent, but the callback still comes before
        // OnClose.
        Assert.Equal(["callback", "event.OnClose", "LobbyWindow.OnClose:Close", "event.OnClosed"], mUi.Events);
        Assert.Equal(WindowStatus.Close, window.windowStatus);
    }

    [Fact]
    public void A_closed_window_is_reused_with_its_one_init_and_mediator()
    {
        var first = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        mUi.Manager.CloseUIWindow(first, false, null);
        var second = mUi.Manager.OpenUIWindow(LOBBY, false, null);

        Assert.Same(first, second);
        // Given a value, Assert.Single wants exactly one equal entry. The list was not cleared, so
        // it spans both openings: one init and one mediator, but two OnOpen calls.
        Assert.Single(mUi.Events, "LobbyWindow.OnInit");
        Assert.Single(mUi.Events, "LobbyWindowMediator.OnRegister");
        Assert.Equal(2, mUi.Events.Count(e => e == "LobbyWindow.OnOpen"));
    }

    [Fact]
    public void Opening_an_open_window_again_keeps_one_window_and_opens_it_again()
    {
        var first = mUi.Manager.OpenUIWindow(LOBBY, false, null);
        var second = mUi.Manager.OpenUIWindow(LOBBY, false, null);

        Assert.Same(first, second);
        // The second open adds no window to the count, yet OnOpen runs again, so OnOpen code must
        // bear being repeated.
        Assert.Equal(1, mUi.Manager.GetOpenedUIs());
        Assert.Equal(2, mUi.Events.Count(e => e == "LobbyWindow.OnOpen"));
    }

    [Fact]
    public void Opening_during_the_close_animation_finishes_the_close_and_reopens_the_same_window()
    {
        var window = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        var closed = 0;
        mUi.Manager.CloseUIWindow(window, true, (_, _) => closed++);
        mUi.Seconds(0.1);

        // Comes 0.1 s into the exit animation. The pending close is finished first, with its
        // callback and OnClose, and then the same window opens.
        var again = mUi.Manager.OpenUIWindow(LOBBY, false, null);

        Assert.Same(window, again);
        Assert.Equal(1, closed);
        Assert.Single(mUi.Events, "LobbyWindow.OnClose:Close");
        Assert.Equal(WindowStatus.Open, window.windowStatus);
        Assert.Equal(1f, window.uiRoot!.Transform.LocalScale.X, 3);
        Assert.Equal(1f, window.uiRoot.GetComponentInChildren<Platform.UI.Text>()!.Alpha);
        // Gives a left-over exit animation time to end: it must neither call back again nor hide
        // the reopened window.
        mUi.Seconds(1);
        Assert.Equal(1, closed);
        Assert.Equal(WindowStatus.Open, window.windowStatus);
        Assert.True(window.GameObject.ActiveSelf);
        // A single child in the layer proves that no second copy was made.
        Assert.Single(mUi.Host.Scene.Find("UIManager/NormalLayer")!.Children);
    }

    [Fact]
    public void An_open_without_animation_after_an_animated_close_shows_the_window_whole()
    {
        var window = mUi.Manager.OpenUIWindow(LOBBY, true, null)!;
        mUi.Seconds(0.6);
        mUi.Manager.CloseUIWindow(window, true, null);
        mUi.Seconds(0.6);

        // Whatever the exit animation did to scale and alpha must be restored here, as no enter
        // animation runs to do it.
        mUi.Manager.OpenUIWindow(LOBBY, false, null);

        Assert.Equal(1f, window.uiRoot!.Transform.LocalScale.X);
        Assert.Equal(1f, window.uiRoot.GetComponentInChildren<Platform.UI.Text>()!.Alpha);
        Assert.Equal(0.7f, window.bgMask!.Alpha, 3);
    }

    [Fact]
    public void A_second_close_of_a_closing_window_runs_the_close_steps_again()
    {
        var window = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        mUi.Manager.CloseUIWindow(window, true, null);
        // The second call is not ignored while the first is under way, so OnClose runs twice and
        // has to cope with that.
        mUi.Manager.CloseUIWindow(window, true, null);
        mUi.Seconds(0.6);

        Assert.Equal(2, mUi.Events.Count(e => e == "LobbyWindow.OnClose:Close"));
    }

    [Fact]
    public void The_mediator_registers_under_the_short_name_and_goes_with_the_window()
    {
        var window = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;
        Assert.True(mUi.Facade.HasMediator("LobbyWindowMediator"));

        mUi.Manager.DestroyUI(window);
        // One frame passes so that a destruction put off to the frame's end has happened before
        // the checks.
        mUi.Frames(1);

        Assert.False(mUi.Facade.HasMediator("LobbyWindowMediator"));
        Assert.Contains("LobbyWindowMediator.OnRemove", mUi.Events);
        Assert.True(window.IsDestroyed);
        Assert.Null(mUi.Manager.GetUI(LOBBY));
    }

    [Fact]
    public void A_window_class_without_a_template_is_not_created()
    {
        // No path or template is registered for this name; the result is null plus a log line, not
        // an exception.
        Assert.Null(mUi.Manager.OpenUIWindow("Brennix.UI.NoSuchWindow", true, null));
        Assert.Contains(mUi.Test.Log.Lines, l => l.Contains("Brennix.UI.NoSuchWindow", StringComparison.Ordinal));
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_open_goes_on()
    {
        // Added besides the constructor's handler for the same event; its exception is caught and
        // logged, and the window still reaches Open.
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpen, (_, _) => throw new InvalidOperationException("boom"));
        var window = mUi.Manager.OpenUIWindow(LOBBY, false, null)!;

        Assert.Equal(WindowStatus.Open, window.windowStatus);
        Assert.Contains(mUi.Test.Log.Lines, l => l.Contains("UISystemEvent Dispatch error", StringComparison.Ordinal));
    }
}
