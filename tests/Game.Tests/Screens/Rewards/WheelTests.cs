/*
 * Spins the lucky wheel through its window and checks the angle it stops at, the player record and
 * the reward that follows. A spin is free or waits for a video, draws a slot, turns for SPIN
 * seconds, and then either raises the counts or brings the reward popup after a further wait. The
 * window and the record share the weights, so OnlySlot can fix the draw by editing the record
 * before the press. A won item's count goes up only after its popup has been collected, and until
 * then no new spin starts. Tests that spin twice must therefore wait out the popup, Collect and
 * RAISE_WAIT first.
 */
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Rewards;

/// <summary>The lucky wheel: the draw and its weights, where the wheel stops, free and video spins, upgrades, the day's six spins.</summary>
public sealed class WheelTests : RewardRig
{
    private const float SPIN = WheelViewTemplate.SPIN_SECONDS;
    /// <summary>
    /// The slots that hold items. Slots 1 and 4 are the upgrade slots, whose reward count is -1.
    /// </summary>
    private static readonly int[] ITEM_SLOTS = [0, 2, 3, 5];

    private WheelView Open()
    {
        Game.Windows!.OpenUIWindow(GameEntry.WHEEL_VIEW, true);
        Seconds(1);
        return UI.GetUI<WheelView>()!;
    }

    // Only this slot can be drawn; the wheel works on the record's own map.
    private void OnlySlot(int slot)
    {
        // ToList copies the keys, so the loop does not walk the map it is writing to.
        foreach (var key in User.WheelWeights.Keys.ToList())
        {
            User.WheelWeights[key] = key == slot ? 10 : 0;
        }
    }

    /// <summary>
    /// Suits only a spin that starts at once; with a video due, the wait would pass while the video
    /// was still playing.
    /// </summary>
    private void Spin(WheelView view)
    {
        Press(view.spinBtn);
        Seconds(SPIN + 0.1);
    }

    private static SceneObject Icon(WheelView view, int slot) => view.items[slot].GameObject.FindChild("ItemIcon")!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_wheel_stops_with_the_drawn_slot_under_the_pointer(int slot)
    {
        // The pictures are checked at rest, halfway through the turn and after the stop, because
        // they must counter the wheel's turning all along.
        var view = Open();
        OnlySlot(slot);
        AllUpright(view);
        Press(view.spinBtn);
        Seconds(SPIN / 2);
        AllUpright(view);
        Seconds(SPIN / 2 + 0.1);

        Assert.Equal(slot, view.RewardItemIndex);
        // Six slots lie 60 degrees apart and the wheel makes one full turn per second of the spin,
        // backwards. Slot 2 thus ends at 120 - 360 * SPIN; the angle is not folded into one turn.
        Assert.Equal(60f * slot - 360f * SPIN, view.wheel!.Transform.LocalRotationZ, 0.01f);
        var centre = view.wheel.Transform.Position;
        var icon = Icon(view, slot).Transform.Position;
        Assert.Equal(centre.X, icon.X, 0.5f);
        // The pointer is at the top, so the drawn icon must be straight above the centre and well
        // away from it.
        Assert.True(icon.Y > centre.Y + 200);
        AllUpright(view);
    }

    // Counts and pictures stand upright on screen wherever the wheel stops, so "x6" never reads "9x".
    private static void AllUpright(WheelView view)
    {
        foreach (var item in view.items)
        {
            foreach (var part in new[] { item.GameObject.FindChild("Count")!, item.GameObject.FindChild("ItemIcon")! })
            {
                // Folds the on-screen angle into 0 to 360: -90 becomes 270. A tiny negative turn
                // lands just below 360, so both ends count as upright.
                var turn = ((part.Transform.RotationZ % 360f) + 360f) % 360f;
                Assert.True(turn < 0.01f || turn > 359.99f, $"{item.GameObject.Name}/{part.Name} turned {turn}");
            }
        }
    }

    [Fact]
    public void Slots_are_drawn_in_proportion_to_their_weights()
    {
        var view = Open();
        // The weights add up to 260, so a weight of 10 expects about 1000 draws and a weight of
        // 100 about 10000.
        const int draws = 26000;
        var counts = new int[6];
        for (var i = 0; i < draws; i++)
        {
            // RandomReward only draws. Lowering the weight is left to UpdateRewardWeights, so the
            // proportions hold over the whole loop.
            view.RandomReward();
            counts[view.RewardItemIndex]++;
        }

        int[] weights = [100, 10, 100, 20, 10, 20];
        for (var slot = 0; slot < 6; slot++)
        {
            // For weight 100 the share is 0.385, and the margin of 0.012 is about four standard
            // deviations at this number of draws.
            Assert.InRange((double)counts[slot] / draws, weights[slot] / 260.0 - 0.012, weights[slot] / 260.0 + 0.012);
        }
    }

    [Theory]
    [InlineData(0, 2, 80)]
    [InlineData(2, 1, 90)]
    [InlineData(3, 4, 0)]
    [InlineData(3, 5, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(5, 6, -4)]
    public void A_won_slot_loses_chance_down_to_a_floor(int slot, int wins, int weight)
    {
        var view = Open();
        for (var i = 0; i < wins; i++)
        {
            view.UpdateRewardWeights(slot);
        }

        // Checked on both sides, as the window's weights and the record's must stay in step.
        Assert.Equal(weight, view.RewardWeights[slot]);
        Assert.Equal(weight, User.WheelWeights[slot]);
    }

    [Fact]
    public void The_first_spin_of_a_day_is_free_and_the_next_waits_for_a_watched_video_and_turns_the_whole_way()
    {
        var view = Open();
        var undos = User.UndoItemNum;
        Assert.Equal("0/6", view.spinCountText!.Content);
        Assert.False(view.rvIcon!.GameObject.ActiveSelf);
        Assert.Equal(I18N.T(WheelView.FREE_SPIN_CAPTION), view.spinBtnText!.Content);

        OnlySlot(2);
        Press(view.spinBtn);
        Assert.True(view.Spinning);
        // Touches are locked for as long as the wheel turns, and the lock must be fully released
        // at the stop.
        Assert.True(UI.LockTouchCount > 0);
        Seconds(SPIN + 0.1);
        Assert.Equal(0, UI.LockTouchCount);
        Assert.Equal(1, User.UsedWheelCount);
        Assert.Contains(NotiName.REFRESH_WHEEL_RED_TIP, Notifier.Names());
        Assert.Equal("1/6", view.spinCountText.Content);
        Assert.True(view.rvIcon.GameObject.ActiveSelf);

        // The slot's 5 undos come in the popup, and the slot then shows one more.
        Seconds(WheelView.DARK_POPUP_WAIT);
        Assert.Equal(undos + 5, User.UndoItemNum);
        Assert.Equal([(1L, 5L, WheelView.WHEEL_REWARD)], GetTools());
        Collect();
        // The raise starts after the popup has gone, so the slot goes from 5 to 6 only after this
        // wait.
        Seconds(WheelView.RAISE_WAIT + 0.6);
        Assert.Equal("x6", view.items[2].countText!.Content);
        Assert.Equal(6, User.WheelRewardCount[2]);
        Assert.False(view.RewardPending);

        OnlySlot(3);
        Press(view.spinBtn);
        // One spin is used, so the press opens a video and the wheel waits for its reward.
        Assert.False(view.Spinning);
        Assert.NotNull(Services.Ads.FullScreenAd);
        WatchVideo();
        Assert.True(view.Spinning);
        // WatchVideo runs on for a second after the video, so the spin is already under way and
        // SPIN seconds take it past its end.
        Seconds(SPIN);
        Assert.Equal(60f * 3 - 360f * SPIN, view.wheel!.Transform.LocalRotationZ, 0.01f);
        Assert.Equal(2, User.UsedWheelCount);
    }

    [Fact]
    public void A_second_spin_starts_from_the_resting_angle_within_one_turn()
    {
        var view = Open();
        OnlySlot(2);
        Spin(view);
        // Makes the next spin free, so no video stands between the press and the turn.
        User.IsUpgradeWheel = true;
        // Slot 2 has already been drawn and its reward is on the way, so changing the weights now
        // affects the next draw alone.
        OnlySlot(3);
        Seconds(WheelView.DARK_POPUP_WAIT);
        Collect();
        Seconds(WheelView.RAISE_WAIT + 0.6);

        Press(view.spinBtn);
        Test.Host.RunFrame();
        // The wheel rested at 120 - 360 * SPIN. The new spin must first fold that into one turn,
        // or the turns would add up from spin to spin.
        Assert.InRange(view.wheel!.Transform.LocalRotationZ, 0, 360);
        Seconds(SPIN);
        Assert.Equal(60f * 3 - 360f * SPIN, view.wheel.Transform.LocalRotationZ, 0.01f);
    }

    [Fact]
    public void An_upgrade_raises_every_count_is_not_counted_and_makes_the_next_spin_free()
    {
        var view = Open();
        // With three spins used the next one is not free, hence the video below.
        User.UsedWheelCount = 3;
        OnlySlot(1);
        Press(view.spinBtn);
        WatchVideo();
        Seconds(SPIN + 0.6);

        // Each item count goes up by one, such as 3 to 4 in slot 0, while the upgrade slots keep
        // their -1.
        Assert.Equal([4, -1, 6, 7, -1, 11], User.WheelRewardCount);
        Assert.Equal(["x4", "x6", "x7", "x11"], ITEM_SLOTS.Select(i => view.items[i].countText!.Content));
        Assert.Equal(3, User.UsedWheelCount);
        Assert.True(User.IsUpgradeWheel);
        Assert.False(view.rvIcon!.GameObject.ActiveSelf);

        var undos = User.UndoItemNum;
        OnlySlot(5);
        Press(view.spinBtn);
        Assert.True(view.Spinning);
        // The free spin is spent when the wheel starts, not when it stops.
        Assert.False(User.IsUpgradeWheel);
        Seconds(SPIN + WheelView.DARK_POPUP_WAIT + 0.1);
        Assert.Equal(4, User.UsedWheelCount);
        // The raised count of 11 is what is paid out; slot 5 then goes up once more, to 12.
        Assert.Equal(undos + 11, User.UndoItemNum);
        Collect();
        Seconds(WheelView.RAISE_WAIT + 0.6);
        Assert.Equal("x12", view.items[5].countText!.Content);
    }

    [Fact]
    public void After_six_counted_spins_the_button_counts_down_to_midnight_and_a_new_local_day_gives_them_back()
    {
        // Marks the wheel as already opened today, so opening it does not hand the six spins back.
        User.LastOpenWheelTime = NOW;
        User.UsedWheelCount = 6;
        var view = Open();

        Assert.False(view.spinBtn!.Interactable);
        Assert.False(view.spinCountText!.GameObject.ActiveSelf);
        // The zone is UTC and NOW is noon, so at 12:00:10 there are 11:59:50 left. The wait of
        // just over a second lets the button refresh its text.
        At(NOW + 10);
        Seconds(1.05);
        Assert.Equal("11:59:50", view.spinBtnText!.Content);
        Press(view.spinBtn);
        Assert.False(view.Spinning);

        // Five seconds past midnight. The window has stayed open, so the new day must be noticed
        // without reopening it.
        At(NOW + 12 * 3600 + 5);
        Seconds(1.05);
        Assert.True(view.spinBtn.Interactable);
        Assert.Equal("0/6", view.spinCountText.Content);
        Assert.Equal(0, User.UsedWheelCount);
    }

    [Fact]
    public void The_back_key_waits_for_the_spin_and_a_counted_spin_brings_its_reward_after_the_wheel_closed_with_no_spin_between()
    {
        var view = Open();
        var hints = User.HintItemNum;
        OnlySlot(0);
        Press(view.spinBtn);
        Seconds(1);
        // One second into the spin the back key is ignored; the same key closes the window once
        // the wheel has stopped.
        Test.Input.PressBack();
        Seconds(1);
        Assert.Same(view, UI.GetUI<WheelView>());

        Seconds(SPIN);
        // While the reward is on its way even a free spin waits.
        User.IsUpgradeWheel = true;
        Press(view.spinBtn);
        Assert.False(view.Spinning);
        Assert.True(view.RewardPending);
        Test.Input.PressBack();
        Seconds(1);
        Assert.Null(UI.GetUI<WheelView>());
        Assert.Contains(NotiName.REFRESH_BANNER, Notifier.Names());

        // The pending reward does not depend on the window: slot 0 still pays its 3 hints after
        // the wheel has closed.
        Seconds(WheelView.DARK_POPUP_WAIT);
        Assert.Equal(hints + 3, User.HintItemNum);
    }
}
