namespace Ninefold.Platform.Assets;

/// <summary>
/// Atlas pages started by <see cref="AssetPackage.Prefetch"/>. Ready once every page is decoded (or failed, which its
/// load reports) and, where a window uploads pages ahead of drawing (<see cref="AssetPackage.UploadsAhead"/>), on the GPU.
/// </summary>
public sealed class PagePrefetch
{
    private readonly AssetPackage mPackage;
    private readonly Task<Texture?>[] mPages;

    internal PagePrefetch(AssetPackage package, Task<Texture?>[] pages)
    {
        mPackage = package;
        mPages = pages;
    }

    /// <summary>Whether the pages can be drawn without waiting for a decode or an upload in the frame that needs them.</summary>
    public bool IsReady
    {
        get
        {
            foreach (var page in mPages)
            {
                if (!page.IsCompleted)
                {
                    return false;
                }
                if (mPackage.UploadsAhead && page.IsCompletedSuccessfully && page.Result is { BackendHandle: null })
                {
                    return false;
                }
            }
            return true;
        }
    }
}
