/*
 * Checks the static TableManager through its load states: what the getters, Status, the callback
 * and the failure message give before, during and after a load. Files enter in three ways:
 * TableTestHost.Load reads a stream and lets errors through, CompleteLoad takes bytes or null and
 * turns errors into a Failed status, and LoadTableFromBundle finishes only when the host runs
 * frames. Each test gets its own instance of the class, and so a new host that starts with the
 * tables unloaded.
 */
using Brennix.Table;
using MorvishConst;
using BrennixTable;
using Ninefold.Platform.Device;
using static Ninefold.Game.Tests.Tables.TableBytes;

namespace Ninefold.Game.Tests.Tables;

[Collection(StaticStateCollection.NAME)]
public sealed class TableManagerTests : IDisposable
{
    private readonly TableTestHost mHost = new();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void BeforeLoadingEveryGetterAnswersNull()
    {
        Assert.Null(TableManager.GetI18nByID("UI_MAIN_HINT"));
        Assert.Null(TableManager.GetI18n());
        Assert.Null(TableManager.GetSnow20251201ByID(1));
        Assert.Null(TableManager.GetGenNormalStageWeight());
        Assert.Equal(TableLoadStatus.NotLoaded, TableManager.Status);
    }

    [Fact]
    public void AHeaderOnlyFileGivesEmptyMaps()
    {
        TableTestHost.Load(File().ToArray());
        // Once a file is loaded, a table absent from it is an empty map; null is left for tables
        // that are not loaded.
        Assert.NotNull(TableManager.GetWintertime20260101());
        Assert.Empty(TableManager.GetWintertime20260101()!);
        Assert.Null(TableManager.GetWintertime20260101ByID(1));
        Assert.Equal(TableLoadStatus.Loaded, TableManager.Status);
    }

    [Fact]
    public void LaterRowsReplaceEarlierOnesAndRepeatedTablesAddUp()
    {
        // Id 5 occurs twice and keeps its later row with 999. The second block of the same name
        // adds 7 and 3 to the map without clearing it, and the row with only an Id leaves its
        // other fields at 0.
        TableTestHost.Load(File()
            .Table("snow20251201", Level(5, 1, 100), Level(6, 1, 100), Level(5, 3, 999))
            .Table("snow20251201", Level(7, 2, 200), new TableBytes().Int(0, 3))
            .ToArray());
        Assert.Equal([3, 5, 6, 7], TableManager.GetSnow20251201()!.Keys.Order());
        Assert.Equal(999, TableManager.GetSnow20251201ByID(5)!.TargetScore);
        var bare = TableManager.GetSnow20251201ByID(3)!;
        Assert.Equal((0, 0), (bare.Difficulty, bare.TargetScore));
    }

    [Fact]
    public void TextKeysAreExactAndMissingCellsEmpty()
    {
        TableTestHost.Load(File().Table("i18n", new TableBytes().Text(0, "UI_KEY").Text(1, "Key")).ToArray());
        var row = TableManager.GetI18nByID("UI_KEY")!;
        Assert.Equal(("Key", ""), (row.En, row.Fr));
        Assert.Null(TableManager.GetI18nByID("ui_key"));
    }

    [Fact]
    public void AFailureKeepsTheTablesReadBeforeItAndRunsNoCallback()
    {
        // The third table has a good row followed by one with the invalid code 11.
        var bytes = File()
            .Table("snow20251201", Level(1, 1, 100))
            .Table("dragon20260102", Level(1, 2, 200))
            .Table("spring20260302", Level(1, 1, 100), new TableBytes().U32(Tag(11, 3)))
            .Table("easterday20260401", Level(1, 1, 100))
            .ToArray();
        var called = false;
        TableManager.CompleteLoad(Res.TABLE, bytes, () => called = true);

        Assert.False(called);
        Assert.Single(TableManager.GetSnow20251201()!);
        Assert.Single(TableManager.GetDragon20260102()!);
        // Not even the good first row is visible, so a table's rows appear only when the whole
        // table has been read. The table after it is never reached, yet its map is empty and not
        // null.
        Assert.Empty(TableManager.GetSpring20260302()!);
        Assert.Empty(TableManager.GetEasterday20260401()!);
        Assert.Equal(TableLoadStatus.Failed, TableManager.Status);
        Assert.Equal(TableFormatException.INVALID_TAG_TYPE, TableManager.LoadError);
        Assert.True(mHost.Log.Contains("ERROR " + TableLoadFailureText.LogLineFor(TextLanguage.En) + TableFormatException.INVALID_TAG_TYPE));
        Assert.Equal(TableLoadFailureText.For(TextLanguage.En), TableManager.FailureMessage);
    }

    [Fact]
    public void AMissingFileIsLoggedAndExplained()
    {
        var called = false;
        TableManager.CompleteLoad(Res.TABLE, null, () => called = true);
        Assert.False(called);
        Assert.Equal(TableLoadStatus.Failed, TableManager.Status);
        Assert.True(mHost.Log.Contains(Res.TABLE));
        // With no bytes there is nothing to parse, so the getters still answer null, unlike after
        // a file that fails partway.
        Assert.Null(TableManager.GetI18n());
        Assert.False(string.IsNullOrWhiteSpace(TableManager.FailureMessage));
    }

    [Fact]
    public void ASuccessfulLoadRunsTheCallbackOnce()
    {
        var calls = 0;
        TableManager.CompleteLoad(Res.TABLE, File().Table("snow20251201", Level(1, 2, 500)).ToArray(), () => calls++);
        Assert.Equal(1, calls);
        Assert.Equal(500, TableManager.GetSnow20251201ByID(1)!.TargetScore);
        Assert.Null(TableManager.FailureMessage);
    }

    [Fact]
    public void StreamLoadsRethrowAfterLogging()
    {
        // Version 3 is refused. The error is logged and also reaches the caller, whereas
        // CompleteLoad keeps it in LoadError.
        var error = Assert.Throws<TableFormatException>(() => TableTestHost.Load(new TableBytes().Str("TABTOY").U32(3).ToArray()));
        Assert.True(mHost.Log.Contains(error.Message));
        // The empty maps are already in place when the header is refused, so the getter does not
        // answer null.
        Assert.NotNull(TableManager.GetI18n());
    }

    [Fact]
    public void TheBundleLoadCompletesInALaterFrame()
    {
        var calls = 0;
        TableManager.LoadTableFromBundle(Res.TABLE, () => calls++);
        // The call only starts the load: until frames run, the status is Loading, the callback is
        // still waiting and the getters answer null.
        Assert.Equal((TableLoadStatus.Loading, 0), (TableManager.Status, calls));
        Assert.Null(TableManager.GetI18n());

        mHost.Host.RunFrames(2);
        Assert.Equal((TableLoadStatus.Loaded, 1), (TableManager.Status, calls));
        Assert.NotEmpty(TableManager.GetFathersday20260602()!);
    }

    [Fact]
    public void ABundleWithoutTheFileFailsTheLoad()
    {
        var calls = 0;
        // The missing path does not throw here; the failure shows in Status and the log after the
        // frames have run.
        TableManager.LoadTableFromBundle("Assets/Game/GameRes/Texts/TableBytes/Missing.bytes", () => calls++);
        mHost.Host.RunFrames(2);
        Assert.Equal((TableLoadStatus.Failed, 0), (TableManager.Status, calls));
        Assert.True(mHost.Log.Contains("ERROR " + TableLoadFailureText.LogLineFor(TextLanguage.En)));
    }
}
