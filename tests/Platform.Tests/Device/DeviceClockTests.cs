/*
 * Checks the device clock in its two forms: a manual one that moves only when told, and a real one
 * that follows the system time. Both add an offset set by ShiftTo to their readings. The manual
 * tests start from one fixed UTC instant, so expected values are exact.
 */
using Ninefold.Platform.Device;

namespace Ninefold.Platform.Tests.Device;

public sealed class DeviceClockTests
{
    private static readonly DateTime START = new(2024, 3, 10, 22, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void ManualClockMovesOnlyByHandAndShowsItsZone()
    {
        // A custom zone avoids relying on the system's zone data. 22:30 UTC plus nine hours is
        // 07:30 the next day, so the date changes too.
        var tokyo = TimeZoneInfo.CreateCustomTimeZone("Test+9", TimeSpan.FromHours(9), "Test+9", "Test+9");
        var clock = DeviceClock.Manual(START, tokyo);

        Assert.Equal(START, clock.UtcNow);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(new DateTime(2024, 3, 11, 7, 30, 0), clock.LocalNow);

        clock.Advance(TimeSpan.FromMinutes(45));
        Assert.Equal(START.AddMinutes(45), clock.UtcNow);
        clock.Set(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(2030, clock.UtcNow.Year);

        clock.LocalZone = TimeZoneInfo.Utc;
        Assert.Equal(clock.UtcNow, clock.LocalNow);
    }

    [Fact]
    public void OffsetShiftsEveryReading()
    {
        var clock = DeviceClock.Manual(START, TimeZoneInfo.Utc);
        var target = new DateTime(2024, 12, 24, 12, 0, 0, DateTimeKind.Utc);

        clock.ShiftTo(target);
        Assert.Equal(target, clock.UtcNow);
        // Advancing moves the time beneath the offset, so the reading gains ten seconds while
        // Offset stays at target minus START.
        clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(target.AddSeconds(10), clock.UtcNow);
        Assert.Equal(target - START, clock.Offset);
    }

    [Fact]
    public void RealClockFollowsTheSystemTimeWithItsOffset()
    {
        var clock = DeviceClock.Real();
        var target = new DateTime(2031, 6, 1, 0, 0, 0, DateTimeKind.Utc);
        clock.ShiftTo(target);

        var reading = clock.UtcNow;
        // The real clock keeps running between the shift and the reading, so a minute of slack is
        // allowed.
        Assert.InRange(reading, target, target.AddMinutes(1));
        Assert.True(clock.UtcNow >= reading);
        // Moving by hand belongs to the manual clock; the real one is changed only through its
        // offset.
        Assert.Throws<InvalidOperationException>(() => clock.Advance(TimeSpan.FromSeconds(1)));
        Assert.Throws<InvalidOperationException>(() => clock.Set(target));
    }

    [Fact]
    public void LocalTimesAreRefusedWhereUtcIsMeant()
    {
        var local = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Local);
        Assert.Throws<ArgumentException>(() => DeviceClock.Manual(local, TimeZoneInfo.Utc));
        Assert.Throws<ArgumentException>(() => DeviceClock.Manual(START, TimeZoneInfo.Utc).ShiftTo(local));
    }
}
