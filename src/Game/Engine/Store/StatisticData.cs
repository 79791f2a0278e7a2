/*
 * Holds one mode's totals and bests; a negative MinTime means no time has been recorded yet.
 */
using Morvish.Scripts;

namespace BrennixGame;

/// <summary>The statistics of one game mode.</summary>
public sealed class StatisticData
{
    public GameMode GameMode;
    public int FinishCount;
    public int MaxScore;
    public float MinTime = -1;
    public float TotalTime;
    public int TotalClearedPairs;
    public int TotalScore;
    public int MaxStage;
}
