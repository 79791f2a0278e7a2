namespace Morvish.Scripts.Game;

/// <summary>A bundle of items handed to the reward popup.</summary>
public sealed class RewardDataWrapper
{
    public ushort undoNum;
    public ushort hintNum;
    public ushort swapNum;
    public ushort bombNum;
    private bool canDouble;

    public RewardDataWrapper()
    {
    }

    public RewardDataWrapper(ItemType type, ushort count) => AssignItemNum(type, count);

    /// <summary>Each pair sets its kind's count; a later pair of the same kind replaces an earlier one.</summary>
    public RewardDataWrapper(IEnumerable<(ItemType Type, ushort Count)> items, bool doubleFlag)
    {
        foreach (var (type, count) in items)
        {
            AssignItemNum(type, count);
        }

        canDouble = doubleFlag;
    }

    /// <summary>The popup offers to double the bundle for a rewarded video.</summary>
    public bool CanDouble
    {
        get => canDouble;
        set => canDouble = value;
    }

    /// <summary>Doubles every count; a count past the 16-bit limit stops at it.</summary>
    public void TwiceRewards()
    {
        undoNum = Twice(undoNum);
        hintNum = Twice(hintNum);
        swapNum = Twice(swapNum);
        bombNum = Twice(bombNum);
    }

    /// <summary>The kinds with a count, in the order the popup shows and grants them: undo, hint, bomb, swap.</summary>
    public List<(ItemType Type, int Count)> GetRewardTupples()
    {
        var list = new List<(ItemType, int)>(4);
        Append(list, ItemType.Undo, undoNum);
        Append(list, ItemType.Hint, hintNum);
        Append(list, ItemType.Bomb, bombNum);
        Append(list, ItemType.Swap, swapNum);
        return list;
    }

    /// <summary>Sets one kind's count; kinds without a bundle count (none, coins) are ignored.</summary>
    public void AssignItemNum(ItemType type, ushort count)
    {
        switch (type)
        {
            case ItemType.Undo:
                undoNum = count;
                break;
            case ItemType.Hint:
                hintNum = count;
                break;
            case ItemType.Swap:
                swapNum = count;
                break;
            case ItemType.Bomb:
                bombNum = count;
                break;
        }
    }

    private static ushort Twice(ushort count) => (ushort)Math.Min(count * 2, ushort.MaxValue);

    private static void Append(List<(ItemType, int)> list, ItemType type, ushort count)
    {
        if (count > 0)
        {
            list.Add((type, count));
        }
    }
}
