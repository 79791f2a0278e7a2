namespace Morvish.Scripts.Game;

/// <summary>The settings of one event level: its table row id (the level index plus one), difficulty and target.</summary>
public sealed class EventLevelConfigWrapper
{
    public readonly int id;
    public readonly int diff;
    public readonly int target;

    public EventLevelConfigWrapper(int id, int diff, int target)
    {
        this.id = id;
        this.diff = diff;
        this.target = target;
    }
}
