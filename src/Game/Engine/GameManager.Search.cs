using Morvish.Scripts;

namespace BrennixGame;

// The search for every clearable pair on the board.
public sealed partial class GameManager
{
    // Candidates per cell: left in the row, up the column, the two upward diagonals, back in reading order.
    private const int CANDIDATES_PER_CELL = 5;

    private NumGrid[] mCells = [];
    private int[] mCandidates = [];
    private int[] mCandidateCounts = [];
    private int[] mLastInColumn = new int[ConstDefine.X_NUM];
    private int[] mLastOnFall = [];
    private int[] mLastOnRise = [];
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
    /// <remarks>
    /// A live number can only pair with the first live number met walking from it left along its row,
    /// up its column, up either diagonal, or back in reading order: anything further is blocked by that one.
    /// So each cell needs at most five tests instead of one per earlier cell.
    /// </remarks>
    public List<ClearableGridPair> FindDiagonalClearGrids()
    {
        int total = LayOutCells();
        int rows = mGridMatrix.Count;
        bool diagonal = mGameMode == GameMode.Diagonal;
        Array.Fill(mLastInColumn, -1);
        Array.Fill(mLastOnFall, -1, 0, rows + ConstDefine.X_NUM);
        Array.Fill(mLastOnRise, -1, 0, rows + ConstDefine.X_NUM);
        int lastLive = -1;
        int pairCount = 0;

        for (int i = 0; i < total; i++)
        {
            mCandidateCounts[i] = 0;
            var cell = mCells[i];
            if (cell.IsFree)
            {
                continue;
            }

            int y = i / ConstDefine.X_NUM;
            int x = i % ConstDefine.X_NUM;
            int fall = x - y + rows - 1;
            int rise = x + y;
            var candidates = mCandidates.AsSpan(i * CANDIDATES_PER_CELL, CANDIDATES_PER_CELL);
            int count = 0;
            count = AddCandidate(candidates, count, cell, lastLive);
            count = AddCandidate(candidates, count, cell, mLastInColumn[x]);
            if (diagonal)
            {
                count = AddCandidate(candidates, count, cell, mLastOnFall[fall]);
                count = AddCandidate(candidates, count, cell, mLastOnRise[rise]);
            }

            mCandidateCounts[i] = count;
            pairCount += count;
            lastLive = i;
            mLastInColumn[x] = i;
            mLastOnFall[fall] = i;
            mLastOnRise[rise] = i;
        }

        var pairs = mPairs;
        pairs.Clear();
        pairs.EnsureCapacity(pairCount);
        for (int i = total - 1; i >= 0; i--)
        {
            var candidates = mCandidates.AsSpan(i * CANDIDATES_PER_CELL, mCandidateCounts[i]);
            foreach (int j in candidates)
            {
                pairs.Add(new ClearableGridPair(mCells[i], mCells[j]));
            }
        }

        mClearablePairsCount = pairs.Count;
        return pairs;
    }

    /// <summary>
    /// The near-neighbour search of the older rule sets: rows and columns, line ends, head and tail.
    /// The list is the one <see cref="FindClearableGrids"/> gives.
    /// </summary>
    public List<ClearableGridPair> FindNormalClearableGrids()
    {
        var pairs = mPairs;
        pairs.Clear();
        for (int y = mGridMatrix.Count - 1; y >= 0; y--)
        {
            var row = mGridMatrix[y];
            for (int x = row.Count - 1; x >= 0; x--)
            {
                if (row[x].IsFree)
                {
                    continue;
                }

                TryAdd(pairs, row[x], NearestLive(x, y, -1, 0));
                TryAdd(pairs, row[x], NearestLive(x, y, 0, -1));
            }

            if (y > 0)
            {
                TryAdd(pairs, LastLiveInRow(y - 1), FirstLiveInRow(y));
            }
        }

        int lastRow = ExistRows() - 1;
        if (lastRow >= 0 && IsRowAllFree(mGridMatrix[lastRow]))
        {
            lastRow--;
        }

        if (lastRow >= 0)
        {
            TryAdd(pairs, FirstLiveInRow(0), LastLiveInRow(lastRow));
        }

        mClearablePairsCount = pairs.Count;
        return pairs;
    }

    private void TryAdd(List<ClearableGridPair> pairs, NumGrid? a, NumGrid? b)
    {
        if (!CheckNumClearSimple(a, b))
        {
            return;
        }

        foreach (var pair in pairs)
        {
            if ((pair.grid1 == a && pair.grid2 == b) || (pair.grid1 == b && pair.grid2 == a))
            {
                return;
            }
        }

        pairs.Add(new ClearableGridPair(a, b));
    }

    private int AddCandidate(Span<int> candidates, int count, NumGrid cell, int index)
    {
        if (index < 0 || !ValuesMatch(cell.Value, mCells[index].Value))
        {
            return count;
        }

        // Keep the partners nearest-first (descending index) and each once: the walks can meet the same cell.
        int at = 0;
        while (at < count && candidates[at] > index)
        {
            at++;
        }

        if (at < count && candidates[at] == index)
        {
            return count;
        }

        for (int k = count; k > at; k--)
        {
            candidates[k] = candidates[k - 1];
        }

        candidates[at] = index;
        return count + 1;
    }

    private int LayOutCells()
    {
        int rows = mGridMatrix.Count;
        int total = rows * ConstDefine.X_NUM;
        if (mCells.Length < total)
        {
            int capacity = Math.Max(total, mCells.Length * 2);
            mCells = new NumGrid[capacity];
            mCandidates = new int[capacity * CANDIDATES_PER_CELL];
            mCandidateCounts = new int[capacity];
        }

        if (mLastOnFall.Length < rows + ConstDefine.X_NUM)
        {
            mLastOnFall = new int[(rows + ConstDefine.X_NUM) * 2];
            mLastOnRise = new int[(rows + ConstDefine.X_NUM) * 2];
        }

        for (int y = 0; y < rows; y++)
        {
            var row = mGridMatrix[y];
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                mCells[(y * ConstDefine.X_NUM) + x] = row[x];
            }
        }

        return total;
    }

    private NumGrid? NearestLive(int x, int y, int stepX, int stepY)
    {
        for (int cx = x + stepX, cy = y + stepY; GridAt(cx, cy) is { } grid; cx += stepX, cy += stepY)
        {
            if (!grid.IsFree)
            {
                return grid;
            }
        }

        return null;
    }

    private NumGrid? FirstLiveInRow(int y) => mGridMatrix[y].Find(g => !g.IsFree);

    private NumGrid? LastLiveInRow(int y) => mGridMatrix[y].FindLast(g => !g.IsFree);
}
