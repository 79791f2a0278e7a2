/*
 * Compares the game's pair search with a slow one that tests all pairs of cells, over many random
 * boards, and checks the board counts on small ones. EveryPairOfCells defines both the expected
 * set and its order, LoadRandom builds the boards, and CheckNumClear decides about a pair, so a
 * change to the pair rule moves the expected list along with it.
 */
using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Engine;

public sealed class PairSearchTests : BoardTest
{
    // The search's definition: every pair of cells in reading order, later cell first, partners nearest first.
    private static List<(NumGrid, NumGrid)> EveryPairOfCells(GameManager game)
    {
        // Cleared and empty cells are included, since CheckNumClear refuses them.
        var cells = game.GridMatrix.SelectMany(r => r).ToList();
        var pairs = new List<(NumGrid, NumGrid)>();
        for (int i = cells.Count - 1; i >= 0; i--)
        {
            // Starting just before i and going down takes a pair once and puts the nearest partner
            // first.
            for (int j = i - 1; j >= 0; j--)
            {
                if (game.CheckNumClear(cells[i], cells[j]))
                {
                    pairs.Add((cells[i], cells[j]));
                }
            }
        }

        return pairs;
    }

    private void LoadRandom(Random random, int rows, double cleared, double empty)
    {
        // Leaves 0 to 2 empty rows at the bottom.
        int spare = random.Next(3);
        for (int y = 0; y < rows; y++)
        {
            var cells = new char[ConstDefine.X_NUM];
            for (int x = 0; x < cells.Length; x++)
            {
                double roll = random.NextDouble();
                // One roll picks the kind of cell: with cleared 0.3 and empty 0.1, a roll below
                // 0.3 is cleared, below 0.4 empty, and the rest a digit from 1 to 9.
                cells[x] = y >= rows - spare ? '_' : roll < cleared ? '.' : roll < cleared + empty ? '_' : (char)('1' + random.Next(9));
            }

            AppendRow(new string(cells));
        }
    }

    [Theory]
    [InlineData(GameMode.Diagonal)]
    [InlineData(GameMode.None)]
    public void Same_pairs_in_the_same_order_as_testing_every_pair_of_cells(GameMode mode)
    {
        WireEngine();
        Game.GameMode = mode;
        // A fixed seed gives the same boards on every run, so a failure can be repeated.
        var random = new Random(20240611);
        for (int board = 0; board < 400; board++)
        {
            // AppendRow adds to the rows present, so the previous board has to go first.
            Game.RemoveGridRows(0);
            // The first board is a tall one of 162 rows; the others have 1 to 29.
            int rows = board == 0 ? 162 : random.Next(1, 30);
            LoadRandom(random, rows, cleared: random.NextDouble() * 0.8, empty: random.NextDouble() * 0.2);

            var expected = EveryPairOfCells(Game);
            var found = Game.FindDiagonalClearGrids();

            // Compares the lists in order, so the right pairs in another order fail too.
            Assert.Equal(expected, found.Select(p => (p.grid1, p.grid2)).ToList());
            Assert.Equal(expected.Count, Game.ClearablePairsCount);
        }
    }

    [Fact]
    public void A_board_without_live_numbers_has_no_pairs()
    {
        Load("..__..___", "_________");
        Assert.Empty(Game.FindClearableGrids());
        Assert.Equal(0, Game.GetLeftPairs());
        Assert.Equal(0, Game.ClearablePairsCount);
    }

    [Fact]
    public void Pairs_list_the_later_cell_first()
    {
        Load("19_______", "1________");
        var pairs = Game.FindClearableGrids();
        // The lower 1 comes first as the last cell. Its partners follow backwards in reading
        // order: the 9 it makes ten with, then the equal 1. The pair within the top row is last.
        Assert.Equal([(At(0, 1), At(1, 0)), (At(0, 1), At(0, 0)), (At(1, 0), At(0, 0))], pairs.Select(p => (p.grid1, p.grid2)));
    }

    [Fact]
    public void Board_counts()
    {
        Load("12.______", "..._____.", "_________", "_________");
        Assert.Equal(2, Game.ExistRows());
        // The second row has cleared cells but no live number, so it counts as an existing row and
        // not as a number row.
        Assert.Equal(1, Game.ExistNumRowsExceptHalfRows());
        Assert.Equal(2, Game.ExistNums());
        Assert.False(Game.IsAllGridEmpty());
    }
}
