namespace Brennix;

/// <summary>The device's random source as the game's helpers draw from it.</summary>
internal static class GameRandom
{
    /// <summary>An int in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : CurrentHost.Device.Random.Next(min, max);

    public static double NextDouble() => CurrentHost.Device.Random.NextDouble();

    public static void NextBytes(Span<byte> bytes)
    {
        var random = CurrentHost.Device.Random;
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)random.Next(256);
        }
    }
}
