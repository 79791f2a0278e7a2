using System.Globalization;
using Brennix;

namespace BrennixGame;

/// <summary>Every daily-challenge day ever started, by date key, and the day being played.</summary>
public sealed class CalendarChallengeManager : Singleton<CalendarChallengeManager>
{
    public const string SAVE_KEY = "calendar.challenge.match.save";

    private readonly string mChallengeSaveSetting = "/ChallengeDataSetting";
    private Dictionary<string, CalendarChallengeStruct> mCalendarData = [];
    private TimeTool.Date? mHasEnterDate;

    private CalendarChallengeManager()
    {
    }

    /// <summary>The day being played; set when a day is started, not saved.</summary>
    public TimeTool.Date? HasEnterDate
    {
        get => mHasEnterDate;
        set => mHasEnterDate = value;
    }

    /// <summary>Loads the records; runs after the engine's set-up, whose generator draws new days' targets.</summary>
    public override void Init() => Load();

    public void Load()
    {
        var store = CurrentHost.Save;
        if (!store.KeyExists(SAVE_KEY, mChallengeSaveSetting))
        {
            return;
        }

        var loaded = store.Load<Dictionary<string, CalendarChallengeStruct>?>(SAVE_KEY, null, mChallengeSaveSetting);
        if (loaded == null)
        {
            return;
        }

        foreach (var key in loaded.Where(pair => pair.Value == null).Select(pair => pair.Key).ToList())
        {
            GameManager.Warn($"daily challenge record {key} is empty in the save; it is dropped");
            loaded.Remove(key);
        }

        mCalendarData = loaded;
    }

    /// <summary>"yyyyMMdd" of a local calendar date: month and day padded to two digits.</summary>
    public static string GetDataKey(TimeTool.Date date) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1:D2}{2:D2}", date.Year, date.Month, date.Day);

    public CalendarChallengeStruct? GetCalendarChallengeStruct(string dateKey) =>
        mCalendarData.TryGetValue(dateKey, out var record) ? record : null;

    public CalendarChallengeStruct? GetCalendarChallengeStruct(TimeTool.Date date) => GetCalendarChallengeStruct(GetDataKey(date));

    public CalendarChallengeStruct? GetSelectDateCalendarChallengeStruct() =>
        mHasEnterDate == null ? null : GetCalendarChallengeStruct(mHasEnterDate);

    public bool IsCompleted(TimeTool.Date date) => GetCalendarChallengeStruct(date)?.isCompleted == true;

    public bool TodayIsCompleted() => IsCompleted(TimeTool.GetDate());

    public int GetCompletedNum(int year, int month)
    {
        int count = 0;
        for (int day = 1; day <= TimeTool.GetDays(year, month); day++)
        {
            if (IsCompleted(new TimeTool.Date(year, month, day)))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The entered day's record, created and saved the first time; a target is drawn either way.</summary>
    public CalendarChallengeStruct GenerateChallenge()
    {
        var date = mHasEnterDate ?? throw new InvalidOperationException("no daily-challenge day was entered");
        var key = GetDataKey(date);
        return AddCalendarChallenge(key, new CalendarChallengeStruct(key));
    }

    /// <summary>The record under the key: the stored one when there is one (the given one is dropped), else the given one, saved.</summary>
    public CalendarChallengeStruct AddCalendarChallenge(string dateKey, CalendarChallengeStruct record)
    {
        if (mCalendarData.TryGetValue(dateKey, out var stored))
        {
            return stored;
        }

        mCalendarData[dateKey] = record;
        Save(false);
        return record;
    }

    /// <summary>Refreshes the entered day's record from the engine, when it has one, and writes every record.</summary>
    public void Save(bool isCompleted)
    {
        GetSelectDateCalendarChallengeStruct()?.UpdateChallengeState(isCompleted);
        CurrentHost.Save.Save(SAVE_KEY, mCalendarData, mChallengeSaveSetting);
    }
}
