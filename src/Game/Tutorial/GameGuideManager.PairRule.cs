using System.Diagnostics.CodeAnalysis;

namespace BrennixGame;

// The tutorial's pair rule: the board's reaches on five columns, with the head-tail rule in force, which the
// script's steps 4 and 9 rely on.
public sealed partial class GameGuideManager
{
    private PairRule<GuideNumGrid> Rule => new(PairRuleTable.TUTORIAL, mGridMatrix);

    /// <summary>True when the tapped cell (first) and the selected cell (second) may be cleared together.</summary>
    public bool CheckNumClear(GuideNumGrid? grid1, GuideNumGrid? grid2) => Rule.CanClear(grid1, grid2);

    /// <summary>The value test alone: two distinct live cells, equal or summing to ten.</summary>
    public static bool CheckNumClearSimple([NotNullWhen(true)] GuideNumGrid? grid1, [NotNullWhen(true)] GuideNumGrid? grid2) =>
        PairRule<GuideNumGrid>.Matches(grid1, grid2);

    /// <summary>Every cell strictly between the two in their row is free.</summary>
    public bool CheckGridStateIsClearInSameY(GuideNumGrid grid1, GuideNumGrid grid2) => Rule.IsRowPathFree(grid1, grid2);

    /// <summary>Every cell strictly between the two in their column is free.</summary>
    public bool CheckGridStateIsClearInSameX(GuideNumGrid grid1, GuideNumGrid grid2) => Rule.IsColumnPathFree(grid1, grid2);

    /// <summary>Reading order: the rest of the upper cell's row, the start of the lower cell's row and every row between are free.</summary>
    public bool CheckGridStateIsClearInCrossGrids(GuideNumGrid grid1, GuideNumGrid grid2) => Rule.IsReadingOrderPathFree(grid1, grid2);

    /// <summary>
    /// The first live cell of the board pairs with the last one: on a board of one row with numbers the cells left
    /// and right of the pair must be free; otherwise one cell must open row 0 and the other close the last row
    /// with numbers. The cells between the two are not looked at.
    /// </summary>
    public bool CheckHeadTailClear(GuideNumGrid grid1, GuideNumGrid grid2) => Rule.IsHeadTail(grid1, grid2);

    /// <summary>On one diagonal, neighbours or with only free cells between.</summary>
    public bool DigonalNumClear(GuideNumGrid grid1, GuideNumGrid grid2) => Rule.Joins(PairStep.Diagonal, grid1, grid2);

    /// <summary>The cells strictly between two cells on a diagonal, walking from the first towards the second.</summary>
    public List<GuideNumGrid> GetDiagonalNumGrids(GuideNumGrid grid1, GuideNumGrid grid2) => Rule.DiagonalBetween(grid1, grid2);
}
