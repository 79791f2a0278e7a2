/*
 * Checks the extension that adds a click sound to buttons and images. The sound leaves as a
 * PLAY_SOUND notification through the facade, where SoundListener writes it into mEvents; the
 * subscribed handlers write into the same list, so its order shows what ran first. Clicks come
 * from Button.Press or from a tap at the position where the image was placed.
 */
using Brennix;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class ClickSoundTests : IDisposable
{
    /// <summary>
    /// The line SoundListener writes for a click, which ties the notification's body to this clip
    /// path.
    /// </summary>
    private const string SOUND = "sound Assets/Game/GameRes/Audios/snd_ui_click.mp3";

    private readonly UiHost mUi = new();
    private readonly List<string> mEvents = [];
    private readonly Facade mFacade = new(_ => { });

    public ClickSoundTests() => mFacade.RegisterMediator(new SoundListener(mEvents));

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void Each_click_of_a_button_sends_the_click_sound_once_before_the_handler()
    {
        var image = mUi.ImageAt("Button", 540, 960);
        var button = image.GameObject.AddComponent<Button>();

        using var subscription = button.OnPointerWithSoundClickAsObservable(mFacade).Subscribe(_ => mEvents.Add("handler"));
        // Press and a pointer tap are two ways to click, and each must give one sound and one
        // handler call, hence four entries.
        button.Press();
        mUi.Tap(540, 960);

        Assert.Equal([SOUND, "handler", SOUND, "handler"], mEvents);
    }

    [Fact]
    public void A_disabled_button_sends_no_sound()
    {
        var button = mUi.ImageAt("Button", 540, 960).GameObject.AddComponent<Button>();
        button.OnPointerWithSoundClickAsObservable(mFacade).Subscribe(_ => mEvents.Add("handler"));

        // Disabled after the subscription, so the state has to be respected at the click and not
        // just when binding.
        button.Interactable = false;
        button.Press();
        mUi.Tap(540, 960);

        Assert.Empty(mEvents);
    }

    [Fact]
    public void An_image_sounds_on_a_pointer_click_once_per_binding()
    {
        var image = mUi.ImageAt("Icon", 300, 300);
        // Nobody subscribes to this stream, yet it sounds: the sound hangs on the binding call,
        // not on a subscriber. Two bindings therefore give two sounds for one handler.
        image.OnPointerWithSoundClickAsObservable(mFacade);
        image.OnPointerWithSoundClickAsObservable(mFacade).Subscribe(_ => mEvents.Add("handler"));

        mUi.Tap(300, 300);

        Assert.Equal([SOUND, SOUND, "handler"], mEvents);
    }

    /// <summary>
    /// An extension method can be called on null. The stream then completes without a click, so
    /// callers need no null check.
    /// </summary>
    [Fact]
    public void A_missing_button_gives_an_empty_stream()
    {
        var completed = false;

        ((Button?)null).OnPointerWithSoundClickAsObservable(mFacade).Subscribe(_ => { }, () => completed = true);

        Assert.True(completed);
    }

    private sealed class SoundListener(List<string> events) : Mediator("SoundListener")
    {
        /// <summary>
        /// Naming this one notification keeps others out of mEvents.
        /// </summary>
        public override IEnumerable<string> ListNotificationInterests() => [NotiName.PLAY_SOUND];

        public override void HandleNotification(INotification notification) => events.Add("sound " + notification.Body);
    }
}
