/*
 * Pins down how the typed message bus delivers: nothing is stored for late subscribers, and
 * handlers run inside the send call, in the order they subscribed. Each test registers through
 * EventManager, sends a message and checks what the handler recorded. The bus is static state, so
 * the singletons are reset before and after each test.
 */
using Brennix;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class EventBusTests : IDisposable
{
    public EventBusTests() => SingletonResets.ResetAll();

    public void Dispose() => SingletonResets.ResetAll();

    private class Base;

    private sealed class Derived : Base;

    [Fact]
    public void A_message_sent_before_anyone_registered_is_dropped_and_never_replayed()
    {
        EventManager.Send(new GameEvents.AddRows());
        var got = new List<GameEvents.AddRows>();
        // The subscription starts after the send, so a bus that replayed its last message would
        // put one entry in the list.
        using var subscription = EventManager.Register<GameEvents.AddRows>().Subscribe(got.Add);
        Assert.Empty(got);
    }

    [Fact]
    public void Subscribers_receive_in_subscription_order_before_send_returns()
    {
        var order = new List<string>();
        using var first = EventManager.Register<GameEvents.GameAgain>().Subscribe(m => order.Add("first " + m.gameType));
        using var second = EventManager.Register<GameEvents.GameAgain>().Subscribe(m => order.Add("second " + m.gameType));

        EventManager.Send(new GameEvents.GameAgain(GameType.Challenge));

        Assert.Equal(["first Challenge", "second Challenge"], order);
    }

    [Fact]
    public void Delivery_is_by_exact_type_and_ends_with_the_subscription()
    {
        int bases = 0;
        var subscription = EventManager.Register<Base>().Subscribe(_ => bases++);
        // The type argument decides the channel, not the object: this Derived travels as Base and
        // is counted, while the next send infers Derived and is not.
        EventManager.Send<Base>(new Derived());
        EventManager.Send(new Derived());
        Assert.Equal(1, bases);

        subscription.Dispose();
        EventManager.Send(new Base());
        Assert.Equal(1, bases);
    }

    [Fact]
    public void Value_types_travel_unchanged()
    {
        int got = 0;
        using var subscription = EventManager.Register<int>().Subscribe(v => got = v);
        EventManager.Send(42);
        Assert.Equal(42, got);
    }
}
