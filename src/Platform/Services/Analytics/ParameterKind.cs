namespace Ninefold.Platform.Services.Analytics;

/// <summary>The wire type of an event parameter.</summary>
public enum ParameterKind
{
    /// <summary>A 64-bit integer; booleans go as 0 or 1.</summary>
    Int,

    /// <summary>A double; single-precision values are widened.</summary>
    Double,

    /// <summary>A text.</summary>
    String,
}
