using Brennix;
using BrennixGame;
using Morvish.Scripts.Log;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Services.Analytics;

namespace Morvish.Scripts;

/// <summary>
/// The device and SDK services that start-up wires into the game and the application's lifecycle calls;
/// desktop stand-ins until the real ones are set.
/// </summary>
public sealed class AppServices : Singleton<AppServices>
{
    private AppServices()
    {
        Analytics = GameLogManager.Instance;
        UserAnalytics = GameLogManager.Instance;
    }

    public ILifecycleAds Ads { get; set; } = new DesktopAds();

    public IDeviceReminders Reminders { get; set; } = new DesktopReminders();

    public IGameAnalytics Analytics { get; set; }

    public IUserAnalytics UserAnalytics { get; set; }

    /// <summary>The analytics SDK behind the event catalogue; none until the application sets it.</summary>
    public IAnalyticsSdk? AnalyticsSdk { get; set; }

    /// <summary>The app-events SDK; until it is set, app events wait in the wrapper's queue.</summary>
    public IAppEventsSdk? AppEventsSdk { get; set; }

    /// <summary>The attribution SDK; none until the application sets it.</summary>
    public IAttributionSdk? AttributionSdk { get; set; }
}
