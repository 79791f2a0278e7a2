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

    // The whole record list first, then insert-or-replace in list order: a later row with the same Id wins.
    // Rows are made from their type: one shared reading path keeps the cold start free of a method per table.
    private static void ReadRows<TKey, TRow>(TableReader reader, Dictionary<TKey, TRow> map, Type rowType)
        where TKey : notnull
        where TRow : IKeyedRow<TKey>
    {
        foreach (var row in reader.ReadRecords(() => (TRow)Activator.CreateInstance(rowType)!))
        {
            map[row.Id] = row;
        }
    }
}
