namespace Ninefold.Platform.Notifications;

/// <summary>A named holder of model data.</summary>
public interface IProxy
{
    /// <summary>The unique name the proxy is registered under.</summary>
    string ProxyName { get; }

    /// <summary>The data the proxy holds.</summary>
    object? Data { get; }

    /// <summary>Runs once the proxy is registered.</summary>
    void OnRegister();

    /// <summary>Runs once the proxy is removed.</summary>
    void OnRemove();
}
