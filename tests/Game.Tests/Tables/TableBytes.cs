using System.Buffers.Binary;
using System.Text;

namespace Ninefold.Game.Tests.Tables;

/// <summary>Builds table-file bytes by hand, malformed ones included, independently of the baker's writer.</summary>
internal sealed class TableBytes
{
    private readonly List<byte> mBytes = [];

    public static uint Tag(int code, int index) => ((uint)code << 16) | (uint)index;

    /// <summary>A file with the valid header.</summary>
    public static TableBytes File() => new TableBytes().Str("TABTOY").U32(4);

    public TableBytes U32(uint value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(b, value);
        mBytes.AddRange(b.ToArray());
        return this;
    }

    public TableBytes I32(int value) => U32(unchecked((uint)value));

    public TableBytes Raw(params byte[] bytes)
    {
        mBytes.AddRange(bytes);
        return this;
    }

    public TableBytes Str(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return U32((uint)bytes.Length).Raw(bytes);
    }

    /// <summary>A table item: tag, name, record count and each row as a sized record.</summary>
    public TableBytes Table(string name, params TableBytes[] rows)
    {
        U32(Tag(111, 0)).Str(name).U32((uint)rows.Length);
        foreach (var row in rows)
        {
            U32((uint)row.mBytes.Count).Raw([.. row.mBytes]);
        }
        return this;
    }

    /// <summary>A row item of code 2.</summary>
    public TableBytes Int(int index, int value) => U32(Tag(2, index)).I32(value);

    /// <summary>A row item of code 8.</summary>
    public TableBytes Text(int index, string value) => U32(Tag(8, index)).Str(value);

    /// <summary>An event level row: Id, Difficulty, TargetScore.</summary>
    public static TableBytes Level(int id, int difficulty, int target) =>
        new TableBytes().Int(0, id).Int(1, difficulty).Int(2, target);

    public byte[] ToArray() => [.. mBytes];
}
