using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.UI;

namespace Brennix;

/// <summary>
/// The facade over the ads mediation SDK and its pre-bidder: start-up, loads with capped back-off retries,
/// readiness, showing, and the SDK's callbacks as plain events. Every paid impression goes to analytics and to
/// the attribution SDK. Built on first use, which starts the SDKs; without a mediation SDK nothing is ever ready.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    /// <summary>Retries wait 2^n seconds for the n-th failure in a row, n capped here (64 s).</summary>
    public const int MAX_RETRY_EXPONENT = 6;

    public const string BANNER_PLACEMENT = "bottom_banner";

    /// <summary>A phone shows the banner only when its screen is taller than this ratio of its width.</summary>
    public const double BANNER_MIN_SCREEN_RATIO = 1.3;

    public const string AD_IMPRESSION = "ad_impression";

    public const string CURRENCY = "USD";

    private static readonly Color sBannerBackground = Palette.CLEAR_WHITE;

    private readonly GameHost mHost;
    private readonly IAdsSdk? mSdk;
    private readonly IPreBidSdk? mPreBid;
    private readonly AdsSettings mSettings = AdsSettings.Build;
    private readonly string mInterstitialAdUnitId;
    private readonly string mRewardedAdUnitId;
    private readonly string mBannerAdUnitId;
    private bool mIsShowAdPausedGame;
    private bool mIsMaxAdInited;
    private int mRetryAttemptInterstitial;
    private int mRetryAttemptRewarded;
    private bool mIsPlayingAd;
    private bool mIsInterFirstLoad = true;
    private bool mIsRewardFirstLoad = true;
    private bool mBannerCreated;
    private bool mBannerWanted;

    private AdsManager()
    {
        mHost = CurrentHost.Get();
        mSdk = AppServices.Instance.AdsSdk;
        mPreBid = AppServices.Instance.PreBidSdk;
        mInterstitialAdUnitId = mSettings.InterstitialAdUnitId;
        mRewardedAdUnitId = mSettings.RewardedAdUnitId;
        mBannerAdUnitId = mSettings.BannerAdUnitId;
        mPreBid?.Initialize(mSettings.PreBidAppId);
        if (mSdk == null)
        {
            LogManager.LogWarning("ads: no mediation SDK; no ad will be shown");
            return;
        }

        if (mSdk.IsInitialized)
        {
            OnSdkInitialized();
        }
        else
        {
            mSdk.Initialized.Subscribe(_ => OnSdkInitialized());
            mSdk.Initialize(mSettings.SdkKey);
        }
    }

    public event Action? OnInterstitialAdClosed;

    public event Action? OnRewardedAdShowFailed;

    public event Action? OnRewardedAdClicked;

    public event Action? OnRewardedAdCompleted;

    public event Action? OnRewardedAdClosed;

    /// <summary>Every paid impression of every format, with its revenue in US dollars.</summary>
    public event Action<double>? OnAllAdRevenuePaidCallback;

    /// <summary>An interstitial or rewarded video is on screen.</summary>
    public bool IsPlayingAd => mIsPlayingAd;

    /// <summary>True when the mediation SDK judges the device a tablet.</summary>
    public bool IsTablet => mSdk?.IsTablet == true;

    /// <summary>True when an interstitial is ready; otherwise a load starts and the answer is false.</summary>
    public bool IsInterstitialAdReady() => IsReady(AdFormat.Interstitial, mInterstitialAdUnitId, LoadInterstitialAd);

    /// <summary>True when a rewarded video is ready; otherwise a load starts and the answer is false.</summary>
    public bool IsRewardedAdReady() => IsReady(AdFormat.Rewarded, mRewardedAdUnitId, LoadRewardedAd);

    public void ShowInterstitialAd() => Show(AdFormat.Interstitial, mInterstitialAdUnitId);

    public void ShowRewardedAd() => Show(AdFormat.Rewarded, mRewardedAdUnitId);

    /// <summary>
    /// Shows the banner on a tablet or a tall phone screen. Asked before the banner exists, it appears once the
    /// banner is made.
    /// </summary>
    public void ShowBannerAd()
    {
        var device = mHost.Device;
        var tall = device.ScreenWidth > 0 && (double)device.ScreenHeight / device.ScreenWidth > BANNER_MIN_SCREEN_RATIO;
        if (mSdk == null || !(IsTablet || tall))
        {
            return;
        }

        mBannerWanted = true;
        if (mBannerCreated)
        {
            mSdk.ShowBanner(mBannerAdUnitId);
        }
    }

    public void HideBannerAd()
    {
        mBannerWanted = false;
        if (mBannerCreated)
        {
            mSdk?.HideBanner(mBannerAdUnitId);
        }
    }

    public void LoadInterstitialAd() =>
        Load(AdFormat.Interstitial, mInterstitialAdUnitId, mSettings.PreBidInterstitialSlotId, ref mIsInterFirstLoad);

    public void LoadRewardedAd() =>
        Load(AdFormat.Rewarded, mRewardedAdUnitId, mSettings.PreBidRewardedSlotId, ref mIsRewardFirstLoad);

    /// <summary>Asks the pre-bidder for a banner of the device's size, then makes the banner (hidden) at the bottom centre.</summary>
    public void LoadBannerAd()
    {
        if (mSdk == null)
        {
            return;
        }

        var tablet = IsTablet;
        var slot = tablet ? mSettings.PreBidTabletBannerSlotId : mSettings.PreBidPhoneBannerSlotId;
        RequestBid(AdFormat.Banner, mBannerAdUnitId, slot, tablet ? 728 : 320, tablet ? 90 : 50, CreateBanner);
    }

    /// <summary>An ad was shown, so the next pause of the application comes from it.</summary>
    public bool IsShowAdPausedGame() => mIsShowAdPausedGame;

    public void SetShowAdPausedGame() => mIsShowAdPausedGame = true;

    public void ResetShowAdPausedGame() => mIsShowAdPausedGame = false;

    /// <summary>True when the SDK places the player in the consent region.</summary>
    public bool IsGDPRRegionUser() => mSdk?.IsConsentRegion == true;

    /// <summary>Shows the SDK's consent flow for an existing player.</summary>
    public void LoadAndShowCmpFlow() => mSdk?.ShowConsentFlow(_ => { });

    private void OnSdkInitialized()
    {
        mIsMaxAdInited = true;
        LoadBannerAd();
        mSdk!.Events.Subscribe(OnAdEvent);
        LoadInterstitialAd();
        LoadRewardedAd();
    }

    private bool IsReady(AdFormat format, string unitId, Action load)
    {
        if (mSdk?.IsReady(format, unitId) == true)
        {
            return true;
        }

        load();
        return false;
    }

    private void Show(AdFormat format, string unitId)
    {
        if (mSdk?.IsReady(format, unitId) != true)
        {
            return;
        }

        mIsShowAdPausedGame = true;
        mIsPlayingAd = true;
        mSdk.Show(format, unitId);
    }

    private void Load(AdFormat format, string unitId, string slotId, ref bool firstLoad)
    {
        if (!mIsMaxAdInited || mSdk == null)
        {
            return;
        }

        if (!firstLoad)
        {
            mSdk.Load(format, unitId);
            return;
        }

        firstLoad = false;
        var sdk = mSdk;
        RequestBid(format, unitId, slotId, 320, 480, () => sdk.Load(format, unitId));
    }

    // The bid's answer, or its error, rides on the unit's next load.
    private void RequestBid(AdFormat format, string unitId, string slotId, int width, int height, Action then)
    {
        var sdk = mSdk!;
        if (mPreBid == null)
        {
            then();
            return;
        }

        mPreBid.RequestBid(slotId, width, height,
            response =>
            {
                LogManager.Log("ads: pre-bid for ", format, " answered");
                sdk.SetLocalExtraParameter(format, unitId, IPreBidSdk.RESPONSE_KEY, response);
                then();
            },
            error =>
            {
                LogManager.Log("ads: pre-bid for ", format, " failed: ", error);
                sdk.SetLocalExtraParameter(format, unitId, IPreBidSdk.ERROR_KEY, error);
                then();
            });
    }

    private void CreateBanner()
    {
        mSdk!.CreateBanner(mBannerAdUnitId, BANNER_PLACEMENT, sBannerBackground);
        mBannerCreated = true;
        if (mBannerWanted)
        {
            mSdk.ShowBanner(mBannerAdUnitId);
        }
    }
}
