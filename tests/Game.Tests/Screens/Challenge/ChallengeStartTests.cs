/*
 * Checks what the calendar's start button does with the selected day. A day without a record goes
 * straight to the board, while a day with points first opens a confirm window offering continue,
 * restart or close. Each test prepares the store, opens the calendar, taps the day and then start,
 * and waits a second for the windows to change before checking them.
 */
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Challenge;

/// <summary>Starting, continuing and restarting the selected day, through the calendar and the confirm window.</summary>
public sealed class ChallengeStartTests : ChallengeTestBase
{
    /// <summary>
    /// Six days before the test host's today, so the calendar lets it be picked.
    /// </summary>
    private static readonly TimeTool.Date DAY = new(2026, 12, 20);

    [Fact]
    public void A_new_day_starts_at_once_on_the_board_and_the_calendar_closes()
    {
        var view = OpenCalendar();
        TapDay(view, 20);

        Tap(view.startBtn);
        Seconds(1);

        Assert.Equal(DAY, Store.HasEnterDate);
        // No record was written beforehand, so this one was created by the start itself.
        Assert.NotNull(Store.GetCalendarChallengeStruct(DAY));
        Assert.Equal(GameType.Challenge, Game.GameType);
        Assert.True(IsOpen<CoreGameView>());
        Assert.False(IsOpen<CalendarChallengeView>());
        Assert.False(IsOpen<CalendarConfirmView>());
    }

    [Fact]
    public void A_started_day_asks_first_and_close_keeps_the_calendar()
    {
        Record(DAY, 120);
        var view = OpenCalendar();
        TapDay(view, 20);

        Tap(view.startBtn);
        Seconds(1);
        var confirm = Manager.GetUI<CalendarConfirmView>()!;
        Assert.True(IsOpen<CalendarChallengeView>());
        // While the question is open the challenge must not have begun behind it.
        Assert.NotEqual(GameType.Challenge, Game.GameType);

        Tap(confirm.close);
        Seconds(1);
        Assert.False(IsOpen<CalendarConfirmView>());
        Assert.True(IsOpen<CalendarChallengeView>());
    }

    [Fact]
    public void Continue_plays_on_from_the_saved_points()
    {
        Record(DAY, 120);
        var view = OpenCalendar();
        TapDay(view, 20);
        Tap(view.startBtn);
        Seconds(1);

        Tap(Manager.GetUI<CalendarConfirmView>()!.goOn);
        Seconds(1);

        Assert.Equal(GameType.Challenge, Game.GameType);
        // The 120 points come from the stored record, so the run resumes instead of starting from
        // 0.
        Assert.Equal(120, Game.Score);
        Assert.False(IsOpen<CalendarChallengeView>());
        Assert.False(IsOpen<CalendarConfirmView>());
    }

    [Fact]
    public void Restart_starts_the_day_over_and_saves_it_at_once()
    {
        var record = Record(DAY, 120);
        // A stage above 1 makes the reset visible: restart must bring both score and stage back,
        // while the target of 400 stays.
        record.stage = 3;
        var view = OpenCalendar();
        TapDay(view, 20);
        Tap(view.startBtn);
        Seconds(1);

        Tap(Manager.GetUI<CalendarConfirmView>()!.restart);
        Seconds(1);

        Assert.Equal(GameType.Challenge, Game.GameType);
        Assert.Equal((0, 1, 400), (Game.Score, Game.Stage, record.targetScore));
        // Reads the save itself rather than the store in memory, so the test fails if the
        // restarted day was not written out. Days are keyed as year, month and day, here 20261220.
        var stored = Host.Save.Load<Dictionary<string, CalendarChallengeStruct>?>(CalendarChallengeManager.SAVE_KEY, null, "/ChallengeDataSetting")!;
        Assert.Equal((0, 1), (stored["20261220"].earnScore, stored["20261220"].stage));
        Assert.NotEmpty(stored["20261220"].matrixData!);
    }
}
