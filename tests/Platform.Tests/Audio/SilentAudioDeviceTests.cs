/*
 * Drives the silent audio device, which plays nothing audible but must still keep time as a real
 * one would. Each test makes a player, starts clips and moves time forward only through Run, which
 * calls Update in small steps. No real clock is involved, so IsPlaying depends on the steps alone.
 */
using Ninefold.Platform.Audio;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Tests.Audio;

public sealed class SilentAudioDeviceTests
{
    /// <summary>
    /// At 1000 mono samples a second, each sample is one millisecond, so 0.5 s makes 500 samples.
    /// </summary>
    private static AudioClip Clip(float seconds)
    {
        var samples = new short[(int)(seconds * 1000)];
        return new AudioClip("test", 1000, 1, samples, WavCodec.Encode(1000, 1, samples));
    }

    private static void Run(IAudioDevice device, float seconds, float step = 0.05f)
    {
        // The small tolerance stops float rounding in t from adding a step: 0.2 s at 0.05 gives
        // four updates, not five.
        for (var t = 0f; t < seconds - 1e-4f; t += step)
        {
            device.Update(step);
        }
    }

    [Fact]
    public void SaysOnceWhySoundIsOff()
    {
        var log = new MemoryLog();
        using var device = new SilentAudioDevice(log, "headless");
        device.CreatePlayer();
        device.CreatePlayer();

        Assert.True(device.IsSilent);
        Assert.Equal(["INFO audio: silent (headless)"], log.Lines);
    }

    [Theory]
    [InlineData(1f, 0.45f, 0.55f)]
    [InlineData(2f, 0.2f, 0.3f)]
    [InlineData(0.5f, 0.95f, 1.05f)]
    public void ClipPlaysForItsLengthOverThePitch(float pitch, float stillPlayingAt, float stoppedBy)
    {
        using var device = new SilentAudioDevice(new MemoryLog(), "test");
        var player = device.CreatePlayer();
        player.Clip = Clip(0.5f);
        player.Pitch = pitch;

        // The 0.5 s clip lasts 0.5 / pitch: at pitch 2 that is 0.25 s, so it plays at 0.2 and has
        // ended by 0.3.
        player.Play();
        Run(device, stillPlayingAt);
        Assert.True(player.IsPlaying);
        Run(device, stoppedBy - stillPlayingAt);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void LoopPlaysUntilStoppedAndMuteKeepsItPlaying()
    {
        using var device = new SilentAudioDevice(new MemoryLog(), "test");
        var player = device.CreatePlayer();
        player.Clip = Clip(0.2f);
        player.Loop = true;

        player.Play();
        player.Mute = true;
        // Two seconds is ten times the clip's length, so only looping can keep it playing.
        Run(device, 2f);
        Assert.True(player.IsPlaying);

        player.Stop();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndStopEndsThemAll()
    {
        using var device = new SilentAudioDevice(new MemoryLog(), "test");
        var player = device.CreatePlayer();

        // The first shot ends at 0.3 s and the second, started at 0.2 s, at 0.5 s. At 0.4 s only
        // the second is left, and at 0.6 s neither.
        player.PlayOneShot(Clip(0.3f));
        Run(device, 0.2f);
        player.PlayOneShot(Clip(0.3f));
        Run(device, 0.2f);
        Assert.True(player.IsPlaying);
        Run(device, 0.2f);
        Assert.False(player.IsPlaying);

        player.PlayOneShot(Clip(1f));
        player.PlayOneShot(Clip(1f));
        player.Stop();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void NoClipPlaysNothingAndChangingTheClipStopsIt()
    {
        using var device = new SilentAudioDevice(new MemoryLog(), "test");
        var player = device.CreatePlayer();

        player.Play();
        Assert.False(player.IsPlaying);

        player.Clip = Clip(1f);
        player.Play();
        // Assigning another clip stops playback even though its length and samples are the same.
        player.Clip = Clip(1f);
        Assert.False(player.IsPlaying);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void VolumeIsClamped(float set, float expected)
    {
        using var device = new SilentAudioDevice(new MemoryLog(), "test");
        var player = device.CreatePlayer();

        // NaN needs its own handling, since an ordinary clamp passes it through; here it must
        // become 0.
        player.Volume = set;

        Assert.Equal(expected, player.Volume);
    }

    [Fact]
    public void PitchIsClampedToAPlayableRange()
    {
        using var device = new SilentAudioDevice(new MemoryLog(), "test");
        var player = device.CreatePlayer();

        player.Pitch = 0;
        Assert.Equal(AudioPlayer.MIN_PITCH, player.Pitch);
        player.Pitch = 100;
        Assert.Equal(AudioPlayer.MAX_PITCH, player.Pitch);
    }
}
