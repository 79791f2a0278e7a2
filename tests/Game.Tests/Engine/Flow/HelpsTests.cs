/*
 * Covers the player's helps: adding rows, undo, hint and revive, with what each costs, changes and
 * announces. Some tests send the event through EventManager, which for adds also pushes an undo
 * snapshot, and others call the game directly. FlowTest sets up a fresh game for each test, with 4
 * adds per stage and 10 undo and 10 hint items, and its board owner supplies the rows the engine
 * asks for. Boards are compared as Dump strings, where letters are cleared digits.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine.Flow;

public sealed class HelpsTests : FlowTest
{
    /// <summary>
    /// Empty rows below the board, enough for the copies to fit without a request for more.
    /// </summary>
    private static readonly string[] SPARE_ROWS = [.. Enumerable.Repeat("_________", 8)];

    [Fact]
    public void An_add_copies_the_live_digits_after_the_last_digit()
    {
        // 11 live digits in rows 0 to 2; the right-most digit of row 2 (a cleared one) in column 4.
        Start(GameType.Normal, ["1a2b3c4d5", "e6f7g8h9i", "1a2aa____", .. SPARE_ROWS]);
        // Forgets the messages of the set-up, so the first name checked below is the first one the
        // add sends.
        Notifier.Sent.Clear();

        Game.AddNewRows();

        // The live digits in reading order are 1 to 9, then 1 and 2. Four of them fill columns 5
        // to 8 of row 2 and the other seven go on in row 3.
        Assert.Equal("1a2aa1234/5678912__/_________", string.Join("/", Dump().Split('/')[2..5]));
        Assert.Empty(Sent(NotiName.ADD_NEW_ROW));
        Assert.Equal(11, Game.GridMatrix.Count);
        Assert.Equal(3, Game.LeftAddTimes);
        Assert.Equal(NotiName.UPDATE_DIAGONAL_STAGE_STATE, Notifier.Names()[0]);
    }

    [Fact]
    public void A_full_last_row_starts_the_copy_on_the_next_row_and_asks_for_rows()
    {
        Start(GameType.Normal, "123456789");

        Game.AddNewRows();

        // The board has no free cell, so three rows are requested. The nine copies fill the first
        // of them and two stay empty.
        Assert.Equal([3], Notifier.Bodies(NotiName.ADD_NEW_ROW).Cast<int>());
        Assert.Single(Sent(NotiName.SCROLL_GAMEZONE_BOTTOM));
        Assert.Equal("123456789/123456789/_________/_________", Dump());
    }

    [Fact]
    public void Cleared_digits_count_as_filled_but_are_not_copied()
    {
        Start(GameType.Normal, "12a______", "aaaaaaaaa", "_________", "_________");

        Game.AddNewRows();

        // The copy starts in row 0, the last row with a live digit, right behind its cleared 1.
        // The wholly cleared row 1 neither moves the start nor gets overwritten.
        Assert.Equal("12a12____/aaaaaaaaa/_________/_________", Dump());
    }

    [Fact]
    public void The_fifth_add_of_a_stage_does_nothing_yet_pushes_a_snapshot()
    {
        Start(GameType.Normal, "12_______", "_________", "_________");
        for (int i = 0; i < 4; i++)
        {
            EventManager.Send(new GameEvents.AddRows());
        }

        string board = Dump();
        Notifier.Sent.Clear();

        EventManager.Send(new GameEvents.AddRows());

        Assert.Equal(0, Game.LeftAddTimes);
        Assert.Equal(board, Dump());
        Assert.Empty(Sent(NotiName.UPDATE_DIAGONAL_STAGE_STATE));
        // Four adds worked but five snapshots exist: the event takes its snapshot even when no add
        // is left.
        Assert.Equal(5, Undos.DiagonalCount);
    }

    [Fact]
    public void Undo_after_an_add_gives_the_add_back_and_cuts_the_board_back()
    {
        Start(GameType.Normal, "123456789");
        // Undo cuts the four rows back to this number, not to the single row the board had before
        // the add.
        Game.InitGridRows = 3;
        Game.Score = 40;
        EventManager.Send(new GameEvents.AddRows());
        Assert.Equal(4, Game.GridMatrix.Count);
        // Differs from the 40 held in the snapshot, so the score check proves that the score is
        // restored too.
        Game.Score = 70;

        EventManager.Send(new GameEvents.Undo());

        Assert.Equal("123456789/_________/_________", Dump());
        Assert.Equal((40, 4), (Game.Score, Game.LeftAddTimes));
        Assert.Equal(9, User.UndoItemNum);
        Assert.Equal(1, User.UseUndoCount);
        var item = Assert.IsType<ItemParam>(Notifier.Bodies(NotiName.UPDATE_ITEM_INFO).Single());
        Assert.Equal((false, ItemType.Undo), (item.isAnim, item.itemType));
        // Without a body the message only refreshes the text; the board owner credits points just
        // for a ScorePos, so the undo earns nothing.
        Assert.Contains(Notifier.Sent, s => s.Name == NotiName.UPDATE_SCORE_TEXT && s.Body == null);
    }

    [Fact]
    public void A_snapshot_given_back_by_an_undo_holds_only_the_board_of_the_move_that_fills_it_again()
    {
        Start(GameType.Normal, "123456789", "987654321", "19_______");
        // Fills a snapshot with three rows and hands it back through the undo. The one-row board
        // below would show rows left over from this one if the snapshot were used again without
        // being emptied.
        Clear(1, 2, 0, 2);
        Game.Undo();
        Assert.Equal("123456789/987654321/19_______", Dump());

        SetBoard("55_______");
        Clear(1, 0, 0, 0);
        Undos.Save();

        string text = File.ReadAllText(Path.Combine(Host.DataFolder, "GameUndoSetting"));
        // The closing brackets right after the single row prove that no second row follows it in
        // the saved text.
        Assert.Contains("\"step\":[\"55_______\"]}]", text, StringComparison.Ordinal);
        Game.Undo();
        Assert.Equal("55_______", Dump());
        Assert.Equal(0, Undos.DiagonalCount);
    }

    [Fact]
    public void Undo_with_no_snapshot_changes_and_consumes_nothing()
    {
        Start(GameType.Normal, "12_______");

        Game.Undo();

        Assert.Equal(10, User.UndoItemNum);
        Assert.Empty(Sent(NotiName.UPDATE_ITEM_INFO));
    }

    [Fact]
    public void Undo_of_a_clear_drops_its_credit_still_on_its_way()
    {
        Start(GameType.Normal, "77_______", "123456789");
        Game.Stage = 3;

        Clear(1, 0, 0, 0);
        Assert.Equal(1, Game.PendingCreditCount);
        // Comes before the half second of the credit is over; the Step after it is long enough for
        // the point to land if it had not been dropped.
        Game.Undo();
        Step(1);

        Assert.Equal(0, Game.Score);
        Assert.Equal("77_______/123456789", Dump());
        Assert.True(Game.ClearablePairsCount > 0);
    }

    [Fact]
    public void A_snapshot_taken_while_credits_are_on_their_way_keeps_their_points()
    {
        Start(GameType.Normal, "77__33__1", "123456789");

        Clear(1, 0, 0, 0);
        // The snapshot for this clear is taken while the point of the first is still on its way,
        // so it has to include that point.
        Clear(5, 0, 4, 0);
        Step(1);
        Assert.Equal(2, Game.Score);

        Game.Undo();

        // Only the second pair is taken back. The first stays cleared, shown as gg, and its point
        // remains; a snapshot of the bare score would have given 0.
        Assert.Equal(1, Game.Score);
        Assert.Equal("gg__33__1/123456789", Dump());
        // The pending point is already part of the restored score and must not land a second time.
        Step(1);
        Assert.Equal(1, Game.Score);
    }

    [Fact]
    public void Hint_highlights_the_only_pair_and_takes_one_hint()
    {
        Start(GameType.Normal, "1_9______", "234______");
        // Selects a cell outside the pair, so the checks below can show that the hint drops the
        // player's selection.
        Game.SelectGrid(At(0, 1));

        EventManager.Send(new GameEvents.Hint());

        Assert.True(At(0, 0).IsHintState() && At(2, 0).IsHintState());
        Assert.True(Game.HasHintGrids());
        Assert.Null(Game.SelectedGrid);
        Assert.False(At(0, 1).IsSelected);
        Assert.Equal((9, 1), (User.HintItemNum, User.UseHintCount));
        Assert.Equal(["UseHint", "UseTools Hint 1"], Analytics.Sent.Where(s => s.StartsWith("Use", StringComparison.Ordinal)));

        // One cell of the pair is selected and the other unselected; after both, no hint is left
        // on the board.
        At(0, 0).Selected();
        At(2, 0).UnSelected();
        Assert.False(Game.HasHintGrids());
    }

    [Fact]
    public void Hint_with_no_pair_points_at_the_add_button_and_takes_nothing()
    {
        Start(GameType.Normal, "12_______");
        Notifier.Sent.Clear();

        Game.Hint();

        // Nothing else is sent, so no item update goes out for a hint that was not used.
        Assert.Equal([(NotiName.PLAY_SOUND, (object?)Res.SND_GAME_ADD_SHAKE), (NotiName.PLAY_ADD_BTN_ANIM, null)], Notifier.Sent);
        Assert.Equal(10, User.HintItemNum);
    }

    [Theory]
    [InlineData(GameType.Event, GameWindowNames.EVENT_GAME_LOSE_VIEW)]
    [InlineData(GameType.Challenge, GameWindowNames.CALENDAR_GAME_LOSE_VIEW)]
    public void Revive_gives_two_adds_and_closes_the_lose_window(GameType type, string window)
    {
        Start(type, "12_______");
        Game.LeftAddTimes = 1;
        // Turns 12 into 1212, still without a pair, so the spent last add loses the level and the
        // lose window opens within the second.
        Game.AddNewRows();
        Step(1);
        Assert.Equal(GameState.Win, Game.GameState);

        Game.GameRevive();

        // The adds are set to 2 after all were spent, and the state goes from Win, which also
        // marks a lost level, back to Running.
        Assert.Equal((2, GameState.Running), (Game.LeftAddTimes, Game.GameState));
        Assert.Equal([window], Windows.Closed);
        Assert.Contains(NotiName.UPDATE_DIAGONAL_STAGE_STATE, Notifier.Names()[^2..]);
    }

    // The last pair of the first row ends a stage (Win); with a target of 1 it wins the day or level (ChallengeWin).
    [Theory]
    [InlineData(GameType.Normal, 1000, "19_______", GameState.Win)]
    [InlineData(GameType.Challenge, 1000, "19_______", GameState.Win)]
    [InlineData(GameType.Event, 1000, "19_______", GameState.Win)]
    [InlineData(GameType.Challenge, 1, "19_______/55_______", GameState.ChallengeWin)]
    [InlineData(GameType.Event, 1, "19_______/55_______", GameState.ChallengeWin)]
    public void Once_the_game_is_decided_undo_hint_and_add_do_nothing(GameType type, int target, string board, GameState decided)
    {
        Records.Challenge!.TargetScore = Records.Event!.TargetScore = target;
        Start(type, board.Split('/'));
        Clear(1, 0, 0, 0);
        // Just longer than the half second of the credit, so the game is decided by the time the
        // three helps are tried.
        Step(0.6);
        Assert.Equal(decided, Game.GameState);
        var after = (Dump(), Game.Score, Game.LeftAddTimes, Undos.DiagonalCount);

        EventManager.Send(new GameEvents.Undo());
        EventManager.Send(new GameEvents.Hint());
        EventManager.Send(new GameEvents.AddRows());

        // The snapshot count is compared as well: once the game is decided, an add does not even
        // push a snapshot, unlike the fifth add of a running stage.
        Assert.Equal(after, (Dump(), Game.Score, Game.LeftAddTimes, Undos.DiagonalCount));
        Assert.Equal((10, 10), (User.UndoItemNum, User.HintItemNum));
        Assert.False(Game.HasHintGrids());
    }

    [Fact]
    public void A_revived_game_takes_adds_again()
    {
        Start(GameType.Challenge, "12_______");
        Game.LeftAddTimes = 1;
        EventManager.Send(new GameEvents.AddRows());
        Step(1);
        Assert.Equal(GameState.Win, Game.GameState);

        Game.GameRevive();
        // Goes through the event, which is ignored in a decided game. One of the two adds from the
        // revive is used, so 1 is left.
        EventManager.Send(new GameEvents.AddRows());

        Assert.Equal(1, Game.LeftAddTimes);
    }
}
