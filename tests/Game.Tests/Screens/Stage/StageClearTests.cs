/*
 * Follows the stage-clear screen from its opening, through its timed steps, to the continue that
 * moves the run on. Most tests open the screen for a chosen stage and step the clock to moments
 * just before or after a reward or prompt. Stages come in parts of thirty, with boxes at the 5th,
 * 15th and 30th stage of a part. Box rewards go into the player's hint and undo counts, while the
 * stage bonus is added on continuing.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens;

/// <summary>The stage-clear screen: title, bonus, bar and boxes by stage, the boxes' rewards, and continuing the run.</summary>
public sealed class StageClearTests : WindowsTestBase
{
    public StageClearTests()
    {
        // Both item counts start at zero, so later asserts can read them directly as what the
        // boxes paid.
        User.HintItemNum = 0;
        User.UndoItemNum = 0;
        StartRun();
    }

    [Fact]
    public void AClearedStageShowsItsScreenAndContinueStartsTheNextStageWithTheBonus()
    {
        var screen = ClearStage();
        int score = Game.Score;
        Assert.Equal(1, Game.Stage);
        Assert.Equal("Stage 1 Clear!", Shown(screen.stageText));
        Assert.Equal("+150", Shown(screen.addScore));
        Assert.Equal("Stage 1 / 90", Shown(screen.stageCount));
        Assert.False(Showing(screen.tapToContinue));
        // The back key must not dismiss the screen: it is still open two frames later, before the
        // continue prompt has appeared.
        Test.Input.PressBack();
        Frames(2);
        Assert.NotNull(Open<DiagonalStageView>());

        Seconds(3.5);
        Assert.True(Showing(screen.tapToContinue));
        Tap(screen.tapToContinue);
        Seconds(1);

        Assert.Null(Open<DiagonalStageView>());
        Assert.Equal(2, Game.Stage);
        // The score was read with the screen already open, so this shows that the 150 announced
        // there is added by continuing and not by the opening.
        Assert.Equal(score + 150, Game.Score);
        Assert.Equal("2", Shown(View.stageText));
        Assert.True(Game.IsPlaying);
    }

    [Fact]
    public void ASecondContinueInTheSameOpeningDoesNothing()
    {
        OpenStage(3);
        var mediator = (DiagonalStageViewMediator)Facade.RetrieveMediator(DiagonalStageViewMediator.NAME)!;
        // Both calls come before any frame runs, while the screen is still closing. Stage 3 must
        // become 4; a second advance would give 5.
        mediator.Continue();
        mediator.Continue();
        Seconds(1);
        Assert.Equal(4, Game.Stage);
    }

    /// <summary>
    /// The labels are the part's first offset plus 5, 15 and 30: stage 31 lies in the second part,
    /// so 30 gives 35, 45 and 60. The bar runs from the previous stage to this one within the part,
    /// so stage 31 goes from 0/30 to 1/30 and stage 89 from 28/30 to 29/30. A box is open at once
    /// when its stage is already behind, as both early boxes are at stage 20.
    /// </summary>
    [Theory]
    [InlineData(10, true, false, false, "5", "15", "30", 9f, 10f)]
    [InlineData(20, true, true, false, "5", "15", "30", 19f, 20f)]
    [InlineData(31, false, false, false, "35", "45", "60", 0f, 1f)]
        [InlineData(89, true, true, false, "65", "75", "90", 28f, 29f)]
    public void BoxesLabelsAndBarFollowTheStage(int n, bool open1, bool open2, bool open3, string l1, string l2, string l3, float barFrom, float barTo)
    {
        var screen = OpenStage(n);
        Assert.Equal((l1, l2, l3), (Shown(screen.stage1Num), Shown(screen.stage2Num), Shown(screen.stage3Num)));
        Assert.Equal(barFrom / 30, screen.progress!.FillAmount, 3);
        Assert.Equal((open1, open2), (Showing(screen.box1Open), Showing(screen.box2Open)));
        Assert.Equal((!open1, !open2), (Showing(screen.box1Close), Showing(screen.box2Close)));
        Assert.Equal(open3, Showing(screen.box3Open));

        Seconds(5);
        Assert.Equal(barTo / 30, screen.progress.FillAmount, 3);
        Assert.Equal(n == 60 ? 5 : 0, User.HintItemNum);
        Assert.Equal(0, User.UndoItemNum);
        Assert.True(Showing(screen.tapToContinue));
    }

    [Theory]
    [InlineData(5, 2, 0)]
    [InlineData(45, 0, 6)]
    [InlineData(30, 5, 0)]
    public void ABoxStageOpensItsBoxAndPaysItThreeSecondsAfterTheOpening(int n, int hints, int undos)
    {
        var screen = OpenStage(n);
        // The remainder picks the box: 45 % 30 is 15, the second box, and 30 % 30 is 0, which
        // falls through to the third.
        var (closed, open) = (n % 30) switch { 5 => (screen.box1Close, screen.box1Open), 15 => (screen.box2Close, screen.box2Open), _ => (screen.box3Close, screen.box3Open) };
        Assert.True(Showing(closed));
        // The waits stop at 2.9 s and 3.1 s, on either side of the payment. The prompt is still
        // hidden at 3.1 s and appears within the next two seconds, so the player can't continue
        // before the box has paid.
        Seconds(2.9);
        Assert.Equal((0, 0), ((int)User.HintItemNum, (int)User.UndoItemNum));
        Seconds(0.2);
        Assert.Equal((hints, undos), ((int)User.HintItemNum, (int)User.UndoItemNum));
        Assert.True(Showing(open) && !Showing(closed));
        Assert.False(Showing(screen.tapToContinue));
        Seconds(2);
        Assert.True(Showing(screen.tapToContinue));

        // The part's last stage fills the bar; only the part's other stages leave room.
        Assert.Equal(n % 30 == 0 ? 1 : n % 30 / 30f, screen.progress!.FillAmount, 3);
    }

    [Fact]
    public void ABoxIsPaidOnceWhenItsScreenIsShownAgainForTheSameRun()
    {
        OpenStage(15);
        Seconds(5);
        Assert.Equal(6, User.UndoItemNum);

        // The run comes back onto its emptied board: the screen opens again for the same stage.
        Manager.CloseUIWindow<DiagonalStageView>(false, null);
        var again = OpenStage(15);
        // On the repeat opening the box is open from the start, and the count stays at 6 after the
        // full wait.
        Assert.True(Showing(again.box2Open));
        Seconds(5);
        Assert.Equal(6, User.UndoItemNum);

        // Continuing forgets the payment: a later run that reaches the stage is paid.
        ((DiagonalStageViewMediator)Facade.RetrieveMediator(DiagonalStageViewMediator.NAME)!).Continue();
        Seconds(1);
        Game.Score += 1000;
        OpenStage(15);
        Seconds(5);
        // Twelve is the first payment of 6 plus a second 6; had the payment still been remembered
        // after continuing, the count would have stayed at 6.
        Assert.Equal(12, User.UndoItemNum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachSkinShowsItsOwnPiecesAndThePartsColours(bool dark)
    {
        User.DarkMode = dark;
        var screen = OpenStage(40);
        // Stage 40 falls in the second part, stages 31 to 60, whose background colour is checked
        // below.
        Assert.Equal(2, screen.StagePart);
        Assert.Equal(!dark, Showing(screen.titleBg));
        Assert.Equal(dark, Showing(screen.stageTextShadow));
        Assert.Equal(!dark, Showing(screen.viewBg) && Showing(screen.leftTopFlag) && Showing(screen.topLight));
        if (!dark)
        {
            // Alpha is forced to 1 before comparing, so the background's opacity plays no part in
            // the colour check.
            Assert.Equal(Platform.UI.Color.FromBytes(124, 78, 242), screen.viewBg!.Color with { A = 1 });
            float turn = screen.topLight!.LocalRotationZ;
            Seconds(1);
            Assert.NotEqual(turn, screen.topLight.LocalRotationZ);
        }
    }

    [Fact]
    public void TheStageTwoScreenAsksForNotificationsOnceForANewPlayer()
    {
        // One passed stage and an unset flag describe a player who hasn't been asked yet; opening
        // stage 2 must set the flag within three seconds.
        User.PassStageNum = 1;
        User.PopNoti = false;
        OpenStage(2);
        Seconds(3);
        Assert.True(User.PopNoti);
        Assert.Contains(Notifier.Names(), n => n == NotiName.PLAY_SOUND);
    }
}
