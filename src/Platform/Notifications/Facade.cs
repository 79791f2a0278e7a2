namespace Ninefold.Platform.Notifications;

/// <summary>
/// The notification hub: named mediators, proxies and commands, and synchronous delivery.
/// A send delivers at once, in registration order, to the mediators interested in the name and to the command
/// registered for it (a new command instance each time). Delivery walks the observers registered when the send
/// began: one registered meanwhile waits for the next send, and one removed meanwhile is skipped. A handler may
/// send again; that nested send is delivered completely before the outer one goes on. An exception thrown by a
/// handler or command is logged and delivery continues with the next observer. One instance per host.
/// </summary>
public class Facade
{
    private readonly Dictionary<string, Observer[]> mObservers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Observer> mMediators = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Observer> mCommands = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IProxy> mProxies = new(StringComparer.Ordinal);
    private readonly List<Notification> mSending = [];
    private readonly Action<string> mLog;
    private int mSendDepth;

    /// <summary>Creates an empty facade that writes refused registrations and handler failures to <paramref name="log"/>.</summary>
    public Facade(Action<string> log)
    {
        mLog = log;
    }

    /// <summary>
    /// Registers the mediator under its name, observes the names its interest list gives (read now, once; repeats
    /// count once), then calls its <see cref="IMediator.OnRegister"/>. A name already taken is ignored with a log line.
    /// </summary>
    public void RegisterMediator(IMediator mediator)
    {
        if (mMediators.ContainsKey(mediator.MediatorName))
        {
            mLog($"Facade: mediator '{mediator.MediatorName}' is already registered; the new one is ignored");
            return;
        }

        string[] interests = mediator.ListNotificationInterests()?.Distinct(StringComparer.Ordinal).ToArray() ?? [];
        var observer = new Observer(mediator, interests);
        mMediators.Add(mediator.MediatorName, observer);
        foreach (string name in interests)
        {
            AddObserver(name, observer);
        }

        (mediator as Notifier)?.Attach(this);
        Guard(mediator.OnRegister, $"mediator '{mediator.MediatorName}' OnRegister");
    }

    /// <summary>Removes the mediator of that name, stops its observing, calls its OnRemove and returns it; none when absent.</summary>
    public IMediator? RemoveMediator(string mediatorName)
    {
        if (!mMediators.Remove(mediatorName, out Observer? observer))
        {
            return null;
        }

        observer.Removed = true;
        foreach (string name in observer.Interests)
        {
            RemoveObserver(name, observer);
        }

        IMediator mediator = observer.Mediator!;
        Guard(mediator.OnRemove, $"mediator '{mediatorName}' OnRemove");
        return mediator;
    }

    /// <summary>The mediator registered under that name, or none.</summary>
    public IMediator? RetrieveMediator(string mediatorName) =>
        mMediators.TryGetValue(mediatorName, out Observer? observer) ? observer.Mediator : null;

    /// <summary>Whether a mediator is registered under that name.</summary>
    public bool HasMediator(string mediatorName) => mMediators.ContainsKey(mediatorName);

    /// <summary>Registers the proxy under its name and calls its OnRegister; a name already taken is ignored with a log line.</summary>
    public void RegisterProxy(IProxy proxy)
    {
        if (!mProxies.TryAdd(proxy.ProxyName, proxy))
        {
            mLog($"Facade: proxy '{proxy.ProxyName}' is already registered; the new one is ignored");
            return;
        }

        (proxy as Notifier)?.Attach(this);
        Guard(proxy.OnRegister, $"proxy '{proxy.ProxyName}' OnRegister");
    }

    /// <summary>Removes the proxy of that name, calls its OnRemove and returns it; none when absent.</summary>
    public IProxy? RemoveProxy(string proxyName)
    {
        if (!mProxies.Remove(proxyName, out IProxy? proxy))
        {
            return null;
        }

        Guard(proxy.OnRemove, $"proxy '{proxyName}' OnRemove");
        return proxy;
    }

    /// <summary>The proxy registered under that name, or none.</summary>
    public IProxy? RetrieveProxy(string proxyName) => mProxies.GetValueOrDefault(proxyName);

    /// <summary>Whether a proxy is registered under that name.</summary>
    public bool HasProxy(string proxyName) => mProxies.ContainsKey(proxyName);

    /// <summary>
    /// Runs a command made by <paramref name="factory"/> for every notification of that name. Registering the name
    /// again replaces the factory and keeps the command's place in the delivery order.
    /// </summary>
    public void RegisterCommand(string notificationName, Func<ICommand> factory)
    {
        if (mCommands.TryGetValue(notificationName, out Observer? existing))
        {
            existing.CommandFactory = factory;
            return;
        }

        var observer = new Observer(factory);
        mCommands.Add(notificationName, observer);
        AddObserver(notificationName, observer);
    }

    /// <summary>Stops running a command for that name.</summary>
    public void RemoveCommand(string notificationName)
    {
        if (mCommands.Remove(notificationName, out Observer? observer))
        {
            observer.Removed = true;
            RemoveObserver(notificationName, observer);
        }
    }

    /// <summary>Whether a command is registered for that name.</summary>
    public bool HasCommand(string notificationName) => mCommands.ContainsKey(notificationName);

    /// <summary>
    /// Delivers a notification of that name, body and type; see the class summary for the delivery rules.
    /// The notification handlers get is reused by later sends: it is valid while it is being delivered.
    /// </summary>
    public void SendNotification(string name, object? body = null, string? type = null)
    {
        if (!mObservers.ContainsKey(name))
        {
            return;
        }

        // One reused notification per nesting level: a nested send never overwrites the one still being delivered.
        if (mSendDepth == mSending.Count)
        {
            mSending.Add(new Notification());
        }

        var notification = mSending[mSendDepth];
        notification.Set(name, body, type);
        mSendDepth++;
        try
        {
            NotifyObservers(notification);
        }
        finally
        {
            mSendDepth--;
            notification.Set(string.Empty, null, null);
        }
    }

    /// <summary>Delivers the notification to its observers, synchronously.</summary>
    public void NotifyObservers(INotification notification)
    {
        // Lists are replaced, never changed, so this array is a snapshot of the registrations.
        if (!mObservers.TryGetValue(notification.Name, out Observer[]? observers))
        {
            return;
        }

        foreach (Observer observer in observers)
        {
            if (observer.Removed)
            {
                continue;
            }

            try
            {
                Deliver(observer, notification);
            }
            catch (Exception e)
            {
                mLog($"Facade: handling '{notification.Name}' failed: {e}");
            }
        }
    }

    private void Deliver(Observer observer, INotification notification)
    {
        if (observer.Mediator != null)
        {
            observer.Mediator.HandleNotification(notification);
            return;
        }

        ICommand? command = observer.CommandFactory!();
        if (command == null)
        {
            mLog($"Facade: the command factory for '{notification.Name}' made none");
            return;
        }

        (command as Notifier)?.Attach(this);
        command.Execute(notification);
    }

    private void AddObserver(string name, Observer observer)
    {
        Observer[] current = mObservers.GetValueOrDefault(name, []);
        var next = new Observer[current.Length + 1];
        current.CopyTo(next, 0);
        next[^1] = observer;
        mObservers[name] = next;
    }

    private void RemoveObserver(string name, Observer observer)
    {
        if (!mObservers.TryGetValue(name, out Observer[]? current))
        {
            return;
        }

        Observer[] next = Array.FindAll(current, o => !ReferenceEquals(o, observer));
        if (next.Length == 0)
        {
            mObservers.Remove(name);
        }
        else
        {
            mObservers[name] = next;
        }
    }

    private void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            mLog($"Facade: {what} failed: {e}");
        }
    }
}
