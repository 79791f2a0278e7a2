using Morvish.Scripts;

namespace BrennixGame;

// The search for every clearable pair on the board.
public sealed partial class GameManager
{
    private readonly PairSearch<NumGrid> mSearch = new();
    private readonly List<ClearableGridPair> mPairs = [];

    /// <summary>Every clearable pair now; also stores their number for the end-of-run test.</summary>
    /// <remarks>
    /// The list is the engine's own and every search refills it: read it before the next search (a clear, an add,
    /// an undo or a hint runs one), and copy it to keep it.
    /// </remarks>
    public List<ClearableGridPair> FindClearableGrids() =>
        mGameMode == GameMode.Diagonal ? FindDiagonalClearGrids() : FindNormalClearableGrids();

    /// <summary>Number of clearable pairs now.</summary>
    public int GetLeftPairs() => FindClearableGrids().Count;

    /// <summary>
    /// Every pair that <see cref="CheckNumClear"/> accepts, ordered as a scan of the later cell from the
    /// end of the board backwards, each with its partners from the nearest backwards.
    /// </summary>
    public List<ClearableGridPair> FindDiagonalClearGrids()
    {
        var found = mSearch.FindEveryPair(Rule);
        var cells = mSearch.Cells;
        mPairs.Clear();
        mPairs.EnsureCapacity(found.Length);
        foreach (var (later, earlier) in found)
        {
            mPairs.Add(new ClearableGridPair(cells[later], cells[earlier]));
        }

        mClearablePairsCount = mPairs.Count;
        return mPairs;
    }

    /// <summary>
    /// The near-neighbour search of the older rule sets, by the value test alone: along rows and across line ends,
    /// down columns, head and tail. The list is the one <see cref="FindClearableGrids"/> gives.
    /// </summary>
    public List<ClearableGridPair> FindNormalClearableGrids()
    {
        mPairs.Clear();
        foreach (var (earlier, later) in mSearch.FindNeighbourPairs(Rule, withHeadTail: true))
        {
            mPairs.Add(new ClearableGridPair(later, earlier));
        }

        mClearablePairsCount = mPairs.Count;
        return mPairs;
    }
}
