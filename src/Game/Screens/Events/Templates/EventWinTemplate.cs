/*
 * Builds the full-screen window shown after a won event level. The root holds a backdrop and a
 * content node; the content is created from back to front as light, stars, title, frame, clipped
 * card picture and button. The picture lies inside a masked window, so the view can zoom and shift
 * it through jigsawRect while only one square of it shows. The view also receives the empty cell
 * transforms that lie over the picture, and the star sets for both skins.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The event win window: a turning light behind the card picture, zoomed on the cell just won.</summary>
public static class EventWinTemplate
{
    public const string EVENT_GAME_WIN_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_event_game_win_view.prefab";
    /// <summary>
    /// The cells are built once for a grid of this side, 4 x 4 = 16 objects; a card with a larger
    /// grid would run out of them.
    /// </summary>
    public const int MAX_SIDE = 4;

    /// <summary>
    /// Size of the visible square. The frame behind it is 36 larger in both directions, which shows
    /// as an 18-unit border all round.
    /// </summary>
    private static readonly Vector2 WINDOW_SIZE = new(418, 418);

    public static SceneObject Build(GameScene scene)
    {
        var dark = AssetLoader.DarkMode;
        var root = UIBuild.Stretched(scene, "prefab_event_game_win_view", null);
        var view = root.AddComponent<EventGameWinView>();
        view.uiType = UIType.PopUp;
        var backdrop = UIBuild.Stretched(scene, "Bg", root);
        // The backdrop hangs on the root rather than on uiRoot, so moving or scaling uiRoot leaves
        // it covering the screen.
        view.bg = UIBuild.Image(backdrop, (string?)null, null, dark ? EventGameWinView.DARK_BG_COLOR : EventGameWinView.LIGHT_BG_COLOR);
        var content = UIBuild.Stretched(scene, "UIRoot", root);
        view.uiRoot = content;

        var light = UIBuild.Node(scene, "LightEffect", content, new Vector2(1400, 1400), new Vector2(0, 120));
        // Sliced without borders: stretched, and kept at its size when the skin swap changes its sprite.
        UIBuild.Image(light, "tex_event_light", PopUpKit.ATLAS_COMMON, Palette.SUN_GLOW, sliced: true).RaycastTarget = false;
        view.lightEffect = light;
        view.darkNode = Sparkles(scene, content, "DarkNode", Palette.SUNFLOWER);
        view.lightNode = Sparkles(scene, content, "LightNode", Color.White);
        // Both star sets are built, and exactly one is active to begin with, according to the
        // skin.
        view.darkNode.SetActive(dark);
        view.lightNode.SetActive(!dark);

        var title = UIBuild.Node(scene, "Title", content, new Vector2(900, 120), new Vector2(0, 620));
        title.AddComponent<I18NText>().i18nCode = "UI_EVENT_WIN_TITLE";
        UIBuild.Label(title, I18N.T("UI_EVENT_WIN_TITLE"), 84, Color.White);

        // The window onto the card: a square the size of one shown cell, clipping the zoomed picture.
        var frame = UIBuild.Node(scene, "JigsawFrame", content, WINDOW_SIZE + new Vector2(36, 36), new Vector2(0, 120));
        UIBuild.Image(frame, "tex_panel", PopUpKit.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var window = UIBuild.Node(scene, "JigsawWindow", content, WINDOW_SIZE, new Vector2(0, 120));
        // The mask clips its children, so the picture has to be a child of this node and not of
        // the frame.
        window.AddComponent<RectMask>();
        var jigsaw = UIBuild.Node(scene, "Jigsaw", window, new Vector2(ConstDefine.CARD_SIZE, ConstDefine.CARD_SIZE));
        view.jigsawRect = jigsaw.Transform;
        view.cardImage = UIBuild.Image(jigsaw, (string?)null, null, Color.White);
        view.cardImage.RaycastTarget = false;
        // The cells' parent is a child of the picture, so they move and scale together with it.
        var group = UIBuild.Stretched(scene, "JigsawGroup", jigsaw);
        view.jigsawGroup = group;
        // The cells get a name but no size or position here. They are added in counting order, so
        // list order follows the number in the name.
        for (var k = 0; k < MAX_SIDE * MAX_SIDE; k++)
        {
            view.gridList.Add(scene.CreateObject("Cell" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), group).Transform);
        }

        view.continueBtn = PopUpKit.PillButton(scene, content, "Continue", "tex_green", new Vector2(560, 160), new Vector2(0, -420), "UI_COMMON_CONTINUE");
        return root;
    }

    // A ring of stars around the picture, one set per skin.
    private static SceneObject Sparkles(GameScene scene, SceneObject parent, string name, Color color)
    {
        var node = UIBuild.Stretched(scene, name, parent);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees on a circle of radius 330 around (0, 120), the picture's
            // centre. Star 1 lands near (233, 353) at size 48, and star 2 at (0, 450) at size 72;
            // even ones are the large ones.
            var angle = Math.PI * i / 4;
            var at = new Vector2((float)Math.Cos(angle) * 330, 120 + (float)Math.Sin(angle) * 330);
            var star = UIBuild.Node(scene, "Star", node, new Vector2(i % 2 == 0 ? 72 : 48, i % 2 == 0 ? 72 : 48), at);
            UIBuild.Image(star, "tex_star", PopUpKit.ATLAS_COMMON, color).RaycastTarget = false;
        }
        return node;
    }
}
