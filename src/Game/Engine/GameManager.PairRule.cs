using System.Diagnostics.CodeAnalysis;
using Morvish.Scripts;

namespace BrennixGame;

// The board's pair rule: which two digits may be cleared, and which cells stand between them.
public sealed partial class GameManager
{
    // The rule of the mode being played: the older rule sets have no diagonals.
    private PairRule<NumGrid> Rule =>
        new(mGameMode == GameMode.Diagonal ? PairRuleTable.BOARD : PairRuleTable.BOARD_WITHOUT_DIAGONALS, mGridMatrix);

    /// <summary>
    /// True when the two cells may be cleared: equal or summing to ten, and nothing but free cells
    /// between them in their row, their column, on their diagonal, or in reading order.
    /// </summary>
    public bool CheckNumClear(NumGrid? grid1, NumGrid? grid2) => Rule.CanClear(grid1, grid2);

    /// <summary>The value part of the pair rule: two distinct live numbers, equal or summing to ten.</summary>
    public bool CheckNumClearSimple([NotNullWhen(true)] NumGrid? grid1, [NotNullWhen(true)] NumGrid? grid2) =>
        PairRule<NumGrid>.Matches(grid1, grid2);

    /// <summary>Every cell strictly between the two, in their row, is free.</summary>
    public bool CheckGridStateIsClearInSameY(NumGrid begin, NumGrid end) => Rule.IsRowPathFree(begin, end);

    /// <summary>Every cell strictly between the two, in their column, is free.</summary>
    public bool CheckGridStateIsClearInSameX(NumGrid begin, NumGrid end) => Rule.IsColumnPathFree(begin, end);

    /// <summary>
    /// Reading order across line ends: the upper cell's row right of it, every row between,
    /// and the lower cell's row left of it are all free.
    /// </summary>
    public bool CheckGridStateIsClearInCrossGrids(NumGrid begin, NumGrid end) => Rule.IsReadingOrderPathFree(begin, end);

    /// <summary>On one diagonal, and either neighbours or only free cells between.</summary>
    public bool DigonalNumClear(NumGrid grid1, NumGrid grid2) => Rule.Joins(PairStep.Diagonal, grid1, grid2);

    /// <summary>The row distance equals the column distance (and is not zero).</summary>
    public bool IsDigonal(NumGrid grid1, NumGrid grid2) => PairRule<NumGrid>.IsDiagonal(grid1, grid2);

    /// <summary>The first and last numbers of the board pair up only for players past their first days,
    /// and every player counts as new, so this reach is switched off.</summary>
    public bool CheckHeadTailClear(NumGrid grid1, NumGrid grid2) => false;

    /// <summary>The cells strictly between two cells on their diagonal, walking from grid1 towards grid2.</summary>
    public List<NumGrid> GetDiagonalNumGrids(NumGrid grid1, NumGrid grid2) => Rule.DiagonalBetween(grid1, grid2);

    /// <summary>The live numbers on the path between two cells: the ones to shake.</summary>
    public List<NumGrid> GetGridsBetween2Grids(NumGrid grid1, NumGrid grid2) => Rule.Blockers(grid1, grid2);

    private bool IsLineEndNeighbours(NumGrid grid1, NumGrid grid2) => Rule.IsLineEnd(grid1, grid2);

    private bool IsDiagonalPathFree(NumGrid grid1, NumGrid grid2) => Rule.IsDiagonalPathFree(grid1, grid2);
}
