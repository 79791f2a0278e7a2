namespace BrennixTable;

/// <summary>Every table of the table file, one map per table from a row's <c>Id</c> to the row.</summary>
public sealed partial class Table
{
    /// <summary>
    /// Reads a whole table file: the header, then every item. A listed table's rows are stored once its whole
    /// record list has been read; an unlisted table is passed over; any other top-level tag is only its 4 bytes.
    /// </summary>
    public void Deserialize(TableReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        reader.ReadHeader();
        while (reader.ReadTag(out var tag))
        {
            if (tag != TableReader.TABLE_TAG)
            {
                continue;
            }
            var name = reader.ReadString();
            if (!ReadTable(name, reader))
            {
                reader.SkipByTag(tag);
            }
        }
    }

    // Insert-or-replace in list order: a later row with the same Id wins.
    private static void Store<TKey, TRow>(Dictionary<TKey, TRow> map, List<TRow> rows)
        where TKey : notnull
        where TRow : IKeyedRow<TKey>
    {
        foreach (var row in rows)
        {
            map[row.Id] = row;
        }
    }
}
