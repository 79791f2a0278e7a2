/*
 * Stores a packed board as a JSON array with one nine-character string per row, row 0 first.
 * Writing lets the board fill one reused buffer; reading gathers the strings and leaves their
 * check to PackedBoard.FromRowTexts, whose null becomes a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrennixGame;

/// <summary>Writes a packed board as an array of row texts and reads it back.</summary>
public sealed class PackedBoardJsonConverter : JsonConverter<PackedBoard>
{
    public override PackedBoard? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("A stored board is an array of row texts");
        }

        var rows = new List<string>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // A non-string element still adds a row, one of the wrong length, so the whole board
            // is refused instead of later rows moving up.
            rows.Add(reader.TokenType == JsonTokenType.String ? reader.GetString()! : string.Empty);
        }

        return PackedBoard.FromRowTexts(rows) ?? throw new JsonException("A stored board row is not nine cells");
    }

    public override void Write(Utf8JsonWriter writer, PackedBoard value, JsonSerializerOptions options)
    {
        Span<char> text = stackalloc char[Morvish.Scripts.ConstDefine.X_NUM];
        writer.WriteStartArray();
        for (int y = 0; y < value.RowCount; y++)
        {
            value.FillRowText(y, text);
            writer.WriteStringValue(text);
        }

        writer.WriteEndArray();
    }
}
