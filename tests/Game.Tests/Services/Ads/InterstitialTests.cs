/*
 * Checks when the policy lets an interstitial onto the screen and what it records about it. Two
 * clocks matter: running frames moves loads, closes and retries, while the hand-moved device clock
 * decides the spacing between ads. Each test starts the policy, asks for an ad by placement name,
 * and then looks at the SDK's full-screen ad, the watch count and the ad log. A refused request
 * leaves the count and log untouched, except that a missing ad is logged.
 */
using Morvish.Scripts.Ads;
using Ninefold.Platform.Services.Ads;

namespace Ninefold.Game.Tests.Services.Ads;

/// <summary>Interstitials: spacing, the player's permission, a missing ad, retries and the ad-caused pause.</summary>
public sealed class InterstitialTests : AdsHarness
{
    [Theory]
    [InlineData(14.9, false)]
    [InlineData(15.0, true)]
    public void An_interstitial_waits_fifteen_seconds_after_the_last_one_closed(double gap, bool shown)
    {
        Start();
        Policy.ShowInterAds("normal_win");
        Assert.NotNull(Sdk.FullScreenAd);
        CloseAd();

        // The gap is measured from the close and includes its bound: 14.9 s refuses, 15.0 s shows.
        // The second of frames run by CloseAd doesn't count towards it.
        Clock(gap);
        Policy.ShowInterAds("pause_back_to_home");

        Assert.Equal(shown, Sdk.FullScreenAd != null);
        Assert.Equal(shown ? 2 : 1, User.InterAdWatched);
        Assert.Equal(shown ? ["AdStep imp inter normal_win", "AdStep imp inter pause_back_to_home"] : ["AdStep imp inter normal_win"], AdLog());
    }

    [Fact]
    public void A_rewarded_video_watched_to_its_end_restarts_the_spacing()
    {
        Start();
        Assert.True(Policy.ShowRvAds(GameAdsManager.PAUSE_RV));
        Seconds(DesktopAdsSdk.REWARDED_SECONDS + 1);
        CloseAd();

        // Five seconds after the video is too soon; ten more make fifteen. The refused request in
        // between must not restart the wait.
        Clock(5);
        Policy.ShowInterAds("diagonal_game_start");
        Assert.Null(Sdk.FullScreenAd);

        Clock(10);
        Policy.ShowInterAds("diagonal_game_start");
        Assert.NotNull(Sdk.FullScreenAd);
    }

    [Fact]
    public void No_interstitial_before_the_player_allows_ads_nor_over_one_on_screen()
    {
        Start();
        User.CanAdsShow = false;
        Policy.ShowInterAds("diagonal_game_start");
        Assert.Null(Sdk.FullScreenAd);
        Assert.Empty(AdLog());

        User.CanAdsShow = true;
        Policy.ShowInterAds("diagonal_game_start");
        var first = Sdk.FullScreenAd;
        // A minute is well past the spacing, so the ad already on screen is what stops the second
        // request.
        Clock(60);
        Policy.ShowInterAds("resume");

        Assert.Same(first, Sdk.FullScreenAd);
        Assert.Equal(1, User.InterAdWatched);
    }

    [Fact]
    public void Without_an_ad_nothing_is_shown_and_the_missing_ad_is_logged()
    {
        Sdk.Fill = false;
        Start();

        Policy.ShowInterAds("normal_win");

        Assert.Null(Sdk.FullScreenAd);
        Assert.Equal(0, User.InterAdWatched);
        Assert.Equal(["NoAdsLoad_Inter normal_win"], AdLog());
    }

    [Fact]
    public void Failed_loads_retry_after_a_back_off_doubling_up_to_64_seconds()
    {
        Sdk.Fill = false;
        var failures = new List<double>();
        Sdk.Events.Subscribe(e =>
        {
            if (e is { Kind: AdEventKind.LoadFailed, Format: AdFormat.Interstitial })
            {
                failures.Add(Test.Host.Time.Seconds);
            }
        });
        // Touching the policy starts the SDKs, so the subscription has to be in place first or
        // early failures could be missed.
        _ = Policy;

        // Each term is a back-off plus half a second for the load to fail, and the last two
        // seconds are slack. Eight failures give the seven waits compared below, with 64 appearing
        // twice to show the cap.
        Seconds(2.5 + 4.5 + 8.5 + 16.5 + 32.5 + 64.5 + 64.5 + 2);

        // Each retry waits its back-off, then the load itself takes its time to fail.
        var waits = failures.Zip(failures.Skip(1), (a, b) => b - a - DesktopAdsSdk.LOAD_SECONDS).ToList();
        Assert.Equal(8, failures.Count);
        Assert.All(waits.Zip([2.0, 4, 8, 16, 32, 64, 64]), w => Assert.Equal(w.Second, w.First, 1));
    }

    [Fact]
    public void The_ad_caused_pause_flag_clears_when_the_ad_closes_unless_the_application_is_paused()
    {
        Start();
        Policy.ShowInterAds("normal_win");
        Assert.True(Policy.IsShowAdPausedGame);
        CloseAd();
        Assert.False(Policy.IsShowAdPausedGame);

        // Fifteen seconds clear the spacing; otherwise the second ad would be refused and the
        // pause case not reached.
        Clock(15);
        Policy.ShowInterAds("normal_win");
        // The pause is set while the ad is still up, so the close finds the application paused and
        // must leave the flag on.
        Test.Host.Lifecycle.SetPaused(true);
        CloseAd();
        Assert.True(Policy.IsShowAdPausedGame);
    }
}
