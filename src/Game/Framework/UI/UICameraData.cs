using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>One camera entry of the layer manager: its key, its root and the six layer parents.</summary>
public sealed class UICameraData
{
    public string key = string.Empty;
    public SceneObject? root;
    public SceneObject? gameUILayerParent;
    public SceneObject? fixedLayerParent;
    public SceneObject? normalLayerParent;
    public SceneObject? topbarLayerParent;
    public SceneObject? upperLayerParent;
    public SceneObject? popUpLayerParent;

    public SceneObject? ParentOf(UIType type) => type switch
    {
        UIType.GameUI => gameUILayerParent,
        UIType.Fixed => fixedLayerParent,
        UIType.Normal => normalLayerParent,
        UIType.TopBar => topbarLayerParent,
        UIType.Upper => upperLayerParent,
        _ => popUpLayerParent,
    };
}
