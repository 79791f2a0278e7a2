namespace Ninefold.Platform.Notifications;

/// <summary>Connects a view to the notifications it cares about.</summary>
public interface IMediator
{
    /// <summary>The unique name the mediator is registered under.</summary>
    string MediatorName { get; }

    /// <summary>The view the mediator looks after.</summary>
    object? ViewComponent { get; }

    /// <summary>Names of the notifications to receive; read once, when the mediator is registered.</summary>
    IEnumerable<string> ListNotificationInterests();

    /// <summary>Receives each notification of interest, synchronously, inside the send.</summary>
    void HandleNotification(INotification notification);

    /// <summary>Runs once the mediator is registered and its interests observed.</summary>
    void OnRegister();

    /// <summary>Runs once the mediator is removed and no longer observes anything.</summary>
    void OnRemove();
}
