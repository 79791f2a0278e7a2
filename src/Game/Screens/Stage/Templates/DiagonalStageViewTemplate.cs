/*
 * Builds the stage-clear window's object tree in code and stores the pieces in fields of
 * DiagonalStageView for later use. StageScreen hands Build to the window table under PATH; Build
 * lays down the backdrop, lets BuildTitle and BuildPanel fill the content node, and adds the tap
 * area last. Siblings draw in the order they are made, so the order of the calls is also the
 * layering. The result is a resting state: numbers and titles are empty, the flags and open boxes
 * are hidden, and the particle burst waits to be played.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The stage-clear screen's template: the title with its shadow, ribbon and turning light, the stage bonus, the
/// panel with the stage count, the part's bar and its three boxes over their stage labels, the continue text, and a
/// screen-wide continue button. Sizes are canvas units on the 1080-wide canvas.
/// </summary>
public static class DiagonalStageViewTemplate
{
    public const string PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_diagonal_stage_view.prefab";
    /// <summary>
    /// Boxes, ticks and labels are placed from this width, but the trough behind the bar has its
    /// own literal size in BuildPanel and must be changed along with it.
    /// </summary>
    public const float BAR_WIDTH = 827;
    private const float TITLE_Y = 560;
    private const float PANEL_Y = -40;
    private const float BAR_Y = -70;
    private const float BOX_Y = 40;
    private const float LABEL_Y = -150;
    /// <summary>
    /// Share of the bar's width at which each box stands. The f suffix matters: 5 / 30 in integers
    /// would be 0 and put the first box at the bar's left end.
    /// </summary>
    private static readonly float[] BOX_FRACTIONS = [5 / 30f, 15 / 30f, 1];

    public static SceneObject Build(GameScene scene)
    {
        var game = Res.ATLAS_GAME_UI;
        var root = UIBuild.Stretched(scene, "prefab_diagonal_stage_view", null);
        var view = root.AddComponent<DiagonalStageView>();
        view.uiType = UIType.PopUp;
        view.bgMask = UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null, ConstDefine.DARKMODE_COLOR.ToColor());
        // Stops touches at the backdrop, so they do not reach whatever lies under the window.
        view.bgMask.GameObject.AddComponent<RaycastBlocker>();
        view.viewBg = UIBuild.Image(UIBuild.Stretched(scene, "ViewBg", root), (string?)null, null, Color.White);
        view.viewBg.RaycastTarget = false;
        var tint = UIBuild.Stretched(scene, "TopAlphaBg", root);
        // Anchors from 0.35 to 1 make the tint cover the top 65% of the screen at any height.
        tint.Transform.SetAnchors(new Vector2(0, 0.35f), new Vector2(1, 1));
        view.topAlphaBg = UIBuild.Image(tint, "tex_stage_top_tint", Res.ATLAS_GAME_WIN, Color.White, sliced: true);
        view.topAlphaBg.RaycastTarget = false;
        tint.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        view.leftTopFlag = Flag(scene, root, "LeftTopFlag", new Vector2(0, 1), new Vector2(230, -120), 0);
        view.rightBottomFlag = Flag(scene, root, "RightBottomFlag", new Vector2(1, 0), new Vector2(-230, 120), 180);

        var content = UIBuild.Stretched(scene, "UIRoot", root);
        view.uiRoot = content;
        BuildTitle(scene, content, view);
        BuildPanel(scene, content, view, game);
        var tapText = UIBuild.Node(scene, "TapText", content, new Vector2(900, 90), new Vector2(0, -620));
        view.tapBtnText = UIBuild.Label(tapText, "", 56, Color.White);
        tapText.AddComponent<I18NText>().i18nCode = "UI_STAGE_TAP_CONTINUE";
        var tap = UIBuild.Stretched(scene, "TapToContinue", root);
        // The image is invisible but remains a raycast target, which gives the button its
        // screen-wide touch area. Being made last, it also lies over the panel and takes the taps
        // there.
        var tapImage = UIBuild.Image(tap, (string?)null, null, Color.Clear);
        tap.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        view.tapToContinue = tap.AddComponent<Button>();
        view.tapToContinue.TargetGraphic = tapImage;
        // White is a neutral tint, so pressing anywhere causes no visible flash.
        view.tapToContinue.PressedColor = Color.White;
        return root;
    }

    private static void BuildTitle(GameScene scene, SceneObject content, DiagonalStageView view)
    {
        var light = UIBuild.Node(scene, "TopLight", content, new Vector2(1000, 1000), new Vector2(0, TITLE_Y));
        UIBuild.Image(light, "tex_win_light", Res.ATLAS_GAME_WIN, Color.White, sliced: true).RaycastTarget = false;
        view.topLight = light.Transform;
        var ribbon = UIBuild.Node(scene, "TitleBg", content, new Vector2(980, 230), new Vector2(0, TITLE_Y - 10));
        view.titleBg = UIBuild.Image(ribbon, "tex_stage_title_bg", Res.ATLAS_GAME_WIN, Color.White, sliced: true);
        view.titleBg.RaycastTarget = false;
        // Made before the title so that it lies beneath it, 5 units right and 8 down. Both labels
        // start empty, and a new title has to be written to both.
        var shadow = UIBuild.Node(scene, "StageTextShadow", content, new Vector2(1000, 150), new Vector2(5, TITLE_Y - 8));
        view.stageTextShadow = UIBuild.Label(shadow, "", 104, Palette.SHADOW_PLUM);
        var title = UIBuild.Node(scene, "StageText", content, new Vector2(1000, 150), new Vector2(0, TITLE_Y));
        view.stageText = UIBuild.Label(title, "", 104, Color.White);
        var score = UIBuild.Node(scene, "AddScore", content, new Vector2(700, 120), new Vector2(0, TITLE_Y - 190));
        view.addScore = UIBuild.Label(score, "", 88, ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR.ToColor());
        var sparks = UIBuild.Node(scene, "StagePar", content, new Vector2(60, 60), new Vector2(0, TITLE_Y));
        var burst = sparks.AddComponent<ParticleBurst>();
        burst.RaycastTarget = false;
        // Enabling the window does not start the sparks; the holder of stagePar has to play them.
        burst.PlayOnEnable = false;
        burst.Sprite = AssetLoader.LoadSprite("tex_particle_dot", null);
        burst.Count = 48;
        burst.Lifetime = 1.4f;
        burst.SpeedMin = 260;
        burst.SpeedMax = 760;
        // A spark thrown straight up at 760 slows by 620 a second, so it peaks after about 1.2 s,
        // some 466 units up, and is just falling again when its 1.4 s end.
        burst.Gravity = new Vector2(0, -620);
        burst.StartSize = 30;
        burst.EndSize = 8;
        burst.StartColor = Palette.BUTTER;
        burst.EndColor = Palette.PINK_FADE;
        // A fixed seed gives the same scatter each time the screen is built.
        burst.SetSeed(23);
        view.stagePar = burst;
    }

    private static void BuildPanel(GameScene scene, SceneObject content, DiagonalStageView view, string atlas)
    {
        var panel = UIBuild.Node(scene, "ProgressView", content, new Vector2(1000, 560), new Vector2(0, PANEL_Y));
        view.progressViewBg = UIBuild.Image(UIBuild.Stretched(scene, "ProgressViewBg", panel), "tex_stage1_progress_view_bg", Res.ATLAS_GAME_WIN, Color.White, sliced: true);
        view.progressViewBg.RaycastTarget = false;
        view.progressViewBg.GameObject.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        var count = UIBuild.Node(scene, "StageCount", panel, new Vector2(900, 80), new Vector2(0, 210));
        view.stageCount = UIBuild.Label(count, "", 52, Color.White);
        // The trough is 14 units wider and higher than the bar, which leaves a rim of 7 units on
        // each side.
        var barBg = UIBuild.Node(scene, "ProgressBg", panel, new Vector2(841, 64), new Vector2(0, BAR_Y));
        view.progressBg = UIBuild.Image(barBg, "tex_stage_progress_bg", Res.ATLAS_COMMON, Color.White, sliced: true);
        var bar = UIBuild.Node(scene, "Progress", panel, new Vector2(BAR_WIDTH, 50), new Vector2(0, BAR_Y));
        view.progress = UIBuild.Image(bar, "tex_stage_progress", Res.ATLAS_COMMON, Color.White);
        // A filled image is revealed from the left by its fill amount, without being resized. At
        // 0.5 it ends at x = 0, exactly under the second box.
        view.progress.Type = ImageType.Filled;
        view.progress.FillOrigin = FillOrigin.Left;
        // Two slots per box: the closed picture at 2 * i and the open one at 2 * i + 1. The
        // assignment after the loop relies on this order.
        Image?[] boxes = new Image?[6];
        Text?[] labels = new Text?[3];
        for (int i = 0; i < 3; i++)
        {
            // Turns a fraction into an offset from the panel's centre: about -276, 0 and 373.5.
            // The last box is pulled in by 40, as at 413.5 its right edge would reach 501.5, past
            // the panel's half width of 500. Its tick and label move with it, so the fill passes
            // that tick at about 95%.
            float x = -BAR_WIDTH / 2 + BOX_FRACTIONS[i] * BAR_WIDTH - (i == 2 ? 40 : 0);
            var box = UIBuild.Node(scene, "Box" + (i + 1), panel, new Vector2(176, 176), new Vector2(x, BOX_Y + 60));
            boxes[2 * i] = UIBuild.Image(UIBuild.Stretched(scene, "Close", box), $"tex_stage1_box_{i + 1}_close", null, Color.White);
            boxes[2 * i + 1] = UIBuild.Image(UIBuild.Stretched(scene, "Open", box), $"tex_stage1_box_{i + 1}_open", null, Color.White);
            // Both pictures fill the same node, so a box opens by swapping which of them is
            // active.
            boxes[2 * i + 1]!.GameObject.SetActive(false);
            var tick = UIBuild.Node(scene, "Tick" + (i + 1), panel, new Vector2(8, 30), new Vector2(x, BAR_Y + 46));
            UIBuild.Image(tick, (string?)null, null, Color.White.WithAlpha(0.5f)).RaycastTarget = false;
            var label = UIBuild.Node(scene, "Stage" + (i + 1) + "Num", panel, new Vector2(160, 70), new Vector2(x, LABEL_Y));
            labels[i] = UIBuild.Label(label, "", 54, Color.White);
        }
        (view.box1Close, view.box1Open, view.box2Close, view.box2Open, view.box3Close, view.box3Open) =
            (boxes[0], boxes[1], boxes[2], boxes[3], boxes[4], boxes[5]);
        (view.stage1Num, view.stage2Num, view.stage3Num) = (labels[0], labels[1], labels[2]);
    }

    /// <summary>
    /// Anchors a flag to one corner of the screen. The offsets used, 230 and 120, are half the
    /// flag's size, so it sits flush in the corner; the turn of 180 lets one sprite serve both
    /// corners. It starts hidden.
    /// </summary>
    private static SceneObject Flag(GameScene scene, SceneObject root, string name, Vector2 anchor, Vector2 offset, float turn)
    {
        var flag = UIBuild.Node(scene, name, root, new Vector2(460, 240), offset);
        flag.Transform.SetAnchors(anchor, anchor);
        flag.Transform.LocalRotationZ = turn;
        UIBuild.Image(flag, "tex_stage_flag", Res.ATLAS_GAME_WIN, Color.White).RaycastTarget = false;
        flag.SetActive(false);
        return flag;
    }
}
