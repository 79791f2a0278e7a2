using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The open board of a launched game: laid out by the test, tapped through the pointer.</summary>
internal static class LaunchedBoard
{
    // Exactly these rows on the open board, played on: '1'-'9' a live digit, '.' a cleared one, '_' an empty cell.
    public static void SetBoard(LaunchedGame game, params string[] rows)
    {
        var view = UIManager.Instance!.GetUI<CoreGameView>()!;
        view.InitRows(rows.Length);
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                char c = rows[y][x];
                int value = c switch
                {
                    '_' => -1,
                    '.' => 1,
                    _ => c - '0',
                };
                At(x, y).InitWithGridData(new NumGridData(value, CVColor.yellow, c == '.'), y, x);
            }
        }
        GameManager.Instance.FindDiagonalClearGrids();
        GameManager.Instance.GameState = GameState.Running;
        game.Host.RunFrames(1);
    }

    public static NumGrid At(int x, int y) => GameManager.Instance.GridMatrix[y][x];

    public static void Tap(LaunchedGame game, NumGrid grid)
    {
        var point = UiSystem.Of(game.Host).ScreenPointOf(grid.gridBg!.GameObject);
        game.Input.PointerDown(point);
        game.Host.RunFrames(1);
        game.Input.PointerUp(point);
        game.Host.RunFrames(1);
    }
}
