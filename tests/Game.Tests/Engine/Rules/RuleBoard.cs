using BrennixGame;

namespace Ninefold.Game.Tests.Engine;

/// <summary>
/// Plain cells for the pair-rule engine, without a scene. Boards are written one string per row: '1'-'9' a live
/// digit, '.' a cleared digit, '_' an empty cell.
/// </summary>
internal static class RuleBoard
{
    public static readonly PairRuleTable[] TABLES = [PairRuleTable.BOARD, PairRuleTable.BOARD_WITHOUT_DIAGONALS, PairRuleTable.TUTORIAL];

    public static PairRuleTable Table(string name) => TABLES.Single(t => t.Name == name);

    public static List<List<Cell>> Parse(params string[] rows) =>
        [.. rows.Select((row, y) => row.Select((c, x) => new Cell(c switch { '_' => -1, '.' => 5, _ => c - '0' }, c == '.', x, y)).ToList())];

    public static PairRule<Cell> Rule(string table, params string[] rows) => new(Table(table), Parse(rows));

    public static string Name(Cell cell) => $"({cell.X},{cell.Y})";

    public sealed class Cell(int value, bool cleared, int x, int y) : IPairCell
    {
        public int Value => value;

        public int X => x;

        public int Y => y;

        public bool IsFree => cleared || value == -1;
    }
}
