/*
 * Gives the window names that IGameWindows methods take as plain strings; each must equal its
 * window's class name, so renaming such a class means changing the constant too, which the
 * compiler does not check.
 */
namespace BrennixGame;

/// <summary>The windows the engine and the item keeper open, by class name.</summary>
public static class GameWindowNames
{
    public const string CORE_GAME_VIEW = "CoreGameView";
    public const string GAME_WIN_VIEW = "GameWinView";
    public const string GAME_FAILED_TIPS_VIEW = "GameFailedTipsView";
    public const string DIAGONAL_STAGE_VIEW = "DiagonalStageView";
    public const string CALENDAR_STAGE_CHANGE_VIEW = "CalendarStageChangeView";
    public const string CALENDAR_GAME_WIN_VIEW = "CalendarGameWinView";
    public const string CALENDAR_GAME_LOSE_VIEW = "CalendarGameLoseView";
    public const string EVENT_GAME_WIN_VIEW = "EventGameWinView";
    public const string EVENT_GAME_LOSE_VIEW = "EventGameLoseView";
    public const string GET_ITEM_VIEW = "GetItemView";
}
