namespace BrennixGame;

/// <summary>Two tutorial cells that may be cleared together, as the tutorial hint finds them.</summary>
public sealed class GuideClearableGridPair(GuideNumGrid grid1, GuideNumGrid grid2)
{
    public readonly GuideNumGrid grid1 = grid1;
    public readonly GuideNumGrid grid2 = grid2;
}
