using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;

namespace Brennix.Pool;

/// <summary>One template's parked instances, first in first out, up to a capacity; a return to a full pool destroys.</summary>
public sealed class GameObjectPool
{
    private readonly string mAssetPath;
    private readonly int mInitialCount;
    private readonly int mCapacity;
    private readonly Action<SceneObject> mActionOnGet;
    private readonly Action<SceneObject> mActionOnRelease;
    private readonly Queue<SceneObject> mStack = new();

    public GameObjectPool(string path, int initialCount, int capacity, Action<SceneObject> actionOnGet, Action<SceneObject> actionOnRelease)
    {
        mAssetPath = path;
        mInitialCount = initialCount;
        mCapacity = capacity;
        mActionOnGet = actionOnGet;
        mActionOnRelease = actionOnRelease;
    }

    /// <summary>Instances this pool has made itself.</summary>
    public int countAll { get; private set; }

    public int PoolItemCount => mStack.Count;

    public int InitialCount => mInitialCount;

    public int Capacity => mCapacity;

    /// <summary>The oldest parked instance, else a new one from the template; none when the template does not load.</summary>
    public SceneObject? Get()
    {
        SceneObject? instance = null;
        while (instance == null && mStack.Count > 0)
        {
            var parked = mStack.Dequeue();
            instance = parked.IsDestroyed ? null : parked;
        }
        if (instance == null)
        {
            instance = PoolManager.Instantiate(mAssetPath);
            if (instance == null)
            {
                return null;
            }
            instance.SetActive(true);
            countAll++;
        }
        instance.GetComponentExt<PoolObject>().isRecycled = false;
        mActionOnGet(instance);
        return instance;
    }

    /// <summary>Parks the instance, or destroys it at once when the pool is full.</summary>
    public void Release(SceneObject instance)
    {
        if (mStack.Count < mCapacity)
        {
            mActionOnRelease(instance);
            mStack.Enqueue(instance);
            return;
        }
        LogManager.Log("超出缓存池容量，当前元素已销毁...");
        instance.Scene.DestroyImmediate(instance);
    }
}
