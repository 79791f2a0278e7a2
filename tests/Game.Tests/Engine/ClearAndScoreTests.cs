/*
 * Checks what happens when a pair is cleared: the points, the notifications and their order, the
 * removal of finished rows, and the reporting of a new best score. Tests write a board as strings,
 * load it through BoardTest, act on the game manager, and then read the recorded notifications,
 * the removed rows and the fake statistics. BoardTest answers each removed row with an empty spare
 * one, which is why boards keep their height after a removal.
 */
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine;

public sealed class ClearAndScoreTests : BoardTest
{
    private readonly FakeStatistics mStatistics = new();

    /// <summary>
    /// Has to happen before a test calls Load or WireEngine, since wiring reads BoardStatistics.
    /// xUnit creates a new instance for each case, so recorded scores do not carry over.
    /// </summary>
    public ClearAndScoreTests() => BoardStatistics = mStatistics;

    /// <summary>
    /// Each entry gives the reason, the rows, x and y of both cells, and the expected points.
    /// Touching cells score 1, a line end followed by the next line's start 2, and pairs joined
    /// across cleared or empty cells 4. In the last entry the two fives touch diagonally but are
    /// also joined in reading order through empty cells, and the 4 wins over the 1.
    /// </summary>
    public static TheoryData<string, string[], int, int, int, int, int> ScoreCases => new()
    {
        { "row neighbours", ["77_______"], 0, 0, 1, 0, 1 },
        { "row across cleared cells", ["3..7_____"], 3, 0, 0, 0, 4 },
        { "column neighbours", ["2________", "8________"], 0, 1, 0, 0, 1 },
        { "column across cleared cells", ["1________", ".________", ".________", "9________"], 0, 3, 0, 0, 4 },
        { "line-end neighbours", ["111111114", "611111111"], 0, 1, 8, 0, 2 },
        { "reading order", ["1111118._", ".21111111"], 1, 1, 6, 0, 4 },
        { "diagonal neighbours", ["115111111", "111511111"], 3, 1, 2, 0, 1 },
        { "diagonal across a free cell", ["115111111", "111.11111", "111151111"], 4, 2, 2, 0, 4 },
        { "diagonal neighbours also in reading order", ["115______", "___511111"], 3, 1, 2, 0, 4 },
    };

    [Theory]
    [MemberData(nameof(ScoreCases))]
    public void Base_points_of_a_pair(string why, string[] rows, int x1, int y1, int x2, int y2, int expected)
    {
        Load(rows);
        Assert.True(expected == Game.GetScore(At(x1, y1), At(x2, y2)), why);
    }

    /// <summary>
    /// The expected points are the base times the stage: 1 x 3, 4 x 2 and 2 x 5. Live digits remain
    /// in the rows touched, so no row bonus is mixed in.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "77______1", "123456789" }, 1, 0, 0, 0, 3)]
    [InlineData(2, new[] { "1_______3", ".22222222", ".22222222", "9_______3", "123456789" }, 0, 3, 0, 0, 8)]
    [InlineData(5, new[] { "111111114", "611111111" }, 0, 1, 8, 0, 10)]
    public void A_pair_that_completes_no_row_scores_its_points_times_the_stage(int stage, string[] rows, int x1, int y1, int x2, int y2, int points)
    {
        Load(rows);
        Game.Stage = stage;
        var grid1 = At(x1, y1);
        var grid2 = At(x2, y2);

        Game.Clear2Grids(grid1, grid2);

        Assert.True(grid1.Cleared && grid2.Cleared);
        var anim = Assert.IsType<ScorePos>(Assert.Single(Notifier.Bodies(NotiName.PLAY_SCORE_ANIM)));
        var text = Assert.IsType<ScorePos>(Assert.Single(Notifier.Bodies(NotiName.UPDATE_SCORE_TEXT)));
        // The animation starts midway between the two cells, while the score text belongs to the
        // first cell passed.
        Assert.Equal((points, (grid1.WorldPosition + grid2.WorldPosition) / 2), (anim.score, anim.pos));
        Assert.Equal((points, grid1.WorldPosition), (text.score, text.pos));
        // Scroll notifications are filtered out, so this checks only the order of the others.
        Assert.Equal([NotiName.PLAY_SCORE_ANIM, NotiName.UPDATE_SCORE_TEXT, NotiName.CHECK_HINT_GUIDE], Notifier.Names().Where(n => n != NotiName.ENABLE_GAME_ZONE_SCROLL));
        Assert.Empty(RemovedRows);
        Assert.Equal([(GameMode.Diagonal, points)], mStatistics.Scores);
        Assert.Equal([(GameMode.Diagonal, 1)], mStatistics.Pairs);
        Assert.Equal(1, Game.SingleUseData.clearPairs);
        // Clear2Grids announces the points and passes them to the statistics, but leaves Score
        // itself unchanged.
        Assert.Equal(0, Game.Score);
    }

    [Fact]
    public void A_pair_that_empties_its_row_removes_it_and_scores_the_row()
    {
        Load("123456789", "..7.3....", "123456789");
        Game.Stage = 4;
        // The row and its position are read before the clear, because afterwards At(0, 1) is the
        // row that moved up.
        var row = At(0, 1).parentRef!;
        var rowPosition = row.Transform.Position;

        Game.Clear2Grids(At(4, 1), At(2, 1));

        Assert.Equal([row], RemovedRows);
        Assert.Equal(
            [NotiName.RELAYOUT_MATRIX, NotiName.ENABLE_GAME_ZONE_SCROLL, NotiName.ENABLE_GAME_ZONE_SCROLL, NotiName.PLAY_SCORE_ANIM, NotiName.UPDATE_SCORE_TEXT, NotiName.CHECK_HINT_GUIDE],
            Notifier.Names());
        var anim = (ScorePos)Notifier.Bodies(NotiName.PLAY_SCORE_ANIM)[0]!;
        var text = (ScorePos)Notifier.Bodies(NotiName.UPDATE_SCORE_TEXT)[0]!;
        // The 3 and 7 are joined across a cleared cell, so the pair gives 4 x 4 = 16. The emptied
        // row adds 40, for a total of 56, and the animation sits at the row, not between the
        // cells.
        Assert.Equal((4 * 4 + 40, rowPosition), (anim.score, anim.pos));
        Assert.Equal((56, Vector3.Zero), (text.score, text.pos));
        Assert.Equal([(GameMode.Diagonal, 56)], mStatistics.Scores);
        Assert.Equal(1, Game.SingleUseData.clearRows);
        // The two full rows close up and the spare row from BoardTest comes last.
        AssertRowsNumbered("123456789/123456789/_________");
    }

    /// <summary>
    /// The lower cell is passed first, yet the rows must be reported from the top down. The points
    /// are 1 for touching cells plus 10 for each of the two rows, shown halfway between them.
    /// </summary>
    [Fact]
    public void A_pair_that_completes_two_rows_removes_both_top_first()
    {
        Load("....5....", "....5....", "123456789");
        var top = At(0, 0).parentRef!;
        var second = At(0, 1).parentRef!;
        var middle = (top.Transform.Position + second.Transform.Position) / 2;

        Game.Clear2Grids(At(4, 1), At(4, 0));

        Assert.Equal([top, second], RemovedRows);
        var anim = (ScorePos)Assert.Single(Notifier.Bodies(NotiName.PLAY_SCORE_ANIM))!;
        Assert.Equal((1 + (2 * 10), middle), (anim.score, anim.pos));
        Assert.Equal(21, ((ScorePos)Assert.Single(Notifier.Bodies(NotiName.UPDATE_SCORE_TEXT))!).score);
        Assert.Equal(2, Game.SingleUseData.clearRows);
        AssertRowsNumbered("123456789/_________/_________");
    }

    /// <summary>
    /// The first row keeps its live 3, and the spare rows hold only empty cells. Having no live
    /// digit is therefore not enough for a row to be removed: it must also contain a cleared cell.
    /// </summary>
    [Fact]
    public void Spare_rows_and_rows_without_a_cleared_cell_stay()
    {
        Load("11______3", "_________", "_________");
        Game.Clear2Grids(At(1, 0), At(0, 0));
        Assert.Empty(RemovedRows);
        Assert.Equal(3, Game.GridMatrix.Count);

        Assert.Equal(0, Game.CheckRowsClearCompleted(10, 0));
    }

    [Fact]
    public void The_pair_count_is_taken_again_after_a_clear()
    {
        Load("1155_____", "123456789");
        // Counts the pairs on the untouched board, so that the value saved next can be compared
        // with the one after the clear.
        Game.FindClearableGrids();
        int before = Game.ClearablePairsCount;

        Game.Clear2Grids(At(1, 0), At(0, 0));

        Assert.Equal(Game.FindClearableGrids().Count, Game.ClearablePairsCount);
        Assert.NotEqual(before, Game.ClearablePairsCount);
    }

    /// <summary>
    /// With one cell null the call does nothing: no notification is sent and the other cell stays
    /// live.
    /// </summary>
    [Fact]
    public void Missing_cells_clear_nothing()
    {
        Load("11_______");
        Game.Clear2Grids(At(0, 0), null);
        Assert.Empty(Notifier.Sent);
        Assert.False(At(0, 0).Cleared);
    }

    /// <summary>
    /// With a best of 10, the score 9 does nothing, 11 reports, and 15 does not report again. A
    /// best of 0 gives no report, and neither do challenge and event games.
    /// </summary>
    [Theory]
    [InlineData(GameType.Normal, 0, new[] { 5, 8 }, false, 0)]
    [InlineData(GameType.Normal, 10, new[] { 9, 11, 15 }, true, 1)]
    [InlineData(GameType.Challenge, 10, new[] { 11 }, false, 0)]
    [InlineData(GameType.Event, 10, new[] { 11 }, false, 0)]
    public void Passing_the_best_score_is_reported_once_per_game(GameType type, int best, int[] scores, bool isBreak, int reports)
    {
        // Numbers on the board, so no credit ends the stage.
        Load("12_______");
        Game.GameType = type;
        Game.GameState = GameState.Running;
        mStatistics.Best = best;

        // Assigning Score triggers the comparison, so the type, state and best score must be set
        // first.
        foreach (int score in scores)
        {
            Game.Score = score;
        }

        Assert.Equal(scores[^1], Game.Score);
        Assert.Equal(isBreak, Game.SingleUseData.isBreak);
        Assert.Equal(reports, Notifier.Bodies(NotiName.BREAK_RECORD).Count);
    }

    /// <summary>
    /// These two guide states count as play: the record is both marked and reported, as in a
    /// running game.
    /// </summary>
    [Theory]
    [InlineData(GameState.HintGuideState)]
    [InlineData(GameState.AddGuideState)]
    public void Passing_the_best_while_the_stuck_player_guide_shows_is_reported(GameState state)
    {
        Load("12_______");
        Game.GameType = GameType.Normal;
        Game.GameState = state;
        mStatistics.Best = 10;

        Game.Score = 20;

        Assert.True(Game.SingleUseData.isBreak);
        Assert.Single(Notifier.Bodies(NotiName.BREAK_RECORD));
    }

    /// <summary>
    /// The mark and the report are separate: in the Win state isBreak is still set, but nothing is
    /// sent.
    /// </summary>
    [Fact]
    public void Passing_the_best_outside_a_running_game_marks_it_without_a_report()
    {
        WireEngine();
        Game.GameType = GameType.Normal;
        Game.GameState = GameState.Win;
        mStatistics.Best = 10;
        Game.Score = 20;
        Assert.True(Game.SingleUseData.isBreak);
        Assert.Empty(Notifier.Sent);
    }

    /// <summary>
    /// Dump compares only cell contents. Each cell also stores its own X and Y, which must be
    /// renumbered when rows move up, so the loop checks them against the cell's place in the
    /// matrix.
    /// </summary>
    private void AssertRowsNumbered(string board)
    {
        Assert.Equal(board, Dump());
        for (int y = 0; y < Game.GridMatrix.Count; y++)
        {
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                Assert.Equal((x, y), (At(x, y).X, At(x, y).Y));
            }
        }
    }
}
