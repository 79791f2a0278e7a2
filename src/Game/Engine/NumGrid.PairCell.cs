namespace BrennixGame;

// The pair rule reads a board cell through its rule state.
public partial class NumGrid : IPairCell
{
}
