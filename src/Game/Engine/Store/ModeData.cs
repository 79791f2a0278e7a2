namespace BrennixGame;

/// <summary>A saved running game: its board, score and seconds played.</summary>
public class ModeData
{
    public List<List<NumGridData>> matrixData = [];
    public int score;
    public float time;
}
