namespace Ninefold.Platform.Notifications;

/// <summary>The plain <see cref="INotification"/>.</summary>
public sealed class Notification(string name, object? body = null, string? type = null) : INotification
{
    /// <inheritdoc/>
    public string Name { get; } = name;

    /// <inheritdoc/>
    public object? Body { get; } = body;

    /// <inheritdoc/>
    public string? Type { get; } = type;

    /// <inheritdoc/>
    public override string ToString() => $"Notification {Name} (body: {Body ?? "none"}, type: {Type ?? "none"})";
}
