/*
 * Checks the desktop ad and pre-bid SDKs, which run inside the game host and draw their ads as UI
 * objects. The fixture owns the host, the SDK is built on it, and each event the SDK raises is
 * gathered in one list in order of arrival. Calls only start work and the results come in later
 * frames, so tests call, run frames or seconds, and then read the list. Full-screen ads are driven
 * through their own buttons or by taps at screen positions.
 */
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Tests.UI;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.Services;

public sealed class AdsTests : IDisposable
{
    private const string INTER = "inter-unit";
    private const string RV = "rv-unit";
    private const string BANNER = "banner-unit";

    private readonly UiFixture mUi = new();
    private readonly DesktopAdsSdk mAds;
    private readonly List<AdEvent> mEvents = [];

    /// <summary>
    /// Subscribes before any test makes a call, so no event is missed.
    /// </summary>
    public AdsTests()
    {
        mAds = new DesktopAdsSdk(mUi.T.Host);
        mAds.Events.Subscribe(mEvents.Add);
    }

    public void Dispose() => mUi.Dispose();

    /// <summary>
    /// Keeps the order of arrival, so results can be compared as sequences.
    /// </summary>
    private List<AdEventKind> Kinds(AdFormat format) => mEvents.Where(e => e.Format == format).Select(e => e.Kind).ToList();

    /// <summary>
    /// Brings an ad unit to the ready state. Initialization finishes within two frames, and loading
    /// takes LOAD_SECONDS, with 0.05 added so the end is surely passed.
    /// </summary>
    private void InitAndLoad(AdFormat format, string unit)
    {
        mAds.Initialize("key");
        mUi.T.Host.RunFrames(2);
        Assert.True(mAds.IsInitialized);
        mAds.Load(format, unit);
        mUi.T.Host.RunFor(DesktopAdsSdk.LOAD_SECONDS + 0.05);
        Assert.True(mAds.IsReady(format, unit));
    }

    /// <summary>
    /// Usable only while a full-screen ad is up, since FullScreenAd is null otherwise.
    /// </summary>
    private Button CloseButton() => mAds.FullScreenAd!.Find("CloseButton")!.GetComponent<Button>()!;

    private string Countdown() => mAds.FullScreenAd!.Find("Countdown")!.GetComponent<Text>()!.Content;

    [Fact]
    public void A_rewarded_video_rewards_only_when_its_countdown_ends_then_closes()
    {
        InitAndLoad(AdFormat.Rewarded, RV);
        mEvents.Clear();

        mAds.Show(AdFormat.Rewarded, RV, "pause_rv");
        // Show raises nothing during the call itself, so callers can rely on events coming in a
        // later frame.
        Assert.Empty(mEvents);
        mUi.T.Host.RunFrames(2);
        Assert.Equal([AdEventKind.Displayed, AdEventKind.RevenuePaid], Kinds(AdFormat.Rewarded));
        // The list was cleared before showing, so index 1 is the RevenuePaid event.
        var paid = mEvents[1].Info!;
        Assert.Equal(("pause_rv", mAds.RevenueOf(AdFormat.Rewarded), DesktopAdsSdk.NETWORK_NAME), (paid.Placement, paid.Revenue, paid.NetworkName));
        // Showing uses up the loaded ad, and another load is needed before the next show.
        Assert.False(mAds.IsReady(AdFormat.Rewarded, RV));
        Assert.Equal($"Reward in {DesktopAdsSdk.REWARDED_SECONDS}", Countdown());

        mUi.T.Host.RunFor(DesktopAdsSdk.REWARDED_SECONDS - 0.1);
        Assert.DoesNotContain(AdEventKind.RewardReceived, Kinds(AdFormat.Rewarded));
        // The countdown rounds up: with less than a second left it still reads 1.
        Assert.Equal("Reward in 1", Countdown());
        mUi.T.Host.RunFor(0.2);
        Assert.Equal(AdEventKind.RewardReceived, mEvents[^1].Kind);
        Assert.Equal("Reward granted", Countdown());

        // The reward does not close the ad. It stays until its button is pressed, and only then is
        // Hidden raised.
        CloseButton().Press();
        mUi.T.Host.RunFrames(2);
        Assert.Null(mAds.FullScreenAd);
        Assert.Equal([AdEventKind.Displayed, AdEventKind.RevenuePaid, AdEventKind.RewardReceived, AdEventKind.Hidden], Kinds(AdFormat.Rewarded));
    }

    [Fact]
    public void Closing_a_rewarded_video_early_forfeits_the_reward_and_a_click_is_reported()
    {
        InitAndLoad(AdFormat.Rewarded, RV);
        mAds.Show(AdFormat.Rewarded, RV, "spin_wheel_rv");
        mUi.T.Host.RunFor(3);
        mAds.FullScreenAd!.Find("Creative")!.GetComponent<Button>()!.Press();
        CloseButton().Press();
        // Runs a full countdown after closing, so a timer left running would have time to grant
        // the reward.
        mUi.T.Host.RunFor(DesktopAdsSdk.REWARDED_SECONDS);

        var kinds = Kinds(AdFormat.Rewarded);
        Assert.Contains(AdEventKind.Clicked, kinds);
        Assert.Equal(AdEventKind.Hidden, kinds[^1]);
        Assert.DoesNotContain(AdEventKind.RewardReceived, kinds);
    }

    [Fact]
    public void An_interstitial_sits_above_the_game_and_closes_at_once()
    {
        // The button fills the whole 1080 by 1920 screen, so a tap that gets through the ad
        // anywhere would be counted.
        var gameButton = mUi.ImageBox("GameButton", 540, 960, 1080, 1920).GameObject.AddComponent<Button>();
        var gameClicks = 0;
        gameButton.Click.Subscribe(_ => gameClicks++);
        InitAndLoad(AdFormat.Interstitial, INTER);
        mAds.Show(AdFormat.Interstitial, INTER, "normal_win");
        mUi.T.Host.RunFrames(2);

        mUi.Tap(540, 1700);
        Assert.Equal(0, gameClicks);
        Assert.NotNull(mAds.FullScreenAd);
        Assert.True(mAds.FullScreenAd.Find("CloseButton")!.ActiveInHierarchy);
        // An interstitial has no countdown, and its close button is there from the start.
        Assert.Equal("", Countdown());

        // This point lies on the ad's close button.
        mUi.Tap(920, 1815);
        mUi.T.Host.RunFrames(2);
        Assert.Null(mAds.FullScreenAd);
        Assert.Equal(0, gameClicks);
        Assert.Equal([AdEventKind.Loaded, AdEventKind.Displayed, AdEventKind.RevenuePaid, AdEventKind.Hidden], Kinds(AdFormat.Interstitial));

        mUi.Tap(540, 960);
        // The same button takes a tap once the ad is gone, so the zeros above came from the ad
        // covering it.
        Assert.Equal(1, gameClicks);
    }

    [Fact]
    public void Without_fill_loads_fail_and_shows_fail_in_a_later_frame()
    {
        mAds.Fill = false;
        mAds.Load(AdFormat.Interstitial, INTER);
        mUi.T.Host.RunFrames(2);
        // Fill is off as well, but the missing initialization is what gets reported.
        Assert.Equal(AdError.NOT_INITIALIZED, mEvents.Single().Error!.Code);

        mAds.Initialize("key");
        mUi.T.Host.RunFrames(2);
        mEvents.Clear();
        mAds.Load(AdFormat.Interstitial, INTER);
        mUi.T.Host.RunFor(1);
        Assert.Equal(AdEventKind.LoadFailed, mEvents.Single().Kind);
        Assert.Equal(AdError.NO_FILL, mEvents.Single().Error!.Code);
        Assert.False(mAds.IsReady(AdFormat.Interstitial, INTER));

        mAds.Show(AdFormat.Interstitial, INTER, "resume");
        // Still just the load failure: the failed show is reported in a later frame too.
        Assert.Single(mEvents);
        mUi.T.Host.RunFrames(2);
        Assert.Equal((AdEventKind.DisplayFailed, AdError.NOT_READY), (mEvents[^1].Kind, mEvents[^1].Error!.Code));
        Assert.Null(mAds.FullScreenAd);

        mAds.Fill = true;
        mAds.Load(AdFormat.Interstitial, INTER);
        mUi.T.Host.RunFor(1);
        // An earlier failure does not stick to the unit, so a new load succeeds once there is
        // fill.
        Assert.True(mAds.IsReady(AdFormat.Interstitial, INTER));
    }

    /// <summary>
    /// Both shows come in the same frame. The first takes the screen, and the refused one keeps its
    /// loaded ad for a later show.
    /// </summary>
    [Fact]
    public void A_second_full_screen_ad_fails_while_one_is_showing()
    {
        InitAndLoad(AdFormat.Interstitial, INTER);
        mAds.Load(AdFormat.Rewarded, RV);
        mUi.T.Host.RunFor(1);
        mAds.Show(AdFormat.Interstitial, INTER);
        mAds.Show(AdFormat.Rewarded, RV);
        mUi.T.Host.RunFrames(2);

        Assert.Equal(AdError.ALREADY_SHOWING, mEvents.Single(e => e.Kind == AdEventKind.DisplayFailed).Error!.Code);
        Assert.True(mAds.IsReady(AdFormat.Rewarded, RV));
    }

    [Fact]
    public void A_banner_shows_once_loaded_and_wanted_and_survives_scene_loads()
    {
        mAds.Initialize("key");
        mUi.T.Host.RunFrames(2);
        mAds.CreateBanner(BANNER, "bottom_banner", new Color(1, 1, 1, 0));
        // Asked for before loading is done, so the request is remembered and the banner appears
        // once loaded. CreateBanner starts the load itself.
        mAds.ShowBanner(BANNER);
        Assert.False(mAds.IsBannerVisible(BANNER));
        mUi.T.Host.RunFor(1);
        Assert.True(mAds.IsBannerVisible(BANNER));
        Assert.Equal([AdEventKind.Loaded, AdEventKind.Displayed, AdEventKind.RevenuePaid], Kinds(AdFormat.Banner));
        Assert.Equal("bottom_banner", mEvents[^1].Info!.Placement);

        mUi.T.Host.Scene.LoadScene();
        mUi.T.Host.RunFrame();
        Assert.True(mAds.IsBannerVisible(BANNER));
        mAds.HideBanner(BANNER);
        Assert.False(mAds.IsBannerVisible(BANNER));
        mAds.ShowBanner(BANNER);
        mUi.T.Host.RunFrames(2);
        // One payment for the first showing and one for showing it again after the hide.
        Assert.Equal(2, Kinds(AdFormat.Banner).Count(k => k == AdEventKind.RevenuePaid));
    }

    [Fact]
    public void A_banner_without_fill_never_appears()
    {
        mAds.Fill = false;
        mAds.Initialize("key");
        mUi.T.Host.RunFrames(2);
        mAds.CreateBanner(BANNER, "bottom_banner", Color.White);
        mAds.ShowBanner(BANNER);
        mUi.T.Host.RunFor(1);

        Assert.False(mAds.IsBannerVisible(BANNER));
        // Asking for the banner is not enough: without a loaded ad there is no Displayed or
        // RevenuePaid event.
        Assert.Equal([AdEventKind.LoadFailed], Kinds(AdFormat.Banner));
    }

    [Fact]
    public void Pre_bids_answer_by_fill_in_a_later_frame()
    {
        var prebid = new DesktopPreBidSdk(mUi.T.Host);
        var answers = new List<string>();
        prebid.Initialize("app");
        prebid.RequestBid("slot", 320, 480, r => answers.Add("ok " + r), e => answers.Add("error " + e));
        // Set before either answer arrives, yet the first request still succeeds, so fill is read
        // when the bid is requested.
        prebid.Fill = false;
        prebid.RequestBid("slot", 320, 50, r => answers.Add("ok " + r), e => answers.Add("error " + e));
        Assert.Empty(answers);
        mUi.T.Host.RunFrames(2);

        Assert.Equal(["ok desktop-bid:slot:320x480", "error no bid"], answers);
        // Refused requests are recorded too, in calling order.
        Assert.Equal([("slot", 320, 480), ("slot", 320, 50)], prebid.Requests);
    }
}
