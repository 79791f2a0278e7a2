using System.Globalization;
using Brennix.UI;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.SceneKit;
using Ninefold.Shell;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.UI;

namespace Ninefold.BoardScene;

/// <summary>
/// The board of a Normal run in a chosen skin, optionally played a little first, for looking at and screenshots:
/// <c>dotnet run --project tests/BoardScene -- [--skin dark|light] [--play|--stuck|--remove-row] [--window stage|pause|restart|nopairs|result|wonday|lose|survival|pairs] [--stage N] [--seed N] [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// With <c>--play</c> the first pairs are cleared, a hint is taken with the hint button and a digit is tapped,
/// all through the same calls a tap makes. With <c>--remove-row</c> a full board loses its top row to one pair, then, once that row has gone, the pair at the left of the new top row. With <c>--window</c> a window over the board opens (the stage-clear
/// screen for stage N, 5 unless given).
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        bool dark = SceneArgs.Value(args, "--skin") != "light";
        bool play = args.Contains("--play");
        bool stuck = args.Contains("--stuck");
        bool removeRow = args.Contains("--remove-row");
        var overBoard = SceneArgs.Value(args, "--window");
        int stage = int.TryParse(SceneArgs.Value(args, "--stage"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var st) ? st : 5;
        int seed = int.TryParse(SceneArgs.Value(args, "--seed"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : SceneWindow.SEED;
        return SceneWindow.Run(args, host =>
        {
            PartialGame.ConnectWithoutSdks();
            LoadingScene.Build(host);
            // The game starts as it does for a player; the first window it opens (tutorial or lobby) is left for a
            // Normal run in the chosen skin, and once its board is open the scene plays.
            IDisposable? waiting = null;
            waiting = host.Streams.EveryFrame.Subscribe(_ =>
            {
                if (host.Scene.FindFirst<CoreGameView>() == null)
                {
                    if (UIManager.Instance is { } windows && windows.GetOpenedUIs() > 0)
                    {
                        windows.DestroyAllActiveUI();
                        GameFacade.Instance.UserProxy!.DarkMode = dark;
                        UiSystem.Of(host).BackgroundColor = (dark ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor();
                        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
                    }
                    return;
                }
                waiting?.Dispose();
                if (play)
                {
                    Play(host);
                }
                if (stuck)
                {
                    Stuck(host);
                }
                if (removeRow)
                {
                    RemoveRow(host);
                }
                if (overBoard != null)
                {
                    host.Streams.After(0.3, () => WindowScenes.Open(overBoard, stage));
                }
            });
        }, seed: seed);
    }


    // Two pairs cleared, the hint button pressed, then one digit outside the hint tapped.
    private static void Play(GameHost host)
    {
        var game = GameManager.Instance;
        for (int i = 0; i < 2; i++)
        {
            host.Streams.After(0.2 + i * 0.4, () =>
            {
                if (game.FindClearableGrids() is [var pair, ..])
                {
                    game.SelectGrid(pair.grid1);
                    game.SelectGrid(pair.grid2);
                }
            });
        }
        host.Streams.After(1.3, () => UIManager.Instance?.GetUI<CoreGameView>()?.hint?.Press());
        host.Streams.After(1.5, () =>
        {
            var free = game.GridMatrix.SelectMany(r => r).FirstOrDefault(g => !g.IsFree && !g.IsHintState());
            if (free != null)
            {
                game.SelectGrid(free);
            }
        });
    }

    // A full board whose top row goes with one pair after 0.5 s (its clear plays for a second), then the pair at
    // the left of the new top row, whose label rises towards the stage badge.
    private static void RemoveRow(GameHost host)
    {
        var game = GameManager.Instance;
        for (int y = 0; y < game.GridMatrix.Count; y++)
        {
            for (int x = 0; x < 9; x++)
            {
                int value = y == 0 ? (x == 0 ? 1 : x == 1 ? 9 : -1) : y == 1 && x < 2 ? 5 : 1 + ((x + y) % 9);
                game.GridMatrix[y][x].InitWithGridData(new NumGridData(value, CVColor.yellow, false), y, x);
            }
        }
        game.FindDiagonalClearGrids();
        host.Streams.After(0.5, () =>
        {
            game.SelectGrid(game.GridMatrix[0][0]);
            game.SelectGrid(game.GridMatrix[0][1]);
        });
        host.Streams.After(1.8, () =>
        {
            game.SelectGrid(game.GridMatrix[0][0]);
            game.SelectGrid(game.GridMatrix[0][1]);
        });
    }

    private static void Stuck(GameHost host)
    {
        var game = GameManager.Instance;
        for (int y = 0; y < game.GridMatrix.Count; y++)
        {
            for (int x = 0; x < 9; x++)
            {
                int value = y == 0 ? x + 1 : -1;
                game.GridMatrix[y][x].InitWithGridData(new NumGridData(value, CVColor.yellow, x > 4), y, x);
            }
        }
        game.FindDiagonalClearGrids();
        var view = UIManager.Instance?.GetUI<CoreGameView>();
        host.Streams.After(0.3, () => view?.TriggerHintGuide());
        host.Streams.After(0.8, () => view?.hint?.Press());
        host.Streams.After(1.0, () => view?.ShowBreakRecord());
    }
}
