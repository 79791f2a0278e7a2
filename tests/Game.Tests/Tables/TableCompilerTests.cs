/*
 * Covers the way from tab-separated table sources to the baked file and the generated row classes.
 * Small sources given as strings go through TableSource.Parse and on to TableCompiler or
 * TableCodeGenerator, while one test runs the whole source folder and compares the results with
 * what is committed. The compiled bytes are checked against TableBytes, which encodes the format
 * separately, and by reading them back with TableReader.
 */
using BrennixTable;
using Ninefold.AssetBaker.Tables;

namespace Ninefold.Game.Tests.Tables;

public sealed class TableCompilerTests
{
    private static string SourceFolder => Path.Combine(BakedTables.Root, "tools", "AssetBaker", "TableSources");

    [Fact]
    public void TheWriterProducesTheWorkedExample()
    {
        var bytes = new TableWriter()
            .WriteTable("snow20251201", [new RowWriter().WriteInt32(0, 1).WriteInt32(1, 2).WriteInt32(2, 500)])
            .ToArray();
        // The expected bytes come from TableBytes and not from the writer, so an encoding mistake
        // in the writer cannot cancel itself out.
        Assert.Equal(TableBytes.File().Table("snow20251201", TableBytes.Level(1, 2, 500)).ToArray(), bytes);
    }

    [Fact]
    public void SourcesCompileToRowsTheReaderReadsBack()
    {
        // The \\ pairs are C# escapes: the source cell holds a backslash and an n, which the
        // parser turns into a line feed. Comment lines, blank lines and mixed \r\n and \n endings
        // are accepted, and B's blank En cell reads as an empty string.
        var text = Parse("i18n", "# comment\n\nId:string\tEn:string\tCn:string\r\nA\tline\\none\t\\\\\nB\t\ttab\\there\n");
        // Spaces around list elements are dropped, and the blank ConfigWeights cell gives an empty
        // list, not a list holding 0.
        var weights = Parse("gen_event_stage_weight", "Id:int\tConfigIds:int[]\tConfigWeights:int[]\n-4\t7, 9 ,-1\t\n");
        var table = new Table();
        table.Deserialize(new TableReader(TableCompiler.Build([text, weights])));

        Assert.Equal(("line\none", "\\"), (table.I18nById["A"].En, table.I18nById["A"].Cn));
        Assert.Equal(("", "tab\there"), (table.I18nById["B"].En, table.I18nById["B"].Cn));
        Assert.Equal([7, 9, -1], table.GenEventStageWeightById[-4].ConfigIds);
        Assert.Empty(table.GenEventStageWeightById[-4].ConfigWeights);
    }

    /// <summary>
    /// Line numbers in the messages count from 1 and include the header, so the second data row is
    /// t.tsv:3. 4294967296 is 2^32, one more than 32 bits can hold, and "1,,2" fails on its empty
    /// middle element.
    /// </summary>
    [Theory]
    [InlineData("", "no column header")]
    [InlineData("Id:int\tX:float\n", "is not Name:int")]
    [InlineData("Name:int\n", "the first column must be Id")]
    [InlineData("Id:int[]\n", "the first column must be Id")]
    [InlineData("Id:int\tX:int\n1\n", "t.tsv:2: 1 cells for 2 columns")]
    [InlineData("Id:int\tX:int\n1\t2\n1\t3\n", "t.tsv:3: missing or repeated Id \"1\"")]
    [InlineData("Id:int\tX:int\n\t2\n", "missing or repeated Id")]
    [InlineData("Id:int\tX:int\n1\t2.5\n", "X \"2.5\" is not a 32-bit integer")]
    [InlineData("Id:int\tX:int\n1\t4294967296\n", "is not a 32-bit integer")]
    [InlineData("Id:int\tX:int[]\n1\t1,,2\n", "is not a 32-bit integer")]
    [InlineData("Id:int\tX:string\n1\ta\\qb\n", "unknown escape \"\\q\"")]
    public void MalformedSourcesNameTheirFault(string text, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => TableSource.Parse("t", text));
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TablesSharingARowClassMustShareTheirColumns()
    {
        var a = Parse("a", "#base SharedRow\nId:int\tX:int\n");
        var b = Parse("b", "#base SharedRow\nId:int\tY:int\n");
        Assert.Equal("SharedRow", a.BaseClass);
        var error = Assert.Throws<InvalidDataException>(() => TableCodeGenerator.Render([a, b]));
        Assert.Contains("shares the row class SharedRow", error.Message, StringComparison.Ordinal);
        // With equal columns the same pair renders, and Tab_A adds no members of its own to
        // SharedRow.
        Assert.Contains("public sealed class Tab_A : SharedRow;", TableCodeGenerator.Render([a, Parse("b", "#base SharedRow\nId:int\tX:int\n")])[Path.Combine("Rows", "Tab_A.g.cs")], StringComparison.Ordinal);
    }

    [Fact]
    public void TheBakedFileAndTheGeneratedCatalogueMatchTheSources()
    {
        var sources = TableSource.LoadFolder(SourceFolder);
        // Adding or removing a source means changing this count.
        Assert.Equal(110, sources.Count);
        // Only the catalogue's names are sorted here, so LoadFolder itself must return the sources
        // in ordinal name order.
        Assert.Equal(Table.TableNames.Order(StringComparer.Ordinal), sources.Select(s => s.Name));
        // Editing a source without baking again fails here, and without regenerating the classes
        // on the next line.
        Assert.Equal(TableCompiler.Build(sources), BakedTables.Bytes());
        Assert.Empty(TableCodeGenerator.Compare(SourceFolder, Path.Combine(BakedTables.Root, "src", "Game", "Tables", "Generated")));
    }

    [Theory]
    [InlineData("gen_normal_stage_weight", "GenNormalStageWeight")]
    [InlineData("i18n", "I18n")]
    [InlineData("snow20251201", "Snow20251201")]
    public void TableNamesGiveClassNames(string table, string name) => Assert.Equal(name, TableNaming.ToName(table));

    private static TableSource Parse(string name, string text) => TableSource.Parse(name, text);
}
