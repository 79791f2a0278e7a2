using System.Text;

namespace Brennix.UI;

/// <summary>
/// The window-to-template table that comes with the assets. Its text form is one pair a line: the window's
/// full class name, a tab, the template's project path; empty lines and lines starting with '#' are skipped.
/// Class names and template paths stay unique.
/// </summary>
public sealed class UIAssetPathConfig
{
    public List<UIPathPair> pathList = [];

    /// <summary>The table in its text form; malformed lines are skipped with a log line.</summary>
    public static UIAssetPathConfig Parse(string text)
    {
        var config = new UIAssetPathConfig();
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var line = raw.TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var cells = line.Split('\t');
            if (cells.Length != 2 || cells[0].Length == 0 || cells[1].Length == 0)
            {
                LogManager.LogError("UIAssetPathConfig line ", lineNo, " skipped: ", line);
                continue;
            }
            config.AddUIPath(new UIPathPair(cells[0], cells[1]));
        }
        return config;
    }

    /// <summary>Reads the table from the bytes of its asset (UTF-8 text).</summary>
    public static UIAssetPathConfig Parse(byte[] bytes) => Parse(Encoding.UTF8.GetString(bytes));

    /// <summary>Adds the pair, or renames the path of its class, or the class of its path; ignored with an empty string.</summary>
    public void AddUIPath(UIPathPair pair)
    {
        if (string.IsNullOrEmpty(pair.uiBaseClassName) || string.IsNullOrEmpty(pair.path))
        {
            return;
        }
        if (!UpdatePairByClassName(pair) && !UpdatePairByPath(pair))
        {
            pathList.Add(pair);
        }
    }

    /// <summary>The template path of the class; empty text when unknown.</summary>
    public string GetUIPathByClassName(string className)
    {
        if (string.IsNullOrEmpty(className))
        {
            return string.Empty;
        }
        var pair = pathList.Find(p => string.Equals(p.uiBaseClassName, className, StringComparison.Ordinal));
        return pair?.path ?? string.Empty;
    }

    public bool UpdatePairByClassName(UIPathPair pair)
    {
        var existing = pathList.Find(p => string.Equals(p.uiBaseClassName, pair.uiBaseClassName, StringComparison.Ordinal));
        if (existing == null)
        {
            return false;
        }
        existing.path = pair.path;
        return true;
    }

    public bool UpdatePairByPath(UIPathPair pair)
    {
        var existing = pathList.Find(p => string.Equals(p.path, pair.path, StringComparison.Ordinal));
        if (existing == null)
        {
            return false;
        }
        existing.uiBaseClassName = pair.uiBaseClassName;
        return true;
    }
}
