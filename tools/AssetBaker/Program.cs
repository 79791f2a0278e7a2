/*
 * Parses the options, bakes the whole package in memory, then either compares it with a directory
 * or writes it out. The contact sheet is drawn from the same bake in both modes. The exit code is
 * 0 for success or help, 1 for differences and 2 for bad arguments.
 */
using Ninefold.AssetBaker;
using Ninefold.AssetBaker.Art;
using Ninefold.AssetBaker.Tables;

const string USAGE = """
    Bakes the game's asset package.
      --out DIR             bake into DIR (default: the repository's assets/)
      --check [DIR]         bake in memory and compare with DIR (default: the repository's assets/); exit 1 on any difference
      --contact-sheet FILE  also draw every atlas of both skins into one PNG, for looking at
    """;

string? outDir = null, checkDir = null, sheet = null;
var check = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // An option that lacks its value fails the guard and falls to the default case, which
        // prints the usage text.
        case "--out" when i + 1 < args.Length:
            outDir = args[++i];
            break;
        case "--check":
            check = true;
            // The directory is optional, so the next argument is taken only if it does not look
            // like another option.
            if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                checkDir = args[++i];
            }
            break;
        case "--contact-sheet" when i + 1 < args.Length:
            sheet = args[++i];
            break;
        default:
            Console.Error.WriteLine(USAGE);
            return args[i] is "--help" or "-h" ? 0 : 2;
    }
}

var output = Baker.Bake();
if (sheet != null)
{
    File.WriteAllBytes(sheet, ContactSheet.Draw(output));
    Console.WriteLine($"contact sheet: {sheet}");
}
// This branch returns before WriteTo and GenerateCode, so a check leaves the package directory as
// it was and does not use --out.
if (check)
{
    var against = checkDir ?? RepositoryAssets();
    var differences = output.Compare(against).Concat(TableStep.CompareCode()).ToList();
    foreach (var difference in differences)
    {
        Console.Error.WriteLine(difference);
    }
    Console.WriteLine(differences.Count == 0
        ? $"assets match: {output.Files.Count} files in {against}"
        : $"assets differ from {against}: {differences.Count} files (re-bake with: dotnet run --project tools/AssetBaker)");
    return differences.Count == 0 ? 0 : 1;
}
var target = outDir ?? RepositoryAssets();
// WriteTo also deletes files under the target that this bake did not make, so the directory must
// hold nothing else worth keeping.
output.WriteTo(target);
TableStep.GenerateCode();
Console.WriteLine($"baked {output.Files.Count} files, {output.Files.Values.Sum(f => (long)f.Length) / 1024} KiB, into {target}");
return 0;

static string RepositoryAssets()
{
    // Climbs from the current directory, not the program's own, to the folder holding the solution
    // file.
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Ninefold.slnx")))
        {
            return Path.Combine(dir.FullName, "assets");
        }
    }
    throw new DirectoryNotFoundException("run inside the repository or pass --out DIR");
}
