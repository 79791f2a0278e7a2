namespace Brennix;

/// <summary>The dispatchers of the bus, keyed by exact message type and by id.</summary>
public class EventCollector
{
    private Dictionary<Type, IEventDispatcher>? mDispatchers;
    private Dictionary<int, IEventDispatcher>? mDispatcherDict;

    private Dictionary<Type, IEventDispatcher> Dispatchers => mDispatchers ??= [];

    private Dictionary<int, IEventDispatcher> DispatcherDict => mDispatcherDict ??= [];

    /// <summary>The stream of messages of exactly type T; the same stream on every call.</summary>
    public virtual IObservable<T> Register<T>()
    {
        if (!Dispatchers.TryGetValue(typeof(T), out var dispatcher))
        {
            dispatcher = new EventDispatcher<T>();
            Dispatchers.Add(typeof(T), dispatcher);
            var id = dispatcher.EventID;
            if (id > 0)
            {
                DispatcherDict.Add(id, dispatcher);
            }
        }

        return ((EventDispatcher<T>)dispatcher).EventSubject;
    }

    /// <summary>Delivers a message to the subscribers of its type before returning; dropped when nobody registered it.</summary>
    public virtual void Send<T>(T message)
    {
        if (message != null && Dispatchers.TryGetValue(typeof(T), out var dispatcher))
        {
            dispatcher.Send(message);
        }
    }
}
