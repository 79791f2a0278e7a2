namespace Ninefold.Platform.Notifications;

/// <summary>Base command; <see cref="Notifier.Facade"/> is set before <see cref="Execute"/> runs.</summary>
public abstract class SimpleCommand : Notifier, ICommand
{
    /// <inheritdoc/>
    public abstract void Execute(INotification notification);
}
