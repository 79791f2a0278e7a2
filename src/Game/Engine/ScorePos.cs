using System.Numerics;

namespace BrennixGame;

/// <summary>Points and the world position to show them at.</summary>
public sealed class ScorePos(int score, Vector3 pos)
{
    public readonly int score = score;
    public readonly Vector3 pos = pos;
}
