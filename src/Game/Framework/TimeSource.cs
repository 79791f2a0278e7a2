namespace Brennix;

/// <summary>The device clock as the static time tools read it.</summary>
internal static class TimeSource
{
    public static DateTimeOffset UtcNow => new(CurrentHost.Device.Clock.UtcNow);

    public static TimeZoneInfo Zone => CurrentHost.Device.Clock.LocalZone;
}
