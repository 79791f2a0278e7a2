using System.Globalization;
using System.Text;

namespace Ninefold.AssetBaker.Tables;

/// <summary>
/// One table's readable source: a TSV file named after the table. Lines starting with '#' and blank lines are
/// comments. The first other line declares the columns as "Name:type" (int, string, int[]) in field order, the
/// first being "Id"; every further line is a row with one cell per column. An empty cell leaves its field out
/// of the row. Text cells may write "\n", "\t" and "\\"; list cells separate elements with commas.
/// A comment "#base Name" makes the row class derive from the shared row class Name, which every table naming it
/// declares with the same columns.
/// </summary>
public sealed class TableSource
{
    public const string EXTENSION = ".tsv";
    public const string KEY_COLUMN = "Id";
    public const string BASE_DIRECTIVE = "#base ";

    private TableSource(string name, string? baseClass, IReadOnlyList<TableColumn> columns, IReadOnlyList<string?[]> rows)
    {
        Name = name;
        BaseClass = baseClass;
        Columns = columns;
        Rows = rows;
    }

    /// <summary>The table's name in the file.</summary>
    public string Name { get; }

    /// <summary>The shared row class the table's row class derives from, or null.</summary>
    public string? BaseClass { get; }

    /// <summary>The columns in field order.</summary>
    public IReadOnlyList<TableColumn> Columns { get; }

    /// <summary>The rows in file order, cells already unescaped; null where a cell is empty.</summary>
    public IReadOnlyList<string?[]> Rows { get; }

    /// <summary>Every source in the folder, ordered by table name (ordinal) so the output is deterministic.</summary>
    public static IReadOnlyList<TableSource> LoadFolder(string folder) =>
        [.. Directory.GetFiles(folder, "*" + EXTENSION)
            .Order(StringComparer.Ordinal)
            .Select(Load)];

    /// <summary>Reads one source file; the table's name is the file name without its extension.</summary>
    /// <exception cref="InvalidDataException">The file is malformed; the message names the file and line.</exception>
    public static TableSource Load(string path) =>
        Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path, Encoding.UTF8), Path.GetFileName(path));

    /// <summary>Reads a source from its text.</summary>
    public static TableSource Parse(string name, string text, string? origin = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        origin ??= name + EXTENSION;
        List<TableColumn>? columns = null;
        string? baseClass = null;
        var rows = new List<string?[]>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.StartsWith(BASE_DIRECTIVE, StringComparison.Ordinal))
            {
                baseClass = line[BASE_DIRECTIVE.Length..].Trim();
                continue;
            }
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var where = $"{origin}:{i + 1}";
            var cells = line.Split('\t');
            if (columns == null)
            {
                columns = ParseHeader(cells, where);
                continue;
            }
            if (cells.Length != columns.Count)
            {
                throw new InvalidDataException($"{where}: {cells.Length} cells for {columns.Count} columns");
            }
            var row = new string?[cells.Length];
            for (var c = 0; c < cells.Length; c++)
            {
                row[c] = cells[c].Length == 0 ? null : ParseCell(cells[c], columns[c], where);
            }
            if (row[0] == null || !keys.Add(row[0]!))
            {
                throw new InvalidDataException($"{where}: missing or repeated {KEY_COLUMN} \"{row[0]}\"");
            }
            rows.Add(row);
        }
        return columns == null
            ? throw new InvalidDataException($"{origin}: no column header")
            : new TableSource(name, baseClass, columns, rows);
    }

    private static List<TableColumn> ParseHeader(string[] cells, string where)
    {
        var columns = new List<TableColumn>();
        foreach (var cell in cells)
        {
            var parts = cell.Split(':');
            var type = parts.Length == 2 ? ParseType(parts[1]) : null;
            if (type == null || parts[0].Length == 0)
            {
                throw new InvalidDataException($"{where}: column \"{cell}\" is not Name:int, Name:string or Name:int[]");
            }
            columns.Add(new TableColumn(parts[0], type.Value, columns.Count));
        }
        if (columns[0].Name != KEY_COLUMN || columns[0].Type == ColumnType.IntList)
        {
            throw new InvalidDataException($"{where}: the first column must be {KEY_COLUMN}:int or {KEY_COLUMN}:string");
        }
        return columns;
    }

    private static ColumnType? ParseType(string type) => type switch
    {
        "int" => ColumnType.Int,
        "string" => ColumnType.String,
        "int[]" => ColumnType.IntList,
        _ => null,
    };

    private static string ParseCell(string cell, TableColumn column, string where)
    {
        switch (column.Type)
        {
            case ColumnType.Int:
                ParseInt(cell, column, where);
                return cell;
            case ColumnType.IntList:
                foreach (var element in cell.Split(','))
                {
                    ParseInt(element.Trim(), column, where);
                }
                return cell;
            default:
                return Unescape(cell, column, where);
        }
    }

    private static int ParseInt(string text, TableColumn column, string where) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"{where}: {column.Name} \"{text}\" is not a 32-bit integer");

    private static string Unescape(string cell, TableColumn column, string where)
    {
        if (!cell.Contains('\\', StringComparison.Ordinal))
        {
            return cell;
        }
        var sb = new StringBuilder(cell.Length);
        for (var i = 0; i < cell.Length; i++)
        {
            if (cell[i] != '\\')
            {
                sb.Append(cell[i]);
                continue;
            }
            var next = i + 1 < cell.Length ? cell[i + 1] : '\0';
            sb.Append(next switch
            {
                'n' => '\n',
                't' => '\t',
                '\\' => '\\',
                _ => throw new InvalidDataException($"{where}: {column.Name} has an unknown escape \"\\{next}\""),
            });
            i++;
        }
        return sb.ToString();
    }
}
