/*
 * Pins down the binary table format as the reader sees it. Files put together with TableBytes go
 * through TableReader into Table.Deserialize, and the tests look at the resulting maps or at the
 * exact error message. Read serves files that must load, and ErrorOf wraps it for files that must
 * be refused. WORKED_EXAMPLE is written out in hex, so it checks the reader and the TableBytes
 * builder independently of each other.
 */
using BrennixTable;
using static Ninefold.Game.Tests.Tables.TableBytes;

namespace Ninefold.Game.Tests.Tables;

public sealed class TableFormatTests
{
    // One table "snow20251201" with one row: Id 1, Difficulty 2, TargetScore 500.
    private static readonly byte[] WORKED_EXAMPLE = Convert.FromHexString(
        "06000000544142544F59" + "04000000" + "00006F00"
        + "0C000000736E6F773230323531323031" + "01000000" + "18000000"
        + "0000020001000000" + "0100020002000000" + "02000200F4010000");

    private static Table Read(byte[] bytes)
    {
        var table = new Table();
        table.Deserialize(new TableReader(bytes));
        return table;
    }

    private static string ErrorOf(byte[] bytes) => Assert.Throws<TableFormatException>(() => Read(bytes)).Message;

    [Fact]
    public void TheWorkedExampleReadsItsOneRow()
    {
        var row = Assert.Single(Read(WORKED_EXAMPLE).Snow20251201ById).Value;
        Assert.Equal((1, 2, 500), (row.Id, row.Difficulty, row.TargetScore));
        // Integers are little-endian and a tag holds its code in the upper 16 bits: 00006F00 is
        // 0x006F0000, code 111 with index 0. The name length 0C is 12, the row size 18 is 24 bytes
        // for three items of tag plus value, and F4010000 is 500.
        Assert.Equal(WORKED_EXAMPLE, File().Table("snow20251201", Level(1, 2, 500)).ToArray());
    }

    /// <summary>
    /// The message depends on which limit is crossed. A row of size 6 holds a 4-byte tag but only 2
    /// bytes of its 4-byte value, which is OUT_OF_BOUND, while a row of a listed table whose
    /// declared size runs past the file is END_OF_DATA. The same oversized record in an unlisted
    /// table is OUT_OF_BOUND. The huge record count fails at the second row, because the file ends
    /// after one row of size 0.
    /// </summary>
    public static TheoryData<string, byte[], string> Errors() => new()
    {
        { "fewer than 4 bytes", [6, 0, 0], TableFormatException.OUT_OF_BOUND },
        { "magic cut short", new TableBytes().U32(6).Raw("TABT"u8.ToArray()).ToArray(), TableFormatException.OUT_OF_BOUND },
        { "magic in lower case", new TableBytes().Str("tabtoy").U32(4).ToArray(), TableFormatException.INVALID_FILE },
        { "other magic", new TableBytes().Str("TABTOX").U32(4).ToArray(), TableFormatException.INVALID_FILE },
        { "empty file name", new TableBytes().Str("").U32(4).ToArray(), TableFormatException.INVALID_FILE },
        { "version 3", new TableBytes().Str("TABTOY").U32(3).ToArray(), "Invalid table file version 3, expected 4" },
        { "version 5", new TableBytes().Str("TABTOY").U32(5).ToArray(), "Invalid table file version 5, expected 4" },
        { "no version", new TableBytes().Str("TABTOY").ToArray(), TableFormatException.OUT_OF_BOUND },
        { "value past the row's size", File().U32(Tag(111, 0)).Str("snow20251201").U32(1).U32(6).Int(0, 1).Int(1, 2).ToArray(), TableFormatException.OUT_OF_BOUND },
        { "name past the end", File().U32(Tag(111, 0)).U32(50).Raw(1, 2, 3).ToArray(), TableFormatException.OUT_OF_BOUND },
        { "lone structure in a row", File().Table("snow20251201", new TableBytes().U32(Tag(11, 5)).U32(0)).ToArray(), TableFormatException.INVALID_TAG_TYPE },
        { "code 0 in a row", File().Table("snow20251201", new TableBytes().U32(Tag(0, 5)).U32(0)).ToArray(), TableFormatException.INVALID_TAG_TYPE },
        { "code 13 in a row", File().Table("snow20251201", new TableBytes().U32(Tag(13, 5)).U32(0)).ToArray(), TableFormatException.INVALID_TAG_TYPE },
        { "code 100 in a row", File().Table("snow20251201", new TableBytes().U32(Tag(100, 5)).U32(0)).ToArray(), TableFormatException.INVALID_TAG_TYPE },
        { "code 112 in a row", File().Table("snow20251201", new TableBytes().U32(Tag(112, 5)).U32(0)).ToArray(), TableFormatException.INVALID_TAG_TYPE },
        { "code 0xFFFF in a row", File().Table("snow20251201", new TableBytes().U32(0xFFFF0000)).ToArray(), TableFormatException.INVALID_TAG_TYPE },
        { "row size past the end of the file", File().U32(Tag(111, 0)).Str("snow20251201").U32(1).U32(1000).Int(0, 1).Raw(0, 0).ToArray(), TableFormatException.END_OF_DATA },
        { "huge row size", File().U32(Tag(111, 0)).Str("snow20251201").U32(1).U32(uint.MaxValue).U32(Tag(8, 9)).U32(0x7FFFFFFF).ToArray(), TableFormatException.END_OF_DATA },
        { "unlisted table's record past the end", File().U32(Tag(111, 0)).Str("nosuchtable").U32(1).U32(uint.MaxValue).ToArray(), TableFormatException.OUT_OF_BOUND },
        { "huge record count", File().U32(Tag(111, 0)).Str("snow20251201").U32(uint.MaxValue).U32(0).ToArray(), TableFormatException.OUT_OF_BOUND },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void DamagedFilesFailWithTheirError(string what, byte[] bytes, string error)
    {
        Assert.True(ErrorOf(bytes) == error, $"{what}: {ErrorOf(bytes)}");
    }

    [Fact]
    public void AFailedReadConsumesNothing()
    {
        // Six bytes allow one 4-byte read and leave two. Both the throwing ReadUInt32 and the
        // ReadTag that returns false must leave Position at 4, so that ReadUInt16 can still take
        // bytes 5 and 6 as 0x0605.
        var reader = new TableReader([1, 2, 3, 4, 5, 6]);
        reader.ReadUInt32();
        Assert.Throws<TableFormatException>(() => reader.ReadUInt32());
        Assert.Equal(4, reader.Position);
        Assert.False(reader.ReadTag(out _));
        Assert.Equal(4, reader.Position);
        Assert.Equal(0x0605, reader.ReadUInt16());
    }

    /// <summary>
    /// Up to three bytes cannot form a 4-byte tag, so reading ends there without an error.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TrailingBytesAfterTheLastItemAreIgnored(int trailing)
    {
        var bytes = File().Table("snow20251201", Level(1, 2, 500)).Raw(new byte[trailing]).ToArray();
        Assert.Single(Read(bytes).Snow20251201ById);
    }

    [Fact]
    public void TopLevelItemsOtherThanTablesAreOnlyTheirTag()
    {
        // The 4 bytes after the foreign tag are read as the next tag: here the table tag.
        var bytes = File().U32(Tag(2, 7)).Table("snow20251201", Level(1, 2, 500)).ToArray();
        Assert.Single(Read(bytes).Snow20251201ById);
    }

    [Fact]
    public void UnlistedTablesArePassedOverByTheirSizes()
    {
        // The second nosuchtable row holds codes 11 and 0, which are errors inside a listed table,
        // so its content must not be parsed. Names are case-sensitive: "Snow20251201" is unlisted
        // and its row 2 is dropped. A listed table with no rows gives an empty map.
        var bytes = File()
            .Table("nosuchtable", Level(1, 1, 1), new TableBytes().U32(Tag(11, 0)).U32(Tag(0, 0)))
            .Table("Snow20251201", Level(2, 1, 1))
            .Table("snow20251201", Level(3, 3, 300))
            .Table("dragon20260102")
            .ToArray();
        var table = Read(bytes);
        Assert.Equal([3], table.Snow20251201ById.Keys);
        Assert.Empty(table.Dragon20260102ById);
    }

    [Fact]
    public void UnlistedRowItemsAreSkippedByType()
    {
        // A nested table item: two records, one of 3 bytes and one of 0, each skipped by its own
        // size.
        var nested = new TableBytes().U32(Tag(111, 9)).U32(2).U32(3).Raw(1, 2, 3).U32(0);
        // Each unlisted item must be skipped by exactly the width of its type, such as 2 bytes for
        // code 1 and 8 for code 3; one byte off would misread the tags after it. The final
        // TargetScore of 450 shows that the position still fits.
        var row = new TableBytes()
            .Int(0, 4).U32(Tag(2, 9)).I32(77).Text(8, "skipped").Raw([.. nested.ToArray()])
            .U32(Tag(1, 9)).Raw(1, 2).U32(Tag(3, 9)).Raw(new byte[8]).U32(Tag(7, 9)).Raw(new byte[4])
            .U32(Tag(9, 9)).Raw(1).U32(Tag(12, 9)).Raw(new byte[8]).U32(Tag(105, 9)).Raw(new byte[4])
            .U32(Tag(8, 1)).Str("wrong type for Difficulty")
            .Int(2, 450);
        var level = Assert.Single(Read(File().Table("snow20251201", row).ToArray()).Snow20251201ById).Value;
        Assert.Equal((4, 0, 450), (level.Id, level.Difficulty, level.TargetScore));
    }

    [Fact]
    public void RepeatedFieldsAppendInFileOrderAndSingleFieldsKeepTheLast()
    {
        // Index 1 arrives as 7, 9 and -3 with an item of index 2 in between, so elements gather
        // per field even when they are not adjacent. Id is given as 2 and then 6, and the row is
        // filed under 6, the value it ends with.
        var row = new TableBytes()
            .U32(Tag(102, 1)).I32(7).U32(Tag(102, 2)).I32(1).U32(Tag(102, 1)).I32(9).U32(Tag(102, 1)).I32(-3)
            .Int(0, 2).Int(0, 6);
        var weights = Assert.Single(Read(File().Table("gen_event_stage_weight", row).ToArray()).GenEventStageWeightById);
        Assert.Equal(6, weights.Key);
        Assert.Equal([7, 9, -3], weights.Value.ConfigIds);
        Assert.Equal([1], weights.Value.ConfigWeights);
        Assert.Empty(weights.Value.PoolRange);
    }

    [Fact]
    public void TextsAreTakenVerbatim()
    {
        // The reader leaves the backslash and n of Cn as two characters; escapes are resolved when
        // sources are compiled. The bytes E4 BD start a three-byte character that 41 breaks off,
        // giving one U+FFFD and then "A". A leading EF BB BF is kept as U+FEFF and not dropped as
        // a byte order mark.
        var row = new TableBytes().Text(0, "K").Text(1, "").Text(2, "a\\nb")
            .U32(Tag(8, 3)).U32(3).Raw(0xE4, 0xBD, 0x41)
            .U32(Tag(8, 4)).U32(4).Raw(0xEF, 0xBB, 0xBF, 0x41);
        var text = Assert.Single(Read(File().Table("i18n", row).ToArray()).I18nById).Value;
        Assert.Equal("", text.En);
        Assert.Equal("a\\nb", text.Cn);
        Assert.Equal("\uFFFDA", text.Tw);
        Assert.Equal("\uFEFFA", text.De);
    }

    [Fact]
    public void AStreamIsReadFromItsStart()
    {
        using var stream = new MemoryStream();
        // Writing leaves the stream's position at its end, so a reader that began at the current
        // position would find nothing.
        stream.Write(WORKED_EXAMPLE);
        var table = new Table();
        table.Deserialize(new TableReader(stream));
        Assert.Single(table.Snow20251201ById);
    }
}
