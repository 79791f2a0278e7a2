/*
 * Compares the pairs PairSearch lists with expectations worked out without it. For random boards
 * the expectation comes from asking the rule about every two cells, so a shortcut in the search
 * that loses, adds or reorders a pair shows up. For neighbour pairs it comes from small boards
 * written by hand, where values count and a blocked path does not.
 */
using BrennixGame;

namespace Ninefold.Game.Tests.Engine;

public sealed class PairSearchTableTests
{
    // Random boards of the table's width: cleared and empty cells anywhere, a few spare rows at the end, and no row
    // of a board wholly empty before them, as on both boards.
    private static string[] RandomBoard(Random random, int width, int rows, double cleared, double empty)
    {
        // Next(3) gives 0 to 2 spare rows. With one row and a spare count of 1 or 2 the whole
        // board is empty, so that case can occur too.
        int spare = random.Next(3);
        var board = new string[rows];
        for (int y = 0; y < rows; y++)
        {
            var cells = new char[width];
            for (int x = 0; x < width; x++)
            {
                double roll = random.NextDouble();
                // One roll picks the kind of cell: with cleared 0.6 and empty 0.1, a roll below
                // 0.6 is cleared, one below 0.7 is empty, and the rest are digits 1 to 9. The two
                // shares can add up to more than 1, which leaves no live digits.
                cells[x] = y >= rows - spare ? '_' : roll < cleared ? '.' : roll < cleared + empty ? '_' : (char)('1' + random.Next(9));
            }

            if (y < rows - spare && Array.TrueForAll(cells, c => c == '_'))
            {
                cells[0] = '.';
            }

            board[y] = new string(cells);
        }

        return board;
    }

    [Theory]
    [InlineData("board")]
    [InlineData("board without diagonals")]
    [InlineData("tutorial")]
    public void Every_pair_search_finds_what_testing_every_pair_of_cells_finds_in_the_same_order(string table)
    {
        // The same search serves all 400 boards, so anything left over from a larger board would
        // spoil the next result.
        var search = new PairSearch<RuleBoard.Cell>();
        // The fixed seed repeats the same boards on each run, which keeps a failure reproducible.
        var random = new Random(20240611);
        for (int board = 0; board < 400; board++)
        {
            var rows = RandomBoard(random, RuleBoard.Table(table).Width, random.Next(1, 30), cleared: random.NextDouble() * 0.9, empty: random.NextDouble() * 0.2);
            var rule = RuleBoard.Rule(table, rows);
            var cells = rule.Board.SelectMany(r => r).ToList();
            var expected = new List<string>();
            // Both indexes run downwards with j below i, so a pair comes up once, later cell
            // first: three cells give (2,1), (2,0), (1,0).
            for (int i = cells.Count - 1; i >= 0; i--)
            {
                for (int j = i - 1; j >= 0; j--)
                {
                    if (rule.CanClear(cells[i], cells[j]))
                    {
                        expected.Add(RuleBoard.Name(cells[i]) + RuleBoard.Name(cells[j]));
                    }
                }
            }

            // These pairs hold positions, not cells, and need the search's own Cells to be turned
            // back into names.
            var found = search.FindEveryPair(rule).ToArray();
            var laidOut = search.Cells.ToArray();

            Assert.Equal(expected, found.Select(p => RuleBoard.Name(laidOut[p.Later]) + RuleBoard.Name(laidOut[p.Earlier])));
        }
    }

    public static TheoryData<string, string[], bool, string> Neighbours => new()
    {
        { "reading order, then columns, then head and tail", ["1.9_3", "7_9__"], true, "(0,0)(2,0) (4,0)(0,1) (2,0)(2,1) (0,0)(2,1)" },
        { "no head and tail unless asked", ["1.9_3", "7_9__"], false, "(0,0)(2,0) (4,0)(0,1) (2,0)(2,1)" },
        { "a pair met twice is listed once", ["5___5", "_____"], true, "(0,0)(4,0)" },
        { "the last row with numbers leaves out a wholly free one", ["1_9_1", "....."], true, "(0,0)(2,0) (2,0)(4,0) (0,0)(4,0)" },
    };

    /// <summary>
    /// In the first case 1-9 and 3-7 follow each other in reading order, the 9s share column 2, and
    /// the first number 1 pairs with the last number 9. The neighbours 9-3 and 7-9 are left out
    /// because their values do not match.
    /// </summary>
    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Neighbour_search_pairs_by_value_alone(string why, string[] rows, bool withHeadTail, string expected)
    {
        var found = new PairSearch<RuleBoard.Cell>().FindNeighbourPairs(RuleBoard.Rule("tutorial", rows), withHeadTail).ToArray();

        Assert.True(expected == string.Join(" ", found.Select(p => RuleBoard.Name(p.Earlier) + RuleBoard.Name(p.Later))), why);
    }

    /// <summary>
    /// The 3 at (0,0) and the 7 at (8,1) add up to ten, so the search lists them although CanClear
    /// refuses them. A listed neighbour pair is therefore no proof that the pair can be cleared.
    /// </summary>
    [Fact]
    public void The_board_lists_its_head_and_tail_by_value_though_its_rule_never_joins_them()
    {
        var rule = RuleBoard.Rule("board", "312345678", "123456787");
        var head = rule.Board[0][0];
        var tail = rule.Board[1][8];

        Assert.False(rule.CanClear(head, tail));
        Assert.Contains((head, tail), new PairSearch<RuleBoard.Cell>().FindNeighbourPairs(rule, withHeadTail: true).ToArray());
    }
}
