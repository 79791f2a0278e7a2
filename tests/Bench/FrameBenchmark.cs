using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;

namespace Ninefold.Bench;

/// <summary>One headless frame of a busy scene: 2,000 objects, a tenth of them updating, 200 looping tweens.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private GameHost mHost = null!;
    private string mFolder = "";

    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalRotationZ += Host.Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        mFolder = Directory.CreateTempSubdirectory("ninefold-bench-").FullName;
        var log = new MemoryLog();
        var device = new DeviceServices(DeviceClock.Real(), new RandomSource(1), TextLanguage.En, "bench", mFolder, log, _ => { });
        mHost = new GameHost(new GameHostOptions { Device = device, Save = new SaveStore(mFolder, log), Log = log });
        var root = mHost.Scene.CreateObject("Root");
        for (var row = 0; row < 200; row++)
        {
            var line = mHost.Scene.CreateObject("Row" + row, root);
            for (var col = 0; col < 9; col++)
            {
                var cell = mHost.Scene.CreateObject("Cell" + col, line);
                if (col == 0)
                {
                    cell.AddComponent<Spinner>();
                }
            }
            var t = line.Transform;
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
        mHost.Dispose();
        Directory.Delete(mFolder, recursive: true);
    }
}
