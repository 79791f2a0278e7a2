using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The window manager's scene: its object is the root canvas, with the six layer parents in drawing order
/// (GameUI, Fixed, Normal, TopBar, Upper, PopUp) and the touch shield above them all.
/// </summary>
public static class UIRootBuilder
{
    public static void Build(UIManager manager)
    {
        var root = manager.GameObject;
        var scene = root.Scene;
        root.GetComponentExt<Canvas>();
        var layers = root.GetComponentExt<UILayerManager>();
        root.GetComponentExt<UIAnimManager>();
        root.GetComponentExt<UIStackManager>();
        manager.uiRootNode = root.Transform;
        var data = new UICameraData
        {
            key = "UICamera",
            root = root,
            gameUILayerParent = UIBuild.Stretched(scene, "GameUILayer", root),
            fixedLayerParent = UIBuild.Stretched(scene, "FixedLayer", root),
            normalLayerParent = UIBuild.Stretched(scene, "NormalLayer", root),
            topbarLayerParent = UIBuild.Stretched(scene, "TopBarLayer", root),
            upperLayerParent = UIBuild.Stretched(scene, "UpperLayer", root),
            popUpLayerParent = UIBuild.Stretched(scene, "PopUpLayer", root),
        };
        layers.uiCameraList.Add(data);
        var shield = UIBuild.Stretched(scene, "TouchShield", root);
        shield.AddComponent<RaycastBlocker>();
        shield.SetActive(false);
        manager.touchShield = shield;
    }
}
