using Morvish.Scripts;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Services.Analytics;

namespace Brennix;

// The mediation SDK's callbacks: retries, the end of a full-screen ad, rewards, clicks and paid impressions.
public sealed partial class AdsManager
{
    private void OnAdEvent(AdEvent e)
    {
        if (e.Kind == AdEventKind.RevenuePaid && e.Info != null)
        {
            OnAdRevenuePaidCallback(e.Info);
            return;
        }

        if (e.Format == AdFormat.Interstitial && e.UnitId == mInterstitialAdUnitId)
        {
            OnInterstitialEvent(e.Kind);
        }
        else if (e.Format == AdFormat.Rewarded && e.UnitId == mRewardedAdUnitId)
        {
            OnRewardedEvent(e.Kind);
        }
    }

    private void OnInterstitialEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded:
                mRetryAttemptInterstitial = 0;
                break;
            case AdEventKind.LoadFailed:
                RetryAfter(++mRetryAttemptInterstitial, LoadInterstitialAd);
                break;
            case AdEventKind.DisplayFailed:
                FullScreenAdGone();
                LoadInterstitialAd();
                break;
            case AdEventKind.Hidden:
                FullScreenAdGone();
                LoadInterstitialAd();
                OnInterstitialAdClosed?.Invoke();
                break;
        }
    }

    private void OnRewardedEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded:
                mRetryAttemptRewarded = 0;
                break;
            case AdEventKind.LoadFailed:
                RetryAfter(++mRetryAttemptRewarded, LoadRewardedAd);
                break;
            case AdEventKind.DisplayFailed:
                OnRewardedAdShowFailed?.Invoke();
                FullScreenAdGone();
                LoadRewardedAd();
                break;
            case AdEventKind.Hidden:
                FullScreenAdGone();
                OnRewardedAdClosed?.Invoke();
                LoadRewardedAd();
                break;
            case AdEventKind.RewardReceived:
                OnRewardedAdCompleted?.Invoke();
                break;
            case AdEventKind.Clicked:
                OnRewardedAdClicked?.Invoke();
                break;
        }
    }

    // A phone pauses the application while a full-screen ad covers it, and the resume clears the flag. When the
    // ad is gone and the application is not paused (the desktop never pauses for an ad, and a phone may resume
    // first), no pause from this ad is coming: the flag is cleared so the next real resume is not taken for it.
    private void FullScreenAdGone()
    {
        mIsPlayingAd = false;
        if (!mHost.Lifecycle.IsPaused)
        {
            mIsShowAdPausedGame = false;
        }
    }

    private void RetryAfter(int failures, Action load) =>
        mHost.Streams.After(Math.Pow(2, Math.Min(MAX_RETRY_EXPONENT, failures)), load);

    private void OnAdRevenuePaidCallback(AdInfo info)
    {
        AppServices.Instance.AnalyticsSdk?.LogEvent(AD_IMPRESSION,
        [
            new AnalyticsParameter("ad_platform", mSdk!.PlatformName),
            new AnalyticsParameter("ad_source", info.NetworkName),
            new AnalyticsParameter("ad_unit_name", info.UnitId),
            new AnalyticsParameter("ad_format", info.Format.ToString().ToUpperInvariant()),
            new AnalyticsParameter("value", info.Revenue),
            new AnalyticsParameter("currency", CURRENCY),
        ]);
        OnAllAdRevenuePaidCallback?.Invoke(info.Revenue);
        AppServices.Instance.AttributionSdk?.TrackAdRevenue(new AdRevenueReport(
            mSettings.AttributionSource, info.Revenue, CURRENCY, info.NetworkName, info.UnitId, info.Placement));
    }
}
