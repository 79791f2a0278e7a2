using System.Globalization;
using Brennix;
using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>
/// The seasonal events: the calendar, the current event, the saved progress of every level played, the cards
/// unlocked and the once-per-event start and end pop-ups, all kept in "/CurEventProgSetting".
/// </summary>
public sealed partial class EventActivityManager : Singleton<EventActivityManager>
{
    public const string CUR_EVENT_PROG_SAVE_KEY = "current.event.progress.save.key";
    public const string ALL_EVENT_UNLOCK_CARD_NAME_SAVE_KEY = "all.event.unlock.card.name.save.key";
    public const string VIEW_EVENT_END_SAVE_KEY = "view.event.end.save.key";
    public const string VIEW_EVENT_START_SAVE_KEY = "view.event.start.save.key";
    public const string EVENT_START_VIEW = "EventStartView";
    public const string EVENT_END_VIEW = "EventEndView";

    private readonly string mEventCurProgSetting = "/CurEventProgSetting";
    private readonly List<EventParam> mEvents;
    private Dictionary<string, EventActivityDataStruct> mCurEventProgData = [];
    private Dictionary<string, UnlockCardParam> mAllUnlockCardData = [];
    private Dictionary<string, bool> mIsViewEventEndDict = [];
    private Dictionary<string, bool> mIsViewEventStartDict = [];
    private int mCurEventLevelId = -1;
    private EventParam? mCurEventParam;

    private EventActivityManager()
    {
        mEvents = BuildCalendar();
    }

    /// <summary>The calendar, in its order.</summary>
    public IReadOnlyList<EventParam> Events => mEvents;

    public EventParam? CurEventParam
    {
        get => mCurEventParam;
        set => mCurEventParam = value;
    }

    /// <summary>The level chosen on the card map; the player record keeps a copy, never read back here.</summary>
    public int CurEventLevelId
    {
        get => mCurEventLevelId;
        set
        {
            mCurEventLevelId = value;
            var user = GameManager.Instance.User;
            if (user != null)
            {
                user.CurEventLevelId = value;
            }
        }
    }

    public Dictionary<string, UnlockCardParam> AllUnlockCardData => mAllUnlockCardData;

    /// <summary>Start flags, end flags, the current event, the level records, the unlocked cards, in that order.</summary>
    public override void Init()
    {
        mIsViewEventStartDict = LoadMap(VIEW_EVENT_START_SAVE_KEY, mIsViewEventStartDict);
        mIsViewEventEndDict = LoadMap(VIEW_EVENT_END_SAVE_KEY, mIsViewEventEndDict);
        CheckCurEventParam();
        mCurEventProgData = LoadMap(CUR_EVENT_PROG_SAVE_KEY, mCurEventProgData);
        mAllUnlockCardData = LoadMap(ALL_EVENT_UNLOCK_CARD_NAME_SAVE_KEY, mAllUnlockCardData);
    }

    /// <summary>The first event of the calendar strictly inside its window now whose end pop-up was not handled.</summary>
    public EventParam? GetActiveEventParam()
    {
        long now = TimeTool.GetCurTimeStamp();
        foreach (var param in mEvents)
        {
            if (param.startTimestamp < now && now < param.endTimestamp && !IsViewEventEnd(param.eventName))
            {
                return param;
            }
        }

        return null;
    }

    public void CheckCurEventParam()
    {
        CurEventParam = GetActiveEventParam();
        InitCardMapParam();
    }

    /// <summary>Hands the current event's card maps (the same objects) to the card map.</summary>
    public void InitCardMapParam()
    {
        if (mCurEventParam == null)
        {
            return;
        }

        var cards = CardMapManager.Instance;
        cards.mapLevelDict = mCurEventParam.cardGridNums;
        cards.mapStartLevel = mCurEventParam.cardStartLevels;
    }

    public string GetEventDataKey(int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", RequireEvent().eventName, level);

    public EventActivityDataStruct? GetEventDataStruct(int level) =>
        mCurEventParam != null && mCurEventProgData.TryGetValue(GetEventDataKey(level), out var record) ? record : null;

    public bool IsCompleted(int level) => GetEventDataStruct(level)?.isCompleted == true;

    public EventActivityDataStruct GenerateEventLevelData() =>
        AddEventData(CurEventLevelId, new EventActivityDataStruct(CurEventLevelId));

    /// <summary>The level's record: the stored one when there is one (the given one is dropped), else the given one, saved.</summary>
    public EventActivityDataStruct AddEventData(int level, EventActivityDataStruct record)
    {
        var key = GetEventDataKey(level);
        if (mCurEventProgData.TryGetValue(key, out var stored))
        {
            return stored;
        }

        mCurEventProgData[key] = record;
        SaveEventProgData(false);
        return record;
    }

    /// <summary>
    /// Refreshes the chosen level's record from the engine and writes every record. Without a current event or
    /// without a record for the chosen level no record is refreshed; the records are written as they are.
    /// </summary>
    public void SaveEventProgData(bool isCompleted)
    {
        var record = GetEventDataStruct(CurEventLevelId);
        if (record != null)
        {
            record.UpdateEventDataState(isCompleted);
        }
        else
        {
            GameManager.Warn($"event level {CurEventLevelId} has no record to save; the stored records are kept as they are");
        }

        SaveEventProgDataDirectly();
    }

    public void SaveEventProgDataDirectly() => CurrentHost.Save.Save(CUR_EVENT_PROG_SAVE_KEY, mCurEventProgData, mEventCurProgSetting);

    private EventParam RequireEvent() =>
        mCurEventParam ?? throw new InvalidOperationException("no seasonal event is current");

    // A map saved under the key replaces the empty one; entries the save holds as null are dropped.
    private Dictionary<string, T> LoadMap<T>(string key, Dictionary<string, T> empty)
    {
        var store = CurrentHost.Save;
        if (!store.KeyExists(key, mEventCurProgSetting))
        {
            return empty;
        }

        var loaded = store.Load<Dictionary<string, T>?>(key, null, mEventCurProgSetting);
        if (loaded == null)
        {
            return empty;
        }

        foreach (var damaged in loaded.Where(pair => pair.Value == null).Select(pair => pair.Key).ToList())
        {
            GameManager.Warn($"event save {key} holds nothing under {damaged}; it is dropped");
            loaded.Remove(damaged);
        }

        return loaded;
    }

    private void SaveMap<T>(string key, Dictionary<string, T> map) => CurrentHost.Save.Save(key, map, mEventCurProgSetting);
}
