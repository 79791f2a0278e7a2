using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Morvish.Scripts.Proxies;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.Engine.Flow;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Services;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Platform.Tests;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.Services.Ads;

/// <summary>
/// The ad policy over the desktop ads SDK on a headless host: a player record, fake windows, a notification
/// recorder, the window manager for toasts, and the SDKs' records. Frames move the SDK's
/// loads and countdowns; the device clock, moved by hand, is what the policy's spacing reads.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class AdsHarness : IDisposable
{
    private static readonly string[] AD_EVENTS = ["AdStep", "NoAdsLoad_", "GetTools", "Rv_Watch"];
    private static readonly string[] BASE_KEYS = [GameLogManager.USER_ID_KEY, GameLogManager.REGISTER_TIME_KEY, GameLogManager.VERSION_KEY];

    protected AdsHarness(bool canAdsShow = true)
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test = new TestHost();
        Services = new DesktopServices(Test.Host);
        GameComposition.Connect(Services);
        FrameworkTemplates.Register(Test.Host.Templates);
        var facade = new Facade(line => Test.Log.Error(line));
        facade.RegisterMediator(Notifier);
        User = PartialGame.NewPlayerRecord();
        facade.RegisterProxy(User);
        User.CanAdsShow = canAdsShow;
        PartialGame.Build(facade).WithWindows(Windows).WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
        UIManager.Instance!.Init();
    }

    protected TestHost Test { get; }

    protected DesktopServices Services { get; }

    protected DesktopAdsSdk Sdk => Services.Ads;

    protected UserProxy User { get; }

    protected FakeWindows Windows { get; } = new();

    protected RecordingNotifier Notifier { get; } = new();

    protected static GameManager Game => GameManager.Instance;

    protected static GameAdsManager Policy => GameAdsManager.Instance;

    protected static AdsManager Ads => AdsManager.Instance;

    protected IEnumerable<AnalyticsRecord> Analytics(string name) => Services.Analytics.Find(DesktopAnalytics.ANALYTICS, name);

    /// <summary>The catalogue's ad events so far, each as its name and its own values ("AdStep imp inter normal_win").</summary>
    protected List<string> AdLog() => [.. Services.Analytics.Records
        .Where(r => r.Sdk == DesktopAnalytics.ANALYTICS && AD_EVENTS.Any(r.Name.StartsWith))
        .Select(r => string.Join(" ", [r.Name, .. r.Parameters.Where(p => !BASE_KEYS.Contains(p.Key)).Select(p => p.Value)]))];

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
