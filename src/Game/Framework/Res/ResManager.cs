using System.Collections;

namespace Brennix;

/// <summary>Brings the asset package up at start.</summary>
public sealed class ResManager : Singleton<ResManager>
{
    private ResManager()
    {
    }

    /// <summary>
    /// The host opened the package (and read its manifest) when it was made; the task reports it ready a frame
    /// later, never inside the call that started it, then calls <paramref name="initCompleted"/>.
    /// </summary>
    public IEnumerator InitAssets(Action? initCompleted)
    {
        if (AssetLoader.Package == null)
        {
            LogManager.LogError("asset package is not open");
        }
        yield return null;
        initCompleted?.Invoke();
    }
}
