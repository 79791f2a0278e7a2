/*
 * Gathers the window's images once, recolours them with the texts and gap line on a skin update,
 * and brackets the time on screen with a banner hide and a banner refresh.
 */
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The rate prompt: a question and thumbs up and down. The banner is hidden while it is up.</summary>
public sealed class RateUsView : UIWindowBase
{
    public const string DARK_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string LIGHT_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common_w.spriteatlas";

    public Button? closeBtn;
    public Button? downVoteBtn;
    public Button? upVoteBtn;
    public SceneObject? gapLine;
    public Text? desc;
    public Text? title;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        GameAdsManager.Instance.HideBanner();
    }

    /// <summary>
    /// Closing does not show the banner itself; it asks for a refresh and leaves the decision to
    /// the handler of that notification.
    /// </summary>
    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        PopUpKit.Reskin(dark, title, desc, gapLine);
        UIHelper.ChangeImages(dark ? DARK_ATLAS : LIGHT_ATLAS, allImages);
    }
}
