using Morvish.Scripts;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// A card that explains which numbers pair up, with next and skip. No code opens it; next would lead on to a
/// later tutorial step and skip would end the tutorial.
/// </summary>
public sealed class PairsGuideView : UIWindowBase
{
    public Button? next;
    public Button? skip;
    public Image? gapLine;

    /// <summary>The title and the skip label take the skin's title colour, the rule its body colour.</summary>
    public Text? title;
    public Text? skipText;
    public Text? desc;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void SkinUpdate()
    {
        gapLine?.GameObject.SetActive(AssetLoader.DarkMode);
        foreach (var text in new[] { title, skipText })
        {
            if (text != null)
            {
                text.Color = Palette.TitleInk(AssetLoader.DarkMode);
            }
        }

        if (desc != null)
        {
            desc.Color = TutorialTemplates.BodyColor;
        }

        UIHelper.ChangeImages(UIHelper.GameUiAtlas, allImages);
    }

    /// <summary>Closes without animation and asks for the step after it.</summary>
    public void Next()
    {
        UIManager.Instance?.CloseUIWindow(this, false, null);
        SendNotification(NotiName.GUIDE_STEP_13);
    }

    /// <summary>Closes without animation and ends the tutorial.</summary>
    public void Skip()
    {
        UIManager.Instance?.CloseUIWindow(this, false, null);
        SendNotification(NotiName.CLOSE_GAME_GUIDE);
    }
}
