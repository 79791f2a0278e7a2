/*
 * Puts the start-up and the clock under bad conditions: a disk that refuses writes, stored times
 * that are far off, stamps and offsets at the limits of their types, and a service that throws.
 * The launch tests prepare a temporary folder or swap a service, run the game to its first window
 * and then inspect the live singletons and the log. Several time tests assert no value, because
 * returning without an exception is the whole requirement.
 */
using System.Reflection;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Save;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The whole game started on a full disk and on a record whose times a wrong clock wrote.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class SaveFaultLaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and theory case, so every case gets its own
    /// folder, deleted after its games are disposed.
    /// </summary>
    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-savefault-").FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Fact]
    public void A_full_disk_from_the_first_frame_plays_on_and_the_record_reaches_the_disk_once_space_returns()
    {
        // Writes to this Linux device fail as on a full disk; where it does not exist the test
        // passes without checking anything.
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        long registered;
        using (var game = new LaunchedGame(mFolder))
        {
            // Replaced before the first frame, so that no temporary file created from then on can
            // be written.
            game.Host.Save.CreateTemp = _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            game.RunToFirstWindow();
            game.Host.Lifecycle.SetPaused(true);
            game.Host.Lifecycle.SetPaused(false);
            game.Host.RunFrames(60);
            registered = GameFacade.Instance.UserProxy!.RegTimeStamp;
            Assert.True(game.Log.Contains("could not write"));
            Assert.False(File.Exists(Path.Combine(mFolder, SaveStore.DEFAULT_FILE)));

            // Writing works again from here, but no further frame is run, so the record is left to
            // be written as the game closes.
            game.Host.Save.CreateTemp = path => new FileStream(path, FileMode.Create, FileAccess.Write);
        }
        using var next = new LaunchedGame(mFolder).RunToFirstWindow();
        Assert.Equal(registered, GameFacade.Instance.UserProxy!.RegTimeStamp);
        Assert.True(GameFacade.Instance.UserProxy.HasGuideLog(LoadingPage.NEW_REGISTER_GUIDE_KEY));
    }

    [Theory]
    [InlineData("2030-06-01T00:00:00Z")]
    [InlineData("9999-12-31T12:00:00Z")]
    [InlineData("2001-01-01T00:00:00Z")]
    public void A_time_stored_by_a_wrong_clock_locks_nothing_out(string stored)
    {
        SaveFixture.Write(mFolder);
        var stamp = DateTimeOffset.Parse(stored, System.Globalization.CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        var store = new SaveStore(mFolder, new Ninefold.Platform.Logging.MemoryLog());
        // Only the three times are changed in the fixture's record; the level checked later then
        // shows that the rest was kept and not reset.
        var user = store.Load(UserProxy.USER_DATA_SAVE_KEY, new UserData());
        (user.lastGetDailyBonusTime, user.lastOpenWheelTime, user.lastLoginTimeStamp) = (stamp, stamp, stamp);
        store.Save(UserProxy.USER_DATA_SAVE_KEY, user);

        using var game = new LaunchedGame(mFolder).RunToFirstWindow();

        Assert.True(DailyBonusManager.Instance.CheckDailyBonus());
        Assert.Equal(SaveFixture.CUR_LEVEL, GameFacade.Instance.UserProxy!.CurLevel);
        Assert.True(game.Log.Contains("lastGetDailyBonusTime"));
    }

    [Theory]
    [InlineData(-1L)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(253402300799L)]
    public void Day_arithmetic_on_stamps_at_the_limits_never_throws(long stamp)
    {
        using var game = new LaunchedGame(mFolder);
        // The single bar evaluates both calls whatever the first returns, so the stamp is tried in
        // both positions.
        _ = TimeTool.SpanADay(stamp, 0) | TimeTool.SpanADay(0, stamp);
        _ = TimeTool.GetTimerFromEventEnd(stamp);
        _ = TimeTool.UnixTimeStampToDateTime(stamp);
        _ = TimeTool.StampToDateTime(stamp);
        _ = TimeTool.ComputeDiffDaysFromTimeStamp(stamp, 0);
        _ = TimeTool.IsSameDay(stamp);
    }

    /// <summary>
    /// Noon on the last day of year 9999 is refused as well, so the accepted range ends before the
    /// largest DateTime.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:59:59.9999999Z")]
    [InlineData("9999-12-31T12:00:00Z")]
    [InlineData("0001-01-01T00:00:00Z")]
    public void Now_outside_what_the_clock_carries_is_refused(string now) =>
        Assert.Contains("--now", Assert.Throws<FormatException>(() => Ninefold.App.AppOptions.Parse(["--now", now])).Message, StringComparison.Ordinal);

    [Fact]
    public void The_clock_at_its_limits_never_throws()
    {
        var clock = Ninefold.Platform.Device.DeviceClock.Manual(TestHost.START_UTC, TimeZoneInfo.Utc);
        // The extreme offsets must be clamped to the clock's latest and earliest times instead of
        // overflowing.
        clock.Offset = TimeSpan.MaxValue;
        Assert.Equal(Ninefold.Platform.Device.DeviceClock.LATEST, clock.UtcNow);
        clock.Offset = TimeSpan.MinValue;
        Assert.Equal(Ninefold.Platform.Device.DeviceClock.EARLIEST, clock.UtcNow);
        // The offset is still at its minimum here, so the local time is worked out from the
        // earliest time with a zone 14 hours ahead.
        clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("far east", TimeSpan.FromHours(14), "far east", "far east");
        _ = clock.LocalNow;
    }

    [Fact]
    public void A_start_up_that_fails_on_the_way_shows_the_loading_page_message()
    {
        using var game = new LaunchedGame(mFolder);
        // Set after the game is built and before it runs, so that start-up itself meets the
        // failure.
        AppServices.Instance.Analytics = DispatchProxy.Create<IGameAnalytics, FailingAnalytics>();

        game.RunToFirstWindow();

        var message = game.Game.Page.message!;
        Assert.Equal(StartupFailureText.For(Ninefold.Platform.Device.TextLanguage.En), message.Content);
        Assert.True(message.GameObject.ActiveSelf);
        Assert.True(game.Log.Contains("start-up failed in its hand-over"));
    }

    /// <summary>
    /// DispatchProxy derives the proxy from this class, so it must stay unsealed and keep a
    /// parameterless constructor.
    /// </summary>
    public class FailingAnalytics : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            throw new InvalidOperationException("analytics down");
    }
}
