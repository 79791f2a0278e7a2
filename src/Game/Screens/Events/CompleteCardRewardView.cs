using Ninefold.Shell;
using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The reward of a completed card: five hints, granted as the window opens (the card is already unlocked, so a game
/// gone down before collect would never offer them again). Only the collect button dismisses it.
/// </summary>
public sealed class CompleteCardRewardView : UIWindowBase
{
    public const ushort REWARD_HINTS = 5;

    public Image? cardImage;
    public Button? collectBtn;

    private Action? mCloseCallback;

    public override void OnInit()
    {
        var images = new Image?[ALL_IMAGES_SLOTS];
        var found = GameObject.GetComponentsInChildren<Image>(includeInactive: false);
        for (var i = 0; i < found.Count && i < images.Length; i++)
        {
            images[i] = found[i];
        }
        allImages = images;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ItemManager.Instance.AddItem(ItemType.Hint, REWARD_HINTS);
        var name = EventActivityManager.Instance.GetCardName(GameManager.Instance.cardIndexWhenEnterLevel);
        if (cardImage != null)
        {
            // A card without its picture shows no blank square.
            var picture = UIHelper.GetEventCardImage(name);
            cardImage.Sprite = picture;
            cardImage.GameObject.SetActive(picture != null);
        }
        GameAdsManager.Instance.HideBanner();
    }

    public override void OnRefresh(params object?[] args)
    {
        base.OnRefresh(args);
        if (args.Length > 0)
        {
            mCloseCallback = args[0] as Action;
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void OnBackPressed()
    {
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        UIHelper.ChangeImages(dark ? EventLook.ATLAS_GAME_UI : EventLook.ATLAS_GAME_UI_W, allImages);
    }

    /// <summary>The default fade out; the framework's completion runs first, then the map's callback.</summary>
    public override void ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs) =>
        base.ExitAnim((w, c, o) =>
        {
            animComplete(w, c, o);
            mCloseCallback?.Invoke();
        }, callBack, objs);

    public void OnCollect() => EventLook.Close(this);
}
