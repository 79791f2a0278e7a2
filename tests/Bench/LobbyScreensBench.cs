using BenchmarkDotNet.Attributes;
using Brennix.UI;

namespace Ninefold.Bench;

/// <summary>
/// A frame of the lobby of a returning player, and of the event map and the daily calendar opened from its buttons,
/// with the draw list built as the window would.
/// </summary>
[MemoryDiagnoser]
public class LobbyScreensBench
{
    public enum Screen
    {
        Lobby,
        EventMap,
        DailyCalendar,
    }

    private string mFolder = "";
    private BenchGame mGame = null!;

    [ParamsAllValues]
    public Screen Shown { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        mFolder = BenchGame.ReturningPlayerFolder();
        mGame = BenchGame.Start(mFolder).RunToFirstWindow();
        mGame.Host.RunFor(2);
        var lobby = mGame.Window<HomePageUI>();
        switch (Shown)
        {
            case Screen.EventMap:
                mGame.Tap(lobby.eventEntryBtn!.GameObject);
                mGame.Window<LevelView>();
                break;
            case Screen.DailyCalendar:
                mGame.Tap(lobby.challengeBtn!.GameObject);
                mGame.Window<CalendarChallengeView>();
                break;
        }

        mGame.Host.RunFor(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        mGame.Dispose();
        BenchGame.DeleteFolder(mFolder);
    }

    [Benchmark]
    public int Frame()
    {
        mGame.Host.RunFrame();
        return mGame.Ui.BuildDrawList().Count;
    }
}
