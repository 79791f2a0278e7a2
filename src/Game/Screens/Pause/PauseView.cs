/*
 * Runs the pause window from opening to leaving. OnOpen works out an offer key from the player's
 * stock, and that key picks the picture at once and the granted items later, when the mediator
 * passes on the video reward and calls GetRVReward. GoHome branches on the game type: progress
 * that must survive is saved before a screen change is tried, because a failed change leaves the
 * player on the same board. SkinUpdate sets this window's own colours and leaves the shared parts
 * to the base class.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The pause window over the board: continue, restart, home, and a rewarded video that grants items. The offer's
/// key and picture follow the stock at each opening; the grant arrives as "pause.rv.item.reward"
/// (<see cref="PauseViewMediator"/>).
/// </summary>
public sealed class PauseView : PanelWindowBase
{
    public const string REWARD_SOURCE = "pause_rv_reward";
    public const string HOME_PLACEMENT = "pause_back_to_home";

    public Button? continuePlay;
    public Button? home;
    public Button? again;
    public Button? watchRv;
    public Image? itemImage;
    public Image? itemNodeBg;
    public Text? content;

    /// <summary>
    /// Keys are two ItemType names joined by "_", scarcer item first. The lookup is by exact
    /// string, so both orders of a pair are listed with the same reward, and renaming an ItemType
    /// member would make its keys miss.
    /// </summary>
    private readonly Dictionary<string, List<(ItemType, ushort)>> mRewardDict = new(StringComparer.Ordinal)
    {
        ["Undo_Hint"] = [(ItemType.Undo, 2), (ItemType.Hint, 2)],
        ["Hint_Undo"] = [(ItemType.Undo, 2), (ItemType.Hint, 2)],
        ["Undo_Swap"] = [(ItemType.Undo, 2), (ItemType.Swap, 2)],
        ["Swap_Undo"] = [(ItemType.Undo, 2), (ItemType.Swap, 2)],
        ["Swap_Hint"] = [(ItemType.Swap, 1), (ItemType.Hint, 2)],
        ["Hint_Swap"] = [(ItemType.Swap, 1), (ItemType.Hint, 2)],
    };

    /// <summary>
    /// Used in place of mRewardDict while TimeTool.IsNewUser() is true at the moment of the grant.
    /// </summary>
    private readonly Dictionary<string, List<(ItemType, ushort)>> mNewUserRewardDict = new(StringComparer.Ordinal)
    {
        ["Undo_Hint"] = [(ItemType.Undo, 2), (ItemType.Hint, 2)],
        ["Hint_Undo"] = [(ItemType.Undo, 2), (ItemType.Hint, 2)],
    };

    private readonly Dictionary<string, string> mRewardImageDict = new(StringComparer.Ordinal)
    {
        ["Undo_Hint"] = "tex_rv_cion2.png",
        ["Hint_Undo"] = "tex_rv_cion2.png",
        ["Undo_Swap"] = "tex_rv_cion3.png",
        ["Swap_Undo"] = "tex_rv_cion3.png",
        ["Swap_Hint"] = "tex_rv_cion1.png",
        ["Hint_Swap"] = "tex_rv_cion1.png",
    };

    /// <summary>
    /// Not cleared on closing, so a reward that arrives late still finds the offer; the next OnOpen
    /// replaces it.
    /// </summary>
    private string mNeedShowKey = string.Empty;

    /// <summary>The offer of this opening, "" when none.</summary>
    public string NeedShowKey => mNeedShowKey;

    private static GameManager Game => GameManager.Instance;

    public override void OnOpen()
    {
        base.OnOpen();
        GameLogManager.Instance.SendPopupLog("ShowPaused");
        mNeedShowKey = string.Empty;
        ComputeItemShow();
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    public override void SkinUpdate()
    {
        bool dark = AssetLoader.DarkMode;
        if (content != null)
        {
            content.Color = Palette.BodyInk(dark);
        }

        if (itemNodeBg != null)
        {
            // A sprite that fails to load leaves the current one in place.
            itemNodeBg.Sprite = AssetLoader.LoadSprite(dark ? "tex_watch_rv.png" : "tex_extra_item_bg.png", UIHelper.GameUiAtlas) ?? itemNodeBg.Sprite;
        }

        base.SkinUpdate();
    }

    /// <summary>The offer: the scarcer of undo (per 4) and hint (per 2) first, undo first on a tie.</summary>
    public void ComputeItemShow()
    {
        var user = Game.User;
        // Integer division turns stock into whole portions, and a missing user counts as zero.
        // With 7 undos and 2 hints both give 1, a tie, so the key is "Undo_Hint"; with 8 undos and
        // 3 hints they give 2 and 1, so it is "Hint_Undo".
        int u = (user?.UndoItemNum ?? 0) / 4;
        int h = (user?.HintItemNum ?? 0) / 2;
        List<(ItemType Type, int Count)> items = [(ItemType.Undo, u), (ItemType.Hint, h)];
        // OrderBy is a stable sort, so on equal counts the list order above decides and undo stays
        // first.
        var ordered = items.OrderBy(i => i.Count).ToList();
        mNeedShowKey = ordered[0].Type + "_" + ordered[1].Type;
        if (itemImage != null && mRewardImageDict.TryGetValue(mNeedShowKey, out var sprite))
        {
            itemImage.Sprite = AssetLoader.LoadSprite(sprite, AssetLoader.DarkMode ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W) ?? itemImage.Sprite;
        }
    }

    /// <summary>The watched video's reward: the offer of this opening, through the reward popup, which may double it.</summary>
    public void GetRVReward()
    {
        var table = TimeTool.IsNewUser() ? mNewUserRewardDict : mRewardDict;
        // A key missing from the table shows no popup and grants nothing.
        if (table.TryGetValue(mNeedShowKey, out var items))
        {
            RewardPopup.Show(new RewardDataWrapper(items, true), REWARD_SOURCE);
        }
    }

    /// <summary>
    /// Leaves the game for the screen its type returns to. When that screen cannot be opened, the game is kept
    /// (saved as home saves it) and the player stays on the board.
    /// </summary>
    public void GoHome()
    {
        var manager = UIManager.Instance;
        switch (Game.GameType)
        {
            case GameType.Event:
                var param = EventActivityManager.Instance.CurEventParam;
                string target;
                // An event that has ended goes to the lobby without saving its progress. A running
                // one, or one with no parameters, is saved and returns to the level view.
                if (param != null && TimeTool.IsOutEventEnd(param.endTimestamp))
                {
                    target = BoardExit.HOME_PAGE_UI;
                }
                else
                {
                    EventActivityManager.Instance.SaveEventProgData(false);
                    target = BoardExit.LEVEL_VIEW;
                }

                LeaveFor(target);
                break;
            case GameType.Challenge:
                CalendarChallengeManager.Instance.Save(false);
                // The calendar is null when the window is not known, there is no manager or the
                // opening fails. The board and this window are closed from the callback passed to
                // the opening, not before it, so a failure still leaves the board there.
                var calendar = GameWindows.Exists(BoardExit.CALENDAR_CHALLENGE_VIEW)
                    ? manager?.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + BoardExit.CALENDAR_CHALLENGE_VIEW, true, (_, _) =>
                    {
                        manager.CloseUIWindow<CoreGameView>(false, null);
                        manager.CloseUIWindow(this, true, null);
                    })
                    : null;
                if (calendar == null)
                {
                    // Returning here skips the Reset below, which would otherwise wipe the game
                    // the player goes back to.
                    manager?.CloseUIWindow(this, true, null);
                    return;
                }

                calendar.Refresh();
                Game.Reset();
                GameAdsManager.Instance.ShowInterAds(HOME_PLACEMENT);
                break;
            case GameType.Normal:
                SaveManager.Instance.SaveGame();
                LeaveFor(BoardExit.HOME_PAGE_UI);
                break;
            default:
                Game.Reset();
                GameAdsManager.Instance.ShowInterAds(HOME_PLACEMENT);
                break;
        }
    }

    /// <summary>
    /// BoardExit.To reports failure with false; then just the pause window closes and the board
    /// stays as it was.
    /// </summary>
    private void LeaveFor(string target)
    {
        if (!BoardExit.To(target, this, true, HOME_PLACEMENT))
        {
            UIManager.Instance?.CloseUIWindow(this, true, null);
        }
    }
}
