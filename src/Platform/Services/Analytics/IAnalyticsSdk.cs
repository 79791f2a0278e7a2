namespace Ninefold.Platform.Services.Analytics;

/// <summary>The analytics SDK: named events with typed parameters.</summary>
public interface IAnalyticsSdk
{
    /// <summary>
    /// Checks that the SDK can run; <paramref name="done"/> gets true when it can, or false with a status text.
    /// The answer comes in a later frame, never inside this call.
    /// </summary>
    void CheckDependencies(Action<bool, string> done);

    /// <summary>Logs an event without parameters.</summary>
    void LogEvent(string name);

    /// <summary>Logs an event with its parameters, kept in the order given.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
