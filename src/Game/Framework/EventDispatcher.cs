using System.Reactive.Subjects;
using System.Reflection;

namespace Brennix;

/// <summary>Delivers messages of one exact type to its subscribers, synchronously and in subscription order.</summary>
public sealed class EventDispatcher<T> : IEventDispatcher
{
    private int mEventID;
    private Subject<T>? mEventType;

    /// <summary>The stream subscribers attach to; made on first access.</summary>
    public Subject<T> EventSubject => mEventType ??= new Subject<T>();

    /// <inheritdoc />
    public int EventID
    {
        get
        {
            if (mEventID > 0)
            {
                return mEventID;
            }

            var attribute = typeof(T).GetCustomAttribute<EventIDAttribute>(inherit: true);
            if (attribute != null)
            {
                mEventID = attribute.ID;
            }

            return mEventID;
        }
        set => mEventID = value;
    }

    /// <inheritdoc />
    public Type Iterator => typeof(T);

    /// <inheritdoc />
    public void Send(object message) => mEventType?.OnNext((T)message);
}
