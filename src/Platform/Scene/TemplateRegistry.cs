namespace Ninefold.Platform.Scene;

/// <summary>
/// Object templates: code builders registered under project paths ("Assets/Game/GameRes/...").
/// Instantiating runs the builder and names the copy "&lt;name&gt;(Clone)".
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<GameScene, SceneObject>> mBuilders = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the builder for a path; the builder returns a new root object.</summary>
    public void Register(string path, Func<GameScene, SceneObject> builder) => mBuilders[path] = builder;

    /// <summary>True when a builder is registered under the path.</summary>
    public bool Contains(string path) => mBuilders.ContainsKey(path);

    /// <summary>Every registered path.</summary>
    public IEnumerable<string> Paths => mBuilders.Keys;

    /// <summary>Builds a copy of the template under <paramref name="parent"/>, or null when the path is unknown.</summary>
    public SceneObject? Instantiate(GameScene scene, string path, SceneObject? parent = null)
    {
        if (!mBuilders.TryGetValue(path, out var build))
        {
            scene.Host.Log.Warn($"no template registered at {path}");
            return null;
        }
        var copy = build(scene);
        copy.Name += "(Clone)";
        if (parent != null)
        {
            copy.SetParent(parent);
        }
        return copy;
    }
}
