/*
 * Drives CalendarChallengeManager over the engine that FlowTest sets up, and compares its records
 * in memory with those on disk. Enter picks a day and returns its record, a test then changes that
 * record or the running game, and ReadBack shows what was really saved. The manager is a
 * singleton, so the test of damaged files resets the singletons before it loads again.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Game.Tests.Engine.Flow;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Game.Tests.Live.Challenge;

/// <summary>The daily-challenge store over the real engine, its records read back from disk by a fresh store.</summary>
public sealed class ChallengeStoreTests : FlowTest
{
    private const string FILE = "/ChallengeDataSetting";

    public ChallengeStoreTests()
        : base(realRecords: true)
    {
        // The base constructor has finished by now, so Init runs on the engine it set up.
        Store.Init();
    }

    /// <summary>
    /// Looked up on each use, so no test holds on to an instance from before a reset.
    /// </summary>
    private static CalendarChallengeManager Store => CalendarChallengeManager.Instance;

    [Theory]
    [InlineData(2021, 10, 5, "20211005")]
    [InlineData(2022, 1, 1, "20220101")]
    [InlineData(2025, 12, 31, "20251231")]
    public void Date_keys_pad_month_and_day(int year, int month, int day, string key) =>
        Assert.Equal(key, CalendarChallengeManager.GetDataKey(new TimeTool.Date(year, month, day)));

    [Fact]
    public void The_first_start_of_a_day_creates_and_saves_one_record_and_a_second_start_keeps_its_target()
    {
        var record = Enter(2026, 12, 3);
        Assert.Equal(("20261203", 0, 1, 4, false), (record.dateKey, record.earnScore, record.stage, record.leftAddTimes, record.isCompleted));
        Assert.Empty(record.matrixData!);

        // The target is random, so it is noted before being replaced. The draw cannot give 123,
        // which is no multiple of 50; finding the drawn value on disk shows that the second start
        // saved nothing.
        int drawn = record.targetScore;
        record.targetScore = 123;
        var again = Store.GenerateChallenge();

        // The stored record comes back as it is, and nothing is written the second time.
        Assert.Same(record, again);
        Assert.Equal(123, again.targetScore);
        var stored = Assert.Single(ReadBack());
        Assert.Equal(("20261203", drawn), (stored.Key, stored.Value.targetScore));
    }

    [Fact]
    public void Targets_are_drawn_from_the_device_random_source_in_steps_of_fifty()
    {
        // The constructor draws the target. From 400 to 750 in steps of 50 there are eight
        // possible values, and 40 draws must show at least four of them.
        var targets = Enumerable.Range(0, 40).Select(_ => new CalendarChallengeStruct("k").targetScore).ToList();

        Assert.All(targets, t => Assert.True(t is >= 400 and <= 750 && t % 50 == 0, $"target {t}"));
        Assert.True(targets.Distinct().Count() > 3);
    }

    [Fact]
    public void A_pause_saves_the_score_stage_adds_and_board()
    {
        var record = Enter(2026, 12, 20);
        // Set above the score of 620 used below, so that the day stays open and its board is kept.
        record.targetScore = 1000;
        Start(GameType.Challenge, "12_______", "3__4_____");
        Game.Stage = 3;
        Game.LeftAddTimes = 2;
        Game.Score = 620;

        Store.Save(false);

        var stored = ReadBack()["20261220"];
        Assert.Equal((620, 1000, 3, 2, false), (stored.earnScore, stored.targetScore, stored.stage, stored.leftAddTimes, stored.isCompleted));
        Assert.Equal("12_______/3__4_____", Board(stored.matrixData!));
    }

    [Fact]
    public void Reaching_the_target_completes_the_day_without_its_board()
    {
        var record = Enter(2026, 12, 21);
        record.targetScore = 400;
        Start(GameType.Challenge, "12_______");

        // Setting the score is the only trigger here: 450 passes the target of 400, and the
        // completed record must already be on disk without a call to Save.
        Game.Score = 450;

        var stored = ReadBack()["20261221"];
        Assert.Equal((450, true, 0), (stored.earnScore, stored.isCompleted, stored.leftAddTimes));
        Assert.Null(stored.matrixData);
        Assert.True(Store.IsCompleted(new TimeTool.Date(2026, 12, 21)));
    }

    [Fact]
    public void Completed_days_are_counted_over_the_whole_month()
    {
        // 2024 is a leap year, so the loop fills all 29 days of February.
        for (int day = 1; day <= 29; day++)
        {
            Enter(2024, 2, day).isCompleted = true;
        }

        Enter(2024, 3, 1).isCompleted = true;
        // Entered but not completed, so March still counts one day; April has no records and
        // counts zero.
        Enter(2024, 3, 2);

        Assert.Equal((29, 1, 0), (Store.GetCompletedNum(2024, 2), Store.GetCompletedNum(2024, 3), Store.GetCompletedNum(2024, 4)));
    }

    [Fact]
    public void Today_follows_the_local_calendar_of_the_device_zone()
    {
        // 23:30 UTC on 1 March is already 2 March in Tokyo.
        Host.DeviceClock.LocalZone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        Host.DeviceClock.Set(new DateTime(2026, 3, 1, 23, 30, 0, DateTimeKind.Utc));
        Enter(2026, 3, 2).isCompleted = true;

        Assert.True(Store.TodayIsCompleted());
        // The same instant is still 1 March in UTC, a day with no completed record.
        Host.DeviceClock.LocalZone = TimeZoneInfo.Utc;
        Assert.False(Store.TodayIsCompleted());
    }

    [Fact]
    public void Reset_keeps_target_and_date_and_gives_a_board_list()
    {
        var record = new CalendarChallengeStruct("20260101") { earnScore = 300, stage = 4, leftAddTimes = 1, isCompleted = true };
        int target = record.targetScore;
        // Clears the board list first, so that the check after Reset shows that Reset makes a new
        // one.
        record.ResetRedundant();
        Assert.Null(record.matrixData);

        record.Reset();

        Assert.Equal(("20260101", target, 0, 1, 4, false), (record.dateKey, record.targetScore, record.earnScore, record.stage, record.leftAddTimes, record.isCompleted));
        Assert.Empty(record.matrixData!);
    }

    /// <summary>
    /// The first text breaks off in the middle of a record; the second is valid JSON with null for
    /// one day. Both must leave that day missing and put something in the log.
    /// </summary>
    [Theory]
    [InlineData("{\"calendar.challenge.match.save\": {\"20260101\": {\"earnScore\": 5")]
    [InlineData("{\"calendar.challenge.match.save\": {\"20260101\": null, \"20260102\": {\"earnScore\": 5}}}")]
    public void A_damaged_file_or_an_empty_record_loads_without_that_day(string json)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, "ChallengeDataSetting"), json);
        // The constructor has already initialised the store, so the singletons are reset to make
        // the next Init read the damaged file.
        SingletonResets.ResetAll();
        using var fresh = new Ninefold.Platform.Tests.TestHost(dataFolder: Host.DataFolder);
        CalendarChallengeManager.Instance.Init();

        Assert.Null(CalendarChallengeManager.Instance.GetCalendarChallengeStruct("20260101"));
        Assert.NotEmpty(fresh.Log.Lines);
    }

    /// <summary>
    /// GenerateChallenge works on HasEnterDate, so the date is set first. The record returned is
    /// the one the store holds, so changes a test makes to it reach the store as well.
    /// </summary>
    private CalendarChallengeStruct Enter(int year, int month, int day)
    {
        Store.HasEnterDate = new TimeTool.Date(year, month, day);
        return Store.GenerateChallenge();
    }

    /// <summary>
    /// A separate SaveStore reads the file, so unsaved changes in the manager's memory do not show
    /// up here. The empty dictionary is the default passed to Load.
    /// </summary>
    private Dictionary<string, CalendarChallengeStruct> ReadBack() =>
        new SaveStore(Host.DataFolder, new MemoryLog()).Load<Dictionary<string, CalendarChallengeStruct>>(CalendarChallengeManager.SAVE_KEY, [], FILE);

    /// <summary>
    /// Writes the rows joined by "/", with "_" for a cell of -1 and a digit for 0 to 9, the same
    /// notation that Start is given, so a value of 3 becomes "3".
    /// </summary>
    private static string Board(List<List<NumGridData>> rows) =>
        string.Join("/", rows.Select(r => new string([.. r.Select(c => c.value == -1 ? '_' : (char)('0' + c.value))])));
}
