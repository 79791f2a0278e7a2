using Brennix;
using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// Makes the digits of every new stage board (rows × 9 digits 1..9 in reading order) and the
/// daily challenge's target scores. Every draw goes through the device's random source.
/// </summary>
public sealed class NumGenerator
{
    private const int MAX_ATTEMPTS = 1000;
    private const int LEAST_NUM_TYPE = 5;
    private const int MIN_SINGLE_COUNT = 1;

    public readonly List<int> dailyChallengeTargetScoreList = [400, 450, 500, 550, 600, 650, 700, 750];
    public readonly List<int> dailyChallengeTargetScoreWeightList = [80, 100, 100, 100, 100, 80, 50, 20];

    private static readonly int[] FIRST_BOARD = [9, 8, 3, 4, 5, 6, 7, 2, 1, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] SECOND_BOARD =
    [
        1, 9, 2, 8, 3, 7, 4, 6, 5,
        5, 6, 4, 7, 3, 8, 2, 9, 1,
        1, 2, 2, 3, 3, 4, 4, 5, 5,
    ];

    /// <summary>Easy boards, for players who have finished few runs.</summary>
    public List<int> GenEasyDiagonalNumList(int rows) => Generate(rows, EasyParams(rows));

    public List<int> GenDiagonalNumList(int rows) => Generate(rows, NormalParams(rows));

    public List<int> GenDailyChallengeNumList(int rows, int curStage) => Generate(rows, DailyParams(rows, curStage));

    public List<int> GenEventNumList(int diff, int rows) => Generate(rows, EventParams(diff, rows));

    /// <summary>The two fixed boards a new player starts with; empty for any other stage counter.</summary>
    public List<int> GenFixedFirstTwoStageNumList(int stage) => stage switch
    {
        1 => [.. FIRST_BOARD],
        2 => [.. SECOND_BOARD],
        _ => [],
    };

    /// <summary>
    /// Draws digit by digit (a digit repeating a neighbour is less likely, one completing it to ten
    /// more likely) until a board passes the acceptance test; after 1000 failures the last draw stands.
    /// </summary>
    public List<int> GenDiagonalNumListWithParam(int rows, int leastNumType, int minCoupleCount, int maxCoupleCount, int minSingleCount, int lightWeight)
    {
        int count = rows * ConstDefine.X_NUM;
        var list = new List<int>(count);
        var weights = new int[ConstDefine.X_NUM];
        for (int attempt = 1; attempt <= MAX_ATTEMPTS; attempt++)
        {
            list.Clear();
            for (int i = 0; i < count; i++)
            {
                FillWeights(list, i, lightWeight, weights);
                list.Add(weights.GetRandomWithWeight() + 1);
            }

            if (Accepts(list, rows, leastNumType, minCoupleCount, maxCoupleCount, minSingleCount, out int h, out int v, out int d, out int single))
            {
                LogManager.LogWarning("board accepted at attempt ", attempt, " H ", h, " V ", v, " D ", d, " single ", single);
                break;
            }
        }

        return list;
    }

    /// <summary>A target score drawn by its weight.</summary>
    public int GetDailyChallengeTargetScore() =>
        dailyChallengeTargetScoreList[dailyChallengeTargetScoreWeightList.GetRandomWithWeight()];

    /// <summary>Equal digits, or two that make ten.</summary>
    public static bool IsCouple(int num1, int num2) => num1 == num2 || num1 + num2 == 10;

    /// <summary>How many of the five classes {1,9} {2,8} {3,7} {4,6} {5} occur.</summary>
    public static int GetNumTypeCount(IReadOnlyList<int> list)
    {
        var counts = ClassCounts(list);
        return counts.Count(n => n > 0);
    }

    /// <summary>Classes with an odd number of digits: they can never be cleared out completely by couples.</summary>
    public static int GetSingleCount(IReadOnlyList<int> list)
    {
        var counts = ClassCounts(list);
        return counts.Count(n => n % 2 == 1);
    }

    /// <summary>Couples among digits next in reading order, line ends included.</summary>
    public static int GetHorizontalCoupleCount(IReadOnlyList<int> list)
    {
        int count = 0;
        for (int i = 0; i + 1 < list.Count; i++)
        {
            count += IsCouple(list[i], list[i + 1]) ? 1 : 0;
        }

        return count;
    }

    public static int GetVerticalCoupleCount(IReadOnlyList<int> list)
    {
        int count = 0;
        for (int i = 0; i + ConstDefine.X_NUM < list.Count; i++)
        {
            count += IsCouple(list[i], list[i + ConstDefine.X_NUM]) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Couples of each digit with the digits below-left and below-right of it.</summary>
    public static int GetDiagonalCoupleCount(IReadOnlyList<int> list)
    {
        int count = 0;
        for (int i = 0; i + ConstDefine.X_NUM < list.Count; i++)
        {
            int c = i % ConstDefine.X_NUM;
            if (c > 0)
            {
                count += IsCouple(list[i], list[i + ConstDefine.X_NUM - 1]) ? 1 : 0;
            }

            if (c < ConstDefine.X_NUM - 1)
            {
                count += IsCouple(list[i], list[i + ConstDefine.X_NUM + 1]) ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>Equal neighbours inside each row (not across line ends) and equal vertical neighbours.</summary>
    public static int GetSameNumberCount(IReadOnlyList<int> list)
    {
        int count = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (i % ConstDefine.X_NUM < ConstDefine.X_NUM - 1 && i + 1 < list.Count && list[i] == list[i + 1])
            {
                count++;
            }

            if (i + ConstDefine.X_NUM < list.Count && list[i] == list[i + ConstDefine.X_NUM])
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// The nine draw weights (digits 1..9) of the digit at index <paramref name="i"/>, from the digits before it:
    /// above-left and above-right, then above, then the previous one, each step writing over the earlier.
    /// </summary>
    internal static void FillWeights(IReadOnlyList<int> list, int i, int lightWeight, int[] weights)
    {
        int same = (int)(lightWeight * 0.4f);
        int diagonalSame = Math.Min((int)(lightWeight * 0.8f), 100);
        int diagonalComp = Math.Min(2 * lightWeight, 100);
        Array.Fill(weights, 100);
        int c = i % ConstDefine.X_NUM;
        if (i >= ConstDefine.X_NUM)
        {
            if (c > 0)
            {
                Weigh(weights, list[i - 10], diagonalSame, diagonalComp);
            }

            if (c < ConstDefine.X_NUM - 1)
            {
                Weigh(weights, list[i - 8], diagonalSame, diagonalComp);
            }

            Weigh(weights, list[i - 9], same, lightWeight);
        }

        if (i > 0)
        {
            Weigh(weights, list[i - 1], same, lightWeight);
        }
    }

    /// <summary>The class of a digit: 0 for 1 and 9, 1 for 2 and 8, ..., 4 for 5.</summary>
    public static int ClassOf(int digit) => digit <= 5 ? digit - 1 : 9 - digit;

    private static bool Accepts(List<int> list, int rows, int leastNumType, int minCouple, int maxCouple, int minSingle, out int h, out int v, out int d, out int single)
    {
        h = v = d = single = 0;
        if (GetNumTypeCount(list) < leastNumType || GetSameNumberCount(list) > rows)
        {
            return false;
        }

        h = GetHorizontalCoupleCount(list);
        v = GetVerticalCoupleCount(list);
        d = GetDiagonalCoupleCount(list);
        int couples = h + v + d;
        if (couples < minCouple || couples > maxCouple)
        {
            return false;
        }

        single = GetSingleCount(list);
        return single >= minSingle;
    }

    // The same digit's weight first, its complement second: for 5 the complement write wins.
    private static void Weigh(int[] weights, int digit, int sameWeight, int compWeight)
    {
        weights[digit - 1] = sameWeight;
        weights[10 - digit - 1] = compWeight;
    }

    private static int[] ClassCounts(IReadOnlyList<int> list)
    {
        var counts = new int[5];
        foreach (int digit in list)
        {
            if (digit is >= 1 and <= 9)
            {
                counts[ClassOf(digit)]++;
            }
        }

        return counts;
    }

    internal static GenParams EasyParams(int rows)
    {
        float a = RowTerm(rows, 5.97f, 12.78f);
        return new GenParams(Round(a * 0.7f), Round(a + 2f), 90);
    }

    internal static GenParams NormalParams(int rows) => new(5, Round(RowTerm(rows, 5.39f, 11.44f)), 65);

    internal static GenParams DailyParams(int rows, int curStage)
    {
        float a = curStage == 1 ? RowTerm(rows, 5.27f, 11.16f) : RowTerm(rows, 4.49f, 9.48f);
        return new GenParams(Round(a * 0.4f) - 1, Round(a), curStage == 1 ? 60 : 40);
    }

    internal static GenParams EventParams(int diff, int rows)
    {
        float a = RowTerm(rows, 5.27f, 11.16f);
        return diff switch
        {
            1 => new GenParams(6, Round(a + 1f), 60),

            // This difficulty alone was tuned on the row term in double precision.
            2 => new GenParams(5, RoundEven(((rows - 3) * 5.27) + 11.16f), 60),
            3 => new GenParams(4, Round(a - 1f), 60),
            _ => new GenParams(5, Round(a + 1f), 60),
        };
    }

    private List<int> Generate(int rows, GenParams p) =>
        GenDiagonalNumListWithParam(rows, LEAST_NUM_TYPE, p.MinCoupleCount, p.MaxCoupleCount, MIN_SINGLE_COUNT, p.LightWeight);

    // The bounds are worked out in single precision, as the tables of the sets were tuned.
    private static float RowTerm(int rows, float perRow, float offset) => ((float)(rows - 3) * perRow) + offset;

    private static int Round(float value) => RoundEven(value);

    private static int RoundEven(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>The couple bounds and the light weight of one parameter set.</summary>
    internal readonly record struct GenParams(int MinCoupleCount, int MaxCoupleCount, int LightWeight);
}
