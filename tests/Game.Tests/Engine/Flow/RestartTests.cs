/*
 * Checks that the files in a data folder are enough to carry a game over a process restart. A test
 * plays a game or writes a file by hand, builds a Session over the same temporary folder, and
 * reads the outcome through the singleton managers, which are filled while the session is built.
 * SaveAsOnPause writes the run and its undo history, and Resume chooses the way back into the run
 * from what was loaded. The managers are process-wide, so a first session must be disposed before
 * a second one opens.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine.Flow;

/// <summary>A game saved as on pause, then a new process over the same data folder resuming it.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class RestartTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so cases never see one
    /// another's saves.
    /// </summary>
    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-restart-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its sessions are already disposed and the
    /// folder is no longer in use.
    /// </summary>
    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Fact]
    public void A_running_game_and_its_undo_history_survive_a_restart()
    {
        string before;
        string boardBeforeAdd;
        // The block ends the first session before the second starts, so the values checked later
        // must come from the files.
        using (var first = new Session(mFolder))
        {
            first.Play(GameType.Normal, "11______3", "2468_____");
            first.Game.Stage = 6;
            first.Game.GameTime = 42;
            first.Clear(1, 0, 0, 0);
            // Credits land after a delay, so the clock moves on before the board is captured and
            // the game saved; the 6 points of the clear are then part of the save.
            first.Step(1);
            boardBeforeAdd = first.Board;
            EventManager.Send(new GameEvents.AddRows());
            first.SaveAsOnPause();
            before = first.Board;
        }

        using var second = new Session(mFolder);
        second.Resume();

        Assert.Equal(before, second.Board);
        Assert.Equal((6, 6, 42f, 3), (second.Game.Score, second.Game.Stage, second.Game.GameTime, second.Game.LeftAddTimes));
        Assert.Equal(GameState.Running, second.Game.GameState);
        // One step for the clear and one for the add.
        Assert.Equal(2, UndoManager.Instance.DiagonalCount);

        // The rows the add appended stay, emptied: the board is not above its initial rows.
        second.Game.Undo();
        Assert.Equal(boardBeforeAdd + "/_________/_________/_________", second.Board);
        // The first undo takes back the add: the credit returns, 3 to 4, while the 6 points of the
        // earlier clear stay.
        Assert.Equal((6, 4), (second.Game.Score, second.Game.LeftAddTimes));
        second.Game.Undo();
        Assert.StartsWith("11______3/2468_____", second.Board, StringComparison.Ordinal);
        Assert.Equal(0, second.Game.Score);
    }

    [Fact]
    public void A_stuck_run_saved_before_its_last_credit_ends_once_resumed()
    {
        using (var first = new Session(mFolder))
        {
            // No two of 1, 2, 3 and 4 are equal or sum to ten, so without adds the run is stuck,
            // yet it is saved before the game has noticed.
            first.Play(GameType.Normal, "12______3", "4________");
            first.Game.LeftAddTimes = 0;
            first.SaveAsOnPause();
        }

        using var second = new Session(mFolder);
        second.Resume();
        second.Step(1);

        // A stuck Normal run also ends in the Win state; the failed-tips window is what tells it
        // from a won one.
        Assert.Equal(GameState.Win, second.Game.GameState);
        Assert.Equal([GameWindowNames.CORE_GAME_VIEW, GameWindowNames.GAME_FAILED_TIPS_VIEW], second.OpenedWindows);
    }

    [Fact]
    public void A_run_saved_with_an_emptied_board_goes_on_to_the_next_stage()
    {
        using var session = new Session(mFolder);
        // The data has a stage but no matrixData, so Resume finds no valid grids and takes its
        // next-stage branch.
        SaveManager.Instance.SaveDiagonalData(new DiagonalModeData { stage = 4, score = 100, leftAddTimes = 1 });
        session.Resume();

        // Stage 4 moves on to 5 and the single add left is refilled to 4. The bonus of 600 lands
        // later, on top of the saved 100.
        Assert.Equal((5, 4), (session.Game.Stage, session.Game.LeftAddTimes));
        session.Step(0.5);
        Assert.Equal(700, session.Game.Score);
    }

    [Fact]
    public void A_challenge_resumed_at_its_target_ends_at_once()
    {
        using var session = new Session(mFolder);
        // The board still holds a live 3, so the end can come only from the score, 600 against a
        // target of 500.
        session.Records.Challenge = new FakeRecord { EarnScore = 600, TargetScore = 500, MatrixData = [[new NumGridData(3, CVColor.purple, false)]] };
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Challenge));

        session.Game.FillLoadedChallengeGame(session.Records.Challenge);

        // No Step is needed: the target is tested while the record is being loaded.
        Assert.Equal(GameState.ChallengeWin, session.Game.GameState);
        Assert.Equal([("challenge", true)], session.Records.Saves);
    }

    [Fact]
    public void Statistics_load_back_and_the_shortest_time_stays_unset_in_the_diagonal_mode()
    {
        using (var first = new Session(mFolder))
        {
            first.Play(GameType.Normal, "12_______");
            first.Game.Score = 80;
            first.Game.GameTime = 12;
            first.Game.LeftAddTimes = 1;
            // Spends the last add. The row becomes 1212, which has no pair, so the run ends and
            // its score, stage and time go into the statistics.
            first.Game.AddNewRows();
            StatisticManager.Instance.UpdateMinTimeByMode(GameMode.Classic, 30);
            StatisticManager.Instance.UpdateMinTimeByMode(GameMode.Classic, 40);
        }

        using var second = new Session(mFolder);
        var loaded = StatisticManager.Instance;
        Assert.Equal((1, 80, 1, 12f), (loaded.GetFinishCountByMode(GameMode.Diagonal), loaded.GetMaxScoreByMode(GameMode.Diagonal), loaded.GetMaxStageByMode(GameMode.Diagonal), loaded.GetTotalTimeByMode(GameMode.Diagonal)));
        // A finished diagonal run leaves the shortest time at -1, the unset value. In Classic the
        // later 40 does not replace the 30.
        Assert.Equal(-1, loaded.GetMinTimeByMode(GameMode.Diagonal));
        Assert.Equal(30, loaded.GetMinTimeByMode(GameMode.Classic));
        Assert.Equal(0, loaded.GetMaxStageByMode(GameMode.Classic));
    }

    [Theory]
    [InlineData("{\"diagonal.mode.undo.key\":[{\"score\":1,\"step\":[\"12\"]}]}", "is not a Stack")]
    [InlineData("{\"diagonal.mode.undo.key\":[{\"score\":1,\"step\":[\"12345678x\"]}]}", "is not a Stack")]
    [InlineData("{\"diagonal.mode.undo.key\":{\"score\":1}}", "is not a Stack")]
    [InlineData("{\"diagonal.mode.undo.key\":[{\"score\":1,\"step\":[\"123456789\"]},{\"score\":2},null]}", "2 damaged steps")]
    [InlineData("{\"diagonal.mode.undo.key\":[", "damaged")]
    public void A_damaged_undo_history_loads_what_it_can_with_a_log_line(string json, string log)
    {
        // Written before the session is built, because the history is loaded during construction.
        File.WriteAllText(Path.Combine(mFolder, "GameUndoSetting"), json);

        using var session = new Session(mFolder);

        // A step needs rows of nine readable cells: "12" is too short and "12345678x" has an
        // unknown character. In the list with one good step, the entry without rows and the null
        // are dropped and counted, which leaves 1.
        Assert.Equal(log == "2 damaged steps" ? 1 : 0, UndoManager.Instance.DiagonalCount);
        Assert.True(session.Logged(log), string.Join("\n", session.LogLines));
    }

    [Fact]
    public void A_saved_run_with_a_damaged_board_loads_as_no_run()
    {
        // The null row spoils the whole board, while the stage next to it is still read as 3.
        File.WriteAllText(Path.Combine(mFolder, "GameSaveSetting"), "{\"save.diagonal.mode.key\":{\"stage\":3,\"matrixData\":[[{\"value\":1}],null]}}");

        using var session = new Session(mFolder);

        Assert.False(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
        Assert.Equal(3, SaveManager.Instance.GetSavedStage(GameMode.Diagonal));
        Assert.True(session.Logged("damaged board"));
    }

    /// <summary>
    /// Stands for one run of the process over the folder. Members of the base class are declared
    /// again as public so that the tests can call them from outside it.
    /// </summary>
    private sealed class Session(string folder) : FlowTest(folder: folder)
    {
        public new GameManager Game => base.Game;

        public new FakeRecords Records => base.Records;

        public string Board => Dump();

        public List<string> OpenedWindows => Windows.OpenNames;

        public IReadOnlyList<string> LogLines => Host.Log.Lines;

        public bool Logged(string text) => Host.Log.Contains(text);

        public void Play(GameType type, params string[] rows) => Start(type, rows);

        public new void Clear(int x1, int y1, int x2, int y2) => base.Clear(x1, y1, x2, y2);

        public new void Step(double seconds) => base.Step(seconds);

        public void SaveAsOnPause()
        {
            // The run and the undo history live in separate files, so both managers have to save.
            SaveManager.Instance.SaveGame();
            UndoManager.Instance.Save();
        }

        // What the board screen does when it opens on a Normal run.
        public void Resume()
        {
            // Comes first because it opens the board screen and puts the game in its Init state;
            // the saved values are filled in after that.
            EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
            var saves = SaveManager.Instance;
            if (saves.IsGridsValid(GameMode.Diagonal))
            {
                base.Game.FillHasLoadedGame();
            }
            else if (saves.GetSavedStage(GameMode.Diagonal) >= 1)
            {
                // Stage and score must be loaded before the event is sent, since the next stage
                // counts up from them.
                base.Game.FillHasLoadedGameExceptGridsData();
                EventManager.Send(new GameEvents.DiagonalStartNextStage());
            }
        }
    }
}
