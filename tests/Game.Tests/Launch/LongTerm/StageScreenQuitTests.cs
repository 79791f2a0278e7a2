using Brennix.UI;
using Morvish.Scripts.Game;

namespace Ninefold.Game.Tests.Launch.LongTerm;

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
            Assert.Equal(cleared + (stage * 150), LongTermPlayer.Engine.Score);
            var resumed = PlayerProfile.Read();
            Assert.Equal((atQuit.PassedStages + 1, atQuit.TotalPairs), (resumed.PassedStages, resumed.TotalPairs));
            Assert.Equal((first.Hints + player.ExpectedHints, first.Undos + player.ExpectedUndos), (resumed.Hints, resumed.Undos));
            player.Quit();
            player.Launch();
            player.SettleLobby();
        }
        Assert.Equal(2, player.ExpectedHints);
    }
}
