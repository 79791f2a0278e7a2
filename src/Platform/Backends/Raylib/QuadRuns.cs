using System.Numerics;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Sorts a flush's quads into draw runs of one texture each. A quad joins the last run when it has its texture, or a
/// recent run of its texture when no quad placed in a later run overlaps it, so drawing it sooner changes no pixel;
/// otherwise it starts a run of its own. Touching bounds count as overlapping.
/// </summary>
internal sealed class QuadRuns(int maxQuads, int maxRuns)
{
    /// <summary>How many runs back a quad may look for its texture, and how many quads placed since it checks against.</summary>
    public const int LOOK_BACK_RUNS = 4;
    public const int LOOK_BACK_QUADS = 64;

    private readonly Box[] mBoxes = new Box[maxQuads];
    private readonly int[] mQuadRun = new int[maxQuads];
    private readonly uint[] mTextures = new uint[maxRuns];
    private readonly int[] mFirstQuad = new int[maxRuns];
    private readonly int[] mCounts = new int[maxRuns];

    /// <summary>Quads placed since <see cref="Clear"/>.</summary>
    public int QuadCount { get; private set; }

    /// <summary>Runs in drawing order.</summary>
    public int RunCount { get; private set; }

    public bool IsFull => QuadCount == mBoxes.Length || RunCount == mTextures.Length;

    /// <summary>Places the next quad; gives the run it joins.</summary>
    public int Place(uint texture, Vector2 min, Vector2 max)
    {
        var box = new Box(min, max);
        var run = RunFor(texture, box);
        if (run < 0)
        {
            run = RunCount++;
            mTextures[run] = texture;
            mFirstQuad[run] = QuadCount;
            mCounts[run] = 0;
        }
        mCounts[run]++;
        mBoxes[QuadCount] = box;
        mQuadRun[QuadCount++] = run;
        return run;
    }

    public uint Texture(int run) => mTextures[run];

    public int Count(int run) => mCounts[run];

    /// <summary>The run the <paramref name="quad"/>th placed quad joined.</summary>
    public int RunOf(int quad) => mQuadRun[quad];

    public void Clear()
    {
        QuadCount = 0;
        RunCount = 0;
    }

    private int RunFor(uint texture, Box box)
    {
        var last = RunCount - 1;
        if (last < 0)
        {
            return -1;
        }
        if (mTextures[last] == texture)
        {
            return last;
        }
        for (var r = last - 1; r >= 0 && r >= last - LOOK_BACK_RUNS; r--)
        {
            if (mTextures[r] != texture)
            {
                continue;
            }
            // Every quad from the next run's first on is in a later run, or joined one up to r.
            var since = mFirstQuad[r + 1];
            if (QuadCount - since > LOOK_BACK_QUADS)
            {
                return -1;
            }
            for (var q = since; q < QuadCount; q++)
            {
                if (mQuadRun[q] > r && mBoxes[q].Overlaps(box))
                {
                    return -1;
                }
            }
            return r;
        }
        return -1;
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(Box other) =>
            Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }
}
