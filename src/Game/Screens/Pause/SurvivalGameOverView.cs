using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The end of a Survival game: the score and play time, a video to play on, again, home and close. Nothing opens
/// it.
/// </summary>
public sealed class SurvivalGameOverView : UIWindowBase
{
    public const string HOME_PLACEMENT = "survival_game_lose_back_to_home";

    public Button? continueBtn;
    public Button? again;
    public Button? home;
    public Button? close;
    public Text? score;
    public Text? time;
    public Image? gapLine;

    /// <summary>Labels that sit on the panel and take the skin's title colour.</summary>
    public readonly List<Text> skinTexts = [];

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void SkinUpdate()
    {
        bool dark = AssetLoader.DarkMode;
        gapLine?.GameObject.SetActive(dark);
        foreach (var text in skinTexts)
        {
            text.Color = WindowParts.TitleColor();
        }

        if (score != null)
        {
            score.Color = LoseTemplates.ScoreColor();
        }

        UIHelper.ChangeImages(dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W, allImages);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        UndoManager.Instance.ClearSave();
        GameLogManager.Instance.SendFailSurvivalLog();
        GameLogManager.Instance.SendPopupLog("ShowFailGame_Survival");
        GameLoseView.ShowResult(score, time);
    }

    /// <summary>Asks for the video that would let the game go on, and closes.</summary>
    public void ContinuePlay()
    {
        GameAdsManager.Instance.ShowRvAds(GameAdsManager.SURVIVAL_CONTINUE_PLAY);
        CloseView();
    }

    /// <summary>A new run on the open board screen.</summary>
    public void PlayAgain()
    {
        EventManager.Send(new GameEvents.GameAgain(GameType.Normal));
        CloseView();
    }

    public void ReturnHomePage()
    {
        GameManager.Instance.GameLoseDataUpdate();
        GameLoseView.LeaveForLobby(this, HOME_PLACEMENT);
    }

    public void CloseView() => UIManager.Instance?.CloseUIWindow(this, true, null);
}
