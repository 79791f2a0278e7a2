using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.SceneKit.Stubs;

namespace Ninefold.SceneKit;

/// <summary>
/// Part of the game, wired for a test or a scene program by the composition root's own <see cref="GameComposition.Wire"/>.
/// Every seam gets the game's real collaborator unless a <c>Without...</c> call leaves it out, which puts the named
/// stub in its place, or a <c>With...</c> call gives the test's own.
/// </summary>
public sealed class PartialGame
{
    private readonly Facade mFacade;
    private IPlayerSettings? mSettings;
    private IGameWindows? mWindows;
    private IGameAds? mAds;
    private IBannerAds? mBanner;
    private IGameAnalytics? mAnalytics;
    private IWindowAnalytics? mWindowAnalytics;
    private IGameRecords? mRecords;
    private IModeStatistics? mStatistics;

    private PartialGame(Facade facade) => mFacade = facade;

    /// <summary>A game over <paramref name="facade"/>; the player's settings are the facade's player record unless given.</summary>
    public static PartialGame Build(Facade facade) => new(facade ?? throw new ArgumentNullException(nameof(facade)));

    /// <summary>The managers over the SDKs, connected to no SDK: no ad is ready, notifications are not allowed, nothing is sent.</summary>
    public static void ConnectWithoutSdks() => GameComposition.Connect(null);

    /// <summary>A player record that reports nothing.</summary>
    public static UserProxy NewPlayerRecord() => new() { Analytics = NoAnalytics.Instance };

    public PartialGame WithSettings(IPlayerSettings settings)
    {
        mSettings = settings;
        return this;
    }

    public PartialGame WithWindows(IGameWindows windows)
    {
        mWindows = windows;
        return this;
    }

    public PartialGame WithAds(IGameAds ads)
    {
        mAds = ads;
        return this;
    }

    public PartialGame WithBanner(IBannerAds banner)
    {
        mBanner = banner;
        return this;
    }

    public PartialGame WithAnalytics(IGameAnalytics analytics)
    {
        mAnalytics = analytics;
        return this;
    }

    public PartialGame WithRecords(IGameRecords records)
    {
        mRecords = records;
        return this;
    }

    public PartialGame WithStatistics(IModeStatistics statistics)
    {
        mStatistics = statistics;
        return this;
    }

    /// <summary>No window opens: <see cref="NoWindows"/>.</summary>
    public PartialGame WithoutWindows() => WithWindows(NoWindows.Instance);

    /// <summary>No ad is ready and no banner shows: <see cref="NoAds"/> for the engine's ads and the screens' banner.</summary>
    public PartialGame WithoutAds() => WithAds(NoAds.Instance).WithBanner(NoAds.Instance);

    /// <summary>No banner shows and the device is no tablet: <see cref="NoAds"/> for the screens' banner.</summary>
    public PartialGame WithoutBanner() => WithBanner(NoAds.Instance);

    /// <summary>Nothing is reported, by the engine or the window manager: <see cref="NoAnalytics"/>.</summary>
    public PartialGame WithoutAnalytics() => WithAnalytics(NoAnalytics.Instance).WithoutWindowAnalytics();

    /// <summary>The window manager reports no opening or closing: <see cref="NoAnalytics"/>.</summary>
    public PartialGame WithoutWindowAnalytics()
    {
        mWindowAnalytics = NoAnalytics.Instance;
        return this;
    }

    /// <summary>No daily-challenge day or event level is being played: <see cref="NoRecords"/>.</summary>
    public PartialGame WithoutRecords() => WithRecords(NoRecords.Instance);

    /// <summary>No clear is counted and no best score is kept: <see cref="NoStatistics"/>.</summary>
    public PartialGame WithoutStatistics() => WithStatistics(NoStatistics.Instance);

    /// <summary>Wires every seam; the parts left unnamed are the game's own.</summary>
    public GameParts Wire()
    {
        GameParts? wired = null;
        GameComposition.Wire(mFacade, facade => wired = Parts(facade));
        return wired!;
    }

    private GameParts Parts(Facade facade)
    {
        return new GameParts
        {
            Settings = mSettings ?? facade.RetrieveProxy(UserProxy.NAME) as UserProxy
                ?? throw new InvalidOperationException("PartialGame: the facade holds no player record; give WithSettings"),
            Windows = mWindows ?? new GameWindows(),
            Ads = mAds ?? GameAdsManager.Instance,
            Banner = mBanner ?? GameAdsManager.Instance,
            Analytics = mAnalytics ?? GameLogManager.Instance,
            WindowAnalytics = mWindowAnalytics ?? GameLogManager.Instance,
            Records = mRecords ?? new GameRecords(),
            Statistics = mStatistics ?? StatisticManager.Instance,
            Rows = new BoardRowPool(),
        };
    }
}
