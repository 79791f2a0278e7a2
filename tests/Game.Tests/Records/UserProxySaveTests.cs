/*
 * Checks what the player record keeps across a restart and when it reaches the disk. A test opens
 * a PlatformFixture on a folder, starts a record through RecordHarness, changes it, and reads the
 * outcome from that record, from a second record started on the same folder, or from the store
 * under the record's save keys. User, setting, log and revenue data are stored under separate
 * keys, and revenue also goes to its own file, so it can be lost or survive independently of the
 * rest. Process-wide state that a test switches, such as the log flag or the culture, is put back
 * in a finally block.
 */
using System.Globalization;
using Brennix;
using BrennixGame;
using Game.Scripts.Proxies;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Save;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Records;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps tests that touch static
/// state from overlapping.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public class UserProxySaveTests
{
    /// <summary>
    /// Unix seconds used as the fixture's clock. Other moments are offsets from it, so NOW - 5 is
    /// five seconds earlier.
    /// </summary>
    private const long NOW = 1767225600;

    [Fact]
    public void Every_record_survives_a_restart_through_the_files()
    {
        using var platform = new PlatformFixture(NOW);
        var proxy = RecordHarness.Start(platform);
        proxy.HintItemNum = 3;
        proxy.UndoItemNum = 65535;
        proxy.CurEventLevelId = 12;
        proxy.LastOpenWheelTime = NOW - 5;
        // The keys go in unsorted and one weight is 0, so the key check below fails if saving or
        // loading sorts the entries or drops the zero one.
        proxy.WheelWeights = new Dictionary<int, int> { [3] = 10, [1] = 0, [2] = 5 };
        proxy.WheelRewardCount = [4, 1, 1, 2];
        // 61.5 and the 0.25 further down have exact binary forms, so they can be compared without
        // a tolerance.
        proxy.StatisticData = new() { [GameMode.Diagonal] = new StatisticData { FinishCount = 2, MinTime = 61.5f } };
        proxy.IsViewChrisEnd = true;
        proxy.LastKochavaLogTime = NOW;
        proxy.FirstEnterGame = false;
        proxy.MusicOpened = true;
        proxy.DarkMode = true;
        proxy.StageHintGuideCount = 2;
        proxy.PopNoti = true;
        proxy.AddGuideLog("NewRegister");
        proxy.AddLoginLog("day_1");
        proxy.AddTaichiRevenue(0.25f);
        // Adding revenue changes the running total without storing it. Without this call the 0.25
        // expected below would come back as 0.
        proxy.SaveTaichiData();

        // The first fixture is still open at this point, so whatever the second one loads must
        // already be on disk and cannot depend on a write made at disposal.
        using var next = new PlatformFixture(NOW + 60, folder: platform.Folder);
        var loaded = RecordHarness.Start(next);

        Assert.Equal(3, loaded.HintItemNum);
        Assert.Equal(65535, loaded.UndoItemNum);
        Assert.Equal(12, loaded.CurEventLevelId);
        Assert.Equal(NOW - 5, loaded.LastOpenWheelTime);
        Assert.Equal([3, 1, 2], loaded.WheelWeights.Keys);
        Assert.Equal(10, loaded.WheelWeights[3]);
        Assert.Equal([4, 1, 1, 2], loaded.WheelRewardCount);
        Assert.Equal((2, 61.5f), (loaded.StatisticData[GameMode.Diagonal].FinishCount, loaded.StatisticData[GameMode.Diagonal].MinTime));
        Assert.True(loaded.IsViewChrisEnd);
        Assert.Equal(NOW, loaded.LastKochavaLogTime);
        Assert.False(loaded.FirstEnterGame);
        Assert.True(loaded.MusicOpened);
        Assert.True(loaded.DarkMode);
        Assert.Equal(2, loaded.StageHintGuideCount);
        Assert.True(loaded.PopNoti);
        Assert.True(loaded.HasGuideLog("NewRegister"));
        Assert.True(loaded.HasLoginLog("day_1"));
        // "day_1" was added as a login key. Finding it here would mean the guide and login lists
        // had been mixed.
        Assert.False(loaded.HasGuideLog("day_1"));
        Assert.Equal(0.25f, loaded.TaichiAdsRevenue);
        Assert.Equal(proxy.UserId, loaded.UserId);
        Assert.True(File.Exists(Path.Combine(platform.Folder, "TaichiData")));
    }

    [Fact]
    public void Revenue_not_saved_by_its_adder_is_lost_on_restart()
    {
        using var platform = new PlatformFixture(NOW);
        var proxy = RecordHarness.Start(platform);
        // No SaveTaichiData follows, and that omission is what the test is about: the 1.5 exists
        // in memory alone and the next start reads 0.
        proxy.AddTaichiRevenue(1.5f);

        using var next = new PlatformFixture(NOW, folder: platform.Folder);

        Assert.Equal(0f, RecordHarness.Start(next).TaichiAdsRevenue);
    }

    [Fact]
    public void A_stored_record_missing_fields_keeps_their_defaults()
    {
        using var platform = new PlatformFixture(NOW);
        // The anonymous object writes two fields under the names the record is stored with, so the
        // remaining fields are absent from the saved data and must come from the defaults.
        platform.Save.Save(UserProxy.USER_DATA_SAVE_KEY, new { curLevel = 4, regTimeStamp = NOW - 10 });

        var proxy = RecordHarness.Start(platform);

        Assert.Equal(4, proxy.CurLevel);
        // A stored registration time is kept. Had the start treated this as a new player, the
        // value would be NOW.
        Assert.Equal(NOW - 10, proxy.RegTimeStamp);
        Assert.Equal(10, proxy.HintItemNum);
        Assert.Equal(6, proxy.FreeWheelCount);
        Assert.True(proxy.FirstEnterGame);
        // A missing list loads as an empty one, not as null, so callers can enumerate it straight
        // away.
        Assert.Empty(proxy.WheelRewardCount);
    }

    [Fact]
    public void A_damaged_default_file_starts_fresh_and_keeps_the_revenue_file()
    {
        using (var before = new PlatformFixture(NOW))
        {
            var proxy = RecordHarness.Start(before);
            proxy.AddTaichiRevenue(2f);
            proxy.SaveTaichiData();
            // Overwrites the whole default file with text that breaks off inside a field name, so
            // it cannot be parsed. The revenue saved just above is in another file and is not
            // touched.
            File.WriteAllText(Path.Combine(before.Folder, SaveStore.DEFAULT_FILE), "{\"user.data.save.key\": {\"hintItem");
            using var after = new PlatformFixture(NOW + 100, folder: before.Folder);

            var loaded = RecordHarness.Start(after);

            // The second clock is 100 seconds ahead, so this value shows that the record was
            // created anew and not partly recovered; a recovered one would say NOW.
            Assert.Equal(NOW + 100, loaded.RegTimeStamp);
            Assert.Equal(10, loaded.HintItemNum);
            Assert.Equal(2f, loaded.TaichiAdsRevenue);
            // The unreadable file is kept under an added ".bad" suffix, so its content can still
            // be inspected after the fresh start.
            Assert.True(File.Exists(Path.Combine(before.Folder, SaveStore.DEFAULT_FILE + ".bad")));
            Assert.NotEmpty(after.Log.Lines);
        }
    }

    [Fact]
    public void Each_setter_writes_its_record_at_once()
    {
        using var platform = new PlatformFixture(NOW);
        var proxy = RecordHarness.Start(platform);

        proxy.HintItemNum = 7;
        proxy.ShakeOpened = false;

        // A separate store on the same folder has to read from disk, so a value held just in the
        // memory of platform.Save would not pass. The fallbacks passed to Load cannot hide a
        // missing write either: a fresh record has 10 hints and shaking on, while 7 and false are
        // expected.
        var store = new SaveStore(platform.Folder, platform.Log);
        Assert.Equal(7, store.Load(UserProxy.USER_DATA_SAVE_KEY, new UserData()).hintItemNum);
        Assert.False(store.Load(UserProxy.SETTING_DATA_SAVE_KEY, new SettingData()).shakeOpened);
    }

    [Fact]
    public void A_repeated_once_only_key_is_an_error_and_changes_nothing()
    {
        using var platform = new PlatformFixture(NOW);
        var proxy = RecordHarness.Start(platform);
        // The error lines are checked in the platform log, so logging must be on while the keys
        // are added. The flag is static, hence the reset in finally.
        BrennixLog.enabled = true;
        try
        {
            proxy.AddGuideLog("NewRegister");
            proxy.AddGuideLog("NewRegister");
            proxy.AddLoginLog("x");
            proxy.AddLoginLog("x");
        }
        finally
        {
            BrennixLog.enabled = false;
        }

        var stored = platform.Save.Load(UserProxy.LOG_DATA_SAVE_KEY, new LogData());
        // The second add of a key leaves the list as it was, so each list holds one entry, and the
        // refusal shows up as an error line instead of an exception.
        Assert.Equal(["NewRegister"], stored.guideLog);
        Assert.Equal(["x"], stored.loginLog);
        Assert.True(platform.Log.Contains("Add guide log error: NewRegister"));
        Assert.True(platform.Log.Contains("Add login log error: x"));
    }

    [Fact]
    public void Revenue_text_is_invariant_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so culture-dependent formatting would store "0,004".
        // Reading is at risk too: the dot groups thousands there, and "0.004" could be parsed as
        // 4.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var platform = new PlatformFixture(NOW);
            var proxy = RecordHarness.Start(platform);

            proxy.AddTaichiRevenue(0.004f);
            proxy.SaveTaichiData();

            Assert.Equal("0.004", platform.Save.Load(UserProxy.TAICHI_DATA_SAVE_KEY, new TaichiData(), "/TaichiData").revenue);
            Assert.Equal(0.004f, proxy.TaichiAdsRevenue);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Unreadable_revenue_reads_zero_and_blocks_adding_until_cleared()
    {
        using var platform = new PlatformFixture(NOW);
        // This text is not a number in any culture, and it is stored before the start so that the
        // record loads it as its total.
        platform.Save.Save(UserProxy.TAICHI_DATA_SAVE_KEY, new TaichiData { revenue = "1,5x" }, "/TaichiData");
        var proxy = RecordHarness.Start(platform);

        // The add has no effect on an unreadable total. Had it restarted from zero, the next check
        // would read 1.
        proxy.AddTaichiRevenue(1f);
        Assert.Equal(0f, proxy.TaichiAdsRevenue);

        // Clearing puts a readable total back, after which the same add counts and gives 1.
        proxy.ClearTaichiRevenue();
        proxy.AddTaichiRevenue(1f);
        Assert.Equal(1f, proxy.TaichiAdsRevenue);
    }

    [Fact]
    public void Setters_with_side_effects_notify_and_report()
    {
        using var platform = new PlatformFixture(NOW);
        var facade = new Facade(_ => { });
        // Registered before the record starts, so a notification sent during the start would be
        // captured as well.
        var listener = new RecordingMediator(NotiName.UPDATE_AWARD_RED_TIP, NotiName.UPDATE_CHRIS_ENTRY_WHEN_END);
        facade.RegisterMediator(listener);
        var analytics = new FakeUserAnalytics();
        var proxy = RecordHarness.Start(platform, analytics, facade);

        proxy.HasNewAward = true;
        // The two assignments, false and then true, must bring a single notification between them.
        proxy.IsViewChrisEnd = false;
        proxy.IsViewChrisEnd = true;
        proxy.SoundOpened = false;
        proxy.MusicOpened = true;

        // Both lists are compared whole and in order, so an extra notification or click, even one
        // from the start, fails the test.
        Assert.Equal([NotiName.UPDATE_AWARD_RED_TIP, NotiName.UPDATE_CHRIS_ENTRY_WHEN_END], listener.Received);
        Assert.Equal(["Click_Sound_Off", "Click_Music_On"], analytics.Clicks);
    }

    [Fact]
    public void Ability_rises_after_three_quick_wins_and_falls_on_losses()
    {
        using var platform = new PlatformFixture(NOW);
        var proxy = RecordHarness.Start(platform);

        for (var i = 0; i < 3; i++)
        {
            proxy.UpdateUserAbility(true, 100);
        }
        // A fresh record begins at ability 3, so three wins raise it by one. The round count is
        // back at 0, so the next change needs a new series.
        Assert.Equal(4, proxy.CurAbility);
        Assert.Equal(0, proxy.CurAbilityRounds);

        for (var i = 0; i < 3; i++)
        {
            proxy.UpdateUserAbility(false, 0);
        }
        // Three losses undo the step, 4 back to 3, and leave no wins counted.
        Assert.Equal(3, proxy.CurAbility);
        Assert.Equal(0, proxy.CurAbilityWinRounds);
    }
}
