using Ninefold.Platform.Scene;

namespace Brennix.Pool;

/// <summary>Marks a pooled instance; true while it is parked, so it is never parked twice.</summary>
public sealed class PoolObject : Component
{
    public bool isRecycled;
}
