namespace Ninefold.Platform.Device;

/// <summary>The languages the game has texts for: one per text column of the localisation table.</summary>
public enum TextLanguage
{
    /// <summary>English, also every language the game has no texts for.</summary>
    En,

    /// <summary>French.</summary>
    Fr,

    /// <summary>German.</summary>
    De,

    /// <summary>Italian.</summary>
    It,

    /// <summary>Japanese.</summary>
    Ja,

    /// <summary>Korean.</summary>
    Ko,

    /// <summary>Portuguese.</summary>
    Pt,

    /// <summary>Spanish.</summary>
    Es,

    /// <summary>Simplified Chinese.</summary>
    Cn,

    /// <summary>Traditional Chinese.</summary>
    Tw,
}
