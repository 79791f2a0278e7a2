using Brennix;
using BrennixGame;
using Morvish.Scripts.Ads;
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
        var analytics = new DesktopAnalytics();
        Analytics = analytics;
        UserAnalytics = analytics;
        AdsAnalytics = analytics;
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

    public IAdsAnalytics AdsAnalytics { get; set; }

    public IAdsSdk? AdsSdk { get; private set; }

    public IPreBidSdk? PreBidSdk { get; private set; }

    public IAnalyticsSdk? AnalyticsSdk { get; private set; }

    public IAppEventsSdk? AppEventsSdk { get; private set; }

    public IAttributionSdk? AttributionSdk { get; private set; }

    public ILocalNotifications? Notifications { get; private set; }

    public IPermissions? Permissions { get; private set; }

    public ExternalLinks? Links { get; private set; }

    /// <summary>Takes the platform's SDKs; called once, before the ads and the device bridge are first used.</summary>
    public void Connect(DesktopServices services)
    {
        AdsSdk = services.Ads;
        PreBidSdk = services.PreBid;
        AnalyticsSdk = services.Analytics;
        AppEventsSdk = services.Analytics;
        AttributionSdk = services.Analytics;
        Notifications = services.Notifications;
        Permissions = services.Prompts;
        Links = services.Links;
    }
}
