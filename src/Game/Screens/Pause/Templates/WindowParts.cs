using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The pieces the pause and end-of-run templates share: the dimmed backdrop, the panel, titles and buttons.</summary>
public static class WindowParts
{
    public static readonly Color DARK_TITLE = Color.FromBytes(236, 228, 240);

    private const float CLOSE_INSET = 80;
    private const float GAP_LINE_DROP = 70;
    private const float ICON_PAIR_X = 170;

    /// <summary>A pop-up window's root with its view, the dimmed backdrop and the panel the view opens and closes.</summary>
    public static (SceneObject Root, T View, SceneObject Panel) PopUp<T>(GameScene scene, string name, Vector2 panelSize)
        where T : UIWindowBase, new()
    {
        var root = UIBuild.Stretched(scene, name, null);
        var view = root.AddComponent<T>();
        view.uiType = UIType.PopUp;
        view.bgMask = Backdrop(scene, root);
        var panel = Panel(scene, root, panelSize);
        view.uiRoot = panel;
        return (root, view, panel);
    }

    /// <summary>
    /// The panel's head: the title, which joins the labels that take the skin's colour, the close button at the
    /// panel's right end, and the gap line under them.
    /// </summary>
    public static (Button Close, Image GapLine) Heading(GameScene scene, SceneObject panel, string code, float y, float fontSize, List<Text> skinTexts)
    {
        skinTexts.Add(Label(scene, panel, "Title", code, new Vector2(600, 100), new Vector2(0, y), fontSize, TitleColor()));
        var close = CloseButton(scene, panel, new Vector2((panel.Transform.SizeDelta.X / 2) - CLOSE_INSET, y));
        return (close, GapLine(scene, panel, y - GAP_LINE_DROP));
    }

    public static Image Backdrop(GameScene scene, SceneObject root)
    {
        var mask = UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null, new Color(0, 0, 0, 0.7f));
        mask.GameObject.AddComponent<RaycastBlocker>();
        return mask;
    }

    public static SceneObject Panel(GameScene scene, SceneObject root, Vector2 size)
    {
        var panel = UIBuild.Node(scene, "UIRoot", root, size);
        UIBuild.Image(panel, "tex_panel", Res.ATLAS_COMMON, Color.White, sliced: true);
        return panel;
    }

    public static Color TitleColor() => AssetLoader.DarkMode ? DARK_TITLE : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor();

    /// <summary>A localised label.</summary>
    public static Text Label(GameScene scene, SceneObject parent, string name, string code, Vector2 size, Vector2 at, float fontSize, Color color)
    {
        var node = UIBuild.Node(scene, name, parent, size, at);
        var text = UIBuild.Label(node, "", fontSize, color);
        node.AddComponent<I18NText>().i18nCode = code;
        return text;
    }

    public static Image GapLine(GameScene scene, SceneObject panel, float y) =>
        UIBuild.Image(UIBuild.Node(scene, "GapLine", panel, new Vector2(760, 4), new Vector2(0, y)), "tex_white", Res.ATLAS_COMMON, Color.FromBytes(78, 66, 90), sliced: true);

    /// <summary>A round close button with a cross.</summary>
    public static Button CloseButton(GameScene scene, SceneObject panel, Vector2 at)
    {
        var node = UIBuild.Node(scene, "Close", panel, new Vector2(110, 110), at);
        var image = UIBuild.Image(node, "tex_btn_circle", Res.ATLAS_COMMON, Color.White);
        node.Transform.SizeDelta = new Vector2(110, 110);
        UIBuild.Image(UIBuild.Node(scene, "Icon", node, new Vector2(56, 56)), "tex_icon_close", Res.ATLAS_COMMON, Color.White).RaycastTarget = false;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A sliced sprite button with a white localised label.</summary>
    public static Button TextButton(GameScene scene, SceneObject parent, string name, string sprite, string code, Vector2 size, Vector2 at, float fontSize)
    {
        var node = UIBuild.Node(scene, name, parent, size, at);
        var image = UIBuild.Image(node, sprite, Res.ATLAS_COMMON, Color.White, sliced: true);
        Label(scene, node, "Label", code, new Vector2(size.X - 40, size.Y - 20), new Vector2(0, 4), fontSize, Color.White);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A round icon button with its caption below; the caption takes the skin's colour.</summary>
    public static (Button Button, Text Caption) IconButton(GameScene scene, SceneObject parent, string name, string icon, string code, Vector2 at)
    {
        var node = UIBuild.Node(scene, name, parent, new Vector2(150, 150), at);
        var image = UIBuild.Image(node, "tex_btn_circle", Res.ATLAS_COMMON, Color.White);
        node.Transform.SizeDelta = new Vector2(150, 150);
        var mark = UIBuild.Node(scene, "Icon", node, new Vector2(78, 78), new Vector2(0, 4));
        UIBuild.Image(mark, icon, Res.ATLAS_COMMON, Color.White).RaycastTarget = false;
        mark.Transform.SizeDelta = new Vector2(78, 78);
        var caption = Label(scene, node, "Caption", code, new Vector2(300, 60), new Vector2(0, -110), 42, TitleColor());
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return (button, caption);
    }

    /// <summary>The again and home icon buttons side by side; their captions join the labels that take the skin's colour.</summary>
    public static (Button Again, Button Home) AgainAndHome(GameScene scene, SceneObject panel, string againCode, float y, List<Text> skinTexts)
    {
        var again = IconButton(scene, panel, "Again", "tex_icon_undo", againCode, new Vector2(-ICON_PAIR_X, y));
        var home = IconButton(scene, panel, "Home", "tex_icon_home", "UI_COMMON_HOME", new Vector2(ICON_PAIR_X, y));
        skinTexts.Add(again.Caption);
        skinTexts.Add(home.Caption);
        return (again.Button, home.Button);
    }
}
