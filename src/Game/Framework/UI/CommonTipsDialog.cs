/*
 * Shows a title and text that OnRefresh fills from its arguments, over a banner requested on
 * opening. OnInit gathers the images that SkinUpdate later repaints from the dark or light atlas,
 * so it has to run first.
 */
using Morvish.Scripts;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The framework's message dialog: a title, a text and an OK button.</summary>
public sealed class CommonTipsDialog : UIWindowBase
{
    public Text? title;
    public Text? content;
    public Button? okBtn;
    public Image? gapLine;

    /// <summary>
    /// Must be wired before the dialog opens, since OnOpen reads it and an unwired seam throws; a
    /// reset between tests unwires it again.
    /// </summary>
    private static readonly Seam<IBannerAds> mBanner = Seam<IBannerAds>.Static("CommonTipsDialog.Banner");

    /// <summary>The banner the dialog shows while open: the ad policy.</summary>
    public static IBannerAds Banner
    {
        get => mBanner.Value;
        set => mBanner.Value = value;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Banner.ShowBanner();
    }

    /// <summary>
    /// Doesn't touch the banner directly; whoever handles the notification decides what it shows
    /// next.
    /// </summary>
    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (content != null)
        {
            content.Color = Palette.BodyInk(dark);
        }
        gapLine?.GameObject.SetActive(dark);
        UIHelper.ChangeImages(dark ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);
    }

    /// <summary>Takes the title and the text, in that order.</summary>
    public override void OnRefresh(params object?[] args)
    {
        // No arguments keeps the texts already shown, whereas a title alone empties the content.
        if (args.Length == 0)
        {
            return;
        }
        if (title != null)
        {
            title.Content = args[0] as string ?? string.Empty;
        }
        if (content != null)
        {
            content.Content = args.Length > 1 ? args[1] as string ?? string.Empty : string.Empty;
        }
    }

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);
}
