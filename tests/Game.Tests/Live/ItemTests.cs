/*
 * Tests the item stocks, the reward bundles and the daily bonus. UseItem only counts the press and
 * reports whether the item is in stock, opening the offer window if not; ConsumeItem is what
 * lowers the stock and logs the use. Both AddItem and ConsumeItem send UPDATE_ITEM_INFO to the
 * board, with the animation on for adding and off for consuming. Hints and undos are the two
 * stocks kept, and each starts at 10 here.
 */
using BrennixGame;
using Morvish.Scripts.Game;
using Ninefold.Game.Tests.Engine.Flow;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Live;

public sealed class ItemTests : FlowTest
{
    private static ItemManager Items => ItemManager.Instance;

    [Fact]
    public void Using_an_item_counts_the_press_and_opens_the_offer_when_out_of_stock()
    {
        User.HintItemNum = 0;

        Assert.False(Items.UseItem(ItemType.Hint));
        Assert.True(Items.UseItem(ItemType.Undo));
        Assert.False(Items.UseItem(ItemType.Swap));

        // The hint press is counted although there was no hint to use.
        Assert.Equal((1, 1), (Game.SingleUseData.useHints, Game.SingleUseData.useUndos));
        Assert.Equal(
            [(GameWindowNames.GET_ITEM_VIEW, true, (object?)ItemType.Hint), (GameWindowNames.GET_ITEM_VIEW, true, ItemType.Swap)],
            Windows.Opened);
        // The undo stock is still 10, as a successful UseItem takes nothing.
        Assert.Equal((0, 10), (User.HintItemNum, User.UndoItemNum));
    }

    [Theory]
    [InlineData(ItemType.Hint, 3, 13, 10)]
    [InlineData(ItemType.Undo, 5, 10, 15)]
    [InlineData(ItemType.Bomb, 1, 10, 10)]
    public void Adding_items_changes_only_the_two_stocks_and_always_tells_the_board(ItemType type, ushort count, int hints, int undos)
    {
        Items.AddItem(type, count);

        Assert.Equal((hints, undos), (User.HintItemNum, User.UndoItemNum));
        var param = Assert.IsType<ItemParam>(Notifier.Bodies(NotiName.UPDATE_ITEM_INFO).Single());
        Assert.Equal((true, type), (param.isAnim, param.itemType));
    }

    [Fact]
    public void Stocks_stay_within_their_range()
    {
        // 10 + 65535 does not fit in a ushort; the stock stops at 65535 instead of wrapping round
        // to 9.
        Items.AddItem(ItemType.Hint, ushort.MaxValue);
        User.UndoItemNum = 0;
        // Taking 1 from 0 stays at 0 instead of wrapping to 65535.
        Items.ConsumeItem(ItemType.Undo, 1);

        Assert.Equal((ushort.MaxValue, 0), (User.HintItemNum, User.UndoItemNum));
    }

    [Fact]
    public void Consuming_an_item_logs_its_use()
    {
        Items.ConsumeItem(ItemType.Undo, 1);

        Assert.Equal((9, 1), (User.UndoItemNum, User.UseUndoCount));
        Assert.Equal(["UseUndo", "UseTools Undo 1"], Analytics.Sent);
        var param = Assert.IsType<ItemParam>(Notifier.Bodies(NotiName.UPDATE_ITEM_INFO).Single());
        Assert.False(param.isAnim);
    }

    [Fact]
    public void Bundles_list_their_items_in_the_popup_order()
    {
        var bundle = new RewardDataWrapper([(ItemType.Hint, 2), (ItemType.Undo, 2)], true);
        // Undo comes before Hint whatever order the bundle was given in.
        Assert.Equal([(ItemType.Undo, 2), (ItemType.Hint, 2)], bundle.GetRewardTupples());
        Assert.True(bundle.CanDouble);

        bundle.TwiceRewards();
        Assert.Equal([(ItemType.Undo, 4), (ItemType.Hint, 4)], bundle.GetRewardTupples());

        // A type given twice keeps its last count, 5, and is not summed to 7.
        Assert.Equal(5, new RewardDataWrapper([(ItemType.Hint, 2), (ItemType.Hint, 5)], false).hintNum);
        // Coin has no place in a bundle and is left out.
        Assert.Equal([(ItemType.Bomb, 1), (ItemType.Swap, 3)], new RewardDataWrapper([(ItemType.Swap, 3), (ItemType.Bomb, 1), (ItemType.Coin, 9)], false).GetRewardTupples());
        Assert.Empty(new RewardDataWrapper(ItemType.Coin, 4).GetRewardTupples());
        Assert.False(new RewardDataWrapper(ItemType.Undo, 4).CanDouble);

        // Twice 40000 is 80000, beyond a ushort, so the count stops at 65535.
        var big = new RewardDataWrapper(ItemType.Hint, 40000);
        big.TwiceRewards();
        Assert.Equal(ushort.MaxValue, big.hintNum);
    }

    [Fact]
    public void The_daily_bonus_is_due_after_the_local_midnight_following_the_claim()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2");
        Host.DeviceClock.LocalZone = zone;
        var bonus = DailyBonusManager.Instance;
        // With no claim recorded yet the bonus is due at once.
        Assert.True(bonus.CheckDailyBonus());

        // 23:59 local on 26 December, then 00:00:01 local on the 27th.
        var claim = new DateTimeOffset(2026, 12, 26, 23, 59, 0, TimeSpan.FromHours(2));
        User.LastGetDailyBonusTime = claim.ToUnixTimeSeconds();
        Host.DeviceClock.Set(claim.AddSeconds(30).UtcDateTime);
        Assert.False(bonus.CheckDailyBonus());
        // In UTC this is 22:00:01, still 26 December, and only 61 seconds after the claim. Neither
        // a UTC midnight nor a 24-hour wait would make the bonus due here.
        Host.DeviceClock.Set(claim.AddSeconds(61).UtcDateTime);
        Assert.True(bonus.CheckDailyBonus());
    }

    [Fact]
    public void Todays_bonus_is_five_undos_or_three_hints()
    {
        // Many draws, so that both outcomes turn up; the distinct pairs then show that each type
        // has one fixed count.
        var draws = Enumerable.Range(0, 200).Select(_ => DailyBonusManager.Instance.GetTodayDailyBonus()).ToList();

        Assert.Equal([(ItemType.Hint, (ushort)3), (ItemType.Undo, (ushort)5)], draws.Distinct().OrderBy(d => d.Type));
    }
}
