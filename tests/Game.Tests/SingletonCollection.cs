namespace Ninefold.Game.Tests;

/// <summary>Tests that touch the game's singletons or the static bus run one at a time.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class SingletonCollection
{
    public const string NAME = "Singletons";
}
