using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.Engine.Flow;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Services;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Services.Ads;

/// <summary>
/// The ad policy over the desktop ads SDK on a headless host: a player record, fake windows, a notification
/// recorder, the window manager for toasts, and the catalogue's ad events recorded. Frames move the SDK's
/// loads and countdowns; the device clock, moved by hand, is what the policy's spacing reads.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class AdsHarness : IDisposable
{
    protected AdsHarness(bool canAdsShow = true)
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test = new TestHost();
        Services = new DesktopServices(Test.Host);
        AppServices.Instance.Connect(Services);
        AppServices.Instance.AdsAnalytics = Log;
        FrameworkTemplates.Register(Test.Host.Templates);
        var facade = new Facade(line => Test.Log.Error(line));
        facade.RegisterMediator(Notifier);
        User = new UserProxy();
        facade.RegisterProxy(User);
        User.CanAdsShow = canAdsShow;
        var ui = UIManager.Instance!;
        ui.Facade = facade;
        ui.Init();
        Game.Facade = facade;
        Game.Windows = Windows;
    }

    protected TestHost Test { get; }

    protected DesktopServices Services { get; }

    protected DesktopAdsSdk Sdk => Services.Ads;

    protected UserProxy User { get; }

    protected FakeWindows Windows { get; } = new();

    protected RecordingNotifier Notifier { get; } = new();

    protected RecordingAdsAnalytics Log { get; } = new();

    protected static GameManager Game => GameManager.Instance;

    protected static GameAdsManager Policy => GameAdsManager.Instance;

    protected static AdsManager Ads => AdsManager.Instance;

    protected IEnumerable<AnalyticsRecord> Analytics(string name) => Services.Analytics.Find(Platform.Services.Analytics.DesktopAnalytics.ANALYTICS, name);

    public void Dispose()
    {
        Services.Dispose();
        Test.Dispose();
        MonoSingletonCreator.IsUnitTestMode = false;
        SingletonResets.ResetAll();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the policy (which starts the SDKs) and runs until the first ads have loaded.</summary>
    protected void Start()
    {
        _ = Policy;
        Seconds(1);
    }

    protected void Seconds(double seconds) => Test.Host.RunFor(seconds);

    /// <summary>Moves the device clock, which the spacing of interstitials reads.</summary>
    protected void Clock(double seconds) => Test.DeviceClock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Closes the full-screen ad on screen and lets its close reach the policy and a new ad load.</summary>
    protected void CloseAd()
    {
        Test.Host.Scene.Destroy(Sdk.FullScreenAd!);
        Seconds(1);
    }

    /// <summary>The texts of the toasts on screen.</summary>
    protected List<string> Toasts() => [.. Test.Host.Scene.Find("UIManager/PopUpLayer")!.Children
        .Select(c => c.GetComponent<CommonFloatTipsUI>())
        .Where(t => t != null && t.GameObject.ActiveSelf)
        .Select(t => t!.msgText!.Content)];
}

/// <summary>The catalogue's ad events, as one text each.</summary>
public sealed class RecordingAdsAnalytics : IAdsAnalytics
{
    public List<string> Sent { get; } = [];

    public void SendAdStepLog(string step, string adType, string pos) => Sent.Add($"AdStep {step} {adType} {pos}");

    public void SendNoAdsLoadLog(string key, string pos) => Sent.Add($"{key} {pos}");

    public void SendRvWatchedLog() => Sent.Add("RvWatched");

    public void SendGetToolsLog(ItemType toolId, int count, string pos) => Sent.Add($"GetTools {toolId} {count} {pos}");
}
