using Brennix;
using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>
/// The store of the earlier Christmas event, kept in "/ChrisEventSetting": level records by level number and the
/// unlock date of each numbered card. The game now only loads it and lists the cards on the awards page; the
/// other operations keep the store whole for the records an earlier version wrote.
/// </summary>
public sealed class ChrisManager : Singleton<ChrisManager>
{
    public const string SAVE_KEY = "chris.event.match.save";
    public const string SAVE_UNLOCK_KEY = "chris.event.match.unlock.card";

    /// <summary>The Christmas event had this many levels.</summary>
    public const int LEVEL_COUNT = 34;

    private readonly string mChrisSaveSetting = "/ChrisEventSetting";
    private Dictionary<int, ChrisDataStruct> mChrisData = [];
    private Dictionary<int, string> mCardIdUnlockDateDict = [];
    private int curChrisLevel = -1;

    private ChrisManager()
    {
    }

    /// <summary>Card number to its unlock date ("{year}-{month}-{day}"), in the stored order.</summary>
    public Dictionary<int, string> CardIdUnlockDateDict => mCardIdUnlockDateDict;

    /// <summary>The chosen level; setting it also stores it in the player record.</summary>
    public int CurChrisLevel
    {
        get => curChrisLevel;
        set
        {
            curChrisLevel = value;
            if (GameManager.Instance.User is { } user)
            {
                user.ChrisLevel = value;
            }
        }
    }

    public override void Init()
    {
        Load();
        LoadUnlockCards();
    }

    public void Load() => mChrisData = LoadMap(SAVE_KEY, mChrisData);

    public void LoadUnlockCards() => mCardIdUnlockDateDict = LoadMap(SAVE_UNLOCK_KEY, mCardIdUnlockDateDict);

    public ChrisDataStruct? GetChrisDataStruct(int level) => mChrisData.GetValueOrDefault(level);

    public bool IsCompleted(int level) => GetChrisDataStruct(level)?.IsCompleted() == true;

    public ChrisDataStruct GenerateChrisLeveData() => AddChrisData(curChrisLevel, new ChrisDataStruct(curChrisLevel));

    /// <summary>The level's record: the one already kept, or the given one, which is then saved.</summary>
    public ChrisDataStruct AddChrisData(int level, ChrisDataStruct record)
    {
        if (mChrisData.TryGetValue(level, out var existing))
        {
            return existing;
        }
        mChrisData[level] = record;
        Save(false);
        return record;
    }

    public void Save(bool isCompleted)
    {
        GetChrisDataStruct(curChrisLevel)?.UpdateChrisDataState(isCompleted);
        CurrentHost.Save.Save(SAVE_KEY, mChrisData, mChrisSaveSetting);
    }

    /// <summary>The first level of the current card not yet completed; 0 when all are.</summary>
    public int GetNextUnlockLevel()
    {
        if (!CardLevels(CardMapManager.Instance.CurCardIndex, out int first, out int count))
        {
            return 0;
        }
        for (int level = first; level < first + count; level++)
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
        if (!CardLevels(card, out int first, out int count))
        {
            return 0;
        }
        int completed = 0;
        for (int level = first; level < first + count; level++)
        {
            if (IsCompleted(level))
            {
                completed++;
            }
        }
        return completed;
    }

    public bool IsAllCompleted() =>
        mChrisData.Count >= LEVEL_COUNT && mChrisData.Values.Count(record => record.IsCompleted()) >= LEVEL_COUNT;

    /// <summary>Dates the card today when it has no date yet; the card map is written in every case.</summary>
    public void UnlockCard(int cardId)
    {
        mCardIdUnlockDateDict.TryAdd(cardId, TimeTool.GetDate().ToString());
        CurrentHost.Save.Save(SAVE_UNLOCK_KEY, mCardIdUnlockDateDict, mChrisSaveSetting);
    }

    public bool IsInChris() => TimeTool.IsInChris() && GameManager.Instance.User?.IsViewChrisEnd == false;

    public void CheckOutChris()
    {
        var user = GameManager.Instance.User;
        if (TimeTool.IsOutChris() && mChrisData.Count == 0 && user != null && !user.IsViewChrisEnd)
        {
            user.IsViewChrisEnd = true;
        }
    }

    private static bool CardLevels(int card, out int first, out int count)
    {
        var cards = CardMapManager.Instance;
        first = 0;
        int side = 0;
        bool found = cards.mapStartLevel != null && cards.mapLevelDict != null
            && cards.mapStartLevel.TryGetValue(card, out first) && cards.mapLevelDict.TryGetValue(card, out side);
        count = found ? side * side : 0;
        return found;
    }

    // A damaged file reads as empty in the save store; an entry that holds nothing is dropped, not kept as a hole.
    private Dictionary<int, T> LoadMap<T>(string key, Dictionary<int, T> empty)
    {
        var store = CurrentHost.Save;
        if (!store.KeyExists(key, mChrisSaveSetting))
        {
            return empty;
        }
        var loaded = store.Load<Dictionary<int, T>?>(key, null, mChrisSaveSetting);
        if (loaded == null)
        {
            GameManager.Warn($"Christmas save {key} could not be read; it is left empty");
            return empty;
        }
        foreach (var damaged in loaded.Where(pair => pair.Value == null).Select(pair => pair.Key).ToList())
        {
            GameManager.Warn($"Christmas save {key} holds nothing under {damaged}; it is dropped");
            loaded.Remove(damaged);
        }
        return loaded;
    }
}
