using Brennix;
using Brennix.Table;
using Brennix.UI;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.UI;

namespace Ninefold.SceneKit;

/// <summary>
/// The least of the game a window needs to open on its own: a facade with the player record, the tables, the window
/// manager and the engine, without ads, analytics, challenge or event records and statistics.
/// </summary>
public static class SceneGame
{
    public static Facade Wire(GameHost host, bool dark)
    {
        host.MakeCurrent();
        var facade = new Facade(host.Log.Warn);
        var user = PartialGame.NewPlayerRecord();
        facade.RegisterProxy(user);
        AssetLoader.User = user;
        user.DarkMode = dark;
        TableManager.CompleteLoad(Res.TABLE, host.Assets.Load<byte[]>(Res.TABLE), null);
        FrameworkTemplates.Register(host.Templates);
        UiSystem.Of(host).BackgroundColor = dark ? Color.FromBytes(41, 33, 47) : Color.White;
        PartialGame.Build(facade).WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
        UIManager.Instance!.Init();
        return facade;
    }
}
