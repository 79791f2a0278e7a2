namespace Ninefold.Platform.UI;

/// <summary>Where text sits in its rect, or where a layout group gathers its children.</summary>
public enum TextAnchor
{
    /// <summary>Top edge, left side.</summary>
    UpperLeft,

    /// <summary>Top edge, centred.</summary>
    UpperCenter,

    /// <summary>Top edge, right side.</summary>
    UpperRight,

    /// <summary>Vertically centred, left side.</summary>
    MiddleLeft,

    /// <summary>Centred both ways.</summary>
    MiddleCenter,

    /// <summary>Vertically centred, right side.</summary>
    MiddleRight,

    /// <summary>Bottom edge, left side.</summary>
    LowerLeft,

    /// <summary>Bottom edge, centred.</summary>
    LowerCenter,

    /// <summary>Bottom edge, right side.</summary>
    LowerRight,
}

/// <summary>Fractions of free space left of and above the content for each anchor.</summary>
internal static class TextAnchorExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(this TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    /// <summary>0 for upper, 0.5 for middle, 1 for lower: the share of free space above the content.</summary>
    public static float Vertical(this TextAnchor anchor) => (int)anchor / 3 * 0.5f;
}
