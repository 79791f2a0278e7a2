using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Morvish.Scripts.Native;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Services;
using Ninefold.Services;
using Ninefold.Update;

namespace Morvish.Scripts;

/// <summary>
/// The composition root: the one place that names every subsystem's collaborators and wires them into its seams
/// (<see cref="Seam{T}"/>, <see cref="OptionalSeam{T}"/>). The SDKs are connected before the loading page starts (<see cref="Connect"/>), the
/// player record is made with its hooks when the start-up registers it (<see cref="NewPlayerRecord"/>), and every
/// other seam is wired at the hand-over, before any manager initialises (<see cref="Wire"/>).
/// </summary>
public static class GameComposition
{
    /// <summary>
    /// The managers over the device's SDKs, and the SDKs and the update module's downloader themselves;
    /// <paramref name="sdks"/> null is a game started without them (no ad is ready, notifications are not allowed,
    /// nothing is sent, nothing can be downloaded).
    /// </summary>
    public static void Connect(DesktopServices? sdks)
    {
        var services = AppServices.Instance;
        if (sdks != null)
        {
            services.Connect(sdks);
            AssetBundleVersionManager.Instance.Downloader = sdks.Downloads;
        }

        InitEntry.Sdks = new ThirdPartySdks();
        services.UseManagers(() => GameAdsManager.Instance, () => NativeManager.Instance, GameLogManager.Instance, GameLogManager.Instance);
    }

    /// <summary>The player record the start-up registers, reporting to the analytics catalogue.</summary>
    public static UserProxy NewPlayerRecord()
    {
        var user = new UserProxy { Analytics = AppServices.Instance.UserAnalytics };
        AssetLoader.User = user;
        return user;
    }

    /// <summary>The game's own collaborators, read once the facade is wired (the ad policy's making reads the player record through it).</summary>
    public static GameParts RealParts(Facade facade)
    {
        var services = AppServices.Instance;
        return new GameParts
        {
            Settings = facade.RetrieveProxy(UserProxy.NAME) as UserProxy
                ?? throw new InvalidOperationException("GameManager.Settings: start-up registered no player record"),
            Windows = new GameWindows(),
            Ads = services.Ads,
            Banner = services.Ads as IBannerAds ?? throw new InvalidOperationException("CoreGameView.Banner: the ad policy shows no banner"),
            Analytics = services.Analytics,
            WindowAnalytics = GameLogManager.Instance,
            Records = new GameRecords(),
            Statistics = StatisticManager.Instance,
            Rows = new BoardRowPool(),
        };
    }

    /// <summary>
    /// Wires <paramref name="facade"/> into the engine, the window manager and the tutorial, then the engine and the
    /// screens to the parts <paramref name="parts"/> answers over it.
    /// </summary>
    public static void Wire(Facade facade, Func<Facade, GameParts> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var game = GameManager.Instance;
        var ui = UIManager.Instance ?? throw new InvalidOperationException("UIManager: the game has begun to quit");
        game.Facade = facade;
        ui.Facade = facade;
        GameGuideManager.Instance.Facade = facade;
        var given = parts(facade);
        game.Settings = given.Settings;
        game.Windows = given.Windows;
        game.Ads = given.Ads;
        game.Analytics = given.Analytics;
        game.Records = given.Records;
        game.Statistics = given.Statistics;
        game.Rows = given.Rows;
        CoreGameView.Banner = given.Banner;
        HomePageUI.Banner = given.Banner;
        CommonTipsDialog.Banner = given.Banner;
        ui.Analytics = given.WindowAnalytics;
    }
}
