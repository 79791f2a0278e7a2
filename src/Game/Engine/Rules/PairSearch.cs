using System.Runtime.InteropServices;

namespace BrennixGame;

/// <summary>
/// The searches for pairs on a board, with buffers kept between searches so that a search allocates nothing once
/// they have grown. Boards keep their spare rows (every cell empty) at the end, as both boards do.
/// </summary>
public sealed class PairSearch<TCell>
    where TCell : class, IPairCell
{
    private readonly PairCandidates mCandidates = new();
    private TCell[] mCells = [];
    private int mCellCount;
    private readonly List<(TCell Earlier, TCell Later)> mNeighbours = [];

    /// <summary>The board's cells in reading order, as the last <see cref="FindEveryPair"/> laid them out.</summary>
    public ReadOnlySpan<TCell> Cells => mCells.AsSpan(0, mCellCount);

    /// <summary>
    /// Every pair the rule accepts, as indices into <see cref="Cells"/>, ordered as a scan of the later cell from the
    /// end of the board backwards, each with its partners from the nearest backwards. The span is the search's own
    /// and the next search refills it.
    /// </summary>
    /// <remarks>
    /// A live number can only pair with the first live number met walking from it left along its row, up its column,
    /// up either diagonal, or back in reading order: anything further is blocked by that one. With the head-tail
    /// step, the last live number of the board may also pair with the first. So each cell needs at most five value
    /// tests instead of one rule test per earlier cell.
    /// </remarks>
    public ReadOnlySpan<(int Later, int Earlier)> FindEveryPair(PairRule<TCell> rule)
    {
        int width = rule.Table.Width;
        int rows = rule.Board.Count;
        LayOutCells(rule.Board, width, mCandidates.LayOut(rows, width));
        var (head, tail) = rule.Table.Has(PairStep.HeadTail) ? FindHeadTail(rule, width) : (-1, -1);
        return mCandidates.Find(rows, width, rule.Table.Has(PairStep.Diagonal), head, tail);
    }

    /// <summary>
    /// Pairs by the value test alone, each once, earlier cell first: neighbouring live numbers in reading order, then
    /// down each column, then with <paramref name="withHeadTail"/> the first live number of row 0 with the last of the
    /// last row with numbers. The span is the search's own and the next search refills it.
    /// </summary>
    public ReadOnlySpan<(TCell Earlier, TCell Later)> FindNeighbourPairs(PairRule<TCell> rule, bool withHeadTail)
    {
        var board = rule.Board;
        mNeighbours.Clear();
        TCell? previous = null;
        foreach (var row in board)
        {
            foreach (var cell in row)
            {
                if (!cell.IsFree)
                {
                    AddNeighbours(previous, cell);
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
                    AddNeighbours(previous, row[x]);
                    previous = row[x];
                }
            }
        }

        int rows = rule.RowsWithNumbers();
        if (withHeadTail && rows > 0)
        {
            AddNeighbours(FirstLive(board[0]), LastLive(board[rows - 1]));
        }

        return CollectionsMarshal.AsSpan(mNeighbours);
    }

    private void AddNeighbours(TCell? earlier, TCell? later)
    {
        if (PairRule<TCell>.Matches(earlier, later) && !mNeighbours.Contains((earlier, later)))
        {
            mNeighbours.Add((earlier, later));
        }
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

    private void LayOutCells(List<List<TCell>> board, int width, Span<int> values)
    {
        if (mCells.Length < values.Length)
        {
            mCells = new TCell[Math.Max(values.Length, mCells.Length * 2)];
        }

        for (int y = 0, i = 0; y < board.Count; y++)
        {
            foreach (var cell in CollectionsMarshal.AsSpan(board[y])[..width])
            {
                mCells[i] = cell;
                values[i++] = cell.IsFree ? PairCandidates.FREE : cell.Value;
            }
        }

        mCellCount = values.Length;
    }
}
