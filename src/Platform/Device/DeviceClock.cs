namespace Ninefold.Platform.Device;

/// <summary>
/// The device's wall clock: the one place that reads the system time. Real clocks follow the system time;
/// manual clocks (tests) stand still until <see cref="Set"/> or <see cref="Advance"/> moves them.
/// Both add <see cref="Offset"/>, which the <c>--now</c> option uses to shift the game into another day.
/// </summary>
public sealed class DeviceClock
{
    private readonly bool mManual;
    private DateTime mManualUtc;

    private DeviceClock(bool manual, DateTime manualUtc, TimeZoneInfo zone)
    {
        mManual = manual;
        mManualUtc = manualUtc;
        LocalZone = zone;
    }

    /// <summary>A clock on the system time and the system's time zone.</summary>
    public static DeviceClock Real() => new(false, default, TimeZoneInfo.Local);

    /// <summary>A clock standing at <paramref name="utc"/> in <paramref name="zone"/>, moved only by hand.</summary>
    /// <exception cref="ArgumentException"><paramref name="utc"/> is a local time.</exception>
    public static DeviceClock Manual(DateTime utc, TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        return new(true, AsUtc(utc), zone);
    }

    /// <summary>True for a clock moved by hand.</summary>
    public bool IsManual => mManual;

    /// <summary>Added to the underlying time (system or manual) in every reading.</summary>
    public TimeSpan Offset { get; set; }

    /// <summary>The zone <see cref="LocalNow"/> is in; the system's zone for a system clock unless set.</summary>
    public TimeZoneInfo LocalZone { get; set; }

    /// <summary>The earliest time the clock reads: two days after <see cref="DateTime.MinValue"/>, so a day either side of it in any zone's local time still exists.</summary>
    public static readonly DateTime EARLIEST = DateTime.SpecifyKind(DateTime.MinValue.AddDays(2), DateTimeKind.Utc);

    /// <summary>The latest time the clock reads: two days before <see cref="DateTime.MaxValue"/>.</summary>
    public static readonly DateTime LATEST = DateTime.SpecifyKind(DateTime.MaxValue.AddDays(-2), DateTimeKind.Utc);

    /// <summary>Now in UTC (kind <see cref="DateTimeKind.Utc"/>), offset included, held within <see cref="EARLIEST"/> and <see cref="LATEST"/>.</summary>
    public DateTime UtcNow
    {
        get
        {
            var ticks = Int128.Clamp((Int128)BaseUtc().Ticks + Offset.Ticks, EARLIEST.Ticks, LATEST.Ticks);
            return new DateTime((long)ticks, DateTimeKind.Utc);
        }
    }

    /// <summary>Now in <see cref="LocalZone"/> (kind <see cref="DateTimeKind.Unspecified"/> unless the zone is the system's).</summary>
    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalZone);

    /// <summary>Sets <see cref="Offset"/> so that <see cref="UtcNow"/> reads <paramref name="utc"/> at this moment.</summary>
    public void ShiftTo(DateTime utc) => Offset = AsUtc(utc) - BaseUtc();

    /// <summary>Moves a manual clock to <paramref name="utc"/> (the offset still applies).</summary>
    /// <exception cref="InvalidOperationException">The clock follows the system time.</exception>
    public void Set(DateTime utc)
    {
        RequireManual();
        mManualUtc = AsUtc(utc);
    }

    /// <summary>Moves a manual clock on by <paramref name="delta"/>.</summary>
    /// <exception cref="InvalidOperationException">The clock follows the system time.</exception>
    public void Advance(TimeSpan delta)
    {
        RequireManual();
        mManualUtc += delta;
    }

#pragma warning disable RS0030 // the device clock is where the system time is read
    private DateTime BaseUtc() => mManual ? mManualUtc : DateTime.UtcNow;
#pragma warning restore RS0030

    private void RequireManual()
    {
        if (!mManual)
        {
            throw new InvalidOperationException("Only a manual clock can be set or advanced; shift a system clock with ShiftTo");
        }
    }

    private static DateTime AsUtc(DateTime time) => time.Kind switch
    {
        DateTimeKind.Utc => time,
        DateTimeKind.Unspecified => DateTime.SpecifyKind(time, DateTimeKind.Utc),
        _ => throw new ArgumentException("Give the time in UTC, not local time", nameof(time)),
    };
}
