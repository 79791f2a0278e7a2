/*
 * Drives the stage flow into awkward sequences, such as credits landing together, a game left with
 * timers running, a revive or a damaged record, and checks that each ends in one consistent state.
 * The cases lay out a board with Start or SetBoard, act on it with Clear or AddNewRows, and let
 * time pass with Step. A credited point lands half a second after its clear, so the length and
 * place of each Step decide what is still pending. The results are read from the game, the undo
 * history, the statistics and the recorded windows.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine.Flow;

/// <summary>Each case is a way the stage flow could go wrong that the engine steps around.</summary>
public sealed class FaultTests : FlowTest
{
    /// <summary>
    /// Four routes replace the board, and each must refresh ClearablePairsCount itself. The digits
    /// 1 and 2 neither match nor sum to ten, so the count before each route is 0, while 4 with 6 or
    /// 8 with 8 gives a pair.
    /// </summary>
    [Fact]
    public void The_pairs_left_are_recounted_after_a_new_board_a_restore_an_undo_and_a_revive()
    {
        // Every path starts from a stuck board, so a stale count would read 0.
        Start(GameType.Normal, "12_______");
        Game.StartDiagonalNextStage();
        AssertCountFresh();

        SetBoard("12_______");
        Game.FillMatrix([[new NumGridData(4, CVColor.green, false), new NumGridData(6, CVColor.green, false)]]);
        AssertCountFresh();

        // Clearing the two 5s leaves 1 and 2, hence the 0; the undo brings the 5s back and has to
        // raise the count again.
        SetBoard("551______", "2________");
        Clear(1, 0, 0, 0);
        Assert.Equal(0, Game.ClearablePairsCount);
        Game.Undo();
        AssertCountFresh();

        Start(GameType.Challenge, "12_______");
        Game.LeftAddTimes = 0;
        // The 8s are written behind the engine's back, so the stored count is still the 0 of the
        // stuck board and only the revive can correct it.
        SetBoardWithoutCount("88_______");
        Game.GameRevive();
        AssertCountFresh();
    }

    [Fact]
    public void The_undo_history_starts_empty_in_each_game_and_each_stage()
    {
        Start(GameType.Normal, "11_______", "22_______");
        Clear(1, 0, 0, 0);
        Assert.Equal(1, Undos.DiagonalCount);

        Start(GameType.Challenge, "11_______", "22_______");
        Assert.Equal(0, Undos.DiagonalCount);
        Clear(1, 0, 0, 0);
        Game.StartChallengeDiagonalNextStage();
        Assert.Equal(0, Undos.DiagonalCount);

        Start(GameType.Normal, "11_______", "22_______");
        Clear(1, 0, 0, 0);
        // Saving first puts a snapshot in the store, so the load further down proves that the new
        // stage does not get the old stage's history back from there.
        Undos.Save();
        Game.StartDiagonalNextStage();
        Assert.Equal(0, Undos.DiagonalCount);
        Undos.LoadDiagonal();
        Assert.Equal(0, Undos.DiagonalCount);
    }

    [Theory]
    [InlineData(GameType.Challenge)]
    [InlineData(GameType.Event)]
    public void A_stuck_challenge_or_event_level_leaves_the_normal_run_and_its_best_alone(GameType type)
    {
        Start(GameType.Normal, "12_______", "34_______");
        Game.Stage = 6;
        Game.Score = 300;
        SaveManager.Instance.SaveGame();

        // The target lies above the score of 5000 set below, so the level can only end by getting
        // stuck.
        Records.Challenge!.TargetScore = Records.Event!.TargetScore = 10000;
        Start(type, "12_______");
        Game.Score = 5000;
        Game.Stage = 9;
        Game.GameTime = 20;
        Game.LeftAddTimes = 1;
        // The last add turns 12 into 1212, which still has no pair, and with no adds left the
        // level is lost.
        Game.AddNewRows();

        // Win also marks a level that ended without success; a target that was reached gives
        // ChallengeWin instead.
        Assert.Equal(GameState.Win, Game.GameState);
        Assert.True(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
        Assert.Equal(6, SaveManager.Instance.GetSavedStage(GameMode.Diagonal));
        Assert.Equal((0, 0), (Statistics.GetMaxScoreByMode(GameMode.Diagonal), Statistics.GetMaxStageByMode(GameMode.Diagonal)));
        // The finish and its 20 seconds are counted although the best score and stage stay 0.
        Assert.Equal((1, 20f), (Statistics.GetFinishCountByMode(GameMode.Diagonal), Statistics.GetTotalTimeByMode(GameMode.Diagonal)));
        Assert.Equal((0, 0), (User.DiffControlWinCnt, User.WinCount));

        // Saving while the other game type is current must not replace the stored stage 6 of the
        // normal run with 9.
        SaveManager.Instance.SaveGame();
        Assert.Equal(6, SaveManager.Instance.GetSavedStage(GameMode.Diagonal));
    }

    [Fact]
    public void Two_credits_in_flight_open_one_window_only()
    {
        // Both pairs cleared with no add left: stuck once the first credit lands, the target met by the second.
        Start(GameType.Challenge, "11_22___4", "3________");
        Records.Challenge!.TargetScore = 2;
        Game.LeftAddTimes = 0;

        // Each pair is worth 1 point. After both clears only 4 and 3 remain, so the first credit
        // finds score 1, no pair and no add, which looks like a loss, while the second brings the
        // target of 2.
        Clear(1, 0, 0, 0);
        Clear(4, 0, 3, 0);
        Assert.Equal(0, Game.ClearablePairsCount);
        Step(3);

        Assert.Equal([GameWindowNames.CALENDAR_GAME_WIN_VIEW], Windows.OpenNames);
        Assert.Equal(0, Statistics.GetFinishCountByMode(GameMode.Diagonal));
    }

    [Fact]
    public void Two_credits_that_empty_the_board_end_the_stage_once()
    {
        // The second clear empties the board before either credit lands, so both credits find it
        // empty and each could end the stage.
        Start(GameType.Normal, "1199_____");

        Clear(1, 0, 0, 0);
        Clear(3, 0, 2, 0);
        Step(3);

        Assert.Equal([GameWindowNames.DIAGONAL_STAGE_VIEW], Windows.OpenNames);
        Assert.Equal(GameState.Win, Game.GameState);
    }

    [Fact]
    public void A_revived_game_that_ends_again_counts_its_finish_once()
    {
        Start(GameType.Challenge, "12_______");
        Game.GameTime = 30;
        Game.LeftAddTimes = 1;
        Game.AddNewRows();
        Step(1);
        Game.GameRevive();

        // One of the two adds already spent, the last one leaves the board stuck again.
        Game.LeftAddTimes = 1;
        Game.AddNewRows();
        Step(1);

        Assert.Equal(GameState.Win, Game.GameState);
        Assert.Equal(2, Windows.OpenNames.Count(n => n == GameWindowNames.CALENDAR_GAME_LOSE_VIEW));
        // The lose window opens at both endings, but together they add one finish and 30 seconds,
        // not two finishes and 60.
        Assert.Equal((1, 30f), (Statistics.GetFinishCountByMode(GameMode.Diagonal), Statistics.GetTotalTimeByMode(GameMode.Diagonal)));
    }

    [Fact]
    public void An_event_level_missing_from_its_table_plays_the_default_difficulty()
    {
        // Null stands for a level without a row in the table. Start then gets no rows, so the
        // generated board stays and its three rows can be checked.
        Records.EventDiff = null;

        Start(GameType.Event);

        Assert.Equal(3, Game.ExistRows());
        Assert.Equal(GameState.Running, Game.GameState);
        Assert.True(Host.Log.Contains("no row in its level table"));
    }

    [Fact]
    public void A_record_without_a_board_goes_on_with_a_new_one()
    {
        Start(GameType.Challenge);
        var record = new FakeRecord { EarnScore = 120, TargetScore = 500, Stage = 2, LeftAddTimes = 3, MatrixData = null };

        // Score, stage and adds come from the record even though its board is null; only the board
        // is made anew, with four rows.
        Game.FillLoadedChallengeGame(record);

        Assert.Equal((120, 2, 3, GameState.Running), (Game.Score, Game.Stage, Game.LeftAddTimes, Game.GameState));
        Assert.Equal(4, Game.ExistRows());
        Assert.True(Host.Log.Contains("has no board"));
    }

    [Fact]
    public void Credits_and_timers_of_a_left_or_restarted_game_never_land_on_the_next()
    {
        Start(GameType.Normal, "77______1", "123456789");
        Clear(1, 0, 0, 0);
        // The restart comes before the half second of the credit is over, and the full second that
        // follows would let it land on the new game.
        Game.GameAgain(GameType.Normal);
        Step(1);
        Assert.Equal(0, Game.Score);

        SetBoard("55_______");
        Clear(1, 0, 0, 0);
        // Half a second lands the credit and decides the stage, but its window is still waiting;
        // Reset has to cancel that too.
        Step(0.5);
        Assert.Equal(GameState.Win, Game.GameState);
        Game.Reset();
        Step(2);
        Assert.Empty(Windows.Opened);
    }

    [Fact]
    public void Leaving_before_the_win_window_gives_the_touch_lock_back()
    {
        Start(GameType.Challenge, "11_______", "22_______");
        Records.Challenge!.TargetScore = 1;
        Game.CreditScore(5);
        Step(0.5);
        Assert.Equal(1, Windows.TouchLocks);

        // The lock is taken when the target is reached, before the window opens. Since Reset
        // cancels the window, it must release the lock itself.
        Game.Reset();

        Assert.Equal(0, Windows.TouchLocks);
        Step(3);
        Assert.Empty(Windows.Opened);
    }

    [Fact]
    public void A_target_reached_with_credits_on_their_way_counts_them_at_once()
    {
        // The 3 and 4 at the row ends keep both rows from being fully cleared, and the row of 3s
        // leaves a pair, so only the target can end the level.
        Start(GameType.Event, "11______3", "22______4", "333______");
        Records.Event!.TargetScore = 1;

        Clear(1, 0, 0, 0);
        Clear(1, 1, 0, 1);
        Step(0.5);

        // The first credit reaches the target of 1, and the second is added in the same moment:
        // score 2, none pending. The later Step shows that it is not added twice.
        Assert.Equal((GameState.ChallengeWin, 2, 0), (Game.GameState, Game.Score, Game.PendingCreditCount));
        Step(1);
        Assert.Equal(2, Game.Score);
    }

    /// <summary>
    /// Reads the stored count before searching, so a search that refreshed it could not hide a
    /// stale value. The check above 0 matters because two zeros would also agree.
    /// </summary>
    private void AssertCountFresh()
    {
        int stored = Game.ClearablePairsCount;
        Assert.True(stored > 0);
        Assert.Equal(Game.FindClearableGrids().Count, stored);
    }

    /// <summary>
    /// Writes row 0 only and skips the pair search that SetBoard ends with, which leaves the old
    /// count in place. The string needs nine characters; an underscore becomes -1, the value of an
    /// empty cell.
    /// </summary>
    private void SetBoardWithoutCount(string row)
    {
        for (int x = 0; x < 9; x++)
        {
            At(x, 0).Value = row[x] == '_' ? -1 : row[x] - '0';
        }
    }
}
