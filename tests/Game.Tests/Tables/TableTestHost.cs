/*
 * Gives a table test a clean GameHost with a fixed clock, random seed and language, and clears the
 * static table state before and after it.
 */
using Brennix;
using Brennix.Table;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Game.Tests.Tables;

/// <summary>A host whose device speaks the given language, with the tables unloaded; nothing is written to disk.</summary>
internal sealed class TableTestHost : IDisposable
{
    public TableTestHost(TextLanguage language = TextLanguage.En)
    {
        // Static state must be cleared before the new host is built, or it would start with
        // leftovers of an earlier test.
        SingletonResets.ResetAll();
        TableManager.Reset();
        // Only a unique path is composed here; the folder is not created.
        var folder = Path.Combine(Path.GetTempPath(), "ninefold-tables-" + Guid.NewGuid().ToString("N"));
        var device = new DeviceServices(
            DeviceClock.Manual(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc),
            new RandomSource(1), language, "test-device", folder, Log, _ => { });
        Host = new GameHost(new GameHostOptions { Device = device, Save = new SaveStore(folder, Log), Log = Log });
    }

    public GameHost Host { get; }

    public MemoryLog Log { get; } = new();

    /// <summary>
    /// Fills the static TableManager, so a host must be constructed before this call, not after it.
    /// </summary>
    public static void Load(byte[] bytes) => TableManager.InitTableByStream(new MemoryStream(bytes));

    public void Dispose()
    {
        Host.Dispose();
        TableManager.Reset();
    }
}
