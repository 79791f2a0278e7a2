using Ninefold.Platform.Assets;

namespace Ninefold.AssetBaker;

/// <summary>
/// Fonts are not shipped: the manifest names, per script, the usual files of common systems and a fontconfig
/// pattern, and the package finds one at run time.
/// </summary>
internal static class FontEntries
{
    public const string LATIN = "Fonts/Latin";
    public const string CJK = "Fonts/CJK";

    public static void Bake(BakeOutput output)
    {
        output.AddAsset(new AssetManifestEntry(LATIN, AssetKind.Font, null,
        [
            "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
            "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
            "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
            "C:\\Windows\\Fonts\\arialbd.ttf",
        ], "sans-serif:bold"));
        output.AddAsset(new AssetManifestEntry(CJK, AssetKind.Font, null,
        [
            "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc",
            "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
            "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
            "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
            "C:\\Windows\\Fonts\\msyh.ttc",
        ], "sans-serif:lang=zh-cn"));
    }
}
