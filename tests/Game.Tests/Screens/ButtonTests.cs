/*
 * Plays the board's undo, hint, add-rows and pause buttons by pointer taps and checks the item
 * counts, the badges and the play clock. xUnit builds a new instance for each test, so each one
 * begins from the constructor's Normal run and two-row board. The 1 and 9 at the start of that
 * board are the pair the tests highlight or clear. Waits in simulated seconds let a clear or a
 * window finish before its result is read.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens;

/// <summary>Undo, hint and pause with their badges and item counts, and the play clock.</summary>
public sealed class ButtonTests : BoardTestBase
{
    public ButtonTests()
    {
        // The run must start before the rows are set, because SetBoard works through View, which
        // throws while the board screen is not open.
        PauseWindows.Register(Host);
        StartRun();
        SetBoard("19_______", "5_5_3____");
    }

    [Fact]
    public void HintHighlightsAPairTakesOneItemAndIsNotTakenAgainWhileShown()
    {
        Tap(View.hint);
        Assert.Equal(9, User.HintItemNum);
        Assert.Equal("9", Shown(View.hintNumText));
        Assert.True(At(0, 0).IsHintState() && At(1, 0).IsHintState());
        // The pair is still highlighted at this second tap, so the stock has to stay at 9 rather
        // than fall to 8.
        Tap(View.hint);
        Assert.Equal(9, User.HintItemNum);
    }

    [Fact]
    public void UndoPutsTheLastClearBackAndTakesOneItem()
    {
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.7);
        Tap(View.undo);
        Assert.Equal(9, User.UndoItemNum);
        Assert.Equal("9", Shown(View.undoNumText));
        Assert.False(At(0, 0).Cleared || At(1, 0).Cleared);
        Assert.Equal(0, Game.Score);
        Assert.Equal("0", Shown(View.scoreText));
    }

    /// <summary>
    /// With stock 0 the plus replaces the count, so no width is given and the text and size checks
    /// are skipped. One digit (7) makes the badge 49 wide, three digits (120) make it 75.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, null)]
    [InlineData(7, true, false, 49f)]
    [InlineData(120, true, false, 75f)]
    public void ItemBadgesShowTheStockOrAPlus(ushort stock, bool count, bool plus, float? width)
    {
        User.HintItemNum = stock;
        User.UndoItemNum = stock;
        // The stock was written straight into the player record, so this notification is sent to
        // bring the badges up to date.
        Facade.SendNotification(NotiName.UPDATE_ITEM_INFO);
        foreach (var (badge, text, plusBadge) in new[] { (View.hintNumBg, View.hintNumText, View.hintAddBg), (View.undoNumBg, View.undoNumText, View.undoAddBg) })
        {
            Assert.Equal(count, Showing(badge!.GameObject));
            Assert.Equal(plus, Showing(plusBadge!.GameObject));
            if (width is { } w)
            {
                Assert.Equal(stock.ToString(System.Globalization.CultureInfo.InvariantCulture), Shown(text));
                Assert.Equal(w, badge.SizeDelta.X);
            }
        }
    }

    [Fact]
    public void WithoutStockUndoOffersItemsAndChangesNothing()
    {
        User.UndoItemNum = 0;
        Brennix.UI.OffersScreens.Register(Host.Templates);
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.7);
        Tap(View.undo);
        // The score of the clear and its one undo entry are both still there, so the tap reverted
        // nothing.
        Assert.Equal(11, Game.Score);
        Assert.Equal(1, UndoManager.Instance.DiagonalCount);
        Seconds(1);
        Assert.Equal(Morvish.Scripts.Game.ItemType.Undo, Brennix.UI.UIManager.Instance!.GetUI<Brennix.UI.GetItemView>()!.CurItemType);
    }

    [Fact]
    public void OnceTheStageIsClearedTheHelpButtonsTakeAndOfferNothing()
    {
        Brennix.UI.OffersScreens.Register(Host.Templates);
        // The pair is all this board holds, so clearing it wins the stage.
        SetBoard("19_______");
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.7);
        Assert.Equal(GameState.Win, Game.GameState);
        // An empty stock would make a working undo button open the offer window, which gives the
        // null check at the end its meaning.
        User.UndoItemNum = 0;

        Tap(View.undo);
        Tap(View.hint);
        Tap(View.addRows);
        Seconds(0.5);

        Assert.Equal((0, 0, 0), (Game.SingleUseData.useUndos, Game.SingleUseData.useHints, Game.SingleUseData.addTimes));
        Assert.Equal(ConstDefine.LEFT_NUM_ADD_INIT_TIMES, Game.LeftAddTimes);
        Assert.Null(Manager.GetUI<Brennix.UI.GetItemView>());
    }

    [Fact]
    public void ThePlayClockRunsOnlyWhileTheGameIsPlayedAndNotPaused()
    {
        Game.GameTime = 0;
        Seconds(1);
        Assert.Equal(1, Game.GameTime, 0.05f);
        Tap(View.pause);
        Assert.NotNull(Manager.GetUI(CoreGameView.PAUSE_VIEW));
        Seconds(1);
        Assert.Equal(1, Game.GameTime, 0.05f);
        // With the pause window closed again, the Win state alone has to hold the clock at one
        // second.
        Manager.CloseUIWindow(CoreGameView.PAUSE_VIEW, false, null);
        Game.GameState = GameState.Win;
        Seconds(1);
        Assert.Equal(1, Game.GameTime, 0.05f);
    }
}
