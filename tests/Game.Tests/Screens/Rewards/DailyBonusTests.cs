/*
 * Follows the daily bonus from its window through the reward popup to the action that continues
 * the start-up chain. The window draws a hint or an undo bonus, so tests read its type and count
 * after opening and branch on them. Claiming closes the window and opens the popup, which does the
 * granting; the next action runs once that popup has been collected. The device clock stands still
 * while frames run and moves only through At, which lets the tests check the day's edge to the
 * second.
 */
using Brennix.UI;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Rewards;

/// <summary>The daily bonus window: once per local day, doubled by a watched video, handed to the reward popup, then the chain goes on.</summary>
public sealed class DailyBonusTests : RewardRig
{
    // India: the local day starts at 18:30 UTC.
    private static readonly TimeZoneInfo KOLKATA = TimeZoneInfo.CreateCustomTimeZone("IST", TimeSpan.FromHours(5.5), "IST", "IST");

    // 2026-01-01 18:29:59 UTC, 23:59:59 in Kolkata.
    private const long LAST_SECOND_OF_THE_DAY = 1767292199;

    public DailyBonusTests()
        : base(KOLKATA)
    {
    }

    /// <summary>
    /// Hands next to the window as its opening argument and runs a second for the opening
    /// animation.
    /// </summary>
    private DailyBonusGetView Open(Action next)
    {
        Game.Windows!.OpenUIWindow(GameEntry.DAILY_BONUS_GET_VIEW, true, next);
        Seconds(1);
        return UI.GetUI<DailyBonusGetView>()!;
    }

    [Fact]
    public void Claiming_grants_the_bonus_once_through_the_popup_and_no_bonus_is_due_until_the_next_local_day()
    {
        // The clock is set before the claim because the claim stores this time, and the next due
        // day is worked out from it.
        At(LAST_SECOND_OF_THE_DAY);
        var next = 0;
        var (hints, undos) = Stock(User);
        var view = Open(() => next++);
        var (type, count) = (view.ItemType, view.ItemNum);
        Assert.Contains(type, new[] { ItemType.Hint, ItemType.Undo });
        Assert.Equal("+" + count, view.num!.Content);
        Assert.DoesNotContain(' ', view.title!.Content);

        Press(view.claim);
        // A second press must not claim again; the single log entry below proves it.
        Press(view.claim);
        Seconds(1);

        Assert.Equal(LAST_SECOND_OF_THE_DAY, User.LastGetDailyBonusTime);
        Assert.Null(UI.GetUI<DailyBonusGetView>());
        Assert.Equal(type == ItemType.Hint ? (hints + count, undos) : (hints, undos + count), Stock(User));
        Assert.Equal([((long)type, (long)count, DailyBonusGetView.DAILY_BONUS)], GetTools());
        Assert.False(Popup!.doubleGetButton!.GameObject.ActiveSelf);
        // The chain waits for the popup, so next has not run while the popup is still open.
        Assert.Equal(0, next);

        Collect();
        Assert.Equal(1, next);
        Assert.False(DailyBonusManager.Instance.CheckDailyBonus());
        // This is exactly midnight in Kolkata, 00:00:00, and the bonus is not due yet. It becomes
        // due one second later, at 00:00:01.
        At(LAST_SECOND_OF_THE_DAY + 1);
        Assert.False(DailyBonusManager.Instance.CheckDailyBonus());
        At(LAST_SECOND_OF_THE_DAY + 2);
        Assert.True(DailyBonusManager.Instance.CheckDailyBonus());
    }

    [Fact]
    public void A_watched_video_doubles_the_bonus_once_and_the_popup_grants_the_doubled_count_without_a_second_offer()
    {
        var view = Open(() => { });
        var (type, count) = (view.ItemType, view.ItemNum);
        var before = type == ItemType.Hint ? User.HintItemNum : User.UndoItemNum;

        Press(view.doubleClaim);
        Seconds(3);
        Assert.Equal("+" + count, view.num!.Content);
        WatchVideo();
        // Repeats the notice that the video has already caused; the count must stay at twice the
        // first value, not four times.
        GameFacade.Instance.SendNotification(NotiName.UPDATE_DAILY_BONUS_DOUBLE);

        Assert.Equal(count * 2, view.ItemNum);
        // Three hints become 6 and five undos become 10.
        Assert.Equal(type == ItemType.Hint ? "+6" : "+10", view.num.Content);
        Assert.False(view.doubleClaim!.GameObject.ActiveSelf);

        Press(view.claim);
        Seconds(1);
        // The popup grants the doubled count in one go, so before is compared with the full
        // double.
        Assert.Equal(before + count * 2, type == ItemType.Hint ? User.HintItemNum : User.UndoItemNum);
        Assert.False(Popup!.doubleGetButton!.GameObject.ActiveSelf);
        Assert.Equal(ChapRewardUI.PREFIX + (count * 2), Popup.middleText!.Content);
    }

    [Fact]
    public void The_back_key_does_nothing()
    {
        var view = Open(() => { });
        Test.Input.PressBack();
        Seconds(1);
        Assert.Same(view, UI.GetUI<DailyBonusGetView>());
    }
}
