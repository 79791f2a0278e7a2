using Ninefold.Platform.Audio;
using Ninefold.Platform.Logging;
using Raylib_cs;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Sound through Raylib: short clips as sounds (aliases so one-shots overlap), looped clips as streamed music.
/// <see cref="Open"/> falls back to the <see cref="SilentAudioDevice"/> when no sound device opens.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    private readonly List<RaylibAudioPlayer> mPlayers = [];
    private readonly List<AudioClip> mLoadedClips = [];

    private RaylibAudioDevice()
    {
    }

    /// <summary>
    /// Opens the sound device (a sound server such as PulseAudio first, then ALSA), or gives a silent device when
    /// there is none. The search itself prints nothing; its outcome is one log line. It may run while a window opens on
    /// another thread: the window's own warnings in that time are not shown.
    /// </summary>
    public static IAudioDevice Open(ILog log)
    {
        AlsaMessages.Silence();
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib_cs.Raylib.InitAudioDevice();
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib_cs.Raylib.IsAudioDeviceReady())
        {
            return new SilentAudioDevice(log, "no sound device could be opened");
        }
        log.Info("audio: sound device open");
        return new RaylibAudioDevice();
    }

    /// <inheritdoc />
    public bool IsSilent => false;

    /// <inheritdoc />
    public IAudioPlayer CreatePlayer()
    {
        var player = new RaylibAudioPlayer(this);
        mPlayers.Add(player);
        return player;
    }

    /// <inheritdoc />
    public void Update(float deltaSeconds)
    {
        foreach (var player in mPlayers)
        {
            player.Update();
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var player in mPlayers)
        {
            player.Release();
        }
        mPlayers.Clear();
        foreach (var clip in mLoadedClips)
        {
            Raylib_cs.Raylib.UnloadSound((Sound)clip.BackendHandle!);
            clip.BackendHandle = null;
        }
        mLoadedClips.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    /// <summary>The clip's sound, uploaded on first use and kept until the device closes.</summary>
    internal unsafe Sound SoundOf(AudioClip clip)
    {
        if (clip.BackendHandle is Sound sound)
        {
            return sound;
        }
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
        clip.BackendHandle = sound;
        mLoadedClips.Add(clip);
        return sound;
    }
}
