using System.Collections;
using Ninefold.Platform.Audio;
using MorvishConst;

namespace Morvish.Scripts.Sound;

// The one music track, on this object's own audio source.
public sealed partial class SoundManager
{
    public const float FADE_IN_SECONDS = 0.4f;
    public const float FADE_OUT_SECONDS = 0.6f;
    private const float RAMP_STEP = 0.01f;

    private bool mBackgroundInitialized;
    private string mCurrentBackgroundMusicPath = "";
    private bool mFadeInBackgroundMusic;
    private float mFadeInVolume;
    // Counts music starts and pauses, so a clip that arrives after a newer start or a pause is not played.
    private int mMusicRequest;
    private IDisposable? mRampHandle;

    private AudioSource Music
    {
        get
        {
            Initialize();
            return backgroundAudioSource!;
        }
    }

    /// <summary>Loads the clip asynchronously, then plays it on the music source at that volume, unmuted.</summary>
    public void PlayBackgroundMusic(string path, bool loop, float volume)
    {
        mFadeInBackgroundMusic = false;
        mFadeInVolume = volume;
        mCurrentBackgroundMusicPath = path;
        var request = ++mMusicRequest;
        Host.Assets.LoadAsync<AudioClip>(path).OnCompleted(loaded =>
        {
            if (IsDestroyed || request != mMusicRequest)
            {
                return;
            }
            mBackgroundInitialized = true;
            var player = Music.Player;
            player.Clip = loaded.GetAsset<AudioClip>();
            player.Loop = loop;
            player.Mute = false;
            player.Volume = volume;
            player.Play();
            mFadeInBackgroundMusic = true;
            StopTask(mRampHandle);
            mRampHandle = StartTask(RampVolume());
        });
    }

    /// <summary>True only while that path is the current music and it is playing.</summary>
    public bool IsSameBackgroundMusic(string path) =>
        path == mCurrentBackgroundMusicPath && backgroundAudioSource != null && backgroundAudioSource.Player.IsPlaying;

    /// <summary>Tweens the music volume to <paramref name="volume"/> in 0.4 s.</summary>
    public void FadeInBackgroundMusicToVolume(float volume) => FadeMusicTo(volume, FADE_IN_SECONDS);

    /// <summary>Tweens the music volume to <paramref name="volume"/> in 0.6 s.</summary>
    public void FadeOutBackBackgroundToVolume(float volume) => FadeMusicTo(volume, FADE_OUT_SECONDS);

    /// <summary>Stops the music, and a start whose clip is still loading.</summary>
    public void PauseBackgroundMusic()
    {
        mMusicRequest++;
        Music.Player.Stop();
    }

    public void MuteBackgroundMusic(bool mute) => Music.Player.Mute = mute;

    /// <summary>Unmutes the music once it was started; before that, starts the home music looped at volume 1.</summary>
    public void ResumeBackgroundMusic()
    {
        if (mBackgroundInitialized)
        {
            MuteBackgroundMusic(false);
        }
        else
        {
            PlayBackgroundMusic(Res.SND_BACKGROUND, true, 1f);
        }
    }

    private void FadeMusicTo(float volume, float seconds)
    {
        var source = Music;
        var player = source.Player;
        Host.Tweens.KillByTarget(source);
        Host.Tweens.To(() => player.Volume, v => player.Volume = v, volume, seconds, source);
    }

    // Raises a volume lowered after the start back to the start volume, a step a frame.
    private IEnumerator RampVolume()
    {
        var player = Music.Player;
        while (mFadeInBackgroundMusic && player.Volume < mFadeInVolume)
        {
            player.Volume += RAMP_STEP;
            yield return null;
        }
        mFadeInBackgroundMusic = false;
    }
}
