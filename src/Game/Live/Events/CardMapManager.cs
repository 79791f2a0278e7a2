using Brennix;
using BrennixGame;

namespace Morvish.Scripts.Game;

/// <summary>The card map of the current seasonal event: the current card, card sizes and the level settings.</summary>
public sealed class CardMapManager : Singleton<CardMapManager>
{
    private int mCurCardIndex;

    /// <summary>Card index to the side of its square grid of levels: the current event's own map, null until one is chosen.</summary>
    public Dictionary<int, int>? mapLevelDict;

    /// <summary>Card index to its first level index, set with <see cref="mapLevelDict"/>.</summary>
    public Dictionary<int, int>? mapStartLevel;

    private CardMapManager()
    {
    }

    public int CurCardIndex => mCurCardIndex;

    public override void Init() => UpdateCardMapIndex();

    /// <summary>
    /// The card holding the next level by the count of completed levels of the event, wherever they lie: the
    /// first card whose running total of levels exceeds it, or the last card when every level is done.
    /// Without a current event the index stays and 0 is answered.
    /// </summary>
    public int UpdateCardMapIndex()
    {
        var events = EventActivityManager.Instance;
        var param = events.CurEventParam;
        if (param == null || mapLevelDict == null)
        {
            return 0;
        }

        int completed = 0;
        if (EventLevelTables.BY_EVENT.TryGetValue(param.eventName, out var table))
        {
            int rows = table.GetTable()?.Count ?? 0;
            for (int level = 0; level < rows; level++)
            {
                if (events.IsCompleted(level))
                {
                    completed++;
                }
            }
        }

        int total = 0;
        foreach (var (card, side) in mapLevelDict)
        {
            total += side * side;
            if (completed < total)
            {
                mCurCardIndex = card;
                return mCurCardIndex;
            }
        }

        if (completed == total)
        {
            mCurCardIndex = mapLevelDict.Count - 1;
        }

        return mCurCardIndex;
    }

    /// <summary>The settings of the current event's level table row <paramref name="id"/>; null without one.</summary>
    public EventLevelConfigWrapper? GetConfigById(int id)
    {
        var param = EventActivityManager.Instance.CurEventParam;
        if (param == null || !EventLevelTables.BY_EVENT.TryGetValue(param.eventName, out var table))
        {
            return null;
        }

        var row = table.GetRowById(id);
        return row == null ? null : new EventLevelConfigWrapper(row.Id, row.Difficulty, row.TargetScore);
    }

    public int GetMapCount() => mapLevelDict?.Count ?? 0;

    public int GetCardGridNum(int card) => mapLevelDict != null && mapLevelDict.TryGetValue(card, out int side) ? side * side : 0;

    /// <summary>The cell of the current card that the stored chosen level occupies.</summary>
    public int GetCardGridIndexByLevel()
    {
        int level = GameManager.Instance.User?.CurEventLevelId ?? 1;
        int before = 0;
        if (mapLevelDict != null)
        {
            foreach (var (card, side) in mapLevelDict)
            {
                if (card < mCurCardIndex)
                {
                    before += side * side;
                }
            }
        }

        return level - before;
    }
}
