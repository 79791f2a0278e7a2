/*
 * Checks the bridges from tweens to completion streams and joined callbacks. Each test owns a
 * TweenRunner and steps it by hand, so time passes only where Step is called.
 */
using Brennix;
using Ninefold.Platform.Tween;

namespace Ninefold.Game.Tests.Framework;

public class StreamHelperTests
{
    [Fact]
    public void Completion_stream_replaces_the_callback_and_emits_once()
    {
        var runner = new TweenRunner(_ => { });
        var value = 0f;
        var earlier = false;
        var tween = runner.To(() => value, v => value = v, 1f, 0.5f).OnComplete(() => earlier = true);
        var emitted = 0;

        using var subscription = tween.OnCompleteAsObservable().Subscribe(_ => emitted++);
        // The first step passes the 0.5 s duration; the second would reveal a repeated emission.
        runner.Step(0.6f);
        runner.Step(0.6f);

        Assert.Equal(1, emitted);
        Assert.False(earlier);
    }

    [Fact]
    public void Disposing_the_completion_stream_kills_the_tween_unfinished()
    {
        var runner = new TweenRunner(_ => { });
        var value = 0f;
        var tween = runner.To(() => value, v => value = v, 1f, 0.5f);

        // Disposed before any step, so the value must never leave 0 even though the runner then
        // moves past the duration.
        tween.OnCompleteAsObservable().Subscribe(_ => { }).Dispose();
        runner.Step(1f);

        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal(0f, value);
    }

    [Fact]
    public void Join_runs_once_when_the_last_tween_completes()
    {
        var runner = new TweenRunner(_ => { });
        var a = 0f;
        var b = 0f;
        var calls = 0;
        // The null entry must be skipped, not waited for.
        Tween?[] tweens = [runner.To(() => a, v => a = v, 1f, 0.2f), null, runner.To(() => b, v => b = v, 1f, 0.5f)];

        using var join = CommonUtils.WhenAllComplete(tweens, () => calls++);
        // At 0.3 s the 0.2 s tween is done and the 0.5 s one is not. The next step reaches 0.6 s
        // and completes the join; the last checks that it does not run again.
        runner.Step(0.3f);
        Assert.Equal(0, calls);
        runner.Step(0.3f);
        runner.Step(0.3f);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Join_of_no_tweens_runs_at_once()
    {
        var calls = 0;

        // With only a null there is nothing to wait for, so the callback runs inside the call.
        CommonUtils.WhenAllComplete([null], () => calls++);

        Assert.Equal(1, calls);
    }
}
