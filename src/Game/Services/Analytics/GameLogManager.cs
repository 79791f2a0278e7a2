using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;

namespace Morvish.Scripts.Log;

/// <summary>
/// The catalogue of the game's analytics events: callers name an occasion, the catalogue builds the event's name
/// and typed parameters, appends the base parameters "userID", "registerTime" and "verion" and hands it to
/// <see cref="FirebaseManager"/>; a few occasions also go to <see cref="FacebookManager"/> as app events.
/// Integers and booleans go as 64-bit integers, floats as doubles.
/// </summary>
public sealed partial class GameLogManager : Singleton<GameLogManager>, IGameAnalytics, IUserAnalytics, IWindowAnalytics
{
    public const string USER_ID_KEY = "userID";
    public const string REGISTER_TIME_KEY = "registerTime";

    // Spelled so in the events already collected.
    public const string VERSION_KEY = "verion";

    private readonly Dictionary<string, string> mUIClassNameAndUIOpenEventKeyDict = new()
    {
        ["Brennix.UI.CalendarChallengeView"] = "ShowDCLobby",
        ["Brennix.UI.AwardsView"] = "ShowAwards",
        ["Brennix.UI.LevelView"] = "ShowEventLobby",
    };

    private readonly Dictionary<string, string> mUIClassNameAndUICloseEventKeyDict = [];

    private FirebaseParameterWrapper[]? mFirebaseBaseParam;

    private GameLogManager()
    {
    }

    private readonly OptionalSeam<Facade> mFacade = new("GameLogManager.Facade");

    /// <summary>
    /// The game's facade, whose player record the base parameters read; the facade gives itself when it is made.
    /// Until then there is no record either, and an event carries empty base values.
    /// </summary>
    public Facade? Facade
    {
        get => mFacade.Value;
        set => mFacade.Value = value;
    }

    private static UserProxy? User => Instance.Facade?.RetrieveProxy(UserProxy.NAME) as UserProxy;

    public void LogUIOpenEvents(string uiClassName)
    {
        if (mUIClassNameAndUIOpenEventKeyDict.TryGetValue(uiClassName, out var key))
        {
            Send(key);
        }
    }

    public void LogUICloseEvents(string uiClassName)
    {
        if (mUIClassNameAndUICloseEventKeyDict.TryGetValue(uiClassName, out var key))
        {
            Send(key);
        }
    }

    public void SendPopupLog(string key) => Send(key);

    public void SendUserClickLog(string name) => Send(name);

    // Builds the event: its own parameters, then the base ones.
    private void Send(string name, params FirebaseParameterWrapper[] own)
    {
        var baseParam = BaseParam();
        var all = new FirebaseParameterWrapper[own.Length + baseParam.Length];
        own.CopyTo(all, 0);
        baseParam.CopyTo(all, own.Length);
        FirebaseManager.Instance?.LogFirebaseEvent(name, all);
    }

    private static void SendAppEvent(string key, float valueToSum = 0) => FacebookManager.Instance?.FBLogEvent(key, valueToSum);

    // Built once, from the player record; an event sent before the record exists (none should be) gets empty
    // values without fixing them for good.
    private FirebaseParameterWrapper[] BaseParam()
    {
        if (mFirebaseBaseParam != null)
        {
            return mFirebaseBaseParam;
        }
        var user = User;
        var baseParam = new FirebaseParameterWrapper[]
        {
            new(USER_ID_KEY, user?.UserId ?? string.Empty),
            new(REGISTER_TIME_KEY, user?.RegTimeStamp ?? 0),
            new(VERSION_KEY, GlobalInfo.versionName),
        };
        if (user != null)
        {
            mFirebaseBaseParam = baseParam;
        }
        return baseParam;
    }

    private static FirebaseParameterWrapper P(string key, string value) => new(key, value);

    private static FirebaseParameterWrapper P(string key, long value) => new(key, value);

    private static FirebaseParameterWrapper P(string key, bool value) => new(key, value ? 1L : 0L);

    private static FirebaseParameterWrapper P(string key, double value) => new(key, value);
}
