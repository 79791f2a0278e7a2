using System.Globalization;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;

namespace Brennix;

/// <summary>
/// The game's one way to read the clock. Timestamps are Unix seconds (UTC); calendar values
/// follow the device's local zone; countdown formatters take milliseconds.
/// </summary>
public static partial class TimeTool
{
    public static readonly long MS_PER_DAY = 86400000;
    public static readonly long SEC_PER_DAY = 86400;

    private const long LIGHT_MODE_REG_STAMP = 1636380000;
    private const long CHRIS_START_STAMP = 1640016000;
    private const long CHRIS_END_STAMP = 1640620800;
    private const ulong CHRIS_SPAN = 604801;

    /// <summary>2021-10-01 00:00 UTC, the calendar's first month: the game stored no time before it.</summary>
    public const long CALENDAR_START_STAMP = 1633046400;

    private static readonly DateTime EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Stamps are held within the clock's range, so converting and stepping a day from them never leaves DateTime's.
    private static readonly long EARLIEST_STAMP = new DateTimeOffset(DeviceClock.EARLIEST).ToUnixTimeSeconds();
    private static readonly long LATEST_STAMP = new DateTimeOffset(DeviceClock.LATEST).ToUnixTimeSeconds();

    public static long GetCurTimeStamp() => TimeSource.UtcNow.ToUnixTimeSeconds();

    public static DateTime UnixTimeStampToDateTime(long ts) => ToLocal(ts, TimeSource.Zone);

    /// <summary>The 1970 epoch in local time plus ts seconds: off by the daylight hour from <see cref="UnixTimeStampToDateTime"/> in summer.</summary>
    public static DateTime StampToDateTime(long ts) =>
        TimeZoneInfo.ConvertTimeFromUtc(EPOCH, TimeSource.Zone).AddSeconds(InRange(ts));

    public static bool IsSameDay(long ts) => StampToDateTime(ts).Date == LocalNow().Date;

    public static int GetYear() => LocalNow().Year;

    public static int GetMonth() => LocalNow().Month;

    public static int GetDay() => LocalNow().Day;

    public static Date GetDate()
    {
        var now = LocalNow();
        return new Date(now.Year, now.Month, now.Day);
    }

    public static int GetDays(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>Sunday 0, Monday 1 ... Saturday 6.</summary>
    public static int GetWeekDay(int year, int month, int day) => (int)new DateTime(year, month, day).DayOfWeek;

    /// <summary>"yyyyMMdd" to a date; null (and an error line) when the text is too short or not digits.</summary>
    public static Date? ParseString(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length < 8
            || !int.TryParse(text.AsSpan(0, 4), NumberStyles.None, CultureInfo.InvariantCulture, out var year)
            || !int.TryParse(text.AsSpan(4, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var month)
            || !int.TryParse(text.AsSpan(6, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var day))
        {
            LogManager.LogError("Date ParseString String Error!");
            return null;
        }
        return new Date(year, month, day);
    }

    public static int ComputeDiffDaysFromTimeStamp(long ts1, long ts2) => CeilToInt(LocalSpan(ts1, ts2).TotalDays);

    public static int ComputeDiffHoursFromTimeStamp(long ts1, long ts2) => CeilToInt(LocalSpan(ts1, ts2).TotalHours);

    public static long ComputeDiffSecsFromTimeStamp(long ts1, long ts2) => CeilToInt(LocalSpan(ts1, ts2).TotalSeconds);

    /// <summary>"hh:mm:ss" of the span's hour, minute and second components; whole days are dropped.</summary>
    public static string FormatMS2HMS(long ms)
    {
        var span = TimeSpan.FromMilliseconds(ms);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    public static string FormatMS2MS(long ms)
    {
        var span = TimeSpan.FromMilliseconds(ms);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
    }

    public static string FormatDH(long ms)
    {
        var span = TimeSpan.FromMilliseconds(ms);
        return string.Format(CultureInfo.InvariantCulture, "{0:D1}d {1:D2}h", span.Days, span.Hours);
    }

    /// <summary>Whole hours east of UTC, a half-hour zone truncated toward zero (+5:30 gives 5).</summary>
    public static int GetTimeZoneInteger() => TimeSource.Zone.GetUtcOffset(TimeSource.UtcNow).Hours;

    /// <summary>
    /// True when <paramref name="back"/> lies past the end of the local calendar day holding
    /// <paramref name="pre"/>; a back exactly at the next local midnight is still the same day.
    /// </summary>
    public static bool SpanADay(long pre, long back) => back > NextLocalMidnight(pre, TimeSource.Zone);

    /// <summary>Countdown to the next local midnight; at midnight itself a full day is left and reads 00:00:00.</summary>
    public static string GetTimerFromTodayEnd()
    {
        var now = GetCurTimeStamp();
        var seconds = (int)(NextLocalMidnight(now, TimeSource.Zone) - now);
        return FormatMS2HMS(seconds * 1000L);
    }

    /// <summary>Countdown to <paramref name="end"/>: "hh:mm:ss" under a day, "Nd hhh" from a day on, 00:00:00 once past.</summary>
    public static string GetTimerFromEventEnd(long end)
    {
        var left = Math.Max(0, end - GetCurTimeStamp());
        left = (long)(float)left;
        return left < SEC_PER_DAY ? FormatMS2HMS(left * 1000) : FormatDH(left * 1000);
    }

    public static bool IsOutEventEnd(long end) => end < GetCurTimeStamp();

    /// <summary>
    /// A stored time as it may be used: one before the calendar began or more than a day after now was written by a
    /// clock set wrong, and reads as not set (0) with a log line, so it locks nothing out.
    /// </summary>
    public static long CheckStoredStamp(long ts, string name)
    {
        if (ts == 0 || ts >= CALENDAR_START_STAMP && ts <= GetCurTimeStamp() + SEC_PER_DAY)
        {
            return ts;
        }
        GameHost.Current?.Log.Warn($"stored time {name} = {ts} is before the calendar began or after tomorrow; read as not set");
        return 0;
    }

    public static bool IsNewUser() => true;

    /// <summary>True for a player registered (Unix seconds) after the light skin became the default.</summary>
    public static bool IsLightModeUser(long regTimeStamp) => regTimeStamp > LIGHT_MODE_REG_STAMP;

    public static bool IsInChris() => unchecked((ulong)(GetCurTimeStamp() - CHRIS_START_STAMP)) < CHRIS_SPAN;

    public static bool IsOutChris() => GetCurTimeStamp() > CHRIS_END_STAMP;

    internal static DateTime ToLocal(long ts, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(InRange(ts)), zone).DateTime;

    private static long InRange(long ts) => Math.Clamp(ts, EARLIEST_STAMP, LATEST_STAMP);

    /// <summary>The timestamp at which the local day after the one holding <paramref name="ts"/> begins.</summary>
    internal static long NextLocalMidnight(long ts, TimeZoneInfo zone) =>
        LocalToTimeStamp(ToLocal(ts, zone).Date.AddDays(1), zone);

    // A midnight skipped by a clock change maps to the instant of the jump; a repeated one to its first occurrence.
    private static long LocalToTimeStamp(DateTime local, TimeZoneInfo zone)
    {
        var offset = zone.IsAmbiguousTime(local) ? zone.GetAmbiguousTimeOffsets(local).Max() : zone.GetUtcOffset(local);
        return new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), offset).ToUnixTimeSeconds();
    }

    private static DateTime LocalNow() => TimeZoneInfo.ConvertTime(TimeSource.UtcNow, TimeSource.Zone).DateTime;

    private static TimeSpan LocalSpan(long ts1, long ts2) => UnixTimeStampToDateTime(ts2) - UnixTimeStampToDateTime(ts1);

    // Out-of-range values give the smallest int, as an unchecked conversion would.
    private static int CeilToInt(double value)
    {
        var ceiling = Math.Ceiling(value);
        return ceiling is >= int.MinValue and <= int.MaxValue ? (int)ceiling : int.MinValue;
    }
}
