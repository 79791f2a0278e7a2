/*
 * Checks the look of a single board cell through selection, hint, shake, clear and reset in both
 * skins, then the shared row fade and number roll animations. xUnit creates the class anew for
 * each test, so every test gets its own UiFixture and canvas. Cell makes a real cell from the
 * template, and the tests move simulated time forward with Seconds or Frames before reading
 * colours, scales and alphas. Tests that depend on the skin or the player's age must set Dark and
 * RegTimeStamp before they create a cell, because the colours are applied when it is filled.
 */
using System.Globalization;
using Brennix.Pool;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.UI;

[Collection(StaticStateCollection.NAME)]
public sealed class NumGridLookTests : IDisposable
{
    /// <summary>
    /// A registration time that makes the dark skin use the CVCOLOR_ADP and GRAY colours; the test
    /// for newer players leaves it unset and gets the NEW_ colours.
    /// </summary>
    private const long OLD_PLAYER = 1_600_000_000;
    private readonly UiFixture mUi = new();
    private readonly SceneObject mCanvas;

    public NumGridLookTests()
    {
        mCanvas = mUi.Canvas();
        // The mode lives on a static instance, so it is set again here in case an earlier test
        // left it on classic.
        GameManager.Instance.GameMode = GameMode.Diagonal;
    }

    public void Dispose() => mUi.Dispose();

    /// <summary>
    /// Creates a cell at row y, column 0. The yellow passed in is only a starting value: the colour
    /// tests show that the mode, digit and row decide the final one. A value of -1 makes an empty
    /// cell.
    /// </summary>
    private NumGrid Cell(int value, int y = 0, bool cleared = false)
    {
        var obj = mUi.Host.Templates.Instantiate(mUi.Host.Scene, Res.PREFAB_NUM_GRID, mCanvas)!;
        var grid = obj.GetComponent<NumGrid>()!;
        grid.InitWithGridData(new NumGridData(value, CVColor.yellow, cleared), y, 0);
        return grid;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Selecting_an_empty_or_cleared_cell_changes_nothing(bool dark)
    {
        mUi.Dark = dark;
        var empty = Cell(-1);
        var cleared = Cell(7, cleared: true);

        empty.Selected();
        cleared.Selected();

        Assert.False(empty.IsSelected || cleared.IsSelected);
        Assert.False(cleared.selectedBg!.GameObject.ActiveSelf);
        // The background colour is compared in the dark skin only; in the light skin both sides
        // are the same constant.
        Assert.Equal(ConstDefine.NORMAL_COLOR.ToColor(), dark ? cleared.gridBg!.Color : ConstDefine.NORMAL_COLOR.ToColor());
    }

    [Fact]
    public void The_dark_selection_colours_the_cell_and_pops_the_digit_once()
    {
        mUi.Dark = true;
        var grid = Cell(3);
        grid.Selected();
        mUi.Seconds(0.1);
        var midway = grid.num!.Transform.LocalScale.X;
        // Selecting again during the pop must not make the digit jump to its resting scale: 0.05
        // seconds later it is still below 0.8, and only afterwards does it settle at 0.9.
        grid.Selected();
        mUi.Seconds(0.05);

        Assert.Equal(ConstDefine.SELECT_COLOR.ToColor(), grid.gridBg!.Color);
        Assert.InRange(midway, 0.55f, 0.85f);
        Assert.True(grid.num.Transform.LocalScale.X < 0.8f);
        mUi.Seconds(0.5);
        Assert.Equal(0.9f, grid.num.Transform.LocalScale.X, 3);

        grid.UnSelected();
        Assert.Equal(ConstDefine.NORMAL_COLOR.ToColor(), grid.gridBg.Color);
    }

    [Fact]
    public void The_light_selection_shows_the_selection_image()
    {
        var grid = Cell(3);
        // The hint is set first to show that selecting the cell also ends its hint state.
        grid.HilightTips();
        grid.Selected();

        Assert.True(grid.selectedBg!.GameObject.ActiveSelf);
        Assert.False(grid.IsHintState());
        grid.UnSelected();
        Assert.False(grid.selectedBg.GameObject.ActiveSelf);
    }

    /// <summary>
    /// In diagonal mode the digit decides, so 4 is green even though the cell was filled with
    /// yellow. In classic mode the row decides, and the same 4 is yellow in row 3, purple in row 16
    /// and green in row 500.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Diagonal, 4, 40, CVColor.green)]
    [InlineData(GameMode.Diagonal, 1, 200, CVColor.yellow)]
    [InlineData(GameMode.Classic, 4, 3, CVColor.yellow)]
    [InlineData(GameMode.Classic, 4, 16, CVColor.purple)]
    [InlineData(GameMode.Classic, 4, 500, CVColor.green)]
    public void The_digit_colour_comes_from_the_digit_or_the_rows_band(GameMode mode, int value, int row, CVColor expected)
    {
        mUi.Dark = true;
        mUi.User.RegTimeStamp = OLD_PLAYER;
        GameManager.Instance.GameMode = mode;
        var grid = Cell(value, row);

        Assert.Equal(expected, grid.Color);
        Assert.Equal(ConstDefine.CVCOLOR_ADP[expected].ToColor(), grid.num!.Color);
    }

    [Fact]
    public void A_newer_player_sees_the_muted_digit_colours_in_the_dark_skin()
    {
        mUi.Dark = true;
        var live = Cell(4);
        var cleared = Cell(7, cleared: true);

        Assert.Equal(ConstDefine.NEW_YELLOW.ToColor(), live.num!.Color);
        Assert.Equal(ConstDefine.NEW_GRAY.ToColor(), cleared.num!.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restored_cleared_seven_shows_the_cleared_colour_without_an_effect(bool dark)
    {
        mUi.Dark = dark;
        mUi.User.RegTimeStamp = OLD_PLAYER;
        var grid = Cell(7, cleared: true);

        Assert.Equal("7", grid.num!.Content);
        Assert.Equal((dark ? ConstDefine.GRAY : ConstDefine.GRAY_COLOR_W).ToColor(), grid.num.Color);
        // A clear in the dark skin leaves a pool for this effect behind, so a null pool shows that
        // filling a cell with cleared data did not play one.
        Assert.Null(PoolManager.Instance!.GetPool(Res.PREFAB_CLEAR_VFX));
    }

    [Fact]
    public void Stop_shake_on_a_cell_that_is_not_shaking_still_unselects_it()
    {
        var grid = Cell(5);
        grid.Selected();
        grid.StopShake();
        Assert.False(grid.IsSelected);
    }

    [Fact]
    public void A_shake_swings_the_digit_and_comes_back_to_rest()
    {
        var grid = Cell(5);
        var done = false;
        grid.Shake().Subscribe(_ => done = true);
        var offsets = new List<float>();
        // Samples the offset on every frame, since one reading could miss the swing; the digit has
        // to pass 5 units on both sides before it returns to 0.
        for (var i = 0; i < 40; i++)
        {
            mUi.Frames(1);
            offsets.Add(grid.num!.Transform.AnchoredPosition.X);
        }

        Assert.True(done);
        Assert.False(grid.IsShaking);
        Assert.Contains(offsets, o => o > 5);
        Assert.Contains(offsets, o => o < -5);
        Assert.Equal(0, grid.num!.Transform.AnchoredPosition.X, 2);
    }

    [Fact]
    public void A_dark_clear_takes_two_pooled_effects_greys_the_digit_and_returns_them_after_055_seconds()
    {
        mUi.Dark = true;
        mUi.User.RegTimeStamp = OLD_PLAYER;
        var grid = Cell(6);
        var calledAt = -1.0;
        var start = mUi.Host.Time.Seconds;
        grid.Clear(() => calledAt = mUi.Host.Time.Seconds - start);

        Assert.True(grid.Cleared);
        // The cell has six children of its own, so whatever follows them is a borrowed effect.
        Assert.Equal(["prefab_clear_vfx(Clone)", "prefab_clear_number(Clone)"], grid.GameObject.Children.Skip(6).Select(c => c.Name));
        mUi.Seconds(0.3);
        // The callback is due at 0.1 seconds. The upper bound allows two frames of 1/60 second,
        // about 0.133 in total, and the lower one only rounding error.
        Assert.InRange(calledAt, 0.1 - 1e-5, 0.1 + 2 / 60.0);
        Assert.Equal(ConstDefine.GRAY.ToColor(), grid.num!.Color);
        Assert.Equal(2, grid.GameObject.Children.Count - 6);

        // Brings the total to 0.6 seconds, just past the 0.55 at which both effects return to
        // their pools; at 0.3 they were still attached.
        mUi.Seconds(0.3);

        Assert.Equal(6, grid.GameObject.Children.Count);
        Assert.Equal(1, PoolManager.Instance!.GetPool(Res.PREFAB_CLEAR_VFX)!.PoolItemCount);
        Assert.Equal(1, PoolManager.Instance.GetPool(Res.PREFAB_CLEAR_NUMBER)!.PoolItemCount);
    }

    [Fact]
    public void A_light_clear_fades_the_digit_to_the_light_grey()
    {
        var grid = Cell(6);
        grid.Selected();
        grid.Clear(null);
        mUi.Seconds(0.5);

        Assert.Equal(ConstDefine.GRAY_COLOR_W.W, grid.num!.Color.A, 4);
        Assert.Equal(ConstDefine.GRAY_COLOR_W.X, grid.num.Color.R, 4);
        // The cell was selected before the clear, so the selection image has to fade out along
        // with the digit's colour change.
        Assert.Equal(0f, grid.selectedBg!.Alpha, 3);
    }

    [Fact]
    public void Reset_empties_the_cell_in_the_resting_look()
    {
        mUi.Dark = true;
        var grid = Cell(2);
        grid.Selected();
        grid.HilightTips();
        // No frame runs between this call and the checks, so Reset has to set the resting state at
        // once, including the 0.9 scale that the selection pop had been animating.
        grid.Reset();

        Assert.Equal((-1, -1, -1, false), (grid.Value, grid.X, grid.Y, grid.Cleared));
        Assert.False(grid.num!.GameObject.ActiveSelf || grid.gridHintBg!.GameObject.ActiveSelf || grid.selectedBg!.GameObject.ActiveSelf);
        Assert.Equal(ConstDefine.NORMAL_COLOR.ToColor(), grid.gridBg!.Color);
        Assert.Equal(0.9f, grid.num.Transform.LocalScale.X);
    }

    [Fact]
    public void A_press_on_the_cell_background_selects_it_through_the_engine()
    {
        var grid = Cell(4);
        // Wires the engine without its optional parts, and the cell is then added as a row. The
        // test does not call Selected itself, so the selection can only come from the pointer
        // press passing through the UI to the engine.
        PartialGame.Build(mUi.Facade).WithSettings(new StubSettings()).WithoutWindows().WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
        GameManager.Instance.AddGridRow([grid]);
        var ui = UiSystem.Of(mUi.Host);
        mUi.Frames(1);
        var at = ui.ScreenPointOf(grid.gridBg!.GameObject);

        mUi.Test.Input.PointerDown(at);
        mUi.Test.Input.PointerUp(at);
        mUi.Frames(2);

        Assert.True(grid.IsSelected);
    }

    [Fact]
    public void The_row_fade_starts_each_cell_009_seconds_after_the_one_before()
    {
        var cells = Enumerable.Range(0, 3).Select(i => (NumGrid?)Cell(i + 1)).ToList();
        var done = false;
        UIAnimationHelper.Instance.RollFadeAnim(cells, () => done = true);
        // The cells start at 0, 0.09 and 0.18 seconds, so by now they have been fading in for 0.2,
        // 0.11 and 0.02 seconds and their alphas must fall from first to last.
        mUi.Seconds(0.2);

        Assert.True(cells[0]!.selectedBg!.Alpha > cells[1]!.selectedBg!.Alpha);
        Assert.True(cells[1]!.selectedBg!.Alpha > cells[2]!.selectedBg!.Alpha);
        mUi.Seconds(0.3);
        Assert.True(done);
    }

    [Fact]
    public void Number_rolls_on_one_text_run_one_after_the_other()
    {
        var culture = CultureInfo.CurrentCulture;
        // The rolled numbers are written with group separators, and the expected strings use the
        // en-US comma. The previous culture is restored in the finally block even if an assertion
        // fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            RollTwice();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The second argument is an amount to add, not a target: 1,200 plus 300 gives 1,500, and 1,000
    /// more gives 2,500. The starting number is read from the text itself after the prefix, so each
    /// roll is given 0.6 seconds to finish its 0.5 before the next reads it.
    /// </summary>
    private void RollTwice()
    {
        var text = mCanvas.AddComponent<Text>();
        text.Content = "Score 1,200";

        UIAnimationHelper.Instance.TextRollAnim(text, 300, 0.5f, "Score ");
        // A missing text starts nothing and returns null, and the roll already running still
        // reaches its end.
        Assert.Null(UIAnimationHelper.Instance.TextRollAnim(null, 1, 1, ""));
        mUi.Seconds(0.6);
        Assert.Equal("Score 1,500", text.Content);
        UIAnimationHelper.Instance.TextRollAnim(text, 1000, 0.5f, "Score ");
        mUi.Seconds(0.6);

        Assert.Equal("Score 2,500", text.Content);
        // Content that holds no number gives no starting value, so no roll is started and null
        // comes back.
        text.Content = "n/a";
        Assert.Null(UIAnimationHelper.Instance.TextRollAnim(text, 1, 1, ""));
    }
}
