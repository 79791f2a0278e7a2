using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Engine.Flow;

/// <summary>The hint's pick is a draw of the device's seeded random source.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class HintDrawTests
{
    [Fact]
    public void The_seed_decides_which_pair_the_hint_shows()
    {
        var picks = Enumerable.Range(1, 12).Select(seed => (First: PickWithSeed(seed), Again: PickWithSeed(seed))).ToList();

        Assert.All(picks, p => Assert.Equal(p.First, p.Again));
        Assert.Equal(2, picks.Select(p => p.First).Distinct().Count());
    }

    private static int PickWithSeed(int seed)
    {
        using var flow = new SeededFlow(seed);
        return flow.HintPick();
    }

    private sealed class SeededFlow(int seed) : FlowTest(seed)
    {
        // Two pairs: the 1s of row 0 and the 2s of row 1; 0 or 1 says which one the hint lit.
        public int HintPick()
        {
            Start(GameType.Normal, "11_______", "_________", "22_______");
            Game.Hint();
            return At(0, 0).IsHintState() ? 0 : 1;
        }
    }
}
