namespace Brennix;

/// <summary>Where the game's random draws come from; the start-up binds it to the device's random source.</summary>
internal static class GameRandom
{
    private static Random sRandom = new(0);

    /// <summary>An int in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : sRandom.Next(min, max);

    public static double NextDouble() => sRandom.NextDouble();

    internal static void Set(Random random) => sRandom = random;
}
