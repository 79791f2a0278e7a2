using Brennix;
using BrennixGame;
using Morvish.Scripts.Proxies;

namespace Morvish.Scripts;

/// <summary>
/// The device and SDK services that start-up wires into the game and the application's lifecycle calls;
/// desktop stand-ins until the real ones are set.
/// </summary>
public sealed class AppServices : Singleton<AppServices>
{
    private AppServices()
    {
        var analytics = new DesktopAnalytics();
        Analytics = analytics;
        UserAnalytics = analytics;
    }

    public ILifecycleAds Ads { get; set; } = new DesktopAds();

    public IDeviceReminders Reminders { get; set; } = new DesktopReminders();

    public IGameAnalytics Analytics { get; set; }

    public IUserAnalytics UserAnalytics { get; set; }
}
