namespace Brennix.Pool;

/// <summary>
/// Plain objects kept for reuse, last released first taken, up to a capacity; releases beyond it are dropped.
/// </summary>
public sealed class ObjectPool<T>
    where T : new()
{
    public const string RELEASED_TWICE = "Internal error. Trying to destroy object that is already released to pool.";

    private readonly Stack<T> mStack = new();
    private readonly Action<T>? mActionOnGet;
    private readonly Action<T>? mActionOnRelease;

    public ObjectPool(Action<T>? actionOnGet, Action<T>? actionOnRelease, int capacity)
    {
        mActionOnGet = actionOnGet;
        mActionOnRelease = actionOnRelease;
        this.capacity = capacity;
    }

    /// <summary>Most elements kept.</summary>
    public int capacity { get; }

    /// <summary>Elements this pool has made.</summary>
    public int countAll { get; private set; }

    /// <summary>Elements waiting in the pool.</summary>
    public int countInactive => mStack.Count;

    /// <summary>Elements made by the pool and not in it.</summary>
    public int countActive => countAll - countInactive;

    /// <summary>The element released last, else a new one.</summary>
    public T Get()
    {
        if (!mStack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }
        mActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Keeps the element while fewer than <see cref="capacity"/> are kept; releasing the last one again is logged as an error.</summary>
    public void Release(T element)
    {
        if (mStack.TryPeek(out var top) && EqualityComparer<T>.Default.Equals(top, element))
        {
            LogManager.LogError(RELEASED_TWICE);
        }
        mActionOnRelease?.Invoke(element);
        if (mStack.Count < capacity)
        {
            mStack.Push(element);
        }
    }
}
