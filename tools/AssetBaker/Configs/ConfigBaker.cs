using System.Text;
using Morvish.Scripts;
using Ninefold.Platform.Assets;

namespace Ninefold.AssetBaker.Configs;

/// <summary>
/// The editor-made data assets. The window-to-template table is written as text, one window a line: the window's
/// full class name, a tab, its template's project path, for each window the game declares.
/// </summary>
internal static class ConfigBaker
{
    private const string UI_PATH_CONFIG = "Assets/Game/GameRes/Configs/UIAssetPathConfig.asset";
    private const string FILE = "configs/UIAssetPathConfig.tsv";

    public static void Bake(BakeOutput output)
    {
        var text = new StringBuilder("# window class\ttemplate path\n");
        foreach (var window in GameWindows.DECLARED)
        {
            text.Append(window.Key).Append('\t').Append(window.TemplatePath).Append('\n');
        }
        output.AddFile(FILE, Encoding.UTF8.GetBytes(text.ToString()));
        output.AddAsset(new AssetManifestEntry(UI_PATH_CONFIG, AssetKind.Bytes, FILE, [], null));
    }
}
