/*
 * Keeps one StatisticData per game mode in memory and writes the whole map to the save store after
 * each accepted change. Init calls Load, which lays the stored records over the default ones. The
 * public updates go through Update, which finds the record, changes it and saves; those for best
 * values first check that the new value beats the old. The getters read memory only and give 0 for
 * a mode without a record.
 */
using Brennix;
using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// Statistics per game mode in the save store's default file. Each update answers false for a mode
/// without a record; otherwise it changes the record, writes the whole map and answers true.
/// </summary>
public sealed class StatisticManager : Singleton<StatisticManager>, IModeStatistics
{
    public const string SAVE_GAME_STATISTICS_DATA = "save.game.statistics.data";

    /// <summary>
    /// Updates never add a record, so a mode outside these four enters the map only through stored
    /// data that holds it.
    /// </summary>
    private readonly Dictionary<GameMode, StatisticData> mStatisticDict = new()
    {
        [GameMode.Classic] = new StatisticData(),
        [GameMode.Dynamic] = new StatisticData(),
        [GameMode.Survival] = new StatisticData(),
        [GameMode.Diagonal] = new StatisticData(),
    };

    private StatisticManager()
    {
    }

    public override void Init() => Load();

    public void Load()
    {
        var store = CurrentHost.Save;
        if (!store.KeyExists(SAVE_GAME_STATISTICS_DATA))
        {
            return;
        }

        var stored = store.Load<Dictionary<GameMode, StatisticData?>?>(SAVE_GAME_STATISTICS_DATA, null);
        if (stored == null)
        {
            return;
        }

        foreach (var (mode, data) in stored)
        {
            if (data != null)
            {
                // The stored record replaces the default one whole; a mode that is absent or null
                // in the store keeps the record it had.
                mStatisticDict[mode] = data;
            }
        }
    }

    public void Save() => CurrentHost.Save.Save(SAVE_GAME_STATISTICS_DATA, mStatisticDict);

    public bool UpdateFinishCountByMode(GameMode mode, int addCount) => Update(mode, d => d.FinishCount += addCount);

    /// <summary>Raises the best score; a score that is not above it changes and writes nothing.</summary>
    public bool UpdateMaxScoreByMode(GameMode mode, int newMaxScore) =>
        mStatisticDict.TryGetValue(mode, out var data) && newMaxScore > data.MaxScore && Update(mode, d => d.MaxScore = newMaxScore);

    /// <summary>
    /// A negative minimum counts as no time yet: from the default -1 a first 90 is taken, then 120
    /// answers false without a write, and 75 replaces 90.
    /// </summary>
    public bool UpdateMinTimeByMode(GameMode mode, float newMinTime) =>
        mStatisticDict.TryGetValue(mode, out var data) && (data.MinTime < 0 || newMinTime < data.MinTime) && Update(mode, d => d.MinTime = newMinTime);

    public bool UpdateTotalTimeByMode(GameMode mode, float newAddTime) => Update(mode, d => d.TotalTime += newAddTime);

    public bool UpdateTotalPairsByMode(GameMode mode, int newAddPairs) => Update(mode, d => d.TotalClearedPairs += newAddPairs);

    public bool UpdateTotalScoreByMode(GameMode mode, int addScore) => Update(mode, d => d.TotalScore += addScore);

    /// <summary>Raises the best stage, kept for the Diagonal mode only.</summary>
    public bool UpdateMaxStageByMode(GameMode mode, int curStage) =>
        mode == GameMode.Diagonal && mStatisticDict.TryGetValue(mode, out var data) && curStage > data.MaxStage && Update(mode, d => d.MaxStage = curStage);

    public int GetMaxScoreByMode(GameMode mode) => mStatisticDict.TryGetValue(mode, out var d) ? d.MaxScore : 0;

    public int GetFinishCountByMode(GameMode mode) => mStatisticDict.TryGetValue(mode, out var d) ? d.FinishCount : 0;

    public float GetTotalTimeByMode(GameMode mode) => mStatisticDict.TryGetValue(mode, out var d) ? d.TotalTime : 0;

    public float GetClearedPairsByMode(GameMode mode) => mStatisticDict.TryGetValue(mode, out var d) ? d.TotalClearedPairs : 0;

    /// <summary>
    /// A record that has no time yet gives its default -1, so callers must tell that apart from a
    /// real time.
    /// </summary>
    public float GetMinTimeByMode(GameMode mode) => mStatisticDict.TryGetValue(mode, out var d) ? d.MinTime : 0;

    public int GetTotalScoreByMode(GameMode mode) => mStatisticDict.TryGetValue(mode, out var d) ? d.TotalScore : 0;

    public int GetMaxStageByMode(GameMode mode) =>
        mode == GameMode.Diagonal && mStatisticDict.TryGetValue(mode, out var d) ? d.MaxStage : 0;

    // Once per clear: written without a capturing lambda, so it allocates nothing.
    void IModeStatistics.UpdateClearTotalsByMode(GameMode mode, int score, int pairs)
    {
        if (mStatisticDict.TryGetValue(mode, out var data))
        {
            // Both sums change before the one Save, so a clear costs one write where the two
            // separate updates would cost two.
            data.TotalScore += score;
            data.TotalClearedPairs += pairs;
            Save();
        }
    }

    private bool Update(GameMode mode, Action<StatisticData> change)
    {
        if (!mStatisticDict.TryGetValue(mode, out var data))
        {
            return false;
        }

        // The record is a class instance, so the change reaches the one held in the map and Save
        // writes it without storing it back.
        change(data);
        Save();
        return true;
    }
}
