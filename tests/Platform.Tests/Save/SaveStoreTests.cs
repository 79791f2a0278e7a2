/*
 * Exercises the key/value save store against real files, in a temp folder whose name is unique to
 * each test. xUnit builds a new instance of the class for each case, so the folder and the
 * in-memory log are not shared between cases. A store answers from its own memory, so tests that
 * must prove what reached the disk write through one store and read through a second one on the
 * same folder. The nested classes are payloads, and their non-zero starting values let a test tell
 * a kept default from a cleared field.
 */
using Ninefold.Platform.Save;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Tests.Save;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, not the folder: several tests assert that it stays absent until
    /// something is saved.
    /// </summary>
    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "ninefold-save-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Shared by the stores of one test, so a test can demand either a certain warning or complete
    /// silence from all of them.
    /// </summary>
    private readonly MemoryLog mLog = new();

    /// <summary>
    /// Directory.Delete throws on a missing path, and tests that save nothing leave no folder
    /// behind, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(mFolder))
        {
            Directory.Delete(mFolder, recursive: true);
        }
    }

    /// <summary>
    /// Gives a store with nothing loaded yet over the same folder, which stands in for a restart of
    /// the program.
    /// </summary>
    private SaveStore NewStore() => new(mFolder, mLog);

    public sealed class Cell
    {
        /// <summary>
        /// Starts at -1 rather than 0, so a cell whose value was lost and zeroed on the way can be
        /// told from an untouched one.
        /// </summary>
        public int value = -1;
        public int color;
        public bool cleared;
    }

    /// <summary>
    /// Mixes public fields with one property. System.Text.Json skips public fields by default, so a
    /// round trip of this type also shows that the store's serializer includes them.
    /// </summary>
    public sealed class Record
    {
        public int level = 1;
        public ushort hints = 10;
        public long stamp;
        public bool firstStart = true;
        public string name = "";
        public float time;
        public List<int> counts = [];
        public Dictionary<int, int> weights = [];
        public List<List<Cell>> board = [];

        public int Property { get; set; } = 7;
    }

    /// <summary>
    /// Puts a stack inside an object that is itself kept in a stack, so order is checked at both
    /// levels.
    /// </summary>
    public sealed class Snapshot
    {
        public int score;
        public Stack<int> marks = new();
    }

    /// <summary>
    /// A default instance holds null in a field declared non-nullable, which gives Prepare a type
    /// that can be constructed but is awkward to read back.
    /// </summary>
    public sealed class Unnamed
    {
        public string name = null!;
    }

    /// <summary>
    /// Has no parameterless constructor, so it cannot be made without a size. In the field
    /// initializer, the right-hand name is the constructor parameter.
    /// </summary>
    public sealed class Sized(int size)
    {
        public int size = size;
    }

    /// <summary>
    /// The two awkward types come before Record, so an exception on either would fail the test
    /// before Record is reached. The save and load at the end show that Record still works after
    /// the warm-up.
    /// </summary>
    [Fact]
    public void Prepare_passes_over_types_it_cannot_make_or_read_back_and_touches_no_file()
    {
        SaveStore.Prepare([typeof(Sized), typeof(Unnamed), typeof(Record)]);

        // Must run before the first Save, because saving creates the folder.
        Assert.False(Directory.Exists(mFolder));
        var store = NewStore();
        store.Save("record", new Record { level = 3 });
        Assert.Equal(3, NewStore().Load("record", new Record()).level);
    }

    /// <summary>
    /// One value of each supported kind goes through the file, including the largest ushort, text
    /// with accents and quotes, and a dictionary keyed by an enum.
    /// </summary>
    [Fact]
    public void ValuesRoundTripThroughTheFile()
    {
        var store = NewStore();
        store.Save("int", 42);
        store.Save("long", 1647788399L);
        store.Save("ushort", (ushort)65535);
        store.Save("float", 0.004f);
        // JSON has no number for NaN, so this passes only if the serializer writes it in some
        // other form and accepts that form on reading.
        store.Save("nan", float.NaN);
        store.Save("bool", true);
        store.Save("text", "d\u00e9j\u00e0 \"vu\"");
        store.Save("list", new List<string> { "b", "a" });
        store.Save("array", new List<int> { 3, 1, 2 }.ToArray());
        store.Save("map", new Dictionary<string, int> { ["x"] = 1, ["y"] = 2 });
        store.Save("enumMap", new Dictionary<DayOfWeek, double> { [DayOfWeek.Friday] = 1.5 });
        // A saved null counts as no value on loading: the caller's default comes back whether a
        // string or an int is asked for.
        store.Save<string?>("null", null);

        var reread = NewStore();
        Assert.Equal(42, reread.Load("int", 0));
        Assert.Equal(1647788399L, reread.Load("long", 0L));
        Assert.Equal((ushort)65535, reread.Load("ushort", (ushort)0));
        Assert.Equal(0.004f, reread.Load("float", 0f));
        Assert.True(float.IsNaN(reread.Load("nan", 0f)));
        Assert.True(reread.Load("bool", false));
        Assert.Equal("d\u00e9j\u00e0 \"vu\"", reread.Load("text", ""));
        Assert.Equal(["b", "a"], reread.Load("list", new List<string>()));
        Assert.Equal([3, 1, 2], reread.Load("array", Array.Empty<int>()));
        Assert.Equal(2, reread.Load("map", new Dictionary<string, int>())["y"]);
        Assert.Equal(1.5, reread.Load("enumMap", new Dictionary<DayOfWeek, double>())[DayOfWeek.Friday]);
        Assert.Equal("fallback", reread.Load("null", "fallback"));
        Assert.Equal(6, reread.Load("null", 6));
        // A value of the wrong shape is logged, so an empty log shows that even the null read as
        // an int is not treated as one.
        Assert.Empty(mLog.Lines);
    }

    /// <summary>
    /// Values of changing length share one file: n goes from five digits to one and back to five,
    /// and s from three letters to six. The exact text comparison catches leftover bytes, stale
    /// values and a changed key order.
    /// </summary>
    [Fact]
    public void The_file_holds_each_value_as_the_serializer_writes_it_as_values_grow_shrink_and_the_folder_goes()
    {
        var record = new Record { name = "d\u00e9j\u00e0 \"vu\" <b>", time = float.NaN, counts = [1, 2], weights = new() { [6] = 60 } };
        var store = NewStore();
        store.Save("n", 12345);
        store.Save("s", "abc");
        store.Save("n", 7);
        store.Save("s", "abcdef");
        store.Save("n", 99999);
        // The next save has to recreate the folder and write n and s again from memory, not only
        // the new key r.
        Directory.Delete(mFolder, recursive: true);
        store.Save("r", record);

        var path = Path.Combine(mFolder, SaveStore.DEFAULT_FILE);
        // Keys stand in the order of their first save, each with its latest value. The record's
        // text comes from the serializer itself, so its escaping and NaN form need not be spelled
        // out here.
        var expected = "{\"n\":99999,\"s\":\"abcdef\",\"r\":" + System.Text.Encoding.UTF8.GetString(System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(record, SaveJson.Options)) + "}";
        Assert.Equal(expected, File.ReadAllText(path));
        Assert.Equal("abcdef", NewStore().Load("s", ""));
        // A normal save renames the temp file over the target, so none may remain.
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_value_reads_as_plain_json_with_its_fields_as_stored_and_a_missing_key_reads_as_null()
    {
        // This save also creates the folder that the hand-written file on the next line needs.
        NewStore().Save("record", new Record { level = 12, stamp = 1647788399L, counts = [4] });
        // Two hundred nested arrays exceed System.Text.Json's default depth limit of 64, so a
        // reader left at its defaults would reject this file.
        File.WriteAllText(Path.Combine(mFolder, "Deep.json"), "{\"deep\":" + new string('[', 200) + new string(']', 200) + "}");

        var reread = NewStore();
        var record = reread.LoadElement("record")!.Value;
        Assert.Equal(12, record.GetProperty("level").GetInt32());
        Assert.Equal(1647788399L, record.GetProperty("stamp").GetInt64());
        Assert.Equal(4, record.GetProperty("counts")[0].GetInt32());
        // A missing key gives a null result, not an element that holds a JSON null.
        Assert.Null(reread.LoadElement("missing"));
        Assert.Equal(System.Text.Json.JsonValueKind.Array, reread.LoadElement("deep", "Deep.json")!.Value.ValueKind);
        Assert.Empty(mLog.Lines);
    }

    /// <summary>
    /// Each field gets a value other than its initializer's, so a field skipped in either direction
    /// shows up as its default.
    /// </summary>
    [Fact]
    public void RecordRoundTripsWithNestedCollections()
    {
        var record = new Record
        {
            level = 5,
            hints = 3,
            stamp = 1635490801,
            firstStart = false,
            name = "abc",
            time = 12.5f,
            counts = [1, 2, 3],
            weights = new() { [1] = 10, [6] = 60 },
            board = [[new Cell { value = 4, color = 1 }], [new Cell { value = 9, cleared = true }, new Cell()]],
            Property = 9,
        };
        // The dots are ordinary characters of the key and do not lead into nested objects.
        NewStore().Save("user.data.save.key", record);

        var loaded = NewStore().Load("user.data.save.key", new Record());
        Assert.Equal((5, (ushort)3, 1635490801L, false, "abc", 12.5f, 9),
            (loaded.level, loaded.hints, loaded.stamp, loaded.firstStart, loaded.name, loaded.time, loaded.Property));
        Assert.Equal([1, 2, 3], loaded.counts);
        Assert.Equal(60, loaded.weights[6]);
        Assert.Equal(2, loaded.board.Count);
        Assert.Equal((9, true), (loaded.board[1][0].value, loaded.board[1][0].cleared));
        // This cell was saved untouched, so -1 has to come back, not the zero of a cleared int.
        Assert.Equal(-1, loaded.board[1][1].value);
    }

    /// <summary>
    /// The stored object lacks most fields and has one the type does not know. Absent fields keep
    /// their initializers (hints 10, firstStart true, Property 7), in nested cells too, and the
    /// unknown field is skipped without failing the load.
    /// </summary>
    [Fact]
    public void RecordStoredWithoutSomeFieldsKeepsTheirDefaults()
    {
        // No store has saved yet, so the folder must be made by hand before the file can be
        // written.
        Directory.CreateDirectory(mFolder);
        File.WriteAllText(Path.Combine(mFolder, SaveStore.DEFAULT_FILE),
            """{"user":{"level":4,"retiredField":"x","board":[[{"value":2}]]}}""");

        var loaded = NewStore().Load("user", new Record());

        Assert.Equal(4, loaded.level);
        Assert.Equal((ushort)10, loaded.hints);
        Assert.True(loaded.firstStart);
        Assert.Equal(7, loaded.Property);
        Assert.Equal((2, 0, false), (loaded.board[0][0].value, loaded.board[0][0].color, loaded.board[0][0].cleared));
    }

    /// <summary>
    /// A stack enumerates from its top, so a reader that pushes elements in file order would turn
    /// it upside down. Pushing scores 100, 200, 300 must read back as 300, 200, 100, while a queue
    /// keeps its insertion order.
    /// </summary>
    [Fact]
    public void StacksAndQueuesKeepTheirOrder()
    {
        var stack = new Stack<Snapshot>();
        for (var i = 1; i <= 3; i++)
        {
            var snapshot = new Snapshot { score = i * 100 };
            snapshot.marks.Push(i);
            snapshot.marks.Push(i + 10);
            stack.Push(snapshot);
        }
        var queue = new Queue<string>(["first", "second", "third"]);
        var store = NewStore();
        store.Save("diagonal.mode.undo.key", stack, "/GameUndoSetting");
        store.Save("queue", queue);

        var reread = NewStore();
        var loadedStack = reread.Load("diagonal.mode.undo.key", new Stack<Snapshot>(), "/GameUndoSetting");
        Assert.Equal([300, 200, 100], loadedStack.Select(s => s.score));
        // The top snapshot was made with i = 3, which pushed 3 and then 13, so 13 comes first.
        Assert.Equal([13, 3], loadedStack.Peek().marks);
        Assert.Equal(["first", "second", "third"], reread.Load("queue", new Queue<string>()));

        // A loaded stack saved again must not flip either.
        reread.Save("diagonal.mode.undo.key", loadedStack, "/GameUndoSetting");
        Assert.Equal(300, NewStore().Load("diagonal.mode.undo.key", new Stack<Snapshot>(), "/GameUndoSetting").Pop().score);
    }

    /// <summary>
    /// A bare name, the same name after a slash and a full path inside the folder all lead to one
    /// file. The same key holds 1 in the default file and 2 in the named one, so the documents must
    /// not mix.
    /// </summary>
    [Fact]
    public void NamedFilesAreSeparateDocumentsInsideTheDataFolder()
    {
        var store = NewStore();
        store.Save("key", 1);
        store.Save("key", 2, "/GameSaveSetting");
        store.Save("other", 3, Path.Combine(mFolder, "GameSaveSetting"));

        Assert.True(File.Exists(Path.Combine(mFolder, SaveStore.DEFAULT_FILE)));
        Assert.True(File.Exists(Path.Combine(mFolder, "GameSaveSetting")));
        var reread = NewStore();
        Assert.Equal(1, reread.Load("key", 0));
        Assert.Equal(2, reread.Load("key", 0, "GameSaveSetting"));
        Assert.Equal(3, reread.Load("other", 0, "/GameSaveSetting"));
        // This key was saved in the named file only, so the default document must not report it.
        Assert.False(reread.KeyExists("other"));
        Assert.True(reread.FileExists("/GameSaveSetting"));
        Assert.False(reread.FileExists("/TaichiData"));
    }

    [Fact]
    public void ExistsAndDeleteFollowTheStore()
    {
        var store = NewStore();
        Assert.False(store.KeyExists("a"));
        Assert.Equal(5, store.Load("a", 5));
        store.Save("a", 1, "/F");
        store.Save("b", 2, "/F");
        Assert.True(store.KeyExists("a", "/F"));

        store.DeleteKey("a", "/F");
        // Asking a new store proves that DeleteKey wrote the change to disk itself, with no later
        // Save.
        Assert.False(NewStore().KeyExists("a", "/F"));
        Assert.Equal(2, NewStore().Load("b", 0, "/F"));

        store.DeleteFile("/F");
        Assert.False(store.FileExists("/F"));
        // The store that deleted the file must also drop its in-memory copy, or b would still be
        // found.
        Assert.False(store.KeyExists("b", "/F"));
        Assert.False(File.Exists(Path.Combine(mFolder, "F")));
    }

    /// <summary>
    /// The stored level stays 2 although the saved object is later set to 3 and a loaded one to 4,
    /// so neither may share state with the store.
    /// </summary>
    [Fact]
    public void LoadsAreCopiesAndServedFromMemory()
    {
        var store = NewStore();
        var record = new Record { level = 2 };
        store.Save("r", record);
        record.level = 3;
        store.Load("r", new Record()).level = 4;
        // With the file gone, the last load can be answered only from memory.
        File.Delete(Path.Combine(mFolder, SaveStore.DEFAULT_FILE));

        Assert.Equal(2, store.Load("r", new Record()).level);
    }

    /// <summary>
    /// A save writes a temp file and then renames it over the target. Throwing from the hook
    /// between the two steps stops the save at its most delicate point.
    /// </summary>
    [Fact]
    public void CrashBetweenTempWriteAndRenameLeavesThePreviousSave()
    {
        var store = NewStore();
        store.Save("stage", 3, "/GameSaveSetting");
        store.BeforeReplace = _ => throw new InvalidOperationException("power cut");

        // An exception from the hook passes out of Save, whereas a failed write is logged and
        // swallowed.
        Assert.Throws<InvalidOperationException>(() => store.Save("stage", 4, "/GameSaveSetting"));

        Assert.True(File.Exists(Path.Combine(mFolder, "GameSaveSetting.tmp")));
        // The new store must ignore the leftover temp file, which holds 4, and read the target,
        // which still holds 3.
        var afterRestart = NewStore();
        Assert.Equal(3, afterRestart.Load("stage", 0, "/GameSaveSetting"));
        // This save has to write over the leftover temp file and then rename it away.
        afterRestart.Save("stage", 5, "/GameSaveSetting");
        Assert.Equal(5, NewStore().Load("stage", 0, "/GameSaveSetting"));
        Assert.False(File.Exists(Path.Combine(mFolder, "GameSaveSetting.tmp")));
    }

    /// <summary>
    /// Four kinds of damage: an object cut short, an empty file, valid JSON whose root is not an
    /// object, and a key that appears twice.
    /// </summary>
    [Theory]
    [InlineData("{\"user\":{\"level\":4")]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"a\":1,\"a\":2}")]
    public void DamagedFileIsKeptAsideAndReadAsEmpty(string content)
    {
        Directory.CreateDirectory(mFolder);
        var path = Path.Combine(mFolder, "GameSaveSetting");
        File.WriteAllText(path, content);

        var store = NewStore();
        // This first access reads the file, finds it damaged and moves it aside.
        Assert.False(store.KeyExists("user", "/GameSaveSetting"));
        Assert.Equal(8, store.Load("user", 8, "/GameSaveSetting"));

        // The damaged text is kept unchanged under the .bad name, so its content is not lost when
        // the next save takes the original name.
        Assert.Equal(content, File.ReadAllText(path + ".bad"));
        Assert.False(File.Exists(path));
        Assert.True(mLog.Contains("damaged"));
        store.Save("user", 1, "/GameSaveSetting");
        Assert.Equal(1, NewStore().Load("user", 0, "/GameSaveSetting"));
    }

    /// <summary>
    /// Text asked for as an int gives 9, and a list asked for as a Record gives the caller's
    /// record. Both leave a log line naming the key.
    /// </summary>
    [Fact]
    public void ValueOfTheWrongShapeGivesTheDefault()
    {
        var store = NewStore();
        store.Save("n", "not a number");
        store.Save("r", new List<int> { 1, 2 });

        Assert.Equal(9, store.Load("n", 9));
        Assert.Equal(1, store.Load("r", new Record { level = 1 }).level);
        Assert.True(mLog.Contains("key \"n\"") && mLog.Contains("key \"r\""));
        // A failed read must not remove or replace the stored value: it still loads under its real
        // type.
        Assert.Equal("not a number", store.Load("n", ""));
    }

    /// <summary>
    /// Covers parent steps, subfolders, rooted paths, names that are empty once the slash is gone,
    /// and the two suffixes the store uses for its own temp and damaged files.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("/../x")]
    [InlineData("sub/x")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("/")]
    [InlineData("x.tmp")]
    [InlineData("x.bad")]
    public void FileNamesOutsideTheDataFolderAreRefused(string file)
    {
        var store = NewStore();
        Assert.Throws<ArgumentException>(() => store.Save("k", 1, file));
        Assert.Throws<ArgumentException>(() => store.Load("k", 1, file));
        // The name is checked before anything is created, so a refused save leaves no folder.
        Assert.False(Directory.Exists(mFolder));
    }

    [Fact]
    public void FullPathOutsideTheFolderIsRefusedEvenThroughDotDot()
    {
        var store = NewStore();
        // This path begins with the folder's own text but resolves to a place beside it, so a
        // plain prefix comparison would let it through.
        Assert.Throws<ArgumentException>(() => store.Save("k", 1, Path.Combine(mFolder, "..", "escaped")));
        Assert.Throws<ArgumentException>(() => store.Save("k", 1, Path.Combine(Path.GetTempPath(), "elsewhere")));
    }

    [Fact]
    public void UnwritableFolderKeepsTheValueInMemoryWithALogLine()
    {
        // A plain file at the folder's path makes creating the folder fail, whatever rights the
        // test runs with.
        File.WriteAllText(mFolder, "a file where the folder should be");
        try
        {
            var store = NewStore();
            // Must not throw: the value stays usable for this run, and only the log tells of the
            // failed write.
            store.Save("k", 1);
            Assert.Equal(1, store.Load("k", 0));
            Assert.True(mLog.Contains("could not write"));
        }
        finally
        {
            // Dispose removes only a directory, so the blocking file has to be deleted here.
            File.Delete(mFolder);
        }
    }

    [Fact]
    public void FileThatCannotBeReadIsNeverOverwritten()
    {
        NewStore().Save("progress", 42);
        var path = Path.Combine(mFolder, SaveStore.DEFAULT_FILE);
        var before = File.ReadAllBytes(path);
        // A new store is needed because the one that saved would answer from memory and not open
        // the file.
        var store = NewStore();

        // The exclusive handle makes the store's first read fail, so the load gives the default 0
        // and not 42.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(0, store.Load("progress", 0));
        }
        // The file is free again by now, so only the store's memory of the failed read holds this
        // write back. Writing would replace the progress value with a document holding just the
        // new key.
        store.Save("other", 1);

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.True(mLog.Contains("not overwritten"));
    }

    /// <summary>
    /// Holds nest: ending the inner one writes nothing, and ending the outer one writes each
    /// changed file once, however many saves it received.
    /// </summary>
    [Fact]
    public void Held_saves_reach_the_disk_once_per_file_when_the_outer_hold_ends()
    {
        var store = NewStore();
        var replaced = new List<string>();
        // The hook runs once per file replacement, so the list counts and orders the real writes.
        store.BeforeReplace = temp => replaced.Add(Path.GetFileName(temp));
        using (store.HoldWrites())
        {
            using (store.HoldWrites())
            {
                store.Save("a", 1);
                store.Save("b", 2);
                store.Save("c", 3, "Other.json");
            }
            store.Save("a", 4);
            Assert.Empty(replaced);
            Assert.Equal(4, store.Load("a", 0));
            // Loads see held values, but FileExists still answers false, since nothing has been
            // written.
            Assert.False(store.FileExists(SaveStore.DEFAULT_FILE));
        }
        Assert.Equal([SaveStore.DEFAULT_FILE + ".tmp", "Other.json.tmp"], replaced);
        var reopened = NewStore();
        Assert.Equal((4, 2, 3), (reopened.Load("a", 0), reopened.Load("b", 0), reopened.Load("c", 0, "Other.json")));
    }

    /// <summary>
    /// Deleting must also cancel the pending write, or the end of the hold would create the file
    /// again.
    /// </summary>
    [Fact]
    public void A_file_deleted_while_held_is_not_written_back()
    {
        var store = NewStore();
        using (store.HoldWrites())
        {
            store.Save("a", 1);
            store.DeleteFile();
        }
        Assert.False(File.Exists(Path.Combine(mFolder, SaveStore.DEFAULT_FILE)));
    }
}
