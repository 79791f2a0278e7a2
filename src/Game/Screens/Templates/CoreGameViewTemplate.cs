/*
 * Builds the board screen's object tree in code and stores its parts in fields of CoreGameView.
 * Build makes the root and the view, then has one method each fill the play area, the header and
 * the bottom bar, and finally marks the banner's place. The play area comes first so that the
 * header and bar draw over it. Small helpers make the repeated parts (chips, tool buttons, badges,
 * hands) and return what the view needs to keep. Alternatives such as the two headers share one
 * spot, with one of them inactive at the start, and switching between them is left to the view's
 * side.
 */
using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The board screen's template: the header (stage, score and best, or a played level's stage, target and score),
/// the scrolled play area, the bottom bar with its four buttons and badges, the guide's hands and tip, and the
/// banner's place. Sizes are canvas units on the 1080-wide canvas.
/// </summary>
public static class CoreGameViewTemplate
{
    public const string PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_core_game_view.prefab";
    public const float HEADER_HEIGHT = 240;
    public const float BUTTON_SIZE = 160;
    public const float BADGE_SIZE = 49;
    /// <summary>
    /// Leaves 22.5 units free on each side of the 1080-wide canvas.
    /// </summary>
    private const float BOARD_WIDTH = 1035;
    private const float BANNER_HEIGHT = 150;
    /// <summary>
    /// Button centres 260 apart, which leaves gaps of 100 between buttons 160 wide. Hands and the
    /// tip's tail use the same values, so they follow when a button is moved.
    /// </summary>
    private static readonly float[] BUTTON_X = [-390, -130, 130, 390];
    /// <summary>
    /// Puts the badge in the button's top right corner: 54 plus half of 49 is 78.5, just inside the
    /// button's edge at 80.
    /// </summary>
    private static readonly Vector2 BADGE_OFFSET = new(54, 54);

    public static SceneObject Build(GameScene scene)
    {
        // Read once and passed down, so the header and the bar take their sprites from the same
        // atlas for the life of this tree.
        var atlas = UIHelper.GameUiAtlas;
        var root = UIBuild.Stretched(scene, "prefab_core_game_view", null);
        var view = root.AddComponent<CoreGameView>();
        view.uiType = UIType.Normal;
        view.bgMask = UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null, ConstDefine.DARKMODE_COLOR.ToColor());
        BuildPlayArea(scene, root, view);
        BuildHeader(scene, root, view, atlas);
        BuildBottomBar(scene, root, view, atlas);
        // An empty node that only marks the strip. Centred 75 units above the bottom edge and 150
        // high, it covers 0 to 150.
        var banner = UIBuild.Node(scene, "BannerRef", root, new Vector2(1080, BANNER_HEIGHT), new Vector2(0, BANNER_HEIGHT / 2));
        banner.Transform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        view.bannerRefTrans = banner.Transform;
        return root;
    }

    private static void BuildHeader(GameScene scene, SceneObject root, CoreGameView view, string atlas)
    {
        var top = scene.CreateObject("Top", root);
        var t = top.Transform;
        t.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        t.Pivot = new Vector2(0.5f, 1);
        // With the anchors spread over the full width, a width of 0 means as wide as the parent.
        // The top pivot makes the header hang down from the screen's upper edge.
        t.SizeDelta = new Vector2(0, HEADER_HEIGHT);
        t.AnchoredPosition = Vector2.Zero;
        view.topRectTrans = t;
        // The bound nodes carry no picture. They mark the header's edges at 120 above and below
        // its centre, so their positions can be read off as limits.
        view.topBoundFlag = UIBuild.Node(scene, "TopBound", top, new Vector2(10, 10), new Vector2(0, HEADER_HEIGHT / 2)).Transform;
        view.bottomBoundFlag = UIBuild.Node(scene, "BottomBound", top, new Vector2(10, 10), new Vector2(0, -HEADER_HEIGHT / 2)).Transform;
        view.normalBottomBoundFlag = UIBuild.Node(scene, "NormalBottomBound", top, new Vector2(10, 10), new Vector2(0, -HEADER_HEIGHT / 2)).Transform;

        var normal = UIBuild.Stretched(scene, "NormalNode", top);
        view.normalNode = normal;
        (view.stageNameText, view.stageText) = Chip(scene, normal, "Stage", -380, atlas);
        // Two fields hold the same label, so a write through either one replaces the other's text.
        // The best score and the played level's stage and target are shared in the same way.
        view.stageNumText = view.stageText;
        var best = Chip(scene, normal, "BestRow", 380, atlas);
        view.bestNameText = best.Caption;
        view.bestScore = view.bestNumText = best.Value;
        // At 520 wide the score reaches 260 to each side, just short of the chips, whose inner
        // edges are at 265.
        var scoreNode = UIBuild.Node(scene, "ScoreNode", normal, new Vector2(520, 130));
        view.normalScoreNode = scoreNode.Transform;
        view.scoreText = Tagged(UIBuild.Label(UIBuild.Stretched(scene, "Score", scoreNode), "0", 104, Color.White));
        BuildBreakRecord(scene, scoreNode, view, atlas);

        var played = UIBuild.Stretched(scene, "EventNode", top);
        view.eventNode = played;
        (view.eventStageNameText, view.eventStageText) = Chip(scene, played, "EventStage", -380, atlas);
        view.eventStageNumText = view.eventStageText;
        (view.eventNameText, view.eventTarget) = Chip(scene, played, "EventTarget", 380, atlas);
        view.eventNumText = view.eventTarget;
        view.eventScoreText = Tagged(UIBuild.Label(UIBuild.Node(scene, "EventScore", played, new Vector2(520, 130)), "0", 104, Color.White));
        // Both headers fill the same area, so only one may be active at a time; the normal one is
        // shown first.
        played.SetActive(false);
    }

    // A rounded chip with a caption above a number.
    private static (Text Caption, Text Value) Chip(GameScene scene, SceneObject parent, string name, float x, string atlas)
    {
        var chip = UIBuild.Node(scene, name, parent, new Vector2(230, 150), new Vector2(x, 10));
        UIBuild.Image(chip, "tex_score_bg", atlas, Color.White, sliced: true).RaycastTarget = false;
        // Only the caption gets the fade tag here; the value is returned without it.
        var caption = Tagged(UIBuild.Label(UIBuild.Node(scene, "Caption", chip, new Vector2(200, 44), new Vector2(0, 34)), "", 34, Color.White));
        var value = UIBuild.Label(UIBuild.Node(scene, "Value", chip, new Vector2(210, 70), new Vector2(0, -22)), "", 56, Color.White);
        return (caption, value);
    }

    private static void BuildBreakRecord(GameScene scene, SceneObject scoreNode, CoreGameView view, string atlas)
    {
        // Drawn at twice its size: the badge grows to half scale.
        var badge = UIBuild.Node(scene, "BreakRecord", scoreNode, new Vector2(440, 120), new Vector2(0, -100));
        UIBuild.Image(badge, "tex_new_record", atlas, Color.White).RaycastTarget = false;
        view.breakRecordText = Tagged(UIBuild.Label(UIBuild.Node(scene, "Label", badge, new Vector2(320, 90), new Vector2(40, 4)), "", 52, Color.White));
        // Zero scale together with inactive means the badge does not flash at full size when it is
        // switched on; it has to be scaled up to be seen. At half scale it is 220 by 60 and sits
        // just below the score's box.
        badge.Transform.LocalScale = Vector3.Zero;
        badge.SetActive(false);
        view.breakRecordFlag = badge;
    }

    private static void BuildPlayArea(GameScene scene, SceneObject root, CoreGameView view)
    {
        var area = scene.CreateObject("GameRect", root);
        var t = area.Transform;
        t.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        // The height stretches with the screen, and size and position together set the two edges:
        // the bottom one AREA_BOTTOM_OFFSET from the screen's bottom, the top one AREA_TOP_OFFSET
        // from its top, where negative is down. With 400 and -300, say, the size is -700 and the
        // position 50, giving edges at 50 + 350 = 400 and 50 - 350 = -300.
        t.SizeDelta = new Vector2(BOARD_WIDTH, -(CoreGameView.AREA_BOTTOM_OFFSET - CoreGameView.AREA_TOP_OFFSET));
        t.AnchoredPosition = new Vector2(0, (CoreGameView.AREA_BOTTOM_OFFSET + CoreGameView.AREA_TOP_OFFSET) / 2);
        // Clips the rows that are scrolled beyond the area, which would otherwise show behind the
        // header and the bar.
        area.AddComponent<RectMask>();
        var content = scene.CreateObject("Content", area);
        var c = content.Transform;
        c.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // Pivot and anchors at the top keep the first row in place while the content grows
        // downwards.
        c.Pivot = new Vector2(0.5f, 1);
        c.SizeDelta = new Vector2(BOARD_WIDTH, 0);
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // The layout group works out the height its rows need and the fitter applies it. Without
        // the fitter the content would stay 0 high and there would be nothing to scroll.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = area.AddComponent<ScrollView>();
        scroll.Content = c;
        scroll.Horizontal = false;
        // Clamped stops the board dead at its first and last row, with no elastic overshoot.
        scroll.MovementType = MovementType.Clamped;
        view.gameRect = scroll;
        view.gameRectTrans = t;
        view.midRectTrans = null;
    }

    private static void BuildBottomBar(GameScene scene, SceneObject root, CoreGameView view, string atlas)
    {
        var bar = UIBuild.Node(scene, "Bottom", root, new Vector2(1080, 200), new Vector2(0, CoreGameView.BOTTOM_BAR_Y));
        bar.Transform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        view.bottomTrans = bar.Transform;
        view.pause = ToolButton(scene, bar, "Pause", "tex_btn_pause", BUTTON_X[0], atlas);
        // Stretched over the bar, so the same x values hold in both nodes. Hiding it removes undo,
        // hint and add but leaves pause, and also the hands and the tip, which hang on the bar
        // itself.
        var items = UIBuild.Stretched(scene, "ItemNode", bar);
        view.itemNode = items;
        view.undo = ToolButton(scene, items, "Undo", "tex_btn_undo", BUTTON_X[1], atlas);
        view.hint = ToolButton(scene, items, "Hint", "tex_btn_hint", BUTTON_X[2], atlas);
        // Lies at the same spot as the add button and is made before it, so the live button covers
        // it when both are active.
        var disabled = UIBuild.Node(scene, "AddRowsDisable", items, new Vector2(BUTTON_SIZE, BUTTON_SIZE), new Vector2(BUTTON_X[3], 0));
        view.addRowsDisable = UIBuild.Image(disabled, "tex_btn_add_off", atlas, Color.White);
        disabled.SetActive(false);
        view.addRows = ToolButton(scene, items, "AddRows", "tex_btn_add", BUTTON_X[3], atlas);
        // The animator sits on the button's own node, so the count badge, its child, swells and
        // wobbles with it.
        view.addBtnAnim = view.addRows.GameObject.AddComponent<Animator>().AddClip(BoardEffectTemplates.AddButtonShowClip());
        (view.addNumBg, view.addNumText) = CountBadge(scene, view.addRows.GameObject, "AddNum", atlas);
        (view.undoNumBg, view.undoNumText) = CountBadge(scene, view.undo.GameObject, "UndoNum", atlas);
        (view.hintNumBg, view.hintNumText) = CountBadge(scene, view.hint.GameObject, "HintNum", atlas);
        // Takes the same corner as the count badge, so one of the two should be hidden whenever
        // the other shows. It starts inactive, the count active with "0".
        view.undoAddBg = PlusBadge(scene, view.undo.GameObject, "UndoAdd", atlas);
        view.hintAddBg = PlusBadge(scene, view.hint.GameObject, "HintAdd", atlas);
        view.hintHand = Hand(scene, bar, "HintHand", BUTTON_X[2], atlas);
        view.addHand = Hand(scene, bar, "AddHand", BUTTON_X[3], atlas);
        BuildTipBubble(scene, bar, view, atlas);
    }

    private static Button ToolButton(GameScene scene, SceneObject parent, string name, string sprite, float x, string atlas)
    {
        var node = UIBuild.Node(scene, name, parent, new Vector2(BUTTON_SIZE, BUTTON_SIZE), new Vector2(x, 0));
        var image = UIBuild.Image(node, sprite, atlas, Color.White);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    private static (RectTransform Badge, Text Count) CountBadge(GameScene scene, SceneObject button, string name, string atlas)
    {
        var badge = UIBuild.Node(scene, name, button, new Vector2(BADGE_SIZE, BADGE_SIZE), BADGE_OFFSET);
        UIBuild.Image(badge, "tex_badge", atlas, Color.White, sliced: true).RaycastTarget = false;
        var count = UIBuild.Label(UIBuild.Stretched(scene, "Count", badge), "0", 30, Color.White);
        return (badge.Transform, count);
    }

    private static RectTransform PlusBadge(GameScene scene, SceneObject button, string name, string atlas)
    {
        var badge = UIBuild.Node(scene, name, button, new Vector2(BADGE_SIZE, BADGE_SIZE), BADGE_OFFSET);
        UIBuild.Image(badge, "tex_badge_plus", atlas, Color.White).RaycastTarget = false;
        badge.SetActive(false);
        return badge.Transform;
    }

    // The hand's pivot is its fingertip, so the pulse presses towards the button.
    private static RectTransform Hand(GameScene scene, SceneObject bar, string name, float x, string atlas)
    {
        var hand = UIBuild.Node(scene, name, bar, new Vector2(240, 240));
        hand.Transform.Pivot = new Vector2(0.4f, 0.92f);
        // Set after the pivot, so it is the fingertip that lands here, 18 right of and 22 below
        // the button's centre. The rest of the hand hangs about 110 units below that point at half
        // scale.
        hand.Transform.AnchoredPosition = new Vector2(x + 18, -22);
        UIBuild.Image(hand, "tex_guide_hand", atlas, Color.White).RaycastTarget = false;
        hand.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        hand.SetActive(false);
        return hand.Transform;
    }

    private static void BuildTipBubble(GameScene scene, SceneObject bar, CoreGameView view, string atlas)
    {
        var bubble = UIBuild.Node(scene, "HintBubble", bar, new Vector2(660, 112), new Vector2(120, 172));
        UIBuild.Image(bubble, "tex_tips_bubble", atlas, Color.White, sliced: true).RaycastTarget = false;
        // The bubble's own x of 120 is taken off, so the tail ends up at 390, over the add button;
        // moving the bubble means changing both numbers. At -66 the tail's top tucks 3 units under
        // the bubble's lower edge at -56, which hides the seam.
        var tail = UIBuild.Node(scene, "Tail", bubble, new Vector2(44, 26), new Vector2(BUTTON_X[3] - 120, -66));
        UIBuild.Image(tail, "tex_tips_bubble_tail", atlas, Color.White).RaycastTarget = false;
        view.hintTipsText = Tagged(UIBuild.Label(UIBuild.Node(scene, "Text", bubble, new Vector2(600, 90)), "", 40, Color.White));
        bubble.SetActive(false);
        view.hintBubble = bubble;
    }

    /// <summary>
    /// Returns the label it was given, so the tag can be added in the same expression that creates
    /// and stores it.
    /// </summary>
    private static Text Tagged(Text text)
    {
        text.GameObject.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        return text;
    }
}
