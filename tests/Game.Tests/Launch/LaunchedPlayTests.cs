/*
 * Drives the launched game through pointer taps and checks selection, sounds, save writes and the
 * outcome of a run. StartRun sends the start event and returns a recorder of notifications;
 * SetBoard then lays out the open board, so it has to come after StartRun, and Tap presses its
 * cells. The managers are static singletons that each LaunchedGame resets, so a test that restarts
 * the game disposes the first before launching the second.
 */
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Shell;
using static Ninefold.Game.Tests.Launch.LaunchedBoard;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The whole launched game as a player meets it: its first start, and a Normal run tapped through the pointer.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class LaunchedPlayTests
{
    /// <summary>
    /// Two rows give each switch both values, and always opposite ones, so reading one switch in
    /// place of the other fails.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_tap_follows_the_players_skin_and_shake_switches(bool dark, bool shake)
    {
        using var game = new LaunchedGame().RunToFirstWindow();
        var user = GameFacade.Instance.UserProxy!;
        user.DarkMode = dark;
        user.ShakeOpened = shake;
        var sounds = StartRun(game);
        // The tapped 3 and 7 add up to ten, but the 1 between them blocks the pair. With shaking
        // on, that 1 shakes and the selection is dropped; with it off, the selection moves to the
        // 7.
        SetBoard(game, "3171_____", "123456789");

        Tap(game, At(0, 0));
        Tap(game, At(2, 0));

        Assert.Equal(dark ? Res.SND_GAME_NUM_CLICK : Res.SND_GAME_NUM_CLICK_W, sounds.Bodies(NotiName.PLAY_SOUND).Last());
        Assert.Equal(shake, At(1, 0).IsShaking);
        Assert.Equal(shake ? null : At(2, 0), GameManager.Instance.SelectedGrid);
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("hint")]
    [InlineData("undo")]
    public void A_clear_a_hint_and_an_undo_write_each_save_file_at_most_once(string help)
    {
        using var game = new LaunchedGame().RunToFirstWindow();
        StartRun(game);
        // The first 3 and 7 make ten and clear; the 3 left over and the full second row keep both
        // the row and the board from emptying.
        SetBoard(game, "373______", "123456789");
        var statistics = StatisticManager.Instance;
        var user = GameFacade.Instance.UserProxy!;
        // An undo needs a move to take back. It is made before the counts are read and the writes
        // recorded, so neither includes it.
        if (help == "undo")
        {
            ClearFirstPair(game);
        }

        var before = (statistics.GetTotalScoreByMode(GameMode.Diagonal), statistics.GetClearedPairsByMode(GameMode.Diagonal), user.HintItemNum, user.UseHintCount, user.UndoItemNum, user.UseUndoCount);
        var writes = new List<string>();
        var store = game.Host.Save;
        var create = store.CreateTemp;
        // Notes the file name and passes the call on, so saving still works while it is counted.
        store.CreateTemp = path =>
        {
            writes.Add(Path.GetFileName(path));
            return create(path);
        };

        switch (help)
        {
            case "clear":
                ClearFirstPair(game);
                break;
            case "hint":
                EventManager.Send(new GameEvents.Hint());
                break;
            default:
                EventManager.Send(new GameEvents.Undo());
                break;
        }

        game.Host.RunFor(0.2);
        var (score, pairs, hints, hintUses, undos, undoUses) = before;
        // A clear adds one point and one pair; a hint or an undo spends one item and counts one
        // use. An undo leaves the total score and pairs alone. The casts are needed because
        // subtracting from a ushort gives an int, which would change the tuple's type.
        var expected = help switch
        {
            "clear" => (score + 1, pairs + 1, hints, hintUses, undos, undoUses),
            "hint" => (score, pairs, (ushort)(hints - 1), hintUses + 1, undos, undoUses),
            _ => (score, pairs, hints, hintUses, (ushort)(undos - 1), undoUses + 1),
        };
        Assert.Equal(expected, (statistics.GetTotalScoreByMode(GameMode.Diagonal), statistics.GetClearedPairsByMode(GameMode.Diagonal), user.HintItemNum, user.UseHintCount, user.UndoItemNum, user.UseUndoCount));
        // An empty list would pass the next check, which compares the names with their distinct
        // ones: a, b, a becomes a, b and fails.
        Assert.NotEmpty(writes);
        Assert.Equal(writes.Distinct(), writes);
    }

    [Fact]
    public void A_last_stage_left_before_its_last_credit_wins_the_run_when_resumed()
    {
        using var folder = new TempFolder("ninefold-launch-");
        using (var first = new LaunchedGame(folder.Path).RunToFirstWindow())
        {
            StartRun(first);
            GameManager.Instance.Stage = GameManager.LAST_STAGE;
            // The only pair on the board, so clearing it empties the last stage; quitting 0.2
            // seconds later leaves the win to the resumed run.
            SetBoard(first, "19_______");
            Tap(first, At(0, 0));
            Tap(first, At(1, 0));
            first.Host.RunFor(0.2);
            first.Host.Lifecycle.NotifyQuit();
        }

        using var second = new LaunchedGame(folder.Path).RunToFirstWindow();
        var user = GameFacade.Instance.UserProxy!;
        // Read before the run resumes, since the win may be counted during StartRun's own frames.
        int wins = user.WinCount;
        StartRun(second);
        second.Host.RunFor(2);

        var game = GameManager.Instance;
        Assert.Equal((GameManager.LAST_STAGE, GameState.Win), (game.Stage, game.GameState));
        Assert.NotNull(UIManager.Instance!.GetUI<GameWinView>());
        var statistics = StatisticManager.Instance;
        // A finish count of exactly one shows that the two sessions together credited the run
        // once.
        Assert.Equal((1, GameManager.LAST_STAGE), (statistics.GetFinishCountByMode(GameMode.Diagonal), statistics.GetMaxStageByMode(GameMode.Diagonal)));
        Assert.Equal(wins + 1, user.WinCount);
        Assert.False(SaveManager.Instance.GetSavedStage(GameMode.Diagonal) >= 1);
    }

    [Fact]
    public void A_first_start_logs_no_error()
    {
        using var game = new LaunchedGame(null, "--verbose").RunToFirstWindow();

        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.True(GameFacade.Instance.UserProxy!.HasGuideLog(LoadingPage.NEW_REGISTER_GUIDE_KEY));
    }

    private static void ClearFirstPair(LaunchedGame game)
    {
        Tap(game, At(0, 0));
        Tap(game, At(1, 0));
        game.Host.RunFor(0.2);
        // Stops a caller whose board has no matching pair in the first two cells, before its later
        // counts mislead.
        Assert.True(At(0, 0).Cleared, "the pair was not cleared");
    }

    private static RecordingNotifier StartRun(LaunchedGame game)
    {
        UIManager.Instance!.DestroyAllActiveUI();
        var sounds = new RecordingNotifier();
        // Registered before the start event, so sounds from the start are recorded too and callers
        // should look at the last one.
        GameFacade.Instance.RegisterMediator(sounds);
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        // Gives the board frames to open; SetBoard relies on the game view being there.
        game.Host.RunFrames(3);
        return sounds;
    }
}
