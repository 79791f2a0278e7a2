using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The pieces the pop-up windows are made of, in the skin that is on when they are built: the dimmed backdrop,
/// the panel, titles, gap lines and buttons.
/// </summary>
public static partial class PopUpKit
{
    public const string ATLAS_COMMON = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string ATLAS_GAME_UI = "Assets/Game/GameRes/Atlas/atlas_game_ui.spriteatlas";
    public const float TITLE_SIZE = 64;
    public const float LABEL_SIZE = 48;
    public const float BUTTON_TEXT_SIZE = 46;
    public const float BUTTON_HEIGHT = 136;

    private static readonly Vector2 ICON_SIZE = new(96, 96);

    /// <summary>The dimmed backdrop over the whole of <paramref name="root"/>.</summary>
    public static Image Backdrop(GameScene scene, SceneObject root) =>
        UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null, Palette.BACKDROP);

    /// <summary>The rounded panel the window opens and closes, centred on <paramref name="root"/>.</summary>
    public static SceneObject Panel(GameScene scene, SceneObject root, Vector2 size)
    {
        var panel = UIBuild.Node(scene, "UIRoot", root, size);
        UIBuild.Image(panel, "tex_panel", ATLAS_COMMON, Color.White, sliced: true);
        return panel;
    }

    /// <summary>The window's root over the whole screen, its dimmed backdrop and its centred panel.</summary>
    public static (SceneObject Root, Image BgMask, SceneObject Panel) Window(GameScene scene, string name, Vector2 panelSize)
    {
        var root = UIBuild.Stretched(scene, name, null);
        var bgMask = Backdrop(scene, root);
        return (root, bgMask, Panel(scene, root, panelSize));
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

    /// <summary>A <see cref="PopUp{T}"/> whose backdrop also blocks every touch behind it.</summary>
    public static (SceneObject Root, T View, SceneObject Panel) BlockingPopUp<T>(GameScene scene, string name, Vector2 panelSize)
        where T : UIWindowBase, new()
    {
        var made = PopUp<T>(scene, name, panelSize);
        made.View.bgMask!.GameObject.AddComponent<RaycastBlocker>();
        return made;
    }

    public static Text Title(GameScene scene, SceneObject panel, float y, string code)
    {
        var node = UIBuild.Node(scene, "Title", panel, new Vector2(600, 90), new Vector2(0, y));
        node.AddComponent<I18NText>().i18nCode = code;
        return UIBuild.Label(node, I18N.T(code), TITLE_SIZE, Palette.TitleInk(AssetLoader.DarkMode));
    }

    /// <summary>A localised label, empty until the language is applied.</summary>
    public static Text Label(GameScene scene, SceneObject parent, string name, string code, Vector2 size, Vector2 at, float fontSize, Color color)
    {
        var node = UIBuild.Node(scene, name, parent, size, at);
        var text = UIBuild.Label(node, "", fontSize, color);
        node.AddComponent<I18NText>().i18nCode = code;
        return text;
    }

    /// <summary>The line under a title; it shows in the dark skin only.</summary>
    public static Image GapLine(GameScene scene, SceneObject panel, float y, float width)
    {
        var node = UIBuild.Node(scene, "GapLine", panel, new Vector2(width, 4), new Vector2(0, y));
        var line = UIBuild.Image(node, "tex_white", ATLAS_COMMON, Palette.PLUM_LINE, sliced: true);
        line.RaycastTarget = false;
        node.SetActive(AssetLoader.DarkMode);
        return line;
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

    /// <summary>A pop-up's skin update: the title and body inks of the skin, and the gap line in the dark skin only.</summary>
    public static void Reskin(bool dark, Text? title, Text? body, SceneObject? gapLine)
    {
        if (title != null)
        {
            title.Color = Palette.TitleInk(dark);
        }
        if (body != null)
        {
            body.Color = Palette.BodyInk(dark);
        }
        gapLine?.SetActive(dark);
    }
}
