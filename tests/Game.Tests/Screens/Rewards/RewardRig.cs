using Brennix;
using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Platform.Services;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Platform.Tests;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.Screens.Rewards;

/// <summary>
/// The reward windows on a headless host as start-up wires them: the baked templates and texts, the game facade with
/// a player record (dark skin), the window manager, and the desktop ads and analytics SDKs behind the real ads
/// policy and event catalogue. The device clock stands at <see cref="NOW"/> in the given zone.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class RewardRig : IDisposable
{
    // 2026-01-01 12:00 UTC.
    protected const long NOW = 1767268800;

    protected RewardRig(TimeZoneInfo? zone = null)
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test = new TestHost(seed: 7);
        Test.DeviceClock.LocalZone = zone ?? TimeZoneInfo.Utc;
        At(NOW);
        Services = new DesktopServices(Test.Host);
        GameComposition.Connect(Services);
        TableManager.CompleteLoad(Res.TABLE, Test.Host.Assets.Load<byte[]>(Res.TABLE), null);
        FrameworkTemplates.Register(Test.Host.Templates);
        RewardWindows.Register(Test.Host.Templates);
        UIHelper.InitUIAssetPath();
        var facade = GameFacade.Instance;
        facade.RegisterMediator(Notifier);
        User = PartialGame.NewPlayerRecord();
        facade.RegisterProxy(User);
        User.DarkMode = true;
        AssetLoader.User = User;
        PartialGame.Build(facade).WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
        UIManager.Instance!.Init();
        _ = GameAdsManager.Instance;
        Seconds(1);
    }

    protected TestHost Test { get; }

    protected DesktopServices Services { get; }

    protected UserProxy User { get; }

    protected RecordingNotifier Notifier { get; } = new();

    protected static GameManager Game => GameManager.Instance;

    protected static UIManager UI => UIManager.Instance!;

    protected static ChapRewardUI? Popup => UI.GetUI<ChapRewardUI>();

    public void Dispose()
    {
        Services.Dispose();
        Test.Dispose();
        MonoSingletonCreator.IsUnitTestMode = false;
        SingletonResets.ResetAll();
        GC.SuppressFinalize(this);
    }

    protected void At(long timestamp) => Test.DeviceClock.Set(DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime);

    protected void Seconds(double seconds) => Test.Host.RunFor(seconds);

    /// <summary>Plays the rewarded video on screen to its end, and a frame more for its reward to arrive.</summary>
    protected void WatchVideo() => Seconds(DesktopAdsSdk.REWARDED_SECONDS + 1);

    /// <summary>Presses a button (a disabled one sends nothing) and runs a frame.</summary>
    protected void Press(Ninefold.Platform.UI.Button? button)
    {
        Assert.NotNull(button);
        button.Press();
        Test.Host.RunFrame();
    }

    /// <summary>The items granted so far as the catalogue logged them: type, count and source tag.</summary>
    protected List<(long Type, long Count, string Pos)> GetTools() => [.. Services.Analytics.Find(DesktopAnalytics.ANALYTICS, "GetTools")
        .Select(r => ((long)r.Find("toolID")!.Value.Value, (long)r.Find("getCount")!.Value.Value, (string)r.Find("pos")!.Value.Value))];

    protected ChapRewardUI OpenPopup(RewardDataWrapper bundle, string tag, Action? closed = null)
    {
        var popup = UI.OpenUIWindow<ChapRewardUI>(null, true)!;
        if (closed == null)
        {
            popup.Refresh(bundle, tag);
        }
        else
        {
            popup.Refresh(bundle, tag, closed);
        }
        Seconds(1);
        return popup;
    }

    /// <summary>Presses the popup's collect button and runs until it has closed and its close action has run.</summary>
    protected void Collect()
    {
        Press(Popup!.normalMidGetButton!.GameObject.ActiveSelf ? Popup.normalMidGetButton : Popup.normalGetButton);
        Seconds(2);
    }

    protected static (int Hints, int Undos) Stock(UserProxy user) => (user.HintItemNum, user.UndoItemNum);
}
