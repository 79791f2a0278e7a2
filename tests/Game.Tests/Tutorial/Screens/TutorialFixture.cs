using Brennix;
using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.Shell.Startup;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Tutorial.Screens;

/// <summary>
/// The tutorial manager with its real windows on a headless host: the tables read, the row and effect templates,
/// every notification recorded, a stub lobby that records how it was opened, and the board runs asked of the event
/// bus counted.
/// </summary>
internal sealed class TutorialFixture : IDisposable
{
    private const string LOBBY = GameWindows.WINDOW_NAMESPACE + GameEntry.HOME_PAGE_UI;

    private readonly IDisposable mBoardStarts;

    public TutorialFixture(bool dark)
    {
        TableManager.CompleteLoad(Res.TABLE, Ui.Host.Assets.Load<byte[]>(Res.TABLE), null);
        // The analytics read the record through the game's facade, whose making takes over the skins' record.
        GameFacade.Instance.RegisterProxy(Ui.User);
        AssetLoader.User = Ui.User;
        Ui.Dark = dark;
        Ui.User.RegTimeStamp = 1_600_000_000;
        Ui.User.FirstEnterGame = true;
        GuideCellTemplates.Register(Ui.Host.Templates);
        BoardEffectTemplates.Register(Ui.Host.Templates);
        TutorialScreens.Register(Ui.Host.Templates);
        Ui.Facade.RegisterMediator(Sent);
        Guide.Init();
        RegisterStubLobby();
        StubWindow.Opened.Clear();
        mBoardStarts = EventManager.Register<GameEvents.DiagonalGameStart>().Subscribe(_ => BoardStarts++);
    }

    public UiFixture Ui { get; } = new();

    public RecordingNotifier Sent { get; } = new();

    public GameGuideManager Guide => GameGuideManager.Instance;

    public int BoardStarts { get; private set; }

    public GameGuide? View => Ui.Manager.GetUI<GameGuide>();

    public GuideGameWin? Win => Ui.Manager.GetUI<GuideGameWin>();

    /// <summary>The start-up's (or the lobby help button's) tutorial start: the window on its welcome page.</summary>
    public GameGuide Start()
    {
        EventManager.Send(new GameEvents.GuideGameStart());
        Ui.Frames(2);
        return View!;
    }

    /// <summary>Start, then next on the welcome page: the first step.</summary>
    public GameGuide StartBoard()
    {
        var view = Start();
        Tap(view.nextBtn!.GameObject);
        return view;
    }

    /// <summary>Presses and releases the pointer on the object's centre.</summary>
    public void Tap(SceneObject target)
    {
        var at = UiSystem.Of(Ui.Host).ScreenPointOf(target);
        Ui.Test.Input.PointerDown(at);
        Ui.Test.Input.PointerUp(at);
        Ui.Frames(2);
    }

    public GuideNumGrid At(int row, int column) => Guide.GridMatrix[row][column];

    public void TapCell(int row, int column) => Tap(At(row, column).gridBg!.GameObject);

    /// <summary>Taps both cells, then waits past the clear effect (0.55 s in the dark skin) and the step's own waits (up to 0.6 s).</summary>
    public void Pair((int Row, int Column) first, (int Row, int Column) second)
    {
        TapCell(first.Row, first.Column);
        TapCell(second.Row, second.Column);
        Ui.Seconds(1.5);
    }

    public int Count(string name) => Sent.Names().Count(n => n == name);

    // The lobby's own template path gets a stub that records how it was opened and refreshed.
    private void RegisterStubLobby()
    {
        var path = UIHelper.GetAssetPathByUIName(LOBBY)!;
        Ui.Host.Templates.Register(path, scene =>
        {
            var root = UIBuild.Stretched(scene, GameEntry.HOME_PAGE_UI, null);
            var stub = root.AddComponent<StubWindow>();
            stub.Name = GameEntry.HOME_PAGE_UI;
            stub.uiRoot = UIBuild.Node(scene, "UIRoot", root, new System.Numerics.Vector2(600, 400));
            return root;
        });
    }

    public void Dispose()
    {
        mBoardStarts.Dispose();
        Ui.Dispose();
    }
}
