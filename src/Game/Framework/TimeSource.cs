namespace Brennix;

/// <summary>Where the static time tools read the device clock; the start-up binds it.</summary>
internal static class TimeSource
{
    private static DateTimeOffset sUtc = DateTimeOffset.UnixEpoch;
    private static TimeZoneInfo sZone = TimeZoneInfo.Utc;

    public static DateTimeOffset UtcNow => sUtc;

    public static TimeZoneInfo Zone => sZone;

    internal static void Set(DateTimeOffset utc, TimeZoneInfo zone)
    {
        sUtc = utc;
        sZone = zone;
    }
}
