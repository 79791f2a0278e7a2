namespace Ninefold.Platform.Notifications;

/// <summary>Base mediator: a name, a view and no interests until a subclass lists some.</summary>
public class Mediator(string mediatorName, object? viewComponent = null) : Notifier, IMediator
{
    /// <inheritdoc/>
    public string MediatorName { get; } = mediatorName;

    /// <inheritdoc/>
    public object? ViewComponent { get; set; } = viewComponent;

    /// <inheritdoc/>
    public virtual IEnumerable<string> ListNotificationInterests() => [];

    /// <inheritdoc/>
    public virtual void HandleNotification(INotification notification)
    {
    }

    /// <inheritdoc/>
    public virtual void OnRegister()
    {
    }

    /// <inheritdoc/>
    public virtual void OnRemove()
    {
    }
}
