using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// A flying coin: its canvas, its trail and its sparkles. Sorting belongs to canvases in our scene, so the trail's
/// and the sparkles' objects get override canvases of their own, just under the coin.
/// </summary>
public sealed class FlyCoinItem : Component
{
    public const string SORTING_LAYER = "Tile";
    public const int COIN_ORDER = 800;
    public const int TRAIL_ORDER = 799;

    public Canvas? canvas;
    public Graphic? tr;
    public ParticleBurst? par1;

    public void SetDefaultSorting()
    {
        if (canvas != null)
        {
            Sort(canvas, COIN_ORDER);
        }
        if (tr != null)
        {
            Sort(tr.GameObject.GetComponentExt<Canvas>(), TRAIL_ORDER);
        }
        if (par1 != null)
        {
            Sort(par1.GameObject.GetComponentExt<Canvas>(), TRAIL_ORDER);
        }
    }

    private static void Sort(Canvas target, int order)
    {
        target.OverrideSorting = true;
        target.SortingLayerName = SORTING_LAYER;
        target.SortingOrder = order;
    }
}
