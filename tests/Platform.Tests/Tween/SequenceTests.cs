/*
 * Exercises sequences: how items are placed on the time line, when callbacks run, and what
 * looping, killing, restarting and late additions do. Each test builds a TweenFixture, creates
 * tweens through its runner and hands them to a sequence, which from then on drives them in the
 * runner's place. Time moves only through Runner.Step, so the values expected after each step can
 * be worked out by hand. Most tests use a linear ease to keep that arithmetic simple.
 */
using Ninefold.Platform.Tween;

namespace Ninefold.Platform.Tests.Tween;

public class SequenceTests
{
    [Fact]
    public void Append_plays_in_turn_and_join_plays_with_the_last_added()
    {
        var f = new TweenFixture();
        Box a = new(), b = new(), c = new();
        var events = new List<string>();
        // Time line: a fills 0 to 1, b fills 1 to 2, and c joins b at 1 and ends at 1.5, which
        // gives a length of 2.
        Sequence seq = f.Runner.NewSequence()
            .Append(f.BoxTo(a, 1f, 1f).SetEase(Ease.Linear))
            .Append(f.BoxTo(b, 1f, 1f).SetEase(Ease.Linear).OnStart(() => events.Add("b start")))
            .Join(f.BoxTo(c, 1f, 0.5f).SetEase(Ease.Linear).OnStart(() => events.Add("c start")));
        seq.OnComplete(() => events.Add("done"));
        Assert.Equal(2f, seq.Duration);
        // The three tweens were made on the runner too, but once added they no longer count there;
        // only the sequence does.
        Assert.Equal(1, f.Runner.Count);

        // At 1.5 seconds a is done, b is halfway and c has just reached its end.
        f.Steps(3, 0.5f);
        Assert.Equal((1f, 0.5f, 1f), (a.Value, b.Value, c.Value));
        Assert.Equal(["b start", "c start"], events);
        f.Runner.Step(0.5f);
        Assert.Equal(1f, b.Value);
        Assert.Equal(["b start", "c start", "done"], events);
        Assert.Equal(0, f.Runner.Count);
    }

    /// <summary>
    /// The starts are float products and the clock is a sum of 0.01 steps, so the two can differ by
    /// a rounding error. An item must still start in the step that reaches its time, not one step
    /// later.
    /// </summary>
    [Fact]
    public void Inserts_at_multiples_of_0_09_start_on_time()
    {
        var f = new TweenFixture();
        var boxes = new Box[5];
        var startedAt = new float?[5];
        float clock = 0f;
        Sequence seq = f.Runner.NewSequence();
        for (int i = 0; i < boxes.Length; i++)
        {
            int index = i;
            boxes[i] = new Box();
            seq.Insert(i * 0.09f, f.BoxTo(boxes[i], 1f, 0.3f).SetEase(Ease.Linear).OnStart(() => startedAt[index] = clock));
        }

        // The last item starts at 4 * 0.09 = 0.36 and lasts 0.3, so the sequence ends at 0.66.
        Assert.Equal(0.66f, seq.Duration, 5);
        for (int step = 0; step < 20; step++)
        {
            // Moved on before the step, so that a start callback records the time the step arrives
            // at.
            clock += 0.01f;
            f.Runner.Step(0.01f);
        }

        // At 0.2 seconds the first three boxes have run for 0.2, 0.11 and 0.02 of their 0.3
        // seconds; the other two start at 0.27 and 0.36 and are untouched.
        Assert.Equal(0.2f / 0.3f, boxes[0].Value, 3);
        Assert.Equal(0.11f / 0.3f, boxes[1].Value, 3);
        Assert.Equal(0.02f / 0.3f, boxes[2].Value, 3);
        Assert.Equal([0f, 0f], new[] { boxes[3].Value, boxes[4].Value });
        for (int step = 0; step < 50; step++)
        {
            clock += 0.01f;
            f.Runner.Step(0.01f);
        }

        Assert.All(boxes, box => Assert.Equal(1f, box.Value));
        // An item that never started leaves a null here, and reading its Value throws.
        float[] starts = startedAt.Select(s => s!.Value).ToArray();
        // The item at time 0 can start no earlier than the first step, hence 0.01 and not 0.
        Assert.Equal([0.01f, 0.09f, 0.18f, 0.27f, 0.36f], starts.Select(s => MathF.Round(s, 2)));
        Assert.False(seq.IsActive);
    }

    /// <summary>
    /// Callbacks with the same time run in the order they were added, even with later-timed items
    /// added in between: "also first" comes after "first". Building the sequence runs none of them.
    /// </summary>
    [Fact]
    public void Callbacks_at_time_zero_run_on_the_first_step_and_timed_ones_when_reached()
    {
        var f = new TweenFixture();
        var calls = new List<string>();
        f.Runner.NewSequence()
            .AppendCallback(() => calls.Add("first"))
            .Append(f.ValueTo(1f, 1f))
            .InsertCallback(0.2f, () => calls.Add("at 0.2"))
            .InsertCallback(0f, () => calls.Add("also first"))
            .AppendCallback(() => calls.Add("end"));
        Assert.Empty(calls);

        f.Runner.Step(0.1f);
        Assert.Equal(["first", "also first"], calls);
        f.Runner.Step(0.1f);
        Assert.Equal("at 0.2", calls[^1]);
        // Brings the time to 1.0, the end of the value tween, where the last callback was
        // appended.
        f.Runner.Step(0.8f);
        Assert.Equal(["first", "also first", "at 0.2", "end"], calls);
    }

    [Fact]
    public void Appending_after_the_sequence_finished_plays_the_new_item()
    {
        var f = new TweenFixture();
        int completions = 0;
        Sequence seq = f.Runner.NewSequence().Append(f.ValueTo(10f, 0.5f).SetEase(Ease.Linear));
        seq.OnComplete(() => completions++);
        // Runs for a full second although the sequence ends at 0.5. The surplus must not count
        // towards items appended later.
        f.Steps(10, 0.1f);
        Assert.True(seq.IsComplete);
        Assert.Equal(0, f.Runner.Count);

        // Puts the finished sequence back on the runner. The new tween starts from the current
        // value 10, so half of its 0.5 seconds gives 15.
        seq.Append(f.ValueTo(20f, 0.5f).SetEase(Ease.Linear));
        Assert.True(seq.IsActive);
        f.Runner.Step(0.25f);
        Assert.Equal(15f, f.Value, 3);
        f.Runner.Step(0.25f);
        Assert.Equal(20f, f.Value);
        // The completion callback stays set and runs once for each time the sequence reaches its
        // end.
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Rolls_queued_on_one_sequence_run_one_after_the_other()
    {
        var f = new TweenFixture { Value = 1200f };
        Sequence seq = f.Runner.NewSequence();
        seq.Append(f.ValueTo(1500f, 0.5f).SetEase(Ease.Linear));
        f.Runner.Step(0.25f);
        // Appended at 0.25, while the first roll is at 1350, but placed at 0.5 where that roll
        // ends. It therefore starts from 1500 and stands at 1650 halfway.
        seq.Append(f.ValueTo(1800f, 0.5f).SetEase(Ease.Linear));
        f.Runner.Step(0.25f);
        Assert.Equal(1500f, f.Value);
        f.Runner.Step(0.25f);
        Assert.Equal(1650f, f.Value, 2);
        f.Runner.Step(0.25f);
        Assert.Equal(1800f, f.Value);
    }

    [Fact]
    public void Item_added_by_the_completion_callback_keeps_the_sequence_going()
    {
        var f = new TweenFixture();
        bool more = true;
        Sequence seq = f.Runner.NewSequence().Append(f.ValueTo(1f, 0.1f));
        seq.OnComplete(() =>
        {
            // The callback runs again when the added items end, so without this flag the sequence
            // would extend itself forever.
            if (more)
            {
                more = false;
                seq.AppendInterval(0.1f).AppendCallback(() => f.Value = 42f);
            }
        });
        f.Runner.Step(0.1f);
        // The sequence stays on the runner, because its completion callback gave it more to play
        // before the step was over.
        Assert.Equal(1, f.Runner.Count);
        f.Runner.Step(0.1f);
        Assert.Equal(42f, f.Value);
        Assert.True(seq.IsComplete);
    }

    /// <summary>
    /// Both tweens move the same box, 0 to 180 and then 180 to 360. Time 2.5 is 0.5 into the second
    /// loop and gives 90 only if the box went back to its first start value, 0.
    /// </summary>
    [Fact]
    public void Restart_loops_rewind_and_replay_every_item()
    {
        var f = new TweenFixture();
        var box = new Box();
        int callbacks = 0;
        Sequence seq = f.Runner.NewSequence()
            .Append(f.BoxTo(box, 180f, 1f).SetEase(Ease.Linear))
            .Append(f.BoxTo(box, 360f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => callbacks++)
            .SetLoops(-1);
        f.Runner.Step(1.5f);
        Assert.Equal(270f, box.Value, 3);
        f.Runner.Step(1f);
        Assert.Equal(90f, box.Value, 3);
        f.Steps(4, 1f);
        // Time is now 6.5, and the callback at 0.5 of each two-second loop was due at 0.5, 2.5,
        // 4.5 and 6.5.
        Assert.Equal(4, callbacks);
        Assert.True(seq.IsPlaying);
        // Sequences refuse yoyo loops with an exception, unlike refused additions, which are only
        // logged.
        Assert.Throws<ArgumentException>(() => seq.SetLoops(2, LoopType.Yoyo));
    }

    [Fact]
    public void Kill_complete_runs_the_remaining_callbacks_and_completions_in_order()
    {
        var f = new TweenFixture();
        var calls = new List<string>();
        Sequence seq = f.Runner.NewSequence()
            .Append(f.ValueTo(5f, 1f).OnComplete(() => calls.Add("tween")))
            .AppendCallback(() => calls.Add("callback"));
        seq.OnComplete(() => calls.Add("sequence"));
        f.Runner.Step(0.1f);
        // Plays the rest in time line order: the tween jumps to 5 and completes, the callback
        // after it runs, and the sequence completes last.
        seq.Kill(complete: true);
        Assert.Equal(["tween", "callback", "sequence"], calls);
        Assert.Equal(5f, f.Value);
    }

    /// <summary>
    /// Three tweens run side by side. One loses its target, one is killed by target and the third
    /// goes on; the two that ended keep the value they had, and the sequence still completes.
    /// </summary>
    [Fact]
    public void Nested_tweens_end_on_their_own_while_the_sequence_goes_on()
    {
        var f = new TweenFixture();
        var owner = new Owner();
        object other = new();
        Box destroyedBox = new(), killedBox = new();
        bool done = false;
        Sequence seq = f.Runner.NewSequence()
            .Append(f.BoxTo(destroyedBox, 1f, 1f, owner))
            .Join(f.BoxTo(killedBox, 1f, 1f, other))
            .Join(f.ValueTo(1f, 1f));
        seq.OnComplete(() => done = true);
        f.Runner.Step(0.5f);
        float destroyedAt = destroyedBox.Value, killedAt = killedBox.Value;

        owner.IsDestroyed = true;
        // The kill finds the tween although it is nested in a sequence, and counts it.
        Assert.Equal(1, f.Runner.KillByTarget(other));
        f.Runner.Step(0.6f);
        Assert.Equal((destroyedAt, killedAt), (destroyedBox.Value, killedBox.Value));
        Assert.Equal(1f, f.Value);
        Assert.True(done);
    }

    [Fact]
    public void Destroyed_sequence_target_ends_everything_silently()
    {
        var f = new TweenFixture();
        var owner = new Owner();
        var calls = 0;
        // The owner belongs to the sequence, not to the nested tween, so its end must stop the
        // tween's setter as well as both callbacks.
        Sequence seq = f.Runner.NewSequence(owner).Append(f.ValueTo(1f, 1f)).AppendCallback(() => calls++);
        seq.OnComplete(() => calls++);
        f.Runner.Step(0.5f);
        owner.IsDestroyed = true;
        int sets = f.SetCount;
        f.Runner.Step(1f);
        Assert.Equal(sets, f.SetCount);
        Assert.Equal(0, calls);
        Assert.Equal(0, f.Runner.Count);
    }

    [Fact]
    public void Refused_additions_are_logged_and_change_nothing()
    {
        var f = new TweenFixture();
        Tweener running = f.ValueTo(1f, 1f);
        // One step is enough to make the tween a started one, which a sequence no longer accepts.
        f.Runner.Step(0.1f);
        Sequence seq = f.Runner.NewSequence();
        Sequence killed = f.Runner.NewSequence();
        killed.Kill();

        // A refused call still returns the sequence, so the chain goes on to the second refusal,
        // adding the sequence to itself.
        seq.Append(running).Append(seq);
        killed.AppendCallback(() => { });
        Assert.Equal(0f, seq.Duration);
        Assert.Equal(3, f.Log.Count);
        Assert.True(running.IsActive);
    }
    /// <summary>
    /// Restart does not bring back old values: each tween reads its start value anew when its turn
    /// comes. The sequence is restarted after completing, while running and after a kill.
    /// </summary>
    [Fact]
    public void A_restarted_sequence_plays_again_from_the_values_it_finds_with_every_callback()
    {
        var f = new TweenFixture();
        Box a = new(), b = new();
        var events = new List<string>();
        Sequence seq = f.Runner.NewSequence(a)
            .Append(f.BoxTo(a, 1f, 1f).SetEase(Ease.Linear).OnStart(() => events.Add("a start")))
            .AppendCallback(() => events.Add("middle"))
            .Append(f.BoxTo(b, 2f, 1f).SetEase(Ease.Linear));
        seq.OnStart(() => events.Add("start")).OnComplete(() => events.Add("done"));
        f.Steps(4, 0.5f);
        Assert.Equal(["start", "a start", "middle", "done"], events);
        Assert.Equal(0, f.Runner.Count);

        // Completed: played again from where its values are now.
        a.Value = 3f;
        seq.Restart();
        Assert.Equal((1, 3f), (f.Runner.Count, a.Value));
        f.Runner.Step(0.5f);
        // Box a is halfway from 3 to 1; b still holds the 2 it reached in the first run.
        Assert.Equal((2f, 2f), (a.Value, b.Value));
        Assert.Equal(["start", "a start", "middle", "done", "start", "a start"], events);

        // Running: back to its start at once, without a jump.
        seq.Restart();
        f.Runner.Step(0.5f);
        // The restart left a at 2, so it is now halfway from 2 to 1. Going back to 3 would have
        // given 2.
        Assert.Equal(1.5f, a.Value, 4);

        // Killed with its target: alive again, nested tweens included.
        Assert.Equal(1, f.Runner.KillByTarget(a));
        seq.Restart();
        f.Steps(4, 0.5f);
        Assert.Equal((1f, 2f), (a.Value, b.Value));
        Assert.True(seq.IsComplete);
        // Four starts but two completions, since the second run was cut off by a restart and the
        // third by a kill.
        Assert.Equal(4, events.Count(e => e == "start"));
        Assert.Equal(2, events.Count(e => e == "done"));
        Assert.Empty(f.Log);
    }

    [Fact]
    public void A_restart_during_a_step_waits_for_the_next_step_and_nested_or_self_restarts_are_refused()
    {
        var f = new TweenFixture();
        Box later = new();
        Tweener restarted = null!;
        // Runs during the step, before the other tween's turn. That tween must then skip the rest
        // of this step, or its box would already have moved.
        f.ValueTo(1f, 0.5f).OnComplete(() => restarted.Restart());
        restarted = f.BoxTo(later, 10f, 1f).SetEase(Ease.Linear);
        f.Runner.Step(0.5f);
        Assert.Equal(0f, later.Value);
        f.Runner.Step(0.25f);
        Assert.Equal(2.5f, later.Value, 4);

        Tweener nested = f.BoxTo(new Box(), 1f, 1f);
        Sequence seq = f.Runner.NewSequence().Append(nested);
        // The callback is reached at time 1.0, inside the sequence's own step, where a restart is
        // refused and the sequence simply completes.
        seq.AppendCallback(() => seq.Restart());
        nested.Restart();
        f.Steps(3, 0.5f);
        Assert.True(seq.IsComplete);
        Assert.Equal(["Tween: restart of a nested tween refused", "Tween: restart from inside its own step refused"], f.Log);
    }
}
