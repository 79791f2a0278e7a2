namespace Brennix.UI;

/// <summary>Where a panel sits, which decides how it moves on a notched screen.</summary>
public enum PanelType
{
    TITLE = 0,
    MAIN = 1,
    BOTTOM = 2,
}
