using System.Collections;

namespace Brennix;

/// <summary>Brings the asset package up at start.</summary>
public sealed class ResManager : Singleton<ResManager>
{
    private ResManager()
    {
    }

    /// <summary>Opens the package (reading its manifest), then, a frame later, calls <paramref name="initCompleted"/>.</summary>
    public IEnumerator InitAssets(Action? initCompleted)
    {
        AssetLoader.Package ??= AssetLoader.OpenPackage(CurrentHost.Get());
        yield return null;
        initCompleted?.Invoke();
    }
}
