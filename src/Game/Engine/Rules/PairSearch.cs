namespace BrennixGame;

/// <summary>
/// The searches for pairs on a board, with buffers kept between searches so that a search allocates nothing once
/// they have grown. Boards keep their spare rows (every cell empty) at the end, as both boards do.
/// </summary>
public sealed class PairSearch<TCell>
    where TCell : class, IPairCell
{
    // Partners per cell: back in reading order, up the column, up either diagonal, and the head-tail partner.
    private const int CANDIDATES_PER_CELL = 5;

    private TCell[] mCells = [];
    private int[] mCandidates = [];
    private int[] mCandidateCounts = [];
    private int[] mLastInColumn = [];
    private int[] mLastOnFall = [];
    private int[] mLastOnRise = [];
    private readonly List<(TCell Earlier, TCell Later)> mNeighbours = [];

    /// <summary>
    /// Every pair the rule accepts into the list (cleared first), ordered as a scan of the later cell from the end of
    /// the board backwards, each with its partners from the nearest backwards; the pair is made later cell first.
    /// </summary>
    /// <remarks>
    /// A live number can only pair with the first live number met walking from it left along its row, up its column,
    /// up either diagonal, or back in reading order: anything further is blocked by that one. With the head-tail
    /// step, the last live number of the board may also pair with the first. So each cell needs at most five value
    /// tests instead of one rule test per earlier cell.
    /// </remarks>
    public void FindEveryPair<TPair>(PairRule<TCell> rule, List<TPair> into, Func<TCell, TCell, TPair> pair)
    {
        int width = rule.Table.Width;
        int rows = rule.Board.Count;
        int total = LayOutCells(rule.Board, width);
        bool diagonal = rule.Table.Has(PairStep.Diagonal);
        var (head, tail) = rule.Table.Has(PairStep.HeadTail) ? FindHeadTail(rule, width) : (-1, -1);
        Array.Fill(mLastInColumn, -1, 0, width);
        Array.Fill(mLastOnFall, -1, 0, rows + width);
        Array.Fill(mLastOnRise, -1, 0, rows + width);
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

            int y = i / width;
            int x = i % width;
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

            if (i == tail)
            {
                count = AddCandidate(candidates, count, cell, head);
            }

            mCandidateCounts[i] = count;
            pairCount += count;
            lastLive = i;
            mLastInColumn[x] = i;
            mLastOnFall[fall] = i;
            mLastOnRise[rise] = i;
        }

        into.Clear();
        into.EnsureCapacity(pairCount);
        for (int i = total - 1; i >= 0; i--)
        {
            foreach (int j in mCandidates.AsSpan(i * CANDIDATES_PER_CELL, mCandidateCounts[i]))
            {
                into.Add(pair(mCells[i], mCells[j]));
            }
        }
    }

    /// <summary>
    /// Pairs by the value test alone into the list (cleared first), each once, the pair made earlier cell first:
    /// neighbouring live numbers in reading order, then down each column, then with <paramref name="withHeadTail"/>
    /// the first live number of row 0 with the last of the last row with numbers.
    /// </summary>
    public void FindNeighbourPairs<TPair>(PairRule<TCell> rule, bool withHeadTail, List<TPair> into, Func<TCell, TCell, TPair> pair)
    {
        var board = rule.Board;
        var found = mNeighbours;
        found.Clear();
        TCell? previous = null;
        foreach (var row in board)
        {
            foreach (var cell in row)
            {
                if (!cell.IsFree)
                {
                    AddNeighbours(found, previous, cell);
                    previous = cell;
                }
            }
        }

        for (int x = 0; x < rule.Table.Width; x++)
        {
            previous = null;
            foreach (var row in board)
            {
                if (x < row.Count && !row[x].IsFree)
                {
                    AddNeighbours(found, previous, row[x]);
                    previous = row[x];
                }
            }
        }

        int rows = rule.RowsWithNumbers();
        if (withHeadTail && rows > 0)
        {
            AddNeighbours(found, FirstLive(board[0]), LastLive(board[rows - 1]));
        }

        into.Clear();
        foreach (var (earlier, later) in found)
        {
            into.Add(pair(earlier, later));
        }
    }

    private static void AddNeighbours(List<(TCell Earlier, TCell Later)> found, TCell? earlier, TCell? later)
    {
        if (!PairRule<TCell>.Matches(earlier, later))
        {
            return;
        }

        foreach (var (a, b) in found)
        {
            if ((a == earlier && b == later) || (a == later && b == earlier))
            {
                return;
            }
        }

        found.Add((earlier, later));
    }

    // The head-tail pair as reading-order indices, or none when the rule does not join them.
    private static (int Head, int Tail) FindHeadTail(PairRule<TCell> rule, int width)
    {
        int tailRow = rule.HeadTailRow();
        if (tailRow < 0)
        {
            return (-1, -1);
        }

        var head = FirstLive(rule.Board[0]);
        var tail = LastLive(rule.Board[tailRow]);
        if (head == null || tail == null || head == tail || !rule.IsHeadTail(head, tail))
        {
            return (-1, -1);
        }

        return (head.X, (tailRow * width) + tail.X);
    }

    private static TCell? FirstLive(List<TCell> row) => row.Find(cell => !cell.IsFree);

    private static TCell? LastLive(List<TCell> row) => row.FindLast(cell => !cell.IsFree);

    private int AddCandidate(Span<int> candidates, int count, TCell cell, int index)
    {
        if (index < 0 || !PairRule<TCell>.ValuesMatch(cell.Value, mCells[index].Value))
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

    private int LayOutCells(List<List<TCell>> board, int width)
    {
        int rows = board.Count;
        int total = rows * width;
        if (mCells.Length < total)
        {
            int capacity = Math.Max(total, mCells.Length * 2);
            mCells = new TCell[capacity];
            mCandidates = new int[capacity * CANDIDATES_PER_CELL];
            mCandidateCounts = new int[capacity];
        }

        if (mLastOnFall.Length < rows + width)
        {
            mLastOnFall = new int[(rows + width) * 2];
            mLastOnRise = new int[(rows + width) * 2];
        }

        if (mLastInColumn.Length < width)
        {
            mLastInColumn = new int[width];
        }

        for (int y = 0; y < rows; y++)
        {
            var row = board[y];
            for (int x = 0; x < width; x++)
            {
                mCells[(y * width) + x] = row[x];
            }
        }

        return total;
    }
}
