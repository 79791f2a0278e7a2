using System.Diagnostics;
using System.Globalization;
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.App;
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Shell;

namespace Ninefold.FramePath;

/// <summary>
/// The worst frame of a scripted path through the whole game in a real window: after the first window, the lobby, the
/// board, a stage cleared, the stage window, continue, settings opened and closed, the skin switched, the daily calendar
/// and the event map. A frame is timed from its input to the end of its draw submission (buffer swap and vsync left out).
/// The player is a first-time player (the light skin) who switches to the dark skin on the way. Prints the worst frame,
/// the step it fell in and what it allocated, and the worst frame of each step, then exits.
/// <c>dotnet run --project tools/FramePath -c Release</c>; run it under a display (Xvfb).
/// </summary>
internal static class Program
{
    // 2025-12-05 10:00 UTC, inside the first event, so the lobby shows its map's entry.
    private const string IN_EVENT = "2025-12-05T10:00:00Z";

    private static int Main()
    {
        var dataFolder = Directory.CreateTempSubdirectory("ninefold-path-").FullName;
        try
        {
            return Run(dataFolder);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static int Run(string dataFolder)
    {
        var options = AppOptions.Parse(["--data", dataFolder, "--now", IN_EVENT, "--seed", "7"]);
        using var log = new StreamLog(TextWriter.Null, null);
        var device = DeviceServices.CreateDesktop(dataFolder, "en", 7, log);
        device.Clock.ShiftTo(options.Now!.Value.UtcDateTime);
        var path = new PathRecorder();
        JitWarmup.Start();
        using var window = new RaylibWindow(new WindowOptions { FrameTimed = path.Frame });
        if (!window.Open())
        {
            Console.Error.WriteLine("frame path: no display");
            return 1;
        }
        using var game = GameLaunch.Start(options, device, log, new RealFrameClock(), window.Input, audio: null, backgroundSaves: true);
        var script = new PathScript(game.Host, path, window.Close);
        game.Host.Streams.EveryFrame.Subscribe(_ => script.Step());
        var code = game.RunFrameLoop(() => window.Run(game.Host));
        if (code != 0 || !script.Finished)
        {
            Console.Error.WriteLine($"frame path: the path did not finish (stopped in '{path.Step}')");
            return 1;
        }
        Console.WriteLine(path.Report());
        return 0;
    }

    /// <summary>Each frame's time and allocation, kept against the step of the path it fell in.</summary>
    private sealed class PathRecorder
    {
        private readonly Dictionary<string, (double Ms, long Bytes)> mWorstByStep = [];
        private long mAllocated = GC.GetAllocatedBytesForCurrentThread();
        private (double Ms, long Bytes, string Step) mWorst;
        private int mFrames;

        public string? Step { get; set; }

        public void Frame(TimeSpan cpu)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var bytes = allocated - mAllocated;
            mAllocated = allocated;
            if (Step == null)
            {
                return;
            }
            mFrames++;
            if (cpu.TotalMilliseconds > mWorstByStep.GetValueOrDefault(Step).Ms)
            {
                mWorstByStep[Step] = (cpu.TotalMilliseconds, bytes);
            }
            if (cpu.TotalMilliseconds > mWorst.Ms)
            {
                mWorst = (cpu.TotalMilliseconds, bytes, Step);
            }
        }

        public string Report() => string.Join('\n', mWorstByStep.Select(s => Line($"  {s.Key}: {s.Value.Ms:F1} ms, {s.Value.Bytes / 1048576.0:F2} MB"))
            .Prepend(Line($"worst frame {mWorst.Ms:F1} ms in '{mWorst.Step}', {mWorst.Bytes / 1048576.0:F2} MB allocated; {mFrames} frames on the path")));

        private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The path, one step after another, each given time to settle before the next.</summary>
    private sealed class PathScript
    {
        private readonly GameHost mHost;
        private readonly PathRecorder mPath;
        private readonly Action mDone;
        private readonly Queue<(string Name, double Seconds, Action Act)> mSteps;
        private double mNextAt = -1;

        public PathScript(GameHost host, PathRecorder path, Action done)
        {
            mHost = host;
            mPath = path;
            mDone = done;
            mSteps = new([
                ("lobby", 1.5, () => OpenLobby(dark: false)),
                ("board", 2, () => Lobby.newPlayGame!.Press()),
                ("clear a stage", 4, ClearStage),
                ("continue", 1.5, Continue),
                ("back to the lobby", 1, () => OpenLobby(dark: false)),
                ("settings", 1, () => Lobby.setting!.Press()),
                ("settings closed", 1, () => Windows.GetUI<SettingViewUI>()!.OnBackPressed()),
                ("switch skin", 1.5, () => Lobby.themeToggle!.IsOn = true),
                ("daily calendar", 1.5, () => Lobby.challengeBtn!.Press()),
                ("lobby, dark skin", 1, () => OpenLobby(dark: true)),
                ("event map", 1.5, () => Lobby.eventEntryBtn!.Press()),
            ]);
        }

        public bool Finished { get; private set; }

        private static UIManager Windows => UIManager.Instance ?? throw Missing("window manager");

        private static HomePageUI Lobby => Windows.GetUI<HomePageUI>() ?? throw Missing("lobby");

        private static GameFacade Facade => GameFacade.Instance;

        public void Step()
        {
            var now = mHost.Time.Seconds;
            if (mNextAt < 0)
            {
                // The first window is up: the path starts a second later.
                if (UIManager.Instance is { } windows && windows.GetOpenedUIs() > 0)
                {
                    mNextAt = now + 1;
                }
                return;
            }
            if (now < mNextAt)
            {
                return;
            }
            if (!mSteps.TryDequeue(out var step))
            {
                Finished = true;
                mDone();
                return;
            }
            mPath.Step = step.Name;
            step.Act();
            mNextAt = now + step.Seconds;
        }

        private static Exception Missing(string what) => new InvalidOperationException($"no {what} on the path");

        private static void Continue()
        {
            var stage = Facade.RetrieveMediator(DiagonalStageViewMediator.NAME) as DiagonalStageViewMediator ?? throw Missing("stage window");
            stage.Continue();
        }

        // The first window (the tutorial of a new player) gives way to the lobby of a returning player.
        private static void OpenLobby(bool dark)
        {
            Windows.DestroyAllActiveUI();
            var user = Facade.UserProxy!;
            user.FirstEnterGame = false;
            user.PassStageNum = HomePageUI.ENTRY_MIN_PASS_STAGE;
            user.DarkMode = dark;
            new GameWindows().OpenUIWindow(GameEntry.HOME_PAGE_UI, false, GameEntry.DONT_POP_EVENT_START);
        }

        // A board of one last pair, cleared by selecting it as a player's taps do.
        private static void ClearStage()
        {
            var view = Windows.GetUI<CoreGameView>() ?? throw Missing("board");
            string[] rows = ["19_______", "_________"];
            view.InitRows(rows.Length);
            var game = GameManager.Instance;
            for (var y = 0; y < rows.Length; y++)
            {
                for (var x = 0; x < ConstDefine.X_NUM; x++)
                {
                    var c = rows[y][x];
                    game.GridMatrix[y][x].InitWithGridData(new NumGridData(c == '_' ? -1 : c - '0', CVColor.yellow, false), y, x);
                }
            }
            game.FindDiagonalClearGrids();
            game.GameState = GameState.Running;
            game.SelectGrid(game.GridMatrix[0][0]);
            game.SelectGrid(game.GridMatrix[0][1]);
        }
    }
}
