using BrennixGame;

namespace Ninefold.Game.Tests.Engine;

/// <summary>Switches a test sets by hand; they start as a first launch has them: light skin, shake on.</summary>
public sealed class StubSettings : IPlayerSettings
{
    public bool DarkMode { get; set; }

    public bool ShakeOpened { get; set; } = true;
}
