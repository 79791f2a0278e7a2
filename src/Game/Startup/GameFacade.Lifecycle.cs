using Brennix;
using BrennixGame;
using Morvish.Scripts.Game;

namespace Morvish.Scripts;

// The application going to the background, coming back and quitting: what is saved and what is asked of the services.
public sealed partial class GameFacade
{
    private void OnApplicationPause()
    {
        var reminders = AppServices.Instance.Reminders;
        if (UserProxy?.PopNoti == true && reminders.AreNotificationsEnabled())
        {
            reminders.AddLocalNoti();
        }

        SaveRunningGame(quitting: false);
    }

    private void OnApplicationResume()
    {
        var services = AppServices.Instance;
        if (!services.Ads.IsShowAdPausedGame)
        {
            services.Ads.ShowInterAds("resume");
        }

        services.Ads.IsRvPlayed = false;
        services.Ads.ResetShowAdPausedGame();
        services.Reminders.RemoveLocalNoti();
    }

    private void OnApplicationQuit() => SaveRunningGame(quitting: true);

    // The game being played is saved as its type keeps it; a won or lost Normal run keeps nothing, not even the revenue record.
    private void SaveRunningGame(bool quitting)
    {
        var game = GameManager.Instance;
        switch (game.GameType)
        {
            case GameType.Normal:
                if (game.GameState is GameState.Win or GameState.Lose)
                {
                    return;
                }

                SaveManager.Instance.SaveGame();
                UndoManager.Instance.Save();
                break;
            case GameType.Event:
                SaveEventGame(game);
                break;
            case GameType.Challenge:
                SaveChallengeGame(game, quitting);
                break;
        }

        UserProxy?.SaveTaichiData();
    }

    // Only a level being played is saved, and only while its event runs: a reset engine (no level started, or the
    // continue-or-restart choice dismissed) would overwrite the level's stored progress.
    private static void SaveEventGame(GameManager game)
    {
        var events = EventActivityManager.Instance;
        var param = events.CurEventParam;
        if (game.GameState == GameState.None || param == null || events.GetEventDataStruct(events.CurEventLevelId) == null)
        {
            LogManager.Log("no event level is being played; nothing to save");
            return;
        }

        if (!TimeTool.IsOutEventEnd(param.endTimestamp))
        {
            events.SaveEventProgData(false);
        }
    }

    // A day whose run was lost (stuck, the lose window on its way or open) is stored restarted when the player quits;
    // between two stages the emptied board waits for the next stage and the day keeps its points.
    private static void SaveChallengeGame(GameManager game, bool quitting)
    {
        var challenges = CalendarChallengeManager.Instance;
        var record = challenges.GetSelectDateCalendarChallengeStruct();
        if (game.GameState == GameState.None || record == null)
        {
            LogManager.Log("no daily challenge is being played; nothing to save");
            return;
        }

        bool lost = game.GameState == GameState.Lose || (game.GameState == GameState.Win && !game.IsAllGridEmpty());
        if (quitting && lost)
        {
            record.earnScore = 0;
            game.Reset();
        }

        challenges.Save(false);
    }
}
