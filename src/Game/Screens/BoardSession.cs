using Brennix.Pool;
using Brennix.Table;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Notifications;
using System.Reactive.Linq;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The game reduced to its board: the engine, its stores and the window manager wired on one facade, and a
/// Normal run opened on the board screen once the tables are in (the saved run when there is one). A running
/// run is saved when the application pauses or quits.
/// </summary>
public static class BoardSession
{
    /// <summary>Wires the host and starts loading; <paramref name="opened"/> runs once the board screen is open.</summary>
    public static Facade Start(GameHost host, Action? opened = null)
    {
        var facade = new Facade(host.Log.Warn);
        var user = new UserProxy();
        facade.RegisterProxy(user);
        AssetLoader.User = user;
        UiSystem.Of(host).BackgroundColor = (user.DarkMode ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor();
        FrameworkTemplates.Register(host.Templates);
        CellTemplates.Register(host.Templates);
        BoardScreen.Register(host);
        var game = GameManager.Instance;
        game.Facade = facade;
        game.Windows = new ScreenWindows();
        StatisticManager.Instance.Init();
        SaveManager.Instance.Init();
        UndoManager.Instance.Init();
        game.Init();
        var windows = UIManager.Instance!;
        windows.Facade = facade;
        windows.Init();
        PoolManager.Instance!.InitPool();
        host.Lifecycle.Quit.Subscribe(_ => SaveRun());
        host.Lifecycle.Pause.Where(paused => paused).Subscribe(_ => SaveRun());
        TableManager.LoadTableFromBundle(Res.TABLE, () =>
        {
            EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
            opened?.Invoke();
        });
        return facade;
    }

    // A run that is neither won nor lost is kept, so the next start goes on from here.
    private static void SaveRun()
    {
        var game = GameManager.Instance;
        if (game.GameType == GameType.Normal && game.IsPlaying)
        {
            SaveManager.Instance.SaveGame();
            UndoManager.Instance.Save();
        }
    }
}
