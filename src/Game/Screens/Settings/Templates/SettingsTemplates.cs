/*
 * Builds the scene trees of three pop-ups in code: settings, about page and quit confirmation.
 * Each builder gets a root, a view component and a panel from PopUpKit.PopUp, hangs the controls
 * under the panel, stores them in the view's fields and returns the root. Nothing is wired to a
 * click here; the view's fields are the handles through which other code reaches the controls. The
 * settings builder also reads the stored user switches through SwitchRow, which builds one row and
 * returns its toggle and label. Skin colours are read once, while building.
 */
using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The templates of the settings window, the about page and the quit confirmation.</summary>
public static class SettingsTemplates
{
    /// <summary>
    /// The file name in each path, without its extension, is also the name its builder passes to
    /// PopUpKit.PopUp.
    /// </summary>
    public const string SETTING_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_setting_view.prefab";
    public const string MORE_SETTING_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_more_setting_view.prefab";
    public const string EXIT_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_exit_view.prefab";

    private const string LOGO_SPRITE = "tex_loading_logo";
    /// <summary>
    /// Shown as it stands on the about page: its node gets no I18NText, so it has no translation
    /// code.
    /// </summary>
    private const string GAME_NAME = "Ninefold";

    private static readonly Vector2 SWITCH_ICON_SIZE = new(96, 96);

    /// <summary>A title, three switch rows, a wide rate button and the about and support buttons side by side.</summary>
    public static SceneObject BuildSettingView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<SettingViewUI>(scene, "prefab_setting_view", new Vector2(900, 1060));
        view.title = PopUpKit.Title(scene, panel, 440, "UI_SETTING_TITLE");
        view.closeButton = PopUpKit.CloseButton(scene, panel, new Vector2(360, 440));
        view.gapLine = PopUpKit.GapLine(scene, panel, 365, 780);
        // With no user data the rows fall back to sound on, music off and shake on. Row centres
        // are 155 apart and rows are 140 high, which leaves a gap of 15.
        var user = SettingsLook.User;
        (view.soundToggle, view.soundText) = SwitchRow(scene, panel, "Sound", 250, "tex_icon_sound", "UI_SETTING_SOUND", user?.SoundOpened ?? true);
        (view.musicToggle, view.musicText) = SwitchRow(scene, panel, "Music", 95, "tex_icon_music", "UI_SETTING_MUSIC", user?.MusicOpened ?? false);
        (view.shakeToggle, view.shakeText) = SwitchRow(scene, panel, "Shake", -60, "tex_icon_shake", "UI_SETTING_SHAKE", user?.ShakeOpened ?? true);
        view.rateusButton = PopUpKit.PillButton(scene, panel, "RateUs", "tex_green", new Vector2(780, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -225), "UI_SETTING_RATE", "tex_icon_rate");
        // The two 380 wide buttons have centres 400 apart, so they leave a gap of 20 and together
        // span 780, the width of the rate button above.
        view.aboutGame = PopUpKit.PillButton(scene, panel, "About", "tex_green_blue", new Vector2(380, PopUpKit.BUTTON_HEIGHT), new Vector2(-200, -385), "UI_SETTING_ABOUT");
        view.supportButton = PopUpKit.PillButton(scene, panel, "Support", "tex_green_blue", new Vector2(380, PopUpKit.BUTTON_HEIGHT), new Vector2(200, -385), "UI_SETTING_CONTACT");
        return root;
    }

    /// <summary>A title, the game's logo, name and version, and the privacy and terms buttons.</summary>
    public static SceneObject BuildMoreSettingView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<MoreSettingView>(scene, "prefab_more_setting_view", new Vector2(900, 1100));
        view.title = PopUpKit.Title(scene, panel, 460, "UI_SETTING_ABOUT");
        view.close = PopUpKit.CloseButton(scene, panel, new Vector2(360, 460));
        view.gapLine = PopUpKit.GapLine(scene, panel, 385, 780).GameObject;
        var logo = UIBuild.Node(scene, "Logo", panel, new Vector2(360, 360), new Vector2(0, 180));
        UIBuild.Image(logo, LOGO_SPRITE, PopUpKit.ATLAS_COMMON, Color.White).RaycastTarget = false;
        var dark = AssetLoader.DarkMode;
        var name = UIBuild.Node(scene, "Name", panel, new Vector2(780, 80), new Vector2(0, -50));
        UIBuild.Label(name, GAME_NAME, 60, Palette.TitleInk(dark));
        var version = UIBuild.Node(scene, "Version", panel, new Vector2(780, 60), new Vector2(0, -115));
        // The label is built empty and handed to the view, because the version text isn't known to
        // this builder.
        view.version = UIBuild.Label(version, string.Empty, 40, Palette.BodyInk(dark));
        view.privacy = PopUpKit.PillButton(scene, panel, "Privacy", "tex_green_blue", new Vector2(700, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -260), "UI_SETTING_PRIVACY");
        view.terms = PopUpKit.PillButton(scene, panel, "Terms", "tex_green_blue", new Vector2(700, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -410), "UI_SETTING_TERMS");
        return root;
    }

    /// <summary>A title, the question, and the cancel and OK buttons.</summary>
    public static SceneObject BuildExitView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<ExitView>(scene, "prefab_exit_view", new Vector2(880, 640));
        view.title = PopUpKit.Title(scene, panel, 220, "UI_EXIT_TITLE");
        view.close = PopUpKit.CloseButton(scene, panel, new Vector2(350, 220));
        view.gapLine = PopUpKit.GapLine(scene, panel, 145, 760).GameObject;
        var desc = UIBuild.Node(scene, "Desc", panel, new Vector2(760, 180), new Vector2(0, 10));
        // The same code goes to the I18NText component and to the first text of the label below,
        // so change both together.
        desc.AddComponent<I18NText>().i18nCode = "UI_EXIT_DES";
        view.desc = UIBuild.Label(desc, I18N.T("UI_EXIT_DES"), 48, Palette.BodyInk(AssetLoader.DarkMode));
        // Wrapping lets a long translation of the question run over several lines within the 760
        // wide node.
        view.desc.WordWrap = true;
        view.cancel = PopUpKit.PillButton(scene, panel, "Cancel", "tex_green_blue", new Vector2(350, PopUpKit.BUTTON_HEIGHT), new Vector2(-195, -200), "UI_COMMON_CANCEL");
        view.ok = PopUpKit.PillButton(scene, panel, "Ok", "tex_green", new Vector2(350, PopUpKit.BUTTON_HEIGHT), new Vector2(195, -200), "UI_COMMON_OK");
        return root;
    }

    /// <summary>
    /// A switch row: an inner panel with an icon, a label and an on/off switch; a click anywhere on the row flips it.
    /// It starts at the stored value, so binding it is no change.
    /// </summary>
    private static (Toggle Toggle, Text Label) SwitchRow(GameScene scene, SceneObject panel, string name, float y, string icon, string code, bool value)
    {
        // The row node carries both the background picture and the Toggle, which makes the whole
        // 780 by 140 area the switch.
        var row = UIBuild.Node(scene, name, panel, new Vector2(780, 140), new Vector2(0, y));
        UIBuild.Image(row, "tex_panel_inner", PopUpKit.ATLAS_COMMON, Color.White, sliced: true);
        var iconNode = UIBuild.Node(scene, "Icon", row, SWITCH_ICON_SIZE, new Vector2(-310, 0));
        // The icon takes no pointer hits, so it doesn't get in the way of the row underneath.
        UIBuild.Image(iconNode, icon, PopUpKit.ATLAS_GAME_UI, Color.White).RaycastTarget = false;
        var labelNode = UIBuild.Node(scene, "Label", row, new Vector2(420, 120), new Vector2(-20, 0));
        labelNode.AddComponent<I18NText>().i18nCode = code;
        var label = UIBuild.Label(labelNode, I18N.T(code), PopUpKit.LABEL_SIZE, AssetLoader.DarkMode ? SettingViewUI.DARK_LABEL_COLOR : SettingViewUI.LIGHT_LABEL_COLOR, TextAnchor.MiddleLeft);
        var on = UIBuild.Node(scene, "On", row, new Vector2(128, 72), new Vector2(290, 0));
        UIBuild.Image(on, "tex_toggle_on", PopUpKit.ATLAS_COMMON, Color.White);
        // Both state pictures share one size and position, so flipping the switch swaps them
        // without a shift.
        var off = UIBuild.Node(scene, "Off", row, new Vector2(128, 72), new Vector2(290, 0));
        UIBuild.Image(off, "tex_toggle_off", PopUpKit.ATLAS_COMMON, Color.White);
        var toggle = row.AddComponent<Toggle>();
        toggle.OnObject = on;
        toggle.OffObject = off;
        // The value is set last, once the toggle knows both of its state nodes.
        toggle.IsOn = value;
        return (toggle, label);
    }
}
