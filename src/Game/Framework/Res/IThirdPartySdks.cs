namespace Brennix;

/// <summary>The SDK wrappers the start-up entry brings up once the assets are in; start-up gives them.</summary>
public interface IThirdPartySdks
{
    /// <summary>The ads facade, whose creation starts the ad SDKs.</summary>
    void InitAds();

    /// <summary>The attribution, app-events, analytics and second attribution wrappers, in this order.</summary>
    void InitLogSdks();
}
