/*
 * Checks that SaveStore loses no data when the disk is full or a file is damaged. Full-disk tests
 * swap CreateTemp for a stream that refuses writes, then put a working one back and see whether
 * the waiting changes arrive. Damage tests write a broken file by hand, load it, and compare the
 * values, the log and the copy kept under BadCopyName. Apart from the one inside the host, the
 * stores do not ask for background writing, so the disk is checked right after a save.
 */
using System.Text;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Platform.Tests.Save;

/// <summary>The save store under a full disk, damaged values and files too large to be saves.</summary>
public sealed class SaveFaultTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-savefault-").FullName;
    private readonly MemoryLog mLog = new();

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    private string PathOf(string file) => Path.Combine(mFolder, file);

    /// <summary>
    /// The defaults differ from the values the tests store, such as level 1 against 9, so a
    /// fallback can be told from a value that was read.
    /// </summary>
    public sealed class Progress
    {
        public int level = 1;
        public ushort hints = 10;
        public string name = "";
        public List<int> counts = [];
        public Dictionary<string, Day> days = [];
    }

    public sealed class Day
    {
        public int score;
        public bool done;
    }

    /// <summary>
    /// Opens the always-full device whatever path is asked for, so the save folder gets no temp
    /// file.
    /// </summary>
    private static FileStream FullDisk(string path) => new("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);

    [Fact]
    public void A_full_disk_keeps_every_change_in_memory_and_the_first_save_with_space_writes_them_all()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        var store = new SaveStore(mFolder, mLog);
        store.Save("level", 1);
        store.CreateTemp = FullDisk;

        store.Save("level", 2);
        store.Save("stock", 7, "/Other");

        Assert.Equal(2, store.Load("level", 0));
        // Memory has moved on to 2 while the file keeps the last document that was written in
        // full.
        Assert.Contains("\"level\":1", File.ReadAllText(PathOf(SaveStore.DEFAULT_FILE)), StringComparison.Ordinal);
        Assert.False(File.Exists(PathOf("Other")));
        Assert.Empty(Directory.GetFiles(mFolder, "*.tmp"));
        Assert.True(mLog.Contains("could not write"));

        store.CreateTemp = path => new FileStream(path, FileMode.Create, FileAccess.Write);
        // One successful save also writes the change to Other that was waiting for space.
        store.Save("level", 3);

        var reread = new SaveStore(mFolder, mLog);
        Assert.Equal((3, 7), (reread.Load("level", 0), reread.Load("stock", 0, "/Other")));
    }

    [Fact]
    public void Changes_waiting_for_space_are_written_when_the_host_shuts_down()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        var host = new TestHost(dataFolder: mFolder);
        host.Host.Save.CreateTemp = FullDisk;
        host.Host.Save.Save("level", 5);
        // Confirms that the change is still waiting, so the value found later can come only from
        // the shutdown.
        Assert.False(host.Host.Save.WriteWaiting());

        host.Host.Save.CreateTemp = path => new FileStream(path, FileMode.Create, FileAccess.Write);
        // Disposing the host has to try the waiting write again, now with a working stream.
        host.Dispose();

        Assert.Equal(5, new SaveStore(mFolder, mLog).Load("level", 0));
    }

    [Fact]
    public void A_file_deleted_while_its_write_waits_for_space_stays_deleted()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        var store = new SaveStore(mFolder, mLog) { CreateTemp = FullDisk };
        store.Save("progress", 1, "/Old");
        store.DeleteFile("/Old");

        store.CreateTemp = path => new FileStream(path, FileMode.Create, FileAccess.Write);
        // A successful save writes waiting files too, so /Old would reappear here if deleting it
        // had not cancelled its write.
        store.Save("level", 2);

        Assert.False(File.Exists(PathOf("Old")));
    }

    /// <summary>
    /// The numbers lie outside their field's type: 2147483648 is one more than an int can hold, and
    /// 70000 is above the 65535 of a ushort. Damage inside a collection costs just that entry,
    /// named in the log by its position or key.
    /// </summary>
    [Theory]
    [InlineData("\"level\":\"many\"", "level")]
    [InlineData("\"level\":null", "level")]
    [InlineData("\"level\":2147483648", "level")]
    [InlineData("\"level\":1e308", "level")]
    [InlineData("\"hints\":70000", "hints")]
    [InlineData("\"name\":null", "name")]
    [InlineData("\"counts\":[1,\"x\",3]", "counts[1]")]
    [InlineData("\"days\":{\"a\":{\"score\":5,\"done\":true},\"b\":{\"score\":\"?\"}}", "days[b]")]
    public void A_damaged_field_gets_its_default_and_every_other_field_keeps_its_value(string damaged, string field)
    {
        var good = new Dictionary<string, string>
        {
            ["level"] = "\"level\":9",
            ["hints"] = "\"hints\":3",
            ["name"] = "\"name\":\"ada\"",
            ["counts"] = "\"counts\":[1,3]",
            ["days"] = "\"days\":{\"a\":{\"score\":5,\"done\":true}}",
        };
        // Takes the text between the first two quotes: "level":"many" gives level. The damaged
        // text then replaces the good one under that key, leaving the other four fields intact.
        var key = damaged[1..damaged.IndexOf('"', 1)];
        good[key] = damaged;
        var original = "{\"p\":{" + string.Join(",", good.Values) + "}}";
        File.WriteAllText(PathOf(SaveStore.DEFAULT_FILE), original);

        var loaded = new SaveStore(mFolder, mLog).Load("p", new Progress());

        var fresh = new Progress();
        Assert.Equal(key == "level" ? fresh.level : 9, loaded.level);
        Assert.Equal(key == "hints" ? fresh.hints : 3, loaded.hints);
        Assert.Equal(key == "name" ? fresh.name : "ada", loaded.name);
        // Holds for the damaged list as well: [1,"x",3] loses its middle entry and becomes [1,3].
        Assert.Equal([1, 3], loaded.counts);
        Assert.Equal(5, loaded.days["a"].score);
        Assert.False(loaded.days.ContainsKey("b"));
        // The copy must match the file as it was before loading, so nothing the defaults replaced
        // is lost.
        Assert.Equal(original, File.ReadAllText(PathOf(SaveStore.BadCopyName(SaveStore.DEFAULT_FILE, 0))));
        Assert.True(mLog.Contains("key \"p\"") && mLog.Contains(field));
    }

    [Fact]
    public void Damaged_copies_are_numbered_and_the_last_five_kept()
    {
        // Each round writes a new damaged file and loads it through a new store, which sets one
        // more copy aside.
        for (var run = 0; run < 7; run++)
        {
            File.WriteAllText(PathOf("Days"), $"{{\"d\":{{\"level\":\"run {run}\"}}}}");
            new SaveStore(mFolder, mLog).Load("d", new Progress(), "/Days");
        }
        var kept = Enumerable.Range(0, SaveStore.BAD_COPIES)
            .Select(age => File.ReadAllText(PathOf(SaveStore.BadCopyName("Days", age)))).ToList();
        // Age 0 is the newest copy. In {"d":{"level":"run 6"}} the characters from 15 up to 20 are
        // "run 6"; after seven rounds, runs 0 and 1 have been dropped.
        Assert.Equal(["run 6", "run 5", "run 4", "run 3", "run 2"], kept.Select(t => t[15..20]));
        Assert.Equal(SaveStore.BAD_COPIES, Directory.GetFiles(mFolder, "Days*.bad").Length);
    }

    [Fact]
    public void An_oversized_file_is_kept_aside_unread()
    {
        using (var stream = File.Create(PathOf(SaveStore.DEFAULT_FILE)))
        {
            stream.Write("{\"level\":5,"u8);
            // Stretches the file to one byte over the limit without writing the rest. Its start
            // looks like a valid save, so a result of 5 would show that the content had been read.
            stream.SetLength(SaveStore.MAX_FILE_BYTES + 1);
        }
        var store = new SaveStore(mFolder, mLog);

        Assert.Equal(0, store.Load("level", 0));
        // The full length shows that the file was set aside whole, not cut at the limit.
        Assert.Equal(SaveStore.MAX_FILE_BYTES + 1, new FileInfo(PathOf(SaveStore.BadCopyName(SaveStore.DEFAULT_FILE, 0))).Length);
        Assert.True(mLog.Contains("MiB"));
    }

    [Fact]
    public void Invalid_utf8_is_kept_aside_and_the_rest_still_reads()
    {
        // The byte 0xFF never occurs in valid UTF-8. It sits inside a string value, so the JSON
        // around it stays readable and the name gets U+FFFD in its place.
        byte[] original = [.. "{\"name\":\"a"u8, 0xFF, .. "\",\"level\":4}"u8];
        File.WriteAllBytes(PathOf(SaveStore.DEFAULT_FILE), original);
        var store = new SaveStore(mFolder, mLog);

        Assert.Equal(4, store.Load("level", 0));
        Assert.Equal("a\uFFFD", store.Load("name", ""));
        // Compares bytes rather than text, because the copy must keep the 0xFF itself.
        Assert.Equal(original, File.ReadAllBytes(PathOf(SaveStore.BadCopyName(SaveStore.DEFAULT_FILE, 0))));
        Assert.True(mLog.Contains("invalid UTF-8"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_kept_aside_is_never_written_over()
    {
        var original = "{\"p\":{\"level\":\"many\",\"hints\":3}}";
        File.WriteAllText(PathOf(SaveStore.DEFAULT_FILE), original);
        // A directory occupies the name of the copy, and the file inside keeps it from being
        // removed as an empty one, so no copy can be made.
        Directory.CreateDirectory(PathOf(SaveStore.BadCopyName(SaveStore.DEFAULT_FILE, 0)));
        File.WriteAllText(PathOf(SaveStore.BadCopyName(SaveStore.DEFAULT_FILE, 0)) + "/x", "");
        var store = new SaveStore(mFolder, mLog);

        Assert.Equal(3, store.Load("p", new Progress()).hints);
        // Writing this change would destroy the sole record of the damaged data, so the store has
        // to leave the file as it is.
        store.Save("other", 1);

        Assert.Equal(original, File.ReadAllText(PathOf(SaveStore.DEFAULT_FILE), Encoding.UTF8));
        Assert.True(mLog.Contains("no copy could be kept"));
    }
}
