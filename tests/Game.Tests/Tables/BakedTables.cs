/*
 * Climbs from the folder of the test binaries to the first directory holding Ninefold.slnx, then
 * reads the committed table file below it.
 */
namespace Ninefold.Game.Tests.Tables;

/// <summary>The table file the baker committed to the asset package.</summary>
internal static class BakedTables
{
    public const string PACKAGE_FILE = "assets/tables/Table.bytes";

    /// <summary>
    /// Lazy runs the search once; a failed search is remembered too, so later calls rethrow the
    /// same exception.
    /// </summary>
    private static readonly Lazy<string> ROOT = new(FindRoot);

    public static string Root => ROOT.Value;

    public static byte[] Bytes() => File.ReadAllBytes(Path.Combine(Root, PACKAGE_FILE));

    private static string FindRoot()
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
