using Ninefold.Platform.Audio;
using Ninefold.Platform.Scene;

namespace Morvish.Scripts.Sound;

/// <summary>A scene object's audio source: one player on the host's audio device, silenced when the object goes.</summary>
public sealed class AudioSource : Component
{
    private IAudioPlayer? mPlayer;

    /// <summary>The player, made on first use.</summary>
    public IAudioPlayer Player => mPlayer ??= Host.Audio.CreatePlayer();

    protected override void OnDestroy() => mPlayer?.Stop();
}
