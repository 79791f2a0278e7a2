using Brennix;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Update;

/// <summary>
/// The bundle version check and the start of a bundle download. The local version and the two bundle lists are
/// read from the bundle data folder; the server version is only simulated, since no bundle server exists. Files
/// are fetched from <see cref="downloadURL"/>/platform/name into the data folder's "AssetBundles/" platform folder.
/// </summary>
public sealed partial class AssetBundleVersionManager
{
    public const string OTA_INPACKAGE_LIST = "inpackageversion.json";
    public const string OTA_VERSION_LIST = "otaversion.json";
    public const string VERSION = "versions.txt";

    /// <summary>The version when no version file is found or it is damaged.</summary>
    public const string DEFAULT_VERSION = "1";

    /// <summary>The download server when none is set: this machine's loopback interface.</summary>
    public const string DEFAULT_DOWNLOAD_URL = "http://127.0.0.1:7888";

    /// <summary>The platform folder name on the desktop.</summary>
    public const string DESKTOP_PLATFORM = "Desktop";

    private const string BUNDLE_FOLDER = "AssetBundles/";

    private static AssetBundleVersionManager? mInstance;

    private readonly Seam<HttpDownloader> mDownloader = new("AssetBundleVersionManager.Downloader");
    private string? mDataFolder;
    private string mPlatformName = DESKTOP_PLATFORM;

    static AssetBundleVersionManager() => SingletonResets.Register(() => mInstance = null);

    private AssetBundleVersionManager()
    {
    }

    /// <summary>The one instance, made on first use; main thread only, so no lock.</summary>
    public static AssetBundleVersionManager Instance => mInstance ??= new AssetBundleVersionManager();

    public string downloadURL = DEFAULT_DOWNLOAD_URL;

    public List<BundleFamily> bundleFamiliesInPackage = [];

    public List<BundleFamily> bundleFamiliesOta = [];

    public string localVersion = DEFAULT_VERSION;

    public string? serverVersion;

    public DownloadPkgInfo downloadPkg = new();

    public Action? onDownloadCompleted;

    public Action<float>? onDownloadProgress;

    public Action? onDownloadFail;

    public DownloadPkgInfo DownloadPkg => downloadPkg;

    /// <summary>The folder the version files are read from (a path or an http address); the player's data folder when not set.</summary>
    public string DataFolder
    {
        get => mDataFolder ?? CurrentHost.Device.DataFolder;
        set => mDataFolder = value;
    }

    /// <summary>The platform folder name in download addresses and under "AssetBundles/"; a name that is not one plain folder name is refused with a log line.</summary>
    public string PlatformName
    {
        get => mPlatformName;
        set
        {
            if (value.Contains('/', StringComparison.Ordinal) || !BundleFileName.IsSafe(value))
            {
                GameHost.Current?.Log.Error($"platform name \"{value}\" refused: not a plain folder name");
                return;
            }
            mPlatformName = value;
        }
    }

    /// <summary>The HTTP downloader: the device's, wired with the SDKs.</summary>
    public HttpDownloader Downloader
    {
        get => mDownloader.Value;
        set => mDownloader.Value = value;
    }

    public void SimServerVersion() => serverVersion = localVersion;

    public bool CheckNeedUpdate() => !string.Equals(localVersion, serverVersion, StringComparison.Ordinal);

    /// <summary>No bundle server exists, so there is no version list to fetch.</summary>
    public void DownloadOtaVersionList(Action downloadSucceed, Action downloadFailed)
    {
    }

    /// <summary>No bundle server exists, so there are no versions to save.</summary>
    public void SaveVersions(string otaBundleList)
    {
    }

    /// <summary>Asset name to bundle name over the fetched families; an asset in several families goes to the last.</summary>
    public Dictionary<string, string> RetrieveAsset2BundleList()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var family in bundleFamiliesOta)
        {
            foreach (var asset in family.assets)
            {
                map[asset] = family.bundleName;
            }
        }
        return map;
    }

    /// <summary>The only folder bundle files are downloaded into: "AssetBundles/" and the platform name in the data folder.</summary>
    public string BundleFolder => Path.Combine(CurrentHost.Device.DataFolder, BUNDLE_FOLDER + PlatformName);

    public string GetDownloadURL(string filename) => downloadURL + "/" + PlatformName + "/" + filename;

    /// <summary>
    /// Queues every file of <see cref="downloadPkg"/> on a freshly reset <see cref="DownloadFileManager"/> and hands it
    /// this object's callbacks; with nothing to fetch the completion still comes, in a later frame.
    /// </summary>
    public void DownLoad()
    {
        var manager = DownloadFileManager.Instance;
        if (manager == null)
        {
            GameHost.Current?.Log.Warn("download not started: the application is quitting");
            return;
        }
        manager.Reset();
        var folder = BundleFolder;
        foreach (var name in downloadPkg.assetsList)
        {
            manager.AddTask(new DownLoadFileTask(GetDownloadURL(name), folder + "/" + name, downloadPkg.SizeOf(name)));
        }
        manager.onDownloadCompleted = () => onDownloadCompleted?.Invoke();
        manager.onDownloadFail = onDownloadFail;
        manager.onDownloadProgress = onDownloadProgress;
    }

    public void RetryDownloadWhenFailed() => DownloadFileManager.Instance?.RetryWhenFailed();
}
