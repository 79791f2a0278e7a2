/*
 * Checks which draw run a quad is put into. Quads are placed in drawing order and the run index
 * returned for each is compared with the expected one. A quad may join an earlier run of its
 * texture unless it overlaps a quad in a run after that one, since joining would then draw it
 * underneath; otherwise it opens a new run. The remaining tests cover the capacity limits and
 * clearing.
 */
using System.Numerics;
using Ninefold.Platform.Backends.Raylib;

namespace Ninefold.Game.Tests.Rendering;

/// <summary>Quads sorted into draw runs: fewer runs where reordering cannot change a pixel, never a quad moved under one it was drawn over.</summary>
public sealed class QuadRunsTests
{
    // Quads as texture@x: a 10-pixel square at (x, 0).
    public static TheoryData<string, string, int[]> Cases => new()
    {
        { "one texture stays one run", "A@0 A@20 A@40", [0, 0, 0] },
        { "a row of cells and labels collapses to two runs", "A@0 B@0 A@20 B@20 A@40 B@40", [0, 1, 0, 1, 0, 1] },
        { "a quad under an overlapping one of the later run starts its own", "A@0 B@20 A@25", [0, 1, 2] },
        { "bounds that only touch count as overlapping", "A@0 B@20 A@30", [0, 1, 2] },
        { "it looks past runs of other textures", "A@0 B@20 C@40 A@60", [0, 1, 2, 0] },
        { "an overlap with any later run keeps it out", "A@0 B@20 C@60 A@65", [0, 1, 2, 3] },
        { "a quad drawn over one that joined an earlier run stays after it", "A@0 B@20 A@40 B@45", [0, 1, 0, 1] },
        { "a quad that joined a later run still keeps one it covers out", "A@0 B@20 C@100 B@60 A@65", [0, 1, 2, 1, 3] },
    };

    /// <summary>
    /// In "A@0 B@20 A@25" the second A spans 25 to 35 and B spans 20 to 30. Joining run 0 would put
    /// that A under B, so it gets run 2. At A@40 there would be no overlap and it could return to
    /// run 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Quads_join_the_runs_expected(string why, string quads, int[] runs)
    {
        var sorted = new QuadRuns(64, 16);
        var placed = quads.Split(' ').Select(q => Place(sorted, q)).ToArray();
        Assert.True(runs.SequenceEqual(placed), $"{why}: got {string.Join(",", placed)}");
    }

    [Fact]
    public void Only_the_last_few_runs_and_quads_are_searched()
    {
        var farRuns = new QuadRuns(64, 16);
        Place(farRuns, "A@0");
        for (var i = 1; i <= QuadRuns.LOOK_BACK_RUNS + 1; i++)
        {
            farRuns.Place((uint)(10 + i), new Vector2(i * 20, 0), new Vector2(i * 20 + 10, 10));
        }
        // Arguments are evaluated left to right, so RunCount is read before the quad is placed and
        // equals the index a new run receives.
        Assert.Equal(farRuns.RunCount, farRuns.Place(1, new Vector2(500, 0), new Vector2(510, 10)));

        var manyQuads = new QuadRuns(256, 16);
        Place(manyQuads, "A@0");
        for (var i = 1; i <= QuadRuns.LOOK_BACK_QUADS + 1; i++)
        {
            manyQuads.Place(2, new Vector2(i * 20, 0), new Vector2(i * 20 + 10, 10));
        }
        Assert.Equal(2, manyQuads.Place(1, new Vector2(-500, 0), new Vector2(-490, 10)));
    }

    [Fact]
    public void Full_when_either_limit_is_reached_and_empty_after_clearing()
    {
        var quadsFull = new QuadRuns(2, 8);
        Place(quadsFull, "A@0");
        Place(quadsFull, "A@20");
        // The two cases fill different limits: the first holds two quads of one texture in a
        // single run, the second two overlapping quads of different textures in two runs.
        var runsFull = new QuadRuns(8, 2);
        Place(runsFull, "A@0");
        Place(runsFull, "B@0");
        Assert.True(quadsFull.IsFull && runsFull.IsFull);
        runsFull.Clear();
        Assert.Equal((0, 0, false), (runsFull.QuadCount, runsFull.RunCount, runsFull.IsFull));
        // Numbering starts again from 0 after clearing.
        Assert.Equal(0, Place(runsFull, "C@0"));
    }

    private static int Place(QuadRuns runs, string quad)
    {
        // The text after the letter and "@" is the left edge, and the letter's character code is
        // passed as the texture id.
        var x = float.Parse(quad[2..], System.Globalization.CultureInfo.InvariantCulture);
        return runs.Place(quad[0], new Vector2(x, 0), new Vector2(x + 10, 10));
    }
}
