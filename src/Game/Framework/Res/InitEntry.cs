namespace Brennix;

/// <summary>The start-up entry called by the loading page: assets first, then the services, then the game logic.</summary>
public static class InitEntry
{
    private static Action? mGameLogicExecuter;
    private static IThirdPartySdks? mSdks;

    static InitEntry() => SingletonResets.Register(() =>
    {
        mGameLogicExecuter = null;
        mSdks = null;
    });

    /// <summary>The ad and analytics SDKs to bring up; start-up sets them before <see cref="Init"/>.</summary>
    public static IThirdPartySdks Sdks
    {
        get => mSdks ?? throw new InvalidOperationException("InitEntry.Sdks: start-up gave the start-up entry no SDKs to bring up");
        set => mSdks = value;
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
