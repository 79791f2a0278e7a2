namespace Ninefold.Platform.Audio;

/// <summary>The settings every player shares; devices supply the playback.</summary>
public abstract class AudioPlayer : IAudioPlayer
{
    /// <summary>The lowest pitch a player takes.</summary>
    public const float MIN_PITCH = 0.05f;

    /// <summary>The highest pitch a player takes.</summary>
    public const float MAX_PITCH = 4f;

    private AudioClip? mClip;
    private float mVolume = 1f;
    private float mPitch = 1f;
    private bool mMute;

    /// <inheritdoc />
    public AudioClip? Clip
    {
        get => mClip;
        set
        {
            if (ReferenceEquals(mClip, value))
            {
                return;
            }
            StopClip();
            mClip = value;
        }
    }

    /// <inheritdoc />
    public bool Loop { get; set; }

    /// <inheritdoc />
    public float Volume
    {
        get => mVolume;
        set
        {
            mVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            OnMixChanged();
        }
    }

    /// <inheritdoc />
    public float Pitch
    {
        get => mPitch;
        set
        {
            mPitch = float.IsNaN(value) ? 1f : Math.Clamp(value, MIN_PITCH, MAX_PITCH);
            OnMixChanged();
        }
    }

    /// <inheritdoc />
    public bool Mute
    {
        get => mMute;
        set
        {
            mMute = value;
            OnMixChanged();
        }
    }

    /// <summary>The volume actually heard: 0 when muted.</summary>
    protected float HeardVolume => mMute ? 0f : mVolume;

    /// <inheritdoc />
    public abstract bool IsPlaying { get; }

    /// <inheritdoc />
    public abstract void Play();

    /// <inheritdoc />
    public abstract void PlayOneShot(AudioClip clip, float volumeScale = 1f);

    /// <inheritdoc />
    public void Stop()
    {
        StopClip();
        StopOneShots();
    }

    /// <summary>Stops the main clip only.</summary>
    protected abstract void StopClip();

    /// <summary>Stops every one-shot.</summary>
    protected abstract void StopOneShots();

    /// <summary>Volume, pitch or mute changed: apply them to what plays.</summary>
    protected abstract void OnMixChanged();
}
