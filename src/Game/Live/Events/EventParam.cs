namespace BrennixGame;

/// <summary>One seasonal event of the calendar: its name, its window in Unix seconds (UTC), its title key and its cards.</summary>
public sealed class EventParam
{
    public readonly string eventName;
    public readonly long startTimestamp;
    public readonly long endTimestamp;
    public readonly string eventDisplayName;

    /// <summary>Card index to the side of the card's square grid of levels, in card order.</summary>
    public readonly Dictionary<int, int> cardGridNums;

    /// <summary>Card index to the index of the card's first level.</summary>
    public readonly Dictionary<int, int> cardStartLevels;

    public EventParam(string eventName, long startTimestamp, long endTimestamp, string eventDisplayName,
        Dictionary<int, int> cardGridNums, Dictionary<int, int> cardStartLevels)
    {
        this.eventName = eventName;
        this.startTimestamp = startTimestamp;
        this.endTimestamp = endTimestamp;
        this.eventDisplayName = eventDisplayName;
        this.cardGridNums = cardGridNums;
        this.cardStartLevels = cardStartLevels;
    }
}
