/*
 * Runs the board window's life cycle: it captures the layout once, opens a fresh or saved board,
 * keeps the play clock and refreshes the header and badges. OnInit stores the GameManager and the
 * design positions that the other methods rely on. OnOpen then picks the header, sizes the play
 * area, and hands over to OpenNormalGame or OpenPlayedGame, which either restore a save or fall
 * back to InitGame. The score, stage and tool displays are refreshed last, from the state that
 * opening left in the GameManager and its user.
 */
using System.Globalization;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Streams;
using Ninefold.Shell;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The board screen of every game: header, play area of pooled rows, the four buttons and their badges. It lays
/// the board out for the window's height, builds or restores the board on open, rolls and credits the score,
/// runs the play clock and turns the buttons into engine commands (bound by <see cref="CoreGameViewMediator"/>).
/// </summary>
public sealed partial class CoreGameView : UIWindowBase
{
    public const string PAUSE_VIEW = "Brennix.UI.PauseView";

    /// <summary>
    /// The references from here on may be null; the code tests each before use, so a layout without
    /// a piece just skips that step.
    /// </summary>
    public SceneObject? hintBubble;
    public RectTransform? hintHand;
    public RectTransform? addHand;
    public Text? hintTipsText;
    public Text? stageNameText;
    public Text? stageNumText;
    public Text? bestNameText;
    public Text? bestNumText;
    public Text? eventStageNameText;
    public Text? eventStageNumText;
    public Text? eventNameText;
    public Text? eventNumText;
    /// <summary>
    /// PlaceScore centres the score between this marker and the bottom marker of the current game
    /// type; without it the score is not moved.
    /// </summary>
    public RectTransform? topBoundFlag;
    public RectTransform? bottomBoundFlag;
    public RectTransform? normalBottomBoundFlag;
    /// <summary>
    /// HandleGameType shows one of these two headers and hides the other.
    /// </summary>
    public SceneObject? normalNode;
    public SceneObject? eventNode;
    public RectTransform? normalScoreNode;
    public Text? bestScore;
    public Text? eventStageText;
    public Text? eventTarget;
    public Text? eventScoreText;
    public ScrollView? gameRect;
    public RectTransform? gameRectTrans;
    public RectTransform? bottomTrans;
    /// <summary>
    /// The bottom bar is centred between this and the play area when the area has its fixed height.
    /// </summary>
    public RectTransform? bannerRefTrans;
    public SceneObject? itemNode;
    public Button? addRows;
    public Button? pause;
    public Button? undo;
    public Button? hint;
    public Text? stageText;
    public Image? addRowsDisable;
    public Animator? addBtnAnim;
    public RectTransform? addNumBg;
    public RectTransform? undoNumBg;
    public RectTransform? hintNumBg;
    /// <summary>
    /// The plus badges: each shows only while its stock is zero, in place of the count badge.
    /// </summary>
    public RectTransform? undoAddBg;
    public RectTransform? hintAddBg;
    public Text? addNumText;
    public Text? undoNumText;
    public Text? hintNumText;
    public Text? scoreText;
    public SceneObject? breakRecordFlag;
    /// <summary>
    /// The endless hand pulses of the guide, kept so that they can be killed before a new pulse
    /// starts or when the step ends.
    /// </summary>
    public Sequence? addHandSeq;
    public Sequence? hintHandSeq;

    /// <summary>
    /// Set in OnInit and used without a null test elsewhere, so nothing that touches the game may
    /// run before OnInit.
    /// </summary>
    private GameManager mGameMgr = null!;

    // A static seam made by a field initialiser, not a static constructor, lets the background compile take this class ahead.
    private static readonly Seam<IBannerAds> mBanner = Seam<IBannerAds>.Static("CoreGameView.Banner");

    /// <summary>The banner the screen shows or hides.</summary>
    public static IBannerAds Banner
    {
        get => mBanner.Value;
        set => mBanner.Value = value;
    }
    /// <summary>
    /// Positions as designed, read once in OnInit. Skin offsets and header centring are computed
    /// from these and not from the current position, so applying them again does not drift.
    /// </summary>
    private Vector2 mAddNumBgOriPos;
    private Vector2 mUndoOriPos;
    private Vector2 mHintOriPos;
    private Vector2 mHeaderOriPos;

    private static Color Rgba(Vector4 c) => new(c.X, c.Y, c.Z, c.W);

    /// <summary>
    /// Groups digits in the player's culture, 12345 becoming "12,345" in US English. Stage numbers
    /// and item counts use the invariant culture instead.
    /// </summary>
    private static string N0(int value) => value.ToString("N0", CultureInfo.CurrentCulture);

    public override void OnInit()
    {
        mGameMgr = GameManager.Instance;
        mAddNumBgOriPos = addNumBg?.AnchoredPosition ?? Vector2.Zero;
        mUndoOriPos = undoNumBg?.AnchoredPosition ?? Vector2.Zero;
        mHintOriPos = hintNumBg?.AnchoredPosition ?? Vector2.Zero;
        mHeaderOriPos = topRectTrans?.AnchoredPosition ?? Vector2.Zero;
        // SkinUpdate swaps the sprites of this list; board cells are reskinned separately, through
        // their own SkinUpdate.
        allImages = UIBuild.AllImages(GameObject);
        // The clamp acts only during a drag, so the tweens of ScrollBottom can move the view
        // freely. The subscription is tied to this window's lifetime.
        gameRect?.ValueChanged.Subscribe(ClampWhileDragging).AddTo(this);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Guide leftovers from an earlier game are hidden before the board is built.
        hintBubble?.SetActive(false);
        hintHand?.GameObject.SetActive(false);
        addHand?.GameObject.SetActive(false);
        itemNode?.SetActive(true);
        HandleGameType();
        switch (mGameMgr.GameType)
        {
            case GameType.Normal:
                // Has to come before the board is opened: it sets InitGridRows, from which
                // InitGame builds its rows.
                HandleClassicGameZone();
                OpenNormalGame();
                break;
            case GameType.Challenge:
                HandleClassicGameZone();
                OpenPlayedGame(mGameMgr.Records?.GetChallengeRecord(), mGameMgr.FillLoadedChallengeGame);
                break;
            case GameType.Event:
                HandleClassicGameZone();
                OpenPlayedGame(mGameMgr.Records?.GetEventRecord(), mGameMgr.FillLoadedEventGame);
                break;
        }
        // Without points this stops any roll and shows the pending score at once, so it follows
        // the restore. It also sets the value from which the next roll starts.
        UpdateScore(null);
        UpdateModeState();
        UpdateStageState();
        UpdateToolData();
        RefreahBanner();
    }

    /// <summary>Leaving the board: its rolls stop; credits on their way are the engine's to keep or cancel.</summary>
    public override void OnClose() => StopScoreRolls();

    /// <summary>The back key pauses, as the pause button does; it never closes the board under the player.</summary>
    public override void OnBackPressed() => ClosePauseView();

    protected override void Update()
    {
        // The clock stands still while the pause window exists, even if the game still counts as
        // playing.
        if (mGameMgr.IsPlaying && UIManager.Instance?.GetUI(PAUSE_VIEW) == null)
        {
            mGameMgr.GameTime += Host.Time.DeltaTime;
        }
    }

    /// <summary>Opens the pause window, then keeps the run's history (Normal) or the day (Challenge).</summary>
    public void ClosePauseView()
    {
        UIManager.Instance?.OpenUIWindow(PAUSE_VIEW, true, null);
        switch (mGameMgr.GameType)
        {
            case GameType.Normal:
                UndoManager.Instance.Save();
                break;
            case GameType.Challenge:
                mGameMgr.Records?.SaveChallenge(false);
                break;
        }
    }

    /// <summary>The header of the game type: a normal run's stage, score and best, or a played level's stage, target and score.</summary>
    public void HandleGameType()
    {
        switch (mGameMgr.GameType)
        {
            case GameType.Normal:
                normalNode?.SetActive(true);
                eventNode?.SetActive(false);
                int best = BestScore;
                // With no best yet, the whole parent of the number is hidden, not just its text.
                bestScore?.Transform.Parent?.GameObject.SetActive(best > 0);
                if (best > 0 && bestScore != null)
                {
                    bestScore.Content = N0(best);
                }
                break;
            case GameType.Challenge:
            case GameType.Event:
                normalNode?.SetActive(false);
                eventNode?.SetActive(true);
                break;
            default:
                // An unknown type is only logged; both headers stay as they were.
                LogManager.LogError("游戏类型出错!");
                break;
        }
    }

    public void UpdateModeState()
    {
        stageText?.GameObject.SetActive(true);
        addNumBg?.GameObject.SetActive(true);
    }

    public void UpdateStageState()
    {
        // Challenge and Event share the played level's header, so their stage number goes to its
        // text.
        var text = mGameMgr.GameType is GameType.Challenge or GameType.Event ? eventStageText : stageText;
        if (text != null)
        {
            text.Content = mGameMgr.Stage.ToString(CultureInfo.InvariantCulture);
        }
        int adds = mGameMgr.LeftAddTimes;
        bool canAdd = adds > 0;
        // At zero the old number stays in the text, unseen, because the button gives way to its
        // disabled image below.
        if (canAdd && addNumText != null)
        {
            addNumText.Content = adds.ToString(CultureInfo.InvariantCulture);
            UpdateToolNumberRect(adds, addNumBg);
        }
        addRows?.GameObject.SetActive(canAdd);
        addRowsDisable?.GameObject.SetActive(!canAdd);
    }

    /// <summary>The undo and hint badges: the stock, or a plus when there is none.</summary>
    public void UpdateToolData()
    {
        // Without a user both stocks count as zero, so both plus badges show.
        var user = mGameMgr.User;
        UpdateToolBadge(user?.UndoItemNum ?? 0, undoNumBg, undoNumText, undoAddBg);
        UpdateToolBadge(user?.HintItemNum ?? 0, hintNumBg, hintNumText, hintAddBg);
    }

    public static void UpdateToolNumberRect(int count, RectTransform? badge)
    {
        if (badge != null)
        {
            // Three digits need the wider badge: 99 keeps the 49 by 49 square, 100 gets 75 by 49.
            badge.SizeDelta = count >= 100 ? new Vector2(75, 49) : new Vector2(49, 49);
        }
    }

    public void RefreahBanner()
    {
        // A hidden board leaves the banner alone, so it cannot change it under another screen.
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        // Tablets always get the banner, other devices only when the ratio is above 1.91. A
        // missing CustomParam counts as ratio 0, which hides it on a phone.
        if (Banner.IsTablet || (double)(CustomParam.Instance?.screenRatio ?? 0) > 1.91)
        {
            Banner.ShowBanner();
        }
        else
        {
            Banner.HideBanner();
        }
    }

    public override void NotchScreenAdpater()
    {
        var param = CustomParam.Instance;
        if (param is not { isNotchScreen: true })
        {
            return;
        }
        var device = Host.Device;
        // The strip above the safe area, whose Y is counted from the bottom: a 2400 high screen
        // with a safe area of 2240 from Y 60 gives t = 100, and the tops below move down by 100.
        var t = device.ScreenHeight - (device.SafeArea.Height + device.SafeArea.Y);
        if (topRectTrans != null)
        {
            topRectTrans.OffsetMax = new Vector2(0, -t);
        }
        if (midRectTrans != null)
        {
            midRectTrans.OffsetMax = new Vector2(0, -t);
        }
    }

    /// <summary>
    /// The best is read from the Diagonal statistics whatever mode is being played; 0 stands for no
    /// statistics or no score.
    /// </summary>
    private int BestScore => mGameMgr.Statistics?.GetMaxScoreByMode(GameMode.Diagonal) ?? 0;

    private static void UpdateToolBadge(int count, RectTransform? countBadge, Text? countText, RectTransform? plusBadge)
    {
        bool has = count != 0;
        plusBadge?.GameObject.SetActive(!has);
        countBadge?.GameObject.SetActive(has);
        if (has && countText != null)
        {
            countText.Content = count.ToString(CultureInfo.InvariantCulture);
            UpdateToolNumberRect(count, countBadge);
        }
    }

    /// <summary>
    /// Three ways in, tried in order: a valid saved grid is restored whole; a saved stage without a
    /// usable grid restores the rest and moves on to a stage start or its owed box; otherwise a new
    /// game begins.
    /// </summary>
    private void OpenNormalGame()
    {
        var save = SaveManager.Instance;
        if (save.IsGridsValid(mGameMgr.GameMode))
        {
            mGameMgr.FillHasLoadedGame();
            // Compares the run's score with the best, so it must follow the fill that loads the
            // run.
            ShowBadgeOnRestore();
        }
        else if (save.GetSavedStage(mGameMgr.GameMode) >= 1)
        {
            mGameMgr.FillHasLoadedGameExceptGridsData();
            ShowBadgeOnRestore();
            // A run that went down before its stage's box opened gets the box first.
            if (DiagonalStageView.IsBoxOwed(mGameMgr.Stage))
            {
                mGameMgr.ShowClearedStage();
            }
            else
            {
                EventManager.Send(new GameEvents.DiagonalStartNextStage());
            }
        }
        else
        {
            // InitGame logs the start for every mode except Diagonal, so this logs the one it
            // leaves out and each new game is logged once.
            if (mGameMgr.GameMode == GameMode.Diagonal)
            {
                mGameMgr.Analytics.SendStartNewGameLog(mGameMgr.GameMode);
            }
            InitGame();
        }
    }

    // A restored run above the best shows the badge even when the best is still 0.
    private void ShowBadgeOnRestore()
    {
        bool above = mGameMgr.Score > BestScore;
        breakRecordFlag?.SetActive(above);
        if (above)
        {
            mGameMgr.SingleUseData.isBreak = true;
        }
    }

    /// <summary>
    /// Shared by Challenge and Event; restore is the engine call that fills the board from the
    /// given record.
    /// </summary>
    private void OpenPlayedGame(IPlayedRecord? record, Action<IPlayedRecord?> restore)
    {
        // A record that has earned nothing counts as unplayed and gets a fresh board.
        if (record == null || record.EarnScore < 1)
        {
            InitGame();
        }
        else
        {
            restore(record);
        }
        if (eventTarget != null)
        {
            // Runs on both paths, so a record with no score yet still shows its target; with no
            // record the target reads 0.
            eventTarget.Content = N0(record?.TargetScore ?? 0);
        }
    }
}
