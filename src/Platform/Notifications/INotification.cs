namespace Ninefold.Platform.Notifications;

/// <summary>A named message delivered synchronously by a <see cref="Facade"/>.</summary>
public interface INotification
{
    /// <summary>The name observers register their interest in.</summary>
    string Name { get; }

    /// <summary>Optional payload.</summary>
    object? Body { get; }

    /// <summary>Optional sub-kind, free for the sender and receiver to agree on.</summary>
    string? Type { get; }
}
