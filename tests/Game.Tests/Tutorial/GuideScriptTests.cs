/*
 * Plays the tutorial through GameGuideManager and checks its step counter, board, selection and
 * messages. Tests tap cells through the fixture or send game events, then compare the board as
 * text and the names recorded by the notifier. A matching pair changes the board during the second
 * tap, but the step advances only when the clear animation calls back, so tests run frames to see
 * it. The manager is a singleton, so its step, rows and selection are shared state that each test
 * sets up through a new GuideFixture.
 */
using BrennixGame;
using Brennix;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Tutorial;

[Collection(StaticStateCollection.NAME)]
public sealed class GuideScriptTests
{
    // The script's pairs (tapped first, tapped second) and the board once each has been cleared.
    private static readonly (int Step, (int, int) First, (int, int) Second, string Board)[] SCRIPT =
    [
        (0, (0, 2), (0, 3), "16cc5/93718/28941"),
        (1, (0, 0), (1, 0), "c6cc5/c3718/28941"),
        (2, (1, 1), (1, 2), "c6cc5/ccc18/28941"),
        (3, (1, 3), (2, 4), "c6cc5/cccc8/2894c"),
        (4, (0, 1), (2, 3), "cccc5/cccc8/289cc"),
        (5, (1, 4), (2, 0), "cccc5/c89cc/....."),
        (7, (1, 2), (2, 2), "cccc5/c8ccc/58c.."),
        (8, (1, 1), (2, 1), "cccc5/5cc../....."),
        (9, (0, 4), (1, 0), "ccc../...../....."),
    ];

    /// <summary>
    /// Both skins follow the same script and differ only in how long the step report takes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_whole_script_clears_its_pairs_removes_rows_and_reports_each_step(bool dark)
    {
        using var f = new GuideFixture(dark);
        f.StartBoard();
        Assert.Equal("16225/93718/28941", f.Dump());
        Assert.Equal(3, f.Guide.ExistNumRows());

        foreach (var (step, first, second, board) in SCRIPT)
        {
            // Step 6 clears no pair and so has no entry in the script; it is played just before
            // step 7, whose board needs the added row.
            if (step == 7)
            {
                PlayAddRows(f);
            }
            Assert.Equal(step, f.Guide.guideStep);
            f.Tap(first.Item1, first.Item2);
            // Emptied between the taps, so the names checked below belong to this pair alone.
            f.Notifier.Sent.Clear();
            var removedBefore = f.RemovedRows.Count;
            f.Tap(second.Item1, second.Item2);

            // The board, including the removal of a full row, is already final here while the step
            // is still the old one. At step 5, clearing 8 and 2 fills row 1, and "c89cc" moves up
            // into its place.
            Assert.Equal(board, f.Dump());
            Assert.Equal(step, f.Guide.guideStep);
            var seconds = RunUntil(f, "guide.step." + step);
            // The dark clear calls back after 0.55 seconds and the light one on its first frame,
            // each with up to two and a half frames of slack.
            Assert.InRange(seconds, dark ? 0.55 - 1e-5 : 0, dark ? 0.55 + 2.5 / 60 : 2.5 / 60);
            Assert.Equal(step + 1, f.Guide.guideStep);
            var names = f.Sent();
            var rowRemoved = f.RemovedRows.Count > removedBefore;
            // These steps clear a row's last live digit; in the others no row becomes fully
            // cleared.
            Assert.Equal(step is 5 or 8 or 9, rowRemoved);
            if (rowRemoved)
            {
                // The window has to lay out the new rows before it hears of the next step, so the
                // relayout message must come first.
                Assert.True(names.IndexOf(NotiName.GUIDE_RELAYOUT_MATRIX) < names.IndexOf("guide.step." + step));
            }
            // A removed row is replaced at the bottom by the fixture's relayout handler, so the
            // count holds at three.
            Assert.Equal(3, f.Guide.GridMatrix.Count);
            Assert.Null(f.Guide.SelectedGrid);
        }
        Assert.Equal(10, f.Guide.guideStep);
    }

    // Step 6 as the window plays it: any live cell may be selected, none pairs, then the add-rows button.
    private static void PlayAddRows(GuideFixture f)
    {
        Assert.Equal(6, f.Guide.guideStep);
        Assert.Equal(2, f.Guide.ExistNumRows());
        // These cells hold 8, 9 and 5, which neither match nor make ten, so each tap only moves
        // the selection.
        f.Tap(1, 1);
        f.Tap(1, 2);
        f.Tap(0, 4);
        Assert.Equal((false, true), (f.At(1, 1).IsSelected, f.At(0, 4).IsSelected));
        Assert.Equal("cccc5/c89cc/.....", f.Dump());

        EventManager.Send(new GameEvents.GuideAddRows());

        // The live digits 5, 8 and 9 are copied in reading order into the first empty cells, and
        // the originals stay where they are.
        Assert.Equal("cccc5/c89cc/589..", f.Dump());
        Assert.Equal([(2, 0), (2, 1), (2, 2)], f.Guide.GridMatrix[2].Where(g => g.Value != -1).Select(g => (g.Y, g.X)));
        // The selection survives the added row. Step 7 then begins by tapping a 9 while this 5 is
        // selected, which moves the selection without clearing.
        Assert.True(f.At(0, 4).IsSelected);
        // Set by hand, because HandleNextGuideStep leaves step 6 where it is.
        f.Guide.guideStep = 7;
    }

    /// <summary>
    /// Steps one frame at a time until the message appears and returns the host seconds that took.
    /// The limit of 120 frames turns a missing message into a failed assertion and not an endless
    /// loop.
    /// </summary>
    private static double RunUntil(GuideFixture f, string name)
    {
        var start = f.Ui.Host.Time.Seconds;
        for (var i = 0; i < 120 && !f.Sent().Contains(name); i++)
        {
            f.Ui.Frames(1);
        }
        Assert.Contains(name, f.Sent());
        return f.Ui.Host.Time.Seconds - start;
    }

    [Theory]
    [InlineData(0, 0, 2, true)]
    [InlineData(0, 1, 2, false)]
    [InlineData(3, 2, 4, true)]
    [InlineData(3, 2, 3, false)]
    [InlineData(5, 1, 4, true)]
    [InlineData(6, 2, 2, true)]
    [InlineData(6, 0, 0, true)]
    [InlineData(12, 1, 1, true)]
    [InlineData(16, 0, 2, false)]
    [InlineData(18, 0, 2, false)]
    public void Each_step_lets_only_its_cells_be_tapped(int step, int row, int column, bool accepted)
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        // The step is forced while the opening board stays, so this checks the tap filter alone.
        // Step 3, for example, accepts (2, 4), which belongs to its pair, but not (2, 3).
        f.Guide.guideStep = step;

        f.Tap(row, column);

        Assert.Equal(accepted, f.At(row, column).IsSelected);
        // The full list is compared: an accepted tap stops the guide animation before the sound,
        // and a refused one sends nothing.
        Assert.Equal(accepted ? [NotiName.STOP_GUIDE_ANIM, NotiName.PLAY_SOUND] : [], f.Sent());
        Assert.Equal(accepted ? [Res.SND_GAME_NUM_CLICK] : [], f.Notifier.Bodies(NotiName.PLAY_SOUND));
    }

    [Fact]
    public void A_second_tap_on_the_selected_cell_keeps_it_and_plays_nothing()
    {
        using var f = new GuideFixture(dark: false);
        f.StartBoard();
        f.Tap(0, 2);
        f.Tap(0, 2);

        Assert.True(f.At(0, 2).IsSelected);
        // One sound for two taps shows that the repeat was ignored and not treated as a new
        // selection.
        Assert.Equal([Res.SND_GAME_NUM_CLICK_W], f.Notifier.Bodies(NotiName.PLAY_SOUND));
    }

    [Fact]
    public void Two_cells_that_do_not_pair_move_the_selection()
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        // Step 6 accepts any live cell, so the 1 and the 6 can both be tapped; they do not pair
        // and the later tap wins.
        f.Guide.guideStep = 6;
        f.Tap(0, 0);
        f.Tap(0, 1);

        Assert.Equal((false, true), (f.At(0, 0).IsSelected, f.At(0, 1).IsSelected));
        Assert.Same(f.At(0, 1), f.Guide.SelectedGrid);
    }

    /// <summary>
    /// Goes through pointer input, whereas Tap calls SelectGrid directly, so this covers the wiring
    /// from the cell's background to the manager. Cell (0, 2) is used because step 0 accepts it.
    /// </summary>
    [Fact]
    public void A_press_on_the_cell_background_reaches_the_manager()
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        var ui = Ninefold.Platform.UI.UiSystem.Of(f.Ui.Host);
        f.Ui.Frames(1);
        var at = ui.ScreenPointOf(f.At(0, 2).gridBg!.GameObject);

        f.Ui.Test.Input.PointerDown(at);
        f.Ui.Test.Input.PointerUp(at);
        f.Ui.Frames(2);

        Assert.True(f.At(0, 2).IsSelected);
    }

    /// <summary>
    /// The number in the message is not always the step being left: 13 and 17 announce the step
    /// they enter, 12 and 15 report but stay, and 6, 14 and 18 do nothing. The opening board has
    /// fifteen live cells, which is what holds 12 and 15 back.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "guide.step.0")]
    [InlineData(4, 5, "guide.step.4")]
    [InlineData(6, 6, null)]
    [InlineData(11, 12, "guide.step.11")]
    [InlineData(12, 12, "guide.step.11")]
    [InlineData(13, 14, "guide.step.14")]
    [InlineData(14, 14, null)]
    [InlineData(15, 15, "guide.step.15")]
    [InlineData(17, 18, "guide.step.18")]
    [InlineData(18, 18, null)]
    public void The_step_advance_table(int step, int next, string? sent)
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        // A hint is lit beforehand because advancing from step 4 also puts it out; the other steps
        // in the table leave it on.
        f.At(1, 1).HilightTips();
        f.Guide.guideStep = step;

        f.Guide.HandleNextGuideStep();

        Assert.Equal(next, f.Guide.guideStep);
        Assert.Equal(sent == null ? [] : [sent], f.Sent());
        Assert.Equal(step != 4, f.At(1, 1).gridHintBg!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(12, 13, "guide.step.12")]
    [InlineData(15, 16, "guide.step.16")]
    public void Steps_12_and_15_move_on_once_one_live_cell_is_left(int step, int next, string sent)
    {
        using var f = new GuideFixture(dark: true);
        // A single live 5 meets the condition that the full board in the table above does not, so
        // the same two steps now advance.
        f.Load("cc5cc", ".....", ".....");
        f.Guide.guideStep = step;

        f.Guide.HandleNextGuideStep();

        Assert.Equal(next, f.Guide.guideStep);
        Assert.Equal([sent], f.Sent());
    }

    [Fact]
    public void Start_resets_the_board_and_the_step_and_asks_for_the_tutorial_window()
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        // A selection and a later step are put in place so that the restart has something to undo.
        f.Tap(0, 2);
        f.Guide.guideStep = 4;

        EventManager.Send(new GameEvents.GuideGameStart());

        Assert.Equal(0, f.Guide.guideStep);
        // The three rows stay on the board; only their cells are emptied.
        Assert.Equal("...../...../.....", f.Dump());
        Assert.Null(f.Guide.SelectedGrid);
        Assert.Equal(0, f.Guide.CurrAddRowsCount);
    }

    [Fact]
    public void A_step_advance_still_on_its_way_when_the_tutorial_restarts_is_dropped()
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        f.Tap(0, 2);
        f.Tap(0, 3);
        // The pair's step is due at 0.55 seconds, so the restart at 0.2 lands while it is pending.
        // Running another full second goes well past that time and would reveal a late advance.
        f.Ui.Seconds(0.2);
        var vfx = PoolManager().GetPool(Res.PREFAB_CLEAR_VFX)!;

        f.Guide.StartGuideGame();
        f.Ui.Seconds(1);

        Assert.Equal(0, f.Guide.guideStep);
        Assert.DoesNotContain("guide.step.0", f.Sent());
        // Both cells' effects must return to the pool even though their clear was cut short.
        Assert.Equal(2, vfx.PoolItemCount);
    }

    [Fact]
    public void A_selected_cell_that_is_reset_can_be_selected_again_on_the_next_run()
    {
        using var f = new GuideFixture(dark: false);
        f.StartBoard();
        f.Tap(0, 2);

        f.Guide.StartGuideGame();
        f.Guide.InitGuideGridFromTop(ConstDefine.guide1List);
        // Tapping the neighbour first makes (0, 2) the second half of the pair. A selected state
        // left over from the earlier run would show up here as a pair that does not clear.
        f.Tap(0, 3);
        f.Tap(0, 2);

        Assert.Equal("16cc5/93718/28941", f.Dump());
    }

    [Fact]
    public void Rows_are_trimmed_from_the_end_and_go_back_to_their_pool()
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        var pool = PoolManager().GetPool(Res.PREFAB_GUIDE_GRID_ROW)!;
        // The pool may already hold spare rows, so the check counts from this value.
        var parked = pool.PoolItemCount;

        // The argument is the number of rows kept: of three rows, two go back. Adding null
        // afterwards leaves the count at one.
        f.Guide.RemoveGridRows(1);
        f.Guide.AddGridRow(null);

        Assert.Single(f.Guide.GridMatrix);
        Assert.Equal(parked + 2, pool.PoolItemCount);
    }

    [Fact]
    public void Filling_from_a_short_list_stops_where_it_runs_out()
    {
        using var f = new GuideFixture(dark: true);
        f.AddRows(2);
        // Seven digits fill the first row and two cells of the second; the rest stay empty.
        f.Guide.InitGuideGridFromTop([.. ConstDefine.guide1List.Take(7)]);

        Assert.Equal("16225/93...", f.Dump());
    }

    /// <summary>
    /// At step 0 the last pair found is 1 and 9 in the first column. From step 10 the search adds
    /// one more, the board's first and last cells, which both hold 1, so the count goes from five
    /// to six and the hint moves there.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0)]
    [InlineData(10, 0, 0, 2, 4)]
    public void The_hint_highlights_the_last_pair_found_and_names_it_to_the_window(int step, int y1, int x1, int y2, int x2)
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        f.Guide.guideStep = step;

        EventManager.Send(new GameEvents.GuideHint());

        var pair = Assert.IsType<GuideClearableGridPair>(Assert.Single(f.Notifier.Bodies(NotiName.SET_GRIDS)));
        // Sorted by row because the order inside the pair is not part of the contract; both
        // expected pairs lie in different rows.
        Assert.Equal([f.At(y1, x1), f.At(y2, x2)], new[] { pair.grid1, pair.grid2 }.OrderBy(g => g.Y));
        Assert.True(f.At(y1, x1).gridHintBg!.GameObject.ActiveSelf && f.At(y2, x2).gridHintBg!.GameObject.ActiveSelf);
        Assert.Equal(step >= 10 ? 6 : 5, f.Guide.FindClearableGrids().Count);
    }

    /// <summary>
    /// On this five-column board the scripted actions for steps 13 and 14 must change no digit,
    /// light no hint and send no message, and must not throw on a column that does not exist.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    public void The_scripted_hint_and_undo_skip_the_columns_the_board_lacks(int step)
    {
        using var f = new GuideFixture(dark: true);
        f.StartBoard();
        f.Guide.guideStep = step;

        if (step == 13)
        {
            EventManager.Send(new GameEvents.GuideHint());
        }
        else
        {
            EventManager.Send(new GameEvents.GuideUndo());
        }

        Assert.Equal("16225/93718/28941", f.Dump());
        Assert.DoesNotContain(f.Guide.GridMatrix.SelectMany(r => r), g => g.gridHintBg!.GameObject.ActiveSelf);
        Assert.Empty(f.Sent());
    }

    /// <summary>
    /// The type name is written in full because inside this class the plain name refers to this
    /// method.
    /// </summary>
    private static Brennix.Pool.PoolManager PoolManager() => Brennix.Pool.PoolManager.Instance!;
}
