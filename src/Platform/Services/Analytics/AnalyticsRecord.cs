namespace Ninefold.Platform.Services.Analytics;

/// <summary>
/// One event as a desktop stand-in recorded it: which SDK took it (<see cref="DesktopAnalytics.ANALYTICS"/>,
/// <see cref="DesktopAnalytics.APP_EVENTS"/> or <see cref="DesktopAnalytics.ATTRIBUTION"/>), its name, its
/// parameters in the order given, the app event's value to sum when it has one, and the device clock's UTC time.
/// </summary>
public sealed record AnalyticsRecord(
    string Sdk,
    string Name,
    IReadOnlyList<AnalyticsParameter> Parameters,
    double? ValueToSum,
    DateTime Utc)
{
    /// <summary>The first parameter named <paramref name="key"/>, or null.</summary>
    public AnalyticsParameter? Find(string key)
    {
        foreach (var p in Parameters)
        {
            if (p.Key == key)
            {
                return p;
            }
        }
        return null;
    }
}
