using BrennixGame;

namespace Brennix.UI;

/// <summary>A pooled tutorial row: its five cells from left to right. The board holds this very list.</summary>
public sealed class GuideNumGridRow : CellRow<GuideNumGrid>
{
    public GuideNumGridRow()
        : base(GameGuideManager.X_NUM)
    {
    }
}
