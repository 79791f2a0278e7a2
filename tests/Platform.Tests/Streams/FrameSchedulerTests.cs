/*
 * Checks when the host's scheduler and streams run queued work, then how ObservableValue and
 * AppLifecycle filter what they emit. The scheduler tests build a TestHost with a fixed step per
 * frame, queue work, run frames by hand and compare the frame number or virtual time at which it
 * ran. A new host stands at frame 0, so the first frame run is number 1.
 */
using System.Reactive.Concurrency;
using System.Reactive.Linq;
using Ninefold.Platform.Streams;

namespace Ninefold.Platform.Tests.Streams;

public sealed class FrameSchedulerTests
{
    /// <summary>
    /// Frame n stands at n times the step: a delay of 0.5 with steps of 0.1 is due in frame 5,
    /// while a step of 1.0 already passes it in frame 1.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.5, 5)]
    [InlineData(0.5, 0.5, 1)]
    [InlineData(1.0, 0.5, 1)]
    [InlineData(0.1, 0.1, 1)]
    [InlineData(0.1, 1.0, 10)]
    public void Timer_fires_in_the_first_frame_at_or_after_its_due_time(double frame, double delay, int expectedFrame)
    {
        using var t = new TestHost(frame);
        var firedAt = -1L;
        t.Host.Streams.Timer(delay).Subscribe(_ => firedAt = t.Host.Time.FrameCount);

        // Runs two frames past the expected one, so a late or repeated firing would show up as a
        // different number.
        t.Host.RunFrames(expectedFrame + 2);

        Assert.Equal(expectedFrame, firedAt);
    }

    [Fact]
    public void Zero_delay_runs_next_frame_never_inside_the_scheduling_call()
    {
        using var t = new TestHost();
        var ran = new List<long>();
        t.Host.Scheduler.Post(() => ran.Add(t.Host.Time.FrameCount));
        Assert.Empty(ran);

        t.Host.RunFrame();
        // Posted after frame 1, the outer action runs in frame 2; the inner one, posted from
        // within it, has to wait for frame 3.
        t.Host.Scheduler.Post(() => t.Host.Scheduler.Post(() => ran.Add(t.Host.Time.FrameCount)));
        t.Host.RunFrames(3);

        Assert.Equal([1, 3], ran);
    }

    [Fact]
    public void Equal_due_times_run_first_in_first_out()
    {
        using var t = new TestHost(0.1);
        var order = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // The closures would share the loop variable, so each needs its own copy.
            var n = i;
            t.Host.Streams.After(0.3, () => order.Add(n));
        }
        // Queued last but due in frame 2, ahead of the five due in frame 3.
        t.Host.Streams.After(0.2, () => order.Add(-1));

        t.Host.RunFrames(4);

        Assert.Equal([-1, 0, 1, 2, 3, 4], order);
    }

    [Fact]
    public void Interval_keeps_exact_period_without_drift_and_stops_when_disposed()
    {
        using var t = new TestHost(1.0 / 60);
        var ticks = new List<double>();
        var sub = t.Host.Streams.Interval(TimeSpan.FromSeconds(0.5)).Subscribe(_ => ticks.Add(t.Host.Time.Seconds));

        t.Host.RunFor(2.01);
        sub.Dispose();
        t.Host.RunFor(1);

        Assert.Equal(4, ticks.Count);
        for (var i = 0; i < ticks.Count; i++)
        {
            // The slack stays at one frame for each tick, so lateness that added up from tick to
            // tick would break the upper bound.
            Assert.InRange(ticks[i], 0.5 * (i + 1), 0.5 * (i + 1) + 1.0 / 60 + 1e-9);
        }
    }

    [Fact]
    public void Cancelled_timer_never_fires_and_rx_operators_use_virtual_time()
    {
        using var t = new TestHost(0.1);
        var fired = false;
        var delayed = new List<double>();
        t.Host.Streams.After(0.2, () => fired = true).Dispose();
        Observable.Return(1).Delay(TimeSpan.FromSeconds(0.3), t.Host.Scheduler).Subscribe(_ => delayed.Add(t.Host.Time.Seconds));

        t.Host.RunFrames(5);

        Assert.False(fired);
        Assert.Equal(0.3, Assert.Single(delayed), 6);
        Assert.Equal(TimeSpan.FromSeconds(0.5), t.Host.Scheduler.Elapsed);
    }

    [Fact]
    public void A_faulting_timer_is_logged_and_later_work_still_runs()
    {
        using var t = new TestHost();
        var later = false;
        t.Host.Scheduler.Post(() => throw new InvalidOperationException("timer boom"));
        // Due in the same frame as the throwing action and queued behind it, so it runs only if
        // the exception is contained per action.
        t.Host.Scheduler.Post(() => later = true);

        t.Host.RunFrame();

        Assert.True(later);
        Assert.True(t.Log.Contains("timer boom"));
    }

    [Fact]
    public void Observable_value_emits_current_on_subscribe_and_only_changes()
    {
        using var value = new ObservableValue<int>(3);
        var seen = new List<int>();
        using var sub = value.Subscribe(seen.Add);

        value.Value = 3;
        value.Value = 4;
        value.Value = 4;

        Assert.Equal([3, 4], seen);
    }

    [Fact]
    public void Lifecycle_reports_pause_changes_and_quit_once()
    {
        var lifecycle = new AppLifecycle();
        var events = new List<string>();
        lifecycle.Pause.Subscribe(p => events.Add(p ? "pause" : "resume"));
        lifecycle.Quit.Subscribe(_ => events.Add("quit"));

        lifecycle.SetPaused(true);
        lifecycle.SetPaused(true);
        lifecycle.SetPaused(false);
        lifecycle.NotifyQuit();
        lifecycle.NotifyQuit();
        // After quit even a real change of the pause state is no longer reported.
        lifecycle.SetPaused(true);

        Assert.Equal(["pause", "resume", "quit"], events);
    }

    [Fact]
    public void Scheduler_is_a_full_rx_scheduler()
    {
        using var t = new TestHost();
        // Rx gives null here for a scheduler without the service, so getting the same object
        // proves that it implements both itself.
        Assert.Same(t.Host.Scheduler, t.Host.Scheduler.AsPeriodic());
        Assert.Same(t.Host.Scheduler, t.Host.Scheduler.AsStopwatchProvider());
    }
}
