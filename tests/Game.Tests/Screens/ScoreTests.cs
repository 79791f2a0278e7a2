/*
 * Drives one board through the tap, label, credit and score-roll sequence, and through the ways a
 * run can end while points are still pending. The constructor starts a run and lays out a small
 * board, and the tests then tap cells or send score notifications directly. Time moves just when a
 * test asks for seconds or frames, so the order of waits and asserts is itself the timing being
 * checked. Points sit in Game.PendingScore until the credit moves them into Game.Score, and the
 * score text follows.
 */
using System.Globalization;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens;

/// <summary>The "+N" label, the score roll and the credit half a second later, and the faults of overlapping or abandoned credits.</summary>
public sealed class ScoreTests : BoardTestBase
{
    public ScoreTests()
    {
        // Score text is compared with grouping, as in "1,340", so the culture is fixed before the
        // run starts; another culture could group with a different sign.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        StartRun();
        SetBoard("19345678_", "2________");
    }

    [Fact]
    public void TappedPairShowsItsLabelRollsTheScoreAndCreditsItHalfASecondLater()
    {
        // The label starts 60 below the midpoint of the two cells and ends 250 above that start.
        // The start has to be read before the taps clear the pair.
        var origin = (At(0, 0).WorldPosition.Y + At(1, 0).WorldPosition.Y) / 2 - 60;
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.15);
        var label = View.GameObject.FindChild("prefab_score_item(Clone)");
        Assert.NotNull(label);
        Assert.Equal("+1", label.GetComponentsInChildren<Text>()[0].Content);
        Assert.True(At(0, 0).Cleared && At(1, 0).Cleared);
        Assert.Equal(0, Game.Score);
        // This wait ends about 0.45 s after the taps, with the point still pending; the next ends
        // near 0.65 s, so the two asserts bracket the half-second credit.
        Seconds(0.3);
        Assert.Equal(0, Game.Score);
        Assert.Equal(1, Game.PendingScore);
        Seconds(0.2);
        Assert.Equal(1, Game.Score);
        Assert.Equal("1", Shown(View.scoreText));
        Seconds(1.2);
        Assert.Equal(origin + 250, label.Transform.Position.Y, 0.5f);
        Seconds(0.2);
        Assert.False(label.ActiveSelf);
    }

    // A clear near the top sends its label up into the header's band: it is drawn over the board but under the
    // header, so it never covers the stage badge.
    [Fact]
    public void ALabelIsDrawnOverTheBoardAndUnderTheHeader()
    {
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.6);
        var label = View.GameObject.FindChild("prefab_score_item(Clone)")!.GetComponentsInChildren<Text>()[0];
        var commands = Ui.BuildDrawList().Commands.ToArray();
        // A text that isn't drawn gives -1. The lower bound below is at least 0, so a missing
        // label fails the range check.
        int Drawn(Text text) => Array.FindIndex(commands, c => c.Text == text);

        var cell = At(2, 0).GameObject.GetComponentsInChildren<Text>()[0];
        Assert.InRange(Drawn(label), Drawn(cell) + 1, Drawn(View.stageText!) - 1);
    }

    [Fact]
    public void ATapShowsItsSelectionInTheFrameItLandsIn()
    {
        var cell = At(4, 0);
        var point = Ui.ScreenPointOf(cell.gridBg!.GameObject);
        var before = cell.gridBg.Color;
        Test.Input.PointerDown(point);
        // The pointer stays down and a single frame runs, so the selection has to come from the
        // press and not from the release.
        Frames(1);
        Assert.True(cell.IsSelected);
        Assert.NotEqual(before, cell.gridBg.Color);
    }

    [Fact]
    public void OverlappingRollsRunInTurnAndEndOnTheRealScore()
    {
        Game.Score = 1000;
        Facade.SendNotification(NotiName.UPDATE_SCORE_TEXT);
        Facade.SendNotification(NotiName.UPDATE_SCORE_TEXT, new ScorePos(300, default));
        Seconds(0.1);
        Facade.SendNotification(NotiName.UPDATE_SCORE_TEXT, new ScorePos(40, default));
        var shown = new List<int>();
        // The first credit is 300 and the second, sent 0.1 s later, is 40. After 28 frames the
        // first has landed and the second hasn't, giving 1300; the remaining frames bring 1340.
        // The shown values must never fall and must include 1300, which proves the second roll
        // didn't cut off the first.
        for (int i = 0; i < 70; i++)
        {
            Frames(1);
            shown.Add(int.Parse(Shown(View.scoreText), NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
            if (i == 27)
            {
                Assert.Equal(1300, Game.Score);
            }
        }
        Assert.Equal(1340, Game.Score);
        Assert.Equal("1,340", Shown(View.scoreText));
        Assert.Equal(shown.OrderBy(s => s), shown);
        Assert.Contains(1300, shown);
    }

    [Fact]
    public void LeavingWithinTheCreditDelaySavesThePointsAndNoneLandLater()
    {
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.2);
        // Saving happens while the point is still pending, yet the stored score is 1: the save
        // counts pending points. The second of waiting after the reset shows that the old credit
        // doesn't reach the cleared game.
        SaveManager.Instance.SaveGame();
        Game.Reset();
        Seconds(1);
        Assert.Equal(1, SaveManager.Instance.DiagonalModeData.score);
        Assert.Equal(0, Game.Score);
        Assert.Equal("0", Shown(View.scoreText));
    }

    [Fact]
    public void RestartingWithinTheCreditDelayCarriesNothingOver()
    {
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(0.2);
        // The restart comes before the credit is due. Waiting past that moment shows the pending
        // point was dropped and not added to the new run.
        EventManager.Send(new GameEvents.GameAgain(GameType.Normal));
        Seconds(1);
        Assert.Equal(0, Game.Score);
        Assert.Equal(0, Game.PendingScore);
        Assert.Equal("0", Shown(View.scoreText));
        Assert.Equal(GameState.Running, Game.GameState);
    }
}
