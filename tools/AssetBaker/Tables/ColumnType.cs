namespace Ninefold.AssetBaker.Tables;

/// <summary>The column types a table source may declare, as written after the column name ("Id:int").</summary>
public enum ColumnType
{
    /// <summary>"int": signed 32-bit, type code 2.</summary>
    Int,

    /// <summary>"string": UTF-8 text, type code 8.</summary>
    String,

    /// <summary>"int[]": repeated signed 32-bit, type code 102, one item per element; cells list elements with commas.</summary>
    IntList,
}
