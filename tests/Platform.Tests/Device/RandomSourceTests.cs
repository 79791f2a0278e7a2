/*
 * Checks that RandomSource repeats its sequence for a given seed and keeps its values in range.
 * Draw takes one value of each kind in a fixed order, so comparing two lists compares the state of
 * two sources step by step.
 */
using Ninefold.Platform.Device;

namespace Ninefold.Platform.Tests.Device;

public sealed class RandomSourceTests
{
    private static List<double> Draw(RandomSource random) =>
        [random.Next(100), random.Next(-5, 5), random.NextDouble(), random.NextFloat(), random.NextFloat(2f, 3f)];

    [Fact]
    public void SameSeedGivesTheSameSequence()
    {
        var first = new RandomSource(1234);
        var second = new RandomSource(1234);
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(Draw(first), Draw(second));
        }
        Assert.NotEqual(Draw(new RandomSource(1)), Draw(new RandomSource(2)));
    }

    [Fact]
    public void UnseededSourceCanBeReplayedFromItsSeed()
    {
        var random = new RandomSource();
        // An unseeded source must report the seed it really uses, or the replay would differ.
        Assert.Equal(Draw(new RandomSource(random.Seed)), Draw(random));
    }

    [Fact]
    public void ValuesStayInTheirRanges()
    {
        var random = new RandomSource(7);
        for (var i = 0; i < 2000; i++)
        {
            // Integer upper bounds are exclusive: Next(3) gives 0 to 2.
            Assert.InRange(random.Next(3), 0, 2);
            Assert.InRange(random.Next(-2, 2), -2, 1);
            Assert.InRange(random.NextDouble(), 0.0, 0.9999999999);
            Assert.InRange(random.NextFloat(0.5f, 1.5f), 0.5f, 1.5f);
        }
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(4, random.Next(4, 4));
    }
}
