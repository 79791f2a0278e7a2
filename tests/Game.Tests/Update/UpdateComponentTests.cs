/*
 * Drives two components on real scene objects: the bundle manager parses JSON lists from the
 * test's data folder, and the scene loader swaps scenes across frames. Each test calls the
 * component directly, then checks its public state and the host's log.
 */
using Ninefold.Update;

namespace Ninefold.Game.Tests.Update;

public sealed class UpdateComponentTests : UpdateTest
{
    [Fact]
    public void The_bundle_manager_reads_the_ota_list_and_treats_a_missing_or_damaged_one_as_empty()
    {
        var manager = Test.Host.Scene.CreateObject("Bundles").AddComponent<AssetBundleManager>();
        var folder = Path.Combine(Test.DataFolder, "ota");

        manager.LoadLocalBundleFamilyOtaVersion();
        Assert.True(Test.Log.Contains("ota/otaversion.json (no such file)"));

        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "otaversion.json"), """[{"bundleName":"ui","hashValue":"h","assets":["a"]}]""");
        manager.LoadLocalBundleFamilyOtaVersion();
        Assert.Equal("ui", manager.bundleFamiliesOta.Single().bundleName);

        // The list held "ui" from the load before, so the empty result shows that a refused name
        // such as ".." replaces the old entries rather than keeping them.
        File.WriteAllText(Path.Combine(folder, "otaversion.json"), """[{"bundleName":"..","hashValue":"h","assets":[]}]""");
        manager.LoadLocalBundleFamilyOtaVersion();
        Assert.Empty(manager.bundleFamiliesOta);

        File.WriteAllText(Path.Combine(Test.DataFolder, "inpackageversion.json"), """[{"bundleName":"base","hashValue":"h","assets":[]}]""");
        Run(manager.LoadBundleFamilyInPackageVersion());
        Assert.Equal("base", manager.bundleFamiliesInPackage.Single().bundleName);
    }

    [Fact]
    public void The_scene_loader_replaces_the_scene_in_a_later_frame_and_knows_only_index_zero()
    {
        var old = Test.Host.Scene.CreateObject("OldScene");
        var loader = old.AddComponent<BuildinSceneLoader>();

        loader.Load(2);
        loader.Load(0);
        // Load only requests the change: the old object, which carries the loader itself, lives
        // until the next frame runs. Index 2 is logged and does not block the later request for
        // index 0.
        Assert.False(old.IsDestroyed);
        Test.Host.RunFrame();

        Assert.True(old.IsDestroyed);
        Assert.NotNull(Test.Host.Scene.FindRoot("LoadingCanvas"));
        Assert.True(Test.Log.Contains("no built-in scene with build index 2"));
    }
}
