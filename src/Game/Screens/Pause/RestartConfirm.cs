using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>Asks before the game on the board starts over; yes restarts it on the open board screen.</summary>
public sealed class RestartConfirm : PanelWindowBase
{
    public Button? cancel;
    public Button? yes;
    public Text? content;

    private static GameManager Game => GameManager.Instance;

    public override void OnOpen()
    {
        base.OnOpen();
        GameLogManager.Instance.SendPopupLog("ShowRestart");
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    public override void SkinUpdate()
    {
        if (content != null)
        {
            content.Color = Palette.BodyInk(AssetLoader.DarkMode);
        }

        base.SkinUpdate();
    }

    /// <summary>
    /// The game ends here and starts again: its best score counts (with the points still on their way, which the
    /// restart cancels), the board is laid out anew.
    /// </summary>
    public void Restart()
    {
        GameLogManager.Instance.SendEndDiagonalLog();
        var user = Game.User;
        if (Game.GameType == GameType.Normal && user != null)
        {
            user.DiffControlWinCnt += 1;
        }

        StatisticManager.Instance.UpdateMaxScoreByMode(GameMode.Diagonal, Game.PendingScore);
        if (user != null && user.PassStageNum <= 2)
        {
            user.PassStageNum = 1;
        }

        EventManager.Send(new GameEvents.GameAgain(Game.GameType));
        SendNotification(NotiName.REFRESH_GAME_UI_WHEN_RESTART);
        UIManager.Instance?.CloseUIWindow(this, true, null);
    }
}
