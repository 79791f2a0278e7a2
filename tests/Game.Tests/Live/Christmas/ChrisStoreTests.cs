/*
 * Tests the Christmas event's singleton store against a real save file in the test host's data
 * folder. A test either writes that file first and then calls Init to load it, or lets the store
 * write and reads the result back. Reading back goes through a new save store, so the assertions
 * see what reached the disk and not what the singleton holds in memory.
 */
using System.Text;
using Brennix;
using BrennixGame;
using Ninefold.Game.Tests.Engine.Flow;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Game.Tests.Live.Christmas;

/// <summary>The Christmas store over its own file, read back by a fresh save store as a later start would.</summary>
public sealed class ChrisStoreTests : FlowTest
{
    private const string FILE = "/ChrisEventSetting";

    private static ChrisManager Store => ChrisManager.Instance;

    private SaveStore Fresh() => new(Host.DataFolder, new MemoryLog());

    [Fact]
    public void A_new_installation_has_no_file_and_both_maps_stay_empty()
    {
        Store.Init();

        Assert.Empty(Store.CardIdUnlockDateDict);
        Assert.Null(Store.GetChrisDataStruct(0));
        Assert.False(Fresh().FileExists(FILE));
    }

    [Fact]
    public void Stored_cards_and_levels_load_in_their_order_with_their_texts_unchanged()
    {
        var earlier = Fresh();
        // The keys 7, 2, 5 are deliberately unsorted and the dates lack zero padding, so sorting
        // the map or reformatting its texts would fail the check below.
        earlier.Save(ChrisManager.SAVE_UNLOCK_KEY, new Dictionary<int, string> { [7] = "2021-12-24", [2] = "2021-12-3", [5] = "2022-1-1" }, FILE);
        earlier.Save(ChrisManager.SAVE_KEY, new Dictionary<int, ChrisDataStruct?>
        {
            [3] = new(3) { earnScore = 900, targetScore = 800, isCompleted = true },
            [4] = null,
        }, FILE);

        Store.Init();

        Assert.Equal([(7, "2021-12-24"), (2, "2021-12-3"), (5, "2022-1-1")], Store.CardIdUnlockDateDict.Select(p => (p.Key, p.Value)));
        Assert.True(Store.IsCompleted(3));
        // Stage 1 and 4 left add times were not set above; they are the values a new record starts
        // with.
        Assert.Equal((900, 800, 1, 4), (Store.GetChrisDataStruct(3)!.earnScore, Store.GetChrisDataStruct(3)!.targetScore, Store.GetChrisDataStruct(3)!.stage, Store.GetChrisDataStruct(3)!.leftAddTimes));
        Assert.Null(Store.GetChrisDataStruct(4));
    }

    [Fact]
    public void A_damaged_file_loads_as_empty_and_the_next_write_makes_it_whole_again()
    {
        // The JSON breaks off inside an array, so it cannot be parsed; Init must survive that and
        // start empty.
        File.WriteAllBytes(Path.Combine(Host.DataFolder, "ChrisEventSetting"), Encoding.UTF8.GetBytes("{\"chris.event.match.unlock.card\": [1, 2"));

        Store.Init();
        Assert.Empty(Store.CardIdUnlockDateDict);

        Store.UnlockCard(4);
        // The second unlock of card 4 must leave one entry, not add another or throw.
        Store.UnlockCard(4);
        var stored = Fresh().Load(ChrisManager.SAVE_UNLOCK_KEY, new Dictionary<int, string>(), FILE);
        Assert.Equal([(4, TimeTool.GetDate().ToString())], stored.Select(p => (p.Key, p.Value)));
    }

    [Fact]
    public void A_chosen_level_gets_one_record_which_is_saved_open_and_kept()
    {
        Store.Init();
        Store.CurChrisLevel = 6;
        Assert.Equal(6, User.ChrisLevel);

        var record = Store.GenerateChrisLeveData();
        // Changed in memory only. The stored target of 0 below shows that the first call saved the
        // record and the second returned it without saving again.
        record.targetScore = 50;
        Assert.Same(record, Store.GenerateChrisLeveData());

        var stored = Fresh().Load(ChrisManager.SAVE_KEY, new Dictionary<int, ChrisDataStruct>(), FILE);
        Assert.Equal((6, 0, 1, 4, false), (stored[6].level, stored[6].targetScore, stored[6].stage, stored[6].leftAddTimes, stored[6].isCompleted));
    }

    [Fact]
    public void All_completed_needs_thirty_four_done_records()
    {
        var earlier = Host.Host.Save;
        // Level 0 is left open, so 33 of the 34 records are done, one short of the goal.
        earlier.Save(ChrisManager.SAVE_KEY, Enumerable.Range(0, 34).ToDictionary(i => i, i => new ChrisDataStruct(i) { isCompleted = i != 0 }), FILE);
        Store.Init();
        Assert.False(Store.IsAllCompleted());

        earlier.Save(ChrisManager.SAVE_KEY, Enumerable.Range(0, 34).ToDictionary(i => i, i => new ChrisDataStruct(i) { isCompleted = true }), FILE);
        Store.Init();
        Assert.True(Store.IsAllCompleted());
    }
}
