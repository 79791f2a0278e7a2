/*
 * Finds uses of constants by searching source text with regular expressions. Reflection supplies
 * the literal fields of each type, grouped by short type name, and one pattern built from those
 * names runs over each file once its comments are blanked out. Read is an iterator, so the files
 * are read only while the caller enumerates it.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ninefold.Game.Tests.Layers;

/// <summary>
/// The constants (and enum members) of an assembly's own types that its source files name: the compiler folds
/// them into the IL, so only the sources show them. Read as "Type.MEMBER" (or a "using static" of the type)
/// with comments left out.
/// </summary>
internal static partial class ConstantUses
{
    public static IEnumerable<NameUse> Read(Assembly assembly, string projectRoot, IReadOnlyDictionary<string, IReadOnlySet<string>> typeFiles)
    {
        // Types that share a short name fall into one group, and each is tested on a match. Enum
        // members are static literals and so count, while the instance field holding an enum's
        // value does not.
        var constants = assembly.GetTypes()
            .Where(t => t.FullName != null && typeFiles.ContainsKey(t.FullName))
            .Select(t => (Type: t, Names: t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).Where(f => f.IsLiteral).Select(f => f.Name).ToHashSet()))
            .Where(t => t.Names.Count > 0)
            .ToLookup(t => t.Type.Name);
        var pattern = new Regex(@"\b(?<type>" + string.Join("|", constants.Select(g => Regex.Escape(g.Key))) + @")\s*\.\s*(?<member>[A-Za-z_]\w*)", RegexOptions.CultureInvariant);
        foreach (var path in Directory.EnumerateFiles(projectRoot, "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(projectRoot, path).Replace('\\', '/');
            if (file.StartsWith("obj/", StringComparison.Ordinal) || file.StartsWith("bin/", StringComparison.Ordinal))
            {
                continue;
            }
            // A space takes the place of each comment so that the tokens on either side do not run
            // together.
            var code = Comments().Replace(File.ReadAllText(path), " ");
            foreach (Match use in pattern.Matches(code))
            {
                foreach (var (type, names) in constants[use.Groups["type"].Value])
                {
                    // The pattern accepts any member after the type name, such as a method, so
                    // only names known to be constants are passed on.
                    if (names.Contains(use.Groups["member"].Value))
                    {
                        yield return new NameUse(file, type.FullName + "::" + use.Groups["member"].Value, typeFiles[type.FullName!]);
                    }
                }
            }
            foreach (Match use in StaticImport().Matches(code))
            {
                // A lookup gives an empty group for an unknown key, so an import of a type from
                // elsewhere yields nothing. The use names the type alone, as the members reached
                // through the import are not traced.
                foreach (var (type, _) in constants[use.Groups["type"].Value])
                {
                    yield return new NameUse(file, type.FullName!, typeFiles[type.FullName!]);
                }
            }
        }
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comments();

    [GeneratedRegex(@"using\s+static\s+(?:[\w.]+\.)?(?<type>\w+)\s*;")]
    private static partial Regex StaticImport();
}
