namespace BrennixGame;

/// <summary>A card the player unlocked: its name, the local date of the first unlock and its event's title key.</summary>
public sealed class UnlockCardParam
{
    public string name = string.Empty;
    public string date = string.Empty;

    /// <summary>The event's title key (its display name), which the awards screen translates.</summary>
    public string eventName = string.Empty;

    public UnlockCardParam()
    {
    }

    public UnlockCardParam(string name, string date, string eventName)
    {
        this.name = name;
        this.date = date;
        this.eventName = eventName;
    }
}
