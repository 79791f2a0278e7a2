/*
 * Builds and maintains the level cells lying over one event card. InitCard sets the picture and
 * compares the page with the current card, then either returns the cells to the pool or has
 * FillMaskGrid take a new set. The cells in mCardMaskList are shared by the selection methods and
 * by PlayUnlockMask, which uses their count to know which levels belong to the card. Completed
 * cells stay in that list although they are hidden.
 */
using Morvish.Scripts;
using Ninefold.Shell;
using System.Numerics;
using Brennix.Pool;
using BrennixGame;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>One card page of the event map: the card picture with a square grid of level cells over it.</summary>
public sealed class CardItem : Component
{
    /// <summary>
    /// Shifts the whole grid right and down; it is not subtracted from the cell size.
    /// </summary>
    private const float CELL_MARGIN = 2;
    private const double PROGRESS_DELAY_SECONDS = 0.1;

    public Image? cardImage;
    public Image? comingsoon;
    public Image? lockIcon;
    public Text? lockText;
    /// <summary>
    /// Key into mapStartLevel for the card's first level. InitCard does not set it from pageIndex,
    /// so it has to be right before that call.
    /// </summary>
    public int index;

    private int mDivideNum = 3;
    private readonly List<CardMask> mCardMaskList = [];

    public IReadOnlyList<CardMask> CardMasks => mCardMaskList;

    /// <summary>Cards before the current one show their whole picture; the current one and later ones their cells.</summary>
    public void InitCard(int divideNum, int pageIndex)
    {
        var picture = UIHelper.GetEventCardImage(EventActivityManager.Instance.GetCardName(pageIndex));
        // With no picture found, the sprite already on the card stays.
        if (picture != null && cardImage != null)
        {
            cardImage.Sprite = picture;
        }
        // Cleared for every page first, so a card shown earlier as not reached loses its lock;
        // only later pages turn it on again below.
        SetNotReached(false);
        mDivideNum = divideNum;
        var current = CardMapManager.Instance.CurCardIndex;
        if (pageIndex < current)
        {
            RecycleCardMasks();
            return;
        }
        FillMaskGrid();
        if (pageIndex > current)
        {
            ShowUnCompleteCard();
        }
    }

    public void FillMaskGrid()
    {
        // Old cells go back first, otherwise a second fill would stack a new grid on the previous
        // one.
        RecycleCardMasks();
        if (cardImage == null || PoolManager.Instance is not { } pool)
        {
            return;
        }
        var first = CardMapManager.Instance.mapStartLevel?.GetValueOrDefault(index) ?? 0;
        var s = (float)ConstDefine.CARD_SIZE / mDivideNum;
        for (var i = 0; i < mDivideNum; i++)
        {
            for (var j = 0; j < mDivideNum; j++)
            {
                var obj = pool.Take(Res.PREFAB_CARD_MASK, 1);
                var mask = obj?.GetComponent<CardMask>();
                if (obj == null || mask == null)
                {
                    continue;
                }
                obj.SetParent(cardImage.GameObject);
                obj.Transform.LocalScale = Vector3.One;
                obj.Transform.LocalPosition = Vector3.Zero;
                obj.Transform.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
                // Order matters: Reset clears what the pooled cell kept from its last use, and
                // InitMask comes after it because it may hide the cell again for a completed
                // level.
                mask.Reset();
                mask.Resize(s, s);
                // Levels run row by row: with first 9 and 3 cells per side, row 1, column 2 is
                // level 9 + 3 + 2 = 14.
                mask.InitMask(first + i * mDivideNum + j);
                // Anchored to the top left corner, so y is negative going down. With s = 100, row
                // 1, column 2 lands at (252, -152).
                obj.Transform.AnchoredPosition = new Vector2(s / 2 + s * j + CELL_MARGIN, -(s / 2 + s * i + CELL_MARGIN));
                mCardMaskList.Add(mask);
            }
        }
    }

    public void RecycleCardMasks()
    {
        var pool = PoolManager.Instance;
        foreach (var mask in mCardMaskList)
        {
            // A destroyed cell must not re-enter the pool; it is just dropped when the list is
            // cleared.
            if (!mask.IsDestroyed)
            {
                pool?.Return(Res.PREFAB_CARD_MASK, mask.GameObject);
            }
        }
        mCardMaskList.Clear();
    }

    public void ShowUnCompleteCard() => SetNotReached(true);

    public void CancelSelectGrids()
    {
        foreach (var mask in mCardMaskList)
        {
            mask.UnSelectGrid();
        }
    }

    /// <summary>Selects the cell of the level when this card holds it.</summary>
    public bool DefaultSelect(int level)
    {
        foreach (var mask in mCardMaskList)
        {
            // A completed level's cell is inactive, so it is passed over and the result is false.
            if (mask.Level == level && mask.GameObject.ActiveSelf)
            {
                mask.SelectGrid();
                return true;
            }
        }
        return false;
    }

    /// <summary>After a win: the progress text follows shortly, and a card whose levels are all done is completed at once.</summary>
    public void PlayUnlockMask()
    {
        // Without this exit an empty grid would skip the loop below and announce the card as
        // complete.
        if (mCardMaskList.Count == 0)
        {
            return;
        }
        Host.Streams.After(PROGRESS_DELAY_SECONDS, () => EventLook.Facade.SendNotification(NotiName.UPDATE_CARD_PROGRESS)).AddTo(this);
        var events = EventActivityManager.Instance;
        var first = CardMapManager.Instance.mapStartLevel?.GetValueOrDefault(index) ?? 0;
        // Nine cells starting at level 9 check levels 9 to 17; the first unfinished one ends the
        // method without COMPLETE_CARD.
        for (var level = first; level < first + mCardMaskList.Count; level++)
        {
            if (!events.IsCompleted(level))
            {
                return;
            }
        }
        EventLook.Facade.SendNotification(NotiName.COMPLETE_CARD);
    }

    private void SetNotReached(bool shown)
    {
        comingsoon?.GameObject.SetActive(shown);
        lockIcon?.GameObject.SetActive(shown);
        lockText?.GameObject.SetActive(shown);
    }
}
