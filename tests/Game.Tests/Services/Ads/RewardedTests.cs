/*
 * Checks that a rewarded video pays the placement that asked for it, and pays nothing if it is cut
 * short or can't play. A test starts the policy, requests a video by placement, and runs frames up
 * to or past the video's length. The reward then shows up as a notification, as items in the
 * player record, as a closed window or as a change of game state. The recorder and the fake
 * windows keep everything they receive, so an unwanted or repeated reward stays visible.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Ninefold.Platform.Services.Ads;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Services.Ads;

/// <summary>Rewarded videos: the reward of each placement, only for a video watched to its end, and the missing-video paths.</summary>
public sealed class RewardedTests : AdsHarness
{
    [Theory]
    [InlineData(GameAdsManager.PAUSE_RV, NotiName.PAUSE_RV_ITEM_REWARD)]
    [InlineData(GameAdsManager.SPIN_WHEEL_RV, NotiName.FREE_SPIN_RV)]
    [InlineData(GameAdsManager.DAILY_BONUS_DOUBLE, NotiName.UPDATE_DAILY_BONUS_DOUBLE)]
    [InlineData(ConstDefine.TWICE_REWARD, NotiName.JUST_RECEIVE_BY_CHAP_REWARD)]
    public void A_video_watched_to_its_end_pays_its_placement(string placement, string notification)
    {
        Start();
        Assert.True(Policy.ShowRvAds(placement));
        // The first wait stops a second short of the end and the next runs a second past it, so
        // the reward is tied to the end of the video. Comparing the filtered names with a single
        // entry also rules out a double payment.
        Seconds(DesktopAdsSdk.REWARDED_SECONDS - 1);
        Assert.DoesNotContain(notification, Notifier.Names());

        Seconds(2);

        Assert.Equal([notification], Notifier.Names().Where(n => n == notification));
        Assert.Equal(1, User.RvAdWatched);
        Assert.Equal([$"AdStep imp rv {placement}"], AdLog());
        Assert.True(Policy.IsRvPlayed);
    }

    [Theory]
    [InlineData(GameAdsManager.RV_GET_HINT, ItemType.Hint, 3)]
    [InlineData(GameAdsManager.RV_GET_UNDO, ItemType.Undo, 5)]
    public void The_item_offer_grants_its_items_and_closes(string placement, ItemType item, int count)
    {
        Start();
        // Counts are read before the video, so the checks hold whatever a new player starts with;
        // the item that wasn't offered must stay unchanged.
        var hints = User.HintItemNum;
        var undos = User.UndoItemNum;
        Policy.ShowRvAds(placement);
        Seconds(DesktopAdsSdk.REWARDED_SECONDS + 1);

        Assert.Equal(item == ItemType.Hint ? hints + count : hints, User.HintItemNum);
        Assert.Equal(item == ItemType.Undo ? undos + count : undos, User.UndoItemNum);
        Assert.Contains($"GetTools {(long)item} {count} {GameAdsManager.RV_TOOLS_SOURCE} 0", AdLog());
        Assert.Equal([GameWindowNames.GET_ITEM_VIEW], Windows.Closed);
    }

    [Fact]
    public void The_lose_window_video_revives_the_game()
    {
        Start();
        Policy.ShowRvAds(GameAdsManager.LOSE_ADD_REVIVE);
        Seconds(DesktopAdsSdk.REWARDED_SECONDS + 1);

        Assert.Equal(GameState.Running, Game.GameState);
        Assert.Equal([GameWindowNames.CALENDAR_GAME_LOSE_VIEW], Windows.Closed);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_placement_gets_its_own_reward()
    {
        Start();
        Policy.ShowRvAds(GameAdsManager.RV_GET_HINT);
        Seconds(5);
        CloseAd();
        // Waiting a full video length after the early close shows that no reward arrives late.
        Seconds(DesktopAdsSdk.REWARDED_SECONDS);
        Assert.Equal(0, User.RvAdWatched);
        Assert.Empty(Windows.Closed);

        Policy.ShowRvAds(GameAdsManager.PAUSE_RV);
        Seconds(DesktopAdsSdk.REWARDED_SECONDS + 1);

        Assert.Contains(NotiName.PAUSE_RV_ITEM_REWARD, Notifier.Names());
        // The hint reward would have closed the item window. An empty list here proves that the
        // abandoned placement wasn't paid along with the pause reward.
        Assert.Empty(Windows.Closed);
    }

    [Fact]
    public void Without_a_video_the_player_sees_a_toast_and_the_missing_video_is_logged_at_most_every_30_seconds()
    {
        Sdk.Fill = false;
        Start();

        Assert.False(Policy.ShowRvAds(GameAdsManager.PAUSE_RV));
        Seconds(0.5);
        Assert.Equal([GameAdsManager.AD_FAIL_TEXT], Toasts());
        // The first miss is logged at 0 s. At exactly 30 s the next one is still held back, and at
        // 30.1 s the third is logged, so the spin wheel request is absent from the log.
        Clock(30);
        Assert.False(Policy.ShowRvAds(GameAdsManager.SPIN_WHEEL_RV));
        Clock(0.1);
        Assert.False(Policy.ShowRvAds(GameAdsManager.DAILY_BONUS_DOUBLE));

        Assert.Equal(["NoAdsLoad_Rv pause_rv", "NoAdsLoad_Rv daily_bonus_double"], AdLog());
        Assert.False(Policy.IsRvPlayed);
    }

    [Fact]
    public void A_video_that_fails_to_show_tells_the_player()
    {
        Start();
        // An interstitial already fills the screen, so the video can't be shown. The request still
        // returns true, because the failure is known only afterwards; the toast is how the player
        // learns of it.
        Policy.ShowInterAds("normal_win");
        Assert.True(Policy.ShowRvAds(GameAdsManager.PAUSE_RV));
        Seconds(0.5);

        Assert.Equal([GameAdsManager.AD_FAIL_TEXT], Toasts());
        Assert.Equal(0, User.RvAdWatched);
    }
}
