using System.Globalization;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The lost-run window: how much of the day's target was reached, replay, or a video for two more adds.</summary>
public sealed class CalendarGameLoseView : UIWindowBase
{
    public const string FAILED_TEXT = "UI_DAILY_FAILED_DES1";

    public Button? restartBtn;
    public Button? reviveBtn;
    public Button? closeBtn;
    public Text? completedText;
    public Text? completedSubText;
    public Text? addNumText;
    public SceneObject? gapLine;
    public RectTransform? addSign;

    // Only the images shown when the window is made take part in the skin swap.
    public override void OnInit()
    {
        var shown = GameObject.GetComponentsInChildren<Image>().Where(i => i.GameObject.ActiveInHierarchy).ToList();
        allImages = new Image?[ALL_IMAGES_SLOTS];
        for (var i = 0; i < shown.Count && i < allImages.Length; i++)
        {
            allImages[i] = shown[i];
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_LOSE);
        var target = CalendarChallengeManager.Instance.GetSelectDateCalendarChallengeStruct()?.targetScore ?? 0;
        if (completedText != null)
        {
            completedText.Content = I18N.T(FAILED_TEXT).Replace("%n1%", Percent(GameManager.Instance.Score, target).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        SendNotification(NotiName.REFRESH_BANNER);
    }

    /// <summary>Whole percent of the target, truncated; a day without a target reads 0.</summary>
    public static int Percent(int score, int target) => target <= 0 ? 0 : (int)((float)score / target * 100);

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        var font = Palette.BodyInk(dark);
        foreach (var text in new[] { completedText, completedSubText })
        {
            if (text != null)
            {
                text.Color = font;
            }
        }
        if (addNumText != null)
        {
            addNumText.Color = dark ? ChallengeLook.ADD_NUM_DARK : ChallengeLook.ADD_NUM_LIGHT;
        }
        gapLine?.SetActive(dark);
        UIHelper.ChangeImages(ChallengeLook.GameUiAtlas(dark), allImages);
    }

    public override void OnBackPressed() => Replay();

    /// <summary>The day is played again from its start on the open board.</summary>
    public void Replay()
    {
        EventManager.Send(new GameEvents.GameAgain(GameType.Challenge));
        UIManager.Instance?.CloseUIWindow(this, true, null);
    }
}
