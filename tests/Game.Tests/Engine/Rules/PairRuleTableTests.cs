/*
 * Checks which step of a named rule table decides for two cells. RuleBoard turns the rows of
 * characters into cells and binds them to the table, and the theory then asks for the step in both
 * argument orders. An expected None means that no step joins the pair. Where a later step is
 * given, the test also proves that this step alone would join them, so the order of the table is
 * what decides.
 */
using BrennixGame;

namespace Ninefold.Game.Tests.Engine;

public sealed class PairRuleTableTests
{
    // Why, table, board, the two cells (column, row), the step that decides, and a later step that would join them too.
    public static TheoryData<string, string, string[], int, int, int, int, PairStep, PairStep> Cases => new()
    {
        { "row neighbours", "board", ["19_______"], 0, 0, 1, 0, PairStep.Row, PairStep.None },
        { "column across a cleared cell", "board", ["1________", ".________", "9________"], 0, 0, 0, 2, PairStep.Column, PairStep.None },
        { "line end, before reading order", "board", ["123456784", "611111111"], 8, 0, 0, 1, PairStep.LineEnd, PairStep.ReadingOrder },
        { "diagonal, before reading order", "board", ["5________", "_5_______"], 0, 0, 1, 1, PairStep.Diagonal, PairStep.ReadingOrder },
        { "no diagonal in the older rule sets", "board without diagonals", ["5________", "_5_______"], 0, 0, 1, 1, PairStep.ReadingOrder, PairStep.None },
        { "a free diagonal does not count without diagonals", "board without diagonals", ["115111111", "111.11111", "111151111"], 2, 0, 4, 2, PairStep.None, PairStep.None },
        { "first and last numbers: no head-tail on the board", "board", ["312345678", "123456787"], 0, 0, 8, 1, PairStep.None, PairStep.None },
        { "first and last numbers: head-tail in the tutorial", "tutorial", ["31234", "12347"], 0, 0, 4, 1, PairStep.HeadTail, PairStep.None },
        { "step-4 pair: head-tail, before the diagonal", "tutorial", [".6..5", "....8", "2894."], 1, 0, 3, 2, PairStep.HeadTail, PairStep.Diagonal },
        { "step-9 pair: head-tail, before reading order", "tutorial", ["....5", "5..__", "_____"], 4, 0, 0, 1, PairStep.HeadTail, PairStep.ReadingOrder },
        { "step-5 pair: a row's end and the next row's start, in reading order", "tutorial", ["....5", "....8", "289.."], 4, 1, 0, 2, PairStep.ReadingOrder, PairStep.None },
        { "head-tail on one row with numbers, across a live number", "tutorial", [".43.6", ".....", "....."], 1, 0, 4, 0, PairStep.HeadTail, PairStep.None },
        { "the diagonal always applies in the tutorial", "tutorial", ["62345", "7.777", "33433"], 0, 0, 2, 2, PairStep.Diagonal, PairStep.None },
        { "values that do not pair", "tutorial", ["13___"], 0, 0, 1, 0, PairStep.None, PairStep.None },
    };

    /// <summary>
    /// In the "diagonal, before reading order" case the 5s at (0,0) and (1,1) touch at a corner and
    /// have nothing but empty cells between them in reading order. Both steps would join them, and
    /// Diagonal must win.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_step_of_the_table_that_joins_a_pair_decides(
        string why, string table, string[] rows, int x1, int y1, int x2, int y2, PairStep expected, PairStep alsoJoinedBy)
    {
        // The cases give column before row, while the board is indexed by row first.
        var rule = RuleBoard.Rule(table, rows);
        var a = rule.Board[y1][x1];
        var b = rule.Board[y2][x2];

        Assert.True(expected == rule.FindStep(a, b), why);
        Assert.True(expected == rule.FindStep(b, a), why + " (reversed)");
        // None skips this check; otherwise Joins asks about that one step regardless of the steps
        // before it.
        Assert.True(alsoJoinedBy == PairStep.None || rule.Joins(alsoJoinedBy, a, b), why + ": the later step joins them too");
    }
}
