/*
 * Checks the daily-challenge calendar: how a month is laid out, which day is selected, when its
 * buttons show, and how it moves between months. Tests write records into the store and set the
 * device clock first, then open the calendar, since it picks its month and day from both as it
 * opens. Unless a test sets another date, today is 26 December 2026. Taps go through the pointer,
 * while long walks through the months call the view's handlers directly.
 */
using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Challenge;

public sealed class CalendarChallengeViewTests : ChallengeTestBase
{
    /// <summary>
    /// The third value is the index of the cell that holds the 1st, counting from Sunday as 0.
    /// August 2026 begins on a Saturday, so its days fill cells 6 to 6 + 31 - 1 = 36.
    /// </summary>
    [Theory]
    [InlineData(2026, 11, 0, 30)] // the 1st is a Sunday
    [InlineData(2026, 8, 6, 31)] // a 31-day month from a Saturday reaches cell 36
    [InlineData(2021, 10, 5, 31)]
    public void A_month_fills_the_cells_from_its_weekday_and_hides_the_rest(int year, int month, int first, int days)
    {
        var view = OpenCalendar();
        view.ShowMonthCalendar(year, month, true);

        // Each cell is paired with its index before the hidden ones are filtered out, so the
        // comparison sees positions in the whole grid and would catch a gap or a shifted start.
        var shown = view.dateItemList.Select((c, i) => (c, i)).Where(p => p.c.GameObject.ActiveSelf).ToList();
        Assert.Equal(Enumerable.Range(first, days), shown.Select(p => p.i));
        Assert.Equal(1, shown[0].c.Date.Day);
        Assert.Equal($"0/{days}", Shown(view.completedNumText));
    }

    [Fact]
    public void Opening_shows_this_month_on_today_with_its_title_count_and_buttons()
    {
        Record(new TimeTool.Date(2026, 12, 3), 400, won: true);
        var view = OpenCalendar();

        Assert.Equal("Dec 2026", Shown(view.curMonthText));
        Assert.Equal("1/31", Shown(view.completedNumText));
        Assert.Equal(TODAY, view.SelectedDate);
        Assert.True(Shows(view.startBtn));
        Assert.True(Shows(view.preMonthBtn));
        // The calendar already stands on the current month, so there is no later month to return
        // to.
        Assert.False(Shows(view.backMonthBtn));
        Assert.True(Shows(Cell(view, 3).corwnImage));
        // Day 26 is today and takes the normal colour; day 27 is the first one drawn as still to
        // come.
        Assert.Equal(ChallengeLook.DAY_WHITE, Cell(view, 26).dayNum!.Color);
        Assert.Equal(ChallengeLook.DAY_LATER, Cell(view, 27).dayNum!.Color);
    }

    [Fact]
    public void Later_days_cannot_be_picked_and_won_days_hide_the_start_button()
    {
        Record(new TimeTool.Date(2026, 12, 3), 400, won: true);
        var view = OpenCalendar();

        // Day 28 lies after today, so the tap must leave the selection where it was.
        TapDay(view, 28);
        Assert.Equal(TODAY, view.SelectedDate);

        TapDay(view, 3);
        Assert.Equal(new TimeTool.Date(2026, 12, 3), view.SelectedDate);
        Assert.False(Shows(view.startBtn));

        // Moving on to a day that is not won has to bring the start button back.
        TapDay(view, 4);
        Assert.True(Shows(view.startBtn));
        Assert.Equal(CalendarDateItem.SELECTED_SCALE, Cell(view, 4).blueSelect!.Transform.LocalScale.X);
    }

    [Fact]
    public void A_started_day_shows_its_ring_filled_to_its_share_of_the_target()
    {
        // 100 points of the 400 that Record sets as target give the fill of 0.25 expected below.
        Record(new TimeTool.Date(2026, 12, 10), 100);
        var view = OpenCalendar();
        var cell = Cell(view, 10);

        Assert.True(Shows(cell.progressCircle));
        Assert.Equal(0.25f, cell.progressCircle!.FillAmount);
        Assert.Equal("tex_calendar_ring_5", cell.progressCircle.Sprite!.Name);
        Assert.Equal(1f, cell.bg!.Alpha);
        Assert.False(Shows(cell.corwnImage));
    }

    [Fact]
    public void The_month_buttons_stop_at_October_2021_and_at_this_month()
    {
        var view = OpenCalendar();
        Tap(view.backMonthBtn);
        // December 2026 is 62 months after October 2021, so 70 steps run past the limit and show
        // that the view stops there. The 70 steps forward overrun this month in the same way.
        for (var i = 0; i < 70; i++)
        {
            view.PreMonthHandler();
        }

        Assert.Equal((2021, 10), (view.CurYear, view.CurMonth));
        Assert.False(Shows(view.preMonthBtn));
        Assert.True(Shows(view.backMonthBtn));

        for (var i = 0; i < 70; i++)
        {
            view.NextMonthHandler();
        }
        Assert.Equal((2026, 12), (view.CurYear, view.CurMonth));
        Assert.False(Shows(view.backMonthBtn));
        Assert.True(Shows(view.preMonthBtn));
    }

    [Fact]
    public void In_January_the_previous_month_is_December_and_its_last_open_day_is_picked()
    {
        // The clock moves before the calendar opens, so January 2027 is the month it starts on and
        // one step back crosses the year.
        Test.DeviceClock.Set(new DateTime(2027, 1, 5, 12, 0, 0, DateTimeKind.Utc));
        Record(new TimeTool.Date(2026, 12, 31), 400, won: true);
        var view = OpenCalendar();

        Tap(view.preMonthBtn);

        Assert.Equal("Dec 2026", Shown(view.curMonthText));
        // The 31st is won, so the latest day still open is the 30th.
        Assert.Equal(new TimeTool.Date(2026, 12, 30), view.SelectedDate);
        Assert.True(Shows(view.startBtn));
    }

    /// <summary>
    /// The first three values are today, the last three the day expected after one step back. From
    /// 31 March the remembered 31 is lowered to 28 for February 2027; from 10 January the 10 fits
    /// December and stays.
    /// </summary>
    [Theory]
    [InlineData(2027, 3, 31, 2027, 2, 28)] // lowered to the month's length
    [InlineData(2027, 1, 10, 2026, 12, 10)] // the remembered day kept
    public void A_fully_won_month_selects_the_remembered_day_kept_within_the_month_and_today(int year, int month, int day, int shownYear, int shownMonth, int expected)
    {
        Test.DeviceClock.Set(new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc));
        // With each day of the month won there is no open day to pick, so the selection falls back
        // to the remembered day.
        WinMonth(shownYear, shownMonth);
        var view = OpenCalendar();

        Tap(view.preMonthBtn);

        Assert.Equal(new TimeTool.Date(shownYear, shownMonth, expected), view.SelectedDate);
        Assert.False(Shows(view.startBtn));
        Assert.Equal(Color(255, 255, 255), view.trophyImage!.Color);
    }

    [Fact]
    public void A_month_not_fully_won_shows_its_trophy_locked()
    {
        var view = OpenCalendar();
        // The trophy sprite carries the number of the month, here 12 for December; the locked
        // state shows in its tint only.
        Assert.Equal("tex_trophy_12", view.trophyImage!.Sprite!.Name);
        Assert.Equal(view.trophyMat, view.trophyImage.Color);
    }

    [Fact]
    public void Close_and_the_back_key_leave_the_calendar()
    {
        var view = OpenCalendar();
        Tap(view.closeBtn);
        Seconds(1);
        Assert.False(IsOpen<CalendarChallengeView>());

        OpenCalendar();
        Back();
        Seconds(1);
        Assert.False(IsOpen<CalendarChallengeView>());
    }

    [Fact]
    public void A_calendar_left_open_over_midnight_lets_the_new_day_be_played()
    {
        var view = OpenCalendar();
        // The clock passes midnight while the window stays open, so only the refresh below can
        // move today from the 26th to the 27th.
        Test.DeviceClock.Set(new DateTime(2026, 12, 27, 0, 30, 0, DateTimeKind.Utc));

        view.Refresh();

        Assert.True(Cell(view, 27).Selectable);
        Assert.Equal(new TimeTool.Date(2026, 12, 27), view.SelectedDate);
        Assert.True(Shows(view.startBtn));
    }

    /// <summary>
    /// Inside this class the bare name means this method, so the type is written out in full.
    /// </summary>
    private static Ninefold.Platform.UI.Color Color(byte r, byte g, byte b) => Ninefold.Platform.UI.Color.FromBytes(r, g, b);
}
