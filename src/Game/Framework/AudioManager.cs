using Ninefold.Platform.Audio;

namespace Brennix;

/// <summary>
/// A small audio wrapper: a looping music player and a one-shot effects player, with switches for
/// effects, music and vibration that are not saved. The game's own sounds go through the sound manager.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const int MUSIC = 0;
    private const int EFFECTS = 1;

    /// <summary>The music player (0) and the effects player (1); made on the running host's device at first use unless handed in.</summary>
    public IAudioPlayer[]? audioSource;

    public bool playEffectMusic = true;
    public bool playBGMusic = true;
    public bool playVibrate = true;

    private AudioManager()
    {
    }

    private IAudioPlayer Music => Players[MUSIC];

    private IAudioPlayer Effects => Players[EFFECTS];

    private IAudioPlayer[] Players
    {
        get
        {
            if (audioSource == null)
            {
                var device = CurrentHost.Get().Audio;
                audioSource = [device.CreatePlayer(), device.CreatePlayer()];
            }
            return audioSource;
        }
    }

    /// <summary>Hands the wrapper its music player and effects player, in that order.</summary>
    public void InitAudioSource(IAudioPlayer[] source)
    {
        if (source.Length < 2)
        {
            throw new ArgumentException("the wrapper needs a music player and an effects player", nameof(source));
        }
        audioSource = source;
    }

    /// <summary>Loops the clip on the music player unless it is already playing it; the music switch is not consulted. A missing clip is ignored.</summary>
    public void PlayBGMusic(AudioClip? clip)
    {
        if (clip == null)
        {
            return;
        }
        var music = Music;
        if (!music.IsPlaying || !ReferenceEquals(music.Clip, clip))
        {
            music.Clip = clip;
            music.Loop = true;
            music.Play();
        }
    }

    /// <summary>Plays the clip once on the effects player while effects are on. A missing clip is ignored.</summary>
    public void PlayEffectMusic(AudioClip? clip)
    {
        if (playEffectMusic && clip != null)
        {
            Effects.PlayOneShot(clip);
        }
    }

    public void CloseBGMusic() => Music.Stop();

    public void OpenBGMusic() => Music.Play();

    public void CloseOrOpenBGMusic()
    {
        var wasOn = playBGMusic;
        playBGMusic = !playBGMusic;
        if (wasOn)
        {
            CloseBGMusic();
        }
        else
        {
            OpenBGMusic();
        }
    }

    public void CloseOrOpenEffectMusic() => playEffectMusic = !playEffectMusic;

    public bool IsEffectOpen() => playEffectMusic;

    public void OpenOrCloseVibrate() => playVibrate = !playVibrate;

    public bool IsVibrateOpen() => playVibrate;
}
