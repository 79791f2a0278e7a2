using System.Diagnostics;
using System.Globalization;
using Ninefold.Platform.Logging;
using Raylib_cs;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Times frames from their start to the end of draw submission (the batch flushed, swap and vsync excluded), for
/// comparing the game's frame cost with a bare raylib program; once full it logs the median and the quads drawn.
/// </summary>
internal sealed class FrameMeter(int frames, ILog log)
{
    private readonly double[] mTimes = new double[frames];
    private int mCount;
    private long mQuads;
    private long mGlyphs;
    private long mDrawCalls;

    public bool Done => mCount == mTimes.Length;

    /// <summary>Ends a frame begun at <paramref name="startTimestamp"/>; true when it was the last one wanted.</summary>
    public bool End(long startTimestamp, RaylibRenderer renderer)
    {
        Rlgl.DrawRenderBatchActive();
        mTimes[mCount++] = Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
        mQuads += renderer.QuadCount;
        mGlyphs += renderer.GlyphCount;
        mDrawCalls += renderer.DrawCalls;
        if (!Done)
        {
            return false;
        }
        Array.Sort(mTimes);
        var n = mTimes.Length;
        log.Info(string.Create(CultureInfo.InvariantCulture,
            $"frame CPU median {mTimes[n / 2]:F3} ms over {n} frames; per frame {mQuads / n} quads ({mGlyphs / n} of them glyphs), {mDrawCalls / n} draw calls"));
        return true;
    }
}
