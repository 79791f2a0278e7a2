using Ninefold.Platform.Assets;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Device;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tasks;
using Ninefold.Platform.Tween;

namespace Ninefold.Platform.Hosting;

/// <summary>
/// One of everything a game needs: scene, clock, scheduler, tweens, input, tasks, save store and device.
/// Each <see cref="RunFrame"/> runs, in order:
/// <list type="number">
/// <item>the clock advances by the frame's delta;</item>
/// <item>the input snapshot is captured;</item>
/// <item>pointer events go to the UI (<see cref="FramePhase.Pointer"/> systems);</item>
/// <item>component Start / Update in sibling order, then the every-frame stream;</item>
/// <item>scheduler: due timers and queued work, first in first out;</item>
/// <item>tweens and sequences step, then audio playback moves on;</item>
/// <item>resumable tasks step, then asynchronous loads complete (<see cref="FramePhase.Loads"/>);</item>
/// <item>deferred destroys, then dirty layouts (<see cref="FramePhase.Layout"/>);</item>
/// <item>draw (<see cref="FramePhase.Draw"/>; nothing headless).</item>
/// </list>
/// A fault in any callback is logged with its stack and the frame goes on.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly FrameClock mClock;
    private readonly IInputSource mInputSource;
    private readonly Dictionary<FramePhase, List<Action>> mSystems = [];

    /// <summary>Builds a host; nothing runs until the first frame.</summary>
    public GameHost(GameHostOptions options)
    {
        mClock = options.Clock;
        mInputSource = options.Input;
        Log = options.Log;
        Device = options.Device;
        Save = options.Save;
        Scene = new GameScene(this);
        Scheduler = new FrameScheduler(Guard);
        Streams = new FrameStreams(Scheduler);
        Tasks = new TaskRunner(Guard);
        Tweens = new TweenRunner(Log.Error);
        Audio = options.Audio ?? new SilentAudioDevice(Log, "no sound device given");
        Assets = AssetPackage.Open(this, options.AssetRoot ?? AssetPackage.FindRoot(AppContext.BaseDirectory) ?? AssetPackage.FOLDER_NAME);
        Current = this;
    }

    /// <summary>The host made or activated last; the game's singletons reach the platform through it.</summary>
    public static GameHost? Current { get; private set; }

    /// <summary>Where faults and events are logged.</summary>
    public ILog Log { get; }

    /// <summary>Clock, random source, language, screen and the rest of the device.</summary>
    public DeviceServices Device { get; }

    /// <summary>The player's save store.</summary>
    public SaveStore Save { get; }

    /// <summary>Virtual time.</summary>
    public FrameTime Time { get; } = new();

    /// <summary>The scene objects.</summary>
    public GameScene Scene { get; }

    /// <summary>Object templates by project path.</summary>
    public TemplateRegistry Templates { get; } = new();

    /// <summary>The scheduler of every time-based stream.</summary>
    public FrameScheduler Scheduler { get; }

    /// <summary>Timers and the every-frame stream.</summary>
    public FrameStreams Streams { get; }

    /// <summary>Sprites, sounds, templates and data files by project path.</summary>
    public AssetPackage Assets { get; }

    /// <summary>Sound output.</summary>
    public IAudioDevice Audio { get; }

    /// <summary>Tweens and sequences.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Resumable tasks.</summary>
    public TaskRunner Tasks { get; }

    /// <summary>This frame's input.</summary>
    public InputSnapshot Input { get; } = new();

    /// <summary>Pause, resume and quit.</summary>
    public AppLifecycle Lifecycle { get; } = new();

    /// <summary>Makes this host the <see cref="Current"/> one.</summary>
    public void MakeCurrent() => Current = this;

    /// <summary>Adds a step that runs every frame in <paramref name="phase"/>, after those added before it.</summary>
    public void AddSystem(FramePhase phase, Action step)
    {
        if (!mSystems.TryGetValue(phase, out var list))
        {
            mSystems[phase] = list = [];
        }
        list.Add(step);
    }

    /// <summary>Runs one frame.</summary>
    public void RunFrame()
    {
        Time.Advance(mClock.NextDelta());
        Scheduler.AdvanceTo(Time.Elapsed, Time.FrameCount);
        Input.BeginFrame();
        mInputSource.Capture(Input);
        if (Input.CloseRequested)
        {
            Lifecycle.NotifyQuit();
        }
        RunSystems(FramePhase.Pointer);
        Scene.UpdateComponents();
        Guard(this, static host => host.Streams.Tick(host.Time.DeltaTime));
        Scheduler.RunDue();
        Tweens.Step(Time.DeltaTime);
        Guard(this, static host => host.Audio.Update(host.Time.DeltaTime));
        Tasks.Step(Time.Seconds);
        RunSystems(FramePhase.Loads);
        Scene.ProcessDestroys();
        RunSystems(FramePhase.Layout);
        RunSystems(FramePhase.Draw);
    }

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of virtual time have passed.</summary>
    public void RunFor(double seconds)
    {
        var until = Time.Elapsed + TimeSpan.FromSeconds(seconds);
        while (Time.Elapsed < until)
        {
            RunFrame();
        }
    }

    /// <summary>Runs <paramref name="action"/>, logging any exception with its stack instead of letting it escape.</summary>
    public void Guard(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"{what} failed: {e}");
        }
    }

    /// <summary>As <see cref="Guard(string, Action)"/>, without allocating a closure.</summary>
    public void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception e)
        {
            Log.Error($"{state} failed: {e}");
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var root in Scene.Roots.ToArray())
        {
            Scene.DestroyImmediate(root);
        }
        Audio.Dispose();
        Save.WriteWaiting();
        if (Current == this)
        {
            Current = null;
        }
    }

    private void RunSystems(FramePhase phase)
    {
        if (!mSystems.TryGetValue(phase, out var list))
        {
            return;
        }
        for (var i = 0; i < list.Count; i++)
        {
            Guard(list[i], static step => step());
        }
    }
}
