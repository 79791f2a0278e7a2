/*
 * Links the board screen with the rest of the game in both directions. Notifications listed in
 * INTERESTS arrive in HandleNotification, which checks or casts the body and hands it to the view.
 * Taps bound in OnRegister reach the handlers at the end, which test the game state, spend an item
 * for undo and hint, and then raise a game event instead of changing the board themselves. The
 * state they test lives in GameManager and is read afresh at each tap.
 */
using BrennixGame;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The board screen's notifications and buttons.</summary>
public sealed class CoreGameViewMediator(CoreGameView view) : Mediator(NAME, view)
{
    public const string NAME = "CoreGameViewMediator";
    /// <summary>
    /// Seconds between a tap on add and CHECK_HINT_GUIDE, which comes back to this mediator and
    /// ends in TriggerHintGuide.
    /// </summary>
    public const float GUIDE_CHECK_AFTER_ADD = 2f;

    /// <summary>
    /// Keep this list in step with the switch in HandleNotification: each name here has one case
    /// there, and a new case also needs its name here to be announced as an interest.
    /// </summary>
    private static readonly string[] INTERESTS =
    [
        NotiName.UPDATE_SCROLL_STATE,
        NotiName.RELAYOUT_MATRIX,
        NotiName.ADD_NEW_ROW,
        NotiName.INIT_NEW_GAME,
        NotiName.UPDATE_SCORE_TEXT,
        NotiName.PLAY_SCORE_ANIM,
        NotiName.ENABLE_GAME_ZONE_SCROLL,
        NotiName.INIT_ROWS,
        NotiName.UPDATE_DIAGONAL_STAGE_STATE,
        NotiName.UPDATE_ITEM_INFO,
        NotiName.PLAY_ADD_BTN_ANIM,
        NotiName.SCROLL_GAMEZONE_BOTTOM,
        NotiName.SET_GAME_BOTTOM_VISIBLE,
        NotiName.RESET_SCORE_TEXT,
        NotiName.BREAK_RECORD,
        NotiName.REFRESH_GAME_UI_WHEN_RESTART,
        NotiName.CHECK_HINT_GUIDE,
        NotiName.REFRESH_BANNER,
    ];

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// True in either tutorial state. OnUndo refuses to act while it holds, whereas OnHint tests
    /// only HintGuideState, because a hint tap must still work there.
    /// </summary>
    private static bool InGuide => Game.GameState is GameState.AddGuideState or GameState.HintGuideState;

    public override IEnumerable<string> ListNotificationInterests() => INTERESTS;

    public override void OnRegister()
    {
        // The add button uses its own Click stream and needs no facade, so it is bound ahead of
        // the facade check and still works when that check ends the method early.
        view.addRows?.Click.Subscribe(_ => OnAddRows()).AddTo(view);
        if (Facade is not { } facade)
        {
            return;
        }
        view.undo.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => OnUndo()).AddTo(view);
        view.hint.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => OnHint()).AddTo(view);
        view.pause.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.ClosePauseView()).AddTo(view);
    }

    public override void HandleNotification(INotification notification)
    {
        var body = notification.Body;
        // A case with a type test drops a null or wrongly typed body silently, since there is no
        // default branch. The cases that use "as" still run and pass null on to the view.
        switch (notification.Name)
        {
            case NotiName.UPDATE_SCROLL_STATE when body is bool scroll && view.gameRect != null:
                view.gameRect.Vertical = scroll;
                break;
            case NotiName.RELAYOUT_MATRIX:
                view.RelayoutMatrix(body as SceneObject);
                break;
            case NotiName.ADD_NEW_ROW when body is int n:
                view.AddRows(n, false);
                break;
            case NotiName.INIT_NEW_GAME:
                view.InitGame();
                break;
            case NotiName.UPDATE_SCORE_TEXT:
                view.UpdateScore((body as ScorePos)?.score);
                break;
            case NotiName.PLAY_SCORE_ANIM when body is ScorePos pos:
                // The animation is placed 0.6 of a world unit below the position in the body; x
                // and z stay as sent.
                view.PlayClearScoreAnim(pos.pos - new System.Numerics.Vector3(0, 0.6f * ScoreItem.WORLD_UNIT, 0), pos.score);
                break;
            case NotiName.ENABLE_GAME_ZONE_SCROLL:
                view.UpdateScrollStateAfterAddRows();
                break;
            case NotiName.INIT_ROWS when body is int rows:
                view.InitRows(rows);
                break;
            case NotiName.UPDATE_DIAGONAL_STAGE_STATE:
                view.UpdateStageState();
                break;
            case NotiName.UPDATE_ITEM_INFO:
                view.UpdateToolData();
                break;
            case NotiName.PLAY_ADD_BTN_ANIM:
                view.PlayAddBtnShowAnim();
                break;
            case NotiName.SCROLL_GAMEZONE_BOTTOM:
                view.ScrollBottom();
                break;
            case NotiName.SET_GAME_BOTTOM_VISIBLE when body is bool visible:
                view.bottomTrans?.GameObject.SetActive(visible);
                break;
            case NotiName.RESET_SCORE_TEXT:
                view.ResetScore();
                break;
            case NotiName.BREAK_RECORD:
                view.ShowBreakRecord();
                break;
            case NotiName.REFRESH_GAME_UI_WHEN_RESTART:
                view.HandleGameType();
                break;
            case NotiName.CHECK_HINT_GUIDE:
                view.TriggerHintGuide();
                break;
            case NotiName.REFRESH_BANNER:
                view.RefreahBanner();
                break;
        }
    }

    // Once the stage or game is decided the help buttons neither act nor offer items.
    private void OnAddRows()
    {
        if (Game.IsDecided)
        {
            return;
        }
        // Counted before the event goes out, so whoever handles AddRows already sees this use
        // included.
        Game.SingleUseData.addTimes++;
        SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_ADD);
        EventManager.Send(new GameEvents.AddRows());
        view.UpdateScrollStateAfterAddRows();
        if (InGuide)
        {
            view.StopHintHandAnim();
            view.StopAddHandAnim();
        }
        // Not bound to the screen: the check runs even if the board was left meanwhile.
        view.Host.Streams.After(GUIDE_CHECK_AFTER_ADD, () => SendNotification(NotiName.CHECK_HINT_GUIDE));
    }

    private void OnUndo()
    {
        // UseItem stands last because it spends the item: in a guide or after the game is decided,
        // the earlier tests stop the chain and the undo is kept.
        if (InGuide || Game.IsDecided || !ItemManager.Instance.UseItem(ItemType.Undo))
        {
            return;
        }
        EventManager.Send(new GameEvents.Undo());
        view.UpdateScrollStateAfterAddRows();
    }

    private void OnHint()
    {
        // While hinted cells are still present a second tap leaves here, before UseItem, so it
        // costs nothing.
        if (Game.IsDecided || Game.HasHintGrids())
        {
            return;
        }
        if (ItemManager.Instance.UseItem(ItemType.Hint))
        {
            EventManager.Send(new GameEvents.Hint());
        }
        // Outside the UseItem branch on purpose of flow: the guide hand stops even when no hint
        // could be spent.
        if (Game.GameState == GameState.HintGuideState)
        {
            view.StopHintHandAnim();
        }
    }
}
