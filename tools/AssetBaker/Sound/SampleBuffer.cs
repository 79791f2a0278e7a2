namespace Ninefold.AssetBaker.Sound;

/// <summary>
/// A mono mix in doubles. A looped buffer wraps writes past its end to its start, so tails that ring over
/// the loop point come back at the beginning and the loop joins without a click.
/// </summary>
internal sealed class SampleBuffer
{
    public const int SAMPLE_RATE = 22050;
    private const double PEAK = 0.89;

    private readonly double[] mSamples;

    public SampleBuffer(double seconds, bool looped = false)
        : this((int)Math.Round(seconds * SAMPLE_RATE), looped)
    {
    }

    public SampleBuffer(int length, bool looped)
    {
        mSamples = new double[length];
        Looped = looped;
    }

    public bool Looped { get; }

    public int Length => mSamples.Length;

    public void Add(int index, double value)
    {
        if (Looped)
        {
            mSamples[((index % mSamples.Length) + mSamples.Length) % mSamples.Length] += value;
        }
        else if (index >= 0 && index < mSamples.Length)
        {
            mSamples[index] += value;
        }
    }

    public double this[int index] => mSamples[index];

    /// <summary>Scales to a fixed peak and rounds to 16 bits; a one-shot also fades its last few milliseconds to silence.</summary>
    public short[] ToPcm16()
    {
        var peak = mSamples.Max(Math.Abs);
        var gain = peak > 0 ? PEAK / peak : 0;
        var pcm = new short[mSamples.Length];
        var fade = Looped ? 0 : Math.Min(mSamples.Length, SAMPLE_RATE / 200);
        for (var i = 0; i < pcm.Length; i++)
        {
            var edge = i >= pcm.Length - fade ? (double)(pcm.Length - 1 - i) / fade : 1;
            pcm[i] = (short)Math.Round(Math.Clamp(mSamples[i] * gain * edge, -1, 1) * short.MaxValue);
        }
        return pcm;
    }
}
