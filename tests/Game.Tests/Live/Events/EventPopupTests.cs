/*
 * Tests the order in which event end and start windows appear. PopPass, from the base class, asks
 * for an end window first and tries the start window only when PopEventEndView returns false. Each
 * pass deals with one ended event, clears its progress and marks it as handled, whether or not a
 * window opens. The start window therefore waits until no ended event is left.
 */
using BrennixGame;

namespace Ninefold.Game.Tests.Live.Events;

public sealed class EventPopupTests : EventTest
{
    private const long AFTER_CHRISTMAS = 1767000000;

    /// <summary>
    /// Three passed stages are the least that let the start window open, so that condition is met
    /// unless a test lowers it.
    /// </summary>
    public EventPopupTests() => User.PassStageNum = 3;

    [Fact]
    public void Ended_events_are_handled_one_per_pass_in_calendar_order()
    {
        Launch(IN_SNOW);
        Events.CurEventLevelId = 0;
        Events.GenerateEventLevelData();
        Events.UnlockCard(Events.GetCardName(0));
        // Sets the second event by hand, as the clock is still in the first; the next record then
        // counts as its progress.
        Events.CurEventParam = Events.Events[1];
        Events.CurEventLevelId = 4;
        Events.GenerateEventLevelData();
        Launch(AFTER_CHRISTMAS);

        PopPass();
        Assert.Equal([(EventActivityManager.EVENT_END_VIEW, true, (object?)"20251201_snow")], Windows.Opened);
        // Only the first event's progress is gone; the second waits for its own pass.
        Assert.Equal((0, 1), (Events.GetEventProgDataNum("20251201_snow"), Events.GetEventProgDataNum("20251202_christmas")));

        PopPass();
        Assert.Equal([(object?)"20251201_snow", "20251202_christmas"], Windows.Opened.Select(o => o.Argument));
        // Handling the end clears level progress but keeps unlocked cards.
        Assert.Equal(1, Events.GetUnlockCardNumByEventName("20251201_snow"));
        Assert.True(Events.IsViewEventEnd("20251202_christmas"));

        Assert.False(Events.PopEventEndView());
    }

    [Fact]
    public void An_ended_event_never_played_or_with_every_card_unlocked_opens_nothing_but_holds_the_start_window_back()
    {
        Launch(IN_SNOW);
        for (int card = 0; card < 3; card++)
        {
            Events.UnlockCard(Events.GetCardName(card));
        }

        Events.CurEventLevelId = 0;
        Events.GenerateEventLevelData();
        // Between christmas's end and wintertime's start nothing is current; wintertime is current after.
        Launch(1767700000);
        Assert.Equal("20260101_wintertime", Events.CurEventParam?.eventName);

        // These two passes use up the snow and christmas events without a window.
        PopPass();
        PopPass();
        Assert.Empty(Windows.Opened);
        Assert.Equal(0, Events.GetEventProgDataNum("20251201_snow"));
        Assert.True(Events.IsViewEventEnd("20251201_snow") && Events.IsViewEventEnd("20251202_christmas"));

        PopPass();
        Assert.Equal([EventActivityManager.EVENT_START_VIEW], Windows.OpenNames);
        PopPass();
        Assert.Single(Windows.Opened);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_start_window_waits_for_the_third_stage(int passed, bool shown)
    {
        User.PassStageNum = passed;
        Launch(IN_SNOW);

        PopPass();

        Assert.Equal(shown, Windows.OpenNames.Contains(EventActivityManager.EVENT_START_VIEW));
        // A start window held back is not marked as seen, so it can still open later.
        Assert.Equal(shown, Events.IsViewEventStart("20251201_snow"));
    }
}
