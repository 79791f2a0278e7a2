namespace Ninefold.Game.Tests;

/// <summary>Tests that touch process-wide state (the current host, singletons, the bus) run one at a time, never beside another test.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string NAME = "Static state";
}
