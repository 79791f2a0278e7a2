using Brennix;

namespace Morvish.Pool;

/// <summary>
/// Loaded assets by project path, shared by the atlas preload and the sprite lookups. Entries are never removed;
/// the assets themselves belong to the asset package.
/// </summary>
public static class ResPool
{
    private static readonly Dictionary<string, object?> mResDict = new(StringComparer.Ordinal);

    static ResPool() => SingletonResets.Register(mResDict.Clear);

    /// <summary>Stores or replaces the entry; a none asset is kept as none so the next lookup loads again.</summary>
    public static void Push(string assetPath, object? asset) => mResDict[assetPath] = asset;

    public static void OnOneAssetLoadComplete(string assetPath, object? asset) => Push(assetPath, asset);

    /// <summary>The entry as T; none when it is of another type, and a warning as well when the path has no entry.</summary>
    public static T? Get<T>(string assetPath) where T : class
    {
        if (!mResDict.TryGetValue(assetPath, out var asset))
        {
            LogManager.LogWarning("当前资源(路径:", assetPath, ") 没有在资源字典中加载...");
            return null;
        }
        return asset as T;
    }

    /// <summary>True when the path holds a present asset of type T; no warning.</summary>
    public static bool Has<T>(string assetPath) where T : class => mResDict.TryGetValue(assetPath, out var asset) && asset is T;

    public static void LoadAsync(Action? onCompleted) => onCompleted?.Invoke();
}
