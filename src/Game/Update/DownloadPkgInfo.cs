using Ninefold.Platform.Hosting;
using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Update;

/// <summary>The files to download and their total size. Names and sizes come from outside and are checked as they are added.</summary>
public sealed class DownloadPkgInfo
{
    /// <summary>The largest size one bundle file may claim.</summary>
    public const long MAX_FILE_BYTES = HttpDownloader.MAX_FILE_BYTES;

    private readonly Dictionary<string, long> mSizes = new(StringComparer.OrdinalIgnoreCase);

    public List<string> assetsList = [];

    public int fileNums;

    public long bytes;

    public List<string> AssetsList => assetsList;

    /// <summary>Adds one file; an unsafe name, a size below 0 or above <see cref="MAX_FILE_BYTES"/>, or a name already added is refused with a log line.</summary>
    public void AddOneAsset(string asset, long bytes)
    {
        string? problem = null;
        if (!BundleFileName.IsSafe(asset))
        {
            problem = "is not a plain relative file name";
        }
        else if (bytes is < 0 or > MAX_FILE_BYTES)
        {
            problem = $"claims {bytes} bytes";
        }
        else if (assetsList.Exists(a => string.Equals(a, asset, StringComparison.OrdinalIgnoreCase)))
        {
            problem = "is already in the list";
        }
        if (problem != null)
        {
            GameHost.Current?.Log.Error($"download list: \"{asset}\" refused: it {problem}");
            return;
        }
        fileNums++;
        assetsList.Add(asset);
        mSizes[asset] = bytes;
        this.bytes += bytes;
    }

    /// <summary>The size declared for an added file; 0 for a name added to <see cref="assetsList"/> by hand.</summary>
    public long SizeOf(string asset) => mSizes.GetValueOrDefault(asset);

    public bool IsEmpty() => fileNums == 0 && bytes == 0 && assetsList is { Count: 0 };
}
