namespace BrennixGame;

/// <summary>The colour class of a digit.</summary>
public enum CVColor
{
    yellow = 0,
    orange = 1,
    blue = 2,
    purple = 3,
    green = 4,
    lightblue = 5,
    darkpurple = 6,
    red = 7,
    darkyellow = 8,
}
