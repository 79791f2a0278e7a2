using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// How large one board's cells are drawn: the slot a cell takes in its row, its background and digit, and the
/// scale of the dark skin's clear effects over it.
/// </summary>
public sealed record CellLookSize(float Pitch, float Cell, float Digit, float ClearFlashScale, float ClearRingScale)
{
    /// <summary>The puzzle's cells, nine to a row.</summary>
    public static readonly CellLookSize BOARD = new(ConstDefine.GRID_SIZE, 112f, 84f, 0.7f, 1.3f);

    /// <summary>The tutorial's larger cells, five to a row.</summary>
    public static readonly CellLookSize GUIDE = new(200f, 186f, 130f, 1.5f, 1.5f);
}
