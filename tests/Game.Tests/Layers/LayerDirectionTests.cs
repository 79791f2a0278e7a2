using Brennix;

namespace Ninefold.Game.Tests.Layers;

public sealed class LayerDirectionTests
{
    // The board's row pool is leaving Screens/ for the board screen's own class behind an engine seam; until it
    // has, GameManager is declared over two layers and the engine calls into the screens through it.
    private static readonly string[] KNOWN =
    [
        "BrennixGame.GameManager is declared in Engine and above it in Screens/GameManager.Rows.cs",
        "Engine/GameManager.cs (Engine) names BrennixGame.GameManager::ReturnRowToPool (Screens)",
    ];

    [Fact]
    public void No_game_folder_names_what_a_higher_layer_declares()
    {
        var assembly = typeof(Singleton<>).Assembly;
        var uses = NameUses.Read(assembly, GameLayers.PROJECT_FOLDER);
        var constants = ConstantUses.Read(assembly, Path.Combine(RepositoryRoot(), GameLayers.PROJECT_FOLDER), uses.TypeFiles);

        var breaches = GameLayers.Breaches(uses.Uses.Concat(constants), uses.TypeFiles);

        var unexpected = breaches.Except(KNOWN).ToList();
        Assert.True(unexpected.Count == 0, "a lower layer names a higher one:\n" + string.Join("\n", unexpected));
        var gone = KNOWN.Except(breaches).ToList();
        Assert.True(gone.Count == 0, "known breaches that are mended (take them off the list):\n" + string.Join("\n", gone));
    }

    private static string RepositoryRoot()
    {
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
