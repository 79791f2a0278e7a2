/*
 * Checks DesktopAnalytics through both places an event ends up: the Records list in memory and a
 * log file holding one JSON object per line. xUnit builds the class anew for each test, so each
 * starts with its own host and an empty record list. Lines parses the file back for comparison
 * with what was logged. App events need Initialize and some host frames first, while plain events
 * can be logged at once.
 */
using System.Text.Json;
using Ninefold.Platform.Services.Analytics;

namespace Ninefold.Platform.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestHost mT = new();
    private readonly DesktopAnalytics mAnalytics;

    public AnalyticsTests() => mAnalytics = new DesktopAnalytics(mT.Host);

    public void Dispose()
    {
        mAnalytics.Dispose();
        mT.Dispose();
    }

    /// <summary>
    /// Parses each line on its own, so an event spread over two lines would fail here. It reads
    /// while mAnalytics is still open, so an event must be in the file by the time its log call
    /// returns. Disposing a document would invalidate the element returned from it.
    /// </summary>
    private List<JsonElement> Lines() =>
        File.ReadAllLines(Path.Combine(mT.DataFolder, DesktopAnalytics.FILE_NAME)).Select(l => JsonDocument.Parse(l).RootElement).ToList();

    [Fact]
    public void Events_go_to_the_log_file_as_typed_json_lines_in_order()
    {
        mAnalytics.LogEvent("NewRegister");
        // The values probe conversion: 12.5f is exact in binary and still prints as 12.5 when
        // widened to double, true becomes the int 1, a raw newline would break the one-line rule,
        // and JSON has no number form for NaN, so it comes back as text.
        mAnalytics.LogEvent("WinGame_DC",
        [
            new("spendTime", 12.5f),
            new("score", 640L),
            new("isSoundOn", true),
            new("eventName", "Christmas \"25\"\n"),
            new("ratio", double.NaN),
        ]);

        var lines = Lines();
        Assert.Equal(2, lines.Count);
        Assert.Equal(("analytics", "NewRegister", 0), (lines[0].GetProperty("sdk").GetString(), lines[0].GetProperty("event").GetString(), lines[0].GetProperty("params").GetArrayLength()));
        Assert.Equal(TestHost.START_UTC, lines[1].GetProperty("time").GetDateTime().ToUniversalTime());
        var ps = lines[1].GetProperty("params").EnumerateArray()
            .Select(p => (p.GetProperty("key").GetString(), p.GetProperty("type").GetString(), p.GetProperty("value").ToString()))
            .ToList();
        Assert.Equal(
        [
            ("spendTime", "double", "12.5"),
            ("score", "int", "640"),
            ("isSoundOn", "int", "1"),
            ("eventName", "string", "Christmas \"25\"\n"),
            ("ratio", "double", "NaN"),
        ], ps);

        var record = mAnalytics.Records[^1];
        Assert.Equal(ParameterKind.Double, record.Find("spendTime")!.Value.Kind);
        Assert.Equal(1L, record.Find("isSoundOn")!.Value.Value);
    }

    [Fact]
    public void App_events_wait_for_initialisation_which_completes_in_a_later_frame()
    {
        mAnalytics.LogAppEvent("fb_mobile_complete_registration", 0);
        Assert.Empty(mAnalytics.Records);
        Assert.True(mT.Log.Contains("before initialisation"));

        var done = 0;
        // The callback must not run inside this call; two frames are enough for it to run exactly
        // once.
        mAnalytics.Initialize(() => done++);
        Assert.Equal((0, false), (done, mAnalytics.IsInitialized));
        mT.Host.RunFrames(2);
        Assert.Equal((1, true), (done, mAnalytics.IsInitialized));

        mAnalytics.ActivateApp();
        mAnalytics.LogAppEvent("UseCoins", 3, [new("pos", "shop")]);
        var record = mAnalytics.Records[^1];
        Assert.Equal((DesktopAnalytics.APP_EVENTS, "UseCoins", (double?)3), (record.Sdk, record.Name, record.ValueToSum));
        Assert.Equal(3.0, Lines()[^1].GetProperty("valueToSum").GetDouble());
    }

    [Fact]
    public void Ad_revenue_reaches_attribution_with_its_fields()
    {
        mAnalytics.Start("token", "production", "social");
        mAnalytics.TrackAdRevenue(new AdRevenueReport("desktop_source", 0.012, "USD", "DesktopHouse", "rv-unit", "pause_rv"));

        var record = mAnalytics.Find(DesktopAnalytics.ATTRIBUTION, "ad_revenue").Single();
        Assert.Equal(["desktop_source", 0.012, "USD", "DesktopHouse", "rv-unit", "pause_rv"], record.Parameters.Select(p => p.Value));
        Assert.DoesNotContain("token", File.ReadAllText(mAnalytics.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_reported_once_and_events_stay_in_memory()
    {
        // A folder at the log path makes writing the file fail. It has to be made before the first
        // event, because CreateDirectory throws when a file already has that name.
        Directory.CreateDirectory(mAnalytics.FilePath);
        mAnalytics.LogEvent("ShowPaused");
        mAnalytics.LogEvent("ShowRestart");

        Assert.Equal(["ShowPaused", "ShowRestart"], mAnalytics.Records.Select(r => r.Name));
        Assert.Single(mT.Log.Lines, l => l.StartsWith("ERROR Analytics", StringComparison.Ordinal));
    }
}
