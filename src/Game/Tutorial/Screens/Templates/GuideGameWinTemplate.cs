/*
 * Builds the finished screen's object tree and fills the fields of the GuideGameWin it adds to the
 * root. The parts for both skins are created together, and GuideGameWin.SkinUpdate decides which
 * are active, so a skin change needs no rebuild. Backgrounds come first, then the panel with glow,
 * crown, plates and texts, and the hand last. The colours and the button sprite picked here are
 * only starting values that SkinUpdate sets again.
 */
using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The finished screen over the whole tutorial: a crown in a glow (turning in the light skin), the well-done title
/// and line on their plates, and the home button with its hand.
/// </summary>
internal static class GuideGameWinTemplate
{
    private const string WIN_LIGHT = "tex_win_light";
    /// <summary>
    /// Shared by the crown and both glows, so the light keeps turning around the crown's centre if
    /// the height is changed.
    /// </summary>
    private const float CROWN_Y = 420;

    public static SceneObject Build(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_guide_game_win", null);
        var view = root.AddComponent<GuideGameWin>();
        view.uiType = UIType.PopUp;
        view.bgMask = UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null, ConstDefine.DARKMODE_COLOR.ToColor());
        // A plain white sheet created after the dark mask and covering the same area; SkinUpdate
        // turns it off in the dark skin.
        view.lightModeBg = UIBuild.Image(UIBuild.Stretched(scene, "LightModeBg", root), (string?)null, null, Color.White);
        var panel = UIBuild.Node(scene, "UIRoot", root, new Vector2(1080, 1700));
        view.uiRoot = panel;
        var atlas = UIHelper.GameUiAtlas;

        view.darkModeNode = UIBuild.Stretched(scene, "DarkModeNode", panel);
        Glow(scene, view.darkModeNode, "Glow", atlas);
        view.lightModeNode = UIBuild.Stretched(scene, "LightModeNode", panel);
        // Only the light skin's glow is kept in a field of its own, because it is the one
        // GuideGameWin rotates.
        view.topLight = Glow(scene, view.lightModeNode, "TopLight", atlas);
        var crown = UIBuild.Node(scene, "Crown", panel, new Vector2(256, 224), new Vector2(0, CROWN_Y));
        // Sliced, so the skin swap keeps its drawn size instead of the sprite's.
        UIBuild.Image(crown, "tex_crown", atlas, Color.White, sliced: true).RaycastTarget = false;

        var dark = AssetLoader.DarkMode;
        var scoreColor = (dark ? ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
        // Each plate is created before its text, so the text follows it in child order. The title
        // sits 6 above its plate's centre and the line below it 4 above.
        view.scoreBg = Plate(scene, panel, "ScoreBg", new Vector2(860, 180), 90, atlas);
        view.score = TutorialTemplates.Localised(scene, panel, "Score", "UI_TUTORIAL_WIN_TITLE", new Vector2(820, 150), new Vector2(0, 96), 96, scoreColor);
        view.timeBg = Plate(scene, panel, "TimeBg", new Vector2(860, 130), -120, atlas);
        view.time = TutorialTemplates.Localised(scene, panel, "Time", "UI_TUTORIAL_WIN_DES", new Vector2(820, 110), new Vector2(0, -116), 56, scoreColor);
        (view.home, view.homeText) = TutorialTemplates.Pill(scene, panel, "Home", dark ? "tex_green" : "tex_green_blue", new Vector2(620, 170), new Vector2(0, -480), "UI_COMMON_HOME");
        // The hand belongs to the root rather than the panel; GuideGameWin sets its world position
        // from the home button, so it needs no place here.
        view.hand = TutorialTemplates.Hand(scene, root, "Hand");
        return root;
    }

    private static SceneObject Glow(GameScene scene, SceneObject parent, string name, string atlas)
    {
        var node = UIBuild.Node(scene, name, parent, new Vector2(760, 760), new Vector2(0, CROWN_Y));
        UIBuild.Image(node, WIN_LIGHT, atlas, Color.White, sliced: true).RaycastTarget = false;
        return node;
    }

    private static Image Plate(GameScene scene, SceneObject parent, string name, Vector2 size, float y, string atlas)
    {
        var image = UIBuild.Image(UIBuild.Node(scene, name, parent, size, new Vector2(0, y)), "tex_score_bg", atlas, Color.White, sliced: true);
        image.RaycastTarget = false;
        return image;
    }
}
