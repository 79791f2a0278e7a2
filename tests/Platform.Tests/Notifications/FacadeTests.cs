/*
 * Checks the facade that routes named notifications to mediators and commands and keeps a registry
 * of proxies. The recording helpers at the end append each callback to mCalls, so one list shows
 * the order across observers, while mLog takes the lines the facade logs. Tests often clear mCalls
 * after registration, because registering a mediator already adds an entry. A new instance, and so
 * a new facade, serves each test.
 */
using Ninefold.Platform.Notifications;

namespace Ninefold.Platform.Tests.Notifications;

public class FacadeTests
{
    private readonly List<string> mLog = [];
    private readonly List<string> mCalls = [];
    private readonly Facade mFacade;

    public FacadeTests()
    {
        mFacade = new Facade(mLog.Add);
    }

    [Fact]
    public void Delivery_follows_registration_order_across_mediators_and_commands()
    {
        mFacade.RegisterMediator(new Recorder("A", mCalls, "x"));
        mFacade.RegisterCommand("x", () => new RecordingCommand(mCalls));
        mFacade.RegisterMediator(new Recorder("B", mCalls, "x", "y"));
        mCalls.Clear();
        mFacade.SendNotification("x", 7, "kind");
        mFacade.SendNotification("nobody");
        // The command was registered between A and B and keeps that place. The send to "nobody"
        // adds no entry and throws nothing.
        Assert.Equal(["A:x", "command:x:7:kind", "B:x"], mCalls);
    }

    [Fact]
    public void Nested_send_is_delivered_at_once_and_the_outer_delivery_goes_on()
    {
        // A sends "y" while it handles "x", so both "y" deliveries land before B and C hear "x". C
        // lists "y" first, which does not change its place.
        var a = new Recorder("A", mCalls, "x") { OnHandle = n => mFacade.SendNotification("y") };
        mFacade.RegisterMediator(a);
        mFacade.RegisterMediator(new Recorder("B", mCalls, "x", "y"));
        mFacade.RegisterMediator(new Recorder("C", mCalls, "y", "x"));
        mCalls.Clear();
        mFacade.SendNotification("x");
        Assert.Equal(["A:x", "B:y", "C:y", "B:x", "C:x"], mCalls);
    }

    [Fact]
    public void Observers_removed_during_delivery_are_skipped_and_added_ones_wait()
    {
        var late = new Recorder("Late", mCalls, "x");
        var a = new Recorder("A", mCalls, "x")
        {
            OnHandle = n =>
            {
                // The guard makes the changes happen on the first delivery only; on the second
                // send B is already gone, so Late is not registered twice.
                if (mFacade.HasMediator("B"))
                {
                    mFacade.RemoveMediator("B");
                    mFacade.RemoveCommand("x");
                    mFacade.RegisterMediator(late);
                }
            },
        };
        mFacade.RegisterMediator(a);
        mFacade.RegisterMediator(new Recorder("B", mCalls, "x"));
        mFacade.RegisterCommand("x", () => new RecordingCommand(mCalls));
        mFacade.RegisterMediator(new Recorder("C", mCalls, "x"));
        mCalls.Clear();

        mFacade.SendNotification("x");
        // B and the command were registered when the send began but are skipped once removed. Late
        // is registered during the delivery, yet does not hear this "x".
        Assert.Equal(["A:x", "B:removed", "Late:registered", "C:x"], mCalls);
        mCalls.Clear();
        mFacade.SendNotification("x");
        // Late was registered after C, so it now comes last.
        Assert.Equal(["A:x", "C:x", "Late:x"], mCalls);
    }

    [Fact]
    public void Every_notification_gets_a_fresh_command_wired_to_the_facade()
    {
        var made = new List<RecordingCommand>();
        // The factory runs once for each notification; the list keeps its commands so their
        // identity can be compared.
        mFacade.RegisterCommand("x", () =>
        {
            var command = new RecordingCommand(mCalls);
            made.Add(command);
            return command;
        });
        mFacade.SendNotification("x");
        mFacade.SendNotification("x");
        Assert.Equal(2, made.Count);
        Assert.NotSame(made[0], made[1]);
        Assert.Same(mFacade, made[0].Facade);

        // Registering the same name again replaces the factory instead of adding a second command.
        mFacade.RegisterCommand("x", () => new RecordingCommand(mCalls) { Tag = "replaced" });
        mFacade.SendNotification("x");
        Assert.Equal("replaced:x", mCalls[^1]);
        mFacade.RemoveCommand("x");
        mFacade.SendNotification("x");
        // Two calls from the first factory and one from the replacement; the send after
        // RemoveCommand adds none.
        Assert.Equal(3, mCalls.Count);
        Assert.False(mFacade.HasCommand("x"));
    }

    [Fact]
    public void Duplicate_mediator_name_is_ignored_with_a_log_line()
    {
        var first = new Recorder("M", mCalls, "x");
        var second = new Recorder("M", mCalls, "x");
        mFacade.RegisterMediator(first);
        mFacade.RegisterMediator(second);
        mFacade.SendNotification("x");

        Assert.Same(first, mFacade.RetrieveMediator("M"));
        // The rejected mediator gets neither the registration callback nor the notification, or
        // there would be more entries.
        Assert.Equal(["M:registered", "M:x"], mCalls);
        Assert.Single(mLog);
        Assert.Contains("'M'", mLog[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Interests_are_read_once_at_registration()
    {
        // The name is listed twice, yet one send must give one "M:x".
        var mediator = new Recorder("M", mCalls, "x", "x");
        mFacade.RegisterMediator(mediator);
        // The mediator hands out this very list, so the addition would show if the facade looked
        // at it again after registration.
        mediator.Interests.Add("y");
        mFacade.SendNotification("x");
        mFacade.SendNotification("y");
        Assert.Equal(1, mediator.InterestReads);
        Assert.Equal(["M:registered", "M:x"], mCalls);
    }

    [Fact]
    public void Removed_mediator_hears_nothing_more()
    {
        var mediator = new Recorder("M", mCalls, "x");
        mFacade.RegisterMediator(mediator);
        Assert.Same(mediator, mFacade.RemoveMediator("M"));
        // Removing an unknown name returns null and calls no OnRemove, as the two entries below
        // confirm.
        Assert.Null(mFacade.RemoveMediator("M"));
        mFacade.SendNotification("x");
        Assert.Equal(["M:registered", "M:removed"], mCalls);
        Assert.Null(mFacade.RetrieveMediator("M"));
    }

    [Fact]
    public void Throwing_handler_is_logged_and_the_next_observer_still_hears()
    {
        // The recorder logs the call before it runs OnHandle, so "A:x" appears although the
        // handler throws.
        mFacade.RegisterMediator(new Recorder("A", mCalls, "x") { OnHandle = n => throw new InvalidOperationException("boom") });
        mFacade.RegisterMediator(new Recorder("B", mCalls, "x"));
        mCalls.Clear();
        mFacade.SendNotification("x");
        Assert.Equal(["A:x", "B:x"], mCalls);
        Assert.Contains("boom", Assert.Single(mLog), StringComparison.Ordinal);
    }

    [Fact]
    public void Proxies_are_named_once_and_told_of_registration_and_removal()
    {
        var proxy = new RecordingProxy("UserProxy", mCalls);
        mFacade.RegisterProxy(proxy);
        // A second proxy under a taken name is ignored with a log line and gets no callback; the
        // first stays registered.
        mFacade.RegisterProxy(new RecordingProxy("UserProxy", mCalls));
        Assert.Same(proxy, mFacade.RetrieveProxy("UserProxy"));
        Assert.Same(mFacade, proxy.Facade);
        Assert.Single(mLog);

        Assert.Same(proxy, mFacade.RemoveProxy("UserProxy"));
        Assert.False(mFacade.HasProxy("UserProxy"));
        Assert.Null(mFacade.RetrieveProxy("UserProxy"));
        Assert.Equal(["UserProxy:registered", "UserProxy:removed"], mCalls);
    }

    [Fact]
    public void Unregistered_mediator_cannot_send()
    {
        // A mediator can send only after registration has given it a facade.
        var mediator = new Recorder("M", mCalls);
        Assert.Throws<InvalidOperationException>(() => mediator.SendNotification("x"));
    }

    /// <summary>
    /// Mediator that records its callbacks. The interests are copied into a list that a test can
    /// extend later, and InterestReads counts how often the facade asks for them.
    /// </summary>
    private sealed class Recorder(string name, List<string> calls, params string[] interests) : Mediator(name)
    {
        public List<string> Interests { get; } = [.. interests];

        public int InterestReads { get; private set; }

        public Action<INotification>? OnHandle { get; init; }

        public override IEnumerable<string> ListNotificationInterests()
        {
            InterestReads++;
            return Interests;
        }

        public override void HandleNotification(INotification notification)
        {
            calls.Add($"{MediatorName}:{notification.Name}");
            // Runs after the entry is written, so entries from a nested send follow the one that
            // caused them.
            OnHandle?.Invoke(notification);
        }

        public override void OnRegister() => calls.Add($"{MediatorName}:registered");

        public override void OnRemove() => calls.Add($"{MediatorName}:removed");
    }

    private sealed class RecordingCommand(List<string> calls) : SimpleCommand
    {
        public string Tag { get; init; } = "command";

        public override void Execute(INotification notification)
        {
            // With body 7 and type "kind" the entry reads "command:x:7:kind"; a null body leaves
            // just "command:x", and the type is dropped with it.
            string extra = notification.Body == null ? "" : $":{notification.Body}:{notification.Type}";
            calls.Add($"{Tag}:{notification.Name}{extra}");
        }
    }

    private sealed class RecordingProxy(string name, List<string> calls) : Proxy(name)
    {
        public override void OnRegister() => calls.Add($"{ProxyName}:registered");

        public override void OnRemove() => calls.Add($"{ProxyName}:removed");
    }
}
