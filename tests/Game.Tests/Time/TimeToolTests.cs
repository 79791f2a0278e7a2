/*
 * Covers TimeTool's formatters, event countdown, calendar lookups, stamp differences and
 * fixed-date checks. Tests that depend on the current time or zone first open a PlatformFixture
 * with a chosen timestamp and zone, then call the static TimeTool methods, which read that device
 * state. The fixture is disposed at the end of each test, and the shared collection keeps these
 * classes from running in parallel over the same statics.
 */
using Brennix;

namespace Ninefold.Game.Tests.Time;

[Collection(StaticStateCollection.NAME)]
public class TimeToolTests
{
    private const long DAY = 86400;

    [Fact]
    public void Formatters_drop_the_larger_units()
    {
        // This is 90061 seconds, or 1 day 01:01:01. The hour format therefore shows 01 and not 25,
        // and the minute format drops the hours as well.
        const long ms = ((24 + 1) * 3600 + 61) * 1000L;

        Assert.Equal("01:01:01", TimeTool.FormatMS2HMS(ms));
        Assert.Equal("1d 01h", TimeTool.FormatDH(ms));
        Assert.Equal("01:01", TimeTool.FormatMS2MS(ms));
        Assert.Equal("00:00:00", TimeTool.FormatMS2HMS(0));
    }

    /// <summary>
    /// The switch to days is inclusive: 86399 seconds prints 23:59:59 and 86400 prints 1d 00h. Past
    /// ends are held at 00:00:00.
    /// </summary>
    [Theory]
    [InlineData(DAY + 3600 + 61, "1d 01h")]
    [InlineData(DAY - 1, "23:59:59")]
    [InlineData(DAY, "1d 00h")]
    [InlineData(3 * DAY + 7 * 3600 + 5, "3d 07h")]
    [InlineData(5 * 3600 + 3 * 60 + 9, "05:03:09")]
    [InlineData(0, "00:00:00")]
    [InlineData(-10, "00:00:00")]
    public void Event_countdown_switches_to_days_at_one_day(long secondsLeft, string text)
    {
        const long now = 1640000000;
        using var platform = new PlatformFixture(now, Zones.Utc8);

        Assert.Equal(text, TimeTool.GetTimerFromEventEnd(now + secondsLeft));
        // An event is out only after its end; with zero seconds left it still counts as running.
        Assert.Equal(secondsLeft < 0, TimeTool.IsOutEventEnd(now + secondsLeft));
    }

    [Fact]
    public void Timestamp_reads_the_device_clock()
    {
        using var platform = new PlatformFixture(1640000000, Zones.Utc8);

        Assert.Equal(1640000000, TimeTool.GetCurTimeStamp());
    }

    [Fact]
    public void Calendar_values_follow_the_local_zone()
    {
        // 2021-12-31 20:00 UTC is already New Year in UTC+8.
        var ts = new DateTimeOffset(2021, 12, 31, 20, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        using var platform = new PlatformFixture(ts, Zones.Utc8);

        Assert.Equal((2022, 1, 1), (TimeTool.GetYear(), TimeTool.GetMonth(), TimeTool.GetDay()));
        Assert.True(TimeTool.GetDate() == new TimeTool.Date(2022, 1, 1));

        // Only the zone changes here. The same instant is 16:30 on 31 December at -3:30, so
        // GetDate has to read the zone on each call.
        platform.Device.Clock.LocalZone = Zones.Newfoundland;
        Assert.Equal("2021-12-31", TimeTool.GetDate().ToString());
    }

    [Theory]
    [InlineData(2021, 10, 5, 2)]
    [InlineData(2021, 10, 3, 0)]
    [InlineData(2021, 10, 9, 6)]
    public void Week_day_counts_from_sunday(int y, int m, int d, int weekDay)
    {
        Assert.Equal(weekDay, TimeTool.GetWeekDay(y, m, d));
    }

    /// <summary>
    /// 1900 divides by 100 but not by 400, so its February has 28 days.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 29)]
    [InlineData(2023, 2, 28)]
    [InlineData(1900, 2, 28)]
    [InlineData(2021, 12, 31)]
    public void Days_of_a_month_count_leap_years(int y, int m, int days)
    {
        Assert.Equal(days, TimeTool.GetDays(y, m));
    }

    /// <summary>
    /// Truncation and flooring differ only below zero: -3.5 becomes -3, where flooring would give
    /// -4.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(5.5, 5)]
    [InlineData(-3.5, -3)]
    public void Zone_integer_truncates_half_hours_toward_zero(double hours, int expected)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("z", TimeSpan.FromHours(hours), "z", "z");
        using var platform = new PlatformFixture(1640000000, zone);

        Assert.Equal(expected, TimeTool.GetTimeZoneInteger());
    }

    /// <summary>
    /// The ends lie 604800 seconds, or seven days, apart and both count as inside. Before the
    /// window both answers are false, so "not in" does not mean "out".
    /// </summary>
    [Theory]
    [InlineData(1640016000 - 1, false, false)]
    [InlineData(1640016000, true, false)]
    [InlineData(1640620800, true, false)]
    [InlineData(1640620800 + 1, false, true)]
    [InlineData(0, false, false)]
    public void Christmas_window_includes_both_ends(long now, bool inChris, bool outChris)
    {
        using var platform = new PlatformFixture(now, Zones.Utc8);

        Assert.Equal(inChris, TimeTool.IsInChris());
        Assert.Equal(outChris, TimeTool.IsOutChris());
    }

    /// <summary>
    /// Rounding goes up towards positive infinity, not away from zero: -3601 seconds is just over
    /// an hour back and gives -1 hours and 0 days, while 86401 gives 2 days and 25 hours.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(DAY, 1, 24, DAY)]
    [InlineData(DAY + 1, 2, 25, DAY + 1)]
    [InlineData(-3601, 0, -1, -3601)]
    public void Differences_round_up(long delta, int days, int hours, long secs)
    {
        using var platform = new PlatformFixture(0, Zones.Utc8);
        const long ts1 = 1640000000;

        Assert.Equal(days, TimeTool.ComputeDiffDaysFromTimeStamp(ts1, ts1 + delta));
        Assert.Equal(hours, TimeTool.ComputeDiffHoursFromTimeStamp(ts1, ts1 + delta));
        Assert.Equal(secs, TimeTool.ComputeDiffSecsFromTimeStamp(ts1, ts1 + delta));
    }

    [Fact]
    public void Second_difference_that_overflows_gives_the_smallest_int()
    {
        using var platform = new PlatformFixture(0, Zones.Utc8);

        // Three billion is above int.MaxValue (2147483647), so a forward gap this long comes back
        // as a negative number.
        Assert.Equal(int.MinValue, TimeTool.ComputeDiffSecsFromTimeStamp(0, 3_000_000_000));
    }

    [Fact]
    public void Epoch_based_conversion_is_off_by_the_summer_hour()
    {
        using var platform = new PlatformFixture(0, Zones.Central);
        var summer = Zones.Stamp(Zones.Central, 2021, 7, 1, 12);
        var winter = Zones.Stamp(Zones.Central, 2021, 1, 15, 12);

        Assert.Equal(new DateTime(2021, 7, 1, 12, 0, 0), TimeTool.UnixTimeStampToDateTime(summer));
        // Noon in July at +2 is 10:00 UTC; adding only the zone's +1 standard offset gives 11:00.
        // In January both conversions use +1 and agree.
        Assert.Equal(new DateTime(2021, 7, 1, 11, 0, 0), TimeTool.StampToDateTime(summer));
        Assert.Equal(TimeTool.UnixTimeStampToDateTime(winter), TimeTool.StampToDateTime(winter));
    }

    [Fact]
    public void Same_day_compares_local_dates()
    {
        using var platform = new PlatformFixture(Zones.Stamp(Zones.Utc8, 2021, 10, 5, 0, 30), Zones.Utc8);

        Assert.True(TimeTool.IsSameDay(Zones.Stamp(Zones.Utc8, 2021, 10, 5, 23, 59, 59)));
        // This stamp is only 30 minutes and 1 second before the device clock, while the accepted
        // one is over 23 hours ahead; the date decides, not the distance.
        Assert.False(TimeTool.IsSameDay(Zones.Stamp(Zones.Utc8, 2021, 10, 4, 23, 59, 59)));
    }

    [Fact]
    public void Registration_after_the_light_skin_date_is_a_light_mode_user()
    {
        // The cutoff second itself is not yet light mode; the comparison is strict.
        Assert.False(TimeTool.IsLightModeUser(1636380000));
        Assert.True(TimeTool.IsLightModeUser(1636380001));
        Assert.True(TimeTool.IsNewUser());
    }
}
