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

    /// <summary>The services after the assets, then the game logic. The ads facade starts on its own when first used.</summary>
    public static void InitResCompleted()
    {
        AudioManager.Instance.Init();
        LogManager.Init3rdLogSDK();
        mGameLogicExecuter?.Invoke();
    }
}
