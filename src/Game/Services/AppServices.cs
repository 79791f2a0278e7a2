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
/// The device and SDK services that start-up wires into the game and the application's lifecycle calls. The
/// platform's SDKs are handed over by <see cref="Connect"/> before start-up; a game started without them has
/// none (no ad is ready, notifications are not allowed, nothing is sent).
/// </summary>
public sealed class AppServices : Singleton<AppServices>
{
    private ILifecycleAds? mAds;
    private IDeviceReminders? mReminders;

    private AppServices()
    {
        Analytics = GameLogManager.Instance;
        UserAnalytics = GameLogManager.Instance;
    }

    /// <summary>The ad policy; <see cref="GameAdsManager"/> unless replaced.</summary>
    public ILifecycleAds Ads
    {
        get => mAds ??= GameAdsManager.Instance;
        set => mAds = value;
    }

    /// <summary>The reminders; <see cref="NativeManager"/> unless replaced.</summary>
    public IDeviceReminders Reminders
    {
        get => mReminders ??= NativeManager.Instance;
        set => mReminders = value;
    }

    public IGameAnalytics Analytics { get; set; }

    public IUserAnalytics UserAnalytics { get; set; }

    public IAdsSdk? AdsSdk { get; set; }

    public IPreBidSdk? PreBidSdk { get; set; }

    /// <summary>The analytics SDK behind the event catalogue; none until the application sets it.</summary>
    public IAnalyticsSdk? AnalyticsSdk { get; set; }

    /// <summary>The app-events SDK; until it is set, app events wait in the wrapper's queue.</summary>
    public IAppEventsSdk? AppEventsSdk { get; set; }

    /// <summary>The attribution SDK; none until the application sets it.</summary>
    public IAttributionSdk? AttributionSdk { get; set; }

    public ILocalNotifications? Notifications { get; set; }

    public IPermissions? Permissions { get; set; }

    /// <summary>The in-app review flow; none until the application sets it.</summary>
    public IReviewFlow? Review { get; set; }

    public ExternalLinks? Links { get; set; }

    /// <summary>Takes the platform's SDKs; called once, before start-up (the ads facade keeps the ads SDKs it found when first used).</summary>
    public void Connect(DesktopServices services)
    {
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
