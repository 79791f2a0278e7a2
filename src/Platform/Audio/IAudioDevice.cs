namespace Ninefold.Platform.Audio;

/// <summary>
/// The sound output: makes players and moves their playback on once a frame. Either the window backend's
/// device or the <see cref="SilentAudioDevice"/>, which keeps the same timing without making a sound.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when nothing is heard (headless, or no sound device could be opened).</summary>
    bool IsSilent { get; }

    /// <summary>A new idle player.</summary>
    IAudioPlayer CreatePlayer();

    /// <summary>Advances playback by the frame's delta: streams music, ends finished sounds and one-shots.</summary>
    void Update(float deltaSeconds);
}
