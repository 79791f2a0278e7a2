/*
 * Checks how one tutorial cell looks in the dark and light skins: at rest, selected, hinted,
 * cleared and shown again after a skin change. Each test opens a GuideFixture in a skin, takes a
 * cell from a real pooled row through Cell, calls the cell's methods directly and advances the
 * headless host's time to let animations run. Assertions then read the cell's images, text and
 * child objects. The fixture has to be created first, since it registers the row template and
 * initialises the manager the cells depend on.
 */
using System.Numerics;
using Brennix;
using Brennix.Pool;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Tutorial;

[Collection(StaticStateCollection.NAME)]
public sealed class GuideNumGridLookTests
{
    /// <summary>
    /// Later than the fixture's default registration stamp of 1_600_000_000, which makes the user
    /// an older player; the two groups get different digit colours in the dark skin.
    /// </summary>
    private const long NEW_PLAYER = 1_700_000_000;

    /// <summary>
    /// Adds a row and uses its first cell, so the grid is a pooled prefab instance with its images
    /// wired up. The cell is told it sits at (0, 0), which matches the board only for the first
    /// call in a test.
    /// </summary>
    private static GuideNumGrid Cell(GuideFixture f, int value, bool cleared = false)
    {
        f.AddRows(1);
        var grid = f.At(f.Guide.GridMatrix.Count - 1, 0);
        grid.InitWithGridData(new NumGridData(value, CVColor.purple, cleared), 0, 0);
        return grid;
    }

    /// <summary>
    /// The constants hold colours as Vector4, while images expose Color, so both sides are
    /// converted before comparing.
    /// </summary>
    private static Color Rgb(Vector4 c) => c.ToColor();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reset_leaves_an_empty_unselected_cell_in_the_skins_resting_look(bool dark)
    {
        using var f = new GuideFixture(dark);
        var grid = Cell(f, 4);
        // Every decoration is switched on first; otherwise the inactive checks after Reset could
        // pass without Reset doing anything.
        grid.Selected();
        grid.HilightTips();
        grid.ShowBigHintBorder();
        grid.DiagonalArrowAnim();

        grid.Reset();

        // -1 marks an empty cell in Value and an unplaced one in X and Y.
        Assert.Equal((-1, -1, -1, false, false), (grid.Value, grid.X, grid.Y, grid.Cleared, grid.IsSelected));
        Assert.False(grid.num!.GameObject.ActiveSelf || grid.gridHintBg!.GameObject.ActiveSelf || grid.selectedBg!.GameObject.ActiveSelf);
        Assert.False(grid.arrow!.GameObject.ActiveSelf || grid.gridBigHintBg!.GameObject.ActiveSelf);
        Assert.Equal(Rgb(dark ? ConstDefine.NORMAL_COLOR : ConstDefine.NORMAL_COLOR_W), grid.gridBg!.Color);
        Assert.Same(AssetLoader.LoadSprite(GuideNumGrid.TIPS_SPRITE, dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W), grid.gridHintBg.Sprite);
        Assert.Equal(GuideNumGrid.SELECT_SPRITE, grid.selectedBg.Sprite!.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Selection_looks(bool dark)
    {
        using var f = new GuideFixture(dark);
        var grid = Cell(f, 3);
        // The hint gets half a second to run, so selecting has to switch off one that is already
        // showing.
        grid.HilightTips();
        f.Ui.Seconds(0.5);

        grid.Selected();
        // A tenth of a second is enough for the dark skin's digit to shrink below 0.89 of its
        // size. The light skin leaves the digit's scale alone and shows the selection image
        // instead.
        f.Ui.Seconds(0.1);

        Assert.False(grid.gridHintBg!.GameObject.ActiveSelf);
        Assert.Equal(!dark, grid.selectedBg!.GameObject.ActiveSelf);
        Assert.Equal(dark, grid.num!.Transform.LocalScale.X < 0.89f);
        if (dark)
        {
            Assert.Equal(Rgb(ConstDefine.SELECT_COLOR), grid.gridBg!.Color);
        }
        else
        {
            Assert.Equal(1f, grid.selectedBg.Alpha);
        }

        grid.UnSelected();

        Assert.False(grid.IsSelected || grid.selectedBg.GameObject.ActiveSelf);
        Assert.Equal(dark ? Rgb(ConstDefine.NORMAL_COLOR) : Rgb(ConstDefine.NORMAL_COLOR_W), grid.gridBg!.Color);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    public void Digit_colours(bool dark, bool newPlayer, bool cleared)
    {
        using var f = new GuideFixture(dark);
        // The stamp has to be set before the cell is filled, because the colour is checked
        // straight after filling with nothing to refresh it.
        if (newPlayer)
        {
            f.Ui.User.RegTimeStamp = NEW_PLAYER;
        }
        var grid = Cell(f, 7, cleared);

        // Registration matters only in the dark skin, hence the wildcard in the light cases. An
        // older player gets the colour mapped from the cell's own purple; a new player gets one
        // yellow whatever the cell colour.
        var expected = (dark, newPlayer, cleared) switch
        {
            (false, _, false) => Color.Black,
            (false, _, true) => Rgb(ConstDefine.GRAY_COLOR_W),
            (true, false, false) => Rgb(ConstDefine.CVCOLOR_ADP[CVColor.purple]),
            (true, true, false) => Rgb(ConstDefine.NEW_YELLOW),
            (true, false, true) => Rgb(ConstDefine.GRAY),
            (true, true, true) => Rgb(ConstDefine.NEW_GRAY),
        };
        Assert.Equal("7", grid.num!.Content);
        Assert.Equal(expected, grid.num.Color);
    }

    [Fact]
    public void A_digit_set_through_the_value_takes_the_add_count_colour()
    {
        using var f = new GuideFixture(dark: true);
        var grid = Cell(f, 2);

        // The setter replaces the purple given at filling: with CurrAddRowsCount at 0 it picks
        // yellow. Writing -1 hides the digit object.
        grid.Value = 6;

        Assert.Equal(0, GameGuideManager.Instance.CurrAddRowsCount);
        Assert.Equal(CVColor.yellow, grid.Color);
        Assert.Equal(("6", true), (grid.num!.Content, grid.num.GameObject.ActiveSelf));
        grid.Value = -1;
        Assert.False(grid.num.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Big_hint_border_and_diagonal_arrow(bool dark)
    {
        using var f = new GuideFixture(dark);
        var grid = Cell(f, 5);

        grid.ShowBigHintBorder();
        grid.DiagonalArrowAnim();
        // The width is sampled once per frame, so the extremes are checked against narrow ranges,
        // not exact ends. IndexOf returns the first occurrence, so the last check says the arrow
        // reaches its narrowest before its widest.
        var widths = new List<float>();
        for (var i = 0; i < 240; i++)
        {
            f.Ui.Frames(1);
            widths.Add(grid.arrow!.Transform.SizeDelta.X);
        }

        Assert.True(grid.gridBigHintBg!.GameObject.ActiveSelf);
        Assert.Equal(GuideNumGrid.BIG_HINT_SIZE, grid.gridBigHintBg.Transform.SizeDelta);
        Assert.Same(AssetLoader.LoadSprite(GuideNumGrid.TIPS_SPRITE, dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W), grid.gridBigHintBg.Sprite);
        Assert.Equal(GuideNumGrid.ARROW_SPRITE, grid.arrow!.Sprite!.Name);
        Assert.InRange(widths.Min(), 180, 182);
        Assert.InRange(widths.Max(), 266, 268);
        Assert.True(widths.IndexOf(widths.Min()) < widths.IndexOf(widths.Max()));

        grid.HideBigHintBorder();
        grid.StopDiagonalArrowAnim();
        // The size is taken after the stop and compared half a second later, which proves the
        // animation has ended and is not merely hidden.
        var stopped = grid.arrow.Transform.SizeDelta;
        f.Ui.Seconds(0.5);

        Assert.False(grid.gridBigHintBg.GameObject.ActiveSelf || grid.arrow.GameObject.ActiveSelf);
        Assert.Equal(GuideNumGrid.BIG_HINT_REST_SIZE, grid.gridBigHintBg.Transform.SizeDelta);
        Assert.Equal(stopped, grid.arrow.Transform.SizeDelta);
    }

    [Fact]
    public void The_dark_clear_greys_the_digit_then_returns_its_effects_and_calls_back_after_055_seconds()
    {
        using var f = new GuideFixture(dark: true);
        var grid = Cell(f, 6);
        // -1 means the callback has not run yet; afterwards it holds the seconds from the start of
        // the clear.
        var calledAt = -1.0;
        var start = f.Ui.Host.Time.Seconds;
        grid.Clear(() => calledAt = f.Ui.Host.Time.Seconds - start);

        Assert.True(grid.Cleared);
        Assert.Equal([Res.SND_GAME_NUM_CLEAR], f.Notifier.Bodies(NotiName.PLAY_SOUND));
        var effects = grid.GameObject.Children.Where(c => c.Name.StartsWith("prefab_clear", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, effects.Count);
        Assert.All(effects, e => Assert.Equal((-100f, 1.5f), (e.Transform.LocalPosition.Z, e.Transform.LocalScale.X)));
        // At 0.2 seconds the digit is already grey but the callback is still pending, so the two
        // are timed separately.
        f.Ui.Seconds(0.2);
        Assert.Equal(Rgb(ConstDefine.GRAY), grid.num!.Color);
        Assert.Equal(-1.0, calledAt);

        f.Ui.Seconds(0.5);

        // The lower bound allows for rounding in the summed time, and the upper one for two frames
        // of 1/60 second, since a callback can only fire on a frame.
        Assert.InRange(calledAt, 0.55 - 1e-5, 0.55 + 2 / 60.0);
        // The effects must leave the cell, because the row is pooled and would carry them into its
        // next use.
        Assert.DoesNotContain(grid.GameObject.Children, c => c.Name.StartsWith("prefab_clear", StringComparison.Ordinal));
        Assert.Equal(1, PoolManager.Instance!.GetPool(Res.PREFAB_CLEAR_VFX)!.PoolItemCount);
    }

    [Fact]
    public void The_light_clear_calls_back_as_it_starts_and_fades_the_selection_and_the_digit()
    {
        using var f = new GuideFixture(dark: false);
        var grid = Cell(f, 6);
        grid.Selected();
        var called = 0;
        grid.Clear(() => called++);
        // The callback does not run inside Clear itself; it comes with the next frame, long before
        // the fade finishes.
        Assert.Equal(0, called);

        f.Ui.Frames(1);
        Assert.Equal(1, called);
        Assert.Equal([Res.SND_GAME_NUM_CLEAR_W], f.Notifier.Bodies(NotiName.PLAY_SOUND));
        f.Ui.Seconds(0.5);

        Assert.Equal(0f, grid.selectedBg!.Alpha, 3);
        Assert.Equal(ConstDefine.GRAY_COLOR_W.W, grid.num!.Color.A, 3);
        // Checked again after the fade to make sure its end does not call back a second time.
        Assert.Equal(1, called);
    }

    [Fact]
    public void The_selection_flash_fades_in_and_out()
    {
        using var f = new GuideFixture(dark: false);
        var grid = Cell(f, 6);

        var fadeIn = grid.FadeAnim();
        f.Ui.Seconds(0.3);
        // Read near the top of the flash; 0.4 seconds later the alpha must be back at zero to
        // three decimals.
        var peak = grid.selectedBg!.Alpha;
        f.Ui.Seconds(0.4);

        Assert.NotNull(fadeIn);
        Assert.InRange(peak, 0.9f, 1f);
        Assert.Equal(0f, grid.selectedBg.Alpha, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cell_that_shows_again_takes_the_skin_of_the_moment(bool dark)
    {
        // The fixture starts in the opposite skin, so the cell is first dressed in the wrong one
        // and only a refresh can make the assertions pass.
        using var f = new GuideFixture(!dark);
        var grid = Cell(f, 6);
        f.Ui.Dark = dark;

        // Switching the object off and on is what triggers the refresh. In the light skin it
        // applies LIGHTMODE_COLOR, whereas Reset and UnSelected apply NORMAL_COLOR_W.
        grid.GameObject.SetActive(false);
        grid.GameObject.SetActive(true);

        Assert.Equal(Rgb(dark ? ConstDefine.NORMAL_COLOR : ConstDefine.LIGHTMODE_COLOR), grid.gridBg!.Color);
        Assert.Same(AssetLoader.LoadSprite("tex_bg_select_bg", dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W), grid.gridBg.Sprite);
    }
}
