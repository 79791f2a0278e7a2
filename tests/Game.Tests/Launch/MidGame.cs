using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Launch;

/// <summary>A launched game brought into a Normal run with one pair cleared and its points credited, as the lobby's play does.</summary>
internal static class MidGame
{
    /// <summary>Starts a Normal run from the first window and clears one pair; the tutorial is marked done.</summary>
    public static void Enter(LaunchedGame game)
    {
        game.RunToFirstWindow();
        GameFacade.Instance.UserProxy!.FirstEnterGame = false;
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        game.Host.RunFor(2);
        var pair = GameManager.Instance.FindClearableGrids()[0];
        GameManager.Instance.SelectGrid(pair.grid2);
        GameManager.Instance.SelectGrid(pair.grid1);
        game.Host.RunFor(2);
        Assert.True(GameManager.Instance.Score > 0, "the cleared pair earned nothing");
    }

    /// <summary>The board, row by row, and the score of the running game.</summary>
    public static (string Board, int Score) Running()
    {
        var board = new List<List<NumGridData>>();
        GameManager.Instance.CopyMatrix(board);
        return (Text(board), GameManager.Instance.Score);
    }

    /// <summary>The board and score of the saved Normal run, as the next start finds them.</summary>
    public static (string Board, int Score) Saved()
    {
        var data = SaveManager.Instance.DiagonalModeData;
        return (Text(data.matrixData), data.score);
    }

    private static string Text(List<List<NumGridData>> board) =>
        string.Join("/", board.Select(row => string.Concat(row.Select(cell => cell.cleared ? "." : cell.value.ToString(System.Globalization.CultureInfo.InvariantCulture)))));
}
