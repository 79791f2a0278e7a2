namespace Ninefold.Platform.Device;

/// <summary>
/// The game's random numbers. The same seed gives the same sequence on every run and machine,
/// so a game started with <c>--seed</c> can be replayed.
/// </summary>
public sealed class RandomSource
{
    private readonly Random mRandom;

    /// <summary>A source with a fresh random seed (read it from <see cref="Seed"/> to replay the run).</summary>
    public RandomSource()
        : this(Random.Shared.Next())
    {
    }

    /// <summary>A source whose sequence is fixed by <paramref name="seed"/>.</summary>
    public RandomSource(int seed)
    {
        Seed = seed;
        mRandom = new Random(seed);
    }

    /// <summary>The seed the sequence started from.</summary>
    public int Seed { get; }

    /// <summary>An integer in [0, <paramref name="maxExclusive"/>); 0 when the bound is 0.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The bound is negative.</exception>
    public int Next(int maxExclusive) => mRandom.Next(maxExclusive);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>); <paramref name="min"/> when the two are equal.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="min"/> is above the bound.</exception>
    public int Next(int min, int maxExclusive) => mRandom.Next(min, maxExclusive);

    /// <summary>A double in [0, 1).</summary>
    public double NextDouble() => mRandom.NextDouble();

    /// <summary>A float in [0, 1).</summary>
    public float NextFloat() => mRandom.NextSingle();

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/> (both ends reachable up to rounding).</summary>
    public float NextFloat(float min, float max) => min + ((max - min) * mRandom.NextSingle());
}
