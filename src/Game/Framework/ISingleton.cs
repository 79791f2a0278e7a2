namespace Brennix;

/// <summary>Common hook of both singleton bases: run once when the instance is made.</summary>
public interface ISingleton
{
    /// <summary>Runs once, right after the instance is created and before it is handed out.</summary>
    void OnSingletonCreate();
}
