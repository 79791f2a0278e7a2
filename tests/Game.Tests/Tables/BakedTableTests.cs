/*
 * Checks the baked table package itself: that its tables have rows, that the event levels climb,
 * and that the texts are complete in all languages. The constructor loads the package into
 * TableManager for each test, and the text tests read it from there. The tests over all tables
 * deserialize a copy of their own through Loaded and walk it by reflection with Maps and Get, so a
 * new table is covered without being named here.
 */
using System.Collections;
using System.Reflection;
using Brennix.Table;
using BrennixTable;
using Morvish.Scripts;
using Ninefold.Platform.Device;

namespace Ninefold.Game.Tests.Tables;

[Collection(StaticStateCollection.NAME)]
public sealed class BakedTableTests : IDisposable
{
    // The calendar's events read these tables.
    private static readonly string[] CALENDAR_TABLES =
    [
        "Snow20251201", "Christmas20251202", "Wintertime20260101", "Dragon20260102", "Valentineday20260201",
        "Goodday20260202", "Stpat20260301", "Spring20260302", "Easterday20260401", "Holidaytour20260402",
        "Mothersday20260501", "Flowerworld20260502", "Honeypets20260601", "Fathersday20260602",
    ];

    // Every text code the game's code looks up by name.
    private static readonly string[] CODE_KEYS =
    [
        "UI_SNOW_EVENT_TITLE", "UI_CHRIST_EVENT_NAME", "UI_WINTERTIME_EVENT_TITLE", "UI_DRAGON_EVENT_TITLE",
        "UI_VALENTINE_EVENT_TITLE", "UI_GOOD_DAY_EVENT_TITLE", "UI_STPATRICKS_EVENT_TITLE", "UI_SPRING_EVENT_TITLE",
        "UI_EASTER_EVENT_TITLE", "UI_TOUR_EVENT_TITLE", "UI_MOTHERSDAY_EVENT_TITLE", "UI_FLOWERWORLD_EVENT_TITLE",
        "UI_HONETPETS_EVENT_TITLE", "UI_FATHHERSDAY_EVENT_TITLE", "UI_COMMON_ADFAIL", "UI_DAILY_FAILED_DES1",
        "UI_DAILY_PLAY", "UI_EVENT_PLAY_PREVIOUS", "UI_LOBBY_PLAYBEST", "UI_MAIN_HINT", "UI_MAIN_UNDO",
        "UI_MAIN_STAGE", "UI_STAGE_TITLE", "UI_TERMS_DES",
        .. Enumerable.Range(1, 6).SelectMany(n => new[] { $"UI_TUTORIAL_STEP{n}_TITLE", $"UI_TUTORIAL_STEP{n}_DES" }),
        .. Enumerable.Range(1, 21).SelectMany(n => new[] { $"UI_PUSH_TITLE{n}", $"UI_PUSH_DES{n}" }),
    ];

    private readonly TableTestHost mHost = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so mHost already exists when the tables
    /// are loaded.
    /// </summary>
    public BakedTableTests() => TableTestHost.Load(BakedTables.Bytes());

    public void Dispose() => mHost.Dispose();

    /// <summary>
    /// Finds the tables by the field suffix "ById" and drops its four letters, so
    /// "Snow20251201ById" gives "Snow20251201". A table whose field is named otherwise would be
    /// left out, which the count of 110 brings to light.
    /// </summary>
    private static IEnumerable<(string Name, IDictionary Map)> Maps(Table table) =>
        typeof(Table).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.Name.EndsWith("ById", StringComparison.Ordinal))
            .Select(f => (f.Name[..^4], (IDictionary)f.GetValue(table)!));

    private static Table Loaded()
    {
        var table = new Table();
        table.Deserialize(new TableReader(BakedTables.Bytes()));
        return table;
    }

    [Fact]
    public void EveryListedTableLoadsWithRows()
    {
        var maps = Maps(Loaded()).ToList();
        Assert.Equal(110, maps.Count);
        // Fields and listed names are counted separately, so adding a table means changing both
        // numbers.
        Assert.Equal(110, Table.TableNames.Count);
        Assert.All(maps, m => Assert.True(m.Map.Count > 0, m.Name + " is empty"));
        Assert.Equal(TableLoadStatus.Loaded, TableManager.Status);
        Assert.True(mHost.Log.Contains("tables loaded in"));
    }

    [Fact]
    public void EveryEventTableHas34LevelsThatClimb()
    {
        // A name ending in a digit marks an event table, as in "Dragon20260102".
        foreach (var (name, map) in Maps(Loaded()).Where(m => char.IsDigit(m.Name[^1])))
        {
            // Sorted by Id because a dictionary promises no order, while the checks below compare
            // neighbours, the first and last rows, and the average difficulty of levels 1 to 9
            // with that of levels 19 to 34.
            var rows = map.Values.Cast<object>()
                .Select(r => ((int Id, int Difficulty, int TargetScore))(
                    Get(r, "Id"), Get(r, "Difficulty"), Get(r, "TargetScore")))
                .OrderBy(r => r.Id)
                .ToList();
            Assert.Equal(Enumerable.Range(1, 34), rows.Select(r => r.Id));
            Assert.All(rows, r => Assert.InRange(r.Difficulty, 1, 3));
            // Pairs each row with the next, giving 33 pairs for 34 levels; two equal targets in a
            // row fail too.
            Assert.True(rows.Zip(rows.Skip(1)).All(p => p.Second.TargetScore > p.First.TargetScore), name + " targets do not climb");
            Assert.InRange(rows[0].TargetScore, 100, 300);
            Assert.InRange(rows[^1].TargetScore, 700, 1200);
            // Each card starts easier than it ends.
            Assert.True(rows.Take(9).Average(r => r.Difficulty) < rows.Skip(18).Average(r => r.Difficulty), name);
        }
        // The loop only sees tables that exist, so a missing calendar table has to be caught by
        // name.
        Assert.All(CALENDAR_TABLES, n => Assert.Contains(n, Maps(Loaded()).Select(m => m.Name)));
    }

    /// <summary>
    /// Each table has its own row type, hence the lookup by name. A column that is missing or not
    /// an int throws and fails the test.
    /// </summary>
    private static int Get(object row, string column) => (int)row.GetType().GetProperty(column)!.GetValue(row)!;

    [Fact]
    public void EveryTextHasAllTenLanguages()
    {
        var texts = TableManager.GetI18n()!;
        Assert.All(CODE_KEYS, key => Assert.True(texts.ContainsKey(key), key + " is missing"));
        foreach (var row in texts.Values)
        {
            string[] cells = [row.En, row.Fr, row.De, row.It, row.Ja, row.Ko, row.Pt, row.Es, row.Cn, row.Tw];
            Assert.All(cells, c => Assert.False(string.IsNullOrWhiteSpace(c), row.Id + " has an empty cell"));
            // Leading or trailing white space in a cell counts as an error.
            Assert.All(cells, c => Assert.Equal(c.Trim(), c));
            // The English text decides: if it holds the number marker, each translation must hold
            // it too, or the number would have no place to go.
            if (row.En.Contains("%n1%", StringComparison.Ordinal))
            {
                Assert.All(cells, c => Assert.Contains("%n1%", c, StringComparison.Ordinal));
            }
        }
        // These four markers have to survive in the terms text in each language, read through
        // I18N.T as the game's lookup gives it.
        Assert.All(["%ts%", "%te%", "%ps%", "%pe%"], marker =>
            Assert.All(Enum.GetValues<TextLanguage>(), l => Assert.Contains(marker, I18N.T("UI_TERMS_DES", l), StringComparison.Ordinal)));
    }

    [Fact]
    public void TheChineseColumnsDiffer()
    {
        var texts = TableManager.GetI18n()!.Values;
        // Some texts are rightly the same in both scripts, so only more than half must differ; a
        // column copied whole into the other would give 0.
        Assert.True(texts.Count(r => r.Cn != r.Tw) > texts.Count / 2);
        // The marker is replaced by 3 here, and the two results differ only in their last
        // character.
        Assert.Equal("第3关", I18N.T("UI_MAIN_STAGE", TextLanguage.Cn).Replace("%n1%", "3", StringComparison.Ordinal));
        Assert.Equal("第3關", I18N.T("UI_MAIN_STAGE", TextLanguage.Tw).Replace("%n1%", "3", StringComparison.Ordinal));
    }
}
