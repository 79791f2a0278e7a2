using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.App;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Bench;

/// <summary>
/// The whole game started as the executable starts it, through its launch and command line, headless on a
/// manual clock of 60 frames a second; only the clock, the seed and the input are the benchmark's.
/// </summary>
internal sealed class BenchGame : IDisposable
{
    // A day of a seasonal event, so the lobby shows the event's entry.
    private static readonly DateTime NOW_UTC = new(2026, 6, 5, 10, 0, 0, DateTimeKind.Utc);

    private readonly bool mOwnsFolder;

    private BenchGame(string? dataFolder)
    {
        SingletonResets.ResetAll();
        mOwnsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ninefold-bench-").FullName;
        var options = AppOptions.Parse(["--headless", "--data", DataFolder]);
        var device = new DeviceServices(
            DeviceClock.Manual(NOW_UTC, TimeZoneInfo.Utc), new RandomSource(1234), TextLanguage.En, "bench-device", DataFolder, Log, _ => { });
        Launch = GameLaunch.Start(options, device, Log, Clock, Input, audio: null, backgroundSaves: true);
    }

    public GameLaunch Launch { get; }

    public GameHost Host => Launch.Host;

    public UiSystem Ui => UiSystem.Of(Host);

    public ManualFrameClock Clock { get; } = new() { Step = TimeSpan.FromSeconds(1.0 / 60) };

    public ScriptedInput Input { get; } = new();

    public MemoryLog Log { get; } = new();

    public string DataFolder { get; }

    /// <summary>A first-time player's start, in a fresh data folder of its own, or a start over <paramref name="dataFolder"/>.</summary>
    public static BenchGame Start(string? dataFolder = null) => new(dataFolder);

    /// <summary>
    /// A data folder of a player past the tutorial and five stages whose lobby opens with nothing over it: made by a
    /// first start that leaves the tutorial (the wheel counts as tried), and a second that takes the day's bonus and
    /// its reward and closes the event's opening window. The lobby then shows the event and the calendar.
    /// </summary>
    public static string ReturningPlayerFolder()
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-").FullName;
        using (var first = Start(folder).RunToFirstWindow())
        {
            var user = GameFacade.Instance.UserProxy!;
            user.FirstEnterGame = false;
            user.PassStageNum = 5;
            user.UsedWheelCount = 1;
            first.Host.Lifecycle.NotifyQuit();
        }

        using (var second = Start(folder).RunToFirstWindow())
        {
            second.Host.RunFor(2);
            second.Tap(second.Window<DailyBonusGetView>().claim!.GameObject);
            var reward = second.Window<ChapRewardUI>();
            var take = reward.normalMidGetButton is { GameObject.ActiveInHierarchy: true } mid ? mid : reward.normalGetButton!;
            second.Tap(take.GameObject);
            second.Host.RunFor(2);
            if (UIManager.Instance!.GetUI<EventStartView>() is { } eventStart)
            {
                second.Tap(eventStart.close!.GameObject);
            }

            second.Host.Lifecycle.NotifyQuit();
        }

        return folder;
    }

    /// <summary>Runs frames until the loading page has handed over to the first window; fails after 10 s of game time.</summary>
    public BenchGame RunToFirstWindow()
    {
        for (int i = 0; i < 600 && !Launch.Page.ProgressCompleted; i++)
        {
            Host.RunFrame();
        }

        if (!Launch.Page.ProgressCompleted)
        {
            throw new InvalidOperationException("start-up never reached the first window");
        }

        return this;
    }

    /// <summary>The open window of that type; fails when it is not open.</summary>
    public T Window<T>() where T : UIWindowBase =>
        UIManager.Instance!.GetUI<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open");

    /// <summary>A pointer press and release on the object, a frame each, then a second for what it opens.</summary>
    public void Tap(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"{target.Name} is not shown, so it cannot be tapped");
        }

        var point = Ui.ScreenPointOf(target);
        Input.PointerDown(point);
        Host.RunFrame();
        Input.PointerUp(point);
        Host.RunFor(1);
    }

    /// <summary>
    /// A Normal run from the lobby's play button, on a board of exactly <paramref name="rows"/> rows of digits
    /// with the view at the top; the run's opening effects are over.
    /// </summary>
    public CoreGameView OpenBoard(int rows)
    {
        Tap(Window<HomePageUI>().newPlayGame!.GameObject);
        var view = Window<CoreGameView>();
        view.InitRows(rows);
        for (int y = 0; y < rows; y++)
        {
            FillRow(y);
        }

        if (GameManager.Instance.GridMatrix.Count != rows)
        {
            throw new InvalidOperationException($"the board has {GameManager.Instance.GridMatrix.Count} rows, not {rows}");
        }

        GameManager.Instance.FindDiagonalClearGrids();
        GameManager.Instance.GameState = GameState.Running;
        Host.RunFor(2);
        return view;
    }

    /// <summary>Row y full of digits in which only a few neighbours pair, so a clear of two never completes it.</summary>
    public static void FillRow(int y)
    {
        var row = GameManager.Instance.GridMatrix[y];
        for (int x = 0; x < ConstDefine.X_NUM; x++)
        {
            row[x].InitWithGridData(new NumGridData(((x * 4) + y) % 9 + 1, CVColor.yellow, false), y, x);
        }
    }

    public void Dispose()
    {
        Launch.Dispose();
        BrennixLog.enabled = false;
        SingletonResets.ResetAll();
        if (mOwnsFolder)
        {
            DeleteFolder(DataFolder);
        }
    }

    public static void DeleteFolder(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left to the temporary folder's own clean-up.
        }
    }
}
