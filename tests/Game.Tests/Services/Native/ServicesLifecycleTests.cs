/*
 * Launches the game with the desktop services connected, then pauses and resumes it to see how
 * reminders and ads react. The services are connected before Launch so that start-up finds them,
 * and ads are allowed before the first second runs. Tests switch the pause state through the
 * host's Lifecycle and read the result from mServices and User.
 */
using Brennix.UI;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Ninefold.Game.Tests.Shell.Startup;
using Ninefold.Platform.Services;

namespace Ninefold.Game.Tests.Services.Native;

/// <summary>The desktop services handed to a real start-up: the application's pause and resume reach reminders and ads.</summary>
public sealed class ServicesLifecycleTests : StartupHarness, IDisposable
{
    private readonly DesktopServices mServices;

    public ServicesLifecycleTests()
    {
        mServices = new DesktopServices(Test.Host);
        GameComposition.Connect(mServices);
        Launch();
        User.CanAdsShow = true;
        Test.Host.RunFor(1);
    }

    /// <summary>
    /// Listing IDisposable again on the class brings the runner's interface call here. The services
    /// are released first, and the plain Dispose call then runs the harness's own teardown.
    /// </summary>
    void IDisposable.Dispose()
    {
        mServices.Dispose();
        Dispose();
    }

    [Fact]
    public void Start_up_starts_the_ad_sdks()
    {
        Assert.True(mServices.Ads.IsInitialized);
        Assert.True(mServices.PreBid.IsInitialized);
        Assert.Same(GameAdsManager.Instance, CoreGameView.Banner);
    }

    [Theory]
    [InlineData(true, true, 60)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_pause_schedules_reminders_when_the_player_allows_them_and_a_resume_cancels_them(bool popNoti, bool enabled, int count)
    {
        // Both the player's setting and the device's permission are needed; either one off leaves
        // the schedule empty.
        User.PopNoti = popNoti;
        mServices.Notifications.AreNotificationsEnabled = enabled;

        Test.Host.Lifecycle.SetPaused(true);
        Assert.Equal(count, mServices.Notifications.Scheduled.Count);

        Test.Host.Lifecycle.SetPaused(false);
        Assert.Empty(mServices.Notifications.Scheduled);
    }

    [Fact]
    public void A_resume_offers_an_interstitial_unless_the_pause_came_while_an_ad_was_up()
    {
        Test.Host.Lifecycle.SetPaused(true);
        Test.Host.Lifecycle.SetPaused(false);
        var resumeAd = mServices.Ads.FullScreenAd;
        Assert.NotNull(resumeAd);

        // The player leaves the window and comes back while that ad is still on screen.
        Test.DeviceClock.Advance(TimeSpan.FromMinutes(1));
        Test.Host.Lifecycle.SetPaused(true);
        Test.Host.Lifecycle.SetPaused(false);
        // As much time has passed as before the second ad below, so it is the ad on screen that
        // holds a new one back.
        Assert.Same(resumeAd, mServices.Ads.FullScreenAd);

        Test.Host.Scene.Destroy(resumeAd!);
        Test.Host.RunFor(1);
        Test.DeviceClock.Advance(TimeSpan.FromMinutes(1));
        Test.Host.Lifecycle.SetPaused(true);
        Test.Host.Lifecycle.SetPaused(false);
        Assert.NotNull(mServices.Ads.FullScreenAd);
        // Three resumes but two ads: the one in the middle offered nothing.
        Assert.Equal(2, User.InterAdWatched);
    }
}
