/*
 * Starts the loading scene on a copy of the baked assets whose table package has been overwritten,
 * and checks that the failure is shown and logged. Each case gets its own temporary folder for
 * assets and save data, so the shared baked files stay untouched. The singletons are reset before
 * and after, and the test's host is disposed before Dispose deletes the folder.
 */
using Brennix;
using Brennix.Table;
using Morvish.Scripts;
using Ninefold.Game.Tests.Tables;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.Shell.Startup;

/// <summary>Start-up over a package whose table file is damaged: the page stays with the player's message, the loop goes on.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class DamagedTablesTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-damaged-").FullName;
    private readonly MemoryLog mLog = new();

    public DamagedTablesTests()
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
    }

    public void Dispose()
    {
        MonoSingletonCreator.IsUnitTestMode = false;
        SingletonResets.ResetAll();
        Directory.Delete(mFolder, recursive: true);
    }

    /// <summary>
    /// Two kinds of damage: a file with no bytes, and four bytes that do not form a package.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0xFF, 0x13, 0x00, 0x7F })]
    public void A_damaged_table_file_keeps_the_loading_page_up_with_the_message_in_the_device_language(byte[] content)
    {
        var assets = CopyAssets();
        // PACKAGE_FILE starts with "assets/", which the copied folder already stands for, so the
        // prefix is cut off before the paths are joined. The copy must exist first, or CopyAssets
        // would fail on this file.
        File.WriteAllBytes(Path.Combine(assets, BakedTables.PACKAGE_FILE["assets/".Length..]), content);
        var device = new DeviceServices(
            DeviceClock.Manual(new DateTime(2026, 2, 1, 0, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc),
            new RandomSource(1), TextLanguage.Fr, "test-device", Path.Combine(mFolder, "data"), mLog, _ => { });
        using var host = new GameHost(new GameHostOptions
        {
            Device = device,
            Save = new SaveStore(Path.Combine(mFolder, "data"), mLog),
            Log = mLog,
            AssetRoot = assets,
        });
        PartialGame.ConnectWithoutSdks();
        var page = LoadingScene.Build(host);

        // A fixed number of frames, because ProgressCompleted is expected to stay false and cannot
        // end the wait.
        host.RunFrames(120);

        Assert.Equal(TableLoadStatus.Failed, TableManager.Status);
        Assert.False(page.ProgressCompleted);
        Assert.True(page.canvas!.ActiveSelf);
        Assert.True(page.message!.GameObject.ActiveSelf);
        // The device above is set to French, so the expected text is French as well.
        Assert.Equal(TableLoadFailureText.For(TextLanguage.Fr), page.message.Content);
        Assert.True(mLog.Contains("ERROR " + TableLoadFailureText.LogLineFor(TextLanguage.Fr)));
    }

    private string CopyAssets()
    {
        var target = Path.Combine(mFolder, "assets");
        var source = Path.Combine(BakedTables.Root, "assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // The path relative to the source keeps the subfolders, whose directories have to be
            // created first because File.Copy does not do it. It also refuses to overwrite, so
            // this works once per folder.
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return target;
    }
}
