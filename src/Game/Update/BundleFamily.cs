namespace Ninefold.Update;

/// <summary>One bundle file and the assets it holds, as the version lists give it (JSON keys are the field names).</summary>
public sealed class BundleFamily
{
    private const int MAX_HASH_CHARS = 256;

    public string bundleName = "";

    public string hashValue = "";

    public List<string> assets = [];

    public bool Contains(string assetName) => assets.Contains(assetName);

    /// <summary>Why this family cannot be trusted (a list from outside may hold anything), or null when it can.</summary>
    internal string? Problem()
    {
        if (!BundleFileName.IsSafe(bundleName))
        {
            return $"bundle name \"{bundleName}\" is not a plain relative file name";
        }
        if (hashValue == null || hashValue.Length > MAX_HASH_CHARS)
        {
            return $"bundle \"{bundleName}\" has no usable hash";
        }
        if (assets == null || assets.Exists(string.IsNullOrEmpty))
        {
            return $"bundle \"{bundleName}\" has a missing or empty asset name";
        }
        return null;
    }
}
