using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Streams;

/// <summary>Binds subscriptions to the lifetime of scene objects.</summary>
public static class DisposableExtensions
{
    /// <summary>Disposes when the object is destroyed (hiding it keeps the subscription).</summary>
    public static T AddTo<T>(this T disposable, SceneObject owner) where T : IDisposable
    {
        owner.DisposeOnDestroy(disposable);
        return disposable;
    }

    /// <summary>Disposes when the component's object is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component owner) where T : IDisposable => disposable.AddTo(owner.GameObject);
}
