namespace Ninefold.AssetBaker.Tables;

/// <summary>One column of a table source: its position is its field index in the row.</summary>
public sealed record TableColumn(string Name, ColumnType Type, int Index)
{
    public const int INT_CODE = 2;
    public const int STRING_CODE = 8;
    public const int REPEATED_OFFSET = 100;

    /// <summary>The type code of the column's items.</summary>
    public int Code => Type switch
    {
        ColumnType.Int => INT_CODE,
        ColumnType.String => STRING_CODE,
        _ => INT_CODE + REPEATED_OFFSET,
    };

    /// <summary>The tag of the column's items: type code times 65536 plus the field index.</summary>
    public uint Tag => ((uint)Code << 16) | (uint)Index;
}
