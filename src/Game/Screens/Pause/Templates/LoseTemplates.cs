using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The Classic lose window and the Survival game-over window: a panel over the dimmed board with the title, the
/// score and time cards and the window's buttons.
/// </summary>
public static class LoseTemplates
{
    public const string LOSE_PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_game_lose_view.prefab";
    public const string SURVIVAL_PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_survival_game_over_view.prefab";

    public static SceneObject BuildLose(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.BlockingPopUp<GameLoseView>(scene, "prefab_game_lose_view", new Vector2(880, 900));
        (view.close, view.gapLine) = PopUpKit.Heading(scene, panel, "UI_RESULT_TITLE", 360, 72, view.skinTexts);
        (view.score, view.time) = ResultCards(scene, panel, 240, view.skinTexts);
        view.home = PopUpKit.TextButton(scene, panel, "Home", "tex_green_blue", "UI_COMMON_HOME", new Vector2(340, 140), new Vector2(-190, -290), 54);
        view.newGame = PopUpKit.TextButton(scene, panel, "NewGame", "tex_green", "UI_LOBBY_NEW_GAME", new Vector2(340, 140), new Vector2(190, -290), 54);
        return root;
    }

    public static SceneObject BuildSurvival(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.BlockingPopUp<SurvivalGameOverView>(scene, "prefab_survival_game_over_view", new Vector2(880, 1200));
        (view.close, view.gapLine) = PopUpKit.Heading(scene, panel, "UI_RESULT_TITLE", 520, 72, view.skinTexts);
        (view.score, view.time) = ResultCards(scene, panel, 330, view.skinTexts);
        view.continueBtn = PopUpKit.TextButton(scene, panel, "ContinueBtn", "tex_green", "UI_COMMON_CONTINUE", new Vector2(640, 150), new Vector2(0, -180), 58);
        VideoMark(scene, view.continueBtn.GameObject);
        (view.again, view.home) = PopUpKit.AgainAndHome(scene, panel, "UI_DAILY_TRY_AGAIN", -390, view.skinTexts);
        return root;
    }

    /// <summary>The final score's colour: the result window's gold in the dark skin, the window blue in the light one.</summary>
    public static Color ScoreColor() => (AssetLoader.DarkMode ? ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();

    // The score card (caption over a large number) and the time card (caption beside the time) under the title;
    // all but the score take the skin's title colour with the window's other labels.
    private static (Text Score, Text Time) ResultCards(GameScene scene, SceneObject panel, float top, List<Text> skinTexts)
    {
        var ink = Palette.TitleInk(AssetLoader.DarkMode);
        var scoreCard = UIBuild.Node(scene, "ScoreCard", panel, new Vector2(760, 240), new Vector2(0, top - 120));
        UIBuild.Image(scoreCard, "tex_panel_inner", Res.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var scoreCaption = PopUpKit.Label(scene, scoreCard, "Caption", "UI_COMMON_SCORE", new Vector2(600, 60), new Vector2(0, 70), 44, ink);
        var score = UIBuild.Label(UIBuild.Node(scene, "Score", scoreCard, new Vector2(700, 130), new Vector2(0, -25)), "0", 110, ScoreColor());

        var timeCard = UIBuild.Node(scene, "TimeCard", panel, new Vector2(760, 120), new Vector2(0, top - 330));
        UIBuild.Image(timeCard, "tex_panel_inner", Res.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var timeCaption = PopUpKit.Label(scene, timeCard, "Caption", "UI_COMMON_TIME", new Vector2(300, 80), new Vector2(-190, 0), 44, ink);
        var time = UIBuild.Label(UIBuild.Node(scene, "Time", timeCard, new Vector2(360, 90), new Vector2(170, 0)), "00:00:00", 60, ink);
        skinTexts.AddRange([scoreCaption, timeCaption, time]);
        return (score, time);
    }

    // The video mark at the left end of a button that asks for a rewarded video.
    private static void VideoMark(GameScene scene, SceneObject button)
    {
        var mark = UIBuild.Node(scene, "Icon", button, new Vector2(84, 84), new Vector2(-230, 4));
        UIBuild.Image(mark, "tex_icon_video", Res.ATLAS_COMMON, Color.White).RaycastTarget = false;
        mark.Transform.SizeDelta = new Vector2(84, 84);
    }
}
