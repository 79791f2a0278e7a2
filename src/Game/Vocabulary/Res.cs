/*
 * Gathers the project paths by which code asks the asset package for templates, atlases, sounds
 * and data. A path is a lookup key, not a disk location: the package tries registered templates
 * first, then the manifest, whose entry names the real file. Manifest keys compare ordinally, so a
 * change of case or extension here makes the lookup miss, which yields null and a log line rather
 * than an exception. Rename a path here and at its registration together.
 */
namespace MorvishConst;

/// <summary>Project paths of the assets the code loads by name.</summary>
public static class Res
{
    public const string UIASSETPATHCONFIG = "Assets/Game/GameRes/Configs/UIAssetPathConfig.asset";
    public const string SETTINGS = "Assets/Game/GameRes/Configs/AssetBundleSettings.asset";
    /// <summary>
    /// Equals PathDefine.TABLE_PATH_PRE, a slash and ConstDefine.TABLE_CONFIG_NAME joined, so the
    /// three must change together. Loaded as byte[], it is read from disk again on each call.
    /// </summary>
    public const string TABLE = "Assets/Game/GameRes/Texts/TableBytes/Table.bytes";

    /// <summary>
    /// Prefab paths resolve to builders registered in the templates, since the manifest reader
    /// skips entries of kind template. Without a registered builder, the load falls through to the
    /// manifest and fails there.
    /// </summary>
    public const string PREFAB_COMMON_FLOAT_TIPS = "Assets/Game/GameRes/Prefabs/UI/prefab_common_float_tips.prefab";
    public const string PREFAB_COMMON_DIALOG = "Assets/Game/GameRes/Prefabs/UI/prefab_common_dialog.prefab";
    public const string PREFAB_NUM_GRID = "Assets/Game/GameRes/Prefabs/UI/prefab_num_grid.prefab";
    public const string PREFAB_GRID_ROW = "Assets/Game/GameRes/Prefabs/UI/prefab_grid_row.prefab";
    public const string PREFAB_GUIDE_GRID_ROW = "Assets/Game/GameRes/Prefabs/UI/prefab_guide_grid_row.prefab";
    public const string PREFAB_DIAGONAL_STAGE = "Assets/Game/GameRes/Prefabs/UI/prefab_diagonal_stage.prefab";
    public const string PREFAB_CLEAR_ROW = "Assets/Game/GameRes/Prefabs/UI/prefab_clear_row.prefab";
    public const string PREFAB_CLEAR_NUMBER = "Assets/Game/GameRes/Prefabs/UI/prefab_clear_number.prefab";
    public const string PREFAB_WIN_GOLD_SPARK = "Assets/Game/GameRes/Prefabs/UI/prefab_win_gold_spark.prefab";
    public const string PREFAB_DROP_ITEM = "Assets/Game/GameRes/Prefabs/UI/prefab_drop_item.prefab";
    public const string PREFAB_SCORE_ITEM = "Assets/Game/GameRes/Prefabs/UI/prefab_score_item.prefab";
    public const string PREFAB_SURVIVAL_GAMEOVER = "Assets/Game/GameRes/Prefabs/UI/prefab_survival_gameover.prefab";
    public const string PREFAB_CARD_MASK = "Assets/Game/GameRes/Prefabs/UI/prefab_card_mask.prefab";
    public const string PREFAB_EVENT_CHRIST_GAME_WIN = "Assets/Game/GameRes/Prefabs/UI/prefab_event_christ_game_win.prefab";
    public const string PREFAB_AWARDS_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_awards_view.prefab";
    public const string PREFAB_ITEM_DAILY_CUP = "Assets/Game/GameRes/Prefabs/UI/prefab_item_daily_cup.prefab";
    public const string PREFAB_ITEM_EVENT_CARD = "Assets/Game/GameRes/Prefabs/UI/prefab_item_event_card.prefab";
    /// <summary>
    /// The effects from here on sit under Prefabs/Game, not Prefabs/UI; the folder is part of the
    /// key.
    /// </summary>
    public const string PREFAB_CLEAR_VFX = "Assets/Game/GameRes/Prefabs/Game/prefab_clear_vfx.prefab";
    public const string PREFAB_CLEAR_ROW_VFX = "Assets/Game/GameRes/Prefabs/Game/prefab_clear_row_vfx.prefab";
    public const string PREFAB_STAGE_CHANGE_PARTICLE = "Assets/Game/GameRes/Prefabs/Game/prefab_stage_change_particle.prefab";

    /// <summary>
    /// An atlas is parsed once per path and requested type, then shared. Asking for it both as
    /// object and as SpriteAtlas therefore builds two instances.
    /// </summary>
    public const string ATLAS_COMMON = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string ATLAS_COMMON_W = "Assets/Game/GameRes/Atlas/atlas_common_w.spriteatlas";
    public const string ATLAS_GAME_UI = "Assets/Game/GameRes/Atlas/atlas_game_ui.spriteatlas";
    public const string ATLAS_GAME_UI_W = "Assets/Game/GameRes/Atlas/atlas_game_ui_w.spriteatlas";
    public const string ATLAS_HOMEPAGE = "Assets/Game/GameRes/Atlas/atlas_homepage.spriteatlas";
    /// <summary>
    /// No constant without the _W suffix pairs with this one, unlike the common and game UI
    /// atlases.
    /// </summary>
    public const string ATLAS_CHALLENGE_W = "Assets/Game/GameRes/Atlas/atlas_challenge_w.spriteatlas";
    public const string ATLAS_TROPHY = "Assets/Game/GameRes/Atlas/atlas_trophy.spriteatlas";
    public const string ATLAS_GAME_WIN = "Assets/Game/GameRes/Atlas/atlas_game_win.spriteatlas";

    /// <summary>
    /// The extension does not choose the decoder: the manifest's kind does, and audio goes through
    /// the WAV decoder even when the path ends in .mp3.
    /// </summary>
    public const string SND_BACKGROUND = "Assets/Game/GameRes/Audios/snd_background.mp3";
    public const string SND_UI_CLICK = "Assets/Game/GameRes/Audios/snd_ui_click.mp3";
    public const string SND_GAME_NUM_CLICK = "Assets/Game/GameRes/Audios/snd_game_num_click.mp3";
    /// <summary>
    /// The extension differs from the plain click sound, so a _W path cannot be derived by
    /// inserting the suffix; the row clear pair differs too, while the number clear pair keeps
    /// .mp3.
    /// </summary>
    public const string SND_GAME_NUM_CLICK_W = "Assets/Game/GameRes/Audios/snd_game_num_click_w.wav";
    public const string SND_GAME_NUM_CLEAR = "Assets/Game/GameRes/Audios/snd_game_num_clear.mp3";
    public const string SND_GAME_NUM_CLEAR_W = "Assets/Game/GameRes/Audios/snd_game_num_clear_w.mp3";
    public const string SND_GAME_ROW_CLEAR = "Assets/Game/GameRes/Audios/snd_game_row_clear.mp3";
    public const string SND_GAME_ROW_CLEAR_W = "Assets/Game/GameRes/Audios/snd_game_row_clear_w.wav";
    public const string SND_GAME_ADD = "Assets/Game/GameRes/Audios/snd_game_add.wav";
    public const string SND_GAME_ADD_SHAKE = "Assets/Game/GameRes/Audios/snd_game_add_shake.wav";
    public const string SND_GAME_WIN = "Assets/Game/GameRes/Audios/snd_game_win.mp3";
    public const string SND_STAGE_WIN = "Assets/Game/GameRes/Audios/snd_stage_win.mp3";
    public const string SND_GAME_LOSE = "Assets/Game/GameRes/Audios/snd_game_lose.mp3";
    public const string SND_BREAK_RECORD = "Assets/Game/GameRes/Audios/snd_break_record.wav";
    public const string SND_WHEEL_ROLL = "Assets/Game/GameRes/Audios/snd_wheel_roll.mp3";
    public const string SND_WHEEL_GET_REWARD = "Assets/Game/GameRes/Audios/snd_wheel_get_reward.mp3";
}
