using System.Diagnostics.CodeAnalysis;

namespace BrennixGame;

// The tutorial pair rule on five columns: the main board's reaches, plus the head-tail rule, which the
// script's steps 4 and 9 rely on.
public sealed partial class GameGuideManager
{
    /// <summary>True when the tapped cell (first) and the selected cell (second) may be cleared together.</summary>
    public bool CheckNumClear(GuideNumGrid? grid1, GuideNumGrid? grid2)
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
        return CheckHeadTailClear(grid1, grid2) || DigonalNumClear(grid1, grid2) || CheckGridStateIsClearInCrossGrids(grid1, grid2);
    }

    /// <summary>The value test alone: two distinct live cells, equal or summing to ten.</summary>
    public static bool CheckNumClearSimple([NotNullWhen(true)] GuideNumGrid? grid1, [NotNullWhen(true)] GuideNumGrid? grid2) =>
        grid1 != null && grid2 != null && grid1 != grid2 && !grid1.IsFree && !grid2.IsFree
        && (grid1.Value == grid2.Value || grid1.Value + grid2.Value == 10);

    /// <summary>Every cell strictly between the two in their row is free.</summary>
    public bool CheckGridStateIsClearInSameY(GuideNumGrid grid1, GuideNumGrid grid2)
    {
        var from = Math.Min(grid1.X, grid2.X) + 1;
        var to = Math.Max(grid1.X, grid2.X);
        return AllFree(grid1.Y, from, to);
    }

    /// <summary>Every cell strictly between the two in their column is free.</summary>
    public bool CheckGridStateIsClearInSameX(GuideNumGrid grid1, GuideNumGrid grid2)
    {
        for (var y = Math.Min(grid1.Y, grid2.Y) + 1; y < Math.Max(grid1.Y, grid2.Y); y++)
        {
            if (GridAt(y, grid1.X) is { IsFree: false })
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Reading order: the rest of the upper cell's row, the start of the lower cell's row and every row between are free.</summary>
    public bool CheckGridStateIsClearInCrossGrids(GuideNumGrid grid1, GuideNumGrid grid2)
    {
        var (upper, lower) = grid1.Y < grid2.Y ? (grid1, grid2) : (grid2, grid1);
        if (!AllFree(upper.Y, upper.X + 1, X_NUM) || !AllFree(lower.Y, 0, lower.X))
        {
            return false;
        }
        for (var y = upper.Y + 1; y < lower.Y; y++)
        {
            if (!AllFree(y, 0, X_NUM))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The first live cell of the board pairs with the last one: on a board of one row with numbers the cells left
    /// and right of the pair must be free; otherwise one cell must open row 0 and the other close the last row
    /// with numbers. The cells between the two are not looked at.
    /// </summary>
    public bool CheckHeadTailClear(GuideNumGrid grid1, GuideNumGrid grid2)
    {
        var rows = ExistNumRows();
        if (rows == 1 || (rows == 2 && mGridMatrix[1].TrueForAll(g => g.IsFree)))
        {
            var (left, right) = grid1.X <= grid2.X ? (grid1, grid2) : (grid2, grid1);
            return AllFree(0, 0, left.X) && AllFree(0, right.X + 1, X_NUM);
        }
        GuideNumGrid head;
        GuideNumGrid tail;
        if (grid1.Y == 0 && grid2.Y == rows - 1)
        {
            (head, tail) = (grid1, grid2);
        }
        else if (grid2.Y == 0 && grid1.Y == rows - 1)
        {
            (head, tail) = (grid2, grid1);
        }
        else
        {
            return false;
        }
        return AllFree(0, 0, head.X) && AllFree(tail.Y, tail.X + 1, X_NUM);
    }

    /// <summary>On one diagonal, neighbours or with only free cells between.</summary>
    public bool DigonalNumClear(GuideNumGrid grid1, GuideNumGrid grid2)
    {
        var distance = Math.Abs(grid1.Y - grid2.Y);
        if (distance != Math.Abs(grid1.X - grid2.X))
        {
            return false;
        }
        return distance == 1 || GetDiagonalNumGrids(grid1, grid2).TrueForAll(g => g.IsFree);
    }

    /// <summary>The cells strictly between two cells on a diagonal, walking from the first towards the second.</summary>
    public List<GuideNumGrid> GetDiagonalNumGrids(GuideNumGrid grid1, GuideNumGrid grid2)
    {
        var between = new List<GuideNumGrid>();
        var dy = Math.Sign(grid2.Y - grid1.Y);
        var dx = Math.Sign(grid2.X - grid1.X);
        for (int y = grid1.Y + dy, x = grid1.X + dx; y != grid2.Y && x != grid2.X; y += dy, x += dx)
        {
            if (GridAt(y, x) is { } grid)
            {
                between.Add(grid);
            }
        }
        return between;
    }

    // Columns from (inclusive) to (exclusive) of a row are all free; cells the row lacks count as free.
    private bool AllFree(int row, int from, int to)
    {
        for (var x = from; x < to; x++)
        {
            if (GridAt(row, x) is { IsFree: false })
            {
                return false;
            }
        }
        return true;
    }
}
