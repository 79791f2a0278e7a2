using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tests;
using Ninefold.SceneKit;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine.Flow;

/// <summary>
/// The engine started as the start-up does (stores, player record, bus), on a headless host with a seeded
/// random source, and a small board owner that answers the engine as the board screen does: lays out fresh
/// boards and stored rows, appends requested rows, replaces a removed row with a spare one while the board
/// has at most 13 rows, and credits announced points (which the engine delays by half a second).
/// Boards are one string per row: '1'-'9' a live digit, 'a'-'i' a cleared 1-9, '.' a cleared 5, '_' empty.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class FlowTest : IDisposable
{
    private int mRowsMade;

    /// <param name="realRecords">The game's challenge and event stores in place of <see cref="Records"/>.</param>
    protected FlowTest(int seed = 1234, string? folder = null, bool realRecords = false)
    {
        SingletonResets.ResetAll();
        Host = new TestHost(dataFolder: folder, seed: seed);
        Facade = new Facade(line => Host.Log.Error(line));
        Facade.RegisterMediator(Notifier);
        User = PartialGame.NewPlayerRecord();
        Facade.RegisterProxy(User);
        Game = GameManager.Instance;
        PartialGame.Build(Facade).WithWindows(Windows).WithAds(Ads).WithoutBanner().WithAnalytics(Analytics).WithoutWindowAnalytics().WithRecords(realRecords ? new GameRecords() : Records).Wire();
        StatisticManager.Instance.Init();
        SaveManager.Instance.Init();
        UndoManager.Instance.Init();
        Game.Init();
        Notifier.OnSend = OwnBoard;
    }

    protected TestHost Host { get; }

    protected Facade Facade { get; }

    protected UserProxy User { get; }

    protected GameManager Game { get; }

    protected RecordingNotifier Notifier { get; } = new();

    protected FakeWindows Windows { get; } = new();

    protected FakeAds Ads { get; } = new();

    protected FakeAnalytics Analytics { get; } = new();

    protected FakeRecords Records { get; } = new();

    protected static StatisticManager Statistics => StatisticManager.Instance;

    protected static UndoManager Undos => UndoManager.Instance;

    private SceneObject BoardRoot => Host.Host.Scene.FindRoot("Board") ?? Host.Host.Scene.CreateObject("Board");

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a game on the open board screen, then puts the given rows in place of the generated board.</summary>
    protected void Start(GameType type, params string[] rows)
    {
        Game.StartDiagonalGame(true, type);
        if (rows.Length > 0)
        {
            SetBoard(rows);
        }
    }

    /// <summary>Makes the board exactly these rows and plays on it.</summary>
    protected void SetBoard(params string[] rows)
    {
        LayOut(rows.Length);
        for (int y = 0; y < rows.Length; y++)
        {
            var cells = rows[y].Replace(" ", "", StringComparison.Ordinal);
            Assert.Equal(ConstDefine.X_NUM, cells.Length);
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                var grid = At(x, y);
                char c = cells[x];
                grid.Value = c switch
                {
                    '_' => -1,
                    '.' => 5,
                    >= 'a' and <= 'i' => c - 'a' + 1,
                    _ => c - '0',
                };
                grid.Cleared = c == '.' || c is >= 'a' and <= 'i';
            }
        }

        Game.FindDiagonalClearGrids();
        Game.GameState = Morvish.Scripts.Game.GameState.Running;
    }

    protected NumGrid At(int x, int y) => Game.GridMatrix[y][x];

    /// <summary>Clears a pair as a confirmed tap does (grid1 tapped last).</summary>
    protected void Clear(int x1, int y1, int x2, int y2) => Game.Clear2Grids(At(x1, y1), At(x2, y2));

    protected void Step(double seconds) => Host.Host.RunFor(seconds);

    protected string Dump() => string.Join("/", Game.GridMatrix.Select(r => new string([.. r.Select(Show)])));

    protected List<string> Sent(string name) => [.. Notifier.Names().Where(n => n == name)];

    private static char Show(NumGrid g) => g.Value == -1 ? '_' : g.Cleared ? (char)('a' + g.Value - 1) : (char)('0' + g.Value);

    private void OwnBoard(string name, object? body)
    {
        switch (name)
        {
            case NotiName.RELAYOUT_MATRIX:
                if (Game.GridMatrix.Count <= 13)
                {
                    AppendRow();
                }

                break;
            case NotiName.INIT_NEW_GAME:
                LayOut(Game.InitGridRows);
                Game.InitGridsFromTopDiagonal();
                break;
            case NotiName.INIT_ROWS:
                LayOut((int)body!);
                break;
            case NotiName.ADD_NEW_ROW:
                for (int i = 0; i < (int)body!; i++)
                {
                    AppendRow();
                }

                break;
            case NotiName.UPDATE_SCORE_TEXT when body is ScorePos { score: > 0 } pos:
                Game.CreditScore(pos.score);
                break;
        }
    }

    // Exactly n empty rows, numbered from the top.
    private void LayOut(int n)
    {
        Game.ResetGridMatrix();
        Game.RemoveGridRows(n);
        while (Game.GridMatrix.Count < n)
        {
            AppendRow();
        }

        for (int y = 0; y < Game.GridMatrix.Count; y++)
        {
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                At(x, y).X = x;
                At(x, y).Y = y;
            }
        }
    }

    private void AppendRow()
    {
        var rowObject = Host.Host.Scene.CreateObject("row" + mRowsMade++, BoardRoot);
        int y = Game.GridMatrix.Count;
        var row = new List<NumGrid>(ConstDefine.X_NUM);
        for (int x = 0; x < ConstDefine.X_NUM; x++)
        {
            var grid = Host.Host.Scene.CreateObject("cell" + x, rowObject).AddComponent<NumGrid>();
            grid.parentRef = rowObject;
            grid.X = x;
            grid.Y = y;
            row.Add(grid);
        }

        Game.AddGridRow(row);
    }
}
