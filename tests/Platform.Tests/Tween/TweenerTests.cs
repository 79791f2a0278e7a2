/*
 * Exercises single tweens on a runner: sampled values, delays, loops, callbacks, pausing, killing
 * and the cost of stepping. A test creates tweens through TweenFixture, configures them by chained
 * calls before the first step and then advances time by hand with Runner.Step. Results are read
 * from the animated value, the tween's state, the number of tweens left on the runner and the
 * captured log. SetCount serves where a test must prove that a tween wrote nothing.
 */
using System.Numerics;
using Ninefold.Platform.Tween;

namespace Ninefold.Platform.Tests.Tween;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other.
/// </summary>
[Collection(AllocationCollection.NAME)]
public class TweenerTests
{
    [Fact]
    public void Values_follow_the_ease_at_sampled_times()
    {
        var f = new TweenFixture { Value = 2f };
        f.ValueTo(10f, 1f).SetEase(Ease.Linear);
        // Creating a tween writes nothing; the value first changes in a step.
        Assert.Equal(2f, f.Value);

        f.Runner.Step(0.25f);
        // A quarter of the way from 2 to 10 is 2 + 0.25 * 8 = 4.
        Assert.Equal(4f, f.Value, 4);
        f.Runner.Step(0.25f);
        Assert.Equal(6f, f.Value, 4);
        f.Runner.Step(0.5f);
        // Compared without a tolerance: the last step must land exactly on the end value.
        Assert.Equal(10f, f.Value);
        Assert.True(f.Runner.Count == 0);
    }

    [Fact]
    public void Default_ease_and_custom_curve_and_vectors()
    {
        var f = new TweenFixture();
        var position = Vector3.Zero;
        f.ValueTo(100f, 1f);
        f.Runner.To(() => position, v => position = v, new Vector3(10, 20, 30), 1f).SetEase(t => t * t);
        f.Runner.Step(0.5f);
        // The default OutQuad gives 0.75 at half time, hence 75, while the custom square gives
        // 0.25 of the vector.
        Assert.Equal(75f, f.Value, 3);
        Assert.Equal(new Vector3(2.5f, 5f, 7.5f), position);
    }

    [Fact]
    public void Start_value_is_read_after_the_delay_and_callbacks_come_in_order()
    {
        var f = new TweenFixture { Value = 0f };
        var events = new List<string>();
        f.ValueTo(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f)
            .OnStart(() => events.Add($"start {f.Value}"))
            .OnUpdate(() => events.Add($"update {f.Value}"))
            .OnComplete(() => events.Add("complete"));
        Assert.Empty(events);

        f.Runner.Step(0.25f);
        // Changed during the delay, so a start value read at creation would give 0 and not 5.
        f.Value = 5f;
        Assert.Empty(events);
        // Reaches 0.75, which is 0.25 past the delay: 5 + 0.25 * 5 = 6.25. The time beyond the
        // delay is not lost.
        f.Runner.Step(0.5f);
        f.Runner.Step(0.75f);
        Assert.Equal(["start 5", "update 6.25", "update 10", "complete"], events);
    }

    /// <summary>
    /// A step that lands on the end of a loop shows the next loop's first value: 0 with Restart at
    /// 1.0, but 10 with Yoyo, which turns round there. Only the third loop ends the tween, and both
    /// types finish on 10.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { 5f, 0f, 5f, 0f, 5f, 10f })]
    [InlineData(LoopType.Yoyo, new[] { 5f, 10f, 5f, 0f, 5f, 10f })]
    public void Finite_loops_restart_or_go_back_and_forth(LoopType type, float[] expected)
    {
        var f = new TweenFixture();
        int completions = 0;
        f.ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(3, type).OnComplete(() => completions++);
        var seen = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            f.Runner.Step(0.5f);
            seen.Add(MathF.Round(f.Value, 3));
        }

        Assert.Equal(expected, seen);
        Assert.Equal(1, completions);
        Assert.Equal(0, f.Runner.Count);
    }

    [Fact]
    public void Endless_yoyo_never_completes_and_kill_complete_settles_on_the_end()
    {
        var f = new TweenFixture();
        bool completed = false;
        Tweener tween = f.ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        f.Steps(1000, 0.1f);
        Assert.True(tween.IsPlaying);
        Assert.False(completed);
        Assert.InRange(f.Value, 0f, 10f);

        // An endless tween has no last loop, so completing it settles on the end value, whichever
        // way the yoyo was going.
        tween.Kill(complete: true);
        Assert.True(completed);
        Assert.Equal(10f, f.Value);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// A plain kill leaves the value where it is and runs no completion callback. With complete
    /// set, the end value is written and the callback runs once, within the call.
    /// </summary>
    [Fact]
    public void Kill_stops_silently_and_kill_complete_jumps_to_the_end()
    {
        var f = new TweenFixture();
        var box = new Box();
        int completions = 0;
        Tweener killed = f.ValueTo(10f, 1f).OnComplete(() => completions++);
        Tweener completedEarly = f.BoxTo(box, 4f, 1f).OnComplete(() => completions++);
        f.Runner.Step(0.1f);
        int setsBefore = f.SetCount;

        killed.Kill();
        completedEarly.Kill(complete: true);
        Assert.Equal(1, completions);
        Assert.Equal(4f, box.Value);
        // Two seconds, well past both durations, to show that neither tween is stepped again.
        f.Steps(20, 0.1f);
        Assert.Equal(setsBefore, f.SetCount);
        Assert.Equal(1, completions);
        Assert.False(killed.IsActive);
        Assert.False(killed.IsComplete);
        Assert.Equal(0, f.Runner.Count);
    }

    [Fact]
    public void Kill_by_target_ends_only_that_targets_tweens()
    {
        var f = new TweenFixture();
        object a = new(), b = new();
        Tweener ta1 = f.ValueTo(1f, 1f, a);
        Tweener ta2 = f.BoxTo(new Box(), 1f, 1f, a);
        Tweener tb = f.BoxTo(new Box(), 1f, 1f, b);

        Assert.Equal(2, f.Runner.KillByTarget(a));
        Assert.False(ta1.IsActive);
        Assert.False(ta2.IsActive);
        Assert.True(tb.IsActive);
        // Tweens that have already ended are not counted a second time.
        Assert.Equal(0, f.Runner.KillByTarget(a));
    }

    [Fact]
    public void Kill_by_target_from_a_callback_stops_a_tween_later_in_the_same_step()
    {
        var f = new TweenFixture();
        object target = new();
        // Completes first in the step, as its tween was made first, and kills the victim before
        // the victim's turn. A step must therefore check each tween again when it gets to it.
        f.BoxTo(new Box(), 1f, 0.1f).OnComplete(() => f.Runner.KillByTarget(target));
        Tweener victim = f.ValueTo(1f, 1f, target);
        f.Runner.Step(0.1f);
        Assert.Equal(0, f.SetCount);
        Assert.False(victim.IsActive);
        Assert.Equal(0, f.Runner.Count);
    }

    [Fact]
    public void Completion_callback_is_replaced_not_added()
    {
        var f = new TweenFixture();
        var calls = new List<string>();
        f.ValueTo(1f, 0.1f).OnComplete(() => calls.Add("first")).OnComplete(() => calls.Add("second"));
        // Passing null removes the callback that was set before.
        f.ValueTo(1f, 0.1f).OnComplete(() => calls.Add("removed")).OnComplete(null);
        f.Runner.Step(0.2f);
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void Destroyed_target_ends_the_tween_silently_at_its_next_step()
    {
        var f = new TweenFixture();
        var owner = new Owner();
        bool completed = false;
        Tweener tween = f.ValueTo(10f, 1f, owner).OnComplete(() => completed = true);
        f.Runner.Step(0.5f);
        int sets = f.SetCount;

        owner.IsDestroyed = true;
        f.Runner.Step(0.1f);
        // The tween has already ended with its target, so even a completing kill must not write
        // the value or run the callback.
        tween.Kill(complete: true);
        f.Runner.Step(1f);
        Assert.Equal(sets, f.SetCount);
        Assert.False(completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, f.Runner.Count);
        Assert.Empty(f.Log);
    }

    /// <summary>
    /// The start callback throws once and the update callback on each step, yet the tween reaches
    /// its end and the other tween is not disturbed.
    /// </summary>
    [Fact]
    public void Throwing_callbacks_are_logged_and_the_tween_carries_on()
    {
        var f = new TweenFixture();
        bool otherCompleted = false;
        Tweener tween = f.ValueTo(10f, 0.5f).SetEase(Ease.Linear)
            .OnStart(() => throw new InvalidOperationException("start boom"))
            .OnUpdate(() => throw new InvalidOperationException("update boom"));
        f.BoxTo(new Box(), 1f, 0.5f).OnComplete(() => otherCompleted = true);

        f.Steps(2, 0.25f);
        Assert.Equal(10f, f.Value);
        Assert.True(tween.IsComplete);
        Assert.True(otherCompleted);
        Assert.Contains(f.Log, l => l.Contains("start boom", StringComparison.Ordinal));
        Assert.Contains(f.Log, l => l.Contains("update boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Tweens_made_during_a_step_first_move_on_the_next_step()
    {
        var f = new TweenFixture();
        var box = new Box();
        // The new tween joins the runner in the middle of a step. Moving it in that same step
        // would charge it with time from before it existed.
        f.ValueTo(1f, 0.1f).OnComplete(() => f.BoxTo(box, 10f, 1f).SetEase(Ease.Linear));
        f.Runner.Step(0.1f);
        Assert.Equal(0f, box.Value);
        Assert.Equal(1, f.Runner.Count);
        f.Runner.Step(0.5f);
        Assert.Equal(5f, box.Value, 4);
    }

    [Fact]
    public void Paused_tween_holds_its_value_until_played()
    {
        var f = new TweenFixture();
        Tweener tween = f.ValueTo(10f, 1f).SetEase(Ease.Linear);
        f.Runner.Step(0.5f);
        tween.Pause();
        // These 2.5 seconds must not count: after Play, 0.25 more leads from 5 to 7.5.
        f.Steps(5, 0.5f);
        Assert.Equal(5f, f.Value, 4);
        Assert.False(tween.IsPlaying);
        tween.Play();
        f.Runner.Step(0.25f);
        Assert.Equal(7.5f, f.Value, 4);
    }

    /// <summary>
    /// Negative duration, NaN delay and zero loops each log one message and do not throw. What
    /// replaces them lets the tween finish within a single step of 0.01.
    /// </summary>
    [Fact]
    public void Bad_timings_are_logged_and_replaced()
    {
        var f = new TweenFixture();
        f.ValueTo(3f, -1f).SetDelay(float.NaN).SetLoops(0);
        f.Runner.Step(0.01f);
        Assert.Equal(3f, f.Value);
        Assert.Equal(3, f.Log.Count);
    }

    /// <summary>
    /// Spreads 200 endless tweens over ease values 0 to 24, both loop types and durations from 0.5
    /// to 2.49 seconds, so the measured steps cover many code paths.
    /// </summary>
    [Fact]
    public void Steady_stepping_allocates_nothing()
    {
        var f = new TweenFixture();
        var boxes = new Box[200];
        for (int i = 0; i < boxes.Length; i++)
        {
            boxes[i] = new Box();
            f.BoxTo(boxes[i], 1f, 0.5f + i * 0.01f, boxes[i])
                .SetEase((Ease)(i % 25)).SetLoops(-1, i % 2 == 0 ? LoopType.Yoyo : LoopType.Restart)
                .OnUpdate(static () => { });
        }

        // Warm-up: the first steps start the tweens and may allocate, so they stay outside the
        // measurement.
        f.Steps(10, 1f / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Ten seconds, long enough for even the slowest tween to loop several times while being
        // measured.
        f.Steps(600, 1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(200, f.Runner.Count);
    }
}
