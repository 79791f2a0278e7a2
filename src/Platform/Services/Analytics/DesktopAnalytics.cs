using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Services.Analytics;

/// <summary>
/// The desktop stand-in for the analytics, app-events and attribution SDKs: every event is appended as one JSON
/// line to <see cref="FILE_NAME"/> in the data folder and kept in <see cref="Records"/> (the latest
/// <see cref="MEMORY_LIMIT"/>) for tests and tools. Nothing leaves the machine. Initialisation answers come in a
/// later frame through the host's scheduler.
/// </summary>
public sealed class DesktopAnalytics : IAnalyticsSdk, IAppEventsSdk, IAttributionSdk, IDisposable
{
    /// <summary>The log file's name in the data folder.</summary>
    public const string FILE_NAME = "analytics.jsonl";

    /// <summary>The <see cref="AnalyticsRecord.Sdk"/> of analytics events.</summary>
    public const string ANALYTICS = "analytics";

    /// <summary>The <see cref="AnalyticsRecord.Sdk"/> of app events.</summary>
    public const string APP_EVENTS = "app_events";

    /// <summary>The <see cref="AnalyticsRecord.Sdk"/> of attribution calls.</summary>
    public const string ATTRIBUTION = "attribution";

    /// <summary>How many records the memory copy keeps; older ones are dropped in halves.</summary>
    public const int MEMORY_LIMIT = 1000;

    private readonly GameHost mHost;
    private readonly EventLogFile mFile;
    private readonly List<AnalyticsRecord> mRecords = [];
    private bool mAppEventsInitializing;

    /// <summary>Makes the stand-in for <paramref name="host"/>, logging to its data folder.</summary>
    public DesktopAnalytics(GameHost host)
    {
        mHost = host;
        mFile = new EventLogFile(Path.Combine(host.Device.DataFolder, FILE_NAME), host.Log);
    }

    /// <summary>The records so far, oldest first.</summary>
    public IReadOnlyList<AnalyticsRecord> Records => mRecords;

    /// <summary>The log file's full path.</summary>
    public string FilePath => mFile.Path;

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <inheritdoc />
    public bool AdvertiserTrackingEnabled { get; set; }

    /// <inheritdoc />
    public bool IsStarted { get; private set; }

    /// <summary>Records of one SDK with the given name, oldest first.</summary>
    public IEnumerable<AnalyticsRecord> Find(string sdk, string name) =>
        mRecords.Where(r => r.Sdk == sdk && r.Name == name);

    /// <inheritdoc />
    public void CheckDependencies(Action<bool, string> done) => mHost.Scheduler.Post(() => done(true, "Available"));

    /// <inheritdoc />
    public void LogEvent(string name) => Add(ANALYTICS, name, [], null);

    /// <inheritdoc />
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Add(ANALYTICS, name, parameters, null);

    /// <inheritdoc />
    public void Initialize(Action completed)
    {
        if (IsInitialized || mAppEventsInitializing)
        {
            mHost.Scheduler.Post(completed);
            return;
        }
        mAppEventsInitializing = true;
        mHost.Scheduler.Post(() =>
        {
            IsInitialized = true;
            mAppEventsInitializing = false;
            completed();
        });
    }

    /// <inheritdoc />
    public void ActivateApp()
    {
        if (!IsInitialized)
        {
            mHost.Log.Warn("App events: ActivateApp before initialisation is ignored");
            return;
        }
        Add(APP_EVENTS, "activate_app", [new AnalyticsParameter("advertiserTracking", AdvertiserTrackingEnabled)], null);
    }

    /// <inheritdoc />
    public void LogAppEvent(string name, float valueToSum, IReadOnlyList<AnalyticsParameter>? parameters = null)
    {
        if (!IsInitialized)
        {
            mHost.Log.Warn($"App events: \"{name}\" logged before initialisation is dropped");
            return;
        }
        Add(APP_EVENTS, name, parameters ?? [], valueToSum);
    }

    /// <inheritdoc />
    public void Start(string appToken, string environment, string? socialAppId = null)
    {
        // The token is a build secret: only whether one was given goes to the log.
        IsStarted = true;
        Add(ATTRIBUTION, "start",
        [
            new AnalyticsParameter("environment", environment),
            new AnalyticsParameter("hasAppToken", !string.IsNullOrEmpty(appToken)),
            new AnalyticsParameter("hasSocialAppId", !string.IsNullOrEmpty(socialAppId)),
        ], null);
    }

    /// <inheritdoc />
    public void TrackAdRevenue(AdRevenueReport report) => Add(ATTRIBUTION, "ad_revenue",
    [
        new AnalyticsParameter("source", report.Source),
        new AnalyticsParameter("revenue", report.Revenue),
        new AnalyticsParameter("currency", report.Currency),
        new AnalyticsParameter("network", report.Network),
        new AnalyticsParameter("adUnit", report.AdUnit),
        new AnalyticsParameter("placement", report.Placement),
    ], null);

    /// <inheritdoc />
    public void TrackEvent(string eventToken, IReadOnlyList<KeyValuePair<string, string>> callbackParameters) =>
        Add(ATTRIBUTION, eventToken, callbackParameters.Select(p => new AnalyticsParameter(p.Key, p.Value)).ToArray(), null);

    /// <inheritdoc />
    public void Dispose() => mFile.Dispose();

    private void Add(string sdk, string name, IReadOnlyList<AnalyticsParameter> parameters, double? valueToSum)
    {
        if (string.IsNullOrEmpty(name))
        {
            mHost.Log.Warn($"Analytics: an event without a name for {sdk} is dropped");
            return;
        }
        // Copied so a caller reusing its array cannot change what was logged.
        var record = new AnalyticsRecord(sdk, name, parameters.ToArray(), valueToSum, mHost.Device.Clock.UtcNow);
        if (mRecords.Count >= MEMORY_LIMIT)
        {
            mRecords.RemoveRange(0, MEMORY_LIMIT / 2);
        }
        mRecords.Add(record);
        mFile.Append(record);
    }
}
