namespace Ninefold.Game.Tests.Layers;

/// <summary>
/// The game's top folders from the bottom layer up. A folder may name what its own layer and the layers below
/// declare, never what a higher one does; sub-folders belong to their top folder's layer.
/// </summary>
internal static class GameLayers
{
    public const string PROJECT_FOLDER = "src/Game";

    // The tables lie under the framework, whose window base localises every window's texts. The engine, the
    // player record (Shell) and the live records share a layer: they use one another. The SDK managers and the
    // resource update sit above them, so the engine reaches the SDKs only through its seams.
    public static readonly IReadOnlyList<IReadOnlyList<string>> BOTTOM_UP =
    [
        ["Vocabulary"],
        ["Tables"],
        ["Framework"],
        ["Engine", "Shell", "Live"],
        ["Services", "Update"],
        ["Screens", "Tutorial"],
        ["Startup"],
    ];

    public static string Folder(string file) => file.Split('/')[0];

    /// <summary>The layer of a file's top folder, counted from 0 at the bottom; -1 for a folder with none.</summary>
    public static int Of(string file)
    {
        var folder = Folder(file);
        for (var layer = 0; layer < BOTTOM_UP.Count; layer++)
        {
            if (BOTTOM_UP[layer].Contains(folder))
            {
                return layer;
            }
        }
        return -1;
    }

    /// <summary>
    /// Every breach of the direction, one line each: a file naming what a higher layer declares, a type declared
    /// over more than one layer, a file in a folder with no layer.
    /// </summary>
    public static IReadOnlyList<string> Breaches(IEnumerable<NameUse> uses, IReadOnlyDictionary<string, IReadOnlySet<string>> typeFiles)
    {
        var breaches = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (type, files) in typeFiles)
        {
            foreach (var file in files.Where(f => Of(f) < 0))
            {
                breaches.Add($"{file} is in a folder with no layer");
            }
            var lowest = files.Min(Of);
            var above = files.Where(f => Of(f) > lowest).Order(StringComparer.Ordinal).ToList();
            if (above.Count > 0)
            {
                breaches.Add($"{type} is declared in {Folder(files.MinBy(Of)!)} and above it in {string.Join(", ", above)}");
            }
        }
        foreach (var use in uses)
        {
            // What is declared over several layers lives in its lowest; the spread itself is a breach above.
            var target = use.TargetFiles.MinBy(Of)!;
            if (Of(use.From) >= 0 && Of(target) > Of(use.From))
            {
                breaches.Add($"{use.From} ({Folder(use.From)}) names {use.Target} ({Folder(target)})");
            }
        }
        return [.. breaches];
    }
}
