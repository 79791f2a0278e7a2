using Brennix;
using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Screens.Challenge;

/// <summary>
/// The board host with the tables read, the daily-challenge windows registered and the store loaded; today is the
/// test host's start, 26 December 2026 (UTC). Records are written straight into the store.
/// </summary>
public abstract class ChallengeTestBase : BoardTestBase
{
    protected static readonly TimeTool.Date TODAY = new(2026, 12, 26);

    protected ChallengeTestBase()
        : base(realRecords: true)
    {
        TableManager.CompleteLoad(Res.TABLE, Host.Assets.Load<byte[]>(Res.TABLE), null);
        ChallengeScreens.Register(Host.Templates);
        Store.Init();
        User.DarkMode = true;
        Ui.SetScreenSize(1080, 1920);
        Frames(1);
    }

    protected static CalendarChallengeManager Store => CalendarChallengeManager.Instance;

    protected CalendarChallengeView Calendar => Manager.GetUI<CalendarChallengeView>() ?? throw new InvalidOperationException("the calendar is not open");

    /// <summary>A stored record of the day with these points; won when it reached its target of 400.</summary>
    protected static CalendarChallengeStruct Record(TimeTool.Date date, int points, bool won = false)
    {
        var record = Store.AddCalendarChallenge(CalendarChallengeManager.GetDataKey(date), new CalendarChallengeStruct(CalendarChallengeManager.GetDataKey(date)));
        record.targetScore = 400;
        record.earnScore = points;
        record.isCompleted = won;
        return record;
    }

    protected static void WinMonth(int year, int month, int exceptDay = 0)
    {
        for (var day = 1; day <= TimeTool.GetDays(year, month); day++)
        {
            if (day != exceptDay)
            {
                Record(new TimeTool.Date(year, month, day), 400, won: true);
            }
        }
    }

    /// <summary>Opens the calendar as the lobby does: opened, then refreshed without arguments.</summary>
    protected CalendarChallengeView OpenCalendar()
    {
        Manager.OpenUIWindow<CalendarChallengeView>(null, true)!.Refresh();
        Seconds(1);
        return Calendar;
    }

    protected T Open<T>(params object?[] args) where T : UIWindowBase
    {
        var window = Manager.OpenUIWindow<T>(null, true)!;
        window.Refresh(args);
        Seconds(1);
        return window;
    }

    protected static CalendarDateItem Cell(CalendarChallengeView view, int day) =>
        view.dateItemList.First(c => c.GameObject.ActiveSelf && c.Date.Day == day);

    protected void TapDay(CalendarChallengeView view, int day) => Tap(Cell(view, day).bg!.GameObject);

    protected bool IsOpen<T>() where T : UIWindowBase => Manager.GetUI<T>() != null;

    protected void Back()
    {
        Test.Input.PressBack();
        Frames(2);
    }

    protected static bool Shows(SceneObject? obj) => obj != null && obj.ActiveSelf;

    protected static bool Shows(Component? c) => c != null && c.GameObject.ActiveSelf;
}
