using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Shell;
using static Ninefold.Game.Tests.Launch.LaunchedBoard;

namespace Ninefold.Game.Tests.Launch;

/// <summary>A daily-challenge day and an event level left while their last points are on the way, then played on after a restart.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class LaunchedRecordTests
{
    // Inside the first January event's window, so both a day and an event level can be played.
    private static readonly DateTime DURING_EVENT = new(2026, 1, 10, 10, 0, 0, DateTimeKind.Utc);

    // The last pair leaves a pair on the board or empties it; its points reach the target or fall short. Resumed, the
    // engine decides: play goes on, the stage ends, or the target wins once (and no stage window follows).
    [Theory]
    [InlineData(GameType.Challenge, false, false)]
    [InlineData(GameType.Challenge, true, false)]
    [InlineData(GameType.Challenge, false, true)]
    [InlineData(GameType.Challenge, true, true)]
    [InlineData(GameType.Event, false, false)]
    [InlineData(GameType.Event, true, false)]
    [InlineData(GameType.Event, false, true)]
    [InlineData(GameType.Event, true, true)]
    public void Points_on_their_way_at_quit_are_kept_and_the_resumed_game_is_decided_once(GameType type, bool reachTarget, bool emptiesBoard)
    {
        using var folder = new TempFolder("ninefold-launch-");
        int points;
        using (var first = Launch(folder.Path))
        {
            var record = StartPlayed(first, type);
            SetBoard(first, emptiesBoard ? "19_______" : "1937_____");
            Tap(first, At(0, 0));
            Tap(first, At(1, 0));
            first.Host.RunFor(0.2);
            points = GameManager.Instance.PendingScore;
            Assert.Equal((0, true), (GameManager.Instance.Score, points > 0));
            record.targetScore = reachTarget ? points : points + 100;
            first.Host.Lifecycle.NotifyQuit();
        }

        using var second = Launch(folder.Path);
        var stored = StartPlayed(second, type, start: false);
        Assert.Equal((points, false), (stored.earnScore, stored.isCompleted));

        EventManager.Send(new GameEvents.DiagonalGameStart(type));
        second.Host.RunFor(2);

        var game = GameManager.Instance;
        Assert.Equal(points, game.Score);
        var state = reachTarget ? GameState.ChallengeWin : emptiesBoard ? GameState.Win : GameState.Running;
        Assert.Equal(state, game.GameState);
        Assert.Equal(reachTarget, WinShows(type));
        Assert.Equal(emptiesBoard && !reachTarget, UIManager.Instance!.GetUI<CalendarStageChangeView>() != null);
        Assert.Equal(reachTarget, stored.isCompleted);
        Assert.Equal(reachTarget, stored.matrixData == null);
        Assert.Equal(reachTarget ? 1 : 0, WinLogs(second, type));
    }

    private static LaunchedGame Launch(string folder)
    {
        var game = new LaunchedGame(folder);
        game.DeviceClock.Set(DURING_EVENT);
        return game.RunToFirstWindow();
    }

    // The day or level as its calendar or map starts it: the record made the first time, the stored one after.
    private static PlayedRecord StartPlayed(LaunchedGame game, GameType type, bool start = true)
    {
        UIManager.Instance!.DestroyAllActiveUI();
        PlayedRecord record;
        if (type == GameType.Challenge)
        {
            var challenges = CalendarChallengeManager.Instance;
            challenges.HasEnterDate = TimeTool.GetDate();
            record = challenges.GenerateChallenge();
        }
        else
        {
            var events = EventActivityManager.Instance;
            Assert.NotNull(events.CurEventParam);
            events.CurEventLevelId = 0;
            record = events.GenerateEventLevelData();
        }

        if (start)
        {
            EventManager.Send(new GameEvents.DiagonalGameStart(type));
            game.Host.RunFrames(3);
        }

        return record;
    }

    private static bool WinShows(GameType type) => type == GameType.Challenge
        ? UIManager.Instance!.GetUI<CalendarGameWinView>() != null
        : UIManager.Instance!.GetUI<EventGameWinView>() != null;

    private static int WinLogs(LaunchedGame game, GameType type) =>
        game.Game.Services.Analytics.Find(DesktopAnalytics.ANALYTICS, type == GameType.Challenge ? "WinGame_DC" : "WinGame_Event").Count();
}
