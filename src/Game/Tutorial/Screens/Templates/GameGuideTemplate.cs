/*
 * Builds the tutorial window's object tree in code and stores the widgets that GameGuide works
 * with in its public fields. Build adds the GameGuide component first, and the Build helpers then
 * fill that instance as they create the welcome page, the board page and the skip button. Sizes
 * and positions are fixed design units, with the board and everything under it scaled down by
 * BOARD_SCALE. Colours and sprites are chosen for the skin in force at build time;
 * GameGuide.SkinUpdate handles later changes.
 */
using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The tutorial screen: the welcome page (shown first), the board page (hidden until next) with its dots, texts,
/// the board and its row-end arrows and the add-rows button, the skip button in the top corner and the two hands.
/// </summary>
internal static class GameGuideTemplate
{
    /// <summary>
    /// Applies to the rows and arrows alike, so the constants below are unscaled: a row of 200
    /// shows as 168 and the width of 1000 as 840.
    /// </summary>
    public const float BOARD_SCALE = 0.84f;
    private const float ROW_HEIGHT = 200;
    private const float BOARD_WIDTH = 1000;
    /// <summary>
    /// Measured from the board's centre, whose edges lie at -500 and 500. The left arrow's centre
    /// is thus 110 outside its edge and the right one's 40; both are multiplied by BOARD_SCALE on
    /// screen.
    /// </summary>
    private const float LEFT_ARROW_REST = -610;
    private const float RIGHT_ARROW_REST = 540;

    // Room above and below the rows for the big hint border, which reaches half a cell past them.
    private const float BOARD_PADDING = 36;

    public static SceneObject Build(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_game_guide", null);
        var view = root.AddComponent<GameGuide>();
        view.uiType = UIType.Normal;
        var dark = AssetLoader.DarkMode;
        view.bgMask = UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null,
            (dark ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor());
        view.welcomeNode = BuildWelcome(scene, root, view);
        view.guideNode = BuildBoardPage(scene, root, view);
        // The board page is built in full while active and only then hidden, so its fields are
        // filled even though the welcome page shows first.
        view.guideNode.SetActive(false);
        BuildSkip(scene, root, view);
        // The hands are children of the root, not of the board, so they are neither scaled with it
        // nor clipped by its mask, and they come after both pages in child order.
        view.hand1 = TutorialTemplates.Hand(scene, root, "Hand1");
        view.hand2 = TutorialTemplates.Hand(scene, root, "Hand2");
        return root;
    }

    private static SceneObject BuildWelcome(GameScene scene, SceneObject root, GameGuide view)
    {
        var page = UIBuild.Stretched(scene, "WelcomeNode", root);
        TutorialTemplates.Localised(scene, page, "Title", "UI_TUTORIAL_WELCOME_TITLE", new Vector2(960, 140), new Vector2(0, 460), 110, Palette.TitleInk(AssetLoader.DarkMode));
        var atlas = UIHelper.GameUiAtlas;
        var dark = AssetLoader.DarkMode;
        var digit = dark ? Palette.MARIGOLD : Color.Black;
        // The sample pair adds up to ten. Tiles 220 wide at -125 and 125 have inner edges at -15
        // and 15, leaving a gap of 30.
        foreach (var (value, x) in new[] { ("1", -125f), ("9", 125f) })
        {
            var tile = UIBuild.Node(scene, "Tile" + value, page, new Vector2(220, 220), new Vector2(x, 110));
            // These images are decoration, so they are kept from catching presses.
            UIBuild.Image(tile, "tex_bg_select_bg", atlas, dark ? ConstDefine.NORMAL_COLOR.ToColor() : Color.White, sliced: true).RaycastTarget = false;
            UIBuild.Image(UIBuild.Stretched(scene, "Tips", tile), "tex_grid_tips", atlas, Color.White, sliced: true).RaycastTarget = false;
            UIBuild.Label(UIBuild.Stretched(scene, "Num", tile), value, 150, digit);
        }
        var hand = TutorialTemplates.Hand(scene, page, "Hand");
        hand.Transform.AnchoredPosition = new Vector2(150, 80);
        // This hand is switched on here and kept in no field, so it simply comes and goes with the
        // welcome page.
        hand.GameObject.SetActive(true);
        TutorialTemplates.Localised(scene, page, "Des", "UI_TUTORIAL_WELCOME_DES", new Vector2(860, 200), new Vector2(0, -220), 56, TutorialTemplates.BodyColor);
        var (next, _) = TutorialTemplates.Pill(scene, page, "NextBtn", "tex_green", new Vector2(600, 160), new Vector2(0, -560), "UI_TUTORIAL_START");
        view.nextBtn = next;
        return page;
    }

    private static SceneObject BuildBoardPage(GameScene scene, SceneObject root, GameGuide view)
    {
        var page = UIBuild.Stretched(scene, "GuideNode", root);
        var atlas = UIHelper.GameUiAtlas;
        // Both dot sprites are loaded once and kept on the view, so marking another dot needs only
        // a change of sprite.
        view.smallPointImage = AssetLoader.LoadSprite(TutorialTemplates.POINT_SPRITE, atlas);
        view.bigPointImage = AssetLoader.LoadSprite(TutorialTemplates.BIG_POINT_SPRITE, atlas);
        // The card is 420 high around y 530, so it reaches from 320 to 740. The dots (670 to 710),
        // the title (545 to 655) and the text (355 to 545) must stay inside that range, or they
        // lose their backing in the light skin.
        var card = UIBuild.Node(scene, "LightModeBg", page, new Vector2(980, 420), new Vector2(0, 530));
        view.lightModeBg = UIBuild.Image(card, TutorialTemplates.TEXT_CARD_SPRITE, atlas, Color.White, sliced: true);
        view.lightModeBg.RaycastTarget = false;
        var dots = UIBuild.Node(scene, "Points", page, new Vector2(600, 40), new Vector2(0, 690));
        var layout = dots.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 18;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // The order of adding is the order in view.points, so index 0 is the first dot. Six dots
        // of 24 with five gaps of 18 take 234 of the 600 available.
        for (var i = 0; i < 6; i++)
        {
            var dot = UIBuild.Image(UIBuild.Node(scene, "Point" + i, dots, new Vector2(24, 24)), TutorialTemplates.POINT_SPRITE, atlas, Color.White);
            dot.RaycastTarget = false;
            view.points.Add(dot);
        }
        // Title and text start empty, as their words change from step to step.
        view.guideTitle = UIBuild.Label(UIBuild.Node(scene, "GuideTitle", page, new Vector2(920, 110), new Vector2(0, 600)), "", 78, Palette.TitleInk(AssetLoader.DarkMode));
        view.guideText = UIBuild.Label(UIBuild.Node(scene, "GuideText", page, new Vector2(900, 190), new Vector2(0, 450)), "", 50, TutorialTemplates.BodyColor);
        view.guideText.WordWrap = true;
        BuildBoard(scene, page, view);
        BuildAddRows(scene, page, view, atlas);
        return page;
    }

    private static void BuildBoard(GameScene scene, SceneObject page, GameGuide view)
    {
        // Three rows of 200 and 36 of padding at both ends make 672, shown as about 564 after
        // scaling.
        var board = UIBuild.Node(scene, "Board", page, new Vector2(BOARD_WIDTH, ROW_HEIGHT * GameGuide.BOARD_ROWS + BOARD_PADDING * 2), new Vector2(0, -40));
        board.Transform.LocalScale = new Vector3(BOARD_SCALE, BOARD_SCALE, 1);
        var area = UIBuild.Stretched(scene, "GameRect", board);
        // Clips the rows to the board's area. The arrows hang on the board itself, outside this
        // mask, because they stand beyond the row ends and would be cut off under it.
        area.AddComponent<RectMask>();
        var content = scene.CreateObject("Content", area);
        var c = content.Transform;
        // Anchors and pivot sit at the top centre, so the content keeps its upper edge in place
        // and grows downwards as rows are added.
        c.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        c.Pivot = new Vector2(0.5f, 1);
        c.SizeDelta = new Vector2(BOARD_WIDTH, 0);
        var rows = content.AddComponent<VerticalLayoutGroup>();
        rows.ChildAlignment = TextAnchor.UpperCenter;
        rows.Padding = new RectOffset(0, 0, BOARD_PADDING, BOARD_PADDING);
        // Supplies the height that SizeDelta leaves at zero, taking it from the rows and padding
        // of the layout group.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = area.AddComponent<ScrollView>();
        scroll.Content = c;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        view.gameRect = scroll;
        // With y 0 at the middle row, the first pair leads from the end of the middle row to the
        // start of the bottom one (-200). The second pair leads from the end of the top row (200)
        // to the start of the middle one. These heights hold only for a board of three rows.
        view.rightArrow = Arrow(scene, board, "RightArrow", RIGHT_ARROW_REST, 0);
        view.leftArrow = Arrow(scene, board, "LeftArrow", LEFT_ARROW_REST, -ROW_HEIGHT);
        view.rightArrow1 = Arrow(scene, board, "RightArrow1", RIGHT_ARROW_REST, ROW_HEIGHT);
        view.leftArrow1 = Arrow(scene, board, "LeftArrow1", LEFT_ARROW_REST, 0);
    }

    // Both arrows point along the reading order: off the end of one row, into the start of the next.
    private static Image Arrow(GameScene scene, SceneObject board, string name, float x, float y)
    {
        var node = UIBuild.Node(scene, name, board, new Vector2(96, 80), new Vector2(x, y));
        var image = UIBuild.Image(node, TutorialTemplates.SIDE_ARROW_SPRITE, UIHelper.GameUiAtlas, Color.White);
        image.RaycastTarget = false;
        // Arrows start hidden, since a step has to call for them.
        node.SetActive(false);
        return image;
    }

    private static void BuildAddRows(GameScene scene, SceneObject page, GameGuide view, string atlas)
    {
        var node = UIBuild.Node(scene, "AddRows", page, new Vector2(CoreGameViewTemplate.BUTTON_SIZE, CoreGameViewTemplate.BUTTON_SIZE), new Vector2(0, -560));
        var image = UIBuild.Image(node, "tex_btn_add", atlas, Color.White);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        view.addRows = button;
        var badge = UIBuild.Node(scene, "AddNum", node, new Vector2(CoreGameViewTemplate.BADGE_SIZE, CoreGameViewTemplate.BADGE_SIZE), new Vector2(54, 54));
        UIBuild.Image(badge, "tex_badge", atlas, Color.White, sliced: true).RaycastTarget = false;
        // GameGuide.OnInit takes this badge's position as its resting place, so the offset given
        // here also fixes where the light skin's shifted badge ends up.
        view.numBg = badge.Transform;
        view.addRowsText = UIBuild.Label(UIBuild.Stretched(scene, "Count", badge), "4", 30, Color.White);
    }

    private static void BuildSkip(GameScene scene, SceneObject root, GameGuide view)
    {
        var node = UIBuild.Node(scene, "Skip", root, new Vector2(230, 100));
        // Anchored to the top right corner, so the button stays there at any screen size. With a
        // centred pivot, 230 by 100 at (-155, -110) leaves 40 to the right edge and 60 to the top.
        node.Transform.SetAnchors(new Vector2(1, 1), new Vector2(1, 1));
        node.Transform.AnchoredPosition = new Vector2(-155, -110);
        UIBuild.Image(node, "tex_panel_inner", TutorialTemplates.ATLAS_COMMON, Color.White, sliced: true);
        var label = UIBuild.Node(scene, "SkipText", node, new Vector2(200, 80), new Vector2(0, 2));
        // The code is kept on the label beside the text already translated for it in the next
        // step, so the label carries its key as well as its words.
        label.AddComponent<I18NText>().i18nCode = "UI_COMMON_SKIP";
        view.skipText = UIBuild.Label(label, I18N.T("UI_COMMON_SKIP"), 44, TutorialTemplates.BodyColor);
        view.skip = node.AddComponent<Button>();
        view.topRectTrans = null;
    }
}
