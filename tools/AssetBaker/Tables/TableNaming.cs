namespace Ninefold.AssetBaker.Tables;

/// <summary>Turns a table name into the name of its row class, map and getters.</summary>
public static class TableNaming
{
    /// <summary>Splits at underscores and upper-cases each piece's first letter: "gen_normal_stage_weight" gives "GenNormalStageWeight".</summary>
    public static string ToName(string tableName)
    {
        ArgumentNullException.ThrowIfNull(tableName);
        return string.Concat(tableName.Split('_')
            .Where(p => p.Length > 0)
            .Select(p => char.ToUpperInvariant(p[0]) + p[1..]));
    }
}
