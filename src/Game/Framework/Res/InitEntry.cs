namespace Brennix;

/// <summary>The start-up entry called by the loading page: assets first, then the services, then the game logic.</summary>
public static class InitEntry
{
    private static Action? mGameLogicExecuter;

    static InitEntry() => SingletonResets.Register(() => mGameLogicExecuter = null);

    public static void Init(Action? gameLogicExecuter)
    {
        mGameLogicExecuter = gameLogicExecuter;
        CommonUtils.StartTask(ResManager.Instance.InitAssets(InitResCompleted));
    }

    /// <summary>The services after the assets (the ads facade's creation starts the ad SDKs), then the game logic.</summary>
    public static void InitResCompleted()
    {
        AudioManager.Instance.Init();
        AdsManager.Instance.Init();
        LogManager.Init3rdLogSDK();
        mGameLogicExecuter?.Invoke();
    }
}
