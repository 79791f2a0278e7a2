using System.Numerics;
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Tests;
using Ninefold.Platform.UI;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.Shell.Startup;

/// <summary>
/// The game started the way the executable starts it, headless: the loading page's scene, its frames until the
/// hand-over, with the managers over the SDKs but no SDK. Stub windows stand in for the game's windows under their class names and record what they are given.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class StartupHarness : IDisposable
{
    // 2026-02-10 10:00 UTC: inside the event "20260201_valentineday".
    protected const long IN_VALENTINE = 1770717600;

    protected StartupHarness(string? folder = null)
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test = new TestHost(dataFolder: folder);
        PartialGame.ConnectWithoutSdks();
        At(IN_VALENTINE);
    }

    protected TestHost Test { get; }

    protected LoadingPage? Page { get; private set; }

    protected static GameManager Game => GameManager.Instance;

    protected static UserProxy User => GameFacade.Instance.UserProxy!;

    /// <summary>What the stub windows were opened with, by short class name.</summary>
    protected static List<(string Window, object? Argument)> Opened => StubWindow.Opened;

    public void Dispose()
    {
        Test.Dispose();
        StubWindow.Opened.Clear();
        MonoSingletonCreator.IsUnitTestMode = false;
        SingletonResets.ResetAll();
        GC.SuppressFinalize(this);
    }

    protected void At(long timestamp) => Test.DeviceClock.Set(DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime);

    /// <summary>Builds the loading scene with stub windows of those names and runs frames until the page hands over (at most 5 s).</summary>
    protected void Launch(params string[] windows)
    {
        Page = LoadingScene.Build(Test.Host);
        foreach (var window in windows)
        {
            StubWindow.Register(Test.Host, window);
        }

        for (int i = 0; i < 300 && !Page.ProgressCompleted; i++)
        {
            Test.Host.RunFrame();
        }
    }

    /// <summary>Gives the engine one row of cells holding the digits (0 for an empty cell).</summary>
    protected void Row(params int[] digits)
    {
        var row = Test.Host.Scene.CreateObject("row");
        var cells = new List<NumGrid>();
        for (int x = 0; x < digits.Length; x++)
        {
            var grid = Test.Host.Scene.CreateObject("cell" + x, row).AddComponent<NumGrid>();
            grid.parentRef = row;
            grid.X = x;
            grid.Value = digits[x] == 0 ? -1 : digits[x];
            cells.Add(grid);
        }

        Game.AddGridRow(cells);
    }
}

/// <summary>A window under a game window's class name: it only records its openings and refresh arguments.</summary>
internal sealed class StubWindow : UIWindowBase
{
    public static readonly List<(string Window, object? Argument)> Opened = [];

    public string Name { get; set; } = string.Empty;

    public static void Register(Ninefold.Platform.Hosting.GameHost host, string window)
    {
        var path = "Assets/Game/GameRes/Prefabs/UI/stub_" + window + ".prefab";
        UIHelper.AddUIPath(GameWindows.WINDOW_NAMESPACE + window, path);
        host.Templates.Register(path, scene =>
        {
            var root = UIBuild.Stretched(scene, window, null);
            var panel = UIBuild.Node(scene, "UIRoot", root, new Vector2(600, 400));
            UIBuild.Image(panel, (string?)null, null, Color.White);
            var stub = root.AddComponent<StubWindow>();
            stub.Name = window;
            stub.uiRoot = panel;
            return root;
        });
    }

    public override void OnOpen()
    {
        Opened.Add((Name, null));
        base.OnOpen();
    }

    public override void OnRefresh(params object?[] args) => Opened.Add((Name, args.Length > 0 ? args[0] : null));
}
