using System.Diagnostics.CodeAnalysis;
using Morvish.Scripts;

namespace BrennixGame;

// The pair rule: which two digits may be cleared, and which cells stand between them.
public sealed partial class GameManager
{
    /// <summary>
    /// True when the two cells may be cleared: equal or summing to ten, and nothing but free cells
    /// between them in their row, their column, on their diagonal, or in reading order.
    /// </summary>
    public bool CheckNumClear(NumGrid? grid1, NumGrid? grid2)
    {
        if (!CheckNumClearSimple(grid1, grid2))
        {
            return false;
        }

        if (grid1.Y == grid2.Y)
        {
            return Math.Abs(grid1.X - grid2.X) == 1 || CheckGridStateIsClearInSameY(grid1, grid2) || CheckHeadTailClear(grid1, grid2);
        }

        if (grid1.X == grid2.X)
        {
            return Math.Abs(grid1.Y - grid2.Y) == 1 || CheckGridStateIsClearInSameX(grid1, grid2) || CheckHeadTailClear(grid1, grid2);
        }

        if (IsLineEndNeighbours(grid1, grid2) || CheckHeadTailClear(grid1, grid2))
        {
            return true;
        }

        if (mGameMode == GameMode.Diagonal && DigonalNumClear(grid1, grid2))
        {
            return true;
        }

        return CheckGridStateIsClearInCrossGrids(grid1, grid2);
    }

    /// <summary>The value part of the pair rule: two distinct live numbers, equal or summing to ten.</summary>
    public bool CheckNumClearSimple([NotNullWhen(true)] NumGrid? grid1, [NotNullWhen(true)] NumGrid? grid2)
    {
        if (grid1 == null || grid2 == null || grid1 == grid2 || grid1.IsFree || grid2.IsFree)
        {
            return false;
        }

        return ValuesMatch(grid1.Value, grid2.Value);
    }

    /// <summary>Every cell strictly between the two, in their row, is free.</summary>
    public bool CheckGridStateIsClearInSameY(NumGrid begin, NumGrid end)
    {
        int from = Math.Min(begin.X, end.X) + 1;
        int to = Math.Max(begin.X, end.X);
        for (int x = from; x < to; x++)
        {
            if (!IsFreeAt(x, begin.Y))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every cell strictly between the two, in their column, is free.</summary>
    public bool CheckGridStateIsClearInSameX(NumGrid begin, NumGrid end)
    {
        int from = Math.Min(begin.Y, end.Y) + 1;
        int to = Math.Max(begin.Y, end.Y);
        for (int y = from; y < to; y++)
        {
            if (!IsFreeAt(begin.X, y))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Reading order across line ends: the upper cell's row right of it, every row between,
    /// and the lower cell's row left of it are all free.
    /// </summary>
    public bool CheckGridStateIsClearInCrossGrids(NumGrid begin, NumGrid end)
    {
        if (begin.Y == end.Y)
        {
            return false;
        }

        var upper = begin.Y < end.Y ? begin : end;
        var lower = begin.Y < end.Y ? end : begin;
        for (int y = Math.Max(upper.Y, 0); y <= lower.Y && y < mGridMatrix.Count; y++)
        {
            var row = mGridMatrix[y];
            int from = y == upper.Y ? upper.X + 1 : 0;
            int to = y == lower.Y ? lower.X : row.Count;
            for (int x = from; x < to; x++)
            {
                if (!row[x].IsFree)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>On one diagonal, and either neighbours or only free cells between.</summary>
    public bool DigonalNumClear(NumGrid grid1, NumGrid grid2) => IsDigonal(grid1, grid2) && IsDiagonalPathFree(grid1, grid2);

    /// <summary>The row distance equals the column distance (and is not zero).</summary>
    public bool IsDigonal(NumGrid grid1, NumGrid grid2)
    {
        int dy = Math.Abs(grid1.Y - grid2.Y);
        return dy != 0 && dy == Math.Abs(grid1.X - grid2.X);
    }

    /// <summary>The first and last numbers of the board pair up only for players past their first days,
    /// and every player counts as new, so this reach is switched off.</summary>
    public bool CheckHeadTailClear(NumGrid grid1, NumGrid grid2) => false;

    /// <summary>The cells strictly between two cells on their diagonal, walking from grid1 towards grid2.</summary>
    public List<NumGrid> GetDiagonalNumGrids(NumGrid grid1, NumGrid grid2)
    {
        var result = new List<NumGrid>();
        int n = Math.Abs(grid1.X - grid2.X);
        int stepY = grid2.Y < grid1.Y ? -1 : 1;
        int stepX = grid2.X < grid1.X ? -1 : 1;
        for (int k = 1; k < n; k++)
        {
            var grid = GridAt(grid1.X + k * stepX, grid1.Y + k * stepY);
            if (grid != null)
            {
                result.Add(grid);
            }
        }

        return result;
    }

    /// <summary>The live numbers on the path between two cells: the ones to shake.</summary>
    public List<NumGrid> GetGridsBetween2Grids(NumGrid grid1, NumGrid grid2)
    {
        IEnumerable<NumGrid> path;
        if (grid1.Y == grid2.Y)
        {
            int from = Math.Min(grid1.X, grid2.X) + 1;
            int to = Math.Max(grid1.X, grid2.X);
            path = Enumerable.Range(from, Math.Max(0, to - from)).Select(x => GridAt(x, grid1.Y)).OfType<NumGrid>();
        }
        else if (grid1.X == grid2.X)
        {
            int from = Math.Min(grid1.Y, grid2.Y) + 1;
            int to = Math.Max(grid1.Y, grid2.Y);
            path = Enumerable.Range(from, Math.Max(0, to - from)).Select(y => GridAt(grid1.X, y)).OfType<NumGrid>();
        }
        else if (IsDigonal(grid1, grid2))
        {
            path = GetDiagonalNumGrids(grid1, grid2);
        }
        else
        {
            path = grid1.Y < grid2.Y ? CellsBetweenInReadingOrder(grid1, grid2) : CellsBetweenInReadingOrder(grid2, grid1);
        }

        return [.. path.Where(grid => !grid.IsFree)];
    }

    // Every cell strictly between two cells of one diagonal is free (or off the board).
    private bool IsDiagonalPathFree(NumGrid grid1, NumGrid grid2)
    {
        int n = Math.Abs(grid1.X - grid2.X);
        int stepY = grid2.Y < grid1.Y ? -1 : 1;
        int stepX = grid2.X < grid1.X ? -1 : 1;
        for (int k = 1; k < n; k++)
        {
            if (!IsFreeAt(grid1.X + k * stepX, grid1.Y + k * stepY))
            {
                return false;
            }
        }

        return true;
    }

    private static bool ValuesMatch(int a, int b) => a == b || a + b == 10;

    private static bool IsLineEndNeighbours(NumGrid grid1, NumGrid grid2) =>
        (grid1.X == ConstDefine.X_NUM - 1 && grid2.X == 0 && grid2.Y == grid1.Y + 1)
        || (grid2.X == ConstDefine.X_NUM - 1 && grid1.X == 0 && grid1.Y == grid2.Y + 1);

    private bool IsFreeAt(int x, int y) => GridAt(x, y)?.IsFree ?? true;

    private IEnumerable<NumGrid> CellsBetweenInReadingOrder(NumGrid upper, NumGrid lower)
    {
        for (int y = upper.Y; y <= lower.Y; y++)
        {
            if (y < 0 || y >= mGridMatrix.Count)
            {
                continue;
            }

            var row = mGridMatrix[y];
            int from = y == upper.Y ? upper.X + 1 : 0;
            int to = y == lower.Y ? lower.X : row.Count;
            for (int x = from; x < to; x++)
            {
                yield return row[x];
            }
        }
    }
}
