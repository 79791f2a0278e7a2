/*
 * Tests how the card map turns completed levels into a current card, a cell and a next level. An
 * event has three cards of 9, 9 and 16 cells, so its 34 levels start at 0, 9 and 18. Launch sets
 * the clock and starts both managers, and Complete adds finished records. The current card moves
 * only when UpdateCardMapIndex runs, so tests call it after completing levels.
 */
using BrennixGame;
using Morvish.Scripts.Game;

namespace Ninefold.Game.Tests.Live.Events;

public sealed class CardMapTests : EventTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(17, 1)]
    [InlineData(18, 2)]
    [InlineData(33, 2)]
    [InlineData(34, 2)]
    public void The_current_card_follows_the_count_of_completed_levels(int completed, int card)
    {
        // Nine completed levels here are 25 to 33, none of them on card 0, yet the result is card
        // 1: the count decides, not which levels are done. At 34 the index stays on the last card,
        // 2.
        Launch(IN_SNOW);
        // Completed anywhere, not in a run: the last levels first.
        Complete([.. Enumerable.Range(34 - completed, completed)]);

        Assert.Equal(card, Cards.UpdateCardMapIndex());
        Assert.Equal(card, Cards.CurCardIndex);
    }

    [Fact]
    public void Level_settings_come_from_the_event_s_own_table()
    {
        Launch(IN_SNOW);
        var first = Cards.GetConfigById(1)!;
        Assert.Equal((1, 1, 160), (first.id, first.diff, first.target));
        Assert.Null(Cards.GetConfigById(35));

        Events.CurEventParam = Named("20230702_summerfest");
        int festival = Cards.GetConfigById(3)!.diff;
        Events.CurEventParam = Named("20240801_summerfrenzy");
        int frenzy = Cards.GetConfigById(3)!.diff;
        Assert.Equal((1, 2), (festival, frenzy));

        // A name without a table gives no settings, and the card index falls back to 0.
        Events.CurEventParam = Named("20990101_unknown");
        Assert.Null(Cards.GetConfigById(1));
        Assert.Equal(0, Cards.UpdateCardMapIndex());
    }

    [Fact]
    public void The_cell_of_the_chosen_level_is_counted_from_its_card()
    {
        Launch(IN_SNOW);
        Complete([.. Enumerable.Range(0, 9)]);
        Cards.UpdateCardMapIndex();

        Events.CurEventLevelId = 12;

        // Level 12 lies on card 1, which starts at level 9, so its cell is 12 - 9 = 3.
        Assert.Equal((12, 3), (User.CurEventLevelId, Cards.GetCardGridIndexByLevel()));
    }

    [Fact]
    public void The_next_level_is_the_first_open_one_of_the_current_card()
    {
        Launch(IN_SNOW);
        Complete(0, 1, 3);
        Assert.Equal((2, 3), (Events.GetNextUnlockLevel(), Events.GetCompletedNumByCardIndex(0)));

        Complete(2, 4, 5, 6, 7, 8);
        // Card 0 is full but still current, so there is no open level to give and the answer is 0.
        // After the update card 1 is current and the answer is 9.
        Assert.Equal(0, Events.GetNextUnlockLevel());
        Cards.UpdateCardMapIndex();
        Assert.Equal(9, Events.GetNextUnlockLevel());
    }

    [Fact]
    public void All_levels_are_done_only_when_every_level_has_a_completed_record()
    {
        Launch(IN_SNOW);
        Complete([.. Enumerable.Range(0, 33)]);
        // The 34th record exists but is still open, so having a record is not enough.
        Events.AddEventData(33, new EventActivityDataStruct(33));
        Assert.False(Events.IsAllCompleted());

        Events.GetEventDataStruct(33)!.isCompleted = true;
        Assert.True(Events.IsAllCompleted());
    }

    private static EventParam Named(string name) =>
        new(name, 0, 1, "UI_X", new() { [0] = 3, [1] = 3, [2] = 4 }, new() { [0] = 0, [1] = 9, [2] = 18 });
}
