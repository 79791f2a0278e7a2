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

    /// <summary>
    /// The services after the assets. The audio and ads facades start on their own when first used on the
    /// desktop, so only the analytics chain is brought up here before the game logic runs.
    /// </summary>
    public static void InitResCompleted()
    {
        LogManager.Init3rdLogSDK();
        mGameLogicExecuter?.Invoke();
    }
}
