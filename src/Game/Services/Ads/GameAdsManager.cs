using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Game;
using Morvish.Scripts.Log;
using Morvish.Scripts.Proxies;
using Ninefold.Shell;

namespace Morvish.Scripts.Ads;

/// <summary>
/// The game's ad policy over <see cref="AdsManager"/>: interstitials spaced at least
/// <see cref="ConstDefine.AD_SHOW_GAP_TIME"/> seconds apart and only once the player allows ads, rewarded videos
/// that pay their placement's reward when watched to the end, the banner, and the ad revenue record. Screens call
/// it with a placement name.
/// </summary>
public sealed class GameAdsManager : Singleton<GameAdsManager>, ILifecycleAds, IBannerAds
{
    public const string LOSE_ADD_REVIVE = "lose_add_revive";
    public const string RV_GET_HINT = "rv_get_Hint";
    public const string RV_GET_UNDO = "rv_get_Undo";
    public const string PAUSE_RV = "pause_rv";
    public const string SPIN_WHEEL_RV = "spin_wheel_rv";
    public const string DAILY_BONUS_DOUBLE = "daily_bonus_double";
    public const string SURVIVAL_CONTINUE_PLAY = "survival_continue_play";

    /// <summary>The source of items granted by a rewarded video, as the tools log carries it.</summary>
    public const string RV_TOOLS_SOURCE = "rv_get_tools";

    public const string NO_ADS_LOAD_INTER = "NoAdsLoad_Inter";
    public const string NO_ADS_LOAD_RV = "NoAdsLoad_Rv";
    public const string AD_FAIL_TEXT = "UI_COMMON_ADFAIL";
    public const float AD_FAIL_TOAST_SECONDS = 0.2f;

    /// <summary>At most one missing-video log in this many seconds.</summary>
    public const double NO_RV_LOG_GAP_SECONDS = 30;

    /// <summary>The accumulated revenue is reported once it reaches this amount (US dollars).</summary>
    public const float REVENUE_REPORT_THRESHOLD = 0.01f;

    public const string TOTAL_ADS_REVENUE = "Total_Ads_Revenue_001";

    /// <summary>Revenue below the threshold is saved every this many impressions.</summary>
    public const int TAICHI_SAVE_EVERY = 20;

    private const ushort RV_HINT_COUNT = 3;
    private const ushort RV_UNDO_COUNT = 5;

    private DateTime mLastNoRvLoadLogTime = DateTime.MinValue;
    private DateTime mLastShowInterAdsTime = DateTime.MinValue;
    private string mRvPlayPos = string.Empty;
    private bool mIsRVPlayed;
    private int mTaichiDataSaveCount;

    private GameAdsManager()
    {
        var ads = AdsManager.Instance;
        ads.OnRewardedAdCompleted += OnRvAdCompleted;
        ads.OnRewardedAdClicked += OnRvAdClicked;
        ads.OnRewardedAdShowFailed += OnRvAdShowFailed;
        ads.OnInterstitialAdClosed += OnInterAdCompleted;
        ads.OnAllAdRevenuePaidCallback += OnTaichiAdRevenueCallback;
        ShowBanner();
    }

    /// <summary>Raised after a rewarded video paid its reward.</summary>
    public event Action? OnRvAdCompletedCallback;

    /// <summary>A rewarded video was started since the last resume.</summary>
    public bool IsRvPlayed
    {
        get => mIsRVPlayed;
        set => mIsRVPlayed = value;
    }

    /// <inheritdoc />
    public bool IsTablet => AdsManager.Instance.IsTablet;

    /// <inheritdoc />
    public bool IsShowAdPausedGame => AdsManager.Instance.IsShowAdPausedGame();

    private static UserProxy? User => GameManager.Instance.User;

    private static GameLogManager Log => GameLogManager.Instance;

    private static DateTime Now => TimeSource.UtcNow.UtcDateTime;

    /// <inheritdoc />
    public void ResetShowAdPausedGame() => AdsManager.Instance.ResetShowAdPausedGame();

    /// <inheritdoc />
    public bool IsInterstitialAdReady() => AdsManager.Instance.IsInterstitialAdReady();

    /// <summary>Offers an interstitial at a placement: shown when one is ready, the spacing has passed and the player allows ads.</summary>
    public void ShowInterAds(string placement)
    {
        var ads = AdsManager.Instance;
        // A resume while an ad is still up must not stack a second one on it.
        if (ads.IsPlayingAd || (Now - mLastShowInterAdsTime).TotalSeconds < ConstDefine.AD_SHOW_GAP_TIME || User?.CanAdsShow != true)
        {
            return;
        }

        if (ads.IsInterstitialAdReady())
        {
            User.InterAdWatched += 1;
            Log.SendAdStepLog("imp", "inter", placement);
            ads.ShowInterstitialAd();
        }
        else
        {
            Log.SendNoAdsLoadLog(NO_ADS_LOAD_INTER, placement);
        }
    }

    /// <summary>Shows a rewarded video for a placement; false, after a toast, when none is ready.</summary>
    public bool ShowRvAds(string pos)
    {
        var ads = AdsManager.Instance;
        if (ads.IsRewardedAdReady())
        {
            Log.SendAdStepLog("imp", "rv", pos);
            mRvPlayPos = pos;
            ads.ShowRewardedAd();
            mIsRVPlayed = true;
            return true;
        }

        UIManager.Instance?.PushMessage(I18N.T(AD_FAIL_TEXT), AD_FAIL_TOAST_SECONDS);
        if ((Now - mLastNoRvLoadLogTime).TotalSeconds > NO_RV_LOG_GAP_SECONDS)
        {
            Log.SendNoAdsLoadLog(NO_ADS_LOAD_RV, pos);
            mLastNoRvLoadLogTime = Now;
        }

        return false;
    }

    public void ShowBanner()
    {
        if (User?.CanAdsShow == true)
        {
            AdsManager.Instance.ShowBannerAd();
        }
    }

    public void HideBanner() => AdsManager.Instance.HideBannerAd();

    private void OnRvAdCompleted()
    {
        var user = User;
        if (user != null)
        {
            user.RvAdWatched += 1;
        }

        Log.SendRvWatchedLog();
        GrantReward(mRvPlayPos);
        mRvPlayPos = string.Empty;
        mLastShowInterAdsTime = Now;
        OnRvAdCompletedCallback?.Invoke();
    }

    private static void GrantReward(string pos)
    {
        var game = GameManager.Instance;
        switch (pos)
        {
            case LOSE_ADD_REVIVE:
                game.GameRevive();
                break;
            case RV_GET_HINT:
                GrantItem(ItemType.Hint, RV_HINT_COUNT);
                break;
            case RV_GET_UNDO:
                GrantItem(ItemType.Undo, RV_UNDO_COUNT);
                break;
            case PAUSE_RV:
                game.Facade.SendNotification(NotiName.PAUSE_RV_ITEM_REWARD);
                break;
            case SPIN_WHEEL_RV:
                game.Facade.SendNotification(NotiName.FREE_SPIN_RV);
                break;
            case DAILY_BONUS_DOUBLE:
                game.Facade.SendNotification(NotiName.UPDATE_DAILY_BONUS_DOUBLE);
                break;
            case ConstDefine.TWICE_REWARD:
                game.Facade.SendNotification(NotiName.JUST_RECEIVE_BY_CHAP_REWARD);
                break;
            default:
                LogManager.Log("ads: no reward for the placement \"", pos, "\"");
                break;
        }
    }

    private static void GrantItem(ItemType type, ushort count)
    {
        ItemManager.Instance.AddItem(type, count);
        Log.SendGetToolsLog(type, count, RV_TOOLS_SOURCE);
        GameManager.Instance.Windows.CloseUIWindow(GameWindowNames.GET_ITEM_VIEW, true);
    }

    private void OnRvAdClicked() => Log.SendAdStepLog("click", "rv", "noUse");

    // The video that was asked for never came: the window that asked waits for nothing, so the player is told.
    private void OnRvAdShowFailed()
    {
        mRvPlayPos = string.Empty;
        UIManager.Instance?.PushMessage(I18N.T(AD_FAIL_TEXT), AD_FAIL_TOAST_SECONDS);
    }

    private void OnInterAdCompleted() => mLastShowInterAdsTime = Now;

    private void OnTaichiAdRevenueCallback(double revenue)
    {
        var user = User;
        if (user == null)
        {
            return;
        }

        user.AddTaichiRevenue((float)revenue);
        var total = user.TaichiAdsRevenue;
        if (total >= REVENUE_REPORT_THRESHOLD)
        {
            AppServices.Instance.AnalyticsSdk?.LogEvent(TOTAL_ADS_REVENUE,
            [
                new("value", (double)total),
                new("currency", AdsManager.CURRENCY),
            ]);
            user.ClearTaichiRevenue();
            return;
        }

        if (++mTaichiDataSaveCount >= TAICHI_SAVE_EVERY)
        {
            user.SaveTaichiData();
            mTaichiDataSaveCount = 0;
        }
    }
}
