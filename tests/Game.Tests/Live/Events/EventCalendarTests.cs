/*
 * Tests which event the calendar makes current at a given time, and what the event manager answers
 * with and without one. Launch sets the device clock and runs Init, which picks the event. The
 * choice depends on the event's time window and on whether its end has already been handled.
 */
using BrennixGame;

namespace Ninefold.Game.Tests.Live.Events;

public sealed class EventCalendarTests : EventTest
{
    /// <summary>
    /// Both edges are excluded: at 1764864000 exactly nothing is current, one second later the snow
    /// event is, and at 1765713600 it is over. 1766000000 falls in the gap before the next event.
    /// </summary>
    [Theory]
    [InlineData(1764864000 - 1, null)]
    [InlineData(1764864000, null)]
    [InlineData(1764864000 + 1, "20251201_snow")]
    [InlineData(1765713600 - 1, "20251201_snow")]
    [InlineData(1765713600, null)]
    [InlineData(1766000000, null)]
    [InlineData(1766073601, "20251202_christmas")]
    [InlineData(1776081600 - 1, "20260401_easterday")]
    [InlineData(1776081600, null)]
    [InlineData(1782302400 - 1, "20260602_fathersday")]
    [InlineData(1782302400 + 86400, null)]
    public void The_current_event_is_the_one_strictly_inside_its_window(long now, string? name)
    {
        Launch(now);

        Assert.Equal(name, Events.CurEventParam?.eventName);
        Assert.Equal(name == null ? 0 : 34, Events.GetEventLevelNum());
    }

    [Fact]
    public void The_calendar_gives_every_event_three_cards_of_its_own()
    {
        Assert.Equal(14, Events.Events.Count);
        Assert.All(Events.Events, e => Assert.Equal([3, 3, 4], e.cardGridNums.Values));
        // Separate dictionaries, so changing one event's cards cannot alter another's.
        Assert.NotSame(Events.Events[0].cardGridNums, Events.Events[1].cardGridNums);
        // The window lasts 212 hours, which is 8 days and 20 hours.
        Assert.Equal(212 * 3600, Events.Events[8].endTimestamp - Events.Events[8].startTimestamp);
    }

    [Fact]
    public void An_event_whose_end_was_handled_is_never_current_again()
    {
        Launch(IN_SNOW);
        Events.SetEventViewEnd("20251201_snow");

        // The clock is still inside the window; the handled end alone removes the event, once this
        // check runs again.
        Events.CheckCurEventParam();

        Assert.Null(Events.CurEventParam);
    }

    [Fact]
    public void Level_keys_card_names_and_the_cards_handed_to_the_card_map_follow_the_event()
    {
        Launch(IN_SNOW);

        Assert.Equal("20251201_snow_33", Events.GetEventDataKey(33));
        Assert.Equal("tex_20251201_snow_card_2", Events.GetCardName(2));
        Assert.Same(Events.CurEventParam!.cardGridNums, Cards.mapLevelDict);
        // The numbers are cells per side, so 3 gives 9 cells and 4 gives 16; a card that does not
        // exist gives 0.
        Assert.Equal((3, 9, 16, 0), (Cards.GetMapCount(), Cards.GetCardGridNum(0), Cards.GetCardGridNum(2), Cards.GetCardGridNum(3)));
    }

    [Fact]
    public void Without_a_current_event_the_queries_answer_nothing()
    {
        Launch(1766000000);

        Assert.Equal((string.Empty, 0, false), (Events.GetCardName(0), Cards.CurCardIndex, Events.IsAllCompleted()));
        Assert.Null(Events.GetEventDataStruct(0));
        Assert.Null(Cards.GetConfigById(1));
        Assert.False(Events.IsViewEventStart(null));
        Assert.False(Events.IsViewEventEnd(string.Empty));
    }
}
