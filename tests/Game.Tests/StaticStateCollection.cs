namespace Ninefold.Game.Tests;

/// <summary>Tests that touch process-wide state (clock binding, singletons, the bus) run one at a time.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string NAME = "Static state";
}
