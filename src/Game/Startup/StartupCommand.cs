using Brennix;
using Brennix.Pool;
using Brennix.Table;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace Morvish.Scripts;

/// <summary>The start-up: the player record, then the tables, the pools and the skin's atlases, reported to the loading page.</summary>
public sealed class StartupCommand : SimpleCommand
{
    /// <summary>The share of the loading page's progress reported once the tables are read.</summary>
    public const float TABLES_PROGRESS = 0.5f;

    public override void Execute(INotification notification)
    {
        LogManager.Log("START_UP 命令启动...");
        SendNotification(Commands.INIT_PROXIES);
        AssetLoader.PrefetchSkin(Facade.RetrieveProxy(Proxies.UserProxy.NAME) is Proxies.UserProxy { DarkMode: true });
        LogManager.Log("资源初始化完成...");
        LoadTablesFormBundle(OnTablesLoaded);
    }

    public void LoadTablesFormBundle(Action callback) => TableManager.LoadTableFromBundle(Res.TABLE, callback);

    public static void GameLogInit()
    {
    }

    public static void GameLogicInit() => PoolManager.Instance?.InitPool();

    private void OnTablesLoaded()
    {
        var facade = Facade;
        facade.SendNotification(NotiName.LOADING_PROGRESS_UPDATE, TABLES_PROGRESS);
        GameLogInit();
        GameLogicInit();
        var atlases = facade.RetrieveProxy(Proxies.UserProxy.NAME) is Proxies.UserProxy { DarkMode: true }
            ? AssetLoader.DarkModeAtlasSprites
            : AssetLoader.LightModeAtlasSprites;
        AssetLoader.PreloadSpriteAtlas(() => facade.SendNotification(NotiName.LOADING_PROGRESS_UPDATE, 1.0f), atlases);
    }
}
