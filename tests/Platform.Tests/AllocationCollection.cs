namespace Ninefold.Platform.Tests;

/// <summary>
/// Tests that count this thread's allocations run alone: tests beside them share process-wide caches
/// (fonts, glyphs, decoded pages), and growing those from another thread would show up in the count.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string NAME = "Allocation counts";
}
