/*
 * Builds the dialogs' scene objects in code, one public method per window, each returning the root
 * that carries the view. The confirm and lose windows stand on a PopUpKit panel, the win and
 * trophy windows on the full-screen backdrop made by Celebration, and the stage interlude on a
 * bare root. Each builder fills the view's public fields, which the view and its mediator later
 * use without searching the tree. Picture and Body make the plain images and translated texts.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The templates of the calendar screen and of the five daily-challenge dialogs.</summary>
public static class ChallengeTemplates
{
    /// <summary>
    /// These paths are the keys under which ChallengeScreens declares the builders, so a changed
    /// path must stay distinct from the others.
    /// </summary>
    public const string CONFIRM_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_confirm_view.prefab";
    public const string WIN_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_game_win_view.prefab";
    public const string LOSE_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_game_lose_view.prefab";
    public const string STAGE_CHANGE_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_stage_change_view.prefab";
    public const string TROPHY_GET_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_trophy_get_view.prefab";

    /// <summary>The rows the revive's video adds, as its button says.</summary>
    public const int REVIVE_ADDS = 2;

    /// <summary>A title, the question, and the restart and continue buttons.</summary>
    public static SceneObject BuildConfirmView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<CalendarConfirmView>(scene, "prefab_calendar_confirm_view", new Vector2(880, 660));
        view.title = PopUpKit.Title(scene, panel, 230, "UI_LOBBY_DAILY");
        view.close = PopUpKit.CloseButton(scene, panel, new Vector2(350, 230));
        view.gapLine = PopUpKit.GapLine(scene, panel, 155, 760).GameObject;
        view.desc = Body(scene, panel, "Desc", new Vector2(760, 200), 10, "UI_DAILY_CONTINUE_DES", 48);
        // The two buttons are 350 wide and centred 195 either side of the middle, which leaves 40
        // between them and 70 to each edge of the 880 panel.
        view.restart = PopUpKit.PillButton(scene, panel, "Restart", "tex_green_blue", new Vector2(350, PopUpKit.BUTTON_HEIGHT), new Vector2(-195, -205), "UI_COMMON_RESTART");
        view.goOn = PopUpKit.PillButton(scene, panel, "GoOn", "tex_green", new Vector2(350, PopUpKit.BUTTON_HEIGHT), new Vector2(195, -205), "UI_COMMON_CONTINUE");
        return root;
    }

    /// <summary>The crown over turning rays with sparkles, the title, a line of praise and the continue button.</summary>
    public static SceneObject BuildWinView(GameScene scene)
    {
        // Celebration gives only the root, backdrop and content, so the view is added here and its
        // type and common fields are set by hand.
        var (root, bg, content) = Celebration(scene, "prefab_calendar_game_win_view");
        var view = root.AddComponent<CalendarGameWinView>();
        view.uiType = UIType.PopUp;
        view.bgMask = bg;
        // One image fills both roles: bgMask is the window's mask, while bg is what ApplyWinSkin
        // recolours, keeping the alpha it has at that moment.
        view.bg = bg;
        view.uiRoot = content;
        // Centred on the same point as the crown, so that the rays turn about the crown when the
        // view spins this image.
        view.lightEffect = Picture(scene, content, "LightEffect", "tex_win_light", Res.ATLAS_COMMON, new Vector2(760, 760), new Vector2(0, 260));
        (view.darkNode, view.lightNode) = Sparkles(scene, content);
        view.crownImage = Picture(scene, content, "Crown", "tex_crown", Res.ATLAS_COMMON, new Vector2(360, 315), new Vector2(0, 260));
        Body(scene, content, "Title", new Vector2(900, 110), -30, "UI_DAILY_WIN_TITLE", 76, Color.White);
        Body(scene, content, "Desc", new Vector2(860, 90), -130, "UI_DAILY_WIN_DES", 46, Color.White);
        // The view's OnInit records this size of 560 by 150 and uses it for the dark skin; the
        // light skin gets LIGHT_BUTTON_SIZE instead. A change here therefore shows in the dark
        // skin only.
        view.continueBtn = PopUpKit.PillButton(scene, content, "ContinueBtn", "tex_green", new Vector2(560, 150), new Vector2(0, -400), "UI_COMMON_CONTINUE");
        return root;
    }

    /// <summary>The title, how far the run got, the video button for more adds and the try-again button.</summary>
    public static SceneObject BuildLoseView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<CalendarGameLoseView>(scene, "prefab_calendar_game_lose_view", new Vector2(880, 920));
        PopUpKit.Title(scene, panel, 370, "UI_DAILY_FAILED_TITLE");
        view.closeBtn = PopUpKit.CloseButton(scene, panel, new Vector2(350, 370));
        // Kept by the view because its SkinUpdate shows the line in the dark skin and hides it in
        // the light one.
        view.gapLine = PopUpKit.GapLine(scene, panel, 295, 760).GameObject;
        var font = Palette.BodyInk(AssetLoader.DarkMode);
        // The translation holds a %n1% mark, which stays in the text until the view's OnOpen
        // replaces it with the percent reached. A score of 450 against a target of 600 gives 75.
        view.completedText = Body(scene, panel, "CompletedText", new Vector2(760, 110), 190, CalendarGameLoseView.FAILED_TEXT, 54, font);
        view.completedSubText = Body(scene, panel, "CompletedSubText", new Vector2(760, 130), 60, "UI_DAILY_FAILED_DES2", 42, font);
        view.reviveBtn = PopUpKit.PillButton(scene, panel, "ReviveBtn", "tex_watch_rv", new Vector2(700, 150), new Vector2(0, -120), "UI_COMMON_WATCH_VIDEO", "tex_icon_video");
        // A child of the button, so it moves with it. Centred at 270 and 120 wide, it ends at 330,
        // which is 20 short of the button's right edge.
        var sign = UIBuild.Node(scene, "AddSign", view.reviveBtn.GameObject, new Vector2(120, 80), new Vector2(270, 6));
        view.addSign = sign.Transform;
        // The constant is joined into the text, giving "+2"; in these templates it sets the label
        // and nothing else.
        view.addNumText = UIBuild.Label(sign, "+" + REVIVE_ADDS, 48, AssetLoader.DarkMode ? ChallengeLook.ADD_NUM_DARK : ChallengeLook.ADD_NUM_LIGHT);
        view.restartBtn = PopUpKit.PillButton(scene, panel, "RestartBtn", "tex_green_blue", new Vector2(700, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -300), "UI_DAILY_TRY_AGAIN");
        return root;
    }

    /// <summary>The stage name in large type over a burst of sparks; no backdrop, the board stays in view.</summary>
    public static SceneObject BuildStageChangeView(GameScene scene)
    {
        // No mask or backdrop image is made, so bgMask is left unset and the board shows behind
        // the text.
        var root = UIBuild.Stretched(scene, "prefab_calendar_stage_change_view", null);
        var view = root.AddComponent<CalendarStageChangeView>();
        view.uiType = UIType.PopUp;
        var content = UIBuild.Stretched(scene, "UIRoot", root);
        view.uiRoot = content;
        var burst = UIBuild.Node(scene, "StagePar", content, new Vector2(40, 40), new Vector2(0, 200)).AddComponent<ParticleBurst>();
        // The view plays the burst itself 0.2 s into its sequence; playing on enable would set it
        // off as soon as the window appears.
        burst.PlayOnEnable = false;
        burst.Count = 28;
        burst.Lifetime = 0.9f;
        burst.StartSize = 30;
        burst.Sprite = AssetLoader.LoadSprite("tex_particle_dot", Res.ATLAS_COMMON);
        burst.StartColor = Palette.HONEY;
        // The same colour at zero alpha, so the sparks fade out over their 0.9 s without changing
        // hue.
        burst.EndColor = Palette.HONEY.WithAlpha(0);
        view.stagePar = burst;
        var text = UIBuild.Node(scene, "StageText", content, new Vector2(900, 180), new Vector2(0, 200));
        // Left empty, since the stage number is known only on opening; OnOpen then sets the
        // content, the skin's colour and the starting scale.
        view.stageText = UIBuild.Label(text, string.Empty, 128, Color.White);
        return root;
    }

    /// <summary>The month's cup over turning rays, the title, a line of praise and the collect button.</summary>
    public static SceneObject BuildTrophyGetView(GameScene scene)
    {
        var (root, bg, content) = Celebration(scene, "prefab_calendar_trophy_get_view");
        var view = root.AddComponent<CalendarTrophyGetView>();
        view.uiType = UIType.PopUp;
        view.bgMask = bg;
        view.bg = bg;
        view.uiRoot = content;
        Picture(scene, content, "Light", "tex_win_light", Res.ATLAS_COMMON, new Vector2(760, 760), new Vector2(0, 260));
        (view.darkNode, view.lightNode) = Sparkles(scene, content);
        // No sprite or atlas is passed here because the cup is loaded separately from the trophy
        // atlas on the next line. On opening, the view swaps in the cup of the entered month; if
        // there is no entered date or its sprite does not load, the first opening keeps the cup of
        // month 1.
        view.trophyImage = Picture(scene, content, "TrophyImage", null, null, new Vector2(300, 338), new Vector2(0, 260));
        view.trophyImage.Sprite = AssetLoader.LoadCommonSprite(CalendarChallengeView.TrophySprite(1), Res.ATLAS_TROPHY);
        Body(scene, content, "Title", new Vector2(900, 110), -30, "UI_DAILY_TROPHY_TITLE", 76, Color.White);
        Body(scene, content, "Desc", new Vector2(860, 120), -140, "UI_DAILY_TROPHY_DES", 46, Color.White);
        view.collectBtn = PopUpKit.PillButton(scene, content, "CollectBtn", "tex_green", new Vector2(560, 150), new Vector2(0, -400), "UI_COMMON_CLAIM");
        return root;
    }

    // A full-screen backdrop in the skin's window colour and the content over it.
    private static (SceneObject Root, Image Bg, SceneObject Content) Celebration(GameScene scene, string name)
    {
        var root = UIBuild.Stretched(scene, name, null);
        // The backdrop is made before the content so that the content lies over it.
        var bg = UIBuild.Image(UIBuild.Stretched(scene, "Bg", root), (string?)null, null,
            AssetLoader.DarkMode ? ChallengeLook.WINDOW_BG_DARK : ChallengeLook.WINDOW_BG_LIGHT);
        return (root, bg, UIBuild.Stretched(scene, "UIRoot", root));
    }

    // Gold stars round the picture in the dark skin, white ones in the light skin.
    private static (SceneObject Dark, SceneObject Light) Sparkles(GameScene scene, SceneObject content)
    {
        Vector2[] places = [new(-300, 420), new(290, 380), new(-250, 110), new(320, 140)];
        // Matched to places by index, so star 0 is 72 wide at (-300, 420). The loop runs over
        // places, so a place added without a size would fail with an index out of range.
        float[] sizes = [72, 56, 48, 64];
        SceneObject Node(string name, Color tint)
        {
            var node = UIBuild.Stretched(scene, name, content);
            for (var i = 0; i < places.Length; i++)
            {
                // Picture makes every image white, so the tint is set on the image it returns.
                Picture(scene, node, "Star" + i, "tex_star", Res.ATLAS_COMMON, new Vector2(sizes[i], sizes[i]), places[i]).Color = tint;
            }
            return node;
        }
        var dark = Node("DarkNode", Palette.HONEY);
        var light = Node("LightNode", Color.White);
        // Both sets are built and one is shown. ApplyWinSkin can then follow a change of skin by
        // switching the two nodes, without building anything again.
        dark.SetActive(AssetLoader.DarkMode);
        light.SetActive(!AssetLoader.DarkMode);
        return (dark, light);
    }

    private static Image Picture(GameScene scene, SceneObject parent, string name, string? sprite, string? atlas, Vector2 size, Vector2 position)
    {
        var image = UIBuild.Image(UIBuild.Node(scene, name, parent, size, position), sprite, atlas, Color.White, sliced: true);
        // Decoration must not catch touches meant for the buttons.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Makes a wrapped text centred across its parent; only the height varies. Without a colour it
    /// takes the skin's body ink, which suits panels, while the celebration windows pass white for
    /// their coloured backdrop.
    /// </summary>
    private static Text Body(GameScene scene, SceneObject parent, string name, Vector2 size, float y, string code, float fontSize, Color? color = null)
    {
        var node = UIBuild.Node(scene, name, parent, size, new Vector2(0, y));
        // The code stays on the node beside the label, which is filled with the translation
        // straight away.
        node.AddComponent<I18NText>().i18nCode = code;
        var text = UIBuild.Label(node, I18N.T(code), fontSize, color ?? Palette.BodyInk(AssetLoader.DarkMode));
        text.WordWrap = true;
        return text;
    }
}
