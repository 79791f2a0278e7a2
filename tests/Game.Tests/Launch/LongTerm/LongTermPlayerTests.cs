using Xunit.Abstractions;

namespace Ninefold.Game.Tests.Launch.LongTerm;

[Collection(StaticStateCollection.NAME)]
public sealed class LongTermPlayerTests(ITestOutputHelper output)
{
    [Fact]
    public void Two_runs_quit_and_restarted_after_every_stage_keep_everything_the_player_earned()
    {
        using var player = new LongTermPlayer(seed: 7);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        player.Launch();
        var first = PlayerProfile.Read();
        player.SettleLobby();
        int runs = 0;
        int passed = 0;
        while (runs < 2)
        {
            bool ended = player.PlayNormalStage(finishWhenStuck: runs > 0);
            if (ended)
            {
                runs++;
                output.WriteLine($"run {runs} ended at stage {LongTermPlayer.Engine.Stage} {sw.ElapsedMilliseconds} ms");
            }
            else
            {
                passed++;
            }
            int stage = LongTermPlayer.Engine.Stage;
            int score = LongTermPlayer.Engine.Score;
            var atQuit = PlayerProfile.Read();
            player.Quit();
            player.Launch();
            Assert.Equal(atQuit, PlayerProfile.Read());
            Assert.Equal(first.PassedStages + passed, atQuit.PassedStages);
            Assert.Equal(runs, atQuit.Finishes);
            player.SettleLobby();
            var settled = PlayerProfile.Read();
            Assert.Equal((first.Hints + player.ExpectedHints, first.Undos + player.ExpectedUndos), (settled.Hints, settled.Undos));
        }
        output.WriteLine(PlayerProfile.Read().ToString());
        output.WriteLine($"{player.Launches} launches {sw.ElapsedMilliseconds}ms");
    }
}
