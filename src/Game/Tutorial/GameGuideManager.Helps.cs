using Ninefold.Shell;

namespace BrennixGame;

// Undo and hint of the tutorial. The script never sends their commands; they stay safe on the five-column board,
// where the cells they name past column 4 do not exist.
public sealed partial class GameGuideManager
{
    private const int UNDO_STEP = 14;
    private const int HINT_STEP = 13;
    private const int HEAD_TAIL_HINT_STEP = 10;
    private static readonly int[] SCRIPTED_COLUMNS = [7, 8];
    private readonly PairSearch<GuideNumGrid> mSearch = new();

    /// <summary>At step 14 puts fives back into row 0, columns 7 and 8 (cells the board lacks are skipped).</summary>
    public void Undo()
    {
        if (guideStep != UNDO_STEP)
        {
            return;
        }
        foreach (var x in SCRIPTED_COLUMNS)
        {
            GridAt(0, x)?.InitWithGridData(new NumGridData(5, CVColor.yellow, false), 0, x);
        }
    }

    /// <summary>Highlights a pair: the scripted one at step 13, else the last pair found, which is also sent to the window.</summary>
    public void Hint()
    {
        if (guideStep == HINT_STEP)
        {
            foreach (var x in SCRIPTED_COLUMNS)
            {
                GridAt(0, x)?.HilightTips();
            }
            return;
        }
        var pairs = FindClearableGrids();
        if (pairs.Count == 0)
        {
            return;
        }
        var pair = pairs[^1];
        pair.grid1.HilightTips();
        pair.grid2.HilightTips();
        SendNotification(NotiName.SET_GRIDS, pair);
    }

    /// <summary>
    /// Pairs by the value test alone, without duplicates: nearest live neighbours in reading order (along a row and
    /// from one row's end to the next row's start), nearest live neighbours in a column, and from step 10 on the
    /// first live cell of row 0 with the last live cell of the last row with numbers.
    /// </summary>
    public List<GuideClearableGridPair> FindClearableGrids()
    {
        var pairs = new List<GuideClearableGridPair>();
        foreach (var (earlier, later) in mSearch.FindNeighbourPairs(Rule, guideStep >= HEAD_TAIL_HINT_STEP))
        {
            pairs.Add(new GuideClearableGridPair(earlier, later));
        }
        return pairs;
    }
}
