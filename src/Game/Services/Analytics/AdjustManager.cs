using Brennix;
using Ninefold.Platform.Services.Analytics;

namespace Morvish.Scripts;

/// <summary>Starts the attribution SDK; its ad-revenue reports are made by the ads facade.</summary>
public sealed class AdjustManager : Singleton<AdjustManager>
{
    public const string ENVIRONMENT_PRODUCTION = "production";

    private string mFBAppId;
    private string mAppToken;

    private AdjustManager()
    {
        var settings = AdjustSettings.FromBuild();
        mFBAppId = settings.FBAppId;
        mAppToken = settings.AppToken;
    }

    private static IAttributionSdk? Sdk => AppServices.Instance.AttributionSdk;

    /// <summary>Replaces the build's settings (a build for another store or a test).</summary>
    public void UseSettings(AdjustSettings settings)
    {
        mFBAppId = settings.FBAppId;
        mAppToken = settings.AppToken;
    }

    /// <summary>Starts the SDK in its production environment with the app token and the social app id.</summary>
    public override void Init() => Sdk?.Start(mAppToken, ENVIRONMENT_PRODUCTION, mFBAppId);

    /// <summary>Tracks an event by its token; the list holds callback parameters as key, value, key, value.</summary>
    public void TrackEvent(string eventToken, IReadOnlyList<string> callbackParams)
    {
        if (callbackParams.Count % 2 != 0)
        {
            LogManager.LogWarning("TrackEvent: the last callback parameter has no value and is left out");
        }
        var pairs = new List<KeyValuePair<string, string>>(callbackParams.Count / 2);
        for (int i = 0; i + 1 < callbackParams.Count; i += 2)
        {
            pairs.Add(new KeyValuePair<string, string>(callbackParams[i], callbackParams[i + 1]));
        }
        Sdk?.TrackEvent(eventToken, pairs);
    }
}
