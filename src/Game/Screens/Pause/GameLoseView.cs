using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The end of a lost Classic game: the score and play time, new game, home and close. Only the Classic mode's lose
/// handler would open it; no game is played in that mode.
/// </summary>
public sealed class GameLoseView : LoseWindowBase
{
    public const string HOME_PLACEMENT = "game_lose_back_to_home";

    protected override string HomePlacement => HOME_PLACEMENT;

    public Button? newGame;

    public override void OnOpen()
    {
        base.OnOpen();
        GameLogManager.Instance.SendPopupLog("ShowFailGame");
        UndoManager.Instance.ClearSave();
        ShowResult(score, time);
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    /// <summary>The lost game counts, then a new run starts on the open board screen.</summary>
    public void NewGame()
    {
        Game.GameLoseDataUpdate();
        StartNewRun(this);
    }

    /// <summary>Back to the board: the lost game is played on.</summary>
    public void CloseView()
    {
        Game.ResetGameRunningStateFromLose();
        UIManager.Instance?.CloseUIWindow(this, true, null);
    }
}
