using System.Reactive;

namespace Ninefold.Platform.Services.Ads;

/// <summary>
/// The ads mediation SDK: initialisation, consent, banners, interstitials and rewarded videos. Every callback is
/// delivered on the main thread in a later frame than the call that caused it, never inside that call.
/// </summary>
public interface IAdsSdk
{
    /// <summary>The platform's name as analytics reports it ("ad_platform").</summary>
    string PlatformName { get; }

    /// <summary>True once <see cref="Initialized"/> has fired.</summary>
    bool IsInitialized { get; }

    /// <summary>Fires once, when initialisation completes.</summary>
    IObservable<Unit> Initialized { get; }

    /// <summary>Loads, shows, clicks, closes, rewards and paid impressions of every unit.</summary>
    IObservable<AdEvent> Events { get; }

    /// <summary>True when the SDK judges the device a tablet.</summary>
    bool IsTablet { get; }

    /// <summary>True when the SDK's configuration places the user in the consent (GDPR) region.</summary>
    bool IsConsentRegion { get; }

    /// <summary>True when the user has given consent to personalised ads.</summary>
    bool HasUserConsent { get; }

    /// <summary>Starts the SDK with its key; <see cref="Initialized"/> fires when done. A second call does nothing.</summary>
    void Initialize(string sdkKey);

    /// <summary>Shows the consent flow for an existing user; <paramref name="completed"/> gets null or the error.</summary>
    void ShowConsentFlow(Action<AdError?> completed);

    /// <summary>Sets a local extra parameter of a unit for its next loads (a pre-bid response, for one).</summary>
    void SetLocalExtraParameter(AdFormat format, string unitId, string key, object? value);

    /// <summary>Loads an interstitial or rewarded unit, or reloads a created banner; ignored while a load runs.</summary>
    void Load(AdFormat format, string unitId);

    /// <summary>True when the unit has an ad ready to show.</summary>
    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows the unit's ready interstitial or rewarded video; without one, a display failure follows.</summary>
    void Show(AdFormat format, string unitId, string placement = "");

    /// <summary>
    /// Creates a banner at the bottom centre with its placement and background colour (behind the creative), and
    /// starts loading it; it stays hidden until <see cref="ShowBanner"/>. Creating it again replaces it.
    /// </summary>
    void CreateBanner(string unitId, string placement, UI.Color background);

    /// <summary>Shows the banner (once it has loaded).</summary>
    void ShowBanner(string unitId);

    /// <summary>Hides the banner.</summary>
    void HideBanner(string unitId);
}
