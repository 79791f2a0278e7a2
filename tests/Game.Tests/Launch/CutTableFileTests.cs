/*
 * Launches the game over a private copy of the baked assets whose table file is cut at a chosen
 * length, and checks that loading fails visibly instead of going on with part of the data.
 * LengthOf turns a label into a byte count, using ItemEnds to find the borders between tables. The
 * uncut copy is launched as well, to show that the copying itself does no harm.
 */
using System.Buffers.Binary;
using Brennix.Table;
using Ninefold.Game.Tests.Tables;
using Ninefold.Platform.Device;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The real start-up over a package whose table file was cut short, between items too: the loading page stays with the player's message.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class CutTableFileTests : IDisposable
{
    /// <summary>
    /// The first table item starts right after these bytes.
    /// </summary>
    private const int HEADER_BYTES = 14;

    private readonly string mAssets = Directory.CreateTempSubdirectory("ninefold-cut-").FullName;

    /// <summary>
    /// Every test gets its own copy, so cutting the table file never touches the shared baked
    /// assets.
    /// </summary>
    public CutTableFileTests()
    {
        var source = Path.Combine(BakedTables.Root, "assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(mAssets, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(mAssets, recursive: true);

    /// <summary>
    /// Each label has to match an arm in LengthOf; one without an arm falls to the last and cuts a
    /// single byte.
    /// </summary>
    public static TheoryData<string> Cuts() => ["header only", "16 bytes", "1000 bytes", "after the first table", "before the last table", "one byte short"];

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_cut_table_file_keeps_the_loading_page_up_with_the_failure_message(string cut)
    {
        var whole = BakedTables.Bytes();
        var length = LengthOf(cut, whole);
        // Only the table file is replaced; the other copied files stay whole.
        File.WriteAllBytes(Path.Combine(mAssets, "tables", "Table.bytes"), whole[..length]);

        using var game = LaunchedGame.OverAssets(mAssets);
        // Enough frames for a failed load to be reported. The run cannot wait for the first
        // window, which must not come.
        game.Host.RunFrames(120);

        Assert.Equal(TableLoadStatus.Failed, TableManager.Status);
        Assert.False(game.Game.Page.ProgressCompleted);
        Assert.Equal(TableLoadFailureText.For(TextLanguage.En), game.Game.Page.message!.Content);
        Assert.True(game.Game.Page.message.GameObject.ActiveSelf);
        Assert.True(game.Log.Contains("ERROR " + TableLoadFailureText.LogLineFor(TextLanguage.En)), cut);
    }

    [Fact]
    public void The_whole_file_and_its_seal_load()
    {
        using var game = LaunchedGame.OverAssets(mAssets);
        game.RunToFirstWindow();
        Assert.Equal(TableLoadStatus.Loaded, TableManager.Status);
    }

    private static int LengthOf(string cut, byte[] whole)
    {
        var items = ItemEnds(whole);
        // Guards the cuts: the last item must end exactly at the end of the file, and with more
        // than two items the first border and the last but one are different cuts.
        Assert.True(items.Count > 2 && items[^1] == whole.Length, "the baked file does not split into table items");
        // The two cuts at item borders leave whole items only, so no record is broken; the others
        // may stop in the middle of one.
        return cut switch
        {
            "header only" => HEADER_BYTES,
            "16 bytes" => 16,
            "1000 bytes" => 1000,
            "after the first table" => items[0],
            "before the last table" => items[^2],
            _ => whole.Length - 1,
        };
    }

    // Where each top-level table item ends: tag, name, record count, then each record by its size.
    private static List<int> ItemEnds(byte[] file)
    {
        // Example: from 14, the tag leads to 18, the name length to 22, a 5-byte name to 27 and
        // the count to 31. Two records of 10 bytes, each with a 4-byte size, end the item at 59.
        var ends = new List<int>();
        var position = HEADER_BYTES;
        void Skip(int bytes) => position += bytes;
        int Next()
        {
            var value = (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(position));
            Skip(4);
            return value;
        }
        while (position + 4 <= file.Length)
        {
            Next();
            // Next moves past the length field before Skip adds the length it read, so the
            // position lands just behind the name.
            Skip(Next());
            for (var records = Next(); records > 0; records--)
            {
                Skip(Next());
            }
            ends.Add(position);
        }
        return ends;
    }
}
