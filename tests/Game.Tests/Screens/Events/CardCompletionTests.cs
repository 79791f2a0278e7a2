using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Events;

public sealed class CardCompletionTests : EventScreenTest
{
    // The map as the win window leaves it: the last level of the first card has just been won on card 0.
    private LevelView WinLastLevelOfFirstCard()
    {
        var map = OpenMap();
        Manager.CloseUIWindow(map, false, null);
        Game.cardIndexWhenEnterLevel = 0;
        // The level just won is the chosen one; saving a record refreshes the chosen one from the engine.
        Events.CurEventLevelId = 8;
        foreach (var level in Enumerable.Range(0, 9))
        {
            Events.AddEventData(level, new BrennixGame.EventActivityDataStruct(level)).isCompleted = true;
        }
        return OpenMapFromWin();
    }

    private LevelView OpenMapFromWin()
    {
        var map = (LevelView)GameWindows.Open(EventLook.LEVEL_VIEW, EventLook.FROM_WIN)!;
        Frames(1);
        return map;
    }

    [Fact]
    public void A_completed_card_is_celebrated_then_unlocked_with_its_reward()
    {
        var map = WinLastLevelOfFirstCard();
        Assert.True(Manager.LockTouchCount > 0);
        Seconds(0.2);
        Assert.Equal("9/9", Shown(map.progress));
        Assert.Contains(EventLook.SND_GAME_WIN, Notifier.Bodies(NotiName.PLAY_SOUND));

        Seconds(5.5);
        Assert.Null(Window<CompleteCardRewardView>());
        Assert.Empty(Events.AllUnlockCardData);

        Seconds(1);
        Assert.Contains("tex_" + EVENT + "_card_0", Events.AllUnlockCardData.Keys);
        Assert.True(User.HasNewAward);
        Assert.Equal(1, Cards.CurCardIndex);
        Assert.Equal(0, Manager.LockTouchCount);
        var reward = Window<CompleteCardRewardView>();
        Assert.NotNull(reward);
    }

    [Fact]
    public void The_reward_adds_five_hints_once_and_collecting_it_pages_to_the_next_card_and_leaves_the_touch_lock_balanced()
    {
        var hints = User.HintItemNum;
        var map = WinLastLevelOfFirstCard();
        Seconds(7.5);
        var reward = Window<CompleteCardRewardView>()!;
        Assert.Equal(hints + CompleteCardRewardView.REWARD_HINTS, User.HintItemNum);

        Test.Input.PressBack();
        Seconds(1);
        Assert.NotNull(Window<CompleteCardRewardView>());

        Tap(reward.collectBtn);
        Seconds(2);

        Assert.Equal(hints + CompleteCardRewardView.REWARD_HINTS, User.HintItemNum);
        Assert.Null(Window<CompleteCardRewardView>());
        Assert.Equal(1, map.pageView!.currentPageIndex);
        Assert.False(Showing(map.winEffect));
        // The closing releases no second time: the shared counter stays at 0, not below it.
        Assert.Equal(0, Manager.LockTouchCount);
    }

    [Fact]
    public void A_win_that_leaves_the_card_open_only_updates_the_progress()
    {
        var map = OpenMap();
        Manager.CloseUIWindow(map, false, null);
        Game.cardIndexWhenEnterLevel = 0;
        Complete(0);

        OpenMapFromWin();
        Seconds(8);

        Assert.Equal("1/9", Shown(map.progress));
        Assert.Null(Window<CompleteCardRewardView>());
        Assert.Empty(Events.AllUnlockCardData);
        Assert.Equal(0, Manager.LockTouchCount);
    }

    [Fact]
    public void A_card_won_but_cut_short_before_its_unlock_is_completed_when_the_map_next_opens()
    {
        // The game went down while the map celebrated the card's last level: the levels are saved, the card is not.
        Complete(Enumerable.Range(0, 9).ToArray());
        Assert.Equal(1, Cards.CurCardIndex);
        var hints = User.HintItemNum;

        var map = OpenMap();
        Seconds(7);

        Assert.Equal(["tex_" + EVENT + "_card_0"], Events.AllUnlockCardData.Keys);
        var reward = Window<CompleteCardRewardView>()!;
        Tap(reward.collectBtn);
        Seconds(2);
        Assert.Equal(hints + CompleteCardRewardView.REWARD_HINTS, User.HintItemNum);
        Assert.Equal(1, map.pageView!.currentPageIndex);
        Assert.Equal(0, Manager.LockTouchCount);

        // Once unlocked, the card is not celebrated again.
        Manager.CloseUIWindow(map, false, null);
        OpenMap();
        Seconds(8);
        Assert.Null(Window<CompleteCardRewardView>());
    }
}
