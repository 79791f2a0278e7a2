/*
 * Drives a game through its stages: which board a stage gets, what happens when a board is
 * emptied, stuck or reaches its target, and how a run restarts. Start puts a game on a given
 * board, the test then clears, credits or sends an event, and Step moves the clock. Results arrive
 * in phases: a credit lands by half a second, the state changes with it, and the window follows
 * later. Many tests therefore assert between two steps, and the lengths of those steps matter.
 * Fakes for windows, notifications, ads, records and analytics hold what the game asked for.
 */
using System.Numerics;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine.Flow;

/// <summary>
/// Game, Statistics, Windows and the other helpers come from FlowTest; xUnit gives every test case
/// a new instance of them.
/// </summary>
public sealed class StageFlowTests : FlowTest
{
    [Fact]
    public void A_new_player_gets_the_fixed_boards_then_generated_ones()
    {
        // With the guide session not ended, stages 1 and 2 come from fixed boards of two and three
        // rows, which can be compared digit by digit.
        Game.StartDiagonalGame(true, GameType.Normal);
        Assert.StartsWith("983456721/123456789/_________", Dump());
        Assert.Equal(GameState.Running, Game.GameState);
        // The matrix also holds empty rows below the numbers, so its row count differs from
        // ExistRows.
        Assert.Equal(11, Game.GridMatrix.Count);

        Game.StartDiagonalNextStage();
        Assert.StartsWith("192837465/564738291/122334455/_________", Dump());

        Game.StartDiagonalNextStage();
        Assert.Equal(3, Game.Stage);
        // From stage 3 the board is generated, so only its number of rows is checked.
        Assert.Equal(3, Game.ExistRows());

        // Ending the guide session changes the size for the same stage: stage 3 now gets 5 rows
        // instead of 3.
        User.GuideSessionEnd = true;
        Game.GameAgain(GameType.Normal);
        Game.Stage = 3;
        Game.InitGridsFromTopDiagonal();
        Assert.Equal(5, Game.ExistRows());
    }

    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(8, true, 10)]
    [InlineData(40, true, 10)]
    [InlineData(3, false, 3)]
    [InlineData(6, false, 6)]
    [InlineData(12, false, 10)]
    public void Rows_of_a_generated_normal_board(int stage, bool guideSessionEnd, int rows)
    {
        User.PassStageNum = 3;
        User.GuideSessionEnd = guideSessionEnd;
        Start(GameType.Normal);
        Game.ResetGridMatrix();
        Game.Stage = stage;

        Game.InitGridsFromTopDiagonal();

        // With the guide session ended the expected size is the stage plus 2, otherwise the stage
        // itself, both capped at 10: stage 8 gives 10 and stage 40 still 10, while stage 6 without
        // it gives 6.
        Assert.Equal(rows, Game.ExistRows());
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(8, 10)]
    public void Daily_challenge_boards_grow_with_the_stage(int stage, int rows)
    {
        Start(GameType.Challenge);
        Game.Stage = stage;
        Game.InitGridsFromTopDiagonal();

        Assert.Equal(rows, Game.ExistRows());
        var digits = Game.GetLeftNumber();
        var p = stage == 1 ? NumGenerator.DailyParams(rows, 1) : NumGenerator.DailyParams(rows, stage);
        // A couple may lie in a row, a column or a diagonal, so the three counts are added before
        // they are held against the limits, both of which are allowed values.
        int couples = NumGenerator.GetHorizontalCoupleCount(digits) + NumGenerator.GetVerticalCoupleCount(digits) + NumGenerator.GetDiagonalCoupleCount(digits);
        Assert.InRange(couples, p.MinCoupleCount, p.MaxCoupleCount);
    }

    [Fact]
    public void Next_stage_credits_the_bonus_and_starts_a_new_board()
    {
        Start(GameType.Normal, "12_______");
        Game.Stage = 4;
        // Drops what Start sent, so that Single below sees the messages of the next stage alone.
        Notifier.Sent.Clear();
        // Read beforehand because the check is on the increase, whatever Start left in the total.
        int total = Statistics.GetTotalScoreByMode(GameMode.Diagonal);

        EventManager.Send(new GameEvents.DiagonalStartNextStage());

        var anim = (ScorePos)Notifier.Bodies(NotiName.PLAY_SCORE_ANIM).Single()!;
        var text = (ScorePos)Notifier.Bodies(NotiName.UPDATE_SCORE_TEXT).Single()!;
        Assert.Equal((600, Vector3.Zero, 600), (anim.score, anim.pos, text.score));
        Assert.Equal((5, 4), (Game.Stage, Game.LeftAddTimes));
        Assert.Contains(NotiName.INIT_NEW_GAME, Notifier.Names());
        Assert.Equal(NotiName.UPDATE_DIAGONAL_STAGE_STATE, Notifier.Names()[^1]);
        // The statistics take the bonus at once, while the score of the game stays 0 until the
        // delayed credit lands.
        Assert.Equal(total + 600, Statistics.GetTotalScoreByMode(GameMode.Diagonal));
        Assert.Equal(0, Game.Score);

        Step(0.5);
        Assert.Equal(600, Game.Score);
    }

    [Fact]
    public void Reaching_stage_3_turns_ads_on()
    {
        Start(GameType.Normal);
        User.CanAdsShow = false;

        // Moves to stage 2, which is still too early for ads; the next call reaches 3 and
        // refreshes the banner once.
        Game.StartDiagonalNextStage();
        Assert.False(User.CanAdsShow);
        Assert.Empty(Sent(NotiName.REFRESH_BANNER));

        Game.StartDiagonalNextStage();
        Assert.True(User.CanAdsShow);
        Assert.Single(Sent(NotiName.REFRESH_BANNER));
        Assert.Equal(3, User.PassStageNum);
    }

    [Fact]
    public void Emptying_the_board_below_stage_90_opens_the_stage_window()
    {
        Start(GameType.Normal, "55_______");
        Game.Stage = 89;

        // Coordinates are column then row, so this clears the two 5s at the start of the top row
        // and empties the board.
        Clear(1, 0, 0, 0);
        Assert.Equal(GameState.Running, Game.GameState);
        Step(0.5);
        // The state changes half a second after the clear, and the window opens within the second
        // that follows.
        Assert.Equal(GameState.Win, Game.GameState);
        Assert.Empty(Windows.Opened);
        Step(1);

        Assert.Equal((GameWindowNames.DIAGONAL_STAGE_VIEW, true, (object?)89), Windows.Opened.Single());
        Assert.Equal(["diagonal_game_start", "diagonal_show_stage"], Ads.Shown);
        // A completed stage is not a finished run, so the finish count stays at 0.
        Assert.Equal(0, Statistics.GetFinishCountByMode(GameMode.Diagonal));
    }

    [Fact]
    public void Emptying_the_board_at_stage_90_ends_the_run()
    {
        Start(GameType.Normal, "55_______", "123456789");
        Game.Stage = 90;
        Game.GameTime = 100;
        // Saves a valid board first, so that the invalid one found at the end shows that finishing
        // the run erased it.
        SaveManager.Instance.SaveGame();
        Assert.True(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
        SetBoard("55_______");

        Clear(1, 0, 0, 0);
        Step(0.5);
        Step(1);

        Assert.Equal([GameWindowNames.GAME_WIN_VIEW], Windows.OpenNames);
        Assert.Equal(1, Statistics.GetFinishCountByMode(GameMode.Diagonal));
        Assert.Equal(90, Statistics.GetMaxStageByMode(GameMode.Diagonal));
        Assert.Equal(Game.Score, Statistics.GetMaxScoreByMode(GameMode.Diagonal));
        Assert.Equal(100, Statistics.GetTotalTimeByMode(GameMode.Diagonal));
        // Grids and stage are both gone, so nothing is left to resume.
        Assert.False(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
        Assert.Equal(0, SaveManager.Instance.GetSavedStage(GameMode.Diagonal));
        Assert.Equal((1, 1), (User.DiffControlWinCnt, User.WinCount));
        Assert.Contains("EndGame_Diagonal", Analytics.Sent);
    }

    // A game resumed on the emptied board of stage 90 asks for the next stage, as a stage window would.
    [Theory]
    [InlineData(GameType.Normal)]
    [InlineData(GameType.Challenge)]
    [InlineData(GameType.Event)]
    public void No_stage_follows_stage_90_asked_for_one_the_run_is_won_once(GameType type)
    {
        Start(type);
        Game.Stage = GameManager.LAST_STAGE;
        Notifier.Sent.Clear();

        EventManager.Send(new GameEvents.DiagonalStartNextStage());
        // The second request finds the run already won. It must not open another window or raise
        // the counts, which stay at 1.
        EventManager.Send(new GameEvents.DiagonalStartNextStage());
        Step(1.5);

        // The stage stays at the last one, and the empty INIT_NEW_GAME list shows that no board
        // was built for another.
        Assert.Equal((GameManager.LAST_STAGE, GameState.Win), (Game.Stage, Game.GameState));
        Assert.Equal([GameWindowNames.GAME_WIN_VIEW], Windows.OpenNames);
        Assert.Empty(Sent(NotiName.INIT_NEW_GAME));
        Assert.Empty(Sent(NotiName.UPDATE_SCORE_TEXT));
        Assert.Equal(1, Statistics.GetFinishCountByMode(GameMode.Diagonal));
        Assert.Equal(1, User.WinCount);
    }

    [Theory]
    [InlineData(GameType.Challenge)]
    [InlineData(GameType.Event)]
    public void A_challenge_or_event_level_resumed_on_its_emptied_stage_90_board_wins_the_run(GameType type)
    {
        Start(type);
        // The one cell is a cleared 5, so the board counts as emptied. The score of 120 is far
        // below the target of 100000, which leaves the last stage as the reason for the win.
        var record = new FakeRecord { EarnScore = 120, TargetScore = 100000, Stage = GameManager.LAST_STAGE, MatrixData = [[new NumGridData(5, CVColor.yellow, true)]] };

        if (type == GameType.Challenge)
        {
            Game.FillLoadedChallengeGame(record);
        }
        else
        {
            Game.FillLoadedEventGame(record);
        }
        Step(1.5);

        // Win rather than ChallengeWin, the state that a reached target gives.
        Assert.Equal((GameManager.LAST_STAGE, GameState.Win), (Game.Stage, Game.GameState));
        Assert.Equal([GameWindowNames.GAME_WIN_VIEW], Windows.OpenNames);
        Assert.Equal(1, User.WinCount);
    }

    [Fact]
    public void A_stuck_run_with_an_add_left_goes_on_and_ends_after_the_add()
    {
        Start(GameType.Normal, "12_______");
        Game.LeftAddTimes = 1;
        Game.CreditScore(5);
        Step(0.5);
        // 1 and 2 do not pair, but an add left keeps the run alive.
        Assert.Equal(GameState.Running, Game.GameState);

        Game.AddNewRows();

        // The add copies the live numbers behind the last one. In 1212 the neighbours sum to 3 and
        // equal digits are blocked by the one between them, so there is still no pair.
        Assert.Equal("1212_____", Dump()[..9]);
        // The add itself runs the stuck test, so the state changes without a step; the window
        // still waits for the clock.
        Assert.Equal(GameState.Win, Game.GameState);
        Assert.Empty(Windows.Opened);
        Step(1);
        Assert.Equal([GameWindowNames.GAME_FAILED_TIPS_VIEW], Windows.OpenNames);
        Assert.Equal(1, Statistics.GetFinishCountByMode(GameMode.Diagonal));
        Assert.Equal(5, Statistics.GetMaxScoreByMode(GameMode.Diagonal));
        Assert.Equal((1, 1), (User.DiffControlWinCnt, User.WinCount));
    }

    [Theory]
    [InlineData(GameType.Challenge, GameWindowNames.CALENDAR_GAME_LOSE_VIEW, "FailGame_DC 0/500")]
    [InlineData(GameType.Event, GameWindowNames.EVENT_GAME_LOSE_VIEW, "FailGame_Event 0/500")]
    public void A_stuck_challenge_or_event_level_opens_its_lose_window(GameType type, string window, string log)
    {
        Start(type, "12_______");
        Game.LeftAddTimes = 1;

        Game.AddNewRows();
        Step(1);

        Assert.Equal([window], Windows.OpenNames);
        // The log text ends in the score over the target, here 0 of 500.
        Assert.Contains(log, Analytics.Sent);
    }

    [Fact]
    public void A_daily_challenge_target_reached_by_a_credit_wins_once()
    {
        Ads.Ready = true;
        Start(GameType.Challenge, "11_______", "22_______", "123456789");
        // 400 is below the target of 500; the next credit of 110 makes 510 and passes it.
        Game.CreditScore(400);
        Step(0.5);
        Assert.Equal(GameState.Running, Game.GameState);

        Game.CreditScore(110);
        Step(0.5);

        Assert.Equal(GameState.ChallengeWin, Game.GameState);
        Assert.Equal(1, Windows.TouchLocks);
        Assert.Equal([("challenge", true)], Records.Saves);
        // The saved record keeps no board once the challenge is won.
        Assert.Null(Records.Challenge!.MatrixData);
        Assert.Empty(Windows.Opened);
        Step(0.6);
        Assert.Equal([GameWindowNames.CALENDAR_GAME_WIN_VIEW], Windows.OpenNames);
        // Touches stay locked beyond the opening of the window and are released only after the
        // further two seconds.
        Assert.Equal(1, Windows.TouchLocks);
        Step(2);
        Assert.Equal(0, Windows.TouchLocks);
        Assert.Contains("challenge_win", Ads.Shown);

        // A credit after the win must not end the challenge again: one window and one save remain.
        Game.CreditScore(50);
        Step(3);
        Assert.Single(Windows.Opened);
        Assert.Single(Records.Saves);
    }

    [Fact]
    public void A_credit_that_empties_the_board_and_reaches_the_target_opens_only_the_win_window()
    {
        Start(GameType.Challenge, "55_______");
        // With a target of 1 the same clear both empties the board and wins the challenge, and the
        // win window has to suppress the stage window.
        Records.Challenge!.TargetScore = 1;

        Clear(1, 0, 0, 0);
        Step(3);

        Assert.Equal([GameWindowNames.CALENDAR_GAME_WIN_VIEW], Windows.OpenNames);
    }

    [Fact]
    public void An_event_level_target_wins_the_level_unless_its_win_window_is_up()
    {
        Start(GameType.Event, "11_______", "22_______");
        Records.Event!.TargetScore = 30;
        // An open win window holds the target test back, so 40 points against a target of 30 leave
        // the game running.
        Windows.OpenUIWindow(GameWindowNames.EVENT_GAME_WIN_VIEW, false);

        Game.CreditScore(40);
        Step(0.5);
        Assert.Equal(GameState.Running, Game.GameState);

        Windows.CloseUIWindow(GameWindowNames.EVENT_GAME_WIN_VIEW, false);
        // The earlier 40 points were kept, so one more makes 41, and this credit runs the test
        // again with the window closed.
        Game.CreditScore(1);
        Step(1.2);
        Assert.Equal(GameState.ChallengeWin, Game.GameState);
        Assert.Equal([("event", true)], Records.Saves);
        Assert.Equal(GameWindowNames.EVENT_GAME_WIN_VIEW, Windows.OpenNames[^1]);
        Assert.Contains("WinGame_Event 41/30", Analytics.Sent);
    }

    [Theory]
    [InlineData(GameType.Challenge)]
    [InlineData(GameType.Event)]
    public void Challenge_and_event_next_stages_test_the_target_before_the_bonus_lands(GameType type)
    {
        Start(type, "55_______");
        // Both records get the target, since the type under test decides which one the game reads.
        Records.Challenge!.TargetScore = 100;
        Records.Event!.TargetScore = 100;
        Game.Stage = 2;

        EventManager.Send(new GameEvents.DiagonalStartNextStage());
        // The bonus is still on its way and the score is 0, so the target test done when the stage
        // starts does not win yet.
        Assert.Equal((3, GameState.Running), (Game.Stage, Game.GameState));

        Step(0.5);
        // The bonus of 300 lands and passes 100, so the credit wins the challenge on the new
        // stage.
        Assert.Equal((300, GameState.ChallengeWin), (Game.Score, Game.GameState));
    }

    [Fact]
    public void Game_again_restarts_on_the_open_board()
    {
        Start(GameType.Normal, "12_______");
        Game.Stage = 7;
        Game.Score = 300;
        Notifier.Sent.Clear();

        EventManager.Send(new GameEvents.GameAgain(GameType.Normal));

        Assert.Equal((1, 0, 4), (Game.Stage, Game.Score, Game.LeftAddTimes));
        Assert.Contains(NotiName.INIT_NEW_GAME, Notifier.Names());
        // The restart reuses the board screen that is already open.
        Assert.Empty(Windows.Opened);
        Assert.True(User.CanAdsShow);
    }

    [Fact]
    public void Starting_from_the_lobby_opens_the_board_screen()
    {
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Event));

        Assert.Equal((GameWindowNames.CORE_GAME_VIEW, false, (object?)null), Windows.Opened.Single());
        // The state stays Init because starting from the lobby only opens the screen; the board is
        // filled later.
        Assert.Equal((GameState.Init, GameType.Event, GameMode.Diagonal), (Game.GameState, Game.GameType, Game.GameMode));
        Assert.Equal(2, Game.cardIndexWhenEnterLevel);
        Assert.Equal(["StartNewGame_Event winter", "ShowGame_Diagonal"], Analytics.Sent);
    }
}
