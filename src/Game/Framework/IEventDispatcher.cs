namespace Brennix;

/// <summary>The untyped face of one message type's dispatcher.</summary>
public interface IEventDispatcher
{
    /// <summary>The message type's <see cref="EventIDAttribute"/> id, or 0 when it has none.</summary>
    int EventID { get; set; }

    /// <summary>The message type this dispatcher delivers.</summary>
    Type Iterator { get; }

    /// <summary>Delivers a message to the current subscribers; dropped when nobody ever subscribed.</summary>
    void Send(object message);
}
