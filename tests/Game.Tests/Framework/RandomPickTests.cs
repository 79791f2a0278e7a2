/*
 * Checks the random helpers: weighted and uniform picks, shuffling, and the fixed value derived
 * from a date. The weighted rule is tested exactly, by passing each draw in by hand, and then
 * statistically through the random source. Tests that draw build a PlatformFixture with a fixed
 * seed first, so their counts and sets repeat from run to run.
 */
using Brennix;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public class RandomPickTests
{
    /// <summary>
    /// Weights 2 and 3 make five draws: 0 and 1 fall to index 0, and 2 to 4 to index 1. A negative
    /// weight counts as zero, so with -4 and 2 both draws go to index 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 2, 3 }, new[] { 0, 0, 1, 1, 1 })]
    [InlineData(new[] { 0, 5 }, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(new[] { 3, 0, 1 }, new[] { 0, 0, 0, 2 })]
    [InlineData(new[] { -4, 2 }, new[] { 1, 1 })]
    public void Each_entry_owns_exactly_its_weight_of_the_draws(int[] weights, int[] indexByDraw)
    {
        // The length of the expected array must equal the sum of the positive weights, since each
        // draw below that sum is tried once.
        for (var r = 0; r < indexByDraw.Length; r++)
        {
            Assert.Equal(indexByDraw[r], BrennixAPIExtension.PickWeighted(weights, r));
        }
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    public void No_positive_weight_gives_minus_one(int[] weights)
    {
        using var platform = new PlatformFixture(0, seed: 1);

        Assert.Equal(-1, weights.GetRandomWithWeight());
    }

    [Fact]
    public void Draws_are_proportional_and_zero_weights_never_come_up()
    {
        using var platform = new PlatformFixture(0, seed: 7);
        int[] weights = [1, 0, 3, 6];
        var counts = new int[weights.Length];

        for (var i = 0; i < 20000; i++)
        {
            counts[weights.GetRandomWithWeight()]++;
        }

        Assert.Equal(0, counts[1]);
        // The weights add up to 10, so 20000 draws should give about 2000, 6000 and 12000; the
        // ranges leave room for chance.
        Assert.InRange(counts[0], 1700, 2300);
        Assert.InRange(counts[2], 5600, 6400);
        Assert.InRange(counts[3], 11500, 12500);
    }

    [Fact]
    public void Keyed_draw_follows_the_dictionary_order()
    {
        using var platform = new PlatformFixture(0, seed: 3);
        var weights = new Dictionary<int, int> { [10] = 0, [20] = 1, [30] = 0 };
        var seen = new HashSet<int>();

        for (var i = 0; i < 50; i++)
        {
            seen.Add(weights.GetRandomWithWeight());
        }

        // The result is the key, not its position, and only 20 has any weight.
        Assert.Equal([20], seen);
    }

    [Fact]
    public void Uniform_picks_reach_every_item()
    {
        using var platform = new PlatformFixture(0, seed: 5);
        var list = new List<string> { "a", "b", "c" };
        var seen = new HashSet<string>();

        for (var i = 0; i < 100; i++)
        {
            seen.Add(list.GetRandom());
            var n = CommonUtils.GetRandom(3, 10);
            // The upper bound is exclusive: 10 must not come up.
            Assert.InRange(n, 3, 9);
            Assert.InRange(CommonUtils.GetRandom(), 0.0, 0.9999999);
        }

        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Shuffle_gives_a_permutation_and_every_order_occurs()
    {
        using var platform = new PlatformFixture(0, seed: 11);
        var orders = new HashSet<string>();

        for (var i = 0; i < 600; i++)
        {
            var list = new List<int> { 1, 2, 3, 4 };
            list.Shuffle();
            // Sorting must give back the same four numbers, so nothing is lost or doubled.
            Assert.Equal([1, 2, 3, 4], list.Order());
            orders.Add(string.Join(",", list));
        }

        // Four items have 4! = 24 orders, and 600 shuffles give each about 25 chances to turn up.
        Assert.Equal(24, orders.Count);
    }

    [Fact]
    public void Shuffle_of_short_lists_draws_nothing()
    {
        // No PlatformFixture is built here, unlike in the tests that draw.
        var empty = new List<int>();
        var one = new List<int> { 9 };

        empty.Shuffle();
        one.Shuffle();

        Assert.Empty(empty);
        Assert.Equal([9], one);
    }

    [Fact]
    public void Fixed_double_is_the_fraction_of_a_scaled_sine()
    {
        // The seed for a date is year * 380 + month * 31 + day, here 768295.
        var value = CommonUtils.GetFixedDouble(2021 * 380 + 10 * 31 + 5);

        Assert.InRange(value, 0.0, 0.9999999);
        Assert.Equal(value, CommonUtils.GetFixedRandom(new TimeTool.Date(2021, 10, 5)));
        // For seed 1 the scaled sine is about 8414.7098, so the result is about 0.7098. Taking the
        // floor keeps the result from 0 up to 1 for a negative sine too.
        Assert.Equal(Math.Sin(1.0) * 10000 - Math.Floor(Math.Sin(1.0) * 10000), CommonUtils.GetFixedDouble(1));
    }
}
