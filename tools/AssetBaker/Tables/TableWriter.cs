namespace Ninefold.AssetBaker.Tables;

/// <summary>
/// Writes a table file: the header ("TABTOY", version 4), then one table item per table (tag 0x006F0000, the
/// table's name, the record count and one sized record per row). Rows are sized exactly.
/// </summary>
public sealed class TableWriter
{
    public const string MAGIC = "TABTOY";
    public const uint VERSION = 4;
    public const uint TABLE_TAG = 0x006F0000;

    private readonly MemoryStream mOutput = new();

    public TableWriter()
    {
        RowWriter.WriteString(mOutput, MAGIC);
        RowWriter.WriteUInt32(mOutput, VERSION);
    }

    /// <summary>Appends one table item holding the rows in order.</summary>
    public TableWriter WriteTable(string name, IReadOnlyCollection<RowWriter> rows)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(rows);
        RowWriter.WriteUInt32(mOutput, TABLE_TAG);
        RowWriter.WriteString(mOutput, name);
        RowWriter.WriteUInt32(mOutput, (uint)rows.Count);
        foreach (var row in rows)
        {
            RowWriter.WriteUInt32(mOutput, (uint)row.Size);
            row.CopyTo(mOutput);
        }
        return this;
    }

    /// <summary>The file's bytes so far.</summary>
    public byte[] ToArray() => mOutput.ToArray();
}
