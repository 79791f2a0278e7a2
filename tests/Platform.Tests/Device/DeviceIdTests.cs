/*
 * Checks the device id, a random value stored in a file and reused on later starts. Each test
 * calls LoadOrCreate on its own temporary folder and inspects the returned id, the file and the
 * log. Unusable content leads to a new id, and a failed write still returns one.
 */
using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Tests.Device;

public sealed class DeviceIdTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, so the first test also covers a missing folder. xUnit builds a
    /// new instance for each test case, so no two share it.
    /// </summary>
    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "ninefold-id-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog mLog = new();

    public void Dispose()
    {
        if (Directory.Exists(mFolder))
        {
            Directory.Delete(mFolder, recursive: true);
        }
    }

    [Fact]
    public void IdIsMadeOnceAndReusedOnLaterStarts()
    {
        var first = DeviceId.LoadOrCreate(mFolder, mLog);

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, File.ReadAllText(Path.Combine(mFolder, DeviceId.FILE_NAME)));
        Assert.Equal(first, DeviceId.LoadOrCreate(mFolder, mLog));
        // Making the first id is silent; only replacing or failing to store one is logged.
        Assert.Empty(mLog.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not-an-id")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    public void EmptyOrDamagedFileGetsANewIdWithALogLine(string content)
    {
        // The third case has the right length but upper-case digits, which count as damage.
        Directory.CreateDirectory(mFolder);
        var path = Path.Combine(mFolder, DeviceId.FILE_NAME);
        File.WriteAllText(path, content);

        var id = DeviceId.LoadOrCreate(mFolder, mLog);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(path));
        Assert.Single(mLog.Lines);
    }

    [Fact]
    public void OversizedFileIsNotReadAndGetsANewId()
    {
        Directory.CreateDirectory(mFolder);
        var path = Path.Combine(mFolder, DeviceId.FILE_NAME);
        using (var sparse = File.Create(path))
        {
            // Sets a length of 1200 MiB without writing that much content.
            sparse.SetLength(1200L * 1024 * 1024);
        }

        var id = DeviceId.LoadOrCreate(mFolder, mLog);

        Assert.Equal(id, File.ReadAllText(path));
        Assert.True(mLog.Contains("analytics identity changes"));
    }

    [Fact]
    public void UnwritableFolderStillGivesAnId()
    {
        // A file occupying the folder's path makes creating the folder fail, without relying on
        // permissions.
        File.WriteAllText(mFolder, "a file where the folder should be");
        try
        {
            Assert.Matches("^[0-9a-f]{32}$", DeviceId.LoadOrCreate(mFolder, mLog));
            Assert.True(mLog.Contains("could not store"));
        }
        finally
        {
            // Dispose removes only a directory, so this file has to be deleted here.
            File.Delete(mFolder);
        }
    }
}
