using System.Numerics;
using Brennix.Pool;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.Scene;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Tutorial;

/// <summary>
/// The tutorial manager on a headless host with the real row template and pools, and a stand-in for the tutorial
/// window: on "guide.relayout.matrix" it appends a fresh pooled row, as the window does. Boards are written one
/// string per row: '1'-'9' a live digit, 'c' a cleared digit, '.' an empty cell.
/// </summary>
internal sealed class GuideFixture : IDisposable
{
    public GuideFixture(bool dark)
    {
        Ui.Dark = dark;
        Ui.User.RegTimeStamp = 1_600_000_000;
        GuideCellTemplates.Register(Ui.Host.Templates);
        Canvas = Ui.Canvas();
        Ui.Facade.RegisterMediator(Notifier);
        Guide.Init();
        Notifier.OnSend = (name, body) =>
        {
            if (name == NotiName.GUIDE_RELAYOUT_MATRIX)
            {
                RemovedRows.Add((SceneObject?)body);
                AddRows(1);
            }
        };
    }

    public UiFixture Ui { get; } = new();

    public GameGuideManager Guide => GameGuideManager.Instance;

    public RecordingNotifier Notifier { get; } = new();

    public SceneObject Canvas { get; }

    public List<SceneObject?> RemovedRows { get; } = [];

    /// <summary>Three pooled rows filled with the tutorial's first board, as the window lays it out.</summary>
    public void StartBoard()
    {
        AddRows(3);
        Guide.InitGuideGridFromTop(ConstDefine.guide1List);
    }

    public void Load(params string[] rows)
    {
        AddRows(rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                var c = rows[y][x];
                if (c != '.')
                {
                    At(y, x).InitWithGridData(new NumGridData(c == 'c' ? 5 : c - '0', CVColor.yellow, c == 'c'), y, x);
                }
            }
        }
    }

    public void AddRows(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var obj = PoolManager.Instance!.Take(Res.PREFAB_GUIDE_GRID_ROW, 3)!;
            obj.SetParent(Canvas);
            obj.Transform.AnchoredPosition = new Vector2(0, -GuideCellTemplates.GUIDE_GRID_SIZE * Guide.GridMatrix.Count);
            var row = obj.GetComponent<GuideNumGridRow>()!;
            row.Reset();
            Guide.AddGridRow(row);
            obj.SetActive(true);
        }
    }

    public GuideNumGrid At(int row, int column) => Guide.GridMatrix[row][column];

    public void Tap(int row, int column) => Guide.SelectGrid(At(row, column));

    public string Dump() => string.Join("/", Guide.GridMatrix.Select(r => new string([.. r.Select(g => g.Value == -1 ? '.' : g.Cleared ? 'c' : (char)('0' + g.Value))])));

    public List<string> Sent() => Notifier.Names();

    public void Dispose() => Ui.Dispose();
}
