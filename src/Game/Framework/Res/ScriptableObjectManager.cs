using Brennix.UI;
using MorvishConst;

namespace Brennix;

/// <summary>The editor-made data assets: the window-to-template table.</summary>
public sealed class ScriptableObjectManager : Singleton<ScriptableObjectManager>
{
    private ScriptableObjectManager()
    {
    }

    /// <summary>The table, read from its asset at each call; none when the asset is missing.</summary>
    public UIAssetPathConfig? GetUIPathConfig()
    {
        var bytes = AssetLoader.LoadAsset<byte[]>(Res.UIASSETPATHCONFIG);
        return bytes == null ? null : UIAssetPathConfig.Parse(bytes);
    }

    public void AddUIPathConfig(string className, string templatePath) =>
        GetUIPathConfig()?.AddUIPath(new UIPathPair(className, templatePath));
}
