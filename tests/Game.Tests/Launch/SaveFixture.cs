/*
 * Writes a complete save folder for tests that need an existing player, without running the game.
 * Everything but the device id goes through a SaveStore, under the keys and file names held by the
 * game's own managers. Launching a game on the folder afterwards loads these values, so a test can
 * compare them with the constants here or overwrite single fields first.
 */
using Brennix;
using Game.Scripts.Proxies;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Launch;

/// <summary>A seasoned player's save: every file the game writes, each with values that differ from a new player's.</summary>
internal static class SaveFixture
{
    /// <summary>
    /// Tests compare the loaded level with this constant, so it must differ from a new player's or
    /// a reset save would go unnoticed.
    /// </summary>
    public const int CUR_LEVEL = 37;
    public const int WIN_COUNT = 12;

    /// <summary>
    /// Keep this list in step with Write: a file added there belongs here too.
    /// </summary>
    public static readonly string[] FILES =
    [
        SaveStore.DEFAULT_FILE, "TaichiData", "GameSaveSetting", "GameUndoSetting",
        "CurEventProgSetting", "ChrisEventSetting", "ChallengeDataSetting", DeviceId.FILE_NAME,
    ];

    public static void Write(string folder)
    {
        var store = new SaveStore(folder, new MemoryLog());
        // The registration, login and daily bonus times all lie 30 days before the test clock's
        // start.
        var stamp = new DateTimeOffset(TestHost.START_UTC.AddDays(-30)).ToUnixTimeSeconds();
        store.Save(UserProxy.USER_DATA_SAVE_KEY, new UserData
        {
            curLevel = CUR_LEVEL,
            winCount = WIN_COUNT,
            undoItemNum = 3,
            regTimeStamp = stamp,
            lastLoginTimeStamp = stamp,
            lastGetDailyBonusTime = stamp,
            firstEnterGame = false,
            passStageNum = 5,
            guideSessionEnd = true,
            wheelRewardCount = [1, 2, 3],
        });
        // Saves without a file argument share the store's default file and are told apart by key.
        store.Save(UserProxy.SETTING_DATA_SAVE_KEY, new SettingData { darkMode = true, darkModeFlag = true, popGDPR = true });
        store.Save(UserProxy.LOG_DATA_SAVE_KEY, new LogData { guideLog = [LoadingPage.NEW_REGISTER_GUIDE_KEY], loginLog = ["day1"] });
        store.Save(UserProxy.TAICHI_DATA_SAVE_KEY, new TaichiData { revenue = "1.5" }, "/TaichiData");
        store.Save(SaveManager.SAVE_DIAGONAL_MODE_KEY, new DiagonalModeData { stage = 4, score = 1234, leftAddTimes = 2 }, "/GameSaveSetting");
        // Scores 0, 10 and 20 are pushed in turn, so the newest step, 20, lies on top; each has
        // two full rows of nine digits.
        var steps = new Stack<DiagonalModeSnapshot>();
        for (var i = 0; i < 3; i++)
        {
            steps.Push(new DiagonalModeSnapshot { score = 10 * i, leftAddTimes = 3, step = PackedBoard.FromRowTexts(["123456789", "987654321"]) });
        }
        store.Save(UndoManager.DIAGONAL_MODE_UNDO_KEY, steps, "/GameUndoSetting");
        // One finished level and one under way, 40 of 900 points, so that both states are present.
        store.Save(EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, new Dictionary<string, EventActivityDataStruct>
        {
            ["winter_1"] = new() { level = 1, earnScore = 500, targetScore = 900, isCompleted = true, matrixData = [] },
            ["winter_2"] = new() { level = 2, earnScore = 40, targetScore = 900, matrixData = [] },
        }, "/CurEventProgSetting");
        // Shares its file with the event progress above under a second key; the ChrisManager saves
        // below pair up the same way.
        store.Save(EventActivityManager.VIEW_EVENT_START_SAVE_KEY, new Dictionary<string, bool> { ["winter"] = true }, "/CurEventProgSetting");
        store.Save(ChrisManager.SAVE_KEY, new Dictionary<int, ChrisDataStruct>
        {
            [1] = new() { level = 1, earnScore = 700, isCompleted = true, matrixData = [] },
            [2] = new() { level = 2, earnScore = 70, matrixData = [] },
        }, "/ChrisEventSetting");
        store.Save(ChrisManager.SAVE_UNLOCK_KEY, new Dictionary<int, string> { [1] = "2021-12-21" }, "/ChrisEventSetting");
        // The first and third days are completed above their targets, 900 of 800 and 950 of 900,
        // while the second stands at 300 of 800.
        store.Save(CalendarChallengeManager.SAVE_KEY, new Dictionary<string, CalendarChallengeStruct>
        {
            ["20261201"] = new() { dateKey = "20261201", earnScore = 900, targetScore = 800, isCompleted = true, matrixData = [] },
            ["20261202"] = new() { dateKey = "20261202", earnScore = 300, targetScore = 800, matrixData = [] },
            ["20261203"] = new() { dateKey = "20261203", earnScore = 950, targetScore = 900, isCompleted = true, matrixData = [] },
        }, "/ChallengeDataSetting");
        // The id is written as bare text, not as a keyed record of the store.
        File.WriteAllText(Path.Combine(folder, DeviceId.FILE_NAME), "0123456789abcdef0123456789abcdef");
    }
}
