namespace BrennixGame;

/// <summary>One way two matching digits may reach each other; a <see cref="PairRuleTable"/> lists the ones a board allows.</summary>
public enum PairStep
{
    /// <summary>No step joins the two.</summary>
    None = 0,

    /// <summary>One row, only free cells between.</summary>
    Row = 1,

    /// <summary>One column, only free cells between.</summary>
    Column = 2,

    /// <summary>The last column of a row and the first of the next.</summary>
    LineEnd = 3,

    /// <summary>The first live number of the board and the last one.</summary>
    HeadTail = 4,

    /// <summary>One diagonal, only free cells between.</summary>
    Diagonal = 5,

    /// <summary>Rows apart, only free cells between in reading order.</summary>
    ReadingOrder = 6,
}
