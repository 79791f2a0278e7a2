using Morvish.Scripts;

namespace Ninefold.Shell;

/// <summary>The messages of the typed event bus; each is made for one send.</summary>
public static class GameEvents
{
    /// <summary>Add-rows button of the board.</summary>
    public sealed class AddRows;

    /// <summary>Add-rows button of the tutorial.</summary>
    public sealed class GuideAddRows;

    /// <summary>Replay a run of the given type on the open board screen.</summary>
    public sealed class GameAgain(GameType gameType)
    {
        public readonly GameType gameType = gameType;
    }

    /// <summary>Undo button, after an undo item was taken from stock.</summary>
    public sealed class Undo;

    /// <summary>Hint button, after a hint item was taken from stock.</summary>
    public sealed class Hint;

    public sealed class GuideUndo;

    public sealed class GuideHint;

    /// <summary>Start a game of the given type.</summary>
    public sealed class DiagonalGameStart(GameType gameType)
    {
        public readonly GameType gameType = gameType;
    }

    /// <summary>Go on to the next stage of the running game type.</summary>
    public sealed class DiagonalStartNextStage;

    /// <summary>Start the tutorial board.</summary>
    public sealed class GuideGameStart;

    public sealed class ResetGame;

    public sealed class RateClose;

    public sealed class RecordRateOpen;

    public sealed class RecordRateWinCount;

    public sealed class RecordHasRate;
}
