using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Audio;

/// <summary>
/// The device used headless or without a sound card: nothing is heard, but playback keeps its timing, so a
/// clip plays for its length divided by the pitch, a looped clip until stopped, and one-shots overlap.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly List<SilentAudioPlayer> mPlayers = [];

    /// <summary>Makes the device and writes one log line saying why sound is off.</summary>
    public SilentAudioDevice(ILog log, string reason) => log.Info($"audio: silent ({reason})");

    /// <inheritdoc />
    public bool IsSilent => true;

    /// <inheritdoc />
    public IAudioPlayer CreatePlayer()
    {
        var player = new SilentAudioPlayer();
        mPlayers.Add(player);
        return player;
    }

    /// <inheritdoc />
    public void Update(float deltaSeconds)
    {
        foreach (var player in mPlayers)
        {
            player.Advance(deltaSeconds);
        }
    }

    /// <inheritdoc />
    public void Dispose() => mPlayers.Clear();
}
