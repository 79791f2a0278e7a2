using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The templates of the settings window, the about page and the quit confirmation.</summary>
public static class SettingsTemplates
{
    public const string SETTING_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_setting_view.prefab";
    public const string MORE_SETTING_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_more_setting_view.prefab";
    public const string EXIT_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_exit_view.prefab";

    private const string LOGO_SPRITE = "tex_loading_logo";
    private const string GAME_NAME = "Ninefold";

    /// <summary>A title, three switch rows, a wide rate button and the about and support buttons side by side.</summary>
    public static SceneObject BuildSettingView(GameScene scene)
    {
        var (root, view, panel) = SettingsParts.PopUp<SettingViewUI>(scene, "prefab_setting_view", new Vector2(900, 1060));
        view.title = SettingsParts.Title(scene, panel, 440, "UI_SETTING_TITLE");
        view.closeButton = SettingsParts.CloseButton(scene, panel, new Vector2(360, 440));
        view.gapLine = SettingsParts.GapLine(scene, panel, 365, 780);
        var user = SettingsLook.User;
        (view.soundToggle, view.soundText) = SettingsParts.SwitchRow(scene, panel, "Sound", 250, "tex_icon_sound", "UI_SETTING_SOUND", user?.SoundOpened ?? true);
        (view.musicToggle, view.musicText) = SettingsParts.SwitchRow(scene, panel, "Music", 95, "tex_icon_music", "UI_SETTING_MUSIC", user?.MusicOpened ?? false);
        (view.shakeToggle, view.shakeText) = SettingsParts.SwitchRow(scene, panel, "Shake", -60, "tex_icon_shake", "UI_SETTING_SHAKE", user?.ShakeOpened ?? true);
        view.rateusButton = SettingsParts.PillButton(scene, panel, "RateUs", "tex_green", new Vector2(780, SettingsParts.BUTTON_HEIGHT), new Vector2(0, -225), "UI_SETTING_RATE", "tex_icon_rate");
        view.aboutGame = SettingsParts.PillButton(scene, panel, "About", "tex_green_blue", new Vector2(380, SettingsParts.BUTTON_HEIGHT), new Vector2(-200, -385), "UI_SETTING_ABOUT");
        view.supportButton = SettingsParts.PillButton(scene, panel, "Support", "tex_green_blue", new Vector2(380, SettingsParts.BUTTON_HEIGHT), new Vector2(200, -385), "UI_SETTING_CONTACT");
        return root;
    }

    /// <summary>A title, the game's logo, name and version, and the privacy and terms buttons.</summary>
    public static SceneObject BuildMoreSettingView(GameScene scene)
    {
        var (root, view, panel) = SettingsParts.PopUp<MoreSettingView>(scene, "prefab_more_setting_view", new Vector2(900, 1100));
        view.title = SettingsParts.Title(scene, panel, 460, "UI_SETTING_ABOUT");
        view.close = SettingsParts.CloseButton(scene, panel, new Vector2(360, 460));
        view.gapLine = SettingsParts.GapLine(scene, panel, 385, 780).GameObject;
        var logo = UIBuild.Node(scene, "Logo", panel, new Vector2(360, 360), new Vector2(0, 180));
        UIBuild.Image(logo, LOGO_SPRITE, SettingsParts.ATLAS_COMMON, Color.White).RaycastTarget = false;
        var dark = AssetLoader.DarkMode;
        var name = UIBuild.Node(scene, "Name", panel, new Vector2(780, 80), new Vector2(0, -50));
        UIBuild.Label(name, GAME_NAME, 60, SettingsLook.TitleColor(dark));
        var version = UIBuild.Node(scene, "Version", panel, new Vector2(780, 60), new Vector2(0, -115));
        view.version = UIBuild.Label(version, string.Empty, 40, SettingsLook.BodyColor(dark));
        view.privacy = SettingsParts.PillButton(scene, panel, "Privacy", "tex_green_blue", new Vector2(700, SettingsParts.BUTTON_HEIGHT), new Vector2(0, -260), "UI_SETTING_PRIVACY");
        view.terms = SettingsParts.PillButton(scene, panel, "Terms", "tex_green_blue", new Vector2(700, SettingsParts.BUTTON_HEIGHT), new Vector2(0, -410), "UI_SETTING_TERMS");
        return root;
    }

    /// <summary>A title, the question, and the cancel and OK buttons.</summary>
    public static SceneObject BuildExitView(GameScene scene)
    {
        var (root, view, panel) = SettingsParts.PopUp<ExitView>(scene, "prefab_exit_view", new Vector2(880, 640));
        view.title = SettingsParts.Title(scene, panel, 220, "UI_EXIT_TITLE");
        view.close = SettingsParts.CloseButton(scene, panel, new Vector2(350, 220));
        view.gapLine = SettingsParts.GapLine(scene, panel, 145, 760).GameObject;
        var desc = UIBuild.Node(scene, "Desc", panel, new Vector2(760, 180), new Vector2(0, 10));
        desc.AddComponent<I18NText>().i18nCode = "UI_EXIT_DES";
        view.desc = UIBuild.Label(desc, I18N.T("UI_EXIT_DES"), 48, SettingsLook.BodyColor(AssetLoader.DarkMode));
        view.desc.WordWrap = true;
        view.cancel = SettingsParts.PillButton(scene, panel, "Cancel", "tex_green_blue", new Vector2(350, SettingsParts.BUTTON_HEIGHT), new Vector2(-195, -200), "UI_COMMON_CANCEL");
        view.ok = SettingsParts.PillButton(scene, panel, "Ok", "tex_green", new Vector2(350, SettingsParts.BUTTON_HEIGHT), new Vector2(195, -200), "UI_COMMON_OK");
        return root;
    }
}
