namespace Ninefold.Platform.Notifications;

/// <summary>Base of mediators, proxies and commands: knows the facade it was registered with and sends through it.</summary>
public abstract class Notifier
{
    private Facade? mFacade;

    /// <summary>
    /// The facade this object was registered with (commands: the one that runs them).
    /// Throws <see cref="InvalidOperationException"/> before that.
    /// </summary>
    public Facade Facade => mFacade ?? throw new InvalidOperationException($"{GetType().Name} is not registered with a facade");

    /// <summary>Sends a notification through <see cref="Facade"/>.</summary>
    public void SendNotification(string name, object? body = null, string? type = null) =>
        Facade.SendNotification(name, body, type);

    internal void Attach(Facade? facade) => mFacade = facade;
}
