using BrennixTable;

namespace Morvish.Scripts.Game;

/// <summary>One event's level table: its name in the table file and its two getters (null until the tables are loaded).</summary>
internal sealed record EventLevelTable(
    string TableName,
    Func<int, EventLevelRow?> GetRowById,
    Func<Dictionary<int, EventLevelRow>?> GetTable);
