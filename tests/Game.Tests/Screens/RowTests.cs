/*
 * Checks what happens to rows when they are emptied, added or first laid out. Tests start a run,
 * set a board from strings in which an underscore is an empty cell, and tap cells. The model in
 * GridMatrix changes within 0.15 seconds, while the removed row's object stays on screen for about
 * a second to play its clear and then returns to the pool. Model and scene are therefore checked
 * at different times, and row objects must be picked up before the taps that remove them.
 */
using Brennix.Pool;
using Brennix.UI;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;

namespace Ninefold.Game.Tests.Screens;

/// <summary>Removed rows, their replacement and clear effects, adding rows with the scroll, and the rows a window's height gives.</summary>
public sealed class RowTests : BoardTestBase
{
    /// <summary>
    /// Ten rows without an empty cell, which together with one blank row make a board that has to
    /// grow when rows are added.
    /// </summary>
    private static readonly string[] FULL = ["123456781", "234567812", "345678123", "456781234", "567812345", "678123456", "781234567", "812345678", "123456781", "234567812"];

    /// <summary>
    /// With 13 rows one goes and one comes, leaving 13. With 14 the removed row is not replaced,
    /// which also leaves 13.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(13, 13)]
    [InlineData(14, 13)]
    public void ARemovedRowIsReplacedOnlyWhileTheBoardHoldsAtMost13Rows(int rows, int left)
    {
        StartRun();
        // The 1 and 9 in the top row are the only pair, and taking them empties that row. The
        // other rows are blank from the start and are not removed for it.
        SetBoard([.. Enumerable.Range(0, rows).Select(y => y == 0 ? "19_______" : "_________")]);
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.15);
        Assert.Equal(left, Game.GridMatrix.Count);
        // Each row's cells must carry the row's new index after the removal, with no gap or
        // repeat.
        Assert.Equal(Enumerable.Range(0, left), Game.GridMatrix.Select(r => r[0].Y));
    }

    /// <summary>
    /// Both times count from the tap on the lower pair. The upper row starts its clear 0.15 seconds
    /// later, and the closing wait adds 0.3 seconds to cover that.
    /// </summary>
    [Theory]
    [InlineData(true, 0.9, 1.05)]
    [InlineData(false, 0.9, 1.15)]
    public void EachRemovedRowPlaysItsClearAndGoesBackToThePool(bool dark, double stillPlaying, double returned)
    {
        StartRun(dark);
        SetBoard("19_______", "28_______", "3________");
        // The objects are kept now, since after a removal the same coordinates lead to another
        // row. The lower row is cleared first, which leaves the upper row's coordinates as they
        // were.
        var first = At(0, 0).parentRef!;
        var second = At(0, 1).parentRef!;
        // Each pair completes its row: two rows go, one after the other.
        Tap(At(0, 1));
        Tap(At(1, 1));
        Seconds(0.15);
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.15);
        // The row has left the model but still hangs under the board's content while its clear
        // plays.
        Assert.Same(View.gameRect!.Content!.GameObject, second.Parent);
        if (dark)
        {
            Assert.NotNull(first.FindChild("prefab_clear_row(Clone)"));
            Assert.NotNull(first.FindChild("prefab_clear_row_vfx(Clone)"));
        }
        Seconds(stillPlaying - 0.3);
        Assert.True(first.ActiveSelf);
        Seconds(returned - stillPlaying + 0.3);
        foreach (var row in (SceneObject[])[first, second])
        {
            Assert.False(row.ActiveSelf);
            Assert.Same(PoolManager.Instance!.GameObject, row.Parent);
        }
        Assert.Contains(dark ? Res.SND_GAME_ROW_CLEAR : Res.SND_GAME_ROW_CLEAR_W, Notifier.Bodies(Ninefold.Shell.NotiName.PLAY_SOUND));
    }

    // The replacement row waits, out of the drawing, while the removed one plays its clear in its slot; only then
    // does it join the board, so no row beyond a fresh board's shows below it meanwhile.
    [Theory]
    [InlineData(true, 1.05)]
    [InlineData(false, 1.15)]
    public void AReplacementRowJoinsTheBoardOnlyOnceTheRemovedRowHasGone(bool dark, double gone)
    {
        StartRun(dark);
        // Fills a fresh board's number of rows, with a digit in each of the others.
        SetBoard([.. Enumerable.Range(0, Game.InitGridRows).Select(y => y == 0 ? "19_______" : "3________")]);
        var content = View.gameRect!.Content!.GameObject;
        var shownBefore = content.Children.Count(r => r.ActiveSelf);
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.15);
        var replacement = Game.GridMatrix[^1][0].parentRef!;

        // The count stays the same because the removed row is still shown and its replacement,
        // already last in the model, is not.
        Assert.Equal(shownBefore, content.Children.Count(r => r.ActiveSelf));
        Assert.False(replacement.ActiveInHierarchy);

        Seconds(gone - 0.15);
        Assert.True(replacement.ActiveInHierarchy);
        // Again the same count: the removed row has gone and the replacement has taken its share.
        Assert.Equal(shownBefore, content.Children.Count(r => r.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, Game.InitGridRows), Game.GridMatrix.Select(r => r[0].Y));
    }

    [Fact]
    public void AddingRowsAppendsThemScrollsToTheBottomAndSpendsAnAdd()
    {
        StartRun();
        SetBoard([.. FULL, "_________"]);
        Tap(View.addRows);
        Assert.True(Game.GridMatrix.Count > Game.InitGridRows);
        // Scrolling is switched on because the board now has more rows than the window shows.
        Assert.True(View.gameRect!.Vertical);
        Assert.Equal("3", Shown(View.addNumText));
        Seconds(0.85);
        // A normalised position of 0 is the bottom of the scroll; the wait lets the scrolling
        // finish.
        Assert.Equal(0, View.gameRect.VerticalNormalizedPosition, 0.01f);
        Assert.Equal(1, Game.SingleUseData.addTimes);
    }

    [Fact]
    public void WithNoAddLeftTheAddButtonGivesWayToItsSpentImage()
    {
        StartRun();
        Game.LeftAddTimes = 0;
        // The count was set directly on the game, so the notice is what makes the view show it.
        Facade.SendNotification(Ninefold.Shell.NotiName.UPDATE_DIAGONAL_STAGE_STATE);
        Assert.False(Showing(View.addRows));
        Assert.True(Showing(View.addRowsDisable));
    }

    /// <summary>
    /// The step from 12 to 13 rows lies between heights 2050 and 2051. Above it the rows and the
    /// area stay the same up to 2400, and the extra height only moves the bottom bar.
    /// </summary>
    [Theory]
    [InlineData(1920f, 11, 1250f, 310f)]
    [InlineData(2050f, 12, 1380f, 310f)]
    [InlineData(2051f, 13, 1440f, 281.75f)]
    [InlineData(2400f, 13, 1440f, 406.5f)]
    public void TheWindowsHeightDecidesTheRowsOfAFreshBoard(float height, int rows, float area, float barY)
    {
        // The ratio must be in place before the run starts, because the board is laid out from it
        // then.
        CustomParam.Instance!.screenRatio = CustomParam.ScreenRatio(1080, height);
        StartRun(canvasHeight: height);
        Assert.Equal(rows, Game.InitGridRows);
        Assert.Equal(rows, Game.GridMatrix.Count);
        Assert.Equal(area, View.gameRectTrans!.Size.Y, 0.01f);
        Assert.Equal(barY, View.bottomTrans!.AnchoredPosition.Y, 0.01f);
        // A fresh board fits its area, so it does not scroll.
        Assert.False(View.gameRect!.Vertical);
    }
}
