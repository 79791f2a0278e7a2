using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.UI;
using Ninefold.Shell;
using static Ninefold.Game.Tests.Launch.LaunchedBoard;

namespace Ninefold.Game.Tests.Launch;

/// <summary>
/// The per-tap work on a long board of a launched Normal run, in either skin with sound on, counts this thread's
/// allocations: each path is run once to warm its buffers, then must allocate nothing.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class TapAllocationTests
{
    // Enough frames for a select pop (0.35 s) and a click's sound to end and hand their player back.
    private const int EFFECT_FRAMES = 60;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_per_tap_paths_allocate_nothing_in_steady_play(bool darkSkin)
    {
        using var game = new LaunchedGame().RunToFirstWindow();
        var user = GameFacade.Instance.UserProxy!;
        user.FirstEnterGame = false;
        user.DarkMode = darkSkin;
        user.SoundOpened = true;
        UIManager.Instance!.DestroyAllActiveUI();
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        game.Host.RunFrames(3);
        SetBoard(game, [.. LongBoard()]);
        var engine = GameManager.Instance;
        var facade = GameFacade.Instance;
        var undos = UndoManager.Instance;

        var cell = UiSystem.Of(game.Host).ScreenPointOf(At(4, 3).gridBg!.GameObject);
        int selections = 0;
        void Nothing()
        {
        }

        // Taps come apart in time: the sounds and pops of the last one have ended.
        void Settle() => game.Host.RunFrames(EFFECT_FRAMES);

        void Press()
        {
            game.Input.PointerUp(cell);
            game.Host.RunFrame();
            game.Input.PointerDown(cell);
        }

        void Release()
        {
            game.Input.PointerDown(cell);
            game.Host.RunFrame();
            game.Input.PointerUp(cell);
        }

        void PressFrame()
        {
            var selected = engine.SelectedGrid;
            game.Host.RunFrame();
            selections += engine.SelectedGrid != selected ? 1 : 0;
        }

        // Each path with what it needs first: the scripted input's own queue is the test's, and not counted.
        (string Path, Action Prepare, Action Run)[] paths =
        [
            ("pair search", Nothing, () => engine.FindClearableGrids()),
            ("pair test along a row", Nothing, () => engine.CheckNumClear(At(0, 1), At(8, 1))),
            ("pair test down a column", Nothing, () => engine.CheckNumClear(At(0, 1), At(0, 3))),
            ("pair test on a diagonal", Nothing, () => engine.CheckNumClear(At(2, 2), At(4, 4))),
            ("pair test in reading order", Nothing, () => engine.CheckNumClear(At(8, 4), At(1, 5))),
            ("diagonal points", Nothing, () => engine.GetScore(At(2, 2), At(4, 4))),
            ("select and unselect", Settle, () =>
            {
                engine.SelectGrid(At(4, 20));
                engine.SelectGrid(At(4, 20));
            }),
            ("a tap that moves the selection", Settle, () =>
            {
                engine.SelectGrid(At(0, 20));
                engine.SelectGrid(At(2, 20));
                engine.SelectGrid(At(2, 20));
            }),
            ("a select's pop and click played to their end", Nothing, () =>
            {
                engine.SelectGrid(At(6, 20));
                game.Host.RunFrames(EFFECT_FRAMES);
                engine.SelectGrid(At(6, 20));
                game.Host.RunFrames(EFFECT_FRAMES);
            }),
            ("the undo snapshot of a move, given back by its undo", Nothing, () =>
            {
                undos.RecordDiagonal(engine.Score, engine.LeftAddTimes, engine.GridMatrix);
                undos.Reuse(undos.GetLastDiagonalStep()!);
            }),
            ("the frame of a press on a digit", Press, PressFrame),
            ("the frame of its release", Release, () => game.Host.RunFrame()),
            ("completed rows check", Nothing, () => engine.CheckRowsClearCompleted(10, 1)),
            ("pair recount of the hint guide", Nothing, () => facade.SendNotification(NotiName.CHECK_HINT_GUIDE)),
        ];

        var allocating = new List<string>();
        foreach (var (path, prepare, run) in paths)
        {
            prepare();
            run();
            prepare();
            long before = GC.GetAllocatedBytesForCurrentThread();
            run();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0)
            {
                allocating.Add($"{path}: {bytes} B");
            }
        }

        Assert.Empty(allocating);
        Assert.True(engine.ClearablePairsCount > 100, "the board should hold many pairs");
        Assert.True(selections == 2, "a press on a digit should select or unselect it");
    }

    // A clear's statistics save serialises the document into reused buffers, so what is left is the temp file's
    // stream and the serializer's frames for the nested records (under 1 KB, from 23 KB); written in the background,
    // the file stream is the writer thread's and the buffers handed over are reused too.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_statistics_write_of_a_clear_allocates_under_a_kilobyte_on_the_main_thread(bool inBackground)
    {
        using var folder = new TempFolder("ninefold-clear-save-");
        using var game = (inBackground ? LaunchedGame.WithBackgroundSaves(folder.Path) : new LaunchedGame(folder.Path)).RunToFirstWindow();
        IModeStatistics statistics = StatisticManager.Instance;
        statistics.UpdateClearTotalsByMode(GameMode.Diagonal, 4, 1);
        // In play the last clear's write is long done by the next: its buffer is back for reuse.
        Assert.True(game.Host.Save.WriteWaiting());
        long before = GC.GetAllocatedBytesForCurrentThread();
        statistics.UpdateClearTotalsByMode(GameMode.Diagonal, 4, 1);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(bytes < 1024, $"the statistics write allocated {bytes} B");
        Assert.True(game.Host.Save.WriteWaiting());
        Assert.Contains("\"TotalClearedPairs\":2", File.ReadAllText(Path.Combine(folder.Path, Ninefold.Platform.Save.SaveStore.DEFAULT_FILE)), StringComparison.Ordinal);
    }

    // 162 rows: the largest board a stage reaches. Rows 1 to 5 hold one case of each reach of the pair rule.
    private static IEnumerable<string> LongBoard()
    {
        yield return "123456789";
        yield return "3.......7";
        yield return "1.6.....1";
        yield return "3...6...1";
        yield return "2.3.4.5.6";
        yield return ".4.......";
        for (int y = 6; y < 161; y++)
        {
            yield return y % 3 == 0 ? "192837465" : y % 3 == 1 ? "5.5.5.5.5" : "918273645";
        }

        yield return "_________";
    }
}
