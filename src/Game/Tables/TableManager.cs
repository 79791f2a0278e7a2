using System.Diagnostics;
using BrennixTable;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;

namespace Brennix.Table;

/// <summary>
/// The loaded tables, reached by the generated getters: <c>Get&lt;Name&gt;ByID(id)</c> and <c>Get&lt;Name&gt;()</c>
/// answer null until a table file has been read. A failed load keeps the tables read before the failing item.
/// </summary>
public static partial class TableManager
{
    private static BrennixTable.Table? mTableInstance;

    /// <summary>How the last load went.</summary>
    public static TableLoadStatus Status { get; private set; }

    /// <summary>Why the last load failed (developer text), or null.</summary>
    public static string? LoadError { get; private set; }

    /// <summary>How long the last successful read of the file took.</summary>
    public static TimeSpan LoadTime { get; private set; }

    /// <summary>
    /// The message for the player when the tables could not be read, in the device language, or null. It cannot
    /// come from the localisation table, which is part of what failed.
    /// </summary>
    public static string? FailureMessage =>
        Status == TableLoadStatus.Failed
            ? TableLoadFailureText.For(GameHost.Current?.Device.Language ?? TextLanguage.En)
            : null;

    /// <summary>
    /// Starts loading the table file at the project path <paramref name="tablePath"/> from the current host's asset
    /// package and returns at once; the load completes in a later frame (<see cref="CompleteLoad"/>) once the file
    /// has been found whole against its seal (<see cref="TableFileSeal"/>), else it fails.
    /// </summary>
    public static void LoadTableFromBundle(string tablePath, Action? tableLoaded)
    {
        var assets = GameHost.Current?.Assets;
        if (assets == null)
        {
            Fail("no asset package to load the tables from");
            return;
        }
        Status = TableLoadStatus.Loading;
        assets.LoadAsync<byte[]>(tablePath)
            .OnCompleted(request => CompleteSealedLoad(assets, tablePath, request.GetAsset<byte[]>(), tableLoaded));
    }

    /// <summary>
    /// The completion of the table file's asset load: a missing asset or an unreadable file fails the load
    /// (logged, <see cref="Status"/> Failed, <paramref name="tableLoaded"/> not run); else runs
    /// <paramref name="tableLoaded"/>.
    /// </summary>
    public static void CompleteLoad(string tablePath, byte[]? bytes, Action? tableLoaded)
    {
        if (bytes == null)
        {
            Fail($"the table file {tablePath} is missing");
            return;
        }
        using (var stream = new MemoryStream(bytes, 0, bytes.Length, writable: false, publiclyVisible: true))
        {
            try
            {
                InitTableByStream(stream);
            }
            catch (Exception)
            {
                // Logged and recorded by InitTableByStream; start-up cannot go on without its tables.
                return;
            }
        }
        tableLoaded?.Invoke();
    }

    private static void CompleteSealedLoad(AssetPackage assets, string tablePath, byte[]? bytes, Action? tableLoaded)
    {
        if (bytes != null && TableFileSeal.Check(bytes, assets.Load<byte[]>(tablePath + TableFileSeal.SUFFIX)) is { } damage)
        {
            Fail(damage);
            return;
        }
        CompleteLoad(tablePath, bytes, tableLoaded);
    }

    /// <summary>Reads the tables from a seekable stream from position 0; logs and rethrows any error.</summary>
    public static void InitTableByStream(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var watch = Stopwatch.StartNew();
        Status = TableLoadStatus.Loading;
        LoadError = null;
        try
        {
            var reader = new TableReader(stream);
            var table = new BrennixTable.Table();
            mTableInstance = table;
            table.Deserialize(reader);
        }
        catch (Exception e)
        {
            Fail(e.Message);
            throw;
        }
        LoadTime = watch.Elapsed;
        Status = TableLoadStatus.Loaded;
        GameHost.Current?.Log.Info($"tables loaded in {LoadTime.TotalMilliseconds:F1} ms");
    }

    /// <summary>Reads the tables from a file; the file is closed also when the load fails.</summary>
    public static void LoadTableInEditor(string tablePath)
    {
        using var file = File.OpenRead(tablePath);
        InitTableByStream(file);
    }

    internal static void Reset()
    {
        mTableInstance = null;
        Status = TableLoadStatus.NotLoaded;
        LoadError = null;
        LoadTime = TimeSpan.Zero;
    }

    private static void Fail(string reason)
    {
        Status = TableLoadStatus.Failed;
        LoadError = reason;
        if (GameHost.Current is { } host)
        {
            host.Log.Error(TableLoadFailureText.LogLineFor(host.Device.Language) + reason);
        }
    }
}
