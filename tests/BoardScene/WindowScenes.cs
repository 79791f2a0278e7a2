using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace Ninefold.BoardScene;

/// <summary>
/// Opens a window over the board as the game would: the stage-clear screen, pause, restart, out-of-moves, the
/// result or the won challenge day; or one that no game path opens: the Classic and Survival lose windows and the
/// tutorial's pairs card.
/// </summary>
internal static class WindowScenes
{
    public static void Open(string window, int stage)
    {
        var game = GameManager.Instance;
        var manager = UIManager.Instance!;
        switch (window)
        {
            case "stage":
                game.Stage = stage;
                game.GameState = GameState.Win;
                game.Windows?.OpenUIWindow(GameWindowNames.DIAGONAL_STAGE_VIEW, true, stage);
                break;
            case "pause":
                manager.GetUI<CoreGameView>()?.ClosePauseView();
                break;
            case "restart":
                manager.OpenUIWindow<RestartConfirm>(null, true);
                break;
            case "lose":
            case "survival":
                game.Score = 8_640;
                game.GameTime = 754;
                game.GameState = GameState.Lose;
                if (window == "lose")
                {
                    manager.OpenUIWindow<GameLoseView>(null, true);
                }
                else
                {
                    manager.OpenUIWindow<SurvivalGameOverView>(null, true);
                }
                break;
            case "pairs":
                manager.OpenUIWindow<PairsGuideView>(null, true);
                break;
            case "wonday":
                GameWindows.Open(nameof(CalendarGameWinView));
                break;
            case "nopairs":
            case "result":
                game.Stage = stage;
                game.Score = 12_480;
                game.GameTime = 1_234;
                game.SingleUseData.isBreak = true;
                game.GameState = GameState.Win;
                game.Windows?.OpenUIWindow(window == "result" ? GameWindowNames.GAME_WIN_VIEW : GameWindowNames.GAME_FAILED_TIPS_VIEW, true);
                break;
        }
    }
}
