namespace Brennix.UI;

/// <summary>A small animation that owns the subscriptions driving it; disposing ends them all.</summary>
public abstract class AnimationTemplateBase : IDisposable
{
    protected readonly List<IDisposable> mDisposables = [];

    public void AddDisposable(IDisposable? disposable)
    {
        if (disposable != null)
        {
            mDisposables.Add(disposable);
        }
    }

    /// <summary>Disposes every stored subscription in the order they were added and forgets them.</summary>
    public void Dispose()
    {
        var stored = mDisposables.ToArray();
        mDisposables.Clear();
        foreach (var disposable in stored)
        {
            disposable.Dispose();
        }
        GC.SuppressFinalize(this);
    }
}
