/*
 * Checks what starting a player record does to stored data: it registers a new player, keeps the
 * identity of a returning one, and applies migrations chosen by registration time. Tests write
 * user and setting records into the fixture's store before calling RecordHarness.Start, because
 * loading and migrating happen during that call. Each cut-off is tried at its exact second and one
 * second later, which pins down that the cut itself still belongs to the earlier players. The skin
 * migration also depends on a stored flag, so that it runs once.
 */
using Morvish.Scripts;
using Morvish.Scripts.Proxies;

namespace Ninefold.Game.Tests.Records;

[Collection(StaticStateCollection.NAME)]
public class UserProxyStartTests
{
    private const long NOW = 1767225600; // 2026-01-01 00:00 UTC
    /// <summary>
    /// The last registration second for which the guided session is skipped; one second later the
    /// player is left alone.
    /// </summary>
    private const long MIGRATION_CUT = 1647788399;
    /// <summary>
    /// The last registration second that still brings the dark skin.
    /// </summary>
    private const long LIGHT_SKIN_CUT = 1636380000;

    [Fact]
    public void First_start_makes_a_registered_player_with_the_default_stock()
    {
        using var platform = new PlatformFixture(NOW);
        var analytics = new FakeUserAnalytics();

        var proxy = RecordHarness.Start(platform, analytics);

        Assert.Equal(UserProxy.NAME, proxy.ProxyName);
        Assert.Equal(NOW, proxy.RegTimeStamp);
        Assert.Equal(NOW, proxy.LastLoginTimeStamp);
        Assert.True(proxy.PopGDPR);
        // The id is random to the test, so its form is checked: one to sixteen lowercase
        // hexadecimal digits.
        Assert.Matches("^[0-9a-f]{1,16}$", proxy.UserId);
        Assert.True(proxy.SoundOpened);
        Assert.True(proxy.ShakeOpened);
        Assert.False(proxy.MusicOpened);
        Assert.False(proxy.DarkMode);
        Assert.Equal(10, proxy.HintItemNum);
        Assert.Equal(10, proxy.UndoItemNum);
        Assert.Equal(6, proxy.FreeWheelCount);
        Assert.Equal(1, proxy.PassStageNum);
        Assert.Equal(3, proxy.CurAbility);
        Assert.True(proxy.FirstEnterGame);
        Assert.False(proxy.GuideSessionEnd);
        Assert.True(proxy.IsNewUserForNumberColor());
        Assert.Equal(1, analytics.SessionChecks);
        Assert.True(platform.Save.KeyExists(UserProxy.USER_DATA_SAVE_KEY));
        Assert.True(platform.Save.KeyExists(UserProxy.SETTING_DATA_SAVE_KEY));
    }

    [Fact]
    public void Later_start_keeps_the_id_and_registration_and_moves_the_login()
    {
        using var platform = new PlatformFixture(NOW);
        var first = RecordHarness.Start(platform);
        // Moves the clock one day, 86400 seconds, over the same store, so a second start finds the
        // first one's saved record.
        platform.At(NOW + 86400);

        var second = RecordHarness.Start(platform);

        Assert.Equal(first.UserId, second.UserId);
        Assert.Equal(NOW, second.RegTimeStamp);
        Assert.Equal(NOW + 86400, second.LastLoginTimeStamp);
    }

    /// <summary>
    /// The pass stage is raised to at least 3 and never lowered in these rows: 1 and 2 become 3,
    /// while 7 stays 7. The last row is one second past the cut and keeps its 1.
    /// </summary>
    [Theory]
    [InlineData(MIGRATION_CUT, 1, 3, true)]
    [InlineData(MIGRATION_CUT, 2, 3, true)]
    [InlineData(MIGRATION_CUT, 7, 7, true)]
    [InlineData(MIGRATION_CUT + 1, 1, 1, false)]
    public void Players_registered_before_the_cut_skip_the_guided_session(long reg, int passStage, int expectedStage, bool sessionEnd)
    {
        using var platform = new PlatformFixture(NOW);
        platform.Save.Save(UserProxy.USER_DATA_SAVE_KEY, new UserData { regTimeStamp = reg, passStageNum = passStage });
        // popGDPR is stored as false so that a true afterwards must come from the migration. The
        // set darkModeFlag marks the skin migration as already done.
        platform.Save.Save(UserProxy.SETTING_DATA_SAVE_KEY, new SettingData { popGDPR = false, darkModeFlag = true });

        var proxy = RecordHarness.Start(platform);

        Assert.Equal(expectedStage, proxy.PassStageNum);
        Assert.Equal(sessionEnd, proxy.GuideSessionEnd);
        // sessionEnd serves as the expected value here too, since the same migration sets both
        // flags.
        Assert.Equal(sessionEnd, proxy.PopGDPR);
        Assert.Equal(reg, proxy.RegTimeStamp);
    }

    [Fact]
    public void Early_players_get_the_dark_skin_once()
    {
        using var platform = new PlatformFixture(NOW);
        platform.Save.Save(UserProxy.USER_DATA_SAVE_KEY, new UserData { regTimeStamp = LIGHT_SKIN_CUT });

        var proxy = RecordHarness.Start(platform);
        Assert.True(proxy.DarkMode);
        Assert.True(proxy.DarkModeFlag);

        // The player goes back to the light skin while the flag stays set, so the next start must
        // respect that choice although the registration time still qualifies.
        proxy.DarkMode = false;
        var next = RecordHarness.Start(platform);
        Assert.False(next.DarkMode);
    }

    [Fact]
    public void Players_after_the_light_skin_date_keep_the_light_skin()
    {
        using var platform = new PlatformFixture(NOW);
        platform.Save.Save(UserProxy.USER_DATA_SAVE_KEY, new UserData { regTimeStamp = LIGHT_SKIN_CUT + 1 });

        var proxy = RecordHarness.Start(platform);

        Assert.False(proxy.DarkMode);
        Assert.False(proxy.DarkModeFlag);
    }

    // Read before the start, the skin is the one the start then settles on.
    [Theory]
    [InlineData(0L, null, null)]
    [InlineData(LIGHT_SKIN_CUT, null, null)]
    [InlineData(LIGHT_SKIN_CUT + 1, null, null)]
    [InlineData(LIGHT_SKIN_CUT, false, true)]
    [InlineData(LIGHT_SKIN_CUT + 1, true, true)]
    [InlineData(LIGHT_SKIN_CUT + 1, false, false)]
    public void The_skin_read_before_the_start_is_the_one_it_starts_in(long registered, bool? darkMode, bool? darkModeFlag)
    {
        using var platform = new PlatformFixture(NOW);
        // Zero stands for a player with no stored user record, whom the start registers at NOW,
        // after the skin cut.
        if (registered > 0)
        {
            platform.Save.Save(UserProxy.USER_DATA_SAVE_KEY, new UserData { regTimeStamp = registered });
        }
        // A null darkMode leaves the setting record unsaved, which covers a player whose settings
        // were never written. Rows with values cover stored choices, such as a migrated player who
        // returned to the light skin.
        if (darkMode is { } dark)
        {
            platform.Save.Save(UserProxy.SETTING_DATA_SAVE_KEY, new SettingData { darkMode = dark, darkModeFlag = darkModeFlag == true });
        }

        // This has to come before the start, because the start saves its own settings and would
        // turn the comparison into a plain reload.
        var before = UserProxy.StartsDark(platform.Save);

        Assert.Equal(RecordHarness.Start(platform).DarkMode, before);
    }
}
