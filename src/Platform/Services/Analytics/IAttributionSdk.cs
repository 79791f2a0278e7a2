namespace Ninefold.Platform.Services.Analytics;

/// <summary>The attribution SDK: started once, then told about ad revenue and tracked events.</summary>
public interface IAttributionSdk
{
    /// <summary>True once <see cref="Start"/> was called.</summary>
    bool IsStarted { get; }

    /// <summary>Starts the SDK with its app token in the given environment ("production" or "sandbox").</summary>
    void Start(string appToken, string environment, string? socialAppId = null);

    /// <summary>Reports the revenue of one paid ad impression.</summary>
    void TrackAdRevenue(AdRevenueReport report);

    /// <summary>Tracks an event by its token with callback parameters (key, value) in order.</summary>
    void TrackEvent(string eventToken, IReadOnlyList<KeyValuePair<string, string>> callbackParameters);
}
