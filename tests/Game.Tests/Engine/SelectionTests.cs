/*
 * Drives cell selection by calling Game.SelectGrid as a tap would, and checks the selected look of
 * the cells, Game.SelectedGrid, clearing, shaking and sounds. A test loads rows of digits through
 * BoardTest, taps cells by column and row, and then lets host time run, because a clear and the
 * end of a shake come later than the tap. The look of a cell and SelectedGrid are separate states,
 * and several tests check that they agree again once things settle.
 */
using BrennixGame;
using MorvishConst;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Engine;

public sealed class SelectionTests : BoardTest
{
    /// <summary>
    /// Seconds between the pairing tap and the clear.
    /// </summary>
    private const double CONFIRM = 0.1;

    /// <summary>
    /// The extra 0.02 s carries the host past the deadline: Wait(0.1) runs 0.12 s, so a delay
    /// ending on the last frame is not missed.
    /// </summary>
    private void Wait(double seconds) => Host.Host.RunFor(seconds + 0.02);

    [Fact]
    public void Tapping_a_cell_selects_it_with_the_skin_click_and_again_unselects_it()
    {
        Load("12345678_", "123456789");
        Settings.DarkMode = true;
        Game.SelectGrid(At(0, 0));
        Assert.True(At(0, 0).IsSelected);
        Assert.Same(At(0, 0), Game.SelectedGrid);

        Settings.DarkMode = false;
        Game.SelectGrid(At(0, 0));
        Assert.False(At(0, 0).IsSelected);
        Assert.Null(Game.SelectedGrid);
        // The first sound belongs to the tap in dark mode, the second to the tap in light mode, so
        // the skin is read at each tap and unselecting clicks too.
        Assert.Equal([Res.SND_GAME_NUM_CLICK, Res.SND_GAME_NUM_CLICK_W], Notifier.Bodies(NotiName.PLAY_SOUND));
    }

    [Fact]
    public void A_tap_before_the_player_settings_are_wired_fails_naming_them()
    {
        // The row goes in through AppendRow, without Load, so the tap meets a game whose settings
        // are not set.
        AppendRow("12345678_");
        var e = Assert.Throws<InvalidOperationException>(() => Game.SelectGrid(At(0, 0)));
        Assert.Contains("GameManager.Settings", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Cleared_empty_and_missing_cells_ignore_taps()
    {
        // The three taps hit a cleared cell at column 0, an empty one at column 2, and no cell at
        // all.
        Load(".1______3");
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(2, 0));
        Game.SelectGrid(null);
        Assert.Null(Game.SelectedGrid);
        Assert.Empty(Notifier.Sent);
    }

    /// <summary>
    /// 3 and 7 add up to ten and stand side by side. The second tap marks its cell at once, but
    /// both stay uncleared until the delay has passed.
    /// </summary>
    [Fact]
    public void A_pairing_tap_clears_the_pair_after_a_tenth_of_a_second()
    {
        Load("37______1", "123456789");
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(1, 0));
        Assert.True(At(1, 0).IsSelected);
        Assert.False(At(1, 0).Cleared);

        Wait(CONFIRM);

        Assert.True(At(0, 0).Cleared && At(1, 0).Cleared);
        Assert.False(At(0, 0).IsSelected || At(1, 0).IsSelected);
        Assert.Null(Game.SelectedGrid);
        Assert.Equal(1, Game.SingleUseData.clearPairs);
    }

    [Fact]
    public void Tapping_the_pairing_cell_twice_clears_once()
    {
        Load("37______1", "123456789");
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(1, 0));
        // This tap lands while the clear is still pending. It must not start a second one, which
        // would count two pairs and send CHECK_HINT_GUIDE twice.
        Game.SelectGrid(At(1, 0));

        Wait(CONFIRM);

        Assert.Equal(1, Game.SingleUseData.clearPairs);
        Assert.Single(Notifier.Bodies(NotiName.CHECK_HINT_GUIDE));
    }

    [Fact]
    public void Unselecting_before_the_confirmation_clears_nothing()
    {
        Load("37______1", "123456789");
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(1, 0));
        // Tapping the first cell again during the delay withdraws the whole pair, so its partner
        // must lose its mark as well.
        Game.SelectGrid(At(0, 0));
        Assert.Null(Game.SelectedGrid);

        Wait(CONFIRM);

        Assert.False(At(0, 0).Cleared || At(1, 0).Cleared);
        Assert.False(At(1, 0).IsSelected);
        Assert.Equal(0, Game.SingleUseData.clearPairs);
    }

    // Board "737": the 3 pairs with either 7, the two 7s do not reach each other past it.
    [Theory]
    [InlineData("1 0 2")]
    [InlineData("1 0 1")]
    [InlineData("1 0 0")]
    [InlineData("1 0 1 0")]
    [InlineData("1 0 1 2")]
    [InlineData("1 0 2 1")]
    public void After_fast_taps_only_the_selected_cell_looks_selected(string columns)
    {
        Load("737______", "123456789");
        foreach (var x in columns.Split(' '))
        {
            // No host time passes between these taps, so the later ones arrive while a clear is
            // pending. Each number is one digit, read as a column of the top row.
            Game.SelectGrid(At(x[0] - '0', 0));
        }

        // Ten times the confirmation delay, so that nothing is pending when the cells are read.
        Wait(1);

        foreach (var grid in Game.GridMatrix.SelectMany(row => row))
        {
            // The comparison works both ways: the selected cell must look selected and no other
            // may. With SelectedGrid null, every cell must look unselected.
            Assert.True(grid.IsSelected == (grid == Game.SelectedGrid), $"cell {grid.X},{grid.Y}");
        }
    }

    /// <summary>
    /// The 3 and the 7 would pair by value, but the live 1 between them blocks the way. Without
    /// shaking this acts like any failed pair.
    /// </summary>
    [Fact]
    public void With_shake_off_a_tap_that_does_not_pair_moves_the_selection()
    {
        Load("3171_____", "123456789");
        Settings.ShakeOpened = false;
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(2, 0));
        Assert.False(At(0, 0).IsSelected);
        Assert.True(At(2, 0).IsSelected);
        Assert.Same(At(2, 0), Game.SelectedGrid);
    }

    [Fact]
    public void With_shake_on_the_blockers_shake_and_both_cells_let_go_when_they_end()
    {
        Load("3171_____", "123456789");
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(2, 0));

        Assert.True(At(1, 0).IsShaking);
        Assert.True(At(0, 0).IsSelected && At(2, 0).IsSelected);
        // The selection is dropped at once, while both cells keep their selected look until the
        // shake ends.
        Assert.Null(Game.SelectedGrid);

        Wait(0.5);

        Assert.False(At(1, 0).IsShaking);
        Assert.False(At(0, 0).IsSelected || At(2, 0).IsSelected);
    }

    /// <summary>
    /// 3 and 4 do not match by value, so the 1 between them is not treated as a blocker.
    /// </summary>
    [Fact]
    public void With_shake_on_values_that_do_not_pair_just_move_the_selection()
    {
        Load("3141_____", "123456789");
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(2, 0));
        Assert.False(At(1, 0).IsShaking);
        Assert.Same(At(2, 0), Game.SelectedGrid);
        Assert.False(At(0, 0).IsSelected);
    }

    [Fact]
    public void A_new_selection_stops_the_shakes()
    {
        Load("3171_____", "123456789");
        Game.SelectGrid(At(0, 0));
        Game.SelectGrid(At(2, 0));
        // Tapped with no time passed, so the shake is still running and has to be ended by the tap
        // itself, along with the marks it was holding.
        Game.SelectGrid(At(3, 0));

        Assert.False(At(1, 0).IsShaking);
        Assert.False(At(0, 0).IsSelected);
        Assert.True(At(3, 0).IsSelected);
    }
}
