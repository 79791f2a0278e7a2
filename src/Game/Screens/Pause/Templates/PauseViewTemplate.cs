/*
 * Builds the object trees of the pause window and the restart confirmation in code. Both methods
 * get root, view and panel from PopUpKit, add controls to the panel and store them in the view's
 * public fields, which the view and its mediator use later. Labels put in skinTexts are recoloured
 * by the base class's SkinUpdate.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The pause window's and the restart confirmation's templates: a panel over the dimmed board with a title and a
/// close button; the pause panel holds the video offer, resume, and the restart and home buttons.
/// </summary>
public static class PauseViewTemplate
{
    public const string PAUSE_PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_pause_view.prefab";
    public const string RESTART_PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_restart_confirm.prefab";

    public static SceneObject BuildPause(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.BlockingPopUp<PauseView>(scene, "prefab_pause_view", new Vector2(900, 1060));
        (view.close, view.gapLine) = PopUpKit.Heading(scene, panel, "UI_PAUSE_TITLE", 440, 72, view.skinTexts);
        // The colour is a starting value: PauseView.SkinUpdate sets the body ink of the current
        // skin. The label stays out of skinTexts, which would give it the title colour.
        view.content = PopUpKit.Label(scene, panel, "Content", "UI_PAUSE_OFFER_DES", new Vector2(780, 80), new Vector2(0, 305), 42, ConstDefine.DARKMODE_FONT_COLOR.ToColor());

        var card = UIBuild.Node(scene, "ItemNode", panel, new Vector2(780, 230), new Vector2(0, 140));
        view.itemNodeBg = UIBuild.Image(card, "tex_watch_rv", Res.ATLAS_COMMON, Color.White, sliced: true);
        var plate = UIBuild.Node(scene, "ItemPlate", card, new Vector2(190, 190), new Vector2(-250, 0));
        UIBuild.Image(plate, "tex_btn_circle", Res.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var picture = UIBuild.Node(scene, "ItemImage", plate, new Vector2(150, 150), new Vector2(0, 4));
        // This is the picture of the undo and hint offer; ComputeItemShow replaces it at opening
        // and keeps it if the load fails.
        view.itemImage = UIBuild.Image(picture, "tex_rv_cion2", Res.ATLAS_COMMON, Color.White, sliced: true);
        view.itemImage.RaycastTarget = false;
        // The centres of plate and button are 360 apart and their half widths, 95 and 220, add up
        // to 315, which leaves 45 between them.
        view.watchRv = PopUpKit.TextButton(scene, card, "WatchRv", "tex_green_blue", "UI_COMMON_WATCH_VIDEO", new Vector2(440, 140), new Vector2(110, 0), 50);

        view.continuePlay = PopUpKit.TextButton(scene, panel, "ContinuePlay", "tex_green", "UI_PAUSE_RESUME", new Vector2(640, 150), new Vector2(0, -100), 62);
        (view.again, view.home) = PopUpKit.AgainAndHome(scene, panel, "UI_COMMON_RESTART", -300, view.skinTexts);
        return root;
    }

    public static SceneObject BuildRestart(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.BlockingPopUp<RestartConfirm>(scene, "prefab_restart_confirm", new Vector2(880, 660));
        (view.close, view.gapLine) = PopUpKit.Heading(scene, panel, "UI_COMMON_RESTART", 240, 68, view.skinTexts);
        var text = PopUpKit.Label(scene, panel, "Content", "UI_RESTART_DES", new Vector2(740, 200), new Vector2(0, 40), 46, ConstDefine.DARKMODE_FONT_COLOR.ToColor());
        // The question may need more than one line in the 740 by 200 box.
        text.WordWrap = true;
        view.content = text;
        // Cancel and yes mirror each other at -190 and 190; at 340 wide each, 40 stays free
        // between them.
        view.cancel = PopUpKit.TextButton(scene, panel, "Cancel", "tex_btn_gray", "UI_COMMON_CANCEL", new Vector2(340, 140), new Vector2(-190, -210), 54);
        view.yes = PopUpKit.TextButton(scene, panel, "Yes", "tex_green", "UI_COMMON_YES", new Vector2(340, 140), new Vector2(190, -210), 54);
        // The cancel label follows the skin's title colour, unlike the yes label. Index 0 relies
        // on TextButton having put a Text under the button; without one this line throws.
        view.skinTexts.Add(view.cancel.GameObject.GetComponentsInChildren<Text>()[0]);
        return root;
    }
}
