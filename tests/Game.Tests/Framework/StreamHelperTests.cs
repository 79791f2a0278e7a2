using System.Reactive;
using System.Reactive.Subjects;
using Brennix;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Framework;

public class StreamHelperTests
{
    private sealed class SoundListener(List<string> events) : Mediator("SoundListener")
    {
        public override IEnumerable<string> ListNotificationInterests() => [NotiName.PLAY_SOUND];

        public override void HandleNotification(INotification notification) => events.Add("sound " + notification.Body);
    }

    [Fact]
    public void Each_click_sends_the_click_sound_once_before_the_handler()
    {
        var events = new List<string>();
        var facade = new Facade(_ => { });
        facade.RegisterMediator(new SoundListener(events));
        using var clicks = new Subject<Unit>();

        using var subscription = clicks.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => events.Add("handler"));
        clicks.OnNext(Unit.Default);
        clicks.OnNext(Unit.Default);

        const string sound = "sound Assets/Game/GameRes/Audios/snd_ui_click.mp3";
        Assert.Equal([sound, "handler", sound, "handler"], events);
    }

    [Fact]
    public void A_missing_click_source_gives_an_empty_stream()
    {
        var completed = false;
        IObservable<Unit>? none = null;

        none.OnPointerWithSoundClickAsObservable(new Facade(_ => { })).Subscribe(_ => { }, () => completed = true);

        Assert.True(completed);
    }

    [Fact]
    public void Completion_stream_replaces_the_callback_and_emits_once()
    {
        var runner = new TweenRunner(_ => { });
        var value = 0f;
        var earlier = false;
        var tween = runner.To(() => value, v => value = v, 1f, 0.5f).OnComplete(() => earlier = true);
        var emitted = 0;

        using var subscription = tween.OnCompleteAsObservable().Subscribe(_ => emitted++);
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
        Tween?[] tweens = [runner.To(() => a, v => a = v, 1f, 0.2f), null, runner.To(() => b, v => b = v, 1f, 0.5f)];

        using var join = CommonUtils.WhenAllComplete(tweens, () => calls++);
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

        CommonUtils.WhenAllComplete([null], () => calls++);

        Assert.Equal(1, calls);
    }
}
