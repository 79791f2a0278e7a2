/*
 * Pins down when two cells pair and which numbers stand between them. Boards are written as rows
 * of text, where a digit is a live number, a dot a cleared cell and an underscore an empty one;
 * coordinates are column then row, from zero. Two numbers pair if they are equal or sum to ten and
 * the path between them, along a row, column, diagonal or the reading order, holds no live number.
 */
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Engine;

public sealed class PairRuleTests : BoardTest
{
    /// <summary>
    /// A case gives its reason, the board, both cells and the expected answer. In "reading order
    /// across free line ends" the 8 at (6, 0) reaches the 2 at (1, 1) over two free cells at the
    /// line end and a cleared one at the next start, and 8 + 2 is ten.
    /// </summary>
    public static TheoryData<string, string[], int, int, int, int, bool> Cases => new()
    {
        { "row across a cleared cell", ["3.7______"], 0, 0, 2, 0, true },
        { "row blocked by a live number", ["317______", "_________"], 0, 0, 2, 0, false },
        { "row blocked, reading order never tried", ["317111111", "_________"], 0, 0, 2, 0, false },
        { "row neighbours sum to ten", ["19_______"], 0, 0, 1, 0, true },
        { "row neighbours equal", ["77_______"], 0, 0, 1, 0, true },
        { "row neighbours that do not pair", ["12_______"], 0, 0, 1, 0, false },
        { "row across an empty cell", ["4_6______"], 0, 0, 2, 0, true },
        { "column neighbours", ["3________", "3________"], 0, 0, 0, 1, true },
        { "column across a cleared cell", ["1________", ".________", "9________"], 0, 0, 0, 2, true },
        { "column blocked", ["1________", "4________", "9________"], 0, 0, 0, 2, false },
        { "line end to the next line's start", ["123456789", "987654321", "111111114", "611111111"], 8, 2, 0, 3, true },
        { "diagonal across a free cell", ["115111111", "111.11111", "111151111"], 2, 0, 4, 2, true },
        { "diagonal blocked, reading order fails too", ["115111111", "111211111", "111151111"], 2, 0, 4, 2, false },
        { "diagonal neighbours", ["115111111", "111511111"], 2, 0, 3, 1, true },
        { "rising diagonal across a free cell", ["111151111", "111.11111", "115111111"], 4, 0, 2, 2, true },
        { "reading order across free line ends", ["1111118._", ".21111111"], 6, 0, 1, 1, true },
        { "reading order blocked at the line end", ["111111813", ".21111111"], 6, 0, 1, 1, false },
        { "reading order across a wholly free row", ["1111111_3", "_._._._._", "7_1111111"], 8, 0, 0, 2, true },
        { "reading order with a live number in a row between", ["1111111_3", "_.__2_._.", "7_1111111"], 8, 0, 0, 2, false },
        { "first and last numbers of the board: no head-tail pair", ["312345678", "123456787"], 0, 0, 8, 1, false },
        { "cleared cell", [".1_______"], 0, 0, 1, 0, false },
        { "empty cell", ["_5_______"], 0, 0, 1, 0, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Pair_rule_in_either_argument_order(string why, string[] rows, int x1, int y1, int x2, int y2, bool expected)
    {
        Load(rows);
        Assert.True(expected == Game.CheckNumClear(At(x1, y1), At(x2, y2)), why);
        // The rule must not depend on which cell was picked first; the reason is printed when a
        // check fails.
        Assert.True(expected == Game.CheckNumClear(At(x2, y2), At(x1, y1)), why + " (reversed)");
    }

    [Fact]
    public void A_cell_never_pairs_with_itself_or_nothing()
    {
        Load("55_______");
        // A 5 equals itself, so value and path alone would accept this; the same cell has to be
        // refused separately.
        Assert.False(Game.CheckNumClear(At(0, 0), At(0, 0)));
        Assert.False(Game.CheckNumClear(At(0, 0), null));
        Assert.False(Game.CheckNumClear(null, At(1, 0)));
    }

    [Fact]
    public void Diagonals_count_only_in_the_diagonal_rule_set()
    {
        Load("115111111", "111511111");
        // The same two 5s pair as diagonal neighbours in the cases above, so the mode alone makes
        // the difference.
        Game.GameMode = GameMode.Classic;
        Assert.False(Game.CheckNumClear(At(2, 0), At(3, 1)));
    }

    /// <summary>
    /// Cleared and empty cells are skipped and both ends are left out: 3.17_2 gives 1, 7, 2. The
    /// order is part of the result: the column is listed from the top and the diagonal from the
    /// bottom, although both calls name the lower cell first.
    /// </summary>
    public static TheoryData<string[], int, int, int, int, string> Blockers => new()
    {
        { ["3.17_2___"], 0, 0, 6, 0, "1,7,2" },
        { ["1________", "4________", ".________", "2________", "9________"], 0, 4, 0, 0, "4,2" },
        { ["5________", "_3_______", "__.______", "___4_____", "____5____"], 4, 4, 0, 0, "4,3" },
        { ["111111813", "_2_______", "61_______"], 6, 0, 1, 2, "1,3,2,6" },
    };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void Blockers_are_the_live_numbers_on_the_path(string[] rows, int x1, int y1, int x2, int y2, string expected)
    {
        Load(rows);
        var blockers = Game.GetGridsBetween2Grids(At(x1, y1), At(x2, y2));
        Assert.Equal(expected, string.Join(",", blockers.Select(g => g.Value)));
    }
}
