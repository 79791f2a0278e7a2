/*
 * Shows the banner while the question is open and gives it up on close; the buttons get their
 * actions from the mediator.
 */
using Morvish.Scripts.Ads;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The question asked when a started day is opened again: go on with it, or start it over.</summary>
public sealed class CalendarConfirmView : UIWindowBase
{
    public Button? close;
    public Button? goOn;
    public Button? restart;
    public SceneObject? gapLine;
    public Text? title;
    public Text? desc;

    /// <summary>
    /// SkinUpdate passes this list to the atlas swap, so it must be filled first.
    /// </summary>
    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        // The calendar's mediator answers by hiding the banner again, if the calendar is active in
        // the hierarchy.
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        PopUpKit.Reskin(dark, title, desc, gapLine);
        UIHelper.ChangeImages(ChallengeLook.GameUiAtlas(dark), allImages);
    }
}
