/*
 * Drives the reward popup on the headless host that RewardRig builds, and checks the slots, the
 * player's stock, the analytics log and the notices sent. OpenPopup fills the popup and runs a
 * second, so the grant has already happened when a test regains control. Tests that compare stock
 * therefore read it before opening. Time moves only through Press, which runs one frame, and
 * through Seconds or WatchVideo, so the waits are built from the popup's own duration constants.
 */
using System.Numerics;
using Brennix.UI;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Rewards;

/// <summary>The reward popup: what it shows, that it grants on fill exactly once, doubling by a watched video, collecting.</summary>
public sealed class ChapRewardTests : RewardRig
{
    /// <summary>
    /// One kind uses the middle slot alone. Two kinds use the outer slots, each moved inwards by
    /// TWO_SLOT_SHIFT, and three use all the slots at their full distance. The x values are checked
    /// for hidden slots too, which is why the first row still lists both.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, float, float> Layouts => new()
    {
        // kinds, left, middle, right shown, left and right x
        { 1, false, true, false, -ChapRewardUITemplate.SLOT_X, ChapRewardUITemplate.SLOT_X },
        { 2, true, false, true, -ChapRewardUITemplate.SLOT_X + ChapRewardUI.TWO_SLOT_SHIFT, ChapRewardUITemplate.SLOT_X - ChapRewardUI.TWO_SLOT_SHIFT },
        { 3, true, true, true, -ChapRewardUITemplate.SLOT_X, ChapRewardUITemplate.SLOT_X },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_slots_follow_the_number_of_kinds(int kinds, bool left, bool middle, bool right, float leftX, float rightX)
    {
        (ItemType, ushort)[] all = [(ItemType.Undo, 2), (ItemType.Hint, 3), (ItemType.Bomb, 1)];
        // The slice keeps the first kinds in order, so the undo with its count of 2 is in each
        // bundle and the first caption reads X2 in all three cases.
        var popup = OpenPopup(new RewardDataWrapper(all[..kinds], false), "diagonal_reward1");

        Assert.Equal([left, middle, right], new[] { popup.left!, popup.middle!, popup.right! }.Select(s => s.GameObject.ActiveSelf));
        Assert.Equal(leftX, popup.left!.AnchoredPosition.X, 0.01f);
        Assert.Equal(rightX, popup.right!.AnchoredPosition.X, 0.01f);
        // Floating moves the height only.
        Assert.InRange(popup.left.AnchoredPosition.Y, ChapRewardUITemplate.SLOT_Y, ChapRewardUITemplate.SLOT_Y + ChapRewardUI.FLOAT_HEIGHT);
        // The first item of the bundle sits in the middle when it is alone, and otherwise on the
        // left.
        var first = kinds == 1 ? popup.middleText! : popup.leftText!;
        Assert.Equal("X2", first.Content);
    }

    [Fact]
    public void Items_are_granted_once_when_the_popup_is_filled_and_the_close_action_runs_once_after_closing()
    {
        var (hints, undos) = Stock(User);
        var closed = 0;
        var popup = OpenPopup(new RewardDataWrapper([(ItemType.Undo, 2), (ItemType.Hint, 2)], false), "pause_rv_reward", () => closed++);

        // Nothing has been pressed yet: filling the popup grants the items, and collecting only
        // plays the flight and closes.
        Assert.Equal((hints + 2, undos + 2), Stock(User));
        // The log keeps the bundle's order, undo (1) before hint (0), whereas Stock returns hints
        // first.
        Assert.Equal([(1L, 2L, "pause_rv_reward"), (0L, 2L, "pause_rv_reward")], GetTools());

        // A second press, during the flight or the exit animation, starts nothing more.
        Press(popup.normalMidGetButton);
        // Just past the collecting time the popup is in its exit animation but not yet gone, so
        // the next press lands in that gap.
        Seconds(ChapRewardUI.COLLECT_SECONDS + 0.05);
        Assert.True(UI.IsClosing(typeof(ChapRewardUI).FullName!));
        Press(popup.normalMidGetButton);
        Seconds(2);

        Assert.Null(Popup);
        Assert.Equal(1, closed);
        Assert.Equal((hints + 2, undos + 2), Stock(User));
        Assert.Equal(2, GetTools().Count);
        Assert.Contains(NotiName.REFRESH_BANNER, Notifier.Names());
    }

    [Fact]
    public void Doubling_grants_the_bundle_again_only_after_the_video_was_watched_and_only_once()
    {
        var hints = User.HintItemNum;
        // The flag true lets the bundle be doubled, which shows the doubling button in place of
        // the plain one.
        var popup = OpenPopup(new RewardDataWrapper([(ItemType.Hint, 2)], true), "diagonal_reward1");
        Assert.True(popup.doubleGetButton!.GameObject.ActiveSelf);
        Assert.False(popup.normalMidGetButton!.GameObject.ActiveSelf);

        Press(popup.doubleGetButton);
        // The video is still running here, so the stock holds just the first grant.
        Seconds(5);
        Assert.Equal(hints + 2, User.HintItemNum);

        WatchVideo();
        Assert.Equal(hints + 4, User.HintItemNum);
        Assert.False(popup.doubleGetButton.GameObject.ActiveSelf);
        Assert.True(popup.normalMidGetButton.GameObject.ActiveSelf);
        Assert.Equal("X4", popup.middleText!.Content);
        // Doubling grants the same bundle a second time: the log has two entries of 2, while the
        // caption shows the sum, 4.
        Assert.Equal([(0L, 2L, "diagonal_reward1"), (0L, 2L, "diagonal_reward1")], GetTools());

        // Sends the doubling notice again by hand. A bundle that was already doubled must not
        // grant a third time.
        GameFacade.Instance.SendNotification(NotiName.JUST_RECEIVE_BY_CHAP_REWARD);
        Assert.Equal(hints + 4, User.HintItemNum);
    }

    [Fact]
    public void A_bundle_that_may_not_be_doubled_ignores_a_doubling_notice_and_the_back_key()
    {
        var undos = User.UndoItemNum;
        var popup = OpenPopup(new RewardDataWrapper(ItemType.Undo, 3), "wheel_reward");
        Assert.False(popup.doubleGetButton!.GameObject.ActiveSelf);

        // The notice arrives without a video having been offered, so the stock must stay at the 3
        // undos granted on opening.
        GameFacade.Instance.SendNotification(NotiName.JUST_RECEIVE_BY_CHAP_REWARD);
        Test.Input.PressBack();
        Seconds(1);

        Assert.Equal(undos + 3, User.UndoItemNum);
        Assert.Same(popup, Popup);
    }

    [Fact]
    public void Collected_items_fly_to_the_collect_point_and_leave_sparks_that_go_back_to_the_pool()
    {
        var popup = OpenPopup(new RewardDataWrapper([(ItemType.Undo, 2), (ItemType.Hint, 2)], false), "diagonal_reward2");
        var end = popup.itemFlyEndTrans!.Position;
        Press(popup.normalMidGetButton);
        // The left item has just arrived and is still shown. Only X and Y are compared, as depth
        // plays no part in the flight's goal.
        Seconds(ChapRewardUI.FLY_SECONDS + 0.02);
        Assert.Equal(new Vector2(end.X, end.Y), new Vector2(popup.left!.Position.X, popup.left.Position.Y));

        // One step later the second item has landed as well, so there are two sparks, one for each
        // item.
        Seconds(ChapRewardUI.FLY_STEP + 0.05);
        Assert.False(popup.left.GameObject.ActiveSelf);
        Assert.Equal(2, popup.itemFlyEndTrans.GameObject.Children.Count(c => c.ActiveSelf));

        Seconds(1);
        Assert.Equal(0, popup.itemFlyEndTrans.GameObject.Children.Count(c => c.ActiveSelf));
    }
}
