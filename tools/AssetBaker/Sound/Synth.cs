namespace Ninefold.AssetBaker.Sound;

/// <summary>The instruments the sounds are made of: each writes one note into a buffer.</summary>
internal static class Synth
{
    private const double ATTACK = 0.004;

    /// <summary>A sine-based voice with harmonics (amplitude per multiple), a short attack and an exponential decay.</summary>
    public static void Tone(SampleBuffer buffer, double start, double freq, double seconds, double amp, double decay,
        params double[] harmonics)
    {
        var begin = (int)Math.Round(start * SampleBuffer.SAMPLE_RATE);
        var count = (int)Math.Round(seconds * SampleBuffer.SAMPLE_RATE);
        var partials = harmonics.Length == 0 ? [1.0] : harmonics;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleBuffer.SAMPLE_RATE;
            var env = Envelope(t, seconds, decay);
            var v = 0.0;
            for (var h = 0; h < partials.Length; h++)
            {
                // Higher partials fade faster, as on a struck bar.
                v += partials[h] * DetMath.Sin(2 * Math.PI * freq * (h + 1) * t) * DetMath.Exp(-t * h * 3 / seconds);
            }
            buffer.Add(begin + i, v * env * amp);
        }
    }

    /// <summary>A bell: inharmonic partials, long ring.</summary>
    public static void Bell(SampleBuffer buffer, double start, double freq, double seconds, double amp)
    {
        double[] ratios = [1, 2.0, 2.76, 4.07, 5.4];
        double[] gains = [1, 0.35, 0.4, 0.15, 0.1];
        var begin = (int)Math.Round(start * SampleBuffer.SAMPLE_RATE);
        var count = (int)Math.Round(seconds * SampleBuffer.SAMPLE_RATE);
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleBuffer.SAMPLE_RATE;
            var v = 0.0;
            for (var p = 0; p < ratios.Length; p++)
            {
                v += gains[p] * DetMath.Sin(2 * Math.PI * freq * ratios[p] * t) * DetMath.Exp(-t * (3 + p * 2.5) / seconds);
            }
            buffer.Add(begin + i, v * Envelope(t, seconds, 0.5) * amp);
        }
    }

    /// <summary>A soft pad: slow swell, a slightly detuned pair of sines.</summary>
    public static void Pad(SampleBuffer buffer, double start, double freq, double seconds, double amp)
    {
        var begin = (int)Math.Round(start * SampleBuffer.SAMPLE_RATE);
        var count = (int)Math.Round(seconds * SampleBuffer.SAMPLE_RATE);
        var swell = seconds * 0.3;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleBuffer.SAMPLE_RATE;
            var env = Math.Min(1, t / swell) * Math.Min(1, (seconds - t) / swell);
            env *= env;
            var v = DetMath.Sin(2 * Math.PI * freq * t) + DetMath.Sin(2 * Math.PI * freq * 1.004 * t) * 0.7
                + DetMath.Sin(2 * Math.PI * freq * 2 * t) * 0.12;
            buffer.Add(begin + i, v * env * amp);
        }
    }

    /// <summary>A glide from one frequency to another (phase kept continuous).</summary>
    public static void Sweep(SampleBuffer buffer, double start, double fromFreq, double toFreq, double seconds, double amp, double decay)
    {
        var begin = (int)Math.Round(start * SampleBuffer.SAMPLE_RATE);
        var count = (int)Math.Round(seconds * SampleBuffer.SAMPLE_RATE);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleBuffer.SAMPLE_RATE;
            var f = fromFreq + (toFreq - fromFreq) * (t / seconds);
            phase += 2 * Math.PI * f / SampleBuffer.SAMPLE_RATE;
            buffer.Add(begin + i, (DetMath.Sin(phase) + 0.25 * DetMath.Sin(2 * phase)) * Envelope(t, seconds, decay) * amp);
        }
    }

    /// <summary>Filtered noise with a fast decay: taps, ticks and the air of a whoosh.</summary>
    public static void Noise(SampleBuffer buffer, double start, double seconds, double amp, double smoothing, ref uint seed)
    {
        var begin = (int)Math.Round(start * SampleBuffer.SAMPLE_RATE);
        var count = (int)Math.Round(seconds * SampleBuffer.SAMPLE_RATE);
        var low = 0.0;
        for (var i = 0; i < count; i++)
        {
            seed ^= seed << 13;
            seed ^= seed >> 17;
            seed ^= seed << 5;
            var white = seed / (double)uint.MaxValue * 2 - 1;
            low += (white - low) * (1 - smoothing);
            var t = (double)i / SampleBuffer.SAMPLE_RATE;
            buffer.Add(begin + i, low * Envelope(t, seconds, 0.25) * amp);
        }
    }

    /// <summary>Short attack, exponential decay (a fraction of the note's length), and a release to zero at its end.</summary>
    private static double Envelope(double t, double seconds, double decay)
    {
        var attack = Math.Min(1, t / ATTACK);
        var release = Math.Min(1, (seconds - t) / 0.01);
        return attack * release * DetMath.Exp(-t / (seconds * decay));
    }
}
