/*
 * Applies GameLayers.Breaches to the real game and to small made-up inputs. ReadGame joins two
 * readings, NameUses from the IL and ConstantUses from the source text, and the file map of the
 * first feeds the second. The test that looks for known names backs up the one that expects no
 * breaches, since a reading that found nothing would pass that one too.
 */
using Brennix;

namespace Ninefold.Game.Tests.Layers;

public sealed class LayerDirectionTests
{
    /// <summary>
    /// The read runs once, on first use, and both tests of the real game share it; if it throws,
    /// the same exception comes back to each.
    /// </summary>
    private static readonly Lazy<(NameUses Il, List<NameUse> Constants)> GAME = new(ReadGame);

    [Fact]
    public void No_game_folder_names_what_a_higher_layer_declares()
    {
        var (il, constants) = GAME.Value;

        var breaches = GameLayers.Breaches(il.Uses.Concat(constants), il.TypeFiles);

        Assert.True(breaches.Count == 0, "a lower layer names a higher one:\n" + string.Join("\n", breaches));
    }

    [Fact]
    public void The_game_is_read_for_calls_declarations_and_constants()
    {
        var (il, constants) = GAME.Value;
        var named = il.Uses.Concat(constants).Select(u => (GameLayers.Folder(u.From), u.Target)).ToHashSet();

        // A property appears under its accessor's name, hence set_Facade, while a type that is
        // merely named has no "::" part.
        Assert.Contains(("Startup", "BrennixGame.GameManager::set_Facade"), named);
        Assert.Contains(("Shell", "Brennix.ISkinSettings"), named);
        Assert.Contains(named, n => n.Item1 == "Engine" && n.Target.StartsWith("Ninefold.Shell.NotiName::", StringComparison.Ordinal));
        Assert.Equal(["Vocabulary/CVColor.cs"], il.TypeFiles["BrennixGame.CVColor"]);
    }

    [Theory]
    [InlineData("Framework/UI/A.cs", "Screens/B.cs", true)]
    [InlineData("Vocabulary/A.cs", "Tables/B.cs", true)]
    [InlineData("Engine/A.cs", "Startup/B.cs", true)]
    [InlineData("Live/A.cs", "Services/Ads/B.cs", true)]
    [InlineData("Screens/Lobby/B.cs", "Framework/UI/Templates/A.cs", false)]
    [InlineData("Engine/Rules/A.cs", "Live/Events/B.cs", false)]
    [InlineData("Tutorial/A.cs", "Screens/B.cs", false)]
    public void A_file_names_only_its_own_layer_and_the_layers_below(string from, string declaredIn, bool breach)
    {
        // With no type files given, only the use itself can be a breach. Framework is layer 2 and
        // Screens layer 5, so that pair gives one line; Engine and Live are both layer 3 and give
        // none.
        var breaches = GameLayers.Breaches([new NameUse(from, "T", new HashSet<string> { declaredIn })], new Dictionary<string, IReadOnlySet<string>>());

        Assert.Equal(breach, breaches.Count == 1);
    }

    [Fact]
    public void A_type_over_two_layers_and_a_folder_without_one_are_breaches()
    {
        // Engine is layer 3 and Screens layer 5, so only the Screens file is listed as above. Misc
        // has layer -1 and is its type's lowest file too, so it gives just the one line.
        var spread = new HashSet<string> { "Engine/T.cs", "Screens/T.Rows.cs" };
        var types = new Dictionary<string, IReadOnlySet<string>> { ["T"] = spread, ["M"] = new HashSet<string> { "Misc/M.cs" } };

        // Naming the spread type from its lowest layer is not a breach of its own.
        var breaches = GameLayers.Breaches([new NameUse("Engine/U.cs", "T", spread)], types);

        Assert.Equal(["Misc/M.cs is in a folder with no layer", "T is declared in Engine and above it in Screens/T.Rows.cs"], breaches);
    }

    private static (NameUses, List<NameUse>) ReadGame()
    {
        var assembly = typeof(Singleton<>).Assembly;
        // PDB paths are matched by the relative folder, while the source scan below needs the real
        // folder on disk.
        var il = NameUses.Read(assembly, GameLayers.PROJECT_FOLDER);
        return (il, [.. ConstantUses.Read(assembly, Path.Combine(RepositoryRoot(), GameLayers.PROJECT_FOLDER), il.TypeFiles)]);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries until a folder holds the solution file; the parent of the
        // drive root is null, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Ninefold.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("the repository root (Ninefold.slnx) is not above the test binaries");
    }
}
