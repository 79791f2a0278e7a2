using Brennix;
using Brennix.Pool;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tests;
using Ninefold.Platform.UI;
using Ninefold.SceneKit;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens;

/// <summary>
/// The board screen on a headless host with the baked assets, driven as a player drives it: the engine, its
/// stores and the window manager wired on one facade, a Normal run started through the bus, taps on cells and
/// buttons through the pointer. Boards are one string per row: '1'-'9' a live digit, '.' a cleared 5, '_' empty.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class BoardTestBase : IDisposable
{
    /// <param name="realRecords">The game's challenge and event stores; else none is being played.</param>
    protected BoardTestBase(bool realRecords = false)
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test = new TestHost();
        Ui = UiSystem.Of(Host);
        Ui.DefaultFont = Font.Fixed("test", 0.5f);
        Facade = new Facade(line => Test.Log.Warn(line));
        Facade.RegisterMediator(Notifier);
        User = PartialGame.NewPlayerRecord();
        Facade.RegisterProxy(User);
        AssetLoader.User = User;
        FrameworkTemplates.Register(Host.Templates);
        CellTemplates.Register(Host.Templates);
        BoardScreen.Register(Host);
        var game = PartialGame.Build(Facade).WithoutAds().WithoutAnalytics();
        (realRecords ? game : game.WithoutRecords()).Wire();
        StatisticManager.Instance.Init();
        SaveManager.Instance.Init();
        UndoManager.Instance.Init();
        Game.Init();
        Manager = UIManager.Instance!;
        Manager.Init();
        PoolManager.Instance!.InitPool();
    }

    protected TestHost Test { get; }

    protected Platform.Hosting.GameHost Host => Test.Host;

    protected UiSystem Ui { get; }

    protected Facade Facade { get; }

    protected UserProxy User { get; }

    protected UIManager Manager { get; }

    protected RecordingNotifier Notifier { get; } = new();

    protected static GameManager Game => GameManager.Instance;

    protected CoreGameView View => Manager.GetUI<CoreGameView>() ?? throw new InvalidOperationException("the board screen is not open");

    protected static int RowsInPool => PoolManager.Instance!.GetPool(Res.PREFAB_GRID_ROW)?.PoolItemCount ?? 0;

    public void Dispose()
    {
        Test.Dispose();
        MonoSingletonCreator.IsUnitTestMode = false;
        SingletonResets.ResetAll();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the board screen on a new Normal run in the skin, in a window of that canvas height.</summary>
    protected void StartRun(bool dark = true, float canvasHeight = 1920)
    {
        User.DarkMode = dark;
        Ui.SetScreenSize(1080, canvasHeight);
        Frames(1);
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        Frames(2);
    }

    /// <summary>Puts exactly these rows on the open board and plays on it.</summary>
    protected void SetBoard(params string[] rows)
    {
        View.InitRows(rows.Length);
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                var grid = At(x, y);
                char c = rows[y][x];
                grid.InitWithGridData(new NumGridData(c switch { '_' => -1, '.' => 5, _ => c - '0' }, CVColor.yellow, c == '.'), y, x);
            }
        }
        Game.FindDiagonalClearGrids();
        Game.GameState = GameState.Running;
        Frames(1);
    }

    protected static NumGrid At(int x, int y) => Game.GridMatrix[y][x];

    protected void Frames(int n) => Host.RunFrames(n);

    protected void Seconds(double seconds) => Host.RunFor(seconds);

    /// <summary>A press and a release on the object, as a finger does.</summary>
    protected void Tap(SceneObject target)
    {
        var point = Ui.ScreenPointOf(target);
        Test.Input.PointerDown(point);
        Frames(1);
        Test.Input.PointerUp(point);
        Frames(1);
    }

    protected void Tap(NumGrid grid) => Tap(grid.gridBg!.GameObject);

    protected void Tap(Button? button) => Tap(button!.GameObject);

    protected static string Shown(Text? text) => text!.Content;

    protected static bool Showing(SceneObject? obj) => obj != null && obj.ActiveInHierarchy;

    protected static bool Showing(Component? c) => c != null && c.GameObject.ActiveInHierarchy;

    protected static bool Showing(RectTransform? t) => t != null && t.GameObject.ActiveInHierarchy;
}
