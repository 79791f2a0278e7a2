/*
 * Pins down the board generator on three levels: exact numbers for the couple limits and digit
 * weights, acceptance rules for whole generated boards, and frequencies for the daily targets.
 * Boards are flat digit lists read row by row, nine to a row. The static functions get hand-made
 * lists, while the instance methods draw from the random source that TestHost seeds. That source
 * is shared static state, which is why the class sits in the static-state collection and does not
 * run in parallel with the others there.
 */
using BrennixGame;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Engine.Flow;

[Collection(StaticStateCollection.NAME)]
public sealed class GeneratorTests : IDisposable
{
    /// <summary>
    /// Seeds the shared random source with 7 before each test. The generator is not given the host
    /// and draws from that source, so the host has to exist before a board is made.
    /// </summary>
    private readonly TestHost mHost = new(seed: 7);
    private readonly NumGenerator mGenerator = new();

    public void Dispose() => mHost.Dispose();

    // rows, then (min, max) of Easy, Normal, Daily stage 1, Daily later, Event 1, 2, 3, other.
    public static TheoryData<int, int[]> Bounds => new()
    {
        { 3, [9, 15, 5, 11, 3, 11, 3, 9, 6, 12, 5, 11, 4, 10, 5, 12] },
        { 4, [13, 21, 5, 17, 6, 16, 5, 14, 6, 17, 5, 16, 4, 15, 5, 17] },
        { 5, [17, 27, 5, 22, 8, 22, 6, 18, 6, 23, 5, 22, 4, 21, 5, 23] },
        { 6, [21, 33, 5, 28, 10, 27, 8, 23, 6, 28, 5, 27, 4, 26, 5, 28] },
        { 7, [26, 39, 5, 33, 12, 32, 10, 27, 6, 33, 5, 32, 4, 31, 5, 33] },
        { 8, [30, 45, 5, 38, 14, 38, 12, 32, 6, 39, 5, 38, 4, 37, 5, 39] },
        { 9, [34, 51, 5, 44, 16, 43, 14, 36, 6, 44, 5, 43, 4, 42, 5, 44] },
        { 10, [38, 57, 5, 49, 18, 48, 15, 41, 6, 49, 5, 48, 4, 47, 5, 49] },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void Couple_bounds_of_every_set_follow_the_tuned_arithmetic(int rows, int[] expected)
    {
        // The order must be that of the pairs in Bounds, because the flattened limits are compared
        // by position: for 3 rows the leading 9 and 15 belong to Easy. Stage 8 serves as a later
        // day stage and event 7 as a difficulty outside 1 to 3.
        NumGenerator.GenParams[] sets =
        [
            NumGenerator.EasyParams(rows), NumGenerator.NormalParams(rows),
            NumGenerator.DailyParams(rows, 1), NumGenerator.DailyParams(rows, 8),
            NumGenerator.EventParams(1, rows), NumGenerator.EventParams(2, rows),
            NumGenerator.EventParams(3, rows), NumGenerator.EventParams(7, rows),
        ];

        Assert.Equal(expected, sets.SelectMany(p => new[] { p.MinCoupleCount, p.MaxCoupleCount }));
        // The light weights are the same for each row count in the table; only the couple limits
        // grow with the rows.
        Assert.Equal([90, 65, 60, 40, 60, 60, 60, 60], sets.Select(p => p.LightWeight));
    }

    public static TheoryData<string> Sets => ["easy", "normal", "daily1", "daily5", "event1", "event2", "event3", "event0"];

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_board_of_every_row_count_passes_its_acceptance_test(string set)
    {
        for (int rows = 3; rows <= 10; rows++)
        {
            var (board, p) = Generate(set, rows);

            Assert.Equal(rows * 9, board.Count);
            Assert.All(board, d => Assert.InRange(d, 1, 9));
            // Digits that sum to ten share a type, so 5 means that 1/9, 2/8, 3/7, 4/6 and 5 are
            // all present.
            Assert.Equal(5, NumGenerator.GetNumTypeCount(board));
            Assert.True(NumGenerator.GetSingleCount(board) >= 1);
            Assert.True(NumGenerator.GetSameNumberCount(board) <= rows);
            int couples = NumGenerator.GetHorizontalCoupleCount(board) + NumGenerator.GetVerticalCoupleCount(board) + NumGenerator.GetDiagonalCoupleCount(board);
            // The limits come from the same set and row count as the board, so a generator that
            // used other parameters would fall outside them.
            Assert.InRange(couples, p.MinCoupleCount, p.MaxCoupleCount);
        }
    }

    [Fact]
    public void Weights_favour_the_complement_and_the_previous_digit_writes_last()
    {
        var weights = new int[9];

        // Second row, column 4: above-left 1, above 3, above-right 4, previous 8.
        List<int> list = [6, 6, 6, 1, 3, 4, 6, 6, 6, 6, 6, 6, 8];
        NumGenerator.FillWeights(list, 13, 40, weights);
        // Entry i belongs to digit i + 1, and 100 is the untouched weight, kept here by 5 alone.
        // The digits above and before (3 and 8) give themselves 16 and their complements 7 and 2
        // the light weight 40. The diagonal ones (1 and 4) give themselves 32 and their
        // complements 9 and 6 80.
        Assert.Equal([32, 40, 16, 32, 100, 80, 40, 16, 80], weights);

        // Above 3 with a previous digit that touches neither 3 nor 7.
        list = [1, 1, 1, 3, 1, 1, 1, 1, 1, 1, 1, 1, 2];
        // Position 12 is column 3 of the second row, right under the 3, so digit 3 gets 16 and
        // digit 7 gets 40.
        NumGenerator.FillWeights(list, 12, 40, weights);
        Assert.Equal((16, 40), (weights[2], weights[6]));

        // For 5 the same and the complement are one entry: the complement wins.
        NumGenerator.FillWeights([5], 1, 60, weights);
        // The entry for 5 is the full light weight of 60; at the ratio seen above, 16 to 40, the
        // same-digit rule would have left 24.
        Assert.Equal([100, 100, 100, 100, 60, 100, 100, 100, 100], weights);

        // The array still holds the 60 from the call before, so this also shows that old weights
        // are overwritten when there are no neighbours.
        NumGenerator.FillWeights([], 0, 90, weights);
        Assert.All(weights, w => Assert.Equal(100, w));
    }

    [Fact]
    public void Counting_functions_on_a_small_board()
    {
        List<int> board = [1, 9, 2, 8, 3, 7, 4, 6, 5, 5, 6, 4, 7, 3, 8, 2, 9, 1];

        // Four tens in each row make eight. The ninth is the 5 that ends the first row with the 5
        // that opens the second, so neighbours are counted across the row break.
        Assert.Equal(9, NumGenerator.GetHorizontalCoupleCount(board));
        // Only column 4 matches, with 3 above 3.
        Assert.Equal(1, NumGenerator.GetVerticalCoupleCount(board));
        // The 3 and 7 in columns 4 and 5 of the first row meet a 7 and a 3 one column to the left
        // in the second.
        Assert.Equal(2, NumGenerator.GetDiagonalCoupleCount(board));
        Assert.Equal(1, NumGenerator.GetSameNumberCount(board));
        Assert.Equal(5, NumGenerator.GetNumTypeCount(board));
        Assert.Equal(0, NumGenerator.GetSingleCount(board));
        Assert.Equal(0, NumGenerator.GetVerticalCoupleCount([1, 1, 1]));
        // Two of the three 5s pair up and one is left over. On the board above each digit occurs
        // twice, so nothing is left and the count is 0.
        Assert.Equal(1, NumGenerator.GetSingleCount([5, 5, 5]));
    }

    [Fact]
    public void The_fixed_first_boards()
    {
        // Stage 1 has two rows and stage 2 has three; the numbers tried outside these give an
        // empty list rather than null.
        Assert.Equal([9, 8, 3, 4, 5, 6, 7, 2, 1, 1, 2, 3, 4, 5, 6, 7, 8, 9], mGenerator.GenFixedFirstTwoStageNumList(1));
        Assert.Equal(
            [1, 9, 2, 8, 3, 7, 4, 6, 5, 5, 6, 4, 7, 3, 8, 2, 9, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5],
            mGenerator.GenFixedFirstTwoStageNumList(2));
        Assert.Empty(mGenerator.GenFixedFirstTwoStageNumList(3));
        Assert.Empty(mGenerator.GenFixedFirstTwoStageNumList(0));
    }

    [Fact]
    public void Daily_targets_are_drawn_by_weight_from_the_list()
    {
        var seen = Enumerable.Range(0, 2000).Select(_ => mGenerator.GetDailyChallengeTargetScore()).ToList();

        Assert.All(seen, t => Assert.Contains(t, mGenerator.dailyChallengeTargetScoreList));
        Assert.Equal(8, seen.Distinct().Count());
        // The seed fixes the 2000 draws, so this frequency check gives the same result in each
        // run.
        Assert.True(seen.Count(t => t == 500) > 3 * seen.Count(t => t == 750));
    }

    [Fact]
    public void The_same_seed_gives_the_same_board()
    {
        var first = mGenerator.GenDiagonalNumList(6);
        // A second host with the same seed starts the shared source over, so the unchanged
        // generator has to repeat its first board.
        using var other = new TestHost(seed: 7);

        Assert.Equal(first, mGenerator.GenDiagonalNumList(6));
    }

    /// <summary>
    /// Pairs each board with the parameters it has to satisfy, so stage and rows must be equal in
    /// both calls of an arm. Names without an arm of their own are read as events by their last
    /// character: "event3" gives 3, and "event0" tries a difficulty outside 1 to 3.
    /// </summary>
    private (List<int> Board, NumGenerator.GenParams Params) Generate(string set, int rows) => set switch
    {
        "easy" => (mGenerator.GenEasyDiagonalNumList(rows), NumGenerator.EasyParams(rows)),
        "normal" => (mGenerator.GenDiagonalNumList(rows), NumGenerator.NormalParams(rows)),
        "daily1" => (mGenerator.GenDailyChallengeNumList(rows, 1), NumGenerator.DailyParams(rows, 1)),
        "daily5" => (mGenerator.GenDailyChallengeNumList(rows, 5), NumGenerator.DailyParams(rows, 5)),
        _ => (mGenerator.GenEventNumList(set[^1] - '0', rows), NumGenerator.EventParams(set[^1] - '0', rows)),
    };
}
