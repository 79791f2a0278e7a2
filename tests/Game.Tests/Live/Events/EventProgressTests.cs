/*
 * Tests how level records, unlocked cards and window flags of the events are created, saved and
 * loaded. Records are keyed by event name and level, such as "20251201_snow_2", and live in one
 * save file with the cards. Changing a field of a record does not write it; saving takes one of
 * the manager's calls or a score that reaches the target. ReadBack opens a new save store, so it
 * shows what is on disk.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Live.Events;

public sealed class EventProgressTests : EventTest
{
    [Fact]
    public void A_new_level_takes_its_target_from_the_table_and_is_saved_once()
    {
        Launch(IN_SNOW);
        Events.CurEventLevelId = 2;

        var record = Events.GenerateEventLevelData();
        record.earnScore = 77;
        // Level 2 already has a record, so the new one is ignored and the old one returned. The
        // stored score of 0 below shows that this call did not save the 77 either.
        var again = Events.AddEventData(2, new EventActivityDataStruct(2));

        Assert.Same(record, again);
        Assert.Equal((2, 180, 1, 4, false), (record.level, record.targetScore, record.stage, record.leftAddTimes, record.isCompleted));
        var stored = ReadBack<Dictionary<string, EventActivityDataStruct>>(EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, []);
        Assert.Equal(0, Assert.Single(stored, p => p.Key == "20251201_snow_2").Value.earnScore);
    }

    [Fact]
    public void Leaving_a_level_saves_its_game_and_reaching_the_target_completes_it()
    {
        Launch(IN_SNOW);
        Events.CurEventLevelId = 0;
        var record = Events.GenerateEventLevelData();
        // Raised so that a score of 300 leaves the level open and 1000 completes it.
        record.targetScore = 1000;
        Start(GameType.Event, "12_______");
        Game.Stage = 2;
        Game.LeftAddTimes = 3;
        Game.Score = 300;

        Events.SaveEventProgData(false);
        var left = ReadBack<Dictionary<string, EventActivityDataStruct>>(EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, [])["20251201_snow_0"];
        Assert.Equal((300, 2, 3, false, 1), (left.earnScore, left.stage, left.leftAddTimes, left.isCompleted, left.matrixData!.Count));

        // Setting the score is enough: reaching the target completes the record and saves it
        // without a call to SaveEventProgData.
        Game.Score = 1000;
        var won = ReadBack<Dictionary<string, EventActivityDataStruct>>(EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, [])["20251201_snow_0"];
        Assert.Equal((1000, 0, true), (won.earnScore, won.leftAddTimes, won.isCompleted));
        Assert.Null(won.matrixData);
    }

    [Fact]
    public void A_save_at_the_target_completes_the_level_and_drops_its_board()
    {
        Launch(IN_SNOW);
        Events.CurEventLevelId = 5;
        var record = Events.GenerateEventLevelData();
        Game.GameType = GameType.Event;
        // A score equal to the target counts as reached.
        Game.Score = record.targetScore;

        Events.SaveEventProgData(false);

        Assert.True(Events.IsCompleted(5));
        Assert.Null(record.matrixData);
    }

    [Fact]
    public void Reset_and_reset_redundant_keep_what_they_should()
    {
        var record = new EventActivityDataStruct { level = 4, targetScore = 900, earnScore = 500, stage = 3, leftAddTimes = 1, matrixData = [[]], isCompleted = true };

        // Drops only what a finished level no longer needs, the board and the left add times;
        // score, stage and completion stay.
        record.ResetRedundant();
        Assert.Equal((500, 3, true, 0), (record.earnScore, record.stage, record.isCompleted, record.leftAddTimes));
        Assert.Null(record.matrixData);

        record.matrixData = [[]];
        // Makes the level playable from the start: level and target stay, the rest returns to the
        // values of a new record, and the board becomes an empty list, not null.
        record.Reset();
        Assert.Equal((4, 900, 0, 1, 4, false), (record.level, record.targetScore, record.earnScore, record.stage, record.leftAddTimes, record.isCompleted));
        Assert.Empty(record.matrixData);
    }

    [Fact]
    public void Saving_without_a_current_event_or_a_record_keeps_every_stored_record()
    {
        Launch(IN_SNOW);
        Events.CurEventLevelId = 1;
        Events.GenerateEventLevelData().earnScore = 40;
        // Needed because the 40 was only set in memory.
        Events.SaveEventProgDataDirectly();

        At(1766000000);
        Events.CheckCurEventParam();
        // No event is current now, so there is no key to save under; the stored records must not
        // be overwritten or emptied.
        Events.SaveEventProgData(false);
        Events.CurEventLevelId = 7;
        Events.SaveEventProgData(true);

        var stored = ReadBack<Dictionary<string, EventActivityDataStruct>>(EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, []);
        Assert.Equal(40, Assert.Single(stored).Value.earnScore);
    }

    [Fact]
    public void A_card_keeps_the_local_date_of_its_first_unlock()
    {
        // Auckland is 13 hours ahead of UTC in December, so 12:00 UTC on the 5th is 01:00 on the
        // 6th there. At the plain start time, 10:00 UTC, it would still be the 5th.
        Host.DeviceClock.LocalZone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Auckland");
        // 12:00 UTC is already the next day in Auckland.
        Launch(IN_SNOW + 2 * 3600);
        var name = Events.GetCardName(0);

        Events.UnlockCard(name);
        // Three days later the same card is unlocked again, and the first date must stand.
        At(IN_SNOW + 3 * 86400);
        Events.UnlockCard(name);

        var stored = ReadBack<Dictionary<string, UnlockCardParam>>(EventActivityManager.ALL_EVENT_UNLOCK_CARD_NAME_SAVE_KEY, [])[name];
        Assert.Equal((name, "2025-12-6", "UI_SNOW_EVENT_TITLE"), (stored.name, stored.date, stored.eventName));
        Assert.Equal(1, Events.GetUnlockCardNumByEventName("20251201_snow"));
    }

    [Fact]
    public void Records_cards_and_flags_survive_a_new_launch()
    {
        Launch(IN_SNOW);
        Events.CurEventLevelId = 3;
        Events.GenerateEventLevelData().isCompleted = true;
        Events.SaveEventProgDataDirectly();
        Events.UnlockCard(Events.GetCardName(1));
        Events.SetEventViewStart("20251201_snow");
        Events.SetEventViewEnd("20251202_christmas");

        // Drops the singletons, so what the new manager knows can only come from the shared data
        // folder.
        SingletonResets.ResetAll();
        using var next = new Ninefold.Platform.Tests.TestHost(dataFolder: Host.DataFolder);
        // The event must be current again, because IsCompleted(3) asks about the current event's
        // level.
        next.DeviceClock.Set(DateTimeOffset.FromUnixTimeSeconds(IN_SNOW).UtcDateTime);
        var events = EventActivityManager.Instance;
        events.Init();

        // The chosen level is not restored; it starts at -1, while records, cards and flags come
        // back.
        Assert.Equal(-1, events.CurEventLevelId);
        Assert.True(events.IsCompleted(3));
        // Skips the 4 characters of "tex_" and takes the 13 of the event name.
        Assert.Equal("20251201_snow", Assert.Single(events.AllUnlockCardData).Value.name[4..17]);
        Assert.Equal((true, false, true), (events.IsViewEventStart("20251201_snow"), events.IsViewEventEnd("20251201_snow"), events.IsViewEventEnd("20251202_christmas")));
    }
}
