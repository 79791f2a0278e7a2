/*
 * Flattens what the live game singletons hold about a player into one record of numbers and
 * strings. Completed days and cards become joined text, so two captures compare by value with
 * plain equality; that is how the tests match a profile taken before a quit with one taken after
 * the next launch. Reading needs a launched game, because nothing here is loaded from disk.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Launch.LongTerm;

/// <summary>What a player has earned, as the running game holds it; everything here is written the moment it changes.</summary>
internal sealed record PlayerProfile(
    int Hints,
    int Undos,
    int BestScore,
    int BestStage,
    int Finishes,
    int TotalScore,
    int TotalPairs,
    int Wins,
    int PassedStages,
    string CompletedDays,
    int Trophies,
    string Cards)
{
    public static PlayerProfile Read()
    {
        var user = GameFacade.Instance.UserProxy!;
        var stats = StatisticManager.Instance;
        // Card keys are sorted ordinally, so the order in which they are held cannot make equal
        // profiles differ.
        return new PlayerProfile(
            user.HintItemNum,
            user.UndoItemNum,
            stats.GetMaxScoreByMode(GameMode.Diagonal),
            stats.GetMaxStageByMode(GameMode.Diagonal),
            stats.GetFinishCountByMode(GameMode.Diagonal),
            stats.GetTotalScoreByMode(GameMode.Diagonal),
            (int)stats.GetClearedPairsByMode(GameMode.Diagonal),
            user.WinCount,
            user.PassStageNum,
            CompletedDayKeys(),
            WonTrophies(),
            string.Join(",", EventActivityManager.Instance.AllUnlockCardData.Keys.Order(StringComparer.Ordinal)));
    }

    // Months of 2026 and 2027 with every day completed.
    private static int WonTrophies()
    {
        var challenges = CalendarChallengeManager.Instance;
        // Offsets 0 to 23 cover January 2026 to December 2027; July 2026, offset 6, counts only at
        // 31 completed days.
        return Enumerable.Range(0, 24).Select(i => new DateTime(2026, 1, 1).AddMonths(i))
            .Count(m => challenges.GetCompletedNum(m.Year, m.Month) == DateTime.DaysInMonth(m.Year, m.Month));
    }

    // Completed days from June to August 2026, as "MMdd".
    private static string CompletedDayKeys()
    {
        var challenges = CalendarChallengeManager.Instance;
        var first = new DateTime(2026, 6, 1);
        // Offsets 0 to 89 run from 1 June to 29 August, in date order.
        return string.Join(",", Enumerable.Range(0, 90).Select(d => first.AddDays(d))
            .Where(d => challenges.IsCompleted(new TimeTool.Date(d.Year, d.Month, d.Day)))
            .Select(d => d.ToString("MMdd", System.Globalization.CultureInfo.InvariantCulture)));
    }
}
