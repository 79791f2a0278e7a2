using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// A board's pair rule: its width and the steps that may join two matching digits, in the order they are asked.
/// Every table holds the row, column and reading-order steps: the pair search's walks rely on them.
/// </summary>
public sealed class PairRuleTable
{
    public const int TUTORIAL_WIDTH = 5;

    /// <summary>
    /// The puzzle board as every game plays it. It has no head-tail step: that reach is for players past their first
    /// days, and every player counts as new.
    /// </summary>
    public static readonly PairRuleTable BOARD = new("board", ConstDefine.X_NUM,
        [PairStep.Row, PairStep.Column, PairStep.LineEnd, PairStep.Diagonal, PairStep.ReadingOrder]);

    /// <summary>The puzzle board in the older rule sets, which have no diagonals.</summary>
    public static readonly PairRuleTable BOARD_WITHOUT_DIAGONALS = new("board without diagonals", ConstDefine.X_NUM,
        [PairStep.Row, PairStep.Column, PairStep.LineEnd, PairStep.ReadingOrder]);

    /// <summary>
    /// The tutorial board: five columns, the head-tail step in force and asked before the diagonal (the script's
    /// steps 4 and 9 rely on it); a row's end and the next row's start pair in reading order.
    /// </summary>
    public static readonly PairRuleTable TUTORIAL = new("tutorial", TUTORIAL_WIDTH,
        [PairStep.Row, PairStep.Column, PairStep.HeadTail, PairStep.Diagonal, PairStep.ReadingOrder]);

    private readonly PairStep[] mSteps;

    private PairRuleTable(string name, int width, PairStep[] steps)
    {
        if (Array.IndexOf(steps, PairStep.Row) < 0 || Array.IndexOf(steps, PairStep.Column) < 0
            || Array.IndexOf(steps, PairStep.ReadingOrder) < 0)
        {
            throw new ArgumentException("The " + name + " rule lacks the row, column or reading-order step.", nameof(steps));
        }

        Name = name;
        Width = width;
        mSteps = steps;
    }

    public string Name { get; }

    /// <summary>Cells per row.</summary>
    public int Width { get; }

    /// <summary>The steps in the order they are asked; the first that joins two cells decides.</summary>
    public ReadOnlySpan<PairStep> Steps => mSteps;

    public bool Has(PairStep step) => Array.IndexOf(mSteps, step) >= 0;

    /// <summary>The value part of every board's rule: equal digits, or digits summing to ten.</summary>
    public static bool ValuesMatch(int a, int b) => a == b || a + b == 10;

    public override string ToString() => Name;
}
