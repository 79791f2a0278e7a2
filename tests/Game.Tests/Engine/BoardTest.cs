using System.Numerics;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tests;
using Ninefold.SceneKit;
using Ninefold.SceneKit.Stubs;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine;

/// <summary>
/// A fresh engine on a headless host with a small board owner that follows the board screen's row rules:
/// a removed row is answered by appending a fresh spare row while the board has at most 13 rows.
/// Boards are written one string per row: '1'-'9' a live digit, '.' a cleared digit, '_' an empty cell.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class BoardTest : IDisposable
{
    private const float ROW_HEIGHT = ConstDefine.GRID_SIZE;
    private int mRowsMade;

    protected BoardTest()
    {
        SingletonResets.ResetAll();
        Host = new TestHost();
        Game = GameManager.Instance;
        Game.GameMode = GameMode.Diagonal;
        Facade = new Facade(line => Host.Log.Error(line));
        Facade.RegisterMediator(Notifier);
        Notifier.OnSend = (name, body) =>
        {
            if (name == NotiName.RELAYOUT_MATRIX)
            {
                RemovedRows.Add((SceneObject)body!);
                if (Game.GridMatrix.Count <= 13)
                {
                    AppendRow("_________");
                }
            }
        };
    }

    protected TestHost Host { get; }

    protected GameManager Game { get; }

    protected RecordingNotifier Notifier { get; } = new();

    protected StubSettings Settings { get; } = new();

    /// <summary>The statistics <see cref="WireEngine"/> wires; by default none are kept.</summary>
    protected IModeStatistics BoardStatistics { get; set; } = NoStatistics.Instance;

    private Facade Facade { get; }

    protected List<SceneObject> RemovedRows { get; } = [];

    protected SceneObject BoardRoot => Host.Host.Scene.FindRoot("Board") ?? Host.Host.Scene.CreateObject("Board");

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
        GC.SuppressFinalize(this);
    }

    /// <summary>Wires the engine, with the test's settings and statistics and nothing else outside the board.</summary>
    protected void WireEngine() =>
        PartialGame.Build(Facade).WithSettings(Settings).WithoutWindows().WithoutAds().WithoutAnalytics().WithoutRecords().WithStatistics(BoardStatistics).Wire();

    /// <summary>Wires the engine and loads the rows.</summary>
    protected void Load(params string[] rows)
    {
        WireEngine();
        foreach (var row in rows)
        {
            AppendRow(row);
        }
    }

    protected NumGrid At(int x, int y) => Game.GridMatrix[y][x];

    protected void AppendRow(string cells)
    {
        cells = cells.Replace(" ", "", StringComparison.Ordinal);
        Assert.Equal(ConstDefine.X_NUM, cells.Length);
        var rowObject = Host.Host.Scene.CreateObject("row" + mRowsMade++, BoardRoot);
        int y = Game.GridMatrix.Count;
        rowObject.Transform.AnchoredPosition = new Vector2(0, -ROW_HEIGHT * y);
        var row = new List<NumGrid>(ConstDefine.X_NUM);
        for (int x = 0; x < ConstDefine.X_NUM; x++)
        {
            var cellObject = Host.Host.Scene.CreateObject("cell" + x, rowObject);
            cellObject.Transform.AnchoredPosition = new Vector2(ConstDefine.GRID_SIZE * x, 0);
            var grid = cellObject.AddComponent<NumGrid>();
            grid.parentRef = rowObject;
            grid.X = x;
            grid.Y = y;
            char c = cells[x];
            grid.Value = c switch
            {
                '_' => -1,
                '.' => 5,
                _ => c - '0',
            };
            grid.Cleared = c == '.';
            row.Add(grid);
        }

        Game.AddGridRow(row);
    }

    protected string Dump() => string.Join("/", Game.GridMatrix.Select(r => new string([.. r.Select(g => g.Value == -1 ? '_' : g.Cleared ? '.' : (char)('0' + g.Value))])));
}
