using Brennix;
using Brennix.Table;
using BrennixGame;
using Morvish.Scripts.Game;
using Ninefold.Game.Tests.Engine.Flow;
using Ninefold.Game.Tests.Tables;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Game.Tests.Live.Events;

/// <summary>The event stores over the real engine and the baked tables, on a device clock set in UTC.</summary>
public abstract class EventTest : FlowTest
{
    protected const string FILE = "/CurEventProgSetting";

    // 2025-12-05 10:00 UTC: inside the first event, "20251201_snow".
    protected const long IN_SNOW = 1764928800;

    protected EventTest()
        : base(realRecords: true)
    {
        TableManager.InitTableByStream(new MemoryStream(BakedTables.Bytes()));
    }

    protected static EventActivityManager Events => EventActivityManager.Instance;

    protected static CardMapManager Cards => CardMapManager.Instance;

    protected void At(long timestamp) => Host.DeviceClock.Set(DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime);

    /// <summary>Sets the clock and starts the stores as the start-up does.</summary>
    protected void Launch(long timestamp)
    {
        At(timestamp);
        Events.Init();
        Cards.Init();
    }

    /// <summary>Records for the given levels of the current event, completed.</summary>
    protected static void Complete(params int[] levels)
    {
        foreach (int level in levels)
        {
            Events.AddEventData(level, new EventActivityDataStruct(level)).isCompleted = true;
        }
    }

    /// <summary>The pop-up pass of the start-up and the lobby: the end window first, else the start window.</summary>
    protected static void PopPass()
    {
        if (!Events.PopEventEndView())
        {
            Events.PopEventStartView();
        }
    }

    protected T ReadBack<T>(string key, T empty) => new SaveStore(Host.DataFolder, new MemoryLog()).Load(key, empty, FILE);
}
