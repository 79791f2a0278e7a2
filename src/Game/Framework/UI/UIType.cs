namespace Brennix.UI;

/// <summary>The layer a window lives in; later layers draw above earlier ones.</summary>
public enum UIType
{
    GameUI = 0,
    Fixed = 1,
    Normal = 2,
    TopBar = 3,
    Upper = 4,
    PopUp = 5,
}
