using System.Buffers.Binary;
using System.Text;

namespace BrennixTable;

/// <summary>
/// Reads the tagged binary table file from memory in one forward pass. Every read is bound-tested first
/// (64-bit arithmetic, nothing consumed on failure); a row reader shares the stream position of the reader
/// that made it and has its own bound, the end of its record.
/// </summary>
public sealed class TableReader
{
    public const string MAGIC = "TABTOY";
    public const uint VERSION = 4;
    public const uint TABLE_TAG = 0x006F0000;

    private readonly Cursor mCursor;
    private readonly long mBound;

    /// <summary>A reader over the whole stream, from position 0; bound = the stream's length.</summary>
    public TableReader(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        stream.Position = 0;
        mCursor = new Cursor(ToSegment(stream));
        mBound = mCursor.Length;
    }

    /// <summary>A reader over the whole byte array.</summary>
    public TableReader(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        mCursor = new Cursor(new ArraySegment<byte>(data));
        mBound = data.Length;
    }

    private TableReader(Cursor cursor, long bound)
    {
        mCursor = cursor;
        mBound = bound;
    }

    /// <summary>The shared position, from the start of the data.</summary>
    public long Position => mCursor.Position;

    /// <summary>A row reader sharing this reader's position, bounded at <paramref name="bound"/>.</summary>
    public TableReader CreateRowReader(long bound) => new(mCursor, bound);

    /// <summary>Reads and checks the magic text and the version.</summary>
    public void ReadHeader()
    {
        if (!string.Equals(ReadString(), MAGIC, StringComparison.Ordinal))
        {
            throw new TableFormatException(TableFormatException.INVALID_FILE);
        }
        var version = ReadUInt32();
        if (version != VERSION)
        {
            throw TableFormatException.InvalidVersion(version);
        }
    }

    /// <summary>Reads the next tag when four bytes remain before the bound; otherwise consumes nothing.</summary>
    public bool ReadTag(out uint tag)
    {
        if (mCursor.Position + 4 > mBound)
        {
            tag = 0;
            return false;
        }
        tag = ReadUInt32();
        return true;
    }

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    public bool ReadBool() => Take(1)[0] != 0;

    public int ReadEnum() => ReadInt32();

    /// <summary>A count, then that many bytes of UTF-8, taken verbatim; malformed sequences become U+FFFD.</summary>
    public string ReadString()
    {
        var count = ReadUInt32();
        return count == 0 ? string.Empty : Encoding.UTF8.GetString(Take(count));
    }

    /// <summary>One element of a repeated 32-bit integer column, appended to its list.</summary>
    public void ReadInt32(List<int> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Add(ReadInt32());
    }

    /// <summary>A record count, then that many records, each read into a row made by <paramref name="create"/>.</summary>
    public List<TRow> ReadRecords<TRow>(Func<TRow> create) where TRow : ITableRow
    {
        ArgumentNullException.ThrowIfNull(create);
        // The count is untrusted: the list grows with the records actually read, each of which consumes bytes.
        var count = ReadUInt32();
        var rows = new List<TRow>();
        for (uint i = 0; i < count; i++)
        {
            rows.Add(ReadRecord(create));
        }
        return rows;
    }

    /// <summary>A record size, then a new row filled by its own reader; reading goes on where the row stopped.</summary>
    public TRow ReadRecord<TRow>(Func<TRow> create) where TRow : ITableRow
    {
        ArgumentNullException.ThrowIfNull(create);
        var size = ReadUInt32();
        var row = create();
        row.Deserialize(CreateRowReader(mCursor.Position + size));
        return row;
    }

    /// <summary>Passes over the value of an item by its tag's type code.</summary>
    public void SkipByTag(uint tag)
    {
        var code = tag >> 16;
        switch (code)
        {
            case 1 or 101:
                ReadInt16();
                break;
            case 2 or 102:
                ReadInt32();
                break;
            case 3 or 103:
                ReadInt64();
                break;
            case 4 or 104:
                ReadUInt16();
                break;
            case 5 or 105:
                ReadUInt32();
                break;
            case 6 or 106:
                ReadUInt64();
                break;
            case 7 or 107:
                ReadFloat();
                break;
            case 8 or 108:
                Take(ReadUInt32());
                break;
            case 9 or 109:
                ReadBool();
                break;
            case 10 or 110:
                ReadEnum();
                break;
            case 12:
                ReadDouble();
                break;
            case 111:
                SkipRecords();
                break;
            default:
                throw new TableFormatException(TableFormatException.INVALID_TAG_TYPE);
        }
    }

    private void SkipRecords()
    {
        var count = ReadUInt32();
        for (uint i = 0; i < count; i++)
        {
            Take(ReadUInt32());
        }
    }

    // Bound test, then end-of-data test, then the bytes; a failed test consumes nothing.
    private ReadOnlySpan<byte> Take(long width)
    {
        var start = mCursor.Position;
        if (start + width > mBound)
        {
            throw new TableFormatException(TableFormatException.OUT_OF_BOUND);
        }
        if (start + width > mCursor.Length)
        {
            throw new TableFormatException(TableFormatException.END_OF_DATA);
        }
        mCursor.Position = start + width;
        return mCursor.Data.AsSpan((int)start, (int)width);
    }

    private static ArraySegment<byte> ToSegment(Stream stream)
    {
        if (stream is MemoryStream memory && memory.TryGetBuffer(out var buffer))
        {
            return buffer;
        }
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return new ArraySegment<byte>(copy.ToArray());
    }

    private sealed class Cursor(ArraySegment<byte> data)
    {
        public ArraySegment<byte> Data { get; } = data;

        public long Length => Data.Count;

        public long Position { get; set; }
    }
}
