using System.Collections;
using Ninefold.Platform.Scene;

namespace Ninefold.Update;

/// <summary>
/// A scene component that reads the installation's bundle list and the fetched one. Nothing creates it; the
/// update check and the fetch of the family versions wait for a bundle server.
/// </summary>
public sealed class AssetBundleManager : Component
{
    public const string IN_PACKAGE_NAME = "inpackageversion.json";
    public const string OTA_PACKAGE_NAME = "otaversion.json";

    private string? mStreamingAssetsFolder;

    public List<BundleFamily> bundleFamiliesInPackage = [];

    public List<BundleFamily> bundleFamiliesOta = [];

    /// <summary>The folder of the files that come with the installation (a path or an http address); the player's data folder when not set.</summary>
    public string StreamingAssetsFolder
    {
        get => mStreamingAssetsFolder ?? Host.Device.DataFolder;
        set => mStreamingAssetsFolder = value;
    }

    /// <summary>Reads the installation's list, checked like every version file; a failed or damaged read leaves it empty.</summary>
    public IEnumerator LoadBundleFamilyInPackageVersion() =>
        AssetBundleVersionManager.Instance.LoadTextAssetObject<List<BundleFamily>>(
            StreamingAssetsFolder + "/" + IN_PACKAGE_NAME, l => bundleFamiliesInPackage = l, () => []);

    /// <summary>Reads the fetched list at once; a missing, damaged or refused file is an error line and an empty list.</summary>
    public void LoadLocalBundleFamilyOtaVersion()
    {
        var path = Host.Device.DataFolder + "/ota/" + OTA_PACKAGE_NAME;
        string? problem = "no such file";
        var families = File.Exists(path) ? UpdateJson.ReadFile<List<BundleFamily>>(path, out problem) : null;
        if (families == null)
        {
            Host.Log.Error($"read asset fail : {path} ({problem})");
        }
        bundleFamiliesOta = families ?? [];
    }

    public void CheckNeedUpdate(string timeBreaker)
    {
    }

    public void DownloadOtaFamilyVersion()
    {
    }
}
