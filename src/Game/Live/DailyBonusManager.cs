using Brennix;
using BrennixGame;

namespace Morvish.Scripts.Game;

/// <summary>When the daily bonus is due, and what it is.</summary>
public sealed class DailyBonusManager : Singleton<DailyBonusManager>
{
    private readonly List<(ItemType Type, ushort Count)> mBonusPool =
        [(ItemType.Undo, 5), (ItemType.Hint, 3), (ItemType.Swap, 2), (ItemType.Bomb, 1)];

    private readonly List<(ItemType Type, ushort Count)> mNewBonusPool = [(ItemType.Undo, 5), (ItemType.Hint, 3)];

    private DailyBonusManager()
    {
    }

    /// <summary>True once the local midnight after the last claim has passed; a player who never claimed has one due.</summary>
    public bool CheckDailyBonus()
    {
        long last = GameManager.Instance.User?.LastGetDailyBonusTime ?? 0;
        return TimeTool.SpanADay(last, TimeTool.GetCurTimeStamp());
    }

    /// <summary>Today's bonus, drawn uniformly from the pool of the player's kind.</summary>
    public (ItemType Type, ushort Count) GetTodayDailyBonus() =>
        TimeTool.IsNewUser() ? mNewBonusPool.GetRandom() : mBonusPool.GetRandom();
}
