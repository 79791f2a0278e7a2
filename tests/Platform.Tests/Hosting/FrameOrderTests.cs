/*
 * Checks the frame loop of a host: the order of its steps, its clock, its coroutine-style tasks
 * and its allocations. Each test drives a TestHost frame by frame and compares what the callbacks
 * wrote to a list, or what the host reports afterwards. The class shares an xUnit collection with
 * the other allocation tests, so they do not run in parallel with each other.
 */
using System.Collections;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;

namespace Ninefold.Platform.Tests.Hosting;

[Collection(AllocationCollection.NAME)]
public sealed class FrameOrderTests
{
    private sealed class Step(List<string> log) : Component
    {
        protected override void Update() => log.Add("update");
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        using var t = new TestHost();
        var log = new List<string>();
        var victim = t.Host.Scene.CreateObject("Victim");
        // The systems are added in the reverse of the order expected below, so the result can come
        // only from their phases.
        t.Host.AddSystem(FramePhase.Draw, () => log.Add("draw"));
        t.Host.AddSystem(FramePhase.Layout, () => log.Add(victim.IsDestroyed ? "layout after destroy" : "layout before destroy"));
        t.Host.AddSystem(FramePhase.Loads, () => log.Add("loads"));
        t.Host.AddSystem(FramePhase.Pointer, () => log.Add(t.Host.Input.PointerPressed ? "pointer with input" : "pointer"));
        t.Host.Scene.CreateObject("Updater").AddComponent(new Step(log));
        t.Host.Streams.EveryFrame.Subscribe(_ => log.Add("every frame"));
        // A first frame gets start-up work out of the way; what it logs is dropped by the Clear
        // below.
        t.Host.RunFrame();

        t.Input.PointerDown(new(10, 10));
        t.Host.Scheduler.Post(() => log.Add("scheduler"));
        var value = 0f;
        // A duration this short ends within the next frame, so the completion callback falls in
        // the frame under test.
        t.Host.Tweens.To(() => value, v => value = v, 1f, 0.001f).OnComplete(() => log.Add("tween"));
        t.Host.Tasks.Start(Task(log));
        t.Host.Scene.Destroy(victim);
        // Clearing after Post and Start also proves that neither runs its work at once: an early
        // "scheduler" or "task" entry would be lost here and missing from the expected list.
        log.Clear();
        t.Host.RunFrame();

        Assert.Equal(
            ["pointer with input", "update", "every frame", "scheduler", "tween", "task", "loads", "layout after destroy", "draw"],
            log);
    }

    private static IEnumerator Task(List<string> log)
    {
        log.Add("task");
        yield break;
    }

    [Fact]
    public void Two_hosts_keep_their_own_time_and_objects()
    {
        // The argument is the length of a frame in seconds: three frames of 0.1 give 0.3 in one
        // host, one frame of 0.5 gives 0.5 in the other.
        using var a = new TestHost(0.1);
        using var b = new TestHost(0.5);
        a.Host.Scene.CreateObject("OnlyInA");

        a.Host.RunFrames(3);
        b.Host.RunFrame();

        Assert.Equal(0.3, a.Host.Time.Seconds, 6);
        Assert.Equal(0.5, b.Host.Time.Seconds, 6);
        Assert.Null(b.Host.Scene.FindRoot("OnlyInA"));
    }

    [Fact]
    public void Real_clock_clamps_long_frames()
    {
        var clock = new RealFrameClock();
        // The sleep has to outlast MAX_DELTA, or there would be nothing to clamp.
        Thread.Sleep(150);
        Assert.Equal(RealFrameClock.MAX_DELTA, clock.NextDelta());
    }

    [Fact]
    public void Tasks_wait_frames_seconds_and_nested_tasks()
    {
        using var t = new TestHost(0.1);
        var log = new List<string>();
        var handle = t.Host.Tasks.Start(Script(t, log));

        // Frame 1 logs the start, and the null yield resumes in frame 2. The nested task runs and
        // ends in that same frame, so the 0.3 second wait covers three frames of 0.1 and ends in
        // frame 5. The sixth frame is spare.
        t.Host.RunFrames(6);

        Assert.Equal(["start 1", "after frame 2", "inner 2", "after wait 5"], log);
        Assert.Equal(0, t.Host.Tasks.Count);
        // Disposing the handle of a finished task must not throw.
        handle.Dispose();
    }

    private static IEnumerator Script(TestHost t, List<string> log)
    {
        log.Add("start " + t.Host.Time.FrameCount);
        yield return null;
        log.Add("after frame " + t.Host.Time.FrameCount);
        yield return Inner(t, log);
        yield return new Ninefold.Platform.Tasks.WaitSeconds(0.3);
        log.Add("after wait " + t.Host.Time.FrameCount);
    }

    private static IEnumerator Inner(TestHost t, List<string> log)
    {
        log.Add("inner " + t.Host.Time.FrameCount);
        yield break;
    }

    private sealed class Spinner : Component
    {
        protected override void Update() => Transform.LocalRotationZ += Host.Time.DeltaTime;
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        using var t = new TestHost();
        for (var i = 0; i < 100; i++)
        {
            var obj = t.Host.Scene.CreateObject("Obj" + i);
            obj.AddComponent<Spinner>();
            var transform = obj.Transform;
            // Endless yoyo loops keep the tweens running through both the warm-up and the measured
            // frames.
            t.Host.Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, new System.Numerics.Vector3(2), 0.5f, transform)
                .SetLoops(-1, LoopType.Yoyo);
        }
        t.Host.Streams.EveryFrame.Subscribe(_ => { });
        // The warm-up lets one-time allocations happen before the count starts.
        t.Host.RunFrames(600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Host.RunFrames(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
