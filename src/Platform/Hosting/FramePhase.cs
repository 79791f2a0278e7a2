namespace Ninefold.Platform.Hosting;

/// <summary>The steps of a frame that modules outside the core hook into, in the order they run.</summary>
public enum FramePhase
{
    /// <summary>Step 3: pointer events dispatched to the UI.</summary>
    Pointer,

    /// <summary>Step 7, after resumable tasks: asynchronous loads complete.</summary>
    Loads,

    /// <summary>Step 8, after deferred destroys: dirty layouts recomputed.</summary>
    Layout,

    /// <summary>Step 9: drawing; no system is added here headless.</summary>
    Draw,
}
