/*
 * Routes notifications to the SoundManager it is built with, which registers this mediator in its
 * Start and removes it in OnDestroy. HandleNotification picks the call by name and, through the
 * guards, by the user settings as they stand at that moment. A name whose guard fails matches no
 * other case, so the notification is dropped without a log line. PlayMusic and FadeOut make one
 * more check before they reach the manager.
 */
using System.Globalization;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace Morvish.Scripts.Sound;

/// <summary>
/// Turns the sound and music notifications into calls on the <see cref="SoundManager"/>, after checking the
/// player's settings: effects while sound is on (or there is no player record), music while music is on.
/// Pausing the music is never gated.
/// </summary>
public sealed class SoundPlayMediator(SoundManager manager) : Mediator(NAME, manager)
{
    public const string NAME = "SoundManager";

    private const float HOME_MUSIC_VOLUME = 1f;
    private const float GAME_MUSIC_VOLUME = 0.9f;

    private SoundManager Manager => (SoundManager)ViewComponent!;

    /// <summary>
    /// Looked up on every read, so a user proxy registered after this mediator is still found; null
    /// when there is none or it has another type.
    /// </summary>
    private UserProxy? User => Facade.RetrieveProxy(UserProxy.NAME) as UserProxy;

    private bool SoundOpened => User?.SoundOpened ?? true;

    /// <summary>
    /// With no user proxy music counts as off, while effects count as on.
    /// </summary>
    private bool MusicOpened => User?.MusicOpened ?? false;

    // "stop.sound" is handled below but deliberately not listed, so it is never delivered.
    public override IEnumerable<string> ListNotificationInterests() =>
    [
        NotiName.PLAY_SOUND,
        NotiName.PLAY_HOME_BG_MUSIC,
        NotiName.PLAY_GAME_BG_MUSIC,
        NotiName.PAUSE_BG_MUSIC,
        NotiName.FADE_IN_GAME_BG_MUSIC,
        NotiName.FADE_OUT_GAME_BG_MUSIC,
    ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotiName.PLAY_SOUND when SoundOpened:
                // A body that is null or not a string becomes an empty path, and the callback does
                // nothing when the sound ends.
                Manager.PlaySound(notification.Body as string ?? "", SoundManager.PlayMode.Simple, 1f, false, static _ => { });
                break;
            case NotiName.PLAY_HOME_BG_MUSIC when MusicOpened:
                PlayMusic(HOME_MUSIC_VOLUME);
                break;
            case NotiName.PLAY_GAME_BG_MUSIC when MusicOpened:
                PlayMusic(GAME_MUSIC_VOLUME);
                break;
            case NotiName.PAUSE_BG_MUSIC:
                Manager.PauseBackgroundMusic();
                break;
            case NotiName.FADE_IN_GAME_BG_MUSIC when MusicOpened:
                Manager.FadeInBackgroundMusicToVolume(GAME_MUSIC_VOLUME);
                break;
            case NotiName.FADE_OUT_GAME_BG_MUSIC when MusicOpened:
                FadeOut(notification.Body);
                break;
            case NotiName.STOP_SOUND:
                Manager.StopSound(notification.Body as string ?? "");
                break;
        }
    }

    private void PlayMusic(float volume)
    {
        // When the manager already has this track the call is skipped whole, so the track is not
        // started again and the volume asked for here is not applied.
        if (!Manager.IsSameBackgroundMusic(Res.SND_BACKGROUND))
        {
            Manager.PlayBackgroundMusic(Res.SND_BACKGROUND, true, volume);
        }
    }

    private void FadeOut(object? body)
    {
        // A string is IConvertible too, so it is ruled out by name: text such as "low" would make
        // Convert.ToSingle throw. A boxed 1 passes and becomes 1f; null fails the pattern and ends
        // in the warning.
        if (body is IConvertible number and not string)
        {
            Manager.FadeOutBackBackgroundToVolume(Convert.ToSingle(number, CultureInfo.InvariantCulture));
            return;
        }
        Manager.Host.Log.Warn($"sound: \"{NotiName.FADE_OUT_GAME_BG_MUSIC}\" needs a volume, got '{body ?? "nothing"}'; music left as it is");
    }
}
