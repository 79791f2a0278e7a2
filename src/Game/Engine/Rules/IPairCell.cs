namespace BrennixGame;

/// <summary>The state of a cell the pair rule reads: its digit, its place and whether it is free.</summary>
public interface IPairCell
{
    /// <summary>The digit 1 to 9, or -1 for an empty cell.</summary>
    int Value { get; }

    /// <summary>Column from the left.</summary>
    int X { get; }

    /// <summary>Row from the top.</summary>
    int Y { get; }

    /// <summary>Cleared or empty: pairs reach across it.</summary>
    bool IsFree { get; }
}
