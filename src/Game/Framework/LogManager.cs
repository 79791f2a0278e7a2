namespace Brennix;

/// <summary>The game's logging facade over <see cref="BrennixLog"/>.</summary>
public static class LogManager
{
    public static void Log(params object?[] values) => BrennixLog.Log(values);

    public static void LogWarning(params object?[] values) => BrennixLog.LogWarning(values);

    public static void LogError(params object?[] values) => BrennixLog.LogError(values);

    // Third-party event logging has no desktop counterpart: analytics go through the analytics catalogue.
    public static void LogCommonEvent(string name, string paramKey, string paramValue)
    {
    }

    public static void LogAllPlatformEvent(string name, string paramKey, string paramValue)
    {
    }

    /// <summary>Starts the SDK wrappers in their order: attribution, app events, analytics, the second attribution SDK.</summary>
    public static void Init3rdLogSDK() => InitEntry.Sdks.InitLogSdks();
}
