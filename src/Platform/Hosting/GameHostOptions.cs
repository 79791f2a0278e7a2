using Ninefold.Platform.Audio;
using Ninefold.Platform.Device;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Platform.Hosting;

/// <summary>What a host is built from; apart from the device and the save store, the defaults make a headless host on a manual clock.</summary>
public sealed class GameHostOptions
{
    /// <summary>Clock, random source, language, data folder and the rest of the device.</summary>
    public required DeviceServices Device { get; init; }

    /// <summary>The player's save store.</summary>
    public required SaveStore Save { get; init; }

    /// <summary>Frame clock; a manual 1/60 s clock unless set.</summary>
    public FrameClock Clock { get; init; } = new ManualFrameClock();

    /// <summary>Input source; scripted (nothing happens) unless set.</summary>
    public IInputSource Input { get; init; } = new ScriptedInput();

    /// <summary>Log sink; in memory unless set.</summary>
    public ILog Log { get; init; } = new MemoryLog();

    /// <summary>The asset package folder; the "assets" folder found above the program's own folder unless set.</summary>
    public string? AssetRoot { get; init; }

    /// <summary>Sound output; silent unless set. The host disposes it.</summary>
    public IAudioDevice? Audio { get; init; }
}
