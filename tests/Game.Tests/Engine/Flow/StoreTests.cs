/*
 * Checks what the stores write to disk and read back: the statistics, the undo history and the
 * saved run. The tests read the raw text of the files as well as the managers, because field names
 * and row notation must stay readable for saves that already exist. In a row a digit is a live
 * number, an underscore an empty cell, and the letter a a cleared 1.
 */
using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Engine.Flow;

public sealed class StoreTests : FlowTest
{
    [Fact]
    public void The_best_score_only_rises_and_nothing_is_written_otherwise()
    {
        Assert.True(Statistics.UpdateMaxScoreByMode(GameMode.Diagonal, 50));
        // Removes the file that the first update wrote, so a key found later would prove another
        // write.
        Host.Host.Save.DeleteFile();

        // An equal score is no improvement, so it returns false just as the lower 20 does.
        Assert.False(Statistics.UpdateMaxScoreByMode(GameMode.Diagonal, 50));
        Assert.False(Statistics.UpdateMaxScoreByMode(GameMode.Diagonal, 20));
        Assert.False(Host.Host.Save.KeyExists(StatisticManager.SAVE_GAME_STATISTICS_DATA));
        Assert.Equal(50, Statistics.GetMaxScoreByMode(GameMode.Diagonal));
        Assert.False(Statistics.UpdateTotalScoreByMode(GameMode.None, 5));
        Assert.Equal(0, Statistics.GetMaxScoreByMode(GameMode.None));
    }

    [Fact]
    public void The_undo_history_is_stored_as_readable_rows_in_order()
    {
        Start(GameType.Normal, "11______3", "2468_____");
        Clear(1, 0, 0, 0);
        // Clears 6 and 4, which sum to ten.
        Clear(2, 1, 1, 1);
        Undos.Save();

        string text = File.ReadAllText(Path.Combine(Host.DataFolder, "GameUndoSetting"));
        Assert.Contains("\"diagonal.mode.undo.key\":[{\"score\":0,\"leftAddTimes\":4,\"step\":[\"11______3\",\"2468_____\"]}", text, StringComparison.Ordinal);
        // A step holds the board before its clear, so the second one shows the 1s already cleared
        // and 2468 untouched.
        Assert.Contains("\"step\":[\"aa______3\",\"2468_____\"]", text, StringComparison.Ordinal);

        Undos.ResetForGame(GameType.Normal);
        Assert.Equal(2, Undos.DiagonalCount);
        var top = Undos.GetLastDiagonalStep()!;
        Assert.Equal((1, true, CVColor.yellow), (top.step!.ValueAt(0, 0), top.step.ClearedAt(0, 0), top.step.CellAt(0, 0).color));
    }

    [Fact]
    public void A_saved_run_round_trips_with_its_field_names()
    {
        Start(GameType.Normal, "1a_______");
        Game.Stage = 3;
        SaveManager.Instance.SaveGame();

        string text = File.ReadAllText(Path.Combine(Host.DataFolder, "GameSaveSetting"));
        Assert.Contains("\"save.diagonal.mode.key\":{\"stage\":3,\"leftAddTimes\":4,\"matrixData\":[[{\"value\":1,\"color\":0,\"cleared\":false},{\"value\":1,\"color\":0,\"cleared\":true}", text, StringComparison.Ordinal);

        SaveManager.Instance.ClearLocalByMode(GameMode.Diagonal);
        // Drops the managers held in memory, so Init has to read the cleared save from the file.
        Brennix.SingletonResets.ResetAll();
        SaveManager.Instance.Init();
        Assert.Empty(SaveManager.Instance.DiagonalModeData.matrixData);
        Assert.Equal(0, SaveManager.Instance.GetSavedStage(GameMode.Diagonal));
        // Classic gives -1, unlike the 0 of an empty diagonal save.
        Assert.Equal(-1, SaveManager.Instance.GetSavedStage(GameMode.Classic));
    }
}
