namespace Brennix;

/// <summary>The start-up entry called by the loading page: assets first, then the services, then the game logic.</summary>
public static class InitEntry
{
    private static Action? mGameLogicExecuter;
    private static readonly Seam<IThirdPartySdks> mSdks = new("InitEntry.Sdks");

    static InitEntry() => SingletonResets.Register(() =>
    {
        mGameLogicExecuter = null;
        mSdks.Unwire();
    });

    /// <summary>The ad and analytics SDKs to bring up, wired before <see cref="Init"/>.</summary>
    public static IThirdPartySdks Sdks
    {
        get => mSdks.Value;
        set => mSdks.Value = value;
    }

    public static void Init(Action? gameLogicExecuter)
    {
        mGameLogicExecuter = gameLogicExecuter;
        CommonUtils.StartTask(ResManager.Instance.InitAssets(InitResCompleted));
    }

    /// <summary>The services after the assets (the ads facade's creation starts the ad SDKs), then the game logic.</summary>
    public static void InitResCompleted()
    {
        AudioManager.Instance.Init();
        Sdks.InitAds();
        LogManager.Init3rdLogSDK();
        mGameLogicExecuter?.Invoke();
    }
}
