using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Game;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Launch.LongTerm;

/// <summary>A day or an event level quit in the interlude between two stages, then killed as the next stage starts.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class StageInterludeKillTests
{
    [Theory]
    [InlineData(GameType.Challenge)]
    [InlineData(GameType.Event)]
    public void A_game_quit_in_its_interlude_and_killed_as_the_next_stage_starts_counts_the_stage_bonus_once(GameType type)
    {
        // Early June holds an event (1 June 16:00 to 11 June 12:00 UTC).
        using var player = new LongTermPlayer(seed: 9) { Now = new DateTime(2026, 6, 2, 9, 0, 0, DateTimeKind.Utc) };
        void Open()
        {
            if (type == GameType.Challenge)
            {
                player.OpenChallengeDay();
            }
            else
            {
                player.OpenEventLevel();
            }
        }
        player.Launch();
        player.SettleLobby();
        // The lobby offers the daily challenge and the event from the third passed stage on.
        for (int stage = 0; stage < HomePageUI.ENTRY_MIN_PASS_STAGE; stage++)
        {
            player.PlayNormalStage(finishWhenStuck: true);
            player.Quit();
            player.Launch();
            player.SettleLobby();
        }
        Open();
        player.RunUntil(() => LongTermPlayer.Engine.GameState == GameState.Running, 5, "the game");
        player.PlayBoard(finishWhenStuck: true);
        Assert.Equal(GameState.Win, LongTermPlayer.Engine.GameState);
        player.RunUntil(() => LongTermPlayer.Open<CalendarStageChangeView>() != null, 5, "the interlude");
        player.Quit();

        player.Launch();
        player.SettleLobby();
        Open();
        player.RunUntil(() => LongTermPlayer.Engine.Stage == 2, 10, "the second stage");
        int earned = LongTermPlayer.Engine.PendingScore;
        player.KillAfter(1);
        player.Play(() => player.Run(1));
        Assert.True(player.WasKilled);
        var atKill = player.ProfileAtKill!;

        player.Launch();
        player.SettleLobby();
        Open();
        // A game continued on points that reached its target is won as it opens.
        player.RunUntil(() => LongTermPlayer.Engine.GameState is GameState.Running or GameState.ChallengeWin, 10, "the game");
        player.Run(CalendarStageChangeView.SHOW_SECONDS + CalendarStageChangeView.HOLD_SECONDS + CalendarStageChangeView.LEAVE_SECONDS + 1);
        Assert.Equal((2, earned), (LongTermPlayer.Engine.Stage, LongTermPlayer.Engine.PendingScore));
        Assert.Equal(atKill.TotalScore, PlayerProfile.Read().TotalScore);
    }
}
