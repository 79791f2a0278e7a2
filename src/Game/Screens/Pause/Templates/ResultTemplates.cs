/*
 * Builds the out-of-moves banner and the full-screen result window as object trees and fills the
 * fields of their views. BuildWin lays down the dark and light backgrounds first, then a content
 * root that BuildTop and BuildBottom fill with the result blocks and the buttons. Parts are
 * grouped under nodes whose transforms the view keeps, so a group can be moved as one.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The out-of-moves banner, which waits above the screen's top edge, and the full-screen result window: the title
/// under a ray light, the new-record row, the score and time blocks, new game and home.
/// </summary>
public static class ResultTemplates
{
    public const string FAILED_TIPS_PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_game_failed_tips_view.prefab";
    public const string WIN_PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_game_win_view.prefab";
    /// <summary>
    /// Measured from the top edge, where the banner is anchored. The banner is 190 high, so with a
    /// centred pivot its lower edge starts 160 - 95 = 65 above the screen.
    /// </summary>
    private const float BANNER_START_Y = 160;

    public static SceneObject BuildFailedTips(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_game_failed_tips_view", null);
        var view = root.AddComponent<GameFailedTipsView>();
        view.uiType = UIType.PopUp;
        // Invisible but stretched over the whole screen, so that its RaycastBlocker keeps input
        // from the board while the banner is up.
        var shield = UIBuild.Image(UIBuild.Stretched(scene, "Shield", root), (string?)null, null, Color.Clear);
        shield.GameObject.AddComponent<RaycastBlocker>();
        // Three nodes in these templates carry this tag: the shield, the glow and the home button.
        // Their own images start clear or at alpha 0.35, not at full strength.
        shield.GameObject.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        var banner = UIBuild.Node(scene, "Bg", root, new Vector2(900, 190), new Vector2(0, BANNER_START_Y));
        // Both anchors sit at the top centre, so the banner keeps its distance from the top edge
        // on screens of any height.
        banner.Transform.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        view.bgImage = UIBuild.Image(banner, "tex_nopairs", Res.ATLAS_GAME_UI, Color.White, sliced: true);
        view.bg = banner.Transform;
        // Here uiRoot is the banner alone, so the shield stays outside it; in BuildWin it is the
        // content node without the backgrounds.
        view.uiRoot = banner;
        view.noPirsText = PopUpKit.Label(scene, banner, "NoPirsText", "UI_RESULT_NO_PAIRS", new Vector2(820, 130), new Vector2(0, 6), 64, Color.White);
        return root;
    }

    public static SceneObject BuildWin(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_game_win_view", null);
        var view = root.AddComponent<GameWinView>();
        view.uiType = UIType.PopUp;
        // Both skins' backgrounds are built, and each gets its own RaycastBlocker, so input stays
        // blocked when just one of them is active.
        var dark = UIBuild.Stretched(scene, "DarkModeNode", root);
        UIBuild.Image(dark, (string?)null, null, ConstDefine.DARKMODE_COLOR.ToColor()).GameObject.AddComponent<RaycastBlocker>();
        view.darkModeNode = dark;
        view.lightModeBg = UIBuild.Image(UIBuild.Stretched(scene, "LightModeBg", root), (string?)null, null, ConstDefine.LIGHTMODE_BLUE_COLOR.ToColor());
        view.lightModeBg.GameObject.AddComponent<RaycastBlocker>();
        // The glow has a node of its own beside the light background, so lightModeNode and
        // lightModeBg have to be switched separately.
        var light = UIBuild.Stretched(scene, "LightModeNode", root);
        var glow = UIBuild.Node(scene, "Glow", light, new Vector2(1400, 1400), new Vector2(0, 300));
        UIBuild.Image(glow, "tex_win_light", Res.ATLAS_GAME_WIN, Color.White.WithAlpha(0.35f), sliced: true).RaycastTarget = false;
        glow.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        view.lightModeNode = light;

        // Created after the backgrounds, so it follows them among the root's children and its
        // content belongs in front.
        var content = UIBuild.Stretched(scene, "UIRoot", root);
        view.uiRoot = content;
        BuildTop(scene, content, view);
        BuildBottom(scene, content, view);
        return root;
    }

    private static void BuildTop(GameScene scene, SceneObject content, GameWinView view)
    {
        // Positions below are relative to this node, so moving topPart carries the crown, titles,
        // record row and both blocks along.
        var top = UIBuild.Node(scene, "TopPart", content, new Vector2(1080, 1000), new Vector2(0, 192));
        view.topPart = top.Transform;
        var light = UIBuild.Node(scene, "TopLight", top, new Vector2(900, 900), new Vector2(0, 330));
        UIBuild.Image(light, "tex_win_light", Res.ATLAS_GAME_WIN, Color.White, sliced: true).RaycastTarget = false;
        view.topLight = light.Transform;
        var crown = UIBuild.Node(scene, "Crown", top, new Vector2(192, 168), new Vector2(0, 470));
        UIBuild.Image(crown, "tex_crown", Res.ATLAS_GAME_WIN, Color.White, sliced: true).RaycastTarget = false;
        // The three titles share one position and size, so they would overlap if shown together;
        // the view holds each one separately to choose between them.
        view.gameDarkWinTile = Title(scene, top, "GameDarkWinTile", "UI_RESULT_TITLE", ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR.ToColor());
        view.gameLightWinTile = Title(scene, top, "GameLightWinTile", "UI_RESULT_TITLE", Color.White);
        view.gameCompleteTitle = Title(scene, top, "GameCompleteTitle", "UI_RESULT_COMPLETE", ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR.ToColor());

        var record = UIBuild.Node(scene, "NewRecord", top, new Vector2(440, 120), new Vector2(0, 180));
        UIBuild.Image(record, "tex_new_record", Res.ATLAS_GAME_UI, Color.White).RaycastTarget = false;
        PopUpKit.Label(scene, record, "Label", "UI_RESULT_NEW_RECORD", new Vector2(320, 90), new Vector2(40, 4), 50, Color.White);
        // A child of the record row, 95 below its centre, so hiding the row hides the best score
        // too.
        var best = PopUpKit.Label(scene, record, "BestScoreText", "UI_RESULT_BEST", new Vector2(600, 60), new Vector2(0, -95), 40, Color.White);
        view.bestScoreText = best.Transform;

        var scoreBlock = UIBuild.Node(scene, "ScoreBlock", top, new Vector2(760, 240), new Vector2(0, -60));
        // Stretched to the block, so the background takes its size from scoreBlock and needs no
        // numbers of its own.
        view.scoreBg = UIBuild.Image(UIBuild.Stretched(scene, "ScoreBg", scoreBlock), "tex_score_bg", Res.ATLAS_GAME_UI, Color.White, sliced: true);
        PopUpKit.Label(scene, scoreBlock, "Caption", "UI_COMMON_SCORE", new Vector2(600, 60), new Vector2(0, 70), 46, Color.White.WithAlpha(0.85f));
        view.score = UIBuild.Label(UIBuild.Node(scene, "Score", scoreBlock, new Vector2(700, 130), new Vector2(0, -25)), "0", 120, Color.White);

        // The score block reaches down to -60 - 120 = -180 and this one starts at -280 + 65 =
        // -215, which leaves a gap of 35.
        var timeBlock = UIBuild.Node(scene, "TimeBlock", top, new Vector2(760, 130), new Vector2(0, -280));
        view.timeBg = UIBuild.Image(UIBuild.Stretched(scene, "TimeBg", timeBlock), "tex_score_bg", Res.ATLAS_GAME_UI, Color.White, sliced: true);
        PopUpKit.Label(scene, timeBlock, "Caption", "UI_COMMON_TIME", new Vector2(300, 80), new Vector2(-190, 0), 46, Color.White.WithAlpha(0.85f));
        view.time = UIBuild.Label(UIBuild.Node(scene, "Time", timeBlock, new Vector2(360, 90), new Vector2(170, 0)), "00:00:00", 64, Color.White);
    }

    /// <summary>
    /// Hands back the label's object and not the Text, because the view's title fields hold whole
    /// objects.
    /// </summary>
    private static SceneObject Title(GameScene scene, SceneObject top, string name, string code, Color color)
    {
        var text = PopUpKit.Label(scene, top, name, code, new Vector2(1000, 150), new Vector2(0, 330), 100, color);
        return text.GameObject;
    }

    private static void BuildBottom(GameScene scene, SceneObject content, GameWinView view)
    {
        var bottom = UIBuild.Node(scene, "BottomPart", content, new Vector2(1080, 400), new Vector2(0, 420));
        // Anchored to the bottom centre, so the buttons keep their distance from the lower edge:
        // with centred pivots, new game sits at 420 + 70 = 490 and home at 420 - 110 = 310.
        bottom.Transform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        view.bottomPart = bottom.Transform;
        view.newGame = PopUpKit.TextButton(scene, bottom, "NewGame", "tex_green", "UI_LOBBY_NEW_GAME", new Vector2(700, 170), new Vector2(0, 70), 68);
        // Relies on TextButton placing the Image on the same object as the Button.
        view.newGameImage = view.newGame.GameObject.GetComponent<Image>();
        var home = UIBuild.Node(scene, "Home", bottom, new Vector2(500, 110), new Vector2(0, -110));
        // Home looks like plain text, so this clear 500 by 110 image gives the button its click
        // area; it becomes the TargetGraphic below.
        var target = UIBuild.Image(home, (string?)null, null, Color.Clear);
        home.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        view.homeText = PopUpKit.Label(scene, home, "HomeText", "UI_COMMON_HOME", new Vector2(480, 90), Vector2.Zero, 54, Color.White);
        view.home = home.AddComponent<Button>();
        view.home.TargetGraphic = target;
    }
}
