using Morvish.Scripts.Ads;
using System.Numerics;
using Morvish.Scripts.Game;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The one reward popup: up to three item slots, a collect button and, for a bundle that may be doubled, a button
/// that doubles it after a rewarded video. The items are granted (and logged with the bundle's source tag) the
/// moment the popup is filled, before any button is pressed.
/// </summary>
public sealed partial class ChapRewardUI : UIWindowBase
{
    /// <summary>The tag that would hide the backdrop; no opener passes it.</summary>
    public const string LEVEL_BOX = "level_box";
    public const float TWO_SLOT_SHIFT = 130;
    public const string PREFIX = "X";

    public Button? doubleGetButton;
    public Button? normalGetButton;
    public Button? normalMidGetButton;
    public Image? twiceRewardTips;
    public Sprite? undoSprite;
    public Sprite? hintSprite;
    public Sprite? swapSprite;
    public Sprite? bombSprite;
    public RectTransform? left;
    public RectTransform? middle;
    public RectTransform? right;
    public Image? leftLight;
    public Image? middleLight;
    public Image? rightLight;
    public Image? leftImage;
    public Image? middleImage;
    public Image? rightImage;
    public Text? leftText;
    public Text? middleText;
    public Text? rightText;
    public RectTransform? itemFlyEndTrans;

    public string rewardPos = string.Empty;
    public bool showDoubleButton;

    private readonly Vector3 mRotateVec = new(0, 0, 360);
    private Vector2 mLeftOriginalPos;
    private Vector2 mRightOriginalPos;
    private Vector2 mMiddleOriginalPos;
    private RewardDataWrapper? mData;
    private Action? mCloseCallback;
    private bool mTwiceAnim;
    private bool mDoubled;

    /// <summary>The bundle shown, or none before the first fill.</summary>
    public RewardDataWrapper? Data => mData;

    /// <summary>True once the shown bundle was doubled; a fill clears it.</summary>
    public bool Doubled => mDoubled;

    public override void OnInit()
    {
        allImages = UIBuild.AllImages(GameObject);
        mLeftOriginalPos = left?.AnchoredPosition ?? Vector2.Zero;
        mRightOriginalPos = right?.AnchoredPosition ?? Vector2.Zero;
        mMiddleOriginalPos = middle?.AnchoredPosition ?? Vector2.Zero;
    }

    /// <summary>The back key is ignored: the popup closes only through collect.</summary>
    public override void OnBackPressed()
    {
    }

    public override void OnOpen()
    {
        base.OnOpen();
        UIHelper.PopOnWinUIHandler(this, 100, 1);
        normalGetButton?.Hide();
        // A collect left the buttons faded and the slots flown away; the enter animation starts from here.
        uiRoot?.OpaqueChildren();
        foreach (var button in new[] { doubleGetButton, normalGetButton, normalMidGetButton })
        {
            if (button != null)
            {
                button.GameObject.OpaqueChildren();
                button.Transform.LocalScale = Vector3.One;
            }
        }
        foreach (var (slot, glow, home) in Slots())
        {
            if (slot == null)
            {
                continue;
            }
            slot.GameObject.SetActive(true);
            glow?.Show();
            slot.AnchoredPosition = home;
            slot.LocalScale = Vector3.One;
            if (glow != null)
            {
                TurnForever(glow);
            }
        }
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose()
    {
        SendNotification(NotiName.REFRESH_BANNER);
        // The action goes to the next frame so that it finds this window fully closed (hidden, out of the
        // open list) even when the close skipped the exit animation or a reopen cut it short.
        var action = mCloseCallback;
        mCloseCallback = null;
        if (action != null)
        {
            Host.Streams.After(0, action);
        }
    }

    public override void SkinUpdate() =>
        UIHelper.ChangeImages(AssetLoader.DarkMode ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);

    /// <summary>Fills the popup: [0] the bundle, [1] its source tag, [2] optionally an action run after the popup has closed.</summary>
    public override void OnRefresh(params object?[] args)
    {
        if (args.Length == 0 || args[0] is not RewardDataWrapper data)
        {
            return;
        }
        rewardPos = args.Length > 1 ? args[1] as string ?? string.Empty : string.Empty;
        showDoubleButton = data.CanDouble;
        bgMask?.GameObject.SetActive(rewardPos != LEVEL_BOX);
        if (showDoubleButton)
        {
            doubleGetButton?.Show();
            normalGetButton?.Show();
            normalMidGetButton?.Hide();
            ShakeTips();
        }
        else
        {
            doubleGetButton?.Hide();
            normalGetButton?.Hide();
            normalMidGetButton?.Show();
            mTwiceAnim = false;
        }
        mCloseCallback = args.Length == 3 ? args[2] as Action : null;
        mData = data;
        mDoubled = false;
        ChapterRewardDataSaveAndLog();
        SetRewardShow();
    }

    /// <summary>
    /// The doubling video was watched: the bundle is granted once more and shown doubled. Only a doublable
    /// bundle that was not doubled yet takes it, so a stray or repeated notice never grants a third time.
    /// </summary>
    public void ReceiveTwiceRewardHandler()
    {
        if (mData == null || !showDoubleButton || mDoubled)
        {
            return;
        }
        mDoubled = true;
        ChapterRewardDataSaveAndLog();
        mData.TwiceRewards();
        doubleGetButton?.Hide();
        normalGetButton?.Hide();
        normalMidGetButton?.Show();
        StopTips();
        mTwiceAnim = true;
        SetRewardShow();
        mTwiceAnim = false;
    }

    /// <summary>Grants every item of the bundle and logs it with the source tag.</summary>
    public void ChapterRewardDataSaveAndLog()
    {
        if (mData == null)
        {
            return;
        }
        foreach (var (type, count) in mData.GetRewardTupples())
        {
            if (type is ItemType.Hint or ItemType.Undo or ItemType.Swap or ItemType.Bomb)
            {
                ItemManager.Instance.AddItem(type, (ushort)count);
                GameLogManager.Instance.SendGetToolsLog(type, count, rewardPos);
            }
        }
    }

    /// <summary>Lays the slots out for the number of kinds and shows each kind with its count.</summary>
    public void SetRewardShow()
    {
        if (mData == null)
        {
            return;
        }
        leftText?.Show();
        middleText?.Show();
        rightText?.Show();
        var pairs = mData.GetRewardTupples();
        switch (pairs.Count)
        {
            case 1:
                ShowSlot(left, leftLight, false);
                ShowSlot(right, rightLight, false);
                ShowSlot(middle, middleLight, true);
                SetImageAndNum(middleImage, middleText, pairs[0]);
                break;
            case 2:
                ShowSlot(left, leftLight, true);
                ShowSlot(right, rightLight, true);
                ShowSlot(middle, middleLight, false);
                MoveHome(left, mLeftOriginalPos + new Vector2(TWO_SLOT_SHIFT, 0));
                MoveHome(right, mRightOriginalPos - new Vector2(TWO_SLOT_SHIFT, 0));
                SetImageAndNum(leftImage, leftText, pairs[0]);
                SetImageAndNum(rightImage, rightText, pairs[1]);
                break;
            case >= 3:
                ShowSlot(left, leftLight, true);
                ShowSlot(middle, middleLight, true);
                ShowSlot(right, rightLight, true);
                MoveHome(left, mLeftOriginalPos);
                MoveHome(middle, mMiddleOriginalPos);
                MoveHome(right, mRightOriginalPos);
                SetImageAndNum(leftImage, leftText, pairs[0]);
                SetImageAndNum(middleImage, middleText, pairs[1]);
                SetImageAndNum(rightImage, rightText, pairs[2]);
                break;
        }
    }

    /// <summary>The picture of Hint or Undo in the current skin.</summary>
    public Sprite? GetItemSprite(ItemType type)
    {
        if (AssetLoader.DarkMode)
        {
            return type == ItemType.Hint ? hintSprite : undoSprite;
        }
        var name = type == ItemType.Hint ? "tex_hint_1" : "tex_undo_1";
        return AssetLoader.LoadSprite(name, Res.ATLAS_COMMON_W);
    }

    private void SetImageAndNum(Image? image, Text? text, (ItemType Type, int Count) pair)
    {
        if (text != null)
        {
            text.Color = Color.White;
        }
        if (image != null)
        {
            image.Sprite = pair.Type switch
            {
                ItemType.Hint or ItemType.Undo => GetItemSprite(pair.Type),
                ItemType.Swap => swapSprite,
                ItemType.Bomb => bombSprite,
                _ => image.Sprite,
            };
            if (pair.Type != ItemType.Bomb)
            {
                image.SetNativeSize();
            }
        }
        if (text == null)
        {
            return;
        }
        if (mTwiceAnim)
        {
            var half = pair.Count / 2;
            text.Content = PREFIX + half.ToString(System.Globalization.CultureInfo.CurrentCulture);
            UIAnimationHelper.Instance.TextRollAnim(text, pair.Count - half, 0.5f, PREFIX);
        }
        else
        {
            text.Content = PREFIX + pair.Count.ToString(System.Globalization.CultureInfo.CurrentCulture);
        }
    }

    private static void ShowSlot(RectTransform? slot, Image? glow, bool shown)
    {
        slot?.GameObject.SetActive(shown);
        glow?.GameObject.SetActive(shown);
    }

    private static void MoveHome(RectTransform? slot, Vector2 position)
    {
        if (slot != null)
        {
            slot.AnchoredPosition = position;
        }
    }

    private IEnumerable<(RectTransform? Slot, Image? Glow, Vector2 Home)> Slots()
    {
        yield return (left, leftLight, mLeftOriginalPos);
        yield return (middle, middleLight, mMiddleOriginalPos);
        yield return (right, rightLight, mRightOriginalPos);
    }
}
