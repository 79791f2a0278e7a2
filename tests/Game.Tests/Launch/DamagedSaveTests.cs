/*
 * Damages each save file in many ways, starts the game on the result and sorts every case into a
 * short outcome text. Run writes the fixture, applies the damage, launches, makes the game save
 * everything it holds and returns the files as JSON. Outcome compares them with an undamaged
 * control run and looks for the copy of the damaged file kept aside. Outcomes are gathered and
 * judged together at the end, so one failing case does not hide the others.
 */
using System.Text;
using System.Text.Json.Nodes;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Xunit.Abstractions;

namespace Ninefold.Game.Tests.Launch;

/// <summary>Every save file the game writes, damaged every way a disk or a hand can damage it, then started from.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    /// <summary>
    /// Saved into each file with the same value in the control and the damaged run, so it never
    /// counts as a difference.
    /// </summary>
    private const string PROBE_KEY = "damage.probe";
    /// <summary>
    /// The two accepted outcomes are OK, where damage was found and a copy kept, and VALID, where
    /// no copy may be kept. Any other text fails the test.
    /// </summary>
    private const string OK = "first window, readable values kept, damage kept aside";
    private const string VALID = "first window, values kept, a null where the type allows one read as it is";

    // The damaged fields of each save file, how much of the path may go with one (the field, or the collection holding
    // it), and whether the field's type allows null.
    private static readonly (string File, object[] Field, int Lost, bool Nullable)[] TARGETS =
    [
        (SaveStore.DEFAULT_FILE, [UserProxy.USER_DATA_SAVE_KEY, "winCount"], 2, false),
        (SaveStore.DEFAULT_FILE, [UserProxy.USER_DATA_SAVE_KEY, "statisticData"], 2, false),
        (SaveStore.DEFAULT_FILE, [UserProxy.USER_DATA_SAVE_KEY, "wheelRewardCount", 1], 2, false),
        (SaveStore.DEFAULT_FILE, [UserProxy.SETTING_DATA_SAVE_KEY, "darkMode"], 2, false),
        ("TaichiData", [UserProxy.TAICHI_DATA_SAVE_KEY, "revenue"], 2, false),
        ("GameSaveSetting", [SaveManager.SAVE_DIAGONAL_MODE_KEY, "score"], 2, false),
        ("GameSaveSetting", [SaveManager.SAVE_DIAGONAL_MODE_KEY, "matrixData"], 2, false),
        ("GameUndoSetting", [UndoManager.DIAGONAL_MODE_UNDO_KEY, 1, "score"], 1, false),
        ("GameUndoSetting", [UndoManager.DIAGONAL_MODE_UNDO_KEY, 1, "step"], 1, true),
        ("CurEventProgSetting", [EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, "winter_2", "earnScore"], 2, false),
        ("CurEventProgSetting", [EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, "winter_2", "matrixData"], 2, true),
        ("ChrisEventSetting", [ChrisManager.SAVE_KEY, "2", "earnScore"], 2, false),
        ("ChallengeDataSetting", [CalendarChallengeManager.SAVE_KEY, "20261202", "earnScore"], 2, false),
        ("ChallengeDataSetting", [CalendarChallengeManager.SAVE_KEY, "20261202", "matrixData"], 2, true),
    ];

    /// <summary>
    /// Files that Run reads back as JSON. The device id file is not among them and is judged
    /// separately in Outcome.
    /// </summary>
    private static readonly string[] SAVE_FILES = [.. TARGETS.Select(t => t.File).Distinct()];

    /// <summary>
    /// 200 nested arrays, more than the 64 levels System.Text.Json reads by default.
    /// </summary>
    private static readonly string DEEP = new string('[', 200) + new string(']', 200);

    /// <summary>
    /// Raw JSON text to put in place of a field's value. 2147483648 is one more than an int can
    /// hold, while 1e308 still fits in a double.
    /// </summary>
    private static readonly Dictionary<string, string> FIELD_DAMAGE = new()
    {
        ["wrong type"] = "\"many\"",
        ["null"] = "null",
        ["int overflow"] = "2147483648",
        ["huge number"] = "1e308",
        ["object for a value"] = "{\"x\":1}",
        ["deep nesting in a field"] = DEEP,
    };

    /// <summary>
    /// Each action gets the path of a file already written by the fixture and changes it in place.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> FILE_DAMAGE = new()
    {
        ["truncated"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        ["zero-length"] = path => File.WriteAllBytes(path, []),
        ["random bytes"] = path => File.WriteAllBytes(path, RandomBytes(path)),
        ["invalid UTF-8"] = InsertInvalidUtf8,
        ["deep nesting"] = path => File.WriteAllText(path, new string('[', 5000) + new string(']', 5000)),
        ["oversized"] = path =>
        {
            using var stream = File.OpenWrite(path);
            // Grows the file to one byte over the store's limit; the old text stays at the front,
            // so size is what has to be noticed.
            stream.SetLength(SaveStore.MAX_FILE_BYTES + 1);
        },
    };

    [Fact]
    public void Every_damaged_save_file_starts_the_game_and_keeps_what_can_be_read()
    {
        // Run once and shared: every damaged run is measured against these values.
        var control = Undamaged();
        var outcomes = new List<(string File, string Damage, string Outcome)>();
        foreach (var file in SaveFixture.FILES)
        {
            foreach (var (name, damage) in FILE_DAMAGE)
            {
                outcomes.Add((file, name, Outcome(file, name, null, path => damage(path), control, valid: false)));
            }
        }
        foreach (var (file, field, lost, nullable) in TARGETS)
        {
            foreach (var (name, value) in FIELD_DAMAGE)
            {
                // For "revenue" a string does not serve as the wrong type, so the number 5 is
                // used.
                var replacement = field[^1] is "revenue" && name == "wrong type" ? "5" : value;
                var damage = $"{name} at {JsonPath(field)}";
                // A null counts as a proper value only where the target says the type allows it;
                // every other replacement has to be treated as damage.
                var valid = name == "null" && nullable;
                // Take(lost) sets what may vanish. For wheelRewardCount, 1 with a lost of 2 it is
                // the whole wheelRewardCount collection; for an undo step with a lost of 1 it is
                // everything under the undo key.
                outcomes.Add((file, damage, Outcome(file, damage, JsonPath(field.Take(lost)), path => ReplaceField(path, field, replacement), control, valid)));
            }
        }
        foreach (var group in outcomes.GroupBy(o => o.Outcome))
        {
            output.WriteLine($"{group.Count()} of {outcomes.Count}: {group.Key}");
        }
        var bad = outcomes.Where(o => o.Outcome is not OK and not VALID).Select(o => $"{o.File} / {o.Damage}: {o.Outcome}").ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }

    // lostPrefix: the part a damaged field may take with it; null for damage to the file as a whole.
    private static string Outcome(string file, string damage, string? lostPrefix, Action<string> apply, Dictionary<string, JsonNode?> control, bool valid)
    {
        // A fresh folder for each case, so neither damage nor copies kept aside carry over.
        using var temp = new TempFolder("ninefold-damage-");
        var folder = temp.Path;
        try
        {
            var after = Run(folder, () => apply(Path.Combine(folder, file)), out var reached, out var log);
            if (!reached)
            {
                return "stuck on the loading page";
            }
            // This has to come before the comparison below, because the control run has no entry
            // for the device id file.
            if (file == DeviceId.FILE_NAME)
            {
                // The file must yield a 32-character id again, and the log must mention the device
                // id.
                return DeviceId.LoadOrCreate(folder, log).Length == 32 && log.Contains("DeviceId:") ? OK : "device id not remade";
            }
            // Values are compared only where the rest of the file is still readable: after field
            // damage, and after invalid UTF-8, which is added beside the old values. With no lost
            // prefix, every value has to survive.
            if ((lostPrefix != null || damage == "invalid UTF-8") && LostValues(control[file], after[file], lostPrefix) is { } missing)
            {
                return "readable value lost, e.g. " + missing;
            }
            // Index 0 names the first copy the store would keep for this file.
            var keptAside = File.Exists(Path.Combine(folder, SaveStore.BadCopyName(file, 0)));
            // The copy is judged both ways: for a valid null its presence is the failure, for real
            // damage its absence is.
            return valid
                ? keptAside ? "a valid value taken for damage" : VALID
                : keptAside ? OK : "damaged file not kept aside";
        }
        catch (Exception e)
        {
            // An exception from the start, the saves or the checks becomes an outcome, so the
            // remaining cases still run.
            return "crashed: " + e.GetType().Name;
        }
    }

    // The undamaged save reads with no complaint: nothing is kept aside, nothing logged by the store.
    private static Dictionary<string, JsonNode?> Undamaged()
    {
        using var folder = new TempFolder("ninefold-damage-");
        var files = Run(folder.Path, null, out var reached, out var log);
        // Without a clean control run, every later comparison would be meaningless.
        Assert.True(reached);
        Assert.DoesNotContain(log.Lines, line => line.Contains("SaveStore:", StringComparison.Ordinal));
        return files;
    }

    // Writes the fixture, damages it, starts the game and saves every file.
    private static Dictionary<string, JsonNode?> Run(string folder, Action? damage, out bool reached, out MemoryLog log)
    {
        SaveFixture.Write(folder);
        // The damage goes in after the fixture and before the launch, because the game reads its
        // saves while starting.
        damage?.Invoke();
        using var game = new LaunchedGame(folder);
        log = game.Log;
        // Stops as soon as loading completes; a game still loading after 600 frames is reported as
        // stuck.
        for (var i = 0; i < 600 && !game.Game.Page.ProgressCompleted; i++)
        {
            game.Host.RunFrame();
        }
        reached = game.Game.Page.ProgressCompleted;
        game.Host.RunFrames(2);
        SaveEveryRecord();
        var files = new Dictionary<string, JsonNode?>();
        foreach (var file in SAVE_FILES)
        {
            // Makes sure that each file exists and is written through the store. It is read
            // straight afterwards, so the save must have reached the disk when the call returns.
            game.Host.Save.Save(PROBE_KEY, 1, "/" + file);
            var path = Path.Combine(folder, file);
            files[file] = JsonNode.Parse(File.ReadAllText(path));
        }
        // The quit comes after the files are read, so nothing saved on the way out enters the
        // comparison.
        game.Host.Lifecycle.NotifyQuit();
        return files;
    }

    // What the game holds in memory goes to disk through its own saves, so a value it lost shows in the file.
    private static void SaveEveryRecord()
    {
        // A record missing from this list would be compared as it lies on disk, without showing
        // what the game had read. A new target file therefore needs its save call here.
        var user = GameFacade.Instance.UserProxy!;
        user.SaveUserData();
        user.SaveSettingData();
        user.SaveLogData();
        user.SaveTaichiData();
        SaveManager.Instance.SaveDiagonalData(SaveManager.Instance.DiagonalModeData);
        UndoManager.Instance.SaveDiagonal();
        EventActivityManager.Instance.SaveEventProgDataDirectly();
        ChrisManager.Instance.Save(false);
        CalendarChallengeManager.Instance.Save(false);
    }

    // The first leaf of the undamaged run that the damaged run lacks or holds otherwise, outside the part that may go.
    private static string? LostValues(JsonNode? control, JsonNode? after, string? lostPrefix)
    {
        var expected = Leaves(control);
        var actual = Leaves(after);
        // Walks the control's leaves only, so values that the damaged run adds are ignored.
        foreach (var (path, value) in expected)
        {
            // The added slash keeps the exemption to the field itself and what lies below it:
            // "/k/score" does not also excuse "/k/scoreMax".
            if (lostPrefix != null && (path == lostPrefix || path.StartsWith(lostPrefix + "/", StringComparison.Ordinal)))
            {
                continue;
            }
            // Values are compared as JSON text, so 1 and 1.0 would count as different.
            if (!actual.TryGetValue(path, out var got) || got != value)
            {
                return $"{path} was {value}, now {got ?? "missing"}";
            }
        }
        return null;
    }

    /// <summary>
    /// Flattens a document into paths and JSON text: {"a":{"b":[5,null]}} gives "/a/b/0" = 5 and
    /// "/a/b/1" = null. An empty object or array adds no leaf.
    /// </summary>
    private static Dictionary<string, string> Leaves(JsonNode? node)
    {
        var leaves = new Dictionary<string, string>(StringComparer.Ordinal);
        void Walk(JsonNode? n, string path)
        {
            switch (n)
            {
                case JsonObject o:
                    foreach (var (name, child) in o)
                    {
                        Walk(child, path + "/" + name);
                    }
                    break;
                case JsonArray a:
                    for (var i = 0; i < a.Count; i++)
                    {
                        Walk(a[i], path + "/" + i);
                    }
                    break;
                default:
                    // JsonNode represents a JSON null as a null reference, so it gets its text
                    // here.
                    leaves[path] = n?.ToJsonString() ?? "null";
                    break;
            }
        }
        Walk(node, "");
        return leaves;
    }

    /// <summary>
    /// Must build paths in the same form as Leaves, or the lost prefix would match nothing: a key
    /// k, 1 and "score" give "/k/1/score".
    /// </summary>
    private static string JsonPath(IEnumerable<object> parts) => string.Concat(parts.Select(p => "/" + p));

    private static void ReplaceField(string path, object[] field, string json)
    {
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        var parent = root;
        foreach (var part in field[..^1])
        {
            // An int selects an array element and a string a property, so keys made of digits,
            // such as "20261202", have to stay strings in the targets.
            parent = part is int index ? parent[index]! : parent[(string)part]!;
        }
        // The replacement is swapped in as text after serializing, so it arrives exactly as
        // written and need not be a value JsonNode would build or write. The marker includes its
        // quotes, so they go too.
        var marker = "\"@@DAMAGE@@\"";
        if (field[^1] is int last)
        {
            parent[last] = "@@DAMAGE@@";
        }
        else
        {
            parent[(string)field[^1]] = "@@DAMAGE@@";
        }
        File.WriteAllText(path, root.ToJsonString().Replace(marker, json, StringComparison.Ordinal));
    }

    // A key holding bytes that are not UTF-8, added to the document; the values already there stay as they were.
    private static void InsertInvalidUtf8(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The insertion goes just before the last closing brace, which puts it at the end of the
        // outermost object.
        var end = Array.LastIndexOf(bytes, (byte)'}');
        if (end < 0)
        {
            // With no brace there is no object to extend, so the content is replaced: 0xC3 needs a
            // continuation byte that 0x28 is not, and 0xFF never occurs in UTF-8.
            File.WriteAllBytes(path, [0xC3, 0x28, 0xFF]);
            return;
        }
        // The leading comma needs an object that already has a member. ASCII encoding turns the
        // \xFF in the key into a question mark, so the invalid bytes are the 0xFF and 0xFE that
        // follow the x in the value.
        byte[] insert = [.. Encoding.ASCII.GetBytes(",\"bad\xFF\":\"x"), 0xFF, 0xFE, .. Encoding.ASCII.GetBytes("\"")];
        File.WriteAllBytes(path, [.. bytes[..end], .. insert, .. bytes[end..]]);
    }

    private static byte[] RandomBytes(string path)
    {
        var bytes = new byte[512];
        // Seeded with the number of characters in the path, not the file's size, so paths of equal
        // length get the same bytes.
        new Random(path.Length).NextBytes(bytes);
        return bytes;
    }
}
