using System.Collections;
using Brennix;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Update;

// The version files: resumable tasks that read them from the data folder, or over HTTP when it is an address.
public sealed partial class AssetBundleVersionManager
{
    private const string READ_FAIL = "read asset fail : ";

    /// <summary>Reads the local version, then the fetched list, then the installation's list.</summary>
    public IEnumerator Init()
    {
        yield return LoadLocalVersion();
        yield return LoadLocalBundleFamilyOtaVersion();
        yield return LoadBundleFamilyInPackageVersion();
    }

    public IEnumerator LoadLocalVersion() =>
        LoadTextAssetObject<string>(DataPath(VERSION), v => localVersion = v, () => DEFAULT_VERSION);

    public IEnumerator LoadLocalBundleFamilyOtaVersion() =>
        LoadTextAssetObject<List<BundleFamily>>(DataPath(OTA_VERSION_LIST), l => bundleFamiliesOta = l, () => []);

    public IEnumerator LoadBundleFamilyInPackageVersion() =>
        LoadTextAssetObject<List<BundleFamily>>(DataPath(OTA_INPACKAGE_LIST), l => bundleFamiliesInPackage = l, () => []);

    /// <summary>
    /// Reads one JSON value from a file, or over HTTP when <paramref name="path"/> holds "://". A missing file gives
    /// <paramref name="defaultCreator"/>'s value; so does a failed request, a damaged or refused value, each with an
    /// error line, so one bad file never stops the reads after it.
    /// </summary>
    public IEnumerator LoadTextAssetObject<T>(string path, Action<T>? loadCallBack, Func<T> defaultCreator)
    {
        T? value;
        string? problem;
        if (path.Contains("://", StringComparison.Ordinal))
        {
            var request = Downloader.DownloadText(path);
            yield return (Func<bool>)(() => request.IsDone);
            if (request.Status != DownloadStatus.Success || request.Text == null)
            {
                loadCallBack?.Invoke(defaultCreator());
                GameHost.Current?.Log.Error(READ_FAIL + path);
                yield break;
            }
            value = UpdateJson.Parse<T>(request.Text, out problem);
        }
        else if (File.Exists(path))
        {
            value = UpdateJson.ReadFile<T>(path, out problem);
        }
        else
        {
            loadCallBack?.Invoke(defaultCreator());
            yield break;
        }
        if (problem != null || value == null)
        {
            GameHost.Current?.Log.Error(READ_FAIL + path + " (" + problem + ")");
            value = defaultCreator();
        }
        loadCallBack?.Invoke(value);
    }

    /// <summary>An HTTP GET of <paramref name="url"/>: the text on success, <paramref name="downloadFail"/> on any other ending.</summary>
    public IEnumerator DownloadText(string url, Action<string>? downloadCompleted, Action? downloadFail)
    {
        var request = Downloader.DownloadText(url);
        yield return (Func<bool>)(() => request.IsDone);
        if (request.Status == DownloadStatus.Success && request.Text != null)
        {
            downloadCompleted?.Invoke(request.Text);
        }
        else
        {
            downloadFail?.Invoke();
        }
    }

    private string DataPath(string file) => DataFolder + "/" + file;
}
