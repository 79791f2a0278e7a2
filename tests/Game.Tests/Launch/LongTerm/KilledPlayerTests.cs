using BrennixGame;
using Xunit.Abstractions;

namespace Ninefold.Game.Tests.Launch.LongTerm;

/// <summary>
/// The long-term player again, but about half of the launches die at a seeded random frame instead of quitting:
/// after each death, the next start holds exactly what the game had earned and written when it died, and play goes
/// on from there.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public sealed class KilledPlayerTests(ITestOutputHelper output) : IDisposable
{
    private const int MAX_FRAMES_TO_KILL = 300;

    private readonly LongTermPlayer mPlayer = new(seed: 11);
    private int mHintBase;
    private int mUndoBase;
    private int mKills;
    private PlayerProfile mLast = null!;

    [Fact]
    public void A_player_killed_at_random_frames_keeps_everything_the_game_had_saved()
    {
        mPlayer.Now = new DateTime(2026, 6, 3, 9, 0, 0, DateTimeKind.Utc);
        mPlayer.Launch();
        var first = PlayerProfile.Read();
        (mHintBase, mUndoBase) = (first.Hints, first.Undos);
        mPlayer.SettleLobby();
        mLast = PlayerProfile.Read();

        for (int step = 0; step < 30; step++)
        {
            Step(() => mPlayer.PlayNormalStage(finishWhenStuck: true));
        }
        Assert.True(mLast.PassedStages > first.PassedStages + 10, $"the run moved on: {mLast}");

        for (int step = 0; step < 40 && mLast.Cards.Length == 0; step++)
        {
            Step(() => mPlayer.PlayEventLevel());
        }
        Step(() =>
        {
            mPlayer.OpenEventMap();
            mPlayer.CloseEventMap();
        });
        Assert.StartsWith("tex_20260601_honeypets_card_0", mLast.Cards, StringComparison.Ordinal);

        for (int step = 0; step < 30 && mLast.CompletedDays.Split(',', StringSplitOptions.RemoveEmptyEntries).Length < 5; step++)
        {
            var days = mLast.CompletedDays;
            Step(() => mPlayer.PlayChallengeDay());
            if (mLast.CompletedDays != days)
            {
                mPlayer.Now = mPlayer.Now.AddDays(1);
            }
        }
        Assert.Equal(5, mLast.CompletedDays.Split(',').Length);
        Assert.True(mKills >= 15, $"only {mKills} kills");
        output.WriteLine($"{mPlayer.Launches} launches, {mKills} kills: {mLast}");
    }

    public void Dispose() => mPlayer.Dispose();

    /// <summary>Plays one step, armed to die at a random frame half of the time, and starts the game again.</summary>
    private void Step(Action play)
    {
        bool armed = mPlayer.Draw(2) == 0;
        if (armed)
        {
            mPlayer.KillAfter(mPlayer.Draw(MAX_FRAMES_TO_KILL));
        }
        mPlayer.Play(play);
        mPlayer.Disarm();
        PlayerProfile atEnd;
        if (mPlayer.WasKilled)
        {
            mKills++;
            atEnd = mPlayer.ProfileAtKill!;
            mPlayer.Launch();
        }
        else
        {
            atEnd = PlayerProfile.Read();
            mPlayer.Quit();
            mPlayer.Launch();
        }
        var restarted = PlayerProfile.Read();
        Assert.Equal(atEnd, restarted);
        AssertNothingLost(mLast, restarted);
        if (mPlayer.WasKilled)
        {
            // A reward granted in the dying frames may not have been seen by the player; the stock on disk is the new base.
            (mHintBase, mUndoBase) = (restarted.Hints - mPlayer.ExpectedHints, restarted.Undos - mPlayer.ExpectedUndos);
        }
        mPlayer.SettleLobby();
        mLast = PlayerProfile.Read();
        Assert.Equal((mHintBase + mPlayer.ExpectedHints, mUndoBase + mPlayer.ExpectedUndos), (mLast.Hints, mLast.Undos));
    }

    private static void AssertNothingLost(PlayerProfile before, PlayerProfile after)
    {
        Assert.True(after.BestScore >= before.BestScore && after.BestStage >= before.BestStage, $"best fell: {before} -> {after}");
        Assert.True(after.Finishes >= before.Finishes && after.Wins >= before.Wins && after.PassedStages >= before.PassedStages, $"counts fell: {before} -> {after}");
        Assert.True(after.TotalScore >= before.TotalScore && after.TotalPairs >= before.TotalPairs, $"totals fell: {before} -> {after}");
        Assert.Subset(Items(after.CompletedDays), Items(before.CompletedDays));
        Assert.Subset(Items(after.Cards), Items(before.Cards));
        Assert.True(after.Trophies >= before.Trophies);
    }

    private static HashSet<string> Items(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries)];
}
