/*
 * Fills the consent window with localised terms and recolours it for the dark or light skin.
 * OnInit collects the window's images, OnOpen writes the text, and SkinUpdate reads the current
 * skin and applies its colours and atlas to those images, so OnInit has to run first.
 */
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The consent window: the terms text, links to the terms and privacy pages, and the accept button.</summary>
public sealed class GDPRView : UIWindowBase
{
    public const string TERMS_TEXT = "UI_TERMS_DES";
    public const string DARK_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string LIGHT_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common_w.spriteatlas";

    /// <summary>
    /// Matched exactly, case included, so a translation must spell the markers this way or they
    /// stay visible to the player.
    /// </summary>
    private static readonly string[] LINK_MARKERS = ["%ts%", "%te%", "%ps%", "%pe%"];

    public Text? content;
    public Button? accept;
    public Text? terms;
    public Text? privacy;
    public Text? title;
    public SceneObject? gapLine;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        if (content != null)
        {
            content.Content = PlainTerms(I18N.T(TERMS_TEXT));
        }
    }

    /// <summary>The terms text with its link markers taken out; the links are the two texts below it.</summary>
    public static string PlainTerms(string text)
    {
        // Only the markers go and the words between them stay: "%ts%Terms%te%" becomes "Terms".
        // Text without markers comes back unchanged.
        foreach (var marker in LINK_MARKERS)
        {
            text = text.Replace(marker, string.Empty, StringComparison.Ordinal);
        }
        return text;
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (content != null)
        {
            content.Color = Palette.BodyInk(dark);
        }
        if (title != null)
        {
            title.Color = Palette.TitleInk(dark);
        }
        var link = OffersLook.LinkColor(dark);
        foreach (var text in (Text?[])[terms, privacy])
        {
            if (text == null)
            {
                continue;
            }
            text.Color = link;
            // The images under each link text take the link's colour too, so text and underline
            // match after a skin change.
            foreach (var underline in text.GameObject.GetComponentsInChildren<Image>())
            {
                underline.Color = link;
            }
        }
        // The gap line shows in the dark skin only.
        gapLine?.SetActive(dark);
        UIHelper.ChangeImages(dark ? DARK_ATLAS : LIGHT_ATLAS, allImages);
    }
}
