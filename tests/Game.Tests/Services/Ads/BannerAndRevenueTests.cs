/*
 * Covers two things that follow from ads being displayed: whether the banner appears, and what
 * happens to the money each impression earns. Banner tests set the screen and permission before
 * the policy starts, then ask the desktop SDK what is visible. Revenue tests play rewarded videos
 * one after another and read the analytics records, the player record and the save folder. The
 * policy keeps a running total in the player record, reports and clears it at one cent, and writes
 * smaller totals to disk only now and then.
 */
using Brennix;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Services.Analytics;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.Services.Ads;

/// <summary>The banner by screen shape and the player's permission.</summary>
public sealed class BannerTests : AdsHarness
{
    private string BannerId => AdsSettings.Build.BannerAdUnitId;

    /// <summary>
    /// The phone at 960/540, about 1.78, gets a banner, while 1.25 and 1.3 are too squat. A tablet
    /// gets one even at 1.25, with the larger 728 by 90 bid. The bid is requested and attached to
    /// the ad unit even in the rows where the banner stays hidden.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false, true, 320, 50)]
    [InlineData(800, 1000, false, false, 320, 50)]
    [InlineData(1000, 1300, false, false, 320, 50)]
    [InlineData(800, 1000, true, true, 728, 90)]
    public void The_banner_shows_on_a_tablet_or_a_tall_phone(int width, int height, bool tablet, bool visible, int bidWidth, int bidHeight)
    {
        Test.Host.Device.SetScreen(width, height);
        Sdk.IsTablet = tablet;

        // The policy asks for the banner before the SDK has made it; it shows once made.
        Start();

        Assert.Equal(visible, Sdk.IsBannerVisible(BannerId));
        Assert.Contains(Services.PreBid.Requests, r => r.Width == bidWidth && r.Height == bidHeight);
        Assert.True(Sdk.LocalExtrasOf(AdFormat.Banner, BannerId).ContainsKey(IPreBidSdk.RESPONSE_KEY));
    }

    [Fact]
    public void Windows_show_and_hide_the_banner_once_the_player_allows_ads()
    {
        User.CanAdsShow = false;
        Start();
        Assert.False(Sdk.IsBannerVisible(BannerId));

        // Permission is granted after the policy has started, so the banner has to be asked for
        // again; a short run of frames then lets it appear. Hiding needs no frame.
        User.CanAdsShow = true;
        Policy.ShowBanner();
        Seconds(0.1);
        Assert.True(Sdk.IsBannerVisible(BannerId));

        Policy.HideBanner();
        Assert.False(Sdk.IsBannerVisible(BannerId));
    }
}

/// <summary>Paid impressions to analytics and attribution, and the accumulated revenue report.</summary>
public sealed class RevenueTests : AdsHarness
{
    public RevenueTests()
        : base(canAdsShow: false)
    {
    }

    [Fact]
    public void Each_paid_impression_goes_to_analytics_and_attribution()
    {
        Start();
        WatchVideo();

        var impression = Assert.Single(Analytics(AdsManager.AD_IMPRESSION));
        Assert.Equal(
            [
                "ad_platform=DesktopMediation", $"ad_source={DesktopAdsSdk.NETWORK_NAME}", $"ad_unit_name={AdsSettings.Build.RewardedAdUnitId}",
                "ad_format=REWARDED", "value=0.012", "currency=USD",
            ],
            impression.Parameters.Select(p => p.ToString()));
        var report = Assert.Single(Services.Analytics.Find(DesktopAnalytics.ATTRIBUTION, "ad_revenue"));
        Assert.Equal("mediation_sdk", report.Find("source")?.StringValue);
        Assert.Equal(0.012, report.Find("revenue")?.DoubleValue);
    }

    [Fact]
    public void Revenue_is_reported_once_it_reaches_a_cent_and_then_starts_again()
    {
        // Two videos make 0.008, under the cent, so nothing is reported. The third makes 0.012:
        // the whole total is sent, not just 0.01, and the stored sum returns to zero.
        Sdk.SetRevenue(AdFormat.Rewarded, 0.004);
        Start();
        WatchVideo();
        WatchVideo();
        Assert.Empty(Analytics(GameAdsManager.TOTAL_ADS_REVENUE));
        Assert.Equal(0.008f, User.TaichiAdsRevenue, 5);

        WatchVideo();

        var total = Assert.Single(Analytics(GameAdsManager.TOTAL_ADS_REVENUE));
        Assert.Equal(0.012, total.Find("value")!.Value.DoubleValue, 5);
        Assert.Equal("USD", total.Find("currency")?.StringValue);
        Assert.Equal(0f, User.TaichiAdsRevenue);
    }

    [Fact]
    public void Revenue_under_a_cent_is_saved_every_twentieth_impression()
    {
        // Twenty impressions of 0.0001 make 0.002, far below a cent, so the write at the twentieth
        // comes from the impression count and not from a report.
        Sdk.SetRevenue(AdFormat.Rewarded, 0.0001);
        Start();
        for (var i = 0; i < 19; i++)
        {
            WatchVideo();
        }

        Assert.False(OnDisk("/TaichiData"));

        WatchVideo();

        Assert.True(OnDisk("/TaichiData"));
        // A fresh player record registered on its own facade has to load its total from disk,
        // which proves the file holds the sum and not merely that it exists.
        var reloaded = PartialGame.NewPlayerRecord();
        new Ninefold.Platform.Notifications.Facade(_ => { }).RegisterProxy(reloaded);
        Assert.Equal(0.002f, reloaded.TaichiAdsRevenue, 5);
    }

    private bool OnDisk(string file) => new SaveStore(Test.DataFolder, new MemoryLog()).FileExists(file);

    // A paid impression comes with the show; the video is closed at once.
    private void WatchVideo()
    {
        // The tenth of a second lets the impression arrive before the close. CloseAd then runs
        // long enough for the next video to load, which the assert here relies on when called in a
        // loop.
        Assert.True(Policy.ShowRvAds(GameAdsManager.PAUSE_RV));
        Seconds(0.1);
        CloseAd();
    }
}
