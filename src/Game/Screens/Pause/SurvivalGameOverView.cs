using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The end of a Survival game: the score and play time, a video to play on, again, home and close. Nothing opens
/// it.
/// </summary>
public sealed class SurvivalGameOverView : LoseWindowBase
{
    public const string HOME_PLACEMENT = "survival_game_lose_back_to_home";

    protected override string HomePlacement => HOME_PLACEMENT;

    public Button? continueBtn;
    public Button? again;

    public override void OnOpen()
    {
        base.OnOpen();
        UndoManager.Instance.ClearSave();
        GameLogManager.Instance.SendFailSurvivalLog();
        GameLogManager.Instance.SendPopupLog("ShowFailGame_Survival");
        ShowResult(score, time);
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

    public void CloseView() => UIManager.Instance?.CloseUIWindow(this, true, null);
}
