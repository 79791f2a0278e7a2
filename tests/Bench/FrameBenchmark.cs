/*
 * Measures GameHost.RunFrame on a scene that keeps moving. Setup builds rows of cells under one
 * root, with a tween on each row and a Spinner on its first cell, then runs frames untimed. The
 * benchmark advances that same host, so state carries over between invocations.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ninefold.Platform.Tests;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;

namespace Ninefold.Bench;

/// <summary>One headless frame of a busy scene: 2,000 objects, a tenth of them updating, 200 looping tweens.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private TestHost mTest = null!;
    private GameHost mHost = null!;

    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalRotationZ += Host.Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        mTest = new TestHost();
        mHost = mTest.Host;
        var root = mHost.Scene.CreateObject("Root");
        for (var row = 0; row < 200; row++)
        {
            var line = mHost.Scene.CreateObject("Row" + row, root);
            // Nine cells and their row object make ten per row, so 200 rows give 2,000 objects
            // besides the root.
            for (var col = 0; col < 9; col++)
            {
                var cell = mHost.Scene.CreateObject("Cell" + col, line);
                if (col == 0)
                {
                    cell.AddComponent<Spinner>();
                }
            }
            var t = line.Transform;
            // A loop count of -1 repeats without end, so the tweens still have work however many
            // frames are measured.
            mHost.Tweens.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, new Vector2(0, 100), 1f, t)
                .SetLoops(-1, LoopType.Yoyo);
        }
        mHost.RunFrames(120);
    }

    [Benchmark]
    public void Frame() => mHost.RunFrame();

    [GlobalCleanup]
    public void Cleanup()
    {
        mTest.Dispose();
    }
}
