namespace Morvish.Scripts.Game;

/// <summary>Counters of the running game; zeroed at each game start and never saved.</summary>
public sealed class SingleUseData
{
    public int clearPairs;
    public int clearRows;
    public int addTimes;
    public int useHints;
    public int useUndos;
    public int useBombs;
    public int useSwaps;
    public int leftPairs;
    public bool isBreak;

    public void Reset()
    {
        clearPairs = 0;
        clearRows = 0;
        addTimes = 0;
        useHints = 0;
        useUndos = 0;
        useBombs = 0;
        useSwaps = 0;
        leftPairs = 0;
        isBreak = false;
    }
}
