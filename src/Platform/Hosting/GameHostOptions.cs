using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Hosting;

/// <summary>What a host is built from; the defaults make a headless host on a manual clock.</summary>
public sealed class GameHostOptions
{
    /// <summary>Frame clock; a manual 1/60 s clock unless set.</summary>
    public FrameClock Clock { get; init; } = new ManualFrameClock();

    /// <summary>Input source; scripted (nothing happens) unless set.</summary>
    public IInputSource Input { get; init; } = new ScriptedInput();

    /// <summary>Log sink; in memory unless set.</summary>
    public ILog Log { get; init; } = new MemoryLog();
}
