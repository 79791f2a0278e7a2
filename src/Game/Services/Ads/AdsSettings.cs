namespace Brennix;

/// <summary>
/// The ad SDKs' ids of this build: the mediation SDK's key and unit ids, the pre-bid network's app and slot ids,
/// and the mediation platform's identifier in the attribution SDK. The key is a secret of the build: it is never
/// logged or shown, and this class prints as its type name only.
/// </summary>
public sealed class AdsSettings
{
    /// <summary>The values this build ships with.</summary>
    public static AdsSettings Build { get; } = new();

    public string SdkKey { get; init; } = "nf-mediation-7c41d0e2b95a4f68a3e1c2d7b8f09a65";

    public string InterstitialAdUnitId { get; init; } = "3f9a1c7e5b2d4086";

    public string RewardedAdUnitId { get; init; } = "8e2b6d0a4c1f7395";

    public string BannerAdUnitId { get; init; } = "c5d7e9f1a3b50624";

    public string PreBidAppId { get; init; } = "nf-prebid-206131";

    public string PreBidTabletBannerSlotId { get; init; } = "nf-prebid-leaderboard-728x90";

    public string PreBidPhoneBannerSlotId { get; init; } = "nf-prebid-banner-320x50";

    public string PreBidInterstitialSlotId { get; init; } = "nf-prebid-interstitial";

    public string PreBidRewardedSlotId { get; init; } = "nf-prebid-rewarded";

    /// <summary>The mediation platform as the attribution SDK names an ad revenue source.</summary>
    public string AttributionSource { get; init; } = "mediation_sdk";
}
