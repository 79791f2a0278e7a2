/*
 * Checks TimeTool's day-boundary test and its countdown to midnight across whole-hour, half-hour
 * and daylight-saving zones. Each test builds Unix stamps from wall-clock times through Zones,
 * then opens a PlatformFixture that sets the device clock and zone before TimeTool is called. The
 * class belongs to the static-state collection, so it does not run in parallel with the others
 * there.
 */
using Brennix;

namespace Ninefold.Game.Tests.Time;

/// <summary>Daily resets and the midnight countdown follow the local calendar day, whatever the zone.</summary>
[Collection(StaticStateCollection.NAME)]
public class LocalDayTests
{
    /// <summary>
    /// Midnight itself still belongs to the old day: 00:00:00 gives false and one second later
    /// gives true. The dst rows cover a 23-hour day in March and a 25-hour day in October, so a
    /// fixed 86400-second day would misplace the boundary. The last row has back before pre and
    /// gives false.
    /// </summary>
    public static TheoryData<string, long, long, bool> Spans()
    {
        var z8 = Zones.Utc8;
        var india = Zones.India;
        var nf = Zones.Newfoundland;
        var c = Zones.Central;
        return new TheoryData<string, long, long, bool>
        {
            { "+8", Zones.Stamp(z8, 2021, 10, 5, 23), Zones.Stamp(z8, 2021, 10, 6), false },
            { "+8", Zones.Stamp(z8, 2021, 10, 5, 23), Zones.Stamp(z8, 2021, 10, 6) + 1, true },
            { "+5:30", Zones.Stamp(india, 2021, 10, 5, 23), Zones.Stamp(india, 2021, 10, 6, 0, 0, 1), true },
            { "+5:30", Zones.Stamp(india, 2021, 10, 5, 8), Zones.Stamp(india, 2021, 10, 6), false },
            { "-3:30", Zones.Stamp(nf, 2021, 10, 5, 20), Zones.Stamp(nf, 2021, 10, 6, 0, 15), true },
            { "-3:30", Zones.Stamp(nf, 2021, 10, 5, 1), Zones.Stamp(nf, 2021, 10, 5, 23, 45), false },
            { "dst", Zones.Stamp(c, 2021, 3, 28, 0, 30), Zones.Stamp(c, 2021, 3, 28, 23, 59, 59), false },
            { "dst", Zones.Stamp(c, 2021, 3, 28, 0, 30), Zones.Stamp(c, 2021, 3, 29, 0, 0, 1), true },
            { "dst", Zones.Stamp(c, 2021, 10, 31, 0, 30), Zones.Stamp(c, 2021, 10, 31, 23, 59, 59), false },
            { "dst", Zones.Stamp(c, 2021, 10, 31, 0, 30), Zones.Stamp(c, 2021, 11, 1, 0, 0, 1), true },
            { "+8", Zones.Stamp(z8, 2021, 10, 5, 12), Zones.Stamp(z8, 2021, 10, 4, 12), false },
        };
    }

    [Theory]
    [MemberData(nameof(Spans))]
    public void SpanADay_is_true_only_past_local_midnight(string zone, long pre, long back, bool spans)
    {
        // SpanADay receives no zone argument; the local day comes from the zone this fixture
        // installs.
        using var platform = new PlatformFixture(back, Zones.Named(zone));

        Assert.Equal(spans, TimeTool.SpanADay(pre, back));
    }

    [Fact]
    public void A_zone_change_moves_the_day_boundary_to_the_new_zone()
    {
        // Collected at 23:00 in UTC+8 (15:00 UTC); the device then moves to UTC, where that moment's day ends at 24:00 UTC.
        var pre = Zones.Stamp(Zones.Utc8, 2021, 10, 5, 23);
        var utcMidnight = new DateTimeOffset(2021, 10, 6, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        using var platform = new PlatformFixture(pre + 3600, TimeZoneInfo.Utc);

        // This moment is 16:00:01 UTC, already past midnight in UTC+8, yet it gives false because
        // the device now uses UTC.
        Assert.False(TimeTool.SpanADay(pre, pre + 3600 + 1));
        Assert.False(TimeTool.SpanADay(pre, utcMidnight));
        Assert.True(TimeTool.SpanADay(pre, utcMidnight + 1));
    }

    [Theory]
    [InlineData("+8", 23, 59, 59, "00:00:01")]
    [InlineData("+8", 0, 0, 0, "00:00:00")]
    [InlineData("+8", 12, 30, 0, "11:30:00")]
    [InlineData("+5:30", 23, 0, 0, "01:00:00")]
    [InlineData("-3:30", 23, 45, 0, "00:15:00")]
    public void Today_countdown_runs_to_local_midnight(string zoneName, int h, int m, int s, string text)
    {
        var zone = Zones.Named(zoneName);
        using var platform = new PlatformFixture(Zones.Stamp(zone, 2021, 10, 5, h, m, s), zone);

        Assert.Equal(text, TimeTool.GetTimerFromTodayEnd());
    }

    [Fact]
    public void Today_countdown_on_a_short_day_counts_real_time()
    {
        // 01:30 on the spring-forward day: 21.5 real hours to midnight, not 22.5.
        using var platform = new PlatformFixture(Zones.Stamp(Zones.Central, 2021, 3, 28, 1, 30), Zones.Central);

        // 01:30 at +1 is 00:30 UTC, and the next midnight at +2 is 22:00 UTC, which leaves
        // 21:30:00.
        Assert.Equal("21:30:00", TimeTool.GetTimerFromTodayEnd());
    }
}
