namespace Ninefold.Platform.Notifications;

/// <summary>Base proxy: a name and its data.</summary>
public class Proxy(string proxyName, object? data = null) : Notifier, IProxy
{
    /// <inheritdoc/>
    public string ProxyName { get; } = proxyName;

    /// <inheritdoc/>
    public object? Data { get; set; } = data;

    /// <inheritdoc/>
    public virtual void OnRegister()
    {
    }

    /// <inheritdoc/>
    public virtual void OnRemove()
    {
    }
}
