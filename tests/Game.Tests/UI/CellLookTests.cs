/*
 * Compares the board's NumGrid with the tutorial's GuideNumGrid through their common CellLook
 * type: same look in the same state, but different sizes. Cells builds one of each on the
 * fixture's canvas, the tests drive both through the same calls, and Look reduces a cell to one
 * comparable value. The last two tests cover a reset in the middle of a clear and the row pool
 * that start-up installs.
 */
using System.Numerics;
using Brennix.Pool;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Game.Tests.Launch;
using Ninefold.Game.Tests.Tutorial;

namespace Ninefold.Game.Tests.UI;

[Collection(StaticStateCollection.NAME)]
public sealed class CellLookTests
{
    private const int DIGIT = 3;

    // A board cell and a tutorial cell holding the same digit in the same colour class.
    private static (NumGrid Board, GuideNumGrid Guide) Cells(GuideFixture f, bool cleared)
    {
        // In diagonal mode a board cell takes its colour from its digit, so the yellow passed
        // below does not decide it. The tutorial cell is given the digit's colour from the
        // dictionary, which makes the two comparable.
        GameManager.Instance.GameMode = GameMode.Diagonal;
        var board = f.Ui.Host.Templates.Instantiate(f.Ui.Host.Scene, Res.PREFAB_NUM_GRID, f.Canvas)!.GetComponent<NumGrid>()!;
        board.InitWithGridData(new NumGridData(DIGIT, CVColor.yellow, cleared), 0, 0);
        f.AddRows(1);
        var guide = f.At(0, 0);
        guide.InitWithGridData(new NumGridData(DIGIT, ConstDefine.NUM_COLOR_DICT[DIGIT], cleared), 0, 0);
        return (board, guide);
    }

    /// <summary>
    /// Boxes the visible properties in a tuple, which compares element by element, so one assertion
    /// covers them all.
    /// </summary>
    private static object Look(CellLook cell) => (
        cell.num!.Content,
        cell.num.Color,
        cell.num.GameObject.ActiveSelf,
        cell.gridBg!.Color,
        cell.selectedBg!.GameObject.ActiveSelf,
        cell.selectedBg.Alpha,
        cell.gridHintBg!.GameObject.ActiveSelf,
        cell.IsHintState());

    [Theory]
    [InlineData(true, "live")]
    [InlineData(true, "selected")]
    [InlineData(true, "hint")]
    [InlineData(true, "cleared")]
    [InlineData(true, "reset")]
    [InlineData(false, "live")]
    [InlineData(false, "selected")]
    [InlineData(false, "hint")]
    [InlineData(false, "cleared")]
    [InlineData(false, "reset")]
    public void Both_boards_cells_look_the_same_in_the_same_state(bool dark, string state)
    {
        using var f = new GuideFixture(dark);
        var (board, guide) = Cells(f, state == "cleared");
        foreach (CellLook cell in new CellLook[] { board, guide })
        {
            // The live state needs no action, and a cleared cell was already built that way by
            // Cells. Reset is preceded by a selection so that it has something to undo.
            switch (state)
            {
                case "selected":
                    cell.Selected();
                    break;
                case "hint":
                    cell.HilightTips();
                    break;
                case "reset":
                    cell.Selected();
                    cell.Reset();
                    break;
            }
        }
        // Lets running animations settle, so that end states are compared and not moments within
        // them.
        f.Ui.Seconds(0.5);

        Assert.Equal(Look(board), Look(guide));
    }

    [Fact]
    public void Each_board_draws_its_cells_at_its_own_size()
    {
        using var f = new GuideFixture(dark: true);
        var (board, guide) = Cells(f, cleared: false);

        foreach (CellLook cell in new CellLook[] { board, guide })
        {
            // Pitch is the size of the whole cell object, while both backgrounds use the smaller
            // or equal Cell size of the same record.
            var size = cell.Size;
            Assert.Equal(new Vector2(size.Pitch, size.Pitch), cell.Transform.SizeDelta);
            Assert.Equal(new Vector2(size.Cell, size.Cell), cell.gridBg!.Transform.SizeDelta);
            Assert.Equal(new Vector2(size.Cell, size.Cell), cell.selectedBg!.Transform.SizeDelta);
            Assert.Equal(size.Digit, cell.num!.FontSize);
        }
        Assert.True(guide.Size.Cell > board.Size.Cell);
    }

    [Fact]
    public void A_board_cell_reset_during_its_dark_clear_gives_the_effects_back()
    {
        using var f = new GuideFixture(dark: true);
        var (board, _) = Cells(f, cleared: false);
        var called = false;
        board.Clear(() => called = true);
        // Stops at 0.05 seconds, before the clear callback, which is due at about 0.1.
        f.Ui.Seconds(0.05);

        board.Reset();
        f.Ui.Seconds(1);

        // After a full second the callback must still not have run, and each of the two effects
        // must be back in its pool and no longer a child of the cell.
        Assert.False(called);
        Assert.DoesNotContain(board.GameObject.Children, c => c.Name.StartsWith("prefab_clear", StringComparison.Ordinal));
        Assert.Equal(1, PoolManager.Instance!.GetPool(Res.PREFAB_CLEAR_VFX)!.PoolItemCount);
        Assert.Equal(1, PoolManager.Instance.GetPool(Res.PREFAB_CLEAR_NUMBER)!.PoolItemCount);
    }

    [Fact]
    public void Start_up_gives_the_engine_the_board_screens_row_pool()
    {
        using var game = new LaunchedGame().RunToFirstWindow();

        Assert.IsType<BoardRowPool>(GameManager.Instance.Rows);
    }
}
