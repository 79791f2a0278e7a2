/*
 * Checks that a run interrupted around the end of a stage goes on with the next stage, with the
 * stage, its bonus and its box each counted once. Each test drives a seeded player through launch,
 * lobby and stages, takes a profile at the interruption, launches again and compares. The
 * interruption is an orderly quit on the end screen, a kill just after continuing, or a kill
 * before the box opens. Whether the passed-stage count may still grow after the relaunch depends
 * on which of these it was.
 */
using Brennix.UI;
using Morvish.Scripts.Game;

namespace Ninefold.Game.Tests.Launch.LongTerm;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters here because the engine
/// and profile are read through static members.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class StageScreenQuitTests
{
    [Fact]
    public void A_run_quit_on_the_stage_clear_screen_resumes_with_the_next_stage_and_pays_no_box_twice()
    {
        using var player = new LongTermPlayer(seed: 3);
        player.Launch();
        player.SettleLobby();
        var first = PlayerProfile.Read();
        for (int stage = 1; stage <= 5; stage++)
        {
            // The player stays on the end screen, so the bonus and the passed stage are still to
            // be credited when the game quits.
            player.PlayNormalStage(finishWhenStuck: true, leaveOnEndScreen: true);
            int cleared = LongTermPlayer.Engine.PendingScore;
            var atQuit = PlayerProfile.Read();
            player.Quit();
            player.Launch();
            player.SettleLobby();

            player.Tap(LongTermPlayer.Open<HomePageUI>()?.newPlayGame, "lobby play");
            player.Run(2);
            Assert.Null(LongTermPlayer.Open<DiagonalStageView>());
            Assert.Equal((stage + 1, GameState.Running), (LongTermPlayer.Engine.Stage, LongTermPlayer.Engine.GameState));
            // Resuming adds 150 points per stage number: after stage 3 the score is the cleared
            // score plus 450.
            Assert.Equal(cleared + (stage * 150), LongTermPlayer.Engine.Score);
            var resumed = PlayerProfile.Read();
            // One more passed stage with no new pairs shows that the cleared board was not played
            // again.
            Assert.Equal((atQuit.PassedStages + 1, atQuit.TotalPairs), (resumed.PassedStages, resumed.TotalPairs));
            Assert.Equal((first.Hints + player.ExpectedHints, first.Undos + player.ExpectedUndos), (resumed.Hints, resumed.Undos));
            player.Quit();
            player.Launch();
            player.SettleLobby();
        }
        Assert.Single(player.CollectedRewards, "diagonal_reward1");
    }

    [Fact]
    public void A_run_killed_just_after_continuing_counts_the_stage_and_its_bonus_once()
    {
        using var player = new LongTermPlayer(seed: 5);
        player.Launch();
        player.SettleLobby();
        player.PlayNormalStage(finishWhenStuck: true);
        // Read after the player has continued, so the score that must come back already belongs to
        // stage 2.
        int score = LongTermPlayer.Engine.PendingScore;
        player.KillAfter(1);
        player.Play(() => player.Run(1));
        Assert.True(player.WasKilled);
        var atKill = player.ProfileAtKill!;

        player.Launch();
        player.SettleLobby();
        player.Tap(LongTermPlayer.Open<HomePageUI>()?.newPlayGame, "lobby play");
        player.Run(2);
        Assert.Equal((2, score), (LongTermPlayer.Engine.Stage, LongTermPlayer.Engine.PendingScore));
        var resumed = PlayerProfile.Read();
        // Unlike a quit on the end screen, the stage was counted before the kill, so the relaunch
        // must add nothing.
        Assert.Equal((atKill.PassedStages, atKill.TotalScore), (resumed.PassedStages, resumed.TotalScore));
    }
    [Fact]
    public void A_run_killed_on_the_stage_clear_screen_before_its_box_opens_is_paid_the_box_and_goes_on_with_the_next_stage()
    {
        using var player = new LongTermPlayer(seed: 3);
        player.Launch();
        player.SettleLobby();
        var first = PlayerProfile.Read();
        // Stages 1 to 4 are only the way to stage 5, whose box is the one under test.
        for (int stage = 1; stage < 5; stage++)
        {
            player.PlayNormalStage(finishWhenStuck: true);
            player.Quit();
            player.Launch();
            player.SettleLobby();
        }
        player.Tap(LongTermPlayer.Open<HomePageUI>()?.newPlayGame, "lobby play");
        player.RunUntil(() => LongTermPlayer.Engine.GameState == GameState.Running, 5, "the run resumes");
        player.PlayBoard(finishWhenStuck: true);
        player.RunUntil(() => LongTermPlayer.Open<DiagonalStageView>() != null, 10, "the stage-clear screen");
        player.KillAfter(10);
        // The run covers the wait before the box opens; the checks below confirm that the kill
        // struck within it and before the reward was paid.
        player.Play(() => player.Run(DiagonalStageView.AFTER_ENTER_SECONDS + DiagonalStageView.BOX_WAIT_SECONDS));
        Assert.True(player.WasKilled);
        var atKill = player.ProfileAtKill!;
        Assert.DoesNotContain("diagonal_reward1", player.CollectedRewards);

        player.Launch();
        player.SettleLobby();
        // This call finishes the interrupted stage 5 rather than a new board, hence stage 6 and an
        // unchanged pair total afterwards.
        player.PlayNormalStage(finishWhenStuck: true);
        Assert.Single(player.CollectedRewards, "diagonal_reward1");
        Assert.Equal(6, LongTermPlayer.Engine.Stage);
        var resumed = PlayerProfile.Read();
        Assert.Equal((atKill.PassedStages + 1, atKill.TotalPairs), (resumed.PassedStages, resumed.TotalPairs));
        Assert.Equal((first.Hints + player.ExpectedHints, first.Undos + player.ExpectedUndos), (resumed.Hints, resumed.Undos));
    }
}
