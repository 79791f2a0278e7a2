namespace Ninefold.Platform.Scene;

/// <summary>Something with a lifetime that ends once: scene objects and components.</summary>
public interface IDestroyable
{
    /// <summary>True once the object has been destroyed; never goes back to false.</summary>
    bool IsDestroyed { get; }
}
