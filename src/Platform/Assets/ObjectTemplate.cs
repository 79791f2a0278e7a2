using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Assets;

/// <summary>An object template asset: the code builder registered under <see cref="Path"/>.</summary>
public sealed class ObjectTemplate
{
    private readonly TemplateRegistry mRegistry;

    internal ObjectTemplate(string path, TemplateRegistry registry)
    {
        Path = path;
        mRegistry = registry;
    }

    /// <summary>The template's project path.</summary>
    public string Path { get; }

    /// <summary>Builds a copy named "&lt;name&gt;(Clone)" under <paramref name="parent"/>.</summary>
    public SceneObject? Instantiate(GameScene scene, SceneObject? parent = null) =>
        mRegistry.Instantiate(scene, Path, parent);
}
