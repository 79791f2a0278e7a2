using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Tests;

/// <summary>A headless host on a manual clock with scripted input and an in-memory log.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost(double frameSeconds = 1.0 / 60)
    {
        Clock = new ManualFrameClock { Step = TimeSpan.FromSeconds(frameSeconds) };
        Host = new GameHost(new GameHostOptions { Clock = Clock, Input = Input, Log = Log });
    }

    public GameHost Host { get; }

    public ManualFrameClock Clock { get; }

    public ScriptedInput Input { get; } = new();

    public MemoryLog Log { get; } = new();

    public void Dispose() => Host.Dispose();
}
