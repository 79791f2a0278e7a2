using System.Reactive.Linq;
using Brennix;
using Morvish.Scripts.Log;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Notifications;

namespace Morvish.Scripts;

/// <summary>
/// The game's one notification facade: it runs the start-up commands and answers the application's pause,
/// resume and quit for the life of the process.
/// </summary>
public sealed partial class GameFacade : Facade
{
    private static GameFacade? mInstance;

    static GameFacade() => SingletonResets.Register(() => mInstance = null);

    private GameFacade(GameHost host)
        : base(line => host.Log.Error(line))
    {
        GameLogManager.Instance.Facade = this;
        InitializeController(host);
    }

    /// <summary>The facade, built on first use over the running host.</summary>
    public static GameFacade Instance => mInstance ??= new GameFacade(CurrentHost.Get());

    /// <summary>The player record, once the proxies are registered.</summary>
    public UserProxy? UserProxy => RetrieveProxy(UserProxy.NAME) as UserProxy;

    /// <summary>Registers the loading page's mediator and runs the start-up.</summary>
    public void Launch(LoadingPage loadingPage)
    {
        RegisterMediator(new LoadingPageMediator(loadingPage));
        SendNotification(Commands.START_UP);
    }

    private void InitializeController(GameHost host)
    {
        RegisterCommand(Commands.START_UP, () => new StartupCommand());
        RegisterCommand(Commands.INIT_PROXIES, () => new InitProxyCommand());
        host.Lifecycle.Quit.Take(1).Subscribe(_ => OnApplicationQuit());
        host.Lifecycle.Pause.Subscribe(paused =>
        {
            if (paused)
            {
                OnApplicationPause();
            }
            else
            {
                OnApplicationResume();
            }
        });
    }
}
