namespace Ninefold.Game.Tests.Time;

/// <summary>Fixed and daylight-saving zones built in code, so the tests do not depend on the host's tz database.</summary>
internal static class Zones
{
    public static readonly TimeZoneInfo Utc8 = Fixed("T+8", 8, 0);
    public static readonly TimeZoneInfo India = Fixed("T+5:30", 5, 30);
    public static readonly TimeZoneInfo Newfoundland = Fixed("T-3:30", -3, -30);

    /// <summary>+1, with +2 from the last Sunday of March 02:00 to the last Sunday of October 03:00.</summary>
    public static readonly TimeZoneInfo Central = TimeZoneInfo.CreateCustomTimeZone(
        "T+1dst",
        TimeSpan.FromHours(1),
        "T+1dst",
        "T+1",
        "T+2",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>"+8", "+5:30", "-3:30" or "dst".</summary>
    public static TimeZoneInfo Named(string name) => name switch
    {
        "+8" => Utc8,
        "+5:30" => India,
        "-3:30" => Newfoundland,
        "dst" => Central,
        _ => throw new ArgumentException(name),
    };

    private static TimeZoneInfo Fixed(string id, int hours, int minutes) =>
        TimeZoneInfo.CreateCustomTimeZone(id, new TimeSpan(hours, minutes, 0), id, id);

    /// <summary>The Unix timestamp of a local wall-clock time in the zone.</summary>
    public static long Stamp(TimeZoneInfo zone, int y, int mo, int d, int h = 0, int mi = 0, int s = 0) =>
        new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(new DateTime(y, mo, d, h, mi, s), zone)).ToUnixTimeSeconds();
}
