using Ninefold.AssetBaker.Art;
using Ninefold.AssetBaker.Configs;
using Ninefold.AssetBaker.Sound;
using Ninefold.AssetBaker.Tables;

namespace Ninefold.AssetBaker;

/// <summary>
/// Makes the whole asset package from code. Deterministic: the same source gives the same bytes (fixed
/// encoder settings, no timestamps, ordered output, maths that does not depend on the machine's library).
/// </summary>
internal static class Baker
{
    public static BakeOutput Bake()
    {
        var output = new BakeOutput();
        AtlasBaker.Bake(output);
        EventRecipes.BakeCards(output);
        SoundBaker.Bake(output);
        FontEntries.Bake(output);
        ConfigBaker.Bake(output);
        TableStep.Bake(output);
        output.WriteManifest();
        return output;
    }
}
