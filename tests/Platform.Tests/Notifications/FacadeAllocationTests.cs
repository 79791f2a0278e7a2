/*
 * Checks that sending notifications allocates nothing on the sending thread and that a send made
 * inside a delivery does not disturb the outer notification. The Nesting mediator answers "x" by
 * sending "y" through the same facade, then checks its "x" again and counts the outcome. The test
 * compares the thread's allocated bytes before and after 100 rounds.
 */
using Ninefold.Platform.Notifications;

namespace Ninefold.Platform.Tests.Notifications;

[Collection(AllocationCollection.NAME)]
public sealed class FacadeAllocationTests
{
    private const string OUTER_BODY = "outer";
    private const string INNER_BODY = "inner";

    [Fact]
    public void Sends_allocate_nothing_and_a_nested_send_leaves_the_outer_notification_whole()
    {
        var facade = new Facade(_ => { });
        var nesting = new Nesting(facade);
        facade.RegisterMediator(nesting);
        // A first send warms up the path before measuring, which is why the counters end at 101
        // and not 100.
        facade.SendNotification("x", OUTER_BODY);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            facade.SendNotification("x", OUTER_BODY, "kind");
            // A name without observers must be free of allocations too.
            facade.SendNotification("nobody", OUTER_BODY);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((101, 101, 0), (nesting.Outer, nesting.Inner, nesting.Overwritten));
    }

    // On "x" sends "y" from inside the delivery, then checks "x" still reads as it was sent.
    private sealed class Nesting(Facade facade) : Mediator("Nesting")
    {
        public int Outer { get; private set; }

        public int Inner { get; private set; }

        public int Overwritten { get; private set; }

        public override IEnumerable<string> ListNotificationInterests() => ["x", "y"];

        public override void HandleNotification(INotification notification)
        {
            if (notification.Name == "y")
            {
                Inner += ReferenceEquals(notification.Body, INNER_BODY) ? 1 : 0;
                return;
            }

            // The nested send has to come before the check: if the facade reused one notification
            // object for both, its name and body would now read "y" and "inner".
            facade.SendNotification("y", INNER_BODY);
            bool whole = notification.Name == "x" && ReferenceEquals(notification.Body, OUTER_BODY);
            Outer += whole ? 1 : 0;
            Overwritten += whole ? 0 : 1;
        }
    }
}
