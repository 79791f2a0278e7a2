/*
 * Checks the windows that end or interrupt a challenge day: won day, trophy, lost run and stage
 * interlude. Play starts a day through the calendar and returns its record, Won marks that record
 * as completed, and the test then opens the window itself instead of playing the board to its end.
 * The record is the object held by the store, so changes made to it here are what the windows and
 * the calendar read. Later steps wait in simulated seconds for the animations and for windows to
 * close.
 */
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Challenge;

/// <summary>The won-day, trophy, lost-run and stage windows over a challenge day being played.</summary>
public sealed class ChallengeDialogTests : ChallengeTestBase
{
    /// <summary>Picks the day on the calendar and starts it on the board, as the player does.</summary>
    private CalendarChallengeStruct Play(int day, bool lastMonth = false)
    {
        // The day is tapped only after the optional step back, because cells are looked up by day
        // number in the month being shown.
        var view = OpenCalendar();
        if (lastMonth)
        {
            Tap(view.preMonthBtn);
        }
        TapDay(view, day);
        Tap(view.startBtn);
        Seconds(1);
        var record = Store.GetSelectDateCalendarChallengeStruct()!;
        // The target is set once the day has started, so scores and percentages in the tests are
        // measured against 400 whatever the start chose.
        record.targetScore = 400;
        return record;
    }

    private static void Won(CalendarChallengeStruct record)
    {
        record.earnScore = record.targetScore;
        record.isCompleted = true;
    }

    [Fact]
    public void Continue_on_a_won_day_leaves_the_board_and_flies_the_crown_into_its_cell_under_a_touch_lock()
    {
        var record = Play(20);
        Won(record);
        var win = Open<CalendarGameWinView>();
        Assert.True(User.PopNoti);
        Assert.Contains(Res.SND_GAME_WIN, Notifier.Bodies(NotiName.PLAY_SOUND));

        Tap(win.continueBtn);
        // Two frames are enough for the calendar to return and the crown to take off, yet leave
        // the flight unfinished so that the lock can be observed.
        Frames(2);
        var view = Calendar;
        Assert.True(view.CrownFlying);
        Assert.True(Manager.LockTouchCount > 0);
        Assert.True(Shows(view.crownImage));
        // The back key must not close the calendar in mid-flight.
        Back();
        Assert.True(IsOpen<CalendarChallengeView>());

        Seconds(3);
        Assert.False(view.CrownFlying);
        // The lock is counted, so it has to come back to exactly 0 or touches would stay blocked
        // after the flight.
        Assert.Equal(0, Manager.LockTouchCount);
        Assert.False(Shows(view.crownImage));
        Assert.True(Shows(Cell(view, 20).corwnImage));
        Assert.Equal("1/31", Shown(view.completedNumText));
        Assert.False(IsOpen<CalendarGameWinView>());
        Assert.False(IsOpen<CoreGameView>());
        // Only 1 of 31 days is won, so no trophy follows the crown.
        Assert.False(IsOpen<CalendarTrophyGetView>());
        Assert.Equal(GameType.None, Game.GameType);
    }

    [Fact]
    public void Winning_the_last_open_day_of_a_month_opens_its_trophy_and_collect_returns_to_the_calendar()
    {
        // Leaves the 30th as the one day of November not won, so winning it completes the month.
        WinMonth(2026, 11, exceptDay: 30);
        var record = Play(30, lastMonth: true);
        Assert.Equal(new TimeTool.Date(2026, 11, 30), Store.HasEnterDate);
        Won(record);
        var win = Open<CalendarGameWinView>();
        // Both celebrations hide the board under them entirely, so nothing shows through the crown and the title.
        Assert.Equal(1, win.bg!.Alpha, 0.001f);

        Tap(win.continueBtn);
        // The trophy window opens only after the crown's flight, which this wait covers.
        Seconds(3);
        var trophy = Manager.GetUI<CalendarTrophyGetView>()!;
        Assert.NotNull(trophy);
        Assert.Equal(1, trophy.bg!.Alpha, 0.001f);
        Assert.True(User.HasNewAward);
        Assert.Equal("tex_trophy_11", trophy.trophyImage!.Sprite!.Name);
        // The alpha was checked above, so it is levelled here to compare the colour alone.
        Assert.Equal(ChallengeLook.WINDOW_BG_DARK, trophy.bg!.Color.WithAlpha(1));

        // The back key is ignored here; the trophy can be left through its collect button.
        Back();
        Assert.True(IsOpen<CalendarTrophyGetView>());
        Tap(trophy.collectBtn);
        Seconds(1);
        Assert.False(IsOpen<CalendarTrophyGetView>());
        Assert.True(IsOpen<CalendarChallengeView>());
        Assert.Equal("30/30", Shown(Calendar.completedNumText));
    }

    /// <summary>
    /// 399 of 400 is 99.75 percent and must read 99, since rounding up would claim a target that
    /// was not reached.
    /// </summary>
    [Theory]
    [InlineData(399, "99")]
    [InlineData(0, "0")]
    public void A_lost_run_shows_the_share_of_the_target_truncated(int score, string percent)
    {
        Play(20);
        Game.Score = score;
        var lose = Open<CalendarGameLoseView>();

        Assert.Equal($"You reached {percent}% of the target!", Shown(lose.completedText));
        Assert.Contains(Res.SND_GAME_LOSE, Notifier.Bodies(NotiName.PLAY_SOUND));
    }

    /// <summary>
    /// A target of 0 has to be answered with 0 rather than used as a divisor.
    /// </summary>
    [Fact]
    public void A_day_without_a_target_reads_nought_percent() => Assert.Equal(0, CalendarGameLoseView.Percent(120, 0));

    [Theory]
    [InlineData("restart")]
    [InlineData("close")]
    [InlineData("back")]
    public void Restart_close_and_the_back_key_each_replay_the_day_once(string how)
    {
        Play(20);
        // The list is filled only after the day has begun, and comparing it whole proves that each
        // way out sends exactly one replay event, of the Challenge type.
        var replays = new List<GameType>();
        EventManager.Register<GameEvents.GameAgain>().Subscribe(e => replays.Add(e.gameType));
        var lose = Open<CalendarGameLoseView>();

        switch (how)
        {
            case "restart":
                Tap(lose.restartBtn);
                break;
            case "close":
                Tap(lose.closeBtn);
                break;
            default:
                Back();
                break;
        }
        Seconds(1);

        Assert.Equal([GameType.Challenge], replays);
        Assert.False(IsOpen<CalendarGameLoseView>());
        Assert.True(IsOpen<CoreGameView>());
    }

    [Fact]
    public void The_stage_interlude_names_the_next_stage_ignores_the_back_key_and_starts_it_after_four_seconds()
    {
        Play(20);
        Game.Stage = 3;
        var next = 0;
        EventManager.Register<GameEvents.DiagonalStartNextStage>().Subscribe(_ => next++);
        // Opened directly and not through Open, whose extra second would use up part of the four
        // that are being measured.
        var stage = Manager.OpenUIWindow<CalendarStageChangeView>(null, false)!;

        Assert.Equal("Stage 4", Shown(stage.stageText));
        Back();
        // After 3.5 seconds and the few frames of the back key the window must still be waiting;
        // the 0.6 seconds added below carry it past four.
        Seconds(3.5);
        Assert.True(IsOpen<CalendarStageChangeView>());
        Assert.Equal(0, next);
        Assert.Contains(Res.SND_STAGE_WIN, Notifier.Bodies(NotiName.PLAY_SOUND));

        Seconds(0.6);
        Assert.False(IsOpen<CalendarStageChangeView>());
        Assert.Equal(1, next);
    }

    [Fact]
    public void The_skins_recolour_the_lost_run_texts_and_swap_the_line_and_sprites()
    {
        Play(20);
        var lose = Open<CalendarGameLoseView>();
        Assert.Equal(ChallengeLook.ADD_NUM_DARK, lose.addNumText!.Color);
        Assert.True(Shows(lose.gapLine));

        User.DarkMode = false;
        // Changing the flag is followed by this call, which makes the open window take on the new
        // skin.
        Manager.SkinUpdate();

        Assert.Equal(ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor(), lose.completedText!.Color);
        Assert.Equal(ChallengeLook.ADD_NUM_LIGHT, lose.addNumText.Color);
        Assert.False(Shows(lose.gapLine));
        Assert.Equal("atlas_common_w.png", lose.reviveBtn!.GameObject.FindChild("Icon")!.GetComponent<Ninefold.Platform.UI.Image>()!.Sprite!.Texture.Name);
    }

    [Fact]
    public void The_won_day_window_swaps_its_decor_and_sizes_its_button_for_the_light_skin_and_back()
    {
        Play(20);
        var win = Open<CalendarGameWinView>();
        // The base class starts in the dark skin, so this is the dark size the button must return
        // to after the light one.
        var size = win.continueBtn!.Transform.SizeDelta;

        User.DarkMode = false;
        Manager.SkinUpdate();
        Assert.Equal(CalendarGameWinView.LIGHT_BUTTON_SIZE, win.continueBtn.Transform.SizeDelta);
        Assert.Equal((false, true), (Shows(win.darkNode), Shows(win.lightNode)));
        Assert.Equal(ChallengeLook.WINDOW_BG_LIGHT, win.bg!.Color.WithAlpha(1));

        User.DarkMode = true;
        Manager.SkinUpdate();
        Assert.Equal(size, win.continueBtn.Transform.SizeDelta);
        Assert.Equal((true, false), (Shows(win.darkNode), Shows(win.lightNode)));
    }
}
