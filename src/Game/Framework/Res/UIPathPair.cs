namespace Brennix.UI;

/// <summary>One row of the window-to-template table: a window's full class name and its template's project path.</summary>
public sealed class UIPathPair(string uiBaseClassName, string path)
{
    public string uiBaseClassName = uiBaseClassName;
    public string path = path;
}
