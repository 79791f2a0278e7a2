namespace Brennix;

public static partial class BrennixAPIExtension
{
    private const string WEIGHT_ERROR = "权值计算有误...";

    /// <summary>A uniform pick; the list must not be empty.</summary>
    public static T GetRandom<T>(this IList<T> list) => list[GameRandom.Range(0, list.Count)];

    /// <summary>
    /// An index drawn with probability proportional to its weight; zero (and negative) weights are
    /// never drawn. -1 with an error line when no weight is positive.
    /// </summary>
    public static int GetRandomWithWeight(this IList<int> weights)
    {
        var total = 0L;
        foreach (var w in weights)
        {
            total += Math.Max(0, w);
        }
        if (total <= 0 || total > int.MaxValue)
        {
            BrennixLog.LogError(WEIGHT_ERROR);
            return -1;
        }
        return PickWeighted(weights, GameRandom.Range(0, (int)total));
    }

    /// <summary>A key drawn by its weight, keys taken in the dictionary's order; default when no weight is positive.</summary>
    public static T? GetRandomWithWeight<T>(this IDictionary<T, int> weightDict)
    {
        var keys = new List<T>(weightDict.Count);
        var weights = new List<int>(weightDict.Count);
        foreach (var pair in weightDict)
        {
            keys.Add(pair.Key);
            weights.Add(pair.Value);
        }
        var index = weights.GetRandomWithWeight();
        return index < 0 ? default : keys[index];
    }

    /// <summary>In-place Fisher-Yates shuffle from the back.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = GameRandom.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    // Entry i owns the draws [start_i, start_i + weight_i): exactly weight_i of the total.
    internal static int PickWeighted(IList<int> weights, int r)
    {
        var end = 0L;
        for (var i = 0; i < weights.Count; i++)
        {
            end += Math.Max(0, weights[i]);
            if (r < end)
            {
                return i;
            }
        }
        BrennixLog.LogError(WEIGHT_ERROR);
        return -1;
    }
}
