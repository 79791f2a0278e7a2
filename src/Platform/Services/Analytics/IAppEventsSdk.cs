namespace Ninefold.Platform.Services.Analytics;

/// <summary>A social network's app-events SDK: initialised once, activated, then given named app events.</summary>
public interface IAppEventsSdk
{
    /// <summary>True once initialisation has completed.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts initialisation; <paramref name="completed"/> runs in a later frame, once it is done.</summary>
    void Initialize(Action completed);

    /// <summary>Marks the app as active (a session start); ignored before initialisation, with a log line.</summary>
    void ActivateApp();

    /// <summary>Whether advertiser tracking is allowed.</summary>
    bool AdvertiserTrackingEnabled { get; set; }

    /// <summary>
    /// Logs an app event with a value to sum and optional parameters. Before initialisation the event is dropped
    /// with a log line (callers queue their own events until then).
    /// </summary>
    void LogAppEvent(string name, float valueToSum, IReadOnlyList<AnalyticsParameter>? parameters = null);
}
