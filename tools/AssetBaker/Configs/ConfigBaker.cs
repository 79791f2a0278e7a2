using System.Text;
using Ninefold.Platform.Assets;

namespace Ninefold.AssetBaker.Configs;

/// <summary>
/// The editor-made data assets. The window-to-template table is written as text, one window a line: the window's
/// full class name, a tab, its template's project path. A new window adds its line here.
/// </summary>
internal static class ConfigBaker
{
    private const string UI_PATH_CONFIG = "Assets/Game/GameRes/Configs/UIAssetPathConfig.asset";
    private const string FILE = "configs/UIAssetPathConfig.tsv";

    private static readonly (string Window, string Template)[] WINDOWS =
    [
        ("Brennix.UI.CommonTipsDialog", "Assets/Game/GameRes/Prefabs/UI/prefab_common_dialog.prefab"),
        ("Brennix.UI.CoreGameView", "Assets/Game/GameRes/Prefabs/UI/prefab_core_game_view.prefab"),
        ("Brennix.UI.HomePageUI", "Assets/Game/GameRes/Prefabs/UI/prefab_home_page.prefab"),
        ("Brennix.UI.SettingViewUI", "Assets/Game/GameRes/Prefabs/UI/prefab_setting_view.prefab"),
        ("Brennix.UI.MoreSettingView", "Assets/Game/GameRes/Prefabs/UI/prefab_more_setting_view.prefab"),
        ("Brennix.UI.ExitView", "Assets/Game/GameRes/Prefabs/UI/prefab_exit_view.prefab"),
        ("Brennix.UI.GameGuide", "Assets/Game/GameRes/Prefabs/UI/prefab_game_guide.prefab"),
        ("Brennix.UI.GuideGameWin", "Assets/Game/GameRes/Prefabs/UI/prefab_guide_game_win.prefab"),
        ("Brennix.UI.ChapRewardUI", "Assets/Game/GameRes/Prefabs/UI/prefab_chap_reward.prefab"),
        ("Brennix.UI.DailyBonusGetView", "Assets/Game/GameRes/Prefabs/UI/prefab_daily_bonus.prefab"),
        ("Brennix.UI.WheelView", "Assets/Game/GameRes/Prefabs/UI/prefab_wheel_view.prefab"),
    ];

    public static void Bake(BakeOutput output)
    {
        var text = new StringBuilder("# window class\ttemplate path\n");
        foreach (var (window, template) in WINDOWS)
        {
            text.Append(window).Append('\t').Append(template).Append('\n');
        }
        output.AddFile(FILE, Encoding.UTF8.GetBytes(text.ToString()));
        output.AddAsset(new AssetManifestEntry(UI_PATH_CONFIG, AssetKind.Bytes, FILE, [], null));
    }
}
