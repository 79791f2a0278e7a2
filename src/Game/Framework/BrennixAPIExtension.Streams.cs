using System.Reactive;
using System.Reactive.Linq;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix;

public static partial class BrennixAPIExtension
{
    public const string CLICK_SOUND = "Assets/Game/GameRes/Audios/snd_ui_click.mp3";

    /// <summary>
    /// The button's click stream with the click sound attached: every click sends "play.sound" with the click
    /// sound through <paramref name="facade"/> before any handler subscribed to the returned (same) stream runs.
    /// A disabled button sends neither. The sound is always the click sound; <paramref name="sfxPath"/> is not used.
    /// The sound subscription ends when the button's object is destroyed; binding twice sounds twice.
    /// </summary>
    public static IObservable<Unit> OnPointerWithSoundClickAsObservable(this Button? button, Facade facade, string? sfxPath = null) =>
        button == null || button.IsDestroyed ? Observable.Empty<Unit>() : WithClickSound(button.Click, button.GameObject, facade);

    /// <summary>
    /// As the button form, for any other component (an image or a text): the pointer-click stream of its object,
    /// whose trigger is added when missing. A missing or destroyed component gives an empty stream.
    /// </summary>
    public static IObservable<PointerEventData> OnPointerWithSoundClickAsObservable(this Component? component, Facade facade, string? sfxPath = null) =>
        component == null || component.IsDestroyed
            ? Observable.Empty<PointerEventData>()
            : WithClickSound(component.GameObject.OnPointerClickAsObservable(), component.GameObject, facade);

    private static IObservable<T> WithClickSound<T>(IObservable<T> clicks, SceneObject owner, Facade facade)
    {
        clicks.Subscribe(_ => facade.SendNotification(NotiName.PLAY_SOUND, CLICK_SOUND)).AddTo(owner);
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
