/*
 * Tests the generic object pool: a last-in, first-out store that creates an item when it has none
 * to give. The two callbacks run on each Get and Release, and the capacity limits how many items
 * are kept. countAll is the number made, countInactive the number waiting, and countActive the
 * difference.
 */
using Brennix;
using Brennix.Pool;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Pool;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters because BrennixLog.enabled
/// is static.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class ObjectPoolTests
{
    private sealed class Item
    {
        public int Gets;
        public int Releases;
    }

    [Fact]
    public void It_gives_the_last_released_first_and_counts_what_it_made()
    {
        var pool = new ObjectPool<Item>(i => i.Gets++, i => i.Releases++, capacity: 4);
        var a = pool.Get();
        var b = pool.Get();
        Assert.Equal((2, 2, 0), (pool.countAll, pool.countActive, pool.countInactive));

        pool.Release(a);
        pool.Release(b);
        Assert.Equal((2, 0, 2), (pool.countAll, pool.countActive, pool.countInactive));

        Assert.Same(b, pool.Get());
        Assert.Same(a, pool.Get());
        Assert.NotSame(a, pool.Get());
        Assert.Equal(3, pool.countAll);
        // Item a was handed out twice, at the start and after b, and released once.
        Assert.Equal((2, 1), (a.Gets, a.Releases));
    }

    [Fact]
    public void Releases_beyond_the_capacity_are_dropped()
    {
        var pool = new ObjectPool<Item>(null, null, capacity: 2);
        var items = Enumerable.Range(0, 3).Select(_ => pool.Get()).ToList();

        items.ForEach(pool.Release);

        Assert.Equal(2, pool.countInactive);
        // The dropped item still counts as made, so 3 - 2 leaves 1 active although the pool no
        // longer holds it.
        Assert.Equal(1, pool.countActive);
        Assert.Same(items[1], pool.Get());
        Assert.Same(items[0], pool.Get());
        Assert.NotSame(items[2], pool.Get());
        // Three made at first, two reused, and one more made once the pool was empty.
        Assert.Equal(4, pool.countAll);
    }

    [Fact]
    public void Releasing_the_last_released_again_is_logged_as_an_error()
    {
        using var test = new TestHost();
        test.Host.MakeCurrent();
        BrennixLog.enabled = true;
        try
        {
            var pool = new ObjectPool<Item>(null, null, capacity: 4);
            var item = pool.Get();
            pool.Release(item);
            Assert.False(test.Log.Contains(ObjectPool<Item>.RELEASED_TWICE));

            pool.Release(item);

            Assert.True(test.Log.Contains("ERROR " + ObjectPool<Item>.RELEASED_TWICE));
        }
        finally
        {
            // The switch is static, so it must be turned off again even when an assertion fails.
            BrennixLog.enabled = false;
        }
    }
}
