using System.Diagnostics.CodeAnalysis;

namespace BrennixGame;

/// <summary>
/// The pair rule on one board: two distinct live digits, equal or summing to ten, pair when a step of the board's
/// table reaches from one to the other. It only reads the board (rows of the table's width from the top, cells from
/// the left); a cell outside the board counts as free.
/// </summary>
/// <remarks>
/// Every reach is a walk over the cells strictly between two cells: along a row (and on across line ends in reading
/// order), down a column, or along a diagonal. A reach holds when its walk meets no live number.
/// </remarks>
public readonly struct PairRule<TCell>(PairRuleTable table, List<List<TCell>> board)
    where TCell : class, IPairCell
{
    public PairRuleTable Table => table;

    public List<List<TCell>> Board => board;

    /// <summary>The value part of the rule: two distinct live cells, equal or summing to ten.</summary>
    public static bool Matches([NotNullWhen(true)] TCell? a, [NotNullWhen(true)] TCell? b) =>
        a != null && b != null && a != b && !a.IsFree && !b.IsFree && PairRuleTable.ValuesMatch(a.Value, b.Value);

    public bool CanClear(TCell? a, TCell? b) => FindStep(a, b) != PairStep.None;

    /// <summary>The first step of the table that joins two matching cells, or none.</summary>
    public PairStep FindStep(TCell? a, TCell? b)
    {
        if (!Matches(a, b))
        {
            return PairStep.None;
        }

        foreach (var step in table.Steps)
        {
            if (Joins(step, a, b))
            {
                return step;
            }
        }

        return PairStep.None;
    }

    /// <summary>The step reaches from one cell to the other; the values are not looked at.</summary>
    public bool Joins(PairStep step, TCell a, TCell b) => step switch
    {
        PairStep.Row => a.Y == b.Y && IsRowPathFree(a, b),
        PairStep.Column => a.X == b.X && IsColumnPathFree(a, b),
        PairStep.LineEnd => IsLineEnd(a, b),
        PairStep.HeadTail => IsHeadTail(a, b),
        PairStep.Diagonal => IsDiagonal(a, b) && IsDiagonalPathFree(a, b),
        PairStep.ReadingOrder => IsReadingOrderPathFree(a, b),
        _ => false,
    };

    /// <summary>Every cell strictly between the two columns, in the first cell's row, is free.</summary>
    public bool IsRowPathFree(TCell a, TCell b) => IsWalkFree(Math.Min(a.X, b.X) + 1, a.Y, 1, 0, Math.Abs(a.X - b.X) - 1);

    /// <summary>Every cell strictly between the two rows, in the first cell's column, is free.</summary>
    public bool IsColumnPathFree(TCell a, TCell b) =>
        IsWalkFree(a.X, Math.Min(a.Y, b.Y) + 1, 0, 1, Math.Abs(a.Y - b.Y) - 1);

    /// <summary>One cell in the last column of a row, the other in the first column of the next.</summary>
    public bool IsLineEnd(TCell a, TCell b)
    {
        int last = table.Width - 1;
        return (a.X == last && b.X == 0 && b.Y == a.Y + 1) || (b.X == last && a.X == 0 && a.Y == b.Y + 1);
    }

    /// <summary>The row distance equals the column distance, and is not zero.</summary>
    public static bool IsDiagonal(TCell a, TCell b)
    {
        int dy = Math.Abs(a.Y - b.Y);
        return dy != 0 && dy == Math.Abs(a.X - b.X);
    }

    /// <summary>Every cell strictly between the two on their diagonal is free.</summary>
    public bool IsDiagonalPathFree(TCell a, TCell b)
    {
        var (dx, dy) = DiagonalStep(a, b);
        return IsWalkFree(a.X + dx, a.Y + dy, dx, dy, Math.Abs(a.X - b.X) - 1);
    }

    /// <summary>
    /// Rows apart, and only free cells between in reading order: the upper cell's row right of it, every row
    /// between, the lower cell's row left of it.
    /// </summary>
    public bool IsReadingOrderPathFree(TCell a, TCell b)
    {
        if (a.Y == b.Y)
        {
            return false;
        }

        var (upper, lower) = a.Y < b.Y ? (a, b) : (b, a);
        return IsWalkFree(upper.X + 1, upper.Y, 1, 0, ReadingDistance(upper, lower) - 1);
    }

    /// <summary>
    /// The first live number of the board with the last one. While one row holds numbers (or one and a row without
    /// live numbers), the cells of row 0 left and right of the pair must be free; otherwise one cell must open row 0
    /// and the other close the last row with numbers. The cells between the two are not looked at.
    /// </summary>
    public bool IsHeadTail(TCell a, TCell b)
    {
        int rows = RowsWithNumbers();
        if (IsOneRowOfNumbers(rows))
        {
            var (left, right) = a.X <= b.X ? (a, b) : (b, a);
            return IsRunFree(0, 0, left.X) && IsRunFree(0, right.X + 1, table.Width);
        }

        TCell head;
        TCell tail;
        if (a.Y == 0 && b.Y == rows - 1)
        {
            (head, tail) = (a, b);
        }
        else if (b.Y == 0 && a.Y == rows - 1)
        {
            (head, tail) = (b, a);
        }
        else
        {
            return false;
        }

        return IsRunFree(0, 0, head.X) && IsRunFree(tail.Y, tail.X + 1, table.Width);
    }

    /// <summary>The row of the head-tail pair's later cell: row 0 while one row holds numbers, else the last with numbers.</summary>
    public int HeadTailRow()
    {
        int rows = RowsWithNumbers();
        return IsOneRowOfNumbers(rows) ? 0 : rows - 1;
    }

    /// <summary>Rows less the spare rows (every cell empty), less one more when the last of them is wholly free.</summary>
    public int RowsWithNumbers()
    {
        int rows = board.Count;
        foreach (var row in board)
        {
            if (IsRowAllEmpty(row))
            {
                rows--;
            }
        }

        return rows > 0 && IsRowAllFree(board[rows - 1]) ? rows - 1 : rows;
    }

    /// <summary>The cells strictly between two cells on their diagonal, walking from the first towards the second.</summary>
    public List<TCell> DiagonalBetween(TCell a, TCell b)
    {
        var cells = new List<TCell>();
        var (dx, dy) = DiagonalStep(a, b);
        Walk(a.X + dx, a.Y + dy, dx, dy, Math.Abs(a.X - b.X) - 1, cells, liveOnly: false);
        return cells;
    }

    /// <summary>
    /// The live numbers on the path between two cells, by the first shape that fits: their row (left to right),
    /// their column (top to bottom), their diagonal (from the first cell), else reading order.
    /// </summary>
    public List<TCell> Blockers(TCell a, TCell b)
    {
        var blockers = new List<TCell>();
        if (a.Y == b.Y)
        {
            Walk(Math.Min(a.X, b.X) + 1, a.Y, 1, 0, Math.Abs(a.X - b.X) - 1, blockers, liveOnly: true);
        }
        else if (a.X == b.X)
        {
            Walk(a.X, Math.Min(a.Y, b.Y) + 1, 0, 1, Math.Abs(a.Y - b.Y) - 1, blockers, liveOnly: true);
        }
        else if (IsDiagonal(a, b))
        {
            var (dx, dy) = DiagonalStep(a, b);
            Walk(a.X + dx, a.Y + dy, dx, dy, Math.Abs(a.X - b.X) - 1, blockers, liveOnly: true);
        }
        else
        {
            var (upper, lower) = a.Y < b.Y ? (a, b) : (b, a);
            Walk(upper.X + 1, upper.Y, 1, 0, ReadingDistance(upper, lower) - 1, blockers, liveOnly: true);
        }

        return blockers;
    }

    private TCell? CellAt(int x, int y)
    {
        if (y < 0 || y >= board.Count)
        {
            return null;
        }

        var row = board[y];
        return x >= 0 && x < row.Count ? row[x] : null;
    }

    private static bool IsRowAllFree(List<TCell> row)
    {
        foreach (var cell in row)
        {
            if (!cell.IsFree)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsRowAllEmpty(List<TCell> row)
    {
        foreach (var cell in row)
        {
            if (cell.Value != -1)
            {
                return false;
            }
        }

        return true;
    }

    private bool IsOneRowOfNumbers(int rows) => rows == 1 || (rows == 2 && IsRowAllFree(board[1]));

    private int ReadingDistance(TCell upper, TCell lower) => ((lower.Y - upper.Y) * table.Width) + lower.X - upper.X;

    // One row and one column towards the second cell.
    private static (int X, int Y) DiagonalStep(TCell a, TCell b) => (b.X < a.X ? -1 : 1, b.Y < a.Y ? -1 : 1);

    // Columns from (inclusive) to (exclusive) of a row are all free.
    private bool IsRunFree(int y, int from, int to) => IsWalkFree(from, y, 1, 0, to - from);

    private bool IsWalkFree(int x, int y, int dx, int dy, int count)
    {
        for (int k = 0; k < count; k++, x += dx, y += dy)
        {
            (x, y) = OnAcrossLineEnd(x, y);
            if (CellAt(x, y) is { IsFree: false })
            {
                return false;
            }
        }

        return true;
    }

    private void Walk(int x, int y, int dx, int dy, int count, List<TCell> into, bool liveOnly)
    {
        for (int k = 0; k < count; k++, x += dx, y += dy)
        {
            (x, y) = OnAcrossLineEnd(x, y);
            if (CellAt(x, y) is { } cell && !(liveOnly && cell.IsFree))
            {
                into.Add(cell);
            }
        }
    }

    // A walk along a row that runs past its end goes on at the start of the next row.
    private (int X, int Y) OnAcrossLineEnd(int x, int y) => x >= table.Width ? (x - table.Width, y + 1) : (x, y);
}
