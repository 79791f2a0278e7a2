namespace Ninefold.Game.Tests.Tutorial;

[Collection(StaticStateCollection.NAME)]
public sealed class GuidePairRuleTests
{
    // Board, tapped cell (row, column), selected cell, pair.
    public static TheoryData<string, int, int, int, int, bool> Cases => new()
    {
        // same row: neighbours, across free cells, blocked
        { "12345/6789./.....", 0, 0, 0, 1, false },
        { "19345/67891/.....", 0, 0, 0, 1, true },
        { "1cc.9/67891/.....", 0, 0, 0, 4, true },
        { "1c3c9/67891/.....", 0, 0, 0, 4, false },
        // same column: across free cells, blocked
        { "12345/c2222/96666", 0, 0, 2, 0, true },
        { "12345/22222/96666", 0, 0, 2, 0, false },
        // diagonal: neighbours, across a free cell, blocked
        { "12345/26666/77777", 0, 1, 1, 0, true },
        { "62345/7c777/33433", 0, 0, 2, 2, true },
        { "62345/77777/33433", 0, 0, 2, 2, false },
        // reading order: a row's end with the next row's start, and across a free row
        { "12345/56789/12345", 0, 4, 1, 0, true },
        { "12353/ccccc/52345", 0, 3, 2, 0, false },
        { "123c5/ccccc/52345", 0, 4, 2, 0, true },
        // head-tail over several rows: the first live cell and the last; the cells between are not looked at
        { "c1234/56789/1239c", 2, 3, 0, 1, true },
        { "21234/56789/1239c", 2, 3, 0, 1, false },
        { "c1234/56789/12399", 2, 3, 0, 1, false },
        { "c1234/56789/1239c", 1, 4, 0, 1, false },
        // head-tail on one row with numbers: what lies outside the pair must be free
        { "c43c6/ccccc/ccccc", 0, 1, 0, 4, true },
        { "c43c6/ccccc/.....", 0, 1, 0, 4, true },
        { "14c36/...../.....", 0, 1, 0, 4, false },
        // never with a free cell, itself, or values that neither match nor make ten
        { "1c9../...../.....", 0, 0, 0, 1, false },
        { "1c9../...../.....", 0, 0, 0, 0, false },
        { "13.../...../.....", 0, 0, 0, 1, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_pair_rule_on_five_columns(string board, int y1, int x1, int y2, int x2, bool pair)
    {
        using var f = new GuideFixture(dark: true);
        f.Load(board.Split('/'));

        Assert.Equal(pair, f.Guide.CheckNumClear(f.At(y1, x1), f.At(y2, x2)));
        Assert.Equal(pair, f.Guide.CheckNumClear(f.At(y2, x2), f.At(y1, x1)));
    }

    [Theory]
    [InlineData("12345/67891/23456", 3)]
    [InlineData("12345/ccccc/.....", 1)]
    [InlineData("cccc5/5cc../.....", 2)]
    [InlineData("ccc../...../.....", 0)]
    [InlineData("...../...../.....", 0)]
    public void Rows_with_numbers_leave_out_a_last_free_row(string board, int rows)
    {
        using var f = new GuideFixture(dark: true);
        f.Load(board.Split('/'));

        Assert.Equal(rows, f.Guide.ExistNumRows());
    }

    [Theory]
    [InlineData("ccccc/12345/ccccc", "12345/.....")]
    [InlineData("ccc../12345/.....", "ccc../12345/.....")]
    [InlineData("12345/ccccc/cc9cc", "12345/cc9cc/.....")]
    public void Completed_rows_leave_and_the_rows_below_move_up(string board, string after)
    {
        using var f = new GuideFixture(dark: true);
        f.Load(board.Split('/'));

        f.Guide.CheckRowsClearCompleted();

        Assert.Equal(after, f.Dump()[..after.Length]);
        Assert.All(f.Guide.GridMatrix.SelectMany((row, y) => row.Where(g => g.Value != -1).Select(g => (g.Y, y))), p => Assert.Equal(p.y, p.Y));
    }
}
