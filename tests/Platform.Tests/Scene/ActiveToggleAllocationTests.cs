/*
 * Checks that hiding and showing an object with a component and five children allocates no managed
 * memory on the calling thread.
 */
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Tests.Scene;

[Collection(AllocationCollection.NAME)]
public sealed class ActiveToggleAllocationTests
{
    [Fact]
    public void Hiding_and_showing_an_object_with_components_and_children_allocates_nothing()
    {
        using var test = new TestHost();
        var root = test.Host.Scene.CreateObject("Root");
        var counter = root.AddComponent<EnableCounter>();
        for (int i = 0; i < 5; i++)
        {
            test.Host.Scene.CreateObject("Child", root).AddComponent<EnableCounter>();
        }

        // One uncounted toggle first, so one-time setup stays out of the measurement.
        root.SetActive(false);
        root.SetActive(true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            root.SetActive(false);
            root.SetActive(true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One enable when the component was added, one from the warm-up and 50 from the loop.
        Assert.Equal(52, counter.Enables);
    }

    private sealed class EnableCounter : Component
    {
        public int Enables { get; private set; }

        protected override void OnEnable() => Enables++;
    }
}
