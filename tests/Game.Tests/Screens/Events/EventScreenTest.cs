using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Services;

namespace Ninefold.Game.Tests.Screens.Events;

/// <summary>
/// The event map and the event dialogs over the real engine, board screen, tables and stores, inside the first
/// event of the calendar ("20251201_snow": cards of 9, 9 and 16 levels), with the desktop ads SDK for videos.
/// </summary>
public abstract class EventScreenTest : BoardTestBase, IDisposable
{
    // 2025-12-05 10:00 UTC.
    protected const long IN_SNOW = 1764928800;
    protected const string EVENT = "20251201_snow";

    private readonly DesktopServices mServices;

    protected EventScreenTest()
        : base(realRecords: true)
    {
        mServices = new DesktopServices(Host);
        GameComposition.Connect(mServices);
        TableManager.CompleteLoad(Res.TABLE, Host.Assets.Load<byte[]>(Res.TABLE), null);
        EventScreens.Register(Host.Templates);
        Ui.SetScreenSize(1080, 1920);
        Test.DeviceClock.Set(DateTimeOffset.FromUnixTimeSeconds(IN_SNOW).UtcDateTime);
        Events.Init();
        Cards.Init();
    }

    protected static EventActivityManager Events => EventActivityManager.Instance;

    protected static CardMapManager Cards => CardMapManager.Instance;

    protected LevelView? Map => Manager.GetUI<LevelView>();

    protected T? Window<T>() where T : UIWindowBase => Manager.GetUI<T>();

    /// <summary>Completed records for the levels; the map index follows them as after a win.</summary>
    protected static void Complete(params int[] levels)
    {
        foreach (var level in levels)
        {
            Events.AddEventData(level, new EventActivityDataStruct(level)).isCompleted = true;
        }
        Cards.UpdateCardMapIndex();
    }

    /// <summary>Opens the map as the lobby does and lets the default selection run.</summary>
    protected LevelView OpenMap(params object?[] args)
    {
        var map = (LevelView)GameWindows.Open(EventLook.LEVEL_VIEW, args)!;
        Seconds(0.5);
        return map;
    }

    protected T OpenDialog<T>(params object?[] args) where T : UIWindowBase
    {
        var window = (T)GameWindows.Open(typeof(T).Name, args)!;
        Seconds(1);
        return window;
    }

    public new void Dispose()
    {
        mServices.Dispose();
        base.Dispose();
    }
}
