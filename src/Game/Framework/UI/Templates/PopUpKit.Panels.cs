using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The pieces of the panel windows (PanelWindowBase): a heading whose title, gap line and captions the window's
// skin update recolours and shows, and the smaller close, text and icon buttons of the pause and end-of-run windows.
public static partial class PopUpKit
{
    private const float CLOSE_INSET = 80;
    private const float GAP_LINE_DROP = 70;
    private const float ICON_PAIR_X = 170;

    /// <summary>
    /// The panel's head: the title, which joins the labels that take the skin's colour, the close button at the
    /// panel's right end, and the gap line under them.
    /// </summary>
    public static (Button Close, Image GapLine) Heading(GameScene scene, SceneObject panel, string code, float y, float fontSize, List<Text> skinTexts)
    {
        skinTexts.Add(Label(scene, panel, "Title", code, new Vector2(600, 100), new Vector2(0, y), fontSize, Palette.TitleInk(AssetLoader.DarkMode)));
        var close = SmallCloseButton(scene, panel, new Vector2((panel.Transform.SizeDelta.X / 2) - CLOSE_INSET, y));
        return (close, PanelGapLine(scene, panel, y - GAP_LINE_DROP));
    }

    /// <summary>The line under a panel window's heading; the window's skin update shows it in the dark skin only.</summary>
    public static Image PanelGapLine(GameScene scene, SceneObject panel, float y) =>
        UIBuild.Image(UIBuild.Node(scene, "GapLine", panel, new Vector2(760, 4), new Vector2(0, y)), "tex_white", ATLAS_COMMON, Palette.PLUM_LINE, sliced: true);

    /// <summary>A round close button with a cross, smaller than <see cref="CloseButton"/>.</summary>
    public static Button SmallCloseButton(GameScene scene, SceneObject panel, Vector2 at)
    {
        var node = UIBuild.Node(scene, "Close", panel, new Vector2(110, 110), at);
        var image = UIBuild.Image(node, "tex_btn_circle", ATLAS_COMMON, Color.White);
        node.Transform.SizeDelta = new Vector2(110, 110);
        UIBuild.Image(UIBuild.Node(scene, "Icon", node, new Vector2(56, 56)), "tex_icon_close", ATLAS_COMMON, Color.White).RaycastTarget = false;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A sliced sprite button with a white localised label.</summary>
    public static Button TextButton(GameScene scene, SceneObject parent, string name, string sprite, string code, Vector2 size, Vector2 at, float fontSize)
    {
        var node = UIBuild.Node(scene, name, parent, size, at);
        var image = UIBuild.Image(node, sprite, ATLAS_COMMON, Color.White, sliced: true);
        Label(scene, node, "Label", code, new Vector2(size.X - 40, size.Y - 20), new Vector2(0, 4), fontSize, Color.White);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A round icon button with its caption below; the caption takes the skin's colour.</summary>
    public static (Button Button, Text Caption) IconButton(GameScene scene, SceneObject parent, string name, string icon, string code, Vector2 at)
    {
        var node = UIBuild.Node(scene, name, parent, new Vector2(150, 150), at);
        var image = UIBuild.Image(node, "tex_btn_circle", ATLAS_COMMON, Color.White);
        node.Transform.SizeDelta = new Vector2(150, 150);
        var mark = UIBuild.Node(scene, "Icon", node, new Vector2(78, 78), new Vector2(0, 4));
        UIBuild.Image(mark, icon, ATLAS_COMMON, Color.White).RaycastTarget = false;
        mark.Transform.SizeDelta = new Vector2(78, 78);
        var caption = Label(scene, node, "Caption", code, new Vector2(300, 60), new Vector2(0, -110), 42, Palette.TitleInk(AssetLoader.DarkMode));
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
