using System.Globalization;
using Brennix;
using Morvish.Scripts.Game;
using Ninefold.Platform.Assets;

namespace BrennixGame;

// Levels and cards of the current event, and the once-per-event pop-ups.
public sealed partial class EventActivityManager
{
    /// <summary>The first level of the current card not yet completed; 0 when all are.</summary>
    public int GetNextUnlockLevel()
    {
        var cards = CardMapManager.Instance;
        int card = cards.CurCardIndex;
        if (cards.mapStartLevel == null || cards.mapLevelDict == null
            || !cards.mapStartLevel.TryGetValue(card, out int first) || !cards.mapLevelDict.TryGetValue(card, out int side))
        {
            return 0;
        }

        for (int level = first; level < first + side * side; level++)
        {
            if (!IsCompleted(level))
            {
                return level;
            }
        }

        return 0;
    }

    public int GetCompletedNumByCardIndex(int card)
    {
        var cards = CardMapManager.Instance;
        if (cards.mapStartLevel == null || cards.mapLevelDict == null
            || !cards.mapStartLevel.TryGetValue(card, out int first) || !cards.mapLevelDict.TryGetValue(card, out int side))
        {
            return 0;
        }

        int count = 0;
        for (int level = first; level < first + side * side; level++)
        {
            if (IsCompleted(level))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// The first card of the current event whose levels are all completed but which was never unlocked (the game went
    /// down while the map celebrated it); -1 when there is none.
    /// </summary>
    public int GetCompletedLockedCard()
    {
        var sides = CardMapManager.Instance.mapLevelDict;
        if (sides == null || mCurEventParam == null)
        {
            return -1;
        }

        foreach (var (card, side) in sides)
        {
            if (GetCompletedNumByCardIndex(card) == side * side && !mAllUnlockCardData.ContainsKey(GetCardName(card)))
            {
                return card;
            }
        }

        return -1;
    }

    public int GetEventLevelNum() => mCurEventParam == null ? 0 : LevelCount(mCurEventParam);

    public bool IsAllCompleted()
    {
        int n = GetEventLevelNum();
        if (mCurEventParam == null)
        {
            return false;
        }

        var name = mCurEventParam.eventName;
        var records = mCurEventProgData.Where(pair => pair.Key.Contains(name, StringComparison.Ordinal)).ToList();
        return records.Count >= n && records.Count(pair => pair.Value.isCompleted) >= n;
    }

    /// <summary>The lobby's icon of the current event, or null without one.</summary>
    public Sprite? GetEventEntryIcon() =>
        mCurEventParam == null ? null : AssetLoader.LoadSprite("tex_" + mCurEventParam.eventName + "_entry", string.Empty);

    public string GetCardName(int card) =>
        mCurEventParam == null ? string.Empty : string.Format(CultureInfo.InvariantCulture, "tex_{0}_card_{1}", mCurEventParam.eventName, card);

    /// <summary>Records the card with today's local date the first time; the map is written either way.</summary>
    public void UnlockCard(string cardName)
    {
        if (!mAllUnlockCardData.ContainsKey(cardName))
        {
            mAllUnlockCardData[cardName] = new UnlockCardParam(cardName, TimeTool.GetDate().ToString(), mCurEventParam?.eventDisplayName ?? string.Empty);
        }

        SaveMap(ALL_EVENT_UNLOCK_CARD_NAME_SAVE_KEY, mAllUnlockCardData);
    }

    public int GetUnlockCardNumByEventName(string eventName) => CountKeys(mAllUnlockCardData, eventName);

    public int GetEventProgDataNum(string eventName) => CountKeys(mCurEventProgData, eventName);

    public bool IsViewEventStart(string? eventName) =>
        !string.IsNullOrEmpty(eventName) && mIsViewEventStartDict.TryGetValue(eventName, out bool shown) && shown;

    public bool IsViewEventEnd(string? eventName) =>
        !string.IsNullOrEmpty(eventName) && mIsViewEventEndDict.TryGetValue(eventName, out bool handled) && handled;

    public void SetEventViewStart(string eventName)
    {
        mIsViewEventStartDict[eventName] = true;
        SaveMap(VIEW_EVENT_START_SAVE_KEY, mIsViewEventStartDict);
    }

    public void SetEventViewEnd(string eventName)
    {
        mIsViewEventEndDict[eventName] = true;
        SaveMap(VIEW_EVENT_END_SAVE_KEY, mIsViewEventEndDict);
    }

    public void ClearOutDateEventProgData(string eventName)
    {
        foreach (var key in mCurEventProgData.Keys.ToList())
        {
            if (key.Contains(eventName, StringComparison.Ordinal))
            {
                mCurEventProgData.Remove(key);
            }
        }

        SaveEventProgDataDirectly();
    }

    /// <summary>
    /// Handles the earliest ended event whose end was not handled yet: its end window when some of its cards are
    /// still locked and it was played; then, in every case, marks it handled and deletes its level records.
    /// </summary>
    /// <returns>True when an ended event was handled, with or without a window.</returns>
    public bool PopEventEndView()
    {
        var ended = mEvents.Find(param => TimeTool.IsOutEventEnd(param.endTimestamp) && !IsViewEventEnd(param.eventName));
        if (ended == null)
        {
            return false;
        }

        var name = ended.eventName;
        if (GetUnlockCardNumByEventName(name) < ended.cardGridNums.Count && GetEventProgDataNum(name) >= 1)
        {
            GameManager.Instance.Windows.OpenUIWindow(EVENT_END_VIEW, true, name);
        }

        SetEventViewEnd(name);
        ClearOutDateEventProgData(name);
        return true;
    }

    /// <summary>Opens the start window of the running event once, for a player past the second stage.</summary>
    public void PopEventStartView()
    {
        var param = mCurEventParam;
        if (param == null || TimeTool.IsOutEventEnd(param.endTimestamp) || (GameManager.Instance.User?.PassStageNum ?? 0) <= 2
            || IsViewEventStart(param.eventName))
        {
            return;
        }

        GameManager.Instance.Windows.OpenUIWindow(EVENT_START_VIEW, true);
        SetEventViewStart(param.eventName);
    }

    private static int LevelCount(EventParam param) => param.cardGridNums.Values.Sum(side => side * side);

    private static int CountKeys<T>(Dictionary<string, T> map, string eventName) =>
        map.Keys.Count(key => key.Contains(eventName, StringComparison.Ordinal));
}
