using System.Buffers.Binary;
using System.Text;

namespace Ninefold.AssetBaker.Tables;

/// <summary>The content of one row record: field items, each a tag and its value, in the order written.</summary>
public sealed class RowWriter
{
    private readonly MemoryStream mContent = new();

    /// <summary>The row's size: the sum of its items' lengths.</summary>
    public int Size => (int)mContent.Length;

    /// <summary>A signed 32-bit column (type code 2).</summary>
    public RowWriter WriteInt32(int index, int value)
    {
        WriteTag(TableColumn.INT_CODE, index);
        WriteInt32(mContent, value);
        return this;
    }

    /// <summary>A text column (type code 8).</summary>
    public RowWriter WriteString(int index, string value)
    {
        WriteTag(TableColumn.STRING_CODE, index);
        WriteString(mContent, value);
        return this;
    }

    /// <summary>One element of a repeated signed 32-bit column (type code 102).</summary>
    public RowWriter AppendInt32(int index, int value)
    {
        WriteTag(TableColumn.INT_CODE + TableColumn.REPEATED_OFFSET, index);
        WriteInt32(mContent, value);
        return this;
    }

    internal void CopyTo(Stream output) => mContent.WriteTo(output);

    internal static void WriteUInt32(Stream output, uint value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        output.Write(bytes);
    }

    internal static void WriteString(Stream output, string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        WriteUInt32(output, (uint)bytes.Length);
        output.Write(bytes);
    }

    private static void WriteInt32(Stream output, int value) => WriteUInt32(output, unchecked((uint)value));

    private void WriteTag(int code, int index)
    {
        if (index is < 0 or > ushort.MaxValue)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "a field index is 16 bits");
        }
        WriteUInt32(mContent, ((uint)code << 16) | (uint)index);
    }
}
