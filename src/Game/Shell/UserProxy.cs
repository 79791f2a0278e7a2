using System.Globalization;
using System.Text.Json;
using Brennix;
using Game.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Save;

namespace Morvish.Scripts.Proxies;

/// <summary>
/// The one owner of the player's persistent state. Records load and migrate once, on registration;
/// after that the in-memory records are the truth and every setter writes its whole record through.
/// </summary>
public partial class UserProxy() : Proxy(NAME), ISkinSettings
{
    public const string NAME = "UserProxy";

    public static readonly string USER_DATA_SAVE_KEY = "user.data.save.key";
    public static readonly string SETTING_DATA_SAVE_KEY = "setting.data.save.key";
    public static readonly string LOG_DATA_SAVE_KEY = "log.data.save.key";
    public static readonly string TAICHI_DATA_SAVE_KEY = "taichi.data.save.key";

    private const string TAICHI_FILE = "/TaichiData";
    private const long NEW_NUMBER_COLOR_REG_STAMP = 1635490800;
    private const long GUIDE_SESSION_MIGRATION_STAMP = 1647788399;

    private readonly Seam<IUserAnalytics> mAnalytics = new("UserProxy.Analytics");
    private UserData mUserData = new();
    private SettingData mSettingData = new();
    private LogData mLogData = new();
    private TaichiData mTaichiData = new();
    private readonly string mTaichiSettings = TAICHI_FILE;

    /// <summary>The analytics catalogue's hooks.</summary>
    public IUserAnalytics Analytics
    {
        get => mAnalytics.Value;
        set => mAnalytics.Value = value;
    }

    public override void OnRegister()
    {
        var store = Store;
        if (store.KeyExists(USER_DATA_SAVE_KEY))
        {
            mUserData = store.Load(USER_DATA_SAVE_KEY, mUserData);
            CheckStoredTimes(mUserData);
        }
        if (store.KeyExists(SETTING_DATA_SAVE_KEY))
        {
            mSettingData = store.Load(SETTING_DATA_SAVE_KEY, mSettingData);
        }
        if (store.KeyExists(LOG_DATA_SAVE_KEY))
        {
            mLogData = store.Load(LOG_DATA_SAVE_KEY, mLogData);
        }
        if (store.KeyExists(TAICHI_DATA_SAVE_KEY, mTaichiSettings))
        {
            mTaichiData = store.Load(TAICHI_DATA_SAVE_KEY, mTaichiData, mTaichiSettings);
        }
        Init();
    }

    /// <summary>First-start set-up and the one-time migrations of older players' records.</summary>
    public void Init()
    {
        var now = TimeTool.GetCurTimeStamp();
        if (mUserData.regTimeStamp <= 0)
        {
            mUserData.regTimeStamp = now;
            SaveUserData();
            mSettingData.popGDPR = true;
            SaveSettingData();
        }
        if (mUserData.regTimeStamp <= GUIDE_SESSION_MIGRATION_STAMP)
        {
            if (mUserData.passStageNum <= 2)
            {
                PassStageNum = 3;
            }
            GuideSessionEnd = true;
            PopGDPR = true;
        }
        if (!TimeTool.IsNewUser())
        {
            DarkMode = true;
        }
        if (TurnsDark(mSettingData.darkModeFlag, mUserData.regTimeStamp))
        {
            DarkMode = true;
            DarkModeFlag = true;
        }
        if (string.IsNullOrEmpty(mUserData.userId))
        {
            UserId = BasePlatform.Instance().GetUdid();
        }
        LastLoginTimeStamp = now;
        Analytics.SendKochavaSessionStart();
    }

    /// <summary>
    /// Whether the record in <paramref name="store"/> starts in the dark skin, read before the game starts so that the
    /// skin's atlas pages can be decoded early. A player without a record registers now, in the light skin. Only the
    /// fields that decide it are read, as plain JSON: the records are read whole with the game, once the serializer is
    /// ready for them.
    /// </summary>
    public static bool StartsDark(SaveStore store)
    {
        var setting = store.LoadElement(SETTING_DATA_SAVE_KEY);
        var registered = Field(store.LoadElement(USER_DATA_SAVE_KEY), nameof(UserData.regTimeStamp)) is { ValueKind: JsonValueKind.Number } stamp
            && stamp.TryGetInt64(out var value) ? value : 0;
        return IsTrue(setting, nameof(SettingData.darkMode)) || !TimeTool.IsNewUser()
            || (registered > 0 && TurnsDark(IsTrue(setting, nameof(SettingData.darkModeFlag)), registered));
    }

    // An older player who never chose a skin gets the dark one, once.
    private static bool TurnsDark(bool skinChosen, long regTimeStamp) =>
        !skinChosen && !TimeTool.IsLightModeUser(regTimeStamp) && TimeTool.IsNewUser();

    private static JsonElement? Field(JsonElement? record, string name) =>
        record is { ValueKind: JsonValueKind.Object } fields && fields.TryGetProperty(name, out var field) ? field : null;

    private static bool IsTrue(JsonElement? record, string name) => Field(record, name)?.ValueKind == JsonValueKind.True;

    private static SaveStore Store => CurrentHost.Save;

    private static void CheckStoredTimes(UserData data)
    {
        data.regTimeStamp = TimeTool.CheckStoredStamp(data.regTimeStamp, nameof(data.regTimeStamp));
        data.lastLoginTimeStamp = TimeTool.CheckStoredStamp(data.lastLoginTimeStamp, nameof(data.lastLoginTimeStamp));
        data.lastGetDailyBonusTime = TimeTool.CheckStoredStamp(data.lastGetDailyBonusTime, nameof(data.lastGetDailyBonusTime));
        data.lastOpenWheelTime = TimeTool.CheckStoredStamp(data.lastOpenWheelTime, nameof(data.lastOpenWheelTime));
        data.lastKochavaSesstionLog = TimeTool.CheckStoredStamp(data.lastKochavaSesstionLog, nameof(data.lastKochavaSesstionLog));
    }

    /// <summary>True for players registered after the newer dark-skin number colours came in.</summary>
    public bool IsNewUserForNumberColor() => mUserData.regTimeStamp > NEW_NUMBER_COLOR_REG_STAMP;

    public bool HasGuideLog(string key) => mLogData.guideLog.Contains(key);

    public void AddGuideLog(string key) => AddLog(mLogData.guideLog, key, "Add guide log error: ");

    public bool HasLoginLog(string key) => mLogData.loginLog.Contains(key);

    public void AddLoginLog(string key) => AddLog(mLogData.loginLog, key, "Add login log error: ");

    public void SaveUserData() => Store.Save(USER_DATA_SAVE_KEY, mUserData);

    public void SaveSettingData() => Store.Save(SETTING_DATA_SAVE_KEY, mSettingData);

    public void SaveLogData() => Store.Save(LOG_DATA_SAVE_KEY, mLogData);

    public void SaveTaichiData() => Store.Save(TAICHI_DATA_SAVE_KEY, mTaichiData, mTaichiSettings);

    /// <summary>The revenue text read as a number; 0 when it does not parse.</summary>
    public float TaichiAdsRevenue => TryParseRevenue(out var value) ? value : 0f;

    /// <summary>Adds to the revenue text (invariant format); a text that does not parse blocks it. Not saved here.</summary>
    public void AddTaichiRevenue(float amount)
    {
        if (TryParseRevenue(out var value))
        {
            mTaichiData.revenue = (value + amount).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ClearTaichiRevenue()
    {
        mTaichiData.revenue = "0";
        SaveTaichiData();
    }

    private bool TryParseRevenue(out float value) =>
        float.TryParse(mTaichiData.revenue, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    private void AddLog(List<string> log, string key, string error)
    {
        if (log.Contains(key))
        {
            LogManager.LogError(error, key);
            return;
        }
        log.Add(key);
        SaveLogData();
    }
}
