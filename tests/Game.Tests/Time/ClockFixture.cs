using Brennix;

namespace Ninefold.Game.Tests.Time;

internal static class ClockFixture
{
    /// <summary>Puts the device clock at a Unix timestamp in a zone.</summary>
    public static void At(long ts, TimeZoneInfo zone) => TimeSource.Set(DateTimeOffset.FromUnixTimeSeconds(ts), zone);
}
