namespace BrennixGame;

// The pair rule reads a tutorial cell through its rule state.
public sealed partial class GuideNumGrid : IPairCell
{
}
