/*
 * Runs the map of the current event, where page p shows card p. OnInit fills the card items and
 * pages to the current card. OnRefresh then branches on its arguments: a return from a win refills
 * and unlocks the played card, while a plain opening goes to the current card and catches up on a
 * celebration that was cut short. The paging view reports to OnIndexChanged, which sets the play
 * label, the progress and the cells of the page shown. Progress and the current card are read from
 * CardMapManager and EventActivityManager at each redraw, not kept here.
 */
using Ninefold.Shell;
using System.Globalization;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The event map: the current event's cards as pages, each with its level cells. A cell is chosen by a tap or by the
/// default selection and played with the play button; after a won level the map unlocks the cell and celebrates a
/// completed card (the sequence is in the other half of this class).
/// </summary>
public sealed partial class LevelView : UIWindowBase
{
    public const float PAGE_SNAP_SECONDS = 0.02f;
    public const double DEFAULT_SELECT_SECONDS = 0.15;

    public static readonly Color DARK_TITLE_COLOR = Palette.LEMON;
    public static readonly Color LIGHT_CLOSE_COLOR = Palette.DENIM;

    public PageView? pageView;
    public List<CardItem> cardItems = [];
    public Button? playBtn;
    public Text? playBtnText;
    public Button? close;
    public Text? progress;
    public ParticleBurst? winEffect;
    public Image? bg;
    public Text? titleText;
    public Text? timerText;

    private int mPageCount = 10;
    /// <summary>
    /// Set once OnInit has filled the cards; until then UpdateCurrentItem does nothing.
    /// </summary>
    private bool mIsInitLoopList;
    private IDisposable? mTimer;

    public override void OnInit()
    {
        if (pageView != null)
        {
            // Attached before InitPageView, so a page change raised during set-up already has its
            // handler.
            pageView.OnPageChanged = OnIndexChanged;
            pageView.InitPageView();
        }
        // Needed before the loop, because OnGetItemByIndex turns away pages at or above this
        // count.
        mPageCount = CardMapManager.Instance.GetMapCount();
        for (var p = 0; p < mPageCount && p < cardItems.Count; p++)
        {
            OnGetItemByIndex(cardItems[p], p);
        }
        // Must come after the loop, so masks are filled only on initialised cards, and before
        // UpdateCurrentItem, which checks it.
        mIsInitLoopList = true;
        pageView?.PageTo(CardMapManager.Instance.CurCardIndex, PAGE_SNAP_SECONDS);
        UpdateCurrentItem();
        // Collected last, so images present once the cards are filled take part in the skin's
        // atlas swap.
        allImages = UIBuild.AllImages(GameObject);
    }

    public override void OnRefresh(params object?[] args)
    {
        base.OnRefresh(args);
        var param = EventActivityManager.Instance.CurEventParam;
        if (titleText != null && param != null)
        {
            titleText.Content = I18N.T(param.eventDisplayName);
        }
        // Arguments other than the win marker match neither branch and get only the shared steps
        // at the end.
        if (args.Length > 0 && args[0] as string == EventLook.FROM_WIN)
        {
            UpdateCardMask();
            PlayUnlockCorner();
        }
        else if (args.Length == 0)
        {
            if (mIsInitLoopList)
            {
                pageView?.PageTo(CardMapManager.Instance.CurCardIndex, PAGE_SNAP_SECONDS);
                UpdateCurrentItem();
            }
            // The two -1 values ask for the current card and its own completed count.
            UpdateProgressText(-1, -1);
            CompleteCardCutShort();
        }
        UpdateEventTimer();
        UpdatePlayBtnVisible();
        // The 0.15 second wait is longer than the 0.02 second page snap, so the default cell is
        // chosen after the page has moved.
        Delay((float)DEFAULT_SELECT_SECONDS, DefaultSelectItem);
        GameAdsManager.Instance.HideBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void OnBackPressed() => CloseLevelView();

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (bg != null)
        {
            bg.Color = (dark ? ConstDefine.NORMAL_COLOR : ConstDefine.NORMAL_COLOR_W).ToColor();
        }
        if (titleText != null)
        {
            titleText.Color = dark ? DARK_TITLE_COLOR : Color.Black;
        }
        var plain = dark ? Color.White : Color.Black;
        if (timerText != null)
        {
            timerText.Color = plain;
        }
        if (progress != null)
        {
            progress.Color = plain;
        }
        if (close?.GameObject.GetComponent<Image>() is { } closeImage)
        {
            closeImage.Color = dark ? Color.White : LIGHT_CLOSE_COLOR;
        }
        UIHelper.ChangeImages(dark ? EventLook.ATLAS_HOMEPAGE : EventLook.ATLAS_COMMON_W, allImages);
        // The light skin tints the disc blue; the skin's own blue cross would vanish on it.
        if (!dark && close?.GameObject.FindChild("Icon")?.GetComponent<Image>() is { } cross)
        {
            // If the sprite cannot be loaded, the cross keeps the one it has.
            cross.Sprite = AssetLoader.LoadSprite("tex_icon_close", Res.ATLAS_COMMON) ?? cross.Sprite;
        }
    }

    /// <summary>The page the paging view shows, or the current card before it has snapped anywhere.</summary>
    public int ShownPage => pageView is { currentPageIndex: >= 0 } view ? view.currentPageIndex : CardMapManager.Instance.CurCardIndex;

    /// <summary>
    /// Initialises the item only when the page is in range and the map knows the card's side;
    /// otherwise the item stays as it was.
    /// </summary>
    public void OnGetItemByIndex(CardItem item, int p)
    {
        var map = CardMapManager.Instance.mapLevelDict;
        if (p >= 0 && p < mPageCount && map != null && map.TryGetValue(p, out var side))
        {
            item.InitCard(side, p);
            UpdatePlayBtnVisible();
        }
    }

    public void OnIndexChanged(int index)
    {
        // Also guards UpdateItemByIndex, which indexes cardItems without a check of its own.
        if (index < 0 || index >= cardItems.Count)
        {
            return;
        }
        // Label and progress are put back first, because a later card's page changes both and the
        // player may have paged back from one.
        SetPlayLabel("UI_DAILY_PLAY");
        progress?.GameObject.SetActive(true);
        var cards = CardMapManager.Instance;
        var current = cards.CurCardIndex;
        var n = cards.GetCardGridNum(index);
        // Earlier cards count as full, such as 9/9 for nine cells. The current card shows its real
        // count, and later cards hide the progress.
        if (index < current)
        {
            SetProgress(n, n);
        }
        else if (index == current)
        {
            UpdateProgressText(-1, -1);
        }
        else
        {
            SetProgress(0, n);
            progress?.GameObject.SetActive(false);
            // On a later card the play button only pages back to the current card, see
            // PlayBtnCallback, so it gets another label.
            SetPlayLabel("UI_EVENT_PLAY_PREVIOUS");
        }
        UpdateItemByIndex(index);
    }

    /// <summary>
    /// A negative argument asks for a default. The card is settled first because the count depends
    /// on it: (-1, -1) with 4 of 9 cells done on the current card writes 4/9.
    /// </summary>
    public void UpdateProgressText(int curNum, int cardIndex)
    {
        if (cardIndex < 0)
        {
            cardIndex = CardMapManager.Instance.CurCardIndex;
        }
        if (curNum < 0)
        {
            curNum = EventActivityManager.Instance.GetCompletedNumByCardIndex(cardIndex);
        }
        SetProgress(curNum, CardMapManager.Instance.GetCardGridNum(cardIndex));
    }

    public void UpdatePlayBtnVisible() => playBtn?.GameObject.SetActive(!EventActivityManager.Instance.IsAllCompleted());

    /// <summary>
    /// Clears the selection on each card, including those on pages out of view.
    /// </summary>
    public void CancelAllItemGridSelectState()
    {
        foreach (var item in cardItems)
        {
            item.CancelSelectGrids();
        }
    }

    /// <summary>
    /// Offers the next level to unlock to each card in turn and stops at the first that reports it
    /// selected a cell.
    /// </summary>
    public void DefaultSelectItem()
    {
        var level = EventActivityManager.Instance.GetNextUnlockLevel();
        foreach (var item in cardItems)
        {
            if (item.DefaultSelect(level))
            {
                return;
            }
        }
    }

    private void UpdateItemByIndex(int index)
    {
        var map = CardMapManager.Instance.mapLevelDict;
        if (map != null && map.TryGetValue(index, out var side))
        {
            cardItems[index].InitCard(side, index);
        }
        UpdatePlayBtnVisible();
        // Only the current card gets its mask filled here, after InitCard has set its cells up
        // again.
        if (index == CardMapManager.Instance.CurCardIndex)
        {
            cardItems[index].FillMaskGrid();
        }
    }

    private void UpdateCurrentItem()
    {
        var current = CardMapManager.Instance.CurCardIndex;
        if (current >= 0 && current < cardItems.Count && mIsInitLoopList)
        {
            cardItems[current].FillMaskGrid();
        }
    }

    private void UpdateCardMask()
    {
        // The card recorded when the level was entered, which need not be the current card.
        var card = GameManager.Instance.cardIndexWhenEnterLevel;
        pageView?.PageTo(card, PAGE_SNAP_SECONDS);
        if (card >= 0 && card < cardItems.Count)
        {
            cardItems[card].FillMaskGrid();
        }
    }

    private void UpdateEventTimer()
    {
        // The old countdown goes first, so repeated refreshes never stack timers and an ended
        // event leaves none running.
        mTimer?.Dispose();
        mTimer = null;
        var param = EventActivityManager.Instance.CurEventParam;
        if (param == null || TimeTool.IsOutEventEnd(param.endTimestamp) || timerText == null)
        {
            return;
        }
        var text = timerText;
        text.Content = TimeTool.GetTimerFromEventEnd(param.endTimestamp);
        mTimer = Host.Streams.Interval(TimeSpan.FromSeconds(1))
            .Subscribe(_ => text.Content = TimeTool.GetTimerFromEventEnd(param.endTimestamp)).AddTo(this);
    }

    private void SetPlayLabel(string code)
    {
        if (playBtnText != null)
        {
            playBtnText.Content = I18N.T(code);
        }
    }

    private void SetProgress(int done, int total)
    {
        if (progress != null)
        {
            progress.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, total);
        }
    }
}
