namespace Brennix;

/// <summary>The game's typed event bus: player commands to the engine and the tutorial.</summary>
public static class EventManager
{
    private static EventCollector mEventCollector = new();

    static EventManager() => SingletonResets.Register(() => mEventCollector = new EventCollector());

    /// <summary>The stream of messages of exactly type T; subscribe to it once.</summary>
    public static IObservable<T> Register<T>() => mEventCollector.Register<T>();

    /// <summary>Delivers a message synchronously, in subscription order; a type nobody registered is dropped.</summary>
    public static void Send<T>(T message) => mEventCollector.Send(message);
}
