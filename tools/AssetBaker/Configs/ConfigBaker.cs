using System.Text;
using Ninefold.Platform.Assets;

namespace Ninefold.AssetBaker.Configs;

/// <summary>
/// The editor-made data assets. The window-to-template table is written as text, one window a line: the window's
/// full class name, a tab, its template's project path. A new window adds its line here as well as its
/// declaration in its feature; a game test holds the two lists to each other.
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
        ("Brennix.UI.PairsGuideView", "Assets/Game/GameRes/Prefabs/UI/prefab_pairs_guide_view.prefab"),
        ("Brennix.UI.ChapRewardUI", "Assets/Game/GameRes/Prefabs/UI/prefab_chap_reward.prefab"),
        ("Brennix.UI.DailyBonusGetView", "Assets/Game/GameRes/Prefabs/UI/prefab_daily_bonus.prefab"),
        ("Brennix.UI.WheelView", "Assets/Game/GameRes/Prefabs/UI/prefab_wheel_view.prefab"),
        ("Brennix.UI.DiagonalStageView", "Assets/Game/GameRes/Prefabs/UI/prefab_diagonal_stage_view.prefab"),
        ("Brennix.UI.PauseView", "Assets/Game/GameRes/Prefabs/UI/prefab_pause_view.prefab"),
        ("Brennix.UI.RestartConfirm", "Assets/Game/GameRes/Prefabs/UI/prefab_restart_confirm.prefab"),
        ("Brennix.UI.GameFailedTipsView", "Assets/Game/GameRes/Prefabs/UI/prefab_game_failed_tips_view.prefab"),
        ("Brennix.UI.GameWinView", "Assets/Game/GameRes/Prefabs/UI/prefab_game_win_view.prefab"),
        ("Brennix.UI.GameLoseView", "Assets/Game/GameRes/Prefabs/UI/prefab_game_lose_view.prefab"),
        ("Brennix.UI.SurvivalGameOverView", "Assets/Game/GameRes/Prefabs/UI/prefab_survival_game_over_view.prefab"),
        ("Brennix.UI.GetItemView", "Assets/Game/GameRes/Prefabs/UI/prefab_get_item_view.prefab"),
        ("Brennix.UI.GDPRView", "Assets/Game/GameRes/Prefabs/UI/prefab_gdpr_view.prefab"),
        ("Brennix.UI.RateUsView", "Assets/Game/GameRes/Prefabs/UI/prefab_rate_us_view.prefab"),
        ("Brennix.UI.AwardsView", "Assets/Game/GameRes/Prefabs/UI/prefab_awards_view.prefab"),
        ("Brennix.UI.CalendarChallengeView", "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_challenge_view.prefab"),
        ("Brennix.UI.CalendarConfirmView", "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_confirm_view.prefab"),
        ("Brennix.UI.CalendarGameWinView", "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_game_win_view.prefab"),
        ("Brennix.UI.CalendarGameLoseView", "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_game_lose_view.prefab"),
        ("Brennix.UI.CalendarStageChangeView", "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_stage_change_view.prefab"),
        ("Brennix.UI.CalendarTrophyGetView", "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_trophy_get_view.prefab"),
        ("Brennix.UI.LevelView", "Assets/Game/GameRes/Prefabs/UI/prefab_level_view.prefab"),
        ("Brennix.UI.EventStartView", "Assets/Game/GameRes/Prefabs/UI/prefab_event_start_view.prefab"),
        ("Brennix.UI.EventEndView", "Assets/Game/GameRes/Prefabs/UI/prefab_event_end_view.prefab"),
        ("Brennix.UI.EventConfirmView", "Assets/Game/GameRes/Prefabs/UI/prefab_event_confirm_view.prefab"),
        ("Brennix.UI.EventGameLoseView", "Assets/Game/GameRes/Prefabs/UI/prefab_event_game_lose_view.prefab"),
        ("Brennix.UI.EventGameWinView", "Assets/Game/GameRes/Prefabs/UI/prefab_event_game_win_view.prefab"),
        ("Brennix.UI.CompleteCardRewardView", "Assets/Game/GameRes/Prefabs/UI/prefab_complete_card_reward_view.prefab"),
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
