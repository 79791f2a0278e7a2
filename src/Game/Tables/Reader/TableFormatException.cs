namespace BrennixTable;

/// <summary>The table file is not readable; the message says why. Ends the whole load.</summary>
public sealed class TableFormatException : Exception
{
    public const string OUT_OF_BOUND = "Out of struct bound";
    public const string INVALID_TAG_TYPE = "Invalid tag type";
    public const string INVALID_FILE = "Invalid table file: the header is not \"TABTOY\"";
    public const string END_OF_DATA = "Unexpected end of table data";

    public TableFormatException(string message)
        : base(message)
    {
    }

    public static TableFormatException InvalidVersion(uint version) =>
        new($"Invalid table file version {version}, expected {TableReader.VERSION}");
}
