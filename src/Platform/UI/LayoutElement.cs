using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>Overrides what a layout group sees of its object: preferred sizes (negative means unset) or no part in layout at all.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Width the group gives the object; negative to use its rect or content.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>Height the group gives the object; negative to use its rect or content.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>When true, layout groups skip the object.</summary>
    public bool IgnoreLayout { get; set; }
}
