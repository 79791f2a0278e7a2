using System.Globalization;

namespace Ninefold.AssetBaker.Tables;

/// <summary>Compiles the table sources (one TSV per table) into the game's table file; the baker's table step calls it.</summary>
public static class TableCompiler
{
    /// <summary>The table file's project path in the asset package.</summary>
    public const string PROJECT_PATH = "Assets/Game/GameRes/Texts/TableBytes/Table.bytes";

    /// <summary>The table file of the given sources, in the order given.</summary>
    public static byte[] Build(IEnumerable<TableSource> sources)
    {
        ArgumentNullException.ThrowIfNull(sources);
        var writer = new TableWriter();
        foreach (var source in sources)
        {
            writer.WriteTable(source.Name, [.. source.Rows.Select(r => BuildRow(source, r))]);
        }
        return writer.ToArray();
    }

    private static RowWriter BuildRow(TableSource source, string?[] cells)
    {
        var row = new RowWriter();
        foreach (var column in source.Columns)
        {
            var cell = cells[column.Index];
            if (cell == null)
            {
                continue;
            }
            switch (column.Type)
            {
                case ColumnType.Int:
                    row.WriteInt32(column.Index, int.Parse(cell, CultureInfo.InvariantCulture));
                    break;
                case ColumnType.String:
                    row.WriteString(column.Index, cell);
                    break;
                default:
                    foreach (var element in cell.Split(','))
                    {
                        row.AppendInt32(column.Index, int.Parse(element.Trim(), CultureInfo.InvariantCulture));
                    }
                    break;
            }
        }
        return row;
    }
}
