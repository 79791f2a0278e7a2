using System.Reactive;
using System.Reactive.Subjects;

namespace Ninefold.Platform.Streams;

/// <summary>Application pause, resume and quit, raised by the backend (window focus, minimise, close button).</summary>
public sealed class AppLifecycle
{
    private readonly Subject<bool> mPause = new();
    private readonly Subject<Unit> mQuit = new();

    /// <summary>True when the application is paused, false when it resumes; only changes are emitted.</summary>
    public IObservable<bool> Pause => mPause;

    /// <summary>Emits once when the application quits.</summary>
    public IObservable<Unit> Quit => mQuit;

    /// <summary>Whether the application is paused now.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once quitting began.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Reports a pause (true) or resume (false); repeats of the same state are ignored.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || IsQuitting)
        {
            return;
        }
        IsPaused = paused;
        mPause.OnNext(paused);
    }

    /// <summary>Reports that the application quits; only the first call emits.</summary>
    public void NotifyQuit()
    {
        if (IsQuitting)
        {
            return;
        }
        IsQuitting = true;
        mQuit.OnNext(Unit.Default);
    }
}
