namespace Ninefold.Platform.Notifications;

/// <summary>The notification a <see cref="Facade"/> fills for each send and delivers; reused by later sends.</summary>
internal sealed class Notification : INotification
{
    /// <inheritdoc/>
    public string Name { get; private set; } = string.Empty;

    /// <inheritdoc/>
    public object? Body { get; private set; }

    /// <inheritdoc/>
    public string? Type { get; private set; }

    public void Set(string name, object? body, string? type)
    {
        Name = name;
        Body = body;
        Type = type;
    }

    /// <inheritdoc/>
    public override string ToString() => $"Notification {Name} (body: {Body ?? "none"}, type: {Type ?? "none"})";
}
