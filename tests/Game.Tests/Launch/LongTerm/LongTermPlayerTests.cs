using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Game;
using Xunit.Abstractions;

namespace Ninefold.Game.Tests.Launch.LongTerm;

/// <summary>
/// One player's profile carried through the whole game, the game quit and started again between every step; after
/// each start what the player had earned is exactly what it was when the game went down, and the hints and undos in
/// stock are those the player was given less those it used. Boards the player cannot solve are finished through the
/// engine's own clear (<see cref="LongTermPlayer.PlayBoard"/>), so that a run reaches stage 90.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class LongTermPlayerTests(ITestOutputHelper output) : IDisposable
{
    private readonly LongTermPlayer mPlayer = new(seed: 7);
    private readonly System.Diagnostics.Stopwatch mWatch = System.Diagnostics.Stopwatch.StartNew();
    private PlayerProfile mFirst = null!;
    private int mPassed;
    private int mRuns;
    private int mPassedBeforeRun;
    private int mBoxes;

    [Fact]
    public void Two_runs_a_month_of_daily_challenges_and_an_event_survive_a_restart_after_every_step()
    {
        // Early June holds an event (1 June 16:00 to 11 June 12:00 UTC); July is a month of daily challenges.
        mPlayer.Now = new DateTime(2026, 6, 2, 9, 0, 0, DateTimeKind.Utc);
        mPlayer.Launch();
        mFirst = PlayerProfile.Read();
        mPlayer.SettleLobby();

        // The first run is played as it falls and ends when the player is stuck; the second is played to stage 90.
        while (mRuns < 2)
        {
            PlayNormalStep(finishWhenStuck: mRuns > 0);
        }
        Log("runs");

        for (int level = 0; level < EVENT_LEVELS; level++)
        {
            PlayEventLevel(level);
        }
        mPlayer.OpenEventMap();
        mPlayer.CloseEventMap();
        Assert.Equal(3, Restart().Cards.Split(',').Length);
        Log("event");

        mPlayer.Now = new DateTime(2026, 7, 1, 9, 0, 0, DateTimeKind.Utc);
        Restart();
        for (int day = 1; day <= 31; day++)
        {
            PlayDay(day);
        }
        Log("days");
    }

    public void Dispose() => mPlayer.Dispose();

    private const int EVENT_LEVELS = 34;

    // Each start builds the game's singletons anew: never keep one across a restart.
    private static EventActivityManager Events => EventActivityManager.Instance;
    private const string EVENT = "20260601_honeypets";

    // Every stage of the first run, and stages 5, 7 and 15 of the second, are left on the screen that ends them (the
    // stage-clear screen with its box paid, or the result window) without tapping on.
    private void PlayNormalStep(bool finishWhenStuck)
    {
        int stage = mPassed - mPassedBeforeRun + 1;
        bool leave = mRuns == 0 || stage is 5 or 7 or 15;
        bool ended = mPlayer.PlayNormalStage(finishWhenStuck, leave);
        if (ended)
        {
            mRuns++;
            mPassedBeforeRun = mPassed;
        }
        else
        {
            mPassed++;
            mBoxes += DiagonalStageView.IsBoxStage(stage) ? 1 : 0;
        }
        var atQuit = Restart();
        if (leave)
        {
            // The cleared stage is not played again: the run goes on with its bonus and the next stage, or a finished
            // run gives way to a new one.
            mPlayer.Tap(LongTermPlayer.Open<HomePageUI>()?.newPlayGame, "lobby play");
            mPlayer.RunUntil(() => LongTermPlayer.Engine.GameState == GameState.Running, 5, "the run resumes");
            Assert.Equal(ended ? 1 : stage + 1, LongTermPlayer.Engine.Stage);
            atQuit = Restart();
        }
        Assert.Equal(mFirst.PassedStages + mPassed, atQuit.PassedStages);
        Assert.Equal((mRuns, mRuns), (atQuit.Finishes, atQuit.Wins));
        Assert.Equal(mBoxes, mPlayer.CollectedRewards.Count(source => source.StartsWith("diagonal_reward", StringComparison.Ordinal)));
    }

    // Four levels a day. Some levels are left after their first stage and finished after the next start; the last
    // level of each card is left on its win window or on the map before the card's unlock could play.
    private void PlayEventLevel(int level)
    {
        int[] cardEnds = [8, 17, 33];
        if (level % 5 == 1)
        {
            // A level whose target falls in its first stage is simply won.
            mPlayer.PlayEventLevel(EventLeave.AfterAStage);
            if (!Events.IsCompleted(level))
            {
                int earned = LongTermPlayer.Engine.PendingScore;
                Restart();
                Assert.Equal((false, earned), (Events.IsCompleted(level), Events.GetEventDataStruct(level)?.earnScore));
            }
        }
        if (!Events.IsCompleted(level))
        {
            mPlayer.PlayEventLevel(!cardEnds.Contains(level) ? EventLeave.AtLobby : level == 17 ? EventLeave.OnMapAfterWin : EventLeave.OnWinWindow);
        }
        Assert.True(Events.IsCompleted(level), $"level {level} is won");
        if (level % 4 == 3)
        {
            mPlayer.Now = mPlayer.Now.AddDays(1);
        }
        var after = Restart();
        // A card whose last level was left at its win is completed on the next visit of the map.
        int cards = cardEnds.Count(end => end < level);
        Assert.Equal(Enumerable.Range(0, cards).Select(c => $"tex_{EVENT}_card_{c}"), after.Cards.Split(',', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(level + 1, Enumerable.Range(0, EVENT_LEVELS).Count(Events.IsCompleted));
    }

    // Odd days are left after their first stage and finished after the next start; every fifth day is left on its
    // won-day window.
    private void PlayDay(int day)
    {
        var before = PlayerProfile.Read();
        if (day % 2 == 1)
        {
            mPlayer.PlayChallengeDay(stopAfterStages: 1);
            int earned = LongTermPlayer.Engine.PendingScore;
            Assert.Equal(before.CompletedDays, Restart().CompletedDays);
            Assert.Equal(earned, CalendarChallengeManager.Instance.GetCalendarChallengeStruct($"202607{day:D2}")?.earnScore);
        }
        mPlayer.PlayChallengeDay(leaveOnWinWindow: day % 5 == 0);
        mPlayer.Now = mPlayer.Now.AddDays(1);
        var won = Restart();
        Assert.Equal(before.CompletedDays.Split(',', StringSplitOptions.RemoveEmptyEntries).Append($"07{day:D2}"), won.CompletedDays.Split(',', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(day == 31 ? 1 : 0, won.Trophies);
    }

    /// <summary>Quits, starts again on the player's clock and checks that the profile came back whole; answers it.</summary>
    private PlayerProfile Restart()
    {
        var atQuit = PlayerProfile.Read();
        mPlayer.Quit();
        mPlayer.Launch();
        Assert.Equal(atQuit, PlayerProfile.Read());
        mPlayer.SettleLobby();
        var settled = PlayerProfile.Read();
        Assert.Equal((mFirst.Hints + mPlayer.ExpectedHints, mFirst.Undos + mPlayer.ExpectedUndos), (settled.Hints, settled.Undos));
        return settled;
    }

    private void Log(string phase) => output.WriteLine($"{phase}: {mPlayer.Launches} launches, {mWatch.ElapsedMilliseconds} ms, {PlayerProfile.Read()}");
}
