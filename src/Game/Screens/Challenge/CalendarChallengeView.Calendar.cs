using System.Globalization;
using BrennixGame;
using MorvishConst;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The month grid, the selection, the month buttons and the trophy.
public sealed partial class CalendarChallengeView
{
    public const int FIRST_YEAR = 2021;
    public const int FIRST_MONTH = 10;
    private static readonly CultureInfo TITLE_CULTURE = CultureInfo.GetCultureInfo("en-US");

    private static CalendarChallengeManager Challenges => CalendarChallengeManager.Instance;

    /// <summary>Fills the grid with the month: Sunday-first weeks, days before the 1st and after the last hidden.</summary>
    public void ShowMonthCalendar(int year, int month, bool showCompleted)
    {
        mCurYear = year;
        mCurMonth = month;
        mShown = true;
        var days = TimeTool.GetDays(year, month);
        var first = TimeTool.GetWeekDay(year, month, 1);
        foreach (var item in dateItemList)
        {
            item.GameObject.SetActive(true);
        }
        if (curMonthText != null)
        {
            curMonthText.Content = new DateTime(year, month, 1).ToString("MMM yyyy", TITLE_CULTURE);
        }
        for (var i = 0; i < first && i < dateItemList.Count; i++)
        {
            dateItemList[i].GameObject.SetActive(false);
        }
        for (var day = 1; day <= days && first + day - 1 < dateItemList.Count; day++)
        {
            var item = dateItemList[first + day - 1];
            item.SetDate(first + day - 1, new TimeTool.Date(mCurYear, mCurMonth, day), SelectCell);
            if (showCompleted)
            {
                item.UpdateItem();
            }
        }
        for (var i = first + days; i < dateItemList.Count; i++)
        {
            dateItemList[i].GameObject.SetActive(false);
        }
        UpdateCompletedNum();
    }

    /// <summary>The newest day of the month that is not won: from its last day in a past month, from today in the current one.</summary>
    public static TimeTool.Date? GetLastUnCompletedDate(int year, int month)
    {
        var start = IsBefore(year, month, TimeTool.GetYear(), TimeTool.GetMonth()) ? TimeTool.GetDays(year, month) : TimeTool.GetDay();
        for (var day = start; day >= 1; day--)
        {
            var date = new TimeTool.Date(year, month, day);
            if (!Challenges.IsCompleted(date))
            {
                return date;
            }
        }
        return null;
    }

    /// <summary>
    /// Shows the month and picks a day: the newest day not won, else (on a month change) the remembered day kept
    /// within the month and today, else the day already selected.
    /// </summary>
    public void RefreshCalendar(bool resetSelectedDate)
    {
        var last = GetLastUnCompletedDate(mCurYear, mCurMonth);
        if (last != null)
        {
            hasSelectedDate = last;
        }
        else if (resetSelectedDate)
        {
            var day = hasSelectedDate?.Day ?? mCurDay;
            var days = TimeTool.GetDays(mCurYear, mCurMonth);
            if (day > days)
            {
                day = days;
            }
            else if (day > TimeTool.GetDay())
            {
                day = TimeTool.GetDay();
            }
            mCurDay = day;
            hasSelectedDate = new TimeTool.Date(mCurYear, mCurMonth, day);
        }
        else if (hasSelectedDate == null)
        {
            hasSelectedDate = new TimeTool.Date(mCurYear, mCurMonth, Math.Min(mCurDay, TimeTool.GetDays(mCurYear, mCurMonth)));
        }
        ShowMonthCalendar(mCurYear, mCurMonth, true);
        RefreshSelectedDateOnInit();
        UpdatePreAndBackBtns();
        UpdateStartBtn();
    }

    public void PreMonthHandler()
    {
        backMonthBtn?.GameObject.SetActive(true);
        var (year, month) = mCurMonth == 1 ? (mCurYear - 1, 12) : (mCurYear, mCurMonth - 1);
        (mCurYear, mCurMonth) = (year, month);
        if (!IsBefore(FIRST_YEAR, FIRST_MONTH, year, month))
        {
            (mCurYear, mCurMonth) = (FIRST_YEAR, FIRST_MONTH);
            preMonthBtn?.GameObject.SetActive(false);
        }
        AfterMonthChange();
    }

    public void NextMonthHandler()
    {
        preMonthBtn?.GameObject.SetActive(true);
        var (year, month) = mCurMonth == 12 ? (mCurYear + 1, 1) : (mCurYear, mCurMonth + 1);
        (mCurYear, mCurMonth) = (year, month);
        if (!IsBefore(year, month, TimeTool.GetYear(), TimeTool.GetMonth()))
        {
            (mCurYear, mCurMonth) = (TimeTool.GetYear(), TimeTool.GetMonth());
            backMonthBtn?.GameObject.SetActive(false);
        }
        AfterMonthChange();
    }

    /// <summary>Both month buttons, except the previous one on October 2021 and the next one on the current month.</summary>
    public void UpdatePreAndBackBtns()
    {
        preMonthBtn?.GameObject.SetActive(true);
        backMonthBtn?.GameObject.SetActive(true);
        if (!IsBefore(FIRST_YEAR, FIRST_MONTH, mCurYear, mCurMonth))
        {
            (mCurYear, mCurMonth) = (FIRST_YEAR, FIRST_MONTH);
            preMonthBtn?.GameObject.SetActive(false);
        }
        if (!IsBefore(mCurYear, mCurMonth, TimeTool.GetYear(), TimeTool.GetMonth()))
        {
            (mCurYear, mCurMonth) = (TimeTool.GetYear(), TimeTool.GetMonth());
            backMonthBtn?.GameObject.SetActive(false);
        }
        LoadTrophy(mCurYear, mCurMonth);
    }

    /// <summary>Hidden for a day after today, for a won day and while nothing is selected.</summary>
    public void UpdateStartBtn()
    {
        var show = hasSelectedDate != null && !(hasSelectedDate > TimeTool.GetDate()) && !Challenges.IsCompleted(hasSelectedDate);
        startBtn?.GameObject.SetActive(show);
    }

    /// <summary>The month's cup: the locked tint until every day of the month is won.</summary>
    public void LoadTrophy(int year, int month)
    {
        if (trophyImage == null)
        {
            return;
        }
        var sprite = AssetLoader.LoadCommonSprite(TrophySprite(month), Res.ATLAS_TROPHY);
        if (sprite != null)
        {
            trophyImage.Sprite = sprite;
        }
        trophyImage.Color = IsMonthComplete(year, month) ? Color.White : trophyMat;
    }

    public static string TrophySprite(int month) => string.Format(CultureInfo.InvariantCulture, "tex_trophy_{0}", month);

    public static bool IsMonthComplete(int year, int month) => Challenges.GetCompletedNum(year, month) >= TimeTool.GetDays(year, month);

    private void AfterMonthChange()
    {
        LoadTrophy(mCurYear, mCurMonth);
        RefreshCalendar(true);
        RefreshSelectedDateOnInit();
    }

    private void SelectCell(int index)
    {
        mSelectIndex = index;
        hasSelectedDate = dateItemList[index].Date;
        UpdateStartBtn();
        foreach (var item in dateItemList)
        {
            item.SetSelectedFlag(hasSelectedDate);
        }
    }

    // The first cell of the selected day selects itself; a day that cannot be selected leaves no selection.
    private void RefreshSelectedDateOnInit()
    {
        var cell = dateItemList.FirstOrDefault(item => item.GameObject.ActiveSelf && item.Date == hasSelectedDate);
        if (cell == null)
        {
            return;
        }
        if (cell.Selectable)
        {
            SelectCell(cell.Index);
        }
        else
        {
            hasSelectedDate = null;
            mSelectIndex = -1;
        }
    }

    private void UpdateCompletedNum()
    {
        if (completedNumText != null)
        {
            completedNumText.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Challenges.GetCompletedNum(mCurYear, mCurMonth), TimeTool.GetDays(mCurYear, mCurMonth));
        }
    }

    private static bool IsBefore(int year, int month, int otherYear, int otherMonth) =>
        year < otherYear || (year == otherYear && month < otherMonth);
}
