/*
 * Carries changes from the settings window to the player record and sends the notifications that
 * go with them. A switch's value passes its counter, which drops the first one, then reaches a
 * handler that sends the click sound, logs, stores the value and sets the switch from the record.
 * Button clicks go straight to the window manager or the native layer.
 */
using System.Globalization;
using Morvish.Scripts.Log;
using Morvish.Scripts.Native;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// Binds the settings window: each switch stores its setting and is set back from the stored value, the music
/// switch starts or pauses the lobby music when it changed, and the buttons open the about page, the store page
/// and the support mail or close the window. A switch's first value, given when it is bound, is not a click.
/// </summary>
public sealed class SettingViewUIMediator(SettingViewUI view) : Mediator(NAME, view)
{
    public const string NAME = "SettingViewUIMediator";

    /// <summary>
    /// Values received so far per switch, counted for as long as this mediator lives.
    /// </summary>
    public int soundToggleCount;
    public int musicToggleCount;
    public int shakeToggleCount;

    /// <summary>
    /// Looked up on each use; null when the facade has no player record, and the handlers then
    /// store nothing.
    /// </summary>
    private UserProxy? User => Facade.RetrieveProxy(UserProxy.NAME) as UserProxy;

    public override void OnRegister()
    {
        view.soundToggle?.ValueChanged.Subscribe(value =>
        {
            // The test uses the count before it is raised: the first value sees 0 and is skipped,
            // the second sees 1 and is handled.
            if (soundToggleCount++ > 0)
            {
                OnSound(view.soundToggle, value);
            }
        }).AddTo(view);
        view.musicToggle?.ValueChanged.Subscribe(value =>
        {
            if (musicToggleCount++ > 0)
            {
                OnMusic(view.musicToggle, value);
            }
        }).AddTo(view);
        view.shakeToggle?.ValueChanged.Subscribe(value =>
        {
            if (shakeToggleCount++ > 0)
            {
                OnShake(view.shakeToggle, value);
            }
        }).AddTo(view);
        view.aboutGame.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.OpenUIWindow<MoreSettingView>(null, true)).AddTo(view);
        view.rateusButton.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => NativeManager.Instance.RateUs()).AddTo(view);
        view.supportButton.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
        {
            GameLogManager.Instance.SendUserClickLog("Click_Support_Setting");
            NativeManager.Instance.SendEmail();
        }).AddTo(view);
        view.closeButton.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
    }

    private void OnSound(Toggle toggle, bool value)
    {
        // Sent before SoundOpened changes, so when the player turns sound off, the click goes out
        // while the record still says on.
        PlayClick();
        LogManager.Log(string.Format(CultureInfo.InvariantCulture, "音效开启: {0}", value));
        if (User is { } user)
        {
            user.SoundOpened = value;
            toggle.IsOn = user.SoundOpened;
        }
    }

    private void OnMusic(Toggle toggle, bool value)
    {
        PlayClick();
        LogManager.Log(string.Format(CultureInfo.InvariantCulture, "音乐开启: {0}", value));
        if (User is not { } user)
        {
            return;
        }
        // Read before the new value is stored, or the comparison below would find no change.
        // Stored true and value false sends the pause; stored false and value false sends nothing.
        var old = user.MusicOpened;
        user.MusicOpened = value;
        toggle.IsOn = user.MusicOpened;
        if (value != old)
        {
            SendNotification(value ? NotiName.PLAY_HOME_BG_MUSIC : NotiName.PAUSE_BG_MUSIC);
        }
    }

    private void OnShake(Toggle toggle, bool value)
    {
        PlayClick();
        LogManager.Log(string.Format(CultureInfo.InvariantCulture, "抖动数字开启: {0}", value));
        if (User is { } user)
        {
            user.ShakeOpened = value;
            toggle.IsOn = user.ShakeOpened;
        }
    }

    /// <summary>
    /// The switches are bound through ValueChanged, not the click stream with sound that the
    /// buttons use, so their handlers ask for the sound here.
    /// </summary>
    private void PlayClick() => SendNotification(NotiName.PLAY_SOUND, Res.SND_UI_CLICK);
}
