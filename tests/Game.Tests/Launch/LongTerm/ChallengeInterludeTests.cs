/*
 * Quits a daily challenge during the interlude after its first stage, reopens it, and kills the
 * game as stage two begins. The launch after that must show the same stage, pending score and
 * total score as at the kill, so the stage bonus is not added again.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Game;

namespace Ninefold.Game.Tests.Launch.LongTerm;

[Collection(StaticStateCollection.NAME)]
public sealed class ChallengeInterludeTests
{
    [Fact]
    public void A_day_quit_in_its_interlude_and_killed_as_the_next_stage_starts_counts_the_stage_bonus_once()
    {
        using var player = new LongTermPlayer(seed: 9) { Now = new DateTime(2026, 7, 2, 9, 0, 0, DateTimeKind.Utc) };
        player.Launch();
        player.SettleLobby();
        // The lobby offers the daily challenge from the third passed stage on.
        for (int stage = 0; stage < HomePageUI.ENTRY_MIN_PASS_STAGE; stage++)
        {
            player.PlayNormalStage(finishWhenStuck: true);
            player.Quit();
            player.Launch();
            player.SettleLobby();
        }
        player.OpenChallengeDay();
        // PlayBoard returns at once in a state it does not play, so the game must be running
        // first.
        player.RunUntil(() => LongTermPlayer.Engine.GameState == GameState.Running, 5, "the day's game");
        player.PlayBoard(finishWhenStuck: true);
        Assert.Equal(GameState.Win, LongTermPlayer.Engine.GameState);
        player.RunUntil(() => LongTermPlayer.Open<CalendarStageChangeView>() != null, 5, "the interlude");
        player.Quit();

        player.Launch();
        player.SettleLobby();
        player.OpenChallengeDay();
        player.RunUntil(() => LongTermPlayer.Engine.Stage == 2, 10, "the day's second stage");
        // No board is played after this point, so a later change in the score could not come from
        // clearing pairs.
        int earned = LongTermPlayer.Engine.PendingScore;
        // One more frame runs, then the next Frame call throws; Play swallows that exception.
        player.KillAfter(1);
        player.Play(() => player.Run(1));
        Assert.True(player.WasKilled);
        var atKill = player.ProfileAtKill!;

        player.Launch();
        player.SettleLobby();
        player.OpenChallengeDay();
        player.RunUntil(() => LongTermPlayer.Engine.GameState == GameState.Running, 10, "the day's game");
        // Waits out a full interlude plus a second, so that a replayed one would have changed the
        // stage or score before the asserts.
        player.Run(CalendarStageChangeView.SHOW_SECONDS + CalendarStageChangeView.HOLD_SECONDS + CalendarStageChangeView.LEAVE_SECONDS + 1);
        Assert.Equal((2, earned), (LongTermPlayer.Engine.Stage, LongTermPlayer.Engine.PendingScore));
        Assert.Equal(atKill.TotalScore, PlayerProfile.Read().TotalScore);
    }
}
