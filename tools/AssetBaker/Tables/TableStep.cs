using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Ninefold.Platform.Assets;

namespace Ninefold.AssetBaker.Tables;

/// <summary>The baker's table step: compiles the sources into the package and keeps the generated catalogue in step.</summary>
internal static class TableStep
{
    /// <summary>Where the table file sits in the package.</summary>
    public const string PACKAGE_FILE = "tables/Table.bytes";

    /// <summary>The readable sources, one TSV per table.</summary>
    public static string SourceFolder => Path.Combine(RepositoryRoot(), "tools", "AssetBaker", "TableSources");

    /// <summary>The game's generated table catalogue.</summary>
    public static string CodeFolder => Path.Combine(RepositoryRoot(), "src", "Game", "Tables", "Generated");

    /// <summary>The seal beside the table file: its length and SHA-256, by which the game tells a whole file from a cut one.</summary>
    public const string SEAL_SUFFIX = ".seal";

    public static void Bake(BakeOutput output)
    {
        var table = TableCompiler.Build(TableSource.LoadFolder(SourceFolder));
        output.AddFile(PACKAGE_FILE, table);
        output.AddAsset(new AssetManifestEntry(TableCompiler.PROJECT_PATH, AssetKind.Bytes, PACKAGE_FILE, [], null));
        output.AddFile(PACKAGE_FILE + SEAL_SUFFIX, Encoding.UTF8.GetBytes(Seal(table) + "\n"));
        output.AddAsset(new AssetManifestEntry(TableCompiler.PROJECT_PATH + SEAL_SUFFIX, AssetKind.Bytes, PACKAGE_FILE + SEAL_SUFFIX, [], null));
    }

    /// <summary>"&lt;length&gt; &lt;lower-case hex SHA-256&gt;" of the table file.</summary>
    public static string Seal(byte[] table) =>
        table.Length.ToString(CultureInfo.InvariantCulture) + " " + Convert.ToHexStringLower(SHA256.HashData(table));

    /// <summary>Rewrites the generated catalogue from the sources.</summary>
    public static void GenerateCode() => TableCodeGenerator.Generate(SourceFolder, CodeFolder);

    /// <summary>Every generated file that differs from what the sources give.</summary>
    public static IReadOnlyList<string> CompareCode() => TableCodeGenerator.Compare(SourceFolder, CodeFolder);

    private static string RepositoryRoot()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Ninefold.slnx")))
                {
                    return dir.FullName;
                }
            }
        }
        throw new DirectoryNotFoundException("run inside the repository: the table sources are not found");
    }
}
