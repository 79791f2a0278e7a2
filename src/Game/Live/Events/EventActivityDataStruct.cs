using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>The saved progress of one level of a seasonal event.</summary>
public sealed class EventActivityDataStruct : PlayedRecord
{
    // A level whose table row is missing still gets a reachable target rather than none at all.
    public const int FALLBACK_TARGET_SCORE = 1000;

    public int level;

    /// <summary>The form the save store fills when it loads a record.</summary>
    public EventActivityDataStruct()
    {
    }

    /// <summary>A new level of the current event; its target comes from the event's level table.</summary>
    public EventActivityDataStruct(int level)
    {
        this.level = level;
        var config = CardMapManager.Instance.GetConfigById(level + 1);
        if (config == null)
        {
            GameManager.Warn($"no level table row {level + 1} for the current event; the level's target is {FALLBACK_TARGET_SCORE}");
        }

        targetScore = config?.target ?? FALLBACK_TARGET_SCORE;
        matrixData = [];
    }

    public void UpdateEventDataState(bool completed) => TakeGameState(completed);
}
