/*
 * Checks the event catalogue from a table: each entry in CASES pairs a call on GameLogManager with
 * the event name and own parameters it must produce, and the theory runs the entries by label.
 * SetUpRunEnd first puts the game into a known end-of-run state, which is where the counters in
 * RUN_END come from. Typed turns the expected values into the key, kind and value triples that are
 * compared with the record. Two further facts cover calls that send nothing and the coin event
 * that also reaches the app-event SDK.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Log;
using Ninefold.Platform.Services.Analytics;

namespace Ninefold.Game.Tests.Services.Analytics;

public class CatalogueTests : AnalyticsRig
{
    private static readonly (string Key, object Value)[] NONE = [];

    // The run's counters as the engine leaves them at an end: each differs so a swapped pair shows.
    private static readonly (string Key, object Value)[] RUN_END =
    [
        ("curAbility", 3L), ("spendTime", 95.5), ("score", 0L), ("addTimes", 2L), ("clearPairs", 7L), ("clearRows", 1L),
        ("leftRows", 1L), ("leftNumbers", 3L), ("leftPairs", 0L), ("useHints", 4L), ("useUndos", 5L), ("useSwaps", 0L),
        ("useBombs", 0L),
    ];

    /// <summary>
    /// Just the label travels through TheoryData; the delegate and the expected tuples are looked
    /// up from it inside the test. Entries are set through the indexer, so a second entry with the
    /// same label would silently replace the first instead of failing.
    /// </summary>
    private static readonly Dictionary<string, (Action<GameLogManager> Send, string Name, (string Key, object Value)[] Own)> CASES = new()
    {
        ["popup"] = (l => l.SendPopupLog("ShowPaused"), "ShowPaused", NONE),
        ["click"] = (l => l.SendUserClickLog("ClickDCPlayBtn"), "ClickDCPlayBtn", NONE),
        ["sound switch"] = (l => l.SendUserClickLog("Click_Sound_Off"), "Click_Sound_Off", NONE),
        ["awards window"] = (l => l.LogUIOpenEvents("Brennix.UI.AwardsView"), "ShowAwards", NONE),
        ["calendar window"] = (l => l.LogUIOpenEvents("Brennix.UI.CalendarChallengeView"), "ShowDCLobby", NONE),
        ["event map window"] = (l => l.LogUIOpenEvents("Brennix.UI.LevelView"), "ShowEventLobby", NONE),
        ["start normal"] = (l => l.SendStartNewGameLog(GameMode.Diagonal), "StartNewGame_Diagonal",
            [("isSoundOn", 1L), ("isMusicOn", 0L), ("curAbility", 3L), ("curAbilityRounds", 0L), ("curAbilityWinRounds", 0L), ("curAbilityPlayTime", 0L)]),
        ["start event"] = (l => l.SendStartNewEventGameLog("20260201_valentineday"), "StartNewGame_Event",
            [("isSoundOn", 1L), ("isMusicOn", 0L), ("eventName", "20260201_valentineday"), ("useSkin", 0L)]),
        ["start challenge"] = (l => l.SendStartNewChallengeGameLog("2026-1-5"), "StartNewGame_DC",
            [("isSoundOn", 1L), ("isMusicOn", 0L), ("levelDate", "2026-1-5"), ("useSkin", 0L)]),
        ["event won"] = (l => l.SendEventWinGameLog("ev", 12.5f, 300, 250, 1, 2), "WinGame_Event",
            [("spendTime", 12.5), ("score", 300L), ("targetScore", 250L), ("useHints", 1L), ("useUndos", 2L), ("eventName", "ev")]),
        ["event lost"] = (l => l.SendEventLoseGameLog("ev", 1.25f, 30, 250, 0, 3), "FailGame_Event",
            [("spendTime", 1.25), ("score", 30L), ("targetScore", 250L), ("useHints", 0L), ("useUndos", 3L), ("eventName", "ev")]),
        ["challenge won"] = (l => l.SendWinChallengeGameLog(60f, 900, 800, 2, 1), "WinGame_DC",
            [("spendTime", 60.0), ("score", 900L), ("targetScore", 800L), ("useHints", 2L), ("useUndos", 1L)]),
        ["challenge lost"] = (l => l.SendLoseChallengeGameLog(0.5f, 10, 800, 0, 0), "FailGame_DC",
            [("spendTime", 0.5), ("score", 10L), ("targetScore", 800L), ("useHints", 0L), ("useUndos", 0L)]),
        ["card finished"] = (l => l.SendEventCompleteLog(3, "ev"), "FinishCard3", [("evetnName", "ev")]),
        ["older mode won"] = (l => l.SendWinGameLog(GameMode.Classic), "WinGame_Classic",
            [("curAbility", 3L), ("spendTime", 95.5), ("score", 0L), ("addTimes", 2L), ("clearPairs", 7L), ("clearRows", 1L),
             ("useHints", 4L), ("useUndos", 5L), ("useSwaps", 0L), ("useBombs", 0L)]),
        ["run ended"] = (l => l.SendEndDiagonalLog(), "EndGame_Diagonal", [.. RUN_END, ("stage", 4L)]),
        ["survival lost"] = (l => l.SendFailSurvivalLog(), "FailGame_Survival", RUN_END),
        ["restart"] = (l => l.SendRestartGameLog(GameMode.Dynamic), "RestartGame_Dynamic", RUN_END),
        ["tools granted"] = (l => l.SendGetToolsLog(ItemType.Undo, 2, "wheel_reward"), "GetTools",
            [("toolID", 1L), ("getCount", 2L), ("pos", "wheel_reward"), ("levelID", 0L)]),
        ["coins used"] = (l => l.SendUseCoinsLog(5, "shop"), "UseCoins", [("useCount", 5L), ("pos", "shop"), ("levelID", 0L)]),
        ["ad step"] = (l => l.SendAdStepLog("click", "rv", "noUse"), "AdStep", [("step", "click"), ("adType", "rv"), ("pos", "noUse")]),
        ["no ad"] = (l => l.SendNoAdsLoadLog("NoAdsLoad_Inter", "game_win"), "NoAdsLoad_Inter", [("pos", "game_win")]),
        ["tutorial skipped"] = (l => l.SendGuideSkipClickLog(4), "ClickSkipBtn", [("curGuideStep", 4L)]),
    };

    public static TheoryData<string> Cases => [.. CASES.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_event_has_its_name_and_own_typed_parameters_in_order_then_the_base_ones(string name)
    {
        var (send, eventName, own) = CASES[name];
        SetUpRunEnd();

        send(Log);

        // Events has been collecting since the rig was built, so a single record also proves that
        // registration and SetUpRunEnd sent nothing of their own.
        var record = Assert.Single(Events);
        // The base parameters follow the own ones. The registration time is NOW because the rig's
        // clock stood there when the record was created.
        Assert.Equal(eventName, record.Name);
        (string Key, object Value)[] expected =
        [
            .. own,
            (GameLogManager.USER_ID_KEY, User.UserId),
            (GameLogManager.REGISTER_TIME_KEY, NOW),
            (GameLogManager.VERSION_KEY, GlobalInfo.versionName),
        ];
        // Compared as a sequence, so order counts as well as content: "ad step" must give step,
        // adType and pos, then the three base keys.
        Assert.Equal(expected.Select(Typed), record.Parameters.Select(p => (p.Key, p.Kind, p.Value)));
    }

    [Fact]
    public void Window_classes_outside_the_table_and_every_closing_send_nothing()
    {
        Log.LogUIOpenEvents("Brennix.UI.PauseView");
        // This is the last part of a name that does send when written in full, so the table must
        // be matched on the full class name.
        Log.LogUIOpenEvents("AwardsView");
        Log.LogUICloseEvents("Brennix.UI.AwardsView");
        Log.SendUseToolsLog(ItemType.Hint, 1, GameMode.Diagonal);

        // Looks at Records rather than Events, so a record under another SDK tag would fail here
        // too.
        Assert.Empty(Sdk.Records);
    }

    [Fact]
    public void Coins_also_go_out_as_an_app_event_with_the_count_to_sum()
    {
        // Without activation the wrapper would keep the app event in its queue and nothing would
        // reach Sdk.
        FacebookManagerInit();

        Log.SendUseCoinsLog(5, "shop");

        // Picked by name because activation leaves an activate_app record of its own.
        var appEvent = Assert.Single(AppEvents, r => r.Name == "UseCoins");
        // The count travels as the value to sum, 5 coins as 5.0, and the place "shop" is left out
        // of the app event.
        Assert.Equal(5.0, appEvent.ValueToSum);
        Assert.Empty(appEvent.Parameters);
    }

    private void FacebookManagerInit()
    {
        Brennix.FacebookManager.Instance!.Init();
        // The activation is answered a frame after Init, so one frame must run before app events
        // pass straight through.
        Test.Host.RunFrame();
    }

    /// <summary>
    /// The kind follows the runtime type of the boxed value. Whole numbers in the tables therefore
    /// need their L suffix: a plain 3 would be an int, fall through to the String arm and match
    /// nothing. The fractions used, such as 95.5 and 1.25, are exact in binary, so a float widened
    /// to double still compares equal.
    /// </summary>
    private static (string, ParameterKind, object) Typed((string Key, object Value) p) => p.Value switch
    {
        long l => (p.Key, ParameterKind.Int, l),
        double d => (p.Key, ParameterKind.Double, d),
        _ => (p.Key, ParameterKind.String, p.Value),
    };

    /// <summary>
    /// Fills the counters behind RUN_END: GameTime gives spendTime 95.5, Stage gives the 4 that
    /// "run ended" adds, and the single-use data gives the add, clear, hint and undo counts. A
    /// value changed here must be changed in the table too.
    /// </summary>
    private void SetUpRunEnd()
    {
        var game = GameManager.Instance;
        game.Stage = 4;
        game.GameTime = 95.5f;
        var data = game.SingleUseData;
        data.addTimes = 2;
        data.clearPairs = 7;
        data.clearRows = 1;
        data.useHints = 4;
        data.useUndos = 5;
        var row = Test.Host.Scene.CreateObject("row");
        var cells = new List<NumGrid>();
        // A 0 marks an empty cell and is stored as -1. The row 1, 0, 5, 9 therefore leaves one row
        // and three numbers with no pair among them, as leftRows 1, leftNumbers 3 and leftPairs 0
        // expect.
        int[] digits = [1, 0, 5, 9];
        for (int x = 0; x < digits.Length; x++)
        {
            var grid = Test.Host.Scene.CreateObject("cell" + x, row).AddComponent<NumGrid>();
            grid.parentRef = row;
            grid.X = x;
            grid.Value = digits[x] == 0 ? -1 : digits[x];
            cells.Add(grid);
        }
        game.AddGridRow(cells);
    }
}
