/*
 * Builds five event dialogs in code instead of loading them from prefab data. Each Build method
 * gets a root, a typed view and a panel from PopUpKit.PopUp, places its nodes on the panel, and
 * returns the root. Whatever the view has to fill in or listen to is stored in the view's fields,
 * while fixed texts are placed and then let go. Banner and Body are the shared helpers for
 * pictures and wrapped, translated lines. Positions are offsets on the panel with y growing
 * upwards, so titles have positive values and the main buttons negative ones.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The templates of the event's start, end, continue-or-restart, lose and card reward dialogs.</summary>
public static class EventTemplates
{
    /// <summary>
    /// In each of these paths the file name without its extension equals the root name that the
    /// matching Build method passes to PopUp. The two are separate literals, so a rename has to
    /// change both to keep them alike.
    /// </summary>
    public const string EVENT_START_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_event_start_view.prefab";
    public const string EVENT_END_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_event_end_view.prefab";
    public const string EVENT_CONFIRM_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_event_confirm_view.prefab";
    public const string EVENT_GAME_LOSE_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_event_game_lose_view.prefab";
    public const string COMPLETE_CARD_REWARD_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_complete_card_reward_view.prefab";

    /// <summary>
    /// On the 900-wide panels of the start and end views, a width of 720 leaves 90 units free on
    /// either side.
    /// </summary>
    private static readonly Vector2 BANNER_SIZE = new(720, 396);

    /// <summary>The event's name, its banner, a line of welcome, the countdown and a start button.</summary>
    public static SceneObject BuildStartView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<EventStartView>(scene, "prefab_event_start_view", new Vector2(900, 1240));
        view.title = PopUpKit.Title(scene, panel, 530, "UI_EVENT_WIN_TITLE");
        // Title is called with a text code, but this heading is to show the event's name. Both the
        // code and the content are therefore cleared, and the heading stays blank until the view
        // writes to it. The lookup relies on PopUpKit.Title putting an I18NText on the same object
        // as the label; without one this line throws.
        view.title.GameObject.GetComponent<I18NText>()!.i18nCode = string.Empty;
        view.title.Content = string.Empty;
        view.close = PopUpKit.CloseButton(scene, panel, new Vector2(360, 530));
        view.gapLine = PopUpKit.GapLine(scene, panel, 455, 780).GameObject;
        view.endImage = Banner(scene, panel, 220);
        view.desc1 = Body(scene, panel, "Desc1", -60, "UI_EVENT_START_DES", EventLook.WARM_TEXT_COLOR);
        var ends = Body(scene, panel, "EndsIn", -190, "UI_EVENT_ENDS_IN", Palette.BodyInk(AssetLoader.DarkMode));
        // Body makes nodes 120 high, which is too tall for this caption. Cut to 60 and centred on
        // -190 it ends at -220, just above the timer, whose 70 units around -260 begin at -225; at
        // 120 high it would reach down to -250 and overlap the countdown.
        ends.Transform.SizeDelta = new Vector2(760, 60);
        var timer = UIBuild.Node(scene, "Timer", panel, new Vector2(600, 70), new Vector2(0, -260));
        // Starts blank; the remaining time has to be written through view.timerText.
        view.timerText = UIBuild.Label(timer, string.Empty, 52, Palette.TitleInk(AssetLoader.DarkMode));
        view.startBtn = PopUpKit.PillButton(scene, panel, "Start", "tex_green", new Vector2(560, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -450), "UI_DAILY_PLAY", "tex_icon_play");
        return root;
    }

    /// <summary>The ended event's banner, two lines and OK.</summary>
    public static SceneObject BuildEndView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<EventEndView>(scene, "prefab_event_end_view", new Vector2(900, 1120));
        // The result is not kept because this heading is fixed, unlike the start view's title,
        // which the view gets to fill in.
        PopUpKit.Title(scene, panel, 470, "UI_EVENT_END_TITLE");
        view.gapLine = PopUpKit.GapLine(scene, panel, 395, 780).GameObject;
        view.endImage = Banner(scene, panel, 160);
        view.desc1 = Body(scene, panel, "Desc1", -120, "UI_EVENT_END_DES", EventLook.WARM_TEXT_COLOR);
        view.desc2 = Body(scene, panel, "Desc2", -240, "UI_AWARDS_EMPTY", ConstDefine.DARKMODE_FONT_COLOR.ToColor());
        view.okBtn = PopUpKit.PillButton(scene, panel, "Ok", "tex_green", new Vector2(480, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -420), "UI_COMMON_OK");
        return root;
    }

    /// <summary>
    /// Asks whether to continue a game already begun or to restart it. The question itself is fixed
    /// text, so the view receives only the close button, the gap line and the two answers.
    /// </summary>
    public static SceneObject BuildConfirmView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<EventConfirmView>(scene, "prefab_event_confirm_view", new Vector2(880, 660));
        PopUpKit.Title(scene, panel, 230, "UI_COMMON_CONTINUE");
        view.close = PopUpKit.CloseButton(scene, panel, new Vector2(350, 230));
        view.gapLine = PopUpKit.GapLine(scene, panel, 155, 760).GameObject;
        Body(scene, panel, "Desc", 20, "UI_EVENT_CONTINUE_DES", Palette.BodyInk(AssetLoader.DarkMode));
        // The two answers share one row: 350 wide and centred on -195 and 195, they cover -370 to
        // -20 and 20 to 370. That leaves a gap of 40 between them and 70 to each edge of the
        // 880-wide panel, so wider buttons need new offsets too.
        view.restart = PopUpKit.PillButton(scene, panel, "Restart", "tex_green_blue", new Vector2(350, PopUpKit.BUTTON_HEIGHT), new Vector2(-195, -200), "UI_COMMON_RESTART");
        view.goOn = PopUpKit.PillButton(scene, panel, "GoOn", "tex_green", new Vector2(350, PopUpKit.BUTTON_HEIGHT), new Vector2(195, -200), "UI_COMMON_CONTINUE");
        return root;
    }

    /// <summary>How far the player got, the video revive with its extra rows, and the replay.</summary>
    public static SceneObject BuildLoseView(GameScene scene)
    {
        // The skin is read once, and the text colours below are fixed from it while the dialog is
        // being built.
        var dark = AssetLoader.DarkMode;
        var (root, view, panel) = PopUpKit.PopUp<EventGameLoseView>(scene, "prefab_event_game_lose_view", new Vector2(900, 1000));
        PopUpKit.Title(scene, panel, 400, "UI_DAILY_FAILED_TITLE");
        view.closeBtn = PopUpKit.CloseButton(scene, panel, new Vector2(360, 400));
        view.gapLine = PopUpKit.GapLine(scene, panel, 325, 780).GameObject;
        view.completedText = Body(scene, panel, "Completed", 220, "UI_DAILY_FAILED_DES1", Palette.BodyInk(dark));
        // Only the code is cleared here, not the content as in the start view. The label keeps the
        // translated text Body gave it until the view replaces it, and its I18NText no longer
        // names a text of its own.
        view.completedText.GameObject.GetComponent<I18NText>()!.i18nCode = string.Empty;
        view.completedSubText = Body(scene, panel, "CompletedSub", 90, "UI_EVENT_LOSE_DES", Palette.BodyInk(dark));
        var sign = UIBuild.Node(scene, "AddSign", panel, new Vector2(120, 120), new Vector2(-60, -60));
        UIBuild.Image(sign, "tex_btn_add", PopUpKit.ATLAS_GAME_UI, Color.White).RaycastTarget = false;
        view.addSign = sign;
        var add = UIBuild.Node(scene, "AddNum", panel, new Vector2(160, 100), new Vector2(70, -60));
        // The number comes from the view's own constant, so the label follows when REVIVE_ADDS
        // changes. Invariant culture keeps the formatting independent of the device's language.
        view.addNumText = UIBuild.Label(add, "x" + EventGameLoseView.REVIVE_ADDS.ToString(System.Globalization.CultureInfo.InvariantCulture), 72, dark ? EventLook.WARM_TEXT_COLOR : EventGameLoseView.LIGHT_ADD_COLOR);
        view.reviveBtn = PopUpKit.PillButton(scene, panel, "Revive", "tex_green", new Vector2(620, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -230), "UI_COMMON_WATCH_VIDEO", "tex_icon_video");
        view.restartBtn = PopUpKit.PillButton(scene, panel, "Restart", "tex_green_blue", new Vector2(620, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -385), "UI_DAILY_TRY_AGAIN");
        return root;
    }

    /// <summary>The completed card's picture, the reward line and the collect button.</summary>
    public static SceneObject BuildRewardView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<CompleteCardRewardView>(scene, "prefab_complete_card_reward_view", new Vector2(920, 1300));
        PopUpKit.Title(scene, panel, 560, "UI_EVENT_CARD_UNLOCKED");
        var picture = UIBuild.Node(scene, "CardImage", panel, new Vector2(720, 720), new Vector2(0, 120));
        // Built without a sprite, because the picture depends on which card was completed; the
        // view supplies it through cardImage. The cast gives the null a type, so the overload
        // taking a sprite name is chosen.
        view.cardImage = UIBuild.Image(picture, (string?)null, null, Color.White);
        view.cardImage.RaycastTarget = false;
        Body(scene, panel, "Desc", -330, "UI_EVENT_CARD_REWARD_DES", Palette.BodyInk(AssetLoader.DarkMode));
        view.collectBtn = PopUpKit.PillButton(scene, panel, "Collect", "tex_green", new Vector2(560, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -500), "UI_COMMON_CLAIM", "tex_icon_hint");
        return root;
    }

    /// <summary>
    /// Makes an empty picture node of the banner size at the given height. The caller stores the
    /// returned image in its view so that a sprite can be set later; taps go through it, since it
    /// is not a raycast target.
    /// </summary>
    internal static Image Banner(GameScene scene, SceneObject panel, float y)
    {
        var node = UIBuild.Node(scene, "EndImage", panel, BANNER_SIZE, new Vector2(0, y));
        var image = UIBuild.Image(node, (string?)null, null, Color.White);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Makes a centred line of text, 760 wide, that wraps. The code is used twice: I18NText holds
    /// it on the node, and I18N.T translates it now for the label's first content. Callers rely on
    /// both components sharing one node, as BuildLoseView fetches the I18NText through the returned
    /// text.
    /// </summary>
    internal static Text Body(GameScene scene, SceneObject panel, string name, float y, string code, Color color)
    {
        var node = UIBuild.Node(scene, name, panel, new Vector2(760, 120), new Vector2(0, y));
        node.AddComponent<I18NText>().i18nCode = code;
        var text = UIBuild.Label(node, I18N.T(code), 46, color);
        text.WordWrap = true;
        return text;
    }
}
