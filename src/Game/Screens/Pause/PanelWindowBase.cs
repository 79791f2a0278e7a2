using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// A panel window with a heading: the close button, the gap line that shows in the dark skin only, and the labels
/// that take the skin's title colour.
/// </summary>
public abstract class PanelWindowBase : UIWindowBase
{
    public Button? close;
    public Image? gapLine;

    /// <summary>Labels that sit on the panel and take the skin's title colour.</summary>
    public readonly List<Text> skinTexts = [];

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void SkinUpdate()
    {
        gapLine?.GameObject.SetActive(AssetLoader.DarkMode);
        foreach (var text in skinTexts)
        {
            text.Color = Palette.TitleInk(AssetLoader.DarkMode);
        }

        UIHelper.ChangeImages(UIHelper.GameUiAtlas, allImages);
    }
}
