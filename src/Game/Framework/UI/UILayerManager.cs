using System.Numerics;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>The camera entries and their layer parents; places each window in the parent of its layer.</summary>
public sealed class UILayerManager : Component
{
    public List<UICameraData> uiCameraList = [];

    /// <summary>Parents the window under its layer; a non-GameUI window is stretched over it and drawn last.</summary>
    public void SetLayer(UIWindowBase window, string? cameraKey)
    {
        var data = GetUICameraDataByKey(cameraKey ?? window.cameraKey);
        var parent = data.ParentOf(window.uiType);
        var t = window.Transform;
        window.GameObject.SetParent(parent, worldPositionStays: true);
        t.LocalScale = Vector3.One;
        t.SizeDelta = Vector2.Zero;
        if (window.uiType == UIType.GameUI)
        {
            t.LocalZ = 0;
            return;
        }
        t.SetAnchors(Vector2.Zero, Vector2.One);
        t.SizeDelta = Vector2.Zero;
        t.LocalPosition = new Vector3(0, 0, window.posZ);
        t.AnchoredPosition = Vector2.Zero;
        t.LocalZ = window.posZ;
        t.SetAsLastSibling();
    }

    /// <summary>The entry of the key (the first one for an empty key); throws when there is none.</summary>
    public UICameraData GetUICameraDataByKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return uiCameraList.Count > 0 ? uiCameraList[0] : throw new InvalidOperationException("UICameraList is null ! " + key);
        }
        return uiCameraList.Find(d => d.key == key) ?? throw new InvalidOperationException("Dont Find UILayerData by " + key);
    }

    /// <summary>Reports every camera entry member that is missing.</summary>
    public void CheckEntries()
    {
        var log = GameHost.Current?.Log;
        for (var i = 0; i < uiCameraList.Count; i++)
        {
            var d = uiCameraList[i];
            void Check(object? member, string what)
            {
                if (member == null)
                {
                    log?.Warn("UILayerManager :" + what + d.key + " index : " + i);
                }
            }
            Check(d.root, "Root is null!  key : ");
            Check(d.gameUILayerParent, "GameUILayerParent is null! key : ");
            Check(d.fixedLayerParent, "FixedLayerParent is null! key : ");
            Check(d.normalLayerParent, "NormalLayerParent is null! key : ");
            Check(d.topbarLayerParent, "TopbarLayerParent is null! key : ");
            Check(d.upperLayerParent, "m_UpperParent is null! key : ");
            Check(d.popUpLayerParent, "popUpLayerParent is null! key : ");
        }
    }
}
