using Morvish.Scripts.Ads;
using System.Globalization;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The day's bonus: shows it, can double it by a rewarded video, and on claim stores the claim time and hands the
/// bonus to the reward popup together with the action that ends the bonus flow.
/// </summary>
public sealed class DailyBonusGetView : UIWindowBase
{
    public const string DAILY_BONUS = "daily_bonus";
    public const string POPUP_LOG = "ShowDailybonus";
    private const char NO_BREAK_SPACE = '\u00A0';

    private static readonly Color DARK_NUM_COLOR = Palette.CREAM;
    private static readonly Color LIGHT_NUM_COLOR = Palette.LEAF_GREEN;

    public Button? claim;
    public Button? doubleClaim;
    public Image? itemImage;
    public Text? num;
    public Text? desc;
    public Text? title;
    public Image? gapLine;

    private Action? mCloseCallback;
    private ushort mItemNum;
    private ItemType mItemType = ItemType.None;
    private bool mDoubled;
    private bool mClaimed;

    public ItemType ItemType => mItemType;

    public ushort ItemNum => mItemNum;

    public override void OnInit()
    {
        allImages = UIBuild.AllImages(GameObject);
        mItemType = ItemType.None;
    }

    /// <summary>The back key is ignored: the bonus is left only by claiming it.</summary>
    public override void OnBackPressed()
    {
    }

    public override void OnOpen()
    {
        UpdateI18NText();
        SkinUpdate();
        GameLogManager.Instance.SendPopupLog(POPUP_LOG);
        var (type, count) = DailyBonusManager.Instance.GetTodayDailyBonus();
        mDoubled = false;
        mClaimed = false;
        doubleClaim?.Show();
        ShowReward(type, count);
        if (title != null)
        {
            title.Content = title.Content.Replace(' ', NO_BREAK_SPACE);
        }
        GameAdsManager.Instance.ShowBanner();
    }

    /// <summary>Takes the action to run when the whole bonus flow ends.</summary>
    public override void OnRefresh(params object?[] args)
    {
        if (args.Length > 0)
        {
            mCloseCallback = args[0] as Action;
        }
    }

    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (desc != null)
        {
            desc.Color = Palette.BodyInk(dark);
        }
        if (num != null)
        {
            num.Color = dark ? DARK_NUM_COLOR : LIGHT_NUM_COLOR;
        }
        gapLine?.GameObject.SetActive(dark);
        UIHelper.ChangeImages(dark ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);
    }

    public void ShowReward(ItemType type, ushort count)
    {
        mItemNum = count;
        mItemType = type;
        ShowNum();
        var name = type switch
        {
            ItemType.Hint => "tex_hint_1",
            ItemType.Undo => "tex_undo_1",
            ItemType.Swap => "tex_swap_1",
            ItemType.Bomb => "tex_bomb_1",
            _ => null,
        };
        if (name != null)
        {
            itemImage?.SetSprite(name, AssetLoader.DarkMode ? Res.ATLAS_COMMON : Res.ATLAS_COMMON_W);
        }
    }

    /// <summary>The doubling video was watched: the bonus doubles, once, and only before it is claimed.</summary>
    public void GetDoubleReward()
    {
        if (mDoubled || mClaimed || mItemType == ItemType.None)
        {
            return;
        }
        mDoubled = true;
        mItemNum = (ushort)Math.Min(mItemNum * 2, ushort.MaxValue);
        ShowNum();
        doubleClaim?.Hide();
    }

    /// <summary>
    /// Stores the claim time (no bonus is due again until the next local day) and opens the reward popup with the
    /// bonus. Answers false, doing nothing, when this opening's bonus was already claimed.
    /// </summary>
    public bool GetReward()
    {
        if (mClaimed)
        {
            return false;
        }
        mClaimed = true;
        if (UserProxyOf() is { } user)
        {
            user.LastGetDailyBonusTime = TimeTool.GetCurTimeStamp();
        }
        var bundle = new RewardDataWrapper([(mItemType, mItemNum)], false);
        UIManager.Instance?.OpenUIWindow<ChapRewardUI>(null, true)?.Refresh(bundle, DAILY_BONUS, mCloseCallback);
        return true;
    }

    private static Morvish.Scripts.Proxies.UserProxy? UserProxyOf() => BrennixGame.GameManager.Instance.User;

    private void ShowNum()
    {
        if (num != null)
        {
            num.Content = "+" + mItemNum.ToString(CultureInfo.CurrentCulture);
        }
    }
}
