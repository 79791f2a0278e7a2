using Brennix;
using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Morvish.Scripts.Native;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Services;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Platform.Services.Links;
using Ninefold.Platform.Services.Prompts;
using Ninefold.Platform.Services.Reminders;

namespace Morvish.Scripts;

/// <summary>
/// The device and SDK services the game and the application's lifecycle call. The managers over the SDKs are
/// wired by <see cref="GameComposition.Connect"/> before start-up; the SDKs themselves are optional: a game started
/// without them has none (no ad is ready, notifications are not allowed, nothing is sent).
/// </summary>
public sealed class AppServices : Singleton<AppServices>
{
    private readonly Seam<ILifecycleAds> mAds = new("AppServices.Ads");
    private readonly Seam<IDeviceReminders> mReminders = new("AppServices.Reminders");
    private readonly Seam<IGameAnalytics> mAnalytics = new("AppServices.Analytics");
    private readonly Seam<IUserAnalytics> mUserAnalytics = new("AppServices.UserAnalytics");
    private readonly OptionalSeam<IAdsSdk> mAdsSdk = new("AppServices.AdsSdk");
    private readonly OptionalSeam<IPreBidSdk> mPreBidSdk = new("AppServices.PreBidSdk");
    private readonly OptionalSeam<IAnalyticsSdk> mAnalyticsSdk = new("AppServices.AnalyticsSdk");
    private readonly OptionalSeam<IAppEventsSdk> mAppEventsSdk = new("AppServices.AppEventsSdk");
    private readonly OptionalSeam<IAttributionSdk> mAttributionSdk = new("AppServices.AttributionSdk");
    private readonly OptionalSeam<ILocalNotifications> mNotifications = new("AppServices.Notifications");
    private readonly OptionalSeam<IPermissions> mPermissions = new("AppServices.Permissions");
    private readonly OptionalSeam<IReviewFlow> mReview = new("AppServices.Review");
    private readonly OptionalSeam<ExternalLinks> mLinks = new("AppServices.Links");

    private AppServices()
    {
    }

    /// <summary>The ad policy, <see cref="GameAdsManager"/>.</summary>
    public ILifecycleAds Ads
    {
        get => mAds.Value;
        set => mAds.Value = value;
    }

    /// <summary>The reminders, <see cref="NativeManager"/>.</summary>
    public IDeviceReminders Reminders
    {
        get => mReminders.Value;
        set => mReminders.Value = value;
    }

    /// <summary>The analytics catalogue, <see cref="GameLogManager"/>.</summary>
    public IGameAnalytics Analytics
    {
        get => mAnalytics.Value;
        set => mAnalytics.Value = value;
    }

    /// <summary>The analytics catalogue's hooks for the player record, <see cref="GameLogManager"/>.</summary>
    public IUserAnalytics UserAnalytics
    {
        get => mUserAnalytics.Value;
        set => mUserAnalytics.Value = value;
    }

    /// <summary>The ads SDK; optional: without it no ad is ready.</summary>
    public IAdsSdk? AdsSdk
    {
        get => mAdsSdk.Value;
        set => mAdsSdk.Value = value;
    }

    /// <summary>The pre-bid SDK; optional: without it no bid is asked for.</summary>
    public IPreBidSdk? PreBidSdk
    {
        get => mPreBidSdk.Value;
        set => mPreBidSdk.Value = value;
    }

    /// <summary>The analytics SDK behind the event catalogue; optional: without it nothing is sent.</summary>
    public IAnalyticsSdk? AnalyticsSdk
    {
        get => mAnalyticsSdk.Value;
        set => mAnalyticsSdk.Value = value;
    }

    /// <summary>The app-events SDK; optional: until it is set, app events wait in the wrapper's queue.</summary>
    public IAppEventsSdk? AppEventsSdk
    {
        get => mAppEventsSdk.Value;
        set => mAppEventsSdk.Value = value;
    }

    /// <summary>The attribution SDK; optional: without it nothing is tracked.</summary>
    public IAttributionSdk? AttributionSdk
    {
        get => mAttributionSdk.Value;
        set => mAttributionSdk.Value = value;
    }

    /// <summary>The local notifications; optional: without them notifications are not allowed.</summary>
    public ILocalNotifications? Notifications
    {
        get => mNotifications.Value;
        set => mNotifications.Value = value;
    }

    /// <summary>The permission prompts; optional: without them nothing is asked.</summary>
    public IPermissions? Permissions
    {
        get => mPermissions.Value;
        set => mPermissions.Value = value;
    }

    /// <summary>The in-app review flow; optional: without it no review is asked for.</summary>
    public IReviewFlow? Review
    {
        get => mReview.Value;
        set => mReview.Value = value;
    }

    /// <summary>The outside links; optional: without them no mail or store page opens.</summary>
    public ExternalLinks? Links
    {
        get => mLinks.Value;
        set => mLinks.Value = value;
    }

    /// <summary>
    /// The managers over the SDKs: the analytics catalogue at once, the ad policy and the reminders on first use (the ad
    /// policy's making starts the ads facade, which keeps the ads SDKs it found then).
    /// </summary>
    public void UseManagers(Func<ILifecycleAds> ads, Func<IDeviceReminders> reminders, IGameAnalytics analytics, IUserAnalytics userAnalytics)
    {
        mAds.WireOnFirstUse(ads);
        mReminders.WireOnFirstUse(reminders);
        Analytics = analytics;
        UserAnalytics = userAnalytics;
    }

    /// <summary>Takes the platform's SDKs; called once, by the composition root, before start-up (the ads facade keeps the ads SDKs it found when first used).</summary>
    public void Connect(DesktopServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        AdsSdk = services.Ads;
        PreBidSdk = services.PreBid;
        AnalyticsSdk = services.Analytics;
        AppEventsSdk = services.Analytics;
        AttributionSdk = services.Analytics;
        Notifications = services.Notifications;
        Permissions = services.Prompts;
        Review = services.Prompts;
        Links = services.Links;
    }
}
