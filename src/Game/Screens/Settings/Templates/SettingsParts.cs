using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The pieces the settings, about and exit templates are made of, in the skin that is on when they are built.</summary>
internal static class SettingsParts
{
    public const string ATLAS_COMMON = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string ATLAS_GAME_UI = "Assets/Game/GameRes/Atlas/atlas_game_ui.spriteatlas";
    public const float TITLE_SIZE = 64;
    public const float LABEL_SIZE = 48;
    public const float BUTTON_TEXT_SIZE = 46;
    public const float BUTTON_HEIGHT = 136;

    private static readonly Vector2 ICON_SIZE = new(96, 96);

    /// <summary>The window's root over the whole screen, its dimmed backdrop and its centred panel.</summary>
    public static (SceneObject Root, Image BgMask, SceneObject Panel) Window(GameScene scene, string name, Vector2 panelSize)
    {
        var root = UIBuild.Stretched(scene, name, null);
        var mask = UIBuild.Stretched(scene, "BgMask", root);
        var bgMask = UIBuild.Image(mask, (string?)null, null, new Color(0, 0, 0, 0.7f));
        var panel = UIBuild.Node(scene, "UIRoot", root, panelSize);
        UIBuild.Image(panel, "tex_panel", ATLAS_COMMON, Color.White, sliced: true);
        return (root, bgMask, panel);
    }

    /// <summary>A pop-up window of type <typeparamref name="T"/> on <see cref="Window"/>'s dimmed mask and panel.</summary>
    public static (SceneObject Root, T View, SceneObject Panel) PopUp<T>(GameScene scene, string name, Vector2 panelSize)
        where T : UIWindowBase, new()
    {
        var (root, bgMask, panel) = Window(scene, name, panelSize);
        var view = root.AddComponent<T>();
        view.uiType = UIType.PopUp;
        view.bgMask = bgMask;
        view.uiRoot = panel;
        return (root, view, panel);
    }

    public static Text Title(GameScene scene, SceneObject panel, float y, string code)
    {
        var node = UIBuild.Node(scene, "Title", panel, new Vector2(600, 90), new Vector2(0, y));
        node.AddComponent<I18NText>().i18nCode = code;
        return UIBuild.Label(node, I18N.T(code), TITLE_SIZE, SettingsLook.TitleColor(AssetLoader.DarkMode));
    }

    /// <summary>A round button with a cross, in the panel's upper-right corner.</summary>
    public static Button CloseButton(GameScene scene, SceneObject panel, Vector2 position)
    {
        var node = UIBuild.Node(scene, "CloseBtn", panel, new Vector2(136, 136), position);
        UIBuild.Image(node, "tex_btn_circle", ATLAS_COMMON, Color.White);
        var icon = UIBuild.Node(scene, "Icon", node, ICON_SIZE, new Vector2(0, 4));
        UIBuild.Image(icon, "tex_icon_close", ATLAS_COMMON, Color.White).RaycastTarget = false;
        return node.AddComponent<Button>();
    }

    public static Image GapLine(GameScene scene, SceneObject panel, float y, float width)
    {
        var node = UIBuild.Node(scene, "GapLine", panel, new Vector2(width, 4), new Vector2(0, y));
        var line = UIBuild.Image(node, "tex_white", ATLAS_COMMON, SettingsLook.GAP_LINE_COLOR, sliced: true);
        line.RaycastTarget = false;
        node.SetActive(AssetLoader.DarkMode);
        return line;
    }

    /// <summary>A pill button with a white label and, when given, an icon before it.</summary>
    public static Button PillButton(GameScene scene, SceneObject parent, string name, string sprite, Vector2 size, Vector2 position, string code, string? icon = null)
    {
        var node = UIBuild.Node(scene, name, parent, size, position);
        UIBuild.Image(node, sprite, ATLAS_COMMON, Color.White, sliced: true);
        var labelOffset = 0f;
        if (icon != null)
        {
            var iconNode = UIBuild.Node(scene, "Icon", node, ICON_SIZE, new Vector2(-size.X / 2 + 80, 4));
            UIBuild.Image(iconNode, icon, ATLAS_GAME_UI, Color.White).RaycastTarget = false;
            labelOffset = 40;
        }
        var labelNode = UIBuild.Node(scene, "Label", node, new Vector2(size.X - 60 - labelOffset * 2, size.Y - 20), new Vector2(labelOffset, 6));
        labelNode.AddComponent<I18NText>().i18nCode = code;
        UIBuild.Label(labelNode, I18N.T(code), BUTTON_TEXT_SIZE, Color.White);
        return node.AddComponent<Button>();
    }

    /// <summary>
    /// A switch row: an inner panel with an icon, a label and an on/off switch; a click anywhere on the row flips it.
    /// It starts at the stored value, so binding it is no change.
    /// </summary>
    public static (Toggle Toggle, Text Label) SwitchRow(GameScene scene, SceneObject panel, string name, float y, string icon, string code, bool value)
    {
        var row = UIBuild.Node(scene, name, panel, new Vector2(780, 140), new Vector2(0, y));
        UIBuild.Image(row, "tex_panel_inner", ATLAS_COMMON, Color.White, sliced: true);
        var iconNode = UIBuild.Node(scene, "Icon", row, ICON_SIZE, new Vector2(-310, 0));
        UIBuild.Image(iconNode, icon, ATLAS_GAME_UI, Color.White).RaycastTarget = false;
        var labelNode = UIBuild.Node(scene, "Label", row, new Vector2(420, 120), new Vector2(-20, 0));
        labelNode.AddComponent<I18NText>().i18nCode = code;
        var label = UIBuild.Label(labelNode, I18N.T(code), LABEL_SIZE, AssetLoader.DarkMode ? SettingViewUI.DARK_LABEL_COLOR : SettingViewUI.LIGHT_LABEL_COLOR, TextAnchor.MiddleLeft);
        var on = UIBuild.Node(scene, "On", row, new Vector2(128, 72), new Vector2(290, 0));
        UIBuild.Image(on, "tex_toggle_on", ATLAS_COMMON, Color.White);
        var off = UIBuild.Node(scene, "Off", row, new Vector2(128, 72), new Vector2(290, 0));
        UIBuild.Image(off, "tex_toggle_off", ATLAS_COMMON, Color.White);
        var toggle = row.AddComponent<Toggle>();
        toggle.OnObject = on;
        toggle.OffObject = off;
        toggle.IsOn = value;
        return (toggle, label);
    }
}
