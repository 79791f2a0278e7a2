namespace Ninefold.Platform.UI;

/// <summary>The named sorting layers, lowest first: a canvas on a later layer draws above every canvas on an earlier one.</summary>
public static class SortingLayers
{
    /// <summary>Layer names in drawing order.</summary>
    public static readonly IReadOnlyList<string> Names = ["Default", "Normal", "Tile"];

    /// <summary>The drawing rank of a layer; an unknown name ranks as "Default".</summary>
    public static int IndexOf(string name)
    {
        for (var i = 0; i < Names.Count; i++)
        {
            if (string.Equals(Names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return 0;
    }
}
