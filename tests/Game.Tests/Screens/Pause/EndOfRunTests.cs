/*
 * Plays a run to its end and follows the windows that come after it. EndRun uses up the moves,
 * waits for the out-of-moves banner and then for the result window that replaces it; the tests go
 * on from there with a tap or the back key. The waits follow the banner's timing, so a change to
 * its delay or drop has to be matched here. Whether a lobby has been added decides where home
 * leads.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace Ninefold.Game.Tests.Screens;

/// <summary>The end of a run: the out-of-moves banner hands over to the result window, which starts a new run or goes home.</summary>
public sealed class EndOfRunTests : WindowsTestBase
{
    public EndOfRunTests() => StartRun();

    /// <summary>
    /// Returns the result window once it has opened. The banner must be seen on the way, and a
    /// missing result stops the test with a clear message instead of a null reference later.
    /// </summary>
    private GameWinView EndRun()
    {
        RunOutOfMoves();
        Seconds(1.1);
        Assert.NotNull(Open<GameFailedTipsView>());
        Seconds(3);
        var result = Open<GameWinView>() ?? throw new InvalidOperationException("no result window");
        WhileOpening(result);
        return result;
    }

    [Fact]
    public void TheBannerDropsInIgnoresTheBackKeyAndHandsOverToTheResult()
    {
        RunOutOfMoves();
        Seconds(1.1);
        var banner = Open<GameFailedTipsView>()!;
        // Taken before the drop has moved the banner, as the place it must start from again when
        // reopened.
        float start = banner.bg!.AnchoredPosition.Y;
        // Pressed while the banner is dropping; it must neither close the banner nor bring the
        // result forward.
        Test.Input.PressBack();
        Seconds(1.2);
        Assert.NotNull(Open<GameFailedTipsView>());
        Assert.Equal(GameFailedTipsView.DROP_Y, banner.bg.AnchoredPosition.Y, 1);
        Assert.Null(Open<GameWinView>());

        Seconds(1.5);
        Assert.Null(Open<GameFailedTipsView>());
        Assert.NotNull(Open<GameWinView>());

        // Opened again, the banner starts from its designed place.
        Manager.CloseUIWindow<GameWinView>(false, null);
        Manager.OpenUIWindow<GameFailedTipsView>(null, false);
        Assert.Equal(start, banner.bg.AnchoredPosition.Y, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResultShowsScoreTimeAndTheNewRecordRowAndLeavesNoSavedRun(bool beatBest)
    {
        Game.SingleUseData.isBreak = beatBest;
        // 3725.1 seconds are 3600 + 120 + 5 and a fraction, which is dropped: 01:02:05.
        Game.GameTime = 3725.1f;
        // Gives the end of the run a saved game to remove, so the checks for no saved run below
        // mean something.
        SaveManager.Instance.SaveGame();
        var result = EndRun();

        Assert.Equal("5", Shown(result.score));
        Assert.Equal("01:02:05", Shown(result.time));
        // The new-record row is the text's parent. It follows isBreak, while the text itself stays
        // hidden in both cases.
        Assert.Equal(beatBest, Showing(result.bestScoreText!.Parent));
        Assert.False(Showing(result.bestScoreText));
        Assert.True(Showing(result.gameDarkWinTile) && !Showing(result.gameCompleteTitle));
        Assert.False(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
        Assert.Equal(0, SaveManager.Instance.GetSavedStage(GameMode.Diagonal));
        Assert.Equal(5, StatisticManager.Instance.GetMaxScoreByMode(GameMode.Diagonal));
    }

    [Fact]
    public void NewGameStartsARunOnTheBoard()
    {
        var result = EndRun();
        Tap(result.newGame);
        Frames(2);
        Assert.Null(Open<GameWinView>());
        Assert.Equal((0, 1, GameType.Normal), (Game.Score, Game.Stage, Game.GameType));
        Assert.True(Game.IsPlaying);
        Assert.Contains(Game.GridMatrix.SelectMany(r => r), g => !g.IsFree);
    }

    [Fact]
    public void HomeGoesToTheLobbyAndTheBackKeyDoesTheSame()
    {
        // Home needs a lobby to go to; without this call the run starts over on the board, as the
        // next test shows.
        AddLobby();
        var result = EndRun();
        // The back key stands in for a tap on the home button.
        Test.Input.PressBack();
        Frames(2);
        Assert.Null(Open<GameWinView>());
        Assert.Null(Open<CoreGameView>());
        Assert.NotNull(Open<HomePageUI>());
        Assert.Equal(GameType.None, Game.GameType);
        Assert.False(Showing(result.home));
    }

    /// <summary>
    /// No lobby is added, so home closes the result and play goes on with a new run on the board.
    /// </summary>
    [Fact]
    public void HomeStartsTheNextRunOnTheBoardWhenTheLobbyCannotBeMade()
    {
        var result = EndRun();
        Tap(result.home);
        Frames(2);
        Assert.Null(Open<GameWinView>());
        Assert.NotNull(Open<CoreGameView>());
        Assert.True(Game.IsPlaying);
    }

    [Fact]
    public void ARunThatClearedAllNinetyStagesIsToldSo()
    {
        Game.Stage = GameManager.LAST_STAGE;
        // 1 and 9 are the only numbers left, so removing the pair empties the board on the last
        // stage.
        SetBoard("19_______", "_________");
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(2);
        // After the last stage no window for a next stage may open; the result comes directly,
        // with the completion title in place of the win tiles.
        Assert.Null(Open<DiagonalStageView>());
        var result = Open<GameWinView>()!;
        Assert.True(Showing(result.gameCompleteTitle));
        Assert.False(Showing(result.gameDarkWinTile) || Showing(result.gameLightWinTile));
    }
}
