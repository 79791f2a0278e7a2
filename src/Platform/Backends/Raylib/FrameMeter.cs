using System.Diagnostics;
using System.Globalization;
using Ninefold.Platform.Logging;
using Raylib_cs;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Times frames from their start to the end of draw submission (the batch flushed, swap and vsync excluded), for
/// comparing the game's frame cost with a bare raylib program; once full it logs the median, the quads drawn and
/// the bytes the frame and its drawing allocated.
/// </summary>
internal sealed class FrameMeter(int frames, ILog log)
{
    private readonly double[] mTimes = new double[frames];
    private long mStart;
    private long mFrameBytes;
    private long mDrawBytes;
    private long mDrawStartBytes;
    private long mFrameDrawBytes;
    private long mFrameStartBytes;
    private long mQuads;
    private long mGlyphs;
    private long mDrawCalls;
    private int mCount;

    /// <summary>Marks the start of a frame.</summary>
    public void Begin()
    {
        mStart = Stopwatch.GetTimestamp();
        mFrameStartBytes = GC.GetAllocatedBytesForCurrentThread();
        mFrameDrawBytes = 0;
    }

    /// <summary>Brackets the renderer's part of the frame.</summary>
    public void BeginDraw() => mDrawStartBytes = GC.GetAllocatedBytesForCurrentThread();

    public void EndDraw() => mFrameDrawBytes += GC.GetAllocatedBytesForCurrentThread() - mDrawStartBytes;

    /// <summary>Ends the frame begun last; true when it was the last one wanted.</summary>
    public bool End(RaylibRenderer renderer)
    {
        Rlgl.DrawRenderBatchActive();
        mTimes[mCount++] = Stopwatch.GetElapsedTime(mStart).TotalMilliseconds;
        mFrameBytes += GC.GetAllocatedBytesForCurrentThread() - mFrameStartBytes;
        mDrawBytes += mFrameDrawBytes;
        mQuads += renderer.QuadCount;
        mGlyphs += renderer.GlyphCount;
        mDrawCalls += renderer.DrawCalls;
        if (mCount < mTimes.Length)
        {
            return false;
        }
        Array.Sort(mTimes);
        var n = mTimes.Length;
        log.Info(string.Create(CultureInfo.InvariantCulture,
            $"frame CPU median {mTimes[n / 2]:F3} ms over {n} frames; per frame {mQuads / n} quads ({mGlyphs / n} of them glyphs), {mDrawCalls / n} draw calls, {mFrameBytes / n} B allocated, {mDrawBytes / n} B of them drawing"));
        return true;
    }
}
