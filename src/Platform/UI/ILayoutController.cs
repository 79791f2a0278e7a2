namespace Ninefold.Platform.UI;

/// <summary>Something that sets rects in frame step 8: layout groups and content fitters.</summary>
internal interface ILayoutController
{
    /// <summary>Number of ancestors; deeper controllers rebuild first.</summary>
    int Depth { get; }

    /// <summary>True when what the layout depends on changed since the last rebuild, or a rebuild was asked for.</summary>
    bool CheckDirty();

    /// <summary>Sets the rects now.</summary>
    void Rebuild();
}
