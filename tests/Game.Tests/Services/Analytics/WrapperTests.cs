/*
 * Checks the wrappers between the game and the SDKs: when they start, what they hold back, and
 * what reaches the log and the event file. The rig is built without an SDK, so each test decides
 * when one appears or puts in its own. The desktop SDK answers initialisation a frame later, which
 * is why some assertions stand on both sides of RunFrame. Tests that read the event file dispose
 * Sdk first.
 */
using System.Text.Json;
using Brennix;
using Morvish.Scripts;
using Morvish.Scripts.Log;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Services;

namespace Ninefold.Game.Tests.Services.Analytics;

public class WrapperTests() : AnalyticsRig(withSdk: false)
{
    [Fact]
    public void App_events_wait_for_the_sdk_and_go_out_in_order_once_it_activates_on_resume()
    {
        Log.SendGuideLog(GameLogManager.NEW_REGISTER);
        User.RvAdWatched = 10;
        Log.SendRvWatchedLog();
        UseSdk();
        var facebook = FacebookManager.Instance!;
        // An SDK is present by now but has not been activated, so this third event joins the two
        // queued before UseSdk.
        facebook.FBLogEvent("Rv_Watch30");
        Assert.Equal(3, facebook.saveEventData.Count);

        Test.Host.Lifecycle.SetPaused(true);
        // The resume starts the activation that could not happen earlier. Its answer needs a
        // frame, so the queue is still unsent on the next line.
        Test.Host.Lifecycle.SetPaused(false);
        Assert.Empty(AppEvents);
        Test.Host.RunFrame();

        // The queue is sent after activate_app in the order it was filled, which is also the order
        // of the sends above.
        Assert.Equal(["activate_app", GameLogManager.FB_COMPLETE_REGISTRATION, "Rv_Watch10", "Rv_Watch30"], AppEvents.Select(r => r.Name));
        Assert.Empty(facebook.saveEventData);
        Assert.True(Sdk.AdvertiserTrackingEnabled);
        facebook.FBLogEvent("Rv_Watch50");
        // An empty name is dropped: it neither follows Rv_Watch50 to the SDK nor lands in the
        // queue.
        facebook.FBLogEvent(string.Empty);
        Assert.Equal("Rv_Watch50", AppEvents.Last().Name);
        Assert.Empty(facebook.saveEventData);
    }

    [Fact]
    public void Start_up_starts_the_wrappers_attribution_first_and_the_dependency_check_answers_a_frame_later()
    {
        UseSdk();
        InitEntry.Sdks = new ThirdPartySdks();

        LogManager.Init3rdLogSDK();
        // Attribution records its start within the call, while the other two wrappers are still
        // waiting for the next frame.
        Assert.Equal(["start"], Sdk.Records.Select(r => r.Name));
        Assert.False(FirebaseManager.Instance!.isFirebaseInitSucceed);
        Test.Host.RunFrame();

        Assert.True(FirebaseManager.Instance!.isFirebaseInitSucceed);
        Assert.Equal(["start", "activate_app"], Sdk.Records.Select(r => r.Name));
        Assert.Equal("production", Sdk.Records[0].Find("environment")?.StringValue);
    }

    [Fact]
    public void A_failed_dependency_check_is_an_error_line_with_its_status()
    {
        BrennixLog.enabled = true;
        AppServices.Instance.AnalyticsSdk = new UnavailableAnalytics();

        // No frame is run here because UnavailableAnalytics answers inside the call.
        FirebaseManager.Instance!.Init();

        Assert.False(FirebaseManager.Instance!.isFirebaseInitSucceed);
        Assert.True(Test.Log.Contains("Could not resolve all Firebase dependencies: MissingDependency"));
    }

    [Fact]
    public void The_app_token_and_app_id_never_reach_a_log_or_the_event_file()
    {
        const string TOKEN = "tok-5f2e9a";
        const string APP_ID = "app-8812734";
        // The checks for absent text mean something only while logging is on; with it off they
        // would pass on an empty log.
        BrennixLog.enabled = true;
        UseSdk();
        var settings = new AdjustSettings(APP_ID, TOKEN);
        AdjustManager.Instance.UseSettings(settings);

        AdjustManager.Instance.Init();
        // The list is read as key and value in turn, so "level" takes "3", and "dangling", which
        // has no partner, is left out of the record.
        AdjustManager.Instance.TrackEvent("evt", ["level", "3", "dangling"]);
        // Logs the settings object itself, so its own text form is tested as well as the wrapper's
        // messages.
        LogManager.Log(settings);
        Sdk.Dispose();

        var file = File.ReadAllText(Sdk.FilePath);
        Assert.Contains("\"hasAppToken\"", file, StringComparison.Ordinal);
        // The record says whether a token was given, as 1, and not what it was.
        Assert.Equal(1, Sdk.Records[0].Find("hasAppToken")?.IntValue);
        Assert.Equal([("level", "3")], Sdk.Records[1].Parameters.Select(p => (p.Key, p.StringValue)));
        foreach (var secret in new[] { TOKEN, APP_ID })
        {
            Assert.DoesNotContain(secret, file, StringComparison.Ordinal);
            Assert.DoesNotContain(Test.Log.Lines, l => l.Contains(secret, StringComparison.Ordinal));
            Assert.DoesNotContain(secret, settings.ToString(), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Catalogue_events_are_written_as_typed_json_lines_to_the_data_folder()
    {
        UseSdk();

        Log.SendStartNewEventGameLog("20260201_valentineday");
        Log.SendEventWinGameLog("20260201_valentineday", 12.5f, 300, 250, 1, 2);
        Sdk.Dispose();

        var lines = File.ReadAllLines(Path.Combine(Test.DataFolder, DesktopAnalytics.FILE_NAME))
            .Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(["StartNewGame_Event", "WinGame_Event"], lines.Select(l => l.GetProperty("event").GetString()));
        Assert.All(lines, l => Assert.Equal(DesktopAnalytics.ANALYTICS, l.GetProperty("sdk").GetString()));
        // Values are compared as text so that one tuple type fits numbers and strings alike; the
        // separate type field keeps "300" as an int apart from a string.
        var won = lines[1].GetProperty("params").EnumerateArray()
            .Select(p => (p.GetProperty("key").GetString(), p.GetProperty("type").GetString(), p.GetProperty("value").ToString()));
        // Keys are spelled out here rather than taken from GameLogManager's constants, so a
        // changed constant fails this test even though the catalogue theory, which uses the
        // constants, would still pass.
        Assert.Equal(
        [
            ("spendTime", "double", "12.5"), ("score", "int", "300"), ("targetScore", "int", "250"), ("useHints", "int", "1"),
            ("useUndos", "int", "2"), ("eventName", "string", "20260201_valentineday"), ("userID", "string", User.UserId),
            ("registerTime", "int", NOW.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("verion", "string", GlobalInfo.versionName),
        ], won);
    }

    /// <summary>
    /// Fails the dependency check at once with a fixed status, and ignores events so that a stray
    /// one cannot disturb the test.
    /// </summary>
    private sealed class UnavailableAnalytics : IAnalyticsSdk
    {
        public void CheckDependencies(Action<bool, string> done) => done(false, "MissingDependency");

        public void LogEvent(string name)
        {
        }

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
        {
        }
    }
}
