/*
 * Drives the guide on the real board screen by sending CHECK_HINT_GUIDE and tapping its buttons.
 * The game state carries the progress: HintGuideState while the hand points at the hint button,
 * AddGuideState after the hint is taken, and Running once rows are added. Each finished showing
 * raises StageHintGuideCount, which stops the guide at 2.
 */
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens;

/// <summary>The stuck-player guide: when it starts, its steps and their timing, and how it ends.</summary>
public sealed class GuideTests : BoardTestBase
{
    public GuideTests()
    {
        StartRun();
        // The board must hold no pair, or the guide would not start: 1 and 2 do not match, while 1
        // and 9 do.
        SetBoard("12_______", "_________");
    }

    [Fact]
    public void HintThenTwoSecondsLaterAddAreShownAndAddEndsTheGuide()
    {
        Facade.SendNotification(NotiName.CHECK_HINT_GUIDE);
        Assert.Equal(GameState.HintGuideState, Game.GameState);
        Assert.True(Showing(View.hintHand));
        // The undo tap must be ignored during the hint step, so the stock stays at 10.
        Tap(View.undo);
        Assert.Equal(10, User.UndoItemNum);

        Tap(View.hint);
        Assert.Equal(GameState.AddGuideState, Game.GameState);
        Assert.False(Showing(View.hintHand));
        Assert.True(Showing(View.hintBubble));
        // The two waits add up to 2.05 seconds and so straddle the two-second delay of the add
        // hand.
        Seconds(1.9);
        Assert.False(Showing(View.addHand));
        Seconds(0.15);
        Assert.True(Showing(View.addHand));
        Assert.InRange(View.addHand!.LocalScale.X, 0.35f, 0.5f);

        Tap(View.addRows);
        Assert.Equal(GameState.Running, Game.GameState);
        Assert.False(Showing(View.addHand));
        Assert.Equal(1, User.StageHintGuideCount);
        Seconds(0.4);
        Assert.False(Showing(View.hintBubble));
    }

    [Fact]
    public void AddWhileTheHintHandPulsesEndsTheGuideAtOnce()
    {
        Facade.SendNotification(NotiName.CHECK_HINT_GUIDE);
        Tap(View.addRows);
        Assert.Equal(GameState.Running, Game.GameState);
        Assert.Equal(1, User.StageHintGuideCount);
        Seconds(2.1);
        Assert.False(Showing(View.addHand));
        // Still stuck after the add: the check two seconds on starts the guide's second and last showing.
        Assert.Equal(GameState.HintGuideState, Game.GameState);
    }

    [Theory]
    [InlineData("no hints")]
    [InlineData("no adds")]
    [InlineData("empty board")]
    [InlineData("seen twice")]
    [InlineData("won")]
    [InlineData("a pair left")]
    public void TheGuideNeverStarts(string why)
    {
        switch (why)
        {
            case "no hints": User.HintItemNum = 0; break;
            case "no adds": Game.LeftAddTimes = 0; break;
            case "empty board": SetBoard("_________"); break;
            case "seen twice": User.StageHintGuideCount = 2; break;
            case "won": Game.GameState = GameState.Win; break;
            case "a pair left": SetBoard("19_______"); break;
        }
        // Taken after the case is set up, since the won case changes the state itself.
        var before = Game.GameState;
        Facade.SendNotification(NotiName.CHECK_HINT_GUIDE);
        Assert.Equal(before, Game.GameState);
        Assert.False(Showing(View.hintHand));
    }
}
