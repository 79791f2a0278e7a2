namespace Ninefold.Platform.Audio;

/// <summary>
/// A sound in memory: 16-bit PCM samples, interleaved when there is more than one channel, plus the WAV file
/// it came from, which the window backend streams music from.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Wraps decoded samples; <paramref name="wav"/> is the encoded file they came from.</summary>
    public AudioClip(string name, int sampleRate, int channels, short[] samples, byte[] wav)
    {
        if (sampleRate <= 0 || channels <= 0 || samples.Length % channels != 0)
        {
            throw new ArgumentException($"clip {name}: {samples.Length} samples, {channels} channels at {sampleRate} Hz");
        }
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
        Wav = wav;
    }

    /// <summary>Where the clip came from, for logs.</summary>
    public string Name { get; }

    /// <summary>Samples per second per channel.</summary>
    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Interleaved 16-bit samples.</summary>
    public short[] Samples { get; }

    /// <summary>The clip as a WAV file.</summary>
    public byte[] Wav { get; }

    /// <summary>Sample frames (one sample per channel).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>What the audio backend made of it; null on the silent device.</summary>
    public object? BackendHandle { get; set; }
}
