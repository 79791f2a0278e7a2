/*
 * Opens one event window against a fixed clock, with the progress in the event made up by hand.
 * Main reads the skin and the window from the arguments and gives SceneWindow.Run a setup
 * callback. That callback registers templates and screens, wires the game without ads, analytics
 * or statistics, fills the event manager with levels, and schedules the window to open.
 */
using Brennix;
using Brennix.Pool;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using Ninefold.SceneKit;

namespace Ninefold.EventScene;

/// <summary>
/// One event window inside the first event, with some levels won, in either skin:
/// <c>dotnet run --project tests/EventScene -- [--skin dark|light] [--window map|start|end|confirm|lose|win|reward]
/// [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    // 2025-12-05 10:00 UTC, inside "20251201_snow".
    private const long IN_SNOW = 1764928800;

    /// <summary>
    /// Level 3 is left out because Main adds it separately, with a score but no completed mark, as
    /// the current level.
    /// </summary>
    private static readonly int[] WON_LEVELS = [0, 1, 2, 4];

    private static int Main(string[] args)
    {
        var dark = SceneArgs.Value(args, "--skin") != "light";
        var which = SceneArgs.Value(args, "--window") ?? "map";
        return SceneWindow.Run(args, host =>
        {
            CellTemplates.Register(host.Templates);
            BoardScreen.Register(host);
            EventScreens.Register(host.Templates);
            var facade = SceneGame.Wire(host, dark);
            PartialGame.Build(facade).WithoutAds().WithoutAnalytics().WithoutStatistics().Wire();
            var game = GameManager.Instance;
            PoolManager.Instance!.InitPool();
            var events = EventActivityManager.Instance;
            events.Init();
            foreach (var level in WON_LEVELS)
            {
                events.AddEventData(level, new EventActivityDataStruct(level)).isCompleted = true;
            }
            events.AddEventData(3, new EventActivityDataStruct(3)).earnScore = 300;
            events.CurEventLevelId = 3;
            game.cardIndexWhenEnterLevel = 0;
            CardMapManager.Instance.Init();
            // A missing or unknown name falls through to the level view, so a typing error shows
            // the map.
            var name = which switch
            {
                "start" => nameof(EventStartView),
                "end" => nameof(EventEndView),
                "confirm" => nameof(EventConfirmView),
                "lose" => nameof(EventGameLoseView),
                "win" => nameof(EventGameWinView),
                "reward" => nameof(CompleteCardRewardView),
                _ => EventLook.LEVEL_VIEW,
            };
            // Opening waits 0.6 seconds after setup. Only the end window is given the event id as
            // an argument.
            host.Streams.After(0.6, () => _ = which == "end" ? GameWindows.Open(name, "20251201_snow") : GameWindows.Open(name));
        }, now: DateTimeOffset.FromUnixTimeSeconds(IN_SNOW));
    }
}
