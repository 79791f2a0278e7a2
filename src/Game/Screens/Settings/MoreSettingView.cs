/*
 * Holds the about page's controls, fills in the version line and applies the skin, while its
 * mediator decides what the buttons do. The images gathered in OnInit are the ones SkinUpdate
 * later moves to the dark or light atlas.
 */
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The about page: the game's name and version, and the privacy-policy and terms-of-use buttons.</summary>
public sealed class MoreSettingView : UIWindowBase
{
    /// <summary>The maker's web pages; the game only opens them.</summary>
    public const string PRIVACY_URL = "https://www.corvalle.example/ninefold/privacy.html";
    public const string TERMS_URL = "https://www.corvalle.example/ninefold/terms.html";
    public const string VERSION_TEXT = "UI_ABOUT_VERSION";

    public Button? terms;
    public Button? privacy;
    public Button? close;
    public SceneObject? gapLine;
    public Text? title;
    public Text? version;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void UpdateI18NText()
    {
        base.UpdateI18NText();
        if (version != null)
        {
            // The translated text carries the marker %n1%: "Version %n1%" with version name "1.2"
            // shows "Version 1.2". A translation without the marker is shown unchanged.
            version.Content = I18N.T(VERSION_TEXT).Replace("%n1%", GlobalInfo.versionName, StringComparison.Ordinal);
        }
    }

    public override void SkinUpdate()
    {
        base.SkinUpdate();
        var dark = AssetLoader.DarkMode;
        // The version label is passed where the quit confirmation passes its description.
        PopUpKit.Reskin(dark, title, version, gapLine);
        UIHelper.ChangeImages(dark ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);
    }
}
