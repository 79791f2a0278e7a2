using System.Reactive.Linq;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace Brennix;

public static partial class BrennixAPIExtension
{
    public const string CLICK_SOUND = "Assets/Game/GameRes/Audios/snd_ui_click.mp3";

    /// <summary>
    /// The click stream with the click sound attached: every click sends "play.sound" with the click sound
    /// through <paramref name="facade"/> before any handler subscribed to the returned (same) stream runs.
    /// The sound is always the click sound; <paramref name="sfxPath"/> is not used. A missing source gives an empty stream.
    /// </summary>
    public static IObservable<T> OnPointerWithSoundClickAsObservable<T>(this IObservable<T>? clicks, Facade facade, string? sfxPath = null)
    {
        if (clicks == null)
        {
            return Observable.Empty<T>();
        }
        clicks.Subscribe(_ => facade.SendNotification(NotiName.PLAY_SOUND, CLICK_SOUND));
        return clicks;
    }

    /// <summary>
    /// On subscription, replaces the tween's completion callback with one that emits the tween once and completes;
    /// disposing the subscription before that kills the tween without completing it.
    /// </summary>
    public static IObservable<T> OnCompleteAsObservable<T>(this T tween) where T : Tween =>
        Observable.Create<T>(observer =>
        {
            var done = false;
            tween.OnComplete(() =>
            {
                done = true;
                observer.OnNext(tween);
                observer.OnCompleted();
            });
            return () =>
            {
                if (!done)
                {
                    tween.Kill();
                }
            };
        });
}
