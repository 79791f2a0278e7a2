using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Device;

/// <summary>The device's id: made at random on the first start and kept in the data folder.</summary>
public static class DeviceId
{
    /// <summary>The file in the data folder that holds the id.</summary>
    public const string FILE_NAME = "device-id";

    // An id is 32 characters; anything much longer is damage and is not read.
    private const long MAX_FILE_BYTES = 1024;

    /// <summary>
    /// The id stored in <paramref name="dataFolder"/>, or a new one (32 lower-case hex digits) written there when the
    /// file is missing, empty, damaged or oversized (the last two with a log line: the analytics identity changes).
    /// When it cannot be written the new id is still
    /// answered, with a log line, and the next start makes another.
    /// </summary>
    public static string LoadOrCreate(string dataFolder, ILog log)
    {
        var path = Path.Combine(dataFolder, FILE_NAME);
        string? stored = null;
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length > MAX_FILE_BYTES)
            {
                log.Warn($"DeviceId: {path} holds {file.Length} bytes, not an id; making a new id, so the analytics identity changes");
            }
            else if (file.Exists)
            {
                stored = File.ReadAllText(path).Trim();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"DeviceId: could not read {path}: {e.Message}");
        }
        if (stored is not null && IsValid(stored))
        {
            return stored;
        }
        if (stored is not null)
        {
            log.Warn($"DeviceId: {path} is empty or damaged, making a new id, so the analytics identity changes");
        }
        var id = Guid.NewGuid().ToString("N");
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(temp, id);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"DeviceId: could not store the id in {path}: {e.Message}");
            DeleteQuietly(temp);
        }
        return id;
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static bool IsValid(string id) =>
        id.Length == 32 && id.All(c => char.IsAsciiDigit(c) || c is >= 'a' and <= 'f');
}
