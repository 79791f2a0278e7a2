/*
 * Builds the pairs card and fills the fields of the PairsGuideView that the pop-up helper returns
 * along with the root and panel. Build sets the parts from top to bottom by fixed offsets from the
 * panel's centre, and calls Pair for each example, which in turn calls Tile for its two numbers.
 * Tile colours are read from the skin at build time.
 */
using System.Globalization;
using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The pairs card over the dimmed screen: the title, two example pairs (equal numbers, numbers that make ten), the
/// rule in words, and skip and next.
/// </summary>
internal static class PairsGuideViewTemplate
{
    private const float TILE = 150;

    public static SceneObject Build(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.BlockingPopUp<PairsGuideView>(scene, "prefab_pairs_guide_view", new Vector2(880, 960));
        view.title = TutorialTemplates.Localised(scene, panel, "Title", "UI_TUTORIAL_STEP1_TITLE", new Vector2(760, 100), new Vector2(0, 380), 72, Palette.TitleInk(AssetLoader.DarkMode));
        view.gapLine = PopUpKit.PanelGapLine(scene, panel, 310);

        // Pairs 320 wide at -200 and 200 span -360 to -40 and 40 to 360, so 80 stays free between
        // them.
        Pair(scene, panel, "EqualPair", -200, 5, 5, "=");
        Pair(scene, panel, "TenPair", 200, 3, 7, "= 10");
        view.desc = TutorialTemplates.Localised(scene, panel, "Desc", "UI_TUTORIAL_STEP1_DES", new Vector2(760, 200), new Vector2(0, -100), 46, TutorialTemplates.BodyColor);
        view.skip = PopUpKit.TextButton(scene, panel, "Skip", "tex_btn_gray", "UI_COMMON_SKIP", new Vector2(340, 140), new Vector2(-190, -340), 54);
        // The button helper returns only the button, so its label is fetched as the first Text
        // beneath it; this relies on the button having at least one.
        view.skipText = view.skip.GameObject.GetComponentsInChildren<Text>()[0];
        view.next = PopUpKit.TextButton(scene, panel, "Next", "tex_green", "UI_COMMON_NEXT", new Vector2(340, 140), new Vector2(190, -340), 54);
        return root;
    }

    // Two number tiles side by side with what joins them under them.
    private static void Pair(GameScene scene, SceneObject panel, string name, float x, int first, int second, string sign)
    {
        var pair = UIBuild.Node(scene, name, panel, new Vector2(2 * TILE + 20, TILE + 80), new Vector2(x, 150));
        // Half of tile plus gap, (150 + 20) / 2 = 85, puts the tiles at -85 and 85 with 20 between
        // them.
        Tile(scene, pair, "First", -(TILE + 20) / 2, first);
        Tile(scene, pair, "Second", (TILE + 20) / 2, second);
        // The sign's centre lies at -75 - 40 = -115. The tiles, raised by 20, end at -55 and the
        // sign's box begins at -85, which leaves 30 between them.
        var mark = UIBuild.Node(scene, "Sign", pair, new Vector2(2 * TILE, 60), new Vector2(0, -(TILE / 2) - 40));
        UIBuild.Label(mark, sign, 46, TutorialTemplates.BodyColor);
    }

    private static void Tile(GameScene scene, SceneObject pair, string name, float x, int digit)
    {
        var dark = AssetLoader.DarkMode;
        var tile = UIBuild.Node(scene, name, pair, new Vector2(TILE, TILE), new Vector2(x, 20));
        UIBuild.Image(tile, "tex_panel_inner", TutorialTemplates.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var ink = (dark ? ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
        UIBuild.Label(tile, digit.ToString(CultureInfo.InvariantCulture), 90, ink);
    }
}
