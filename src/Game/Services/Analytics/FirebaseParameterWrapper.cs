using Ninefold.Platform.Services.Analytics;

namespace Brennix;

/// <summary>One analytics parameter: a key with a text, a 64-bit integer or a double (floats are widened).</summary>
public sealed class FirebaseParameterWrapper
{
    public FirebaseParameterWrapper(string key, string value) => Parameter = new AnalyticsParameter(key, value);

    public FirebaseParameterWrapper(string key, long value) => Parameter = new AnalyticsParameter(key, value);

    public FirebaseParameterWrapper(string key, double value) => Parameter = new AnalyticsParameter(key, value);

    public FirebaseParameterWrapper(string key, float value) => Parameter = new AnalyticsParameter(key, value);

    /// <summary>The analytics SDK's parameter.</summary>
    public AnalyticsParameter Parameter { get; }

    public override string ToString() => Parameter.ToString();
}
