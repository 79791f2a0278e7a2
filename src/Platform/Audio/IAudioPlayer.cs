namespace Ninefold.Platform.Audio;

/// <summary>
/// One audio source: a clip played once or looped, plus overlapping one-shots. Volume is clamped to 0..1 and
/// pitch to <see cref="AudioPlayer.MIN_PITCH"/>..<see cref="AudioPlayer.MAX_PITCH"/>; a muted player keeps playing,
/// unheard. Changes to volume, pitch and mute apply to what is already playing.
/// </summary>
public interface IAudioPlayer
{
    /// <summary>The clip <see cref="Play"/> plays; setting another clip stops the current one.</summary>
    AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip until stopped.</summary>
    bool Loop { get; set; }

    /// <summary>Volume, 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Playback speed and pitch; 1 is as recorded.</summary>
    float Pitch { get; set; }

    /// <summary>Silences the player without stopping it.</summary>
    bool Mute { get; set; }

    /// <summary>True while the clip or a one-shot is playing.</summary>
    bool IsPlaying { get; }

    /// <summary>Plays <see cref="Clip"/> from its start; nothing when there is no clip.</summary>
    void Play();

    /// <summary>Plays a clip once, over whatever is playing, at the player's volume times <paramref name="volumeScale"/>.</summary>
    void PlayOneShot(AudioClip clip, float volumeScale = 1f);

    /// <summary>Stops the clip and every one-shot.</summary>
    void Stop();
}
