namespace Brennix.Pool;

/// <summary>A pool definition: the template path, the instances made at launch and the pool's capacity.</summary>
public sealed record PoolItem(string assetPath, int initialCount, int overflowCount);
