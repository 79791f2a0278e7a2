using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;

namespace Brennix.Pool;

/// <summary>
/// Parked instances per template path, reused instead of re-created. Parked instances live under the manager's
/// object, far outside the screen; only clear effects, clear numbers and gold sparks are also hidden while parked.
/// Window instances are made here too, but never pooled.
/// </summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    private static readonly Vector3 FAR_AWAY = new(99999, 99999, 99999);
    private static readonly string[] mNeedChangeVisiblePrefabNames = ["prefab_clear_vfx", "prefab_clear_number", "prefab_win_gold_spark"];

    /// <summary>The templates pooled at launch: path, instances made, capacity.</summary>
    public static readonly IReadOnlyList<PoolItem> LAUNCH_POOLS =
    [
        new("Assets/Game/GameRes/Prefabs/UI/prefab_grid_row.prefab", 12, 96),
        new("Assets/Game/GameRes/Prefabs/UI/prefab_guide_grid_row.prefab", 3, 4),
        new("Assets/Game/GameRes/Prefabs/Game/prefab_clear_vfx.prefab", 2, 8),
        new("Assets/Game/GameRes/Prefabs/UI/prefab_clear_number.prefab", 2, 8),
        new("Assets/Game/GameRes/Prefabs/Game/prefab_clear_row_vfx.prefab", 2, 4),
        new("Assets/Game/GameRes/Prefabs/UI/prefab_clear_row.prefab", 2, 4),
        new("Assets/Game/GameRes/Prefabs/UI/prefab_score_item.prefab", 2, 4),
        new("Assets/Game/GameRes/Prefabs/UI/prefab_card_mask.prefab", 16, 64),
    ];

    /// <summary>Bare objects made by <see cref="ClearAll"/>.</summary>
    public const int BARE_OBJECT_COUNT = 256;

    private readonly Dictionary<string, GameObjectPool> poolDict = new(StringComparer.Ordinal);
    private Queue<SceneObject> mGoPool = new();

    private static bool sAsyncLoading;

    public List<PoolItem>? poolItems;
    public bool isInited;

    static PoolManager() => SingletonResets.Register(() => sAsyncLoading = false);

    /// <summary>True from the start of the launch fill until the first template's instances are made.</summary>
    public bool asyncLoading
    {
        get => sAsyncLoading;
        set => sAsyncLoading = value;
    }

    /// <summary>The fill flag, read without making the manager.</summary>
    public static bool AsyncLoading => sAsyncLoading;

    public override void OnSingletonCreate()
    {
        Transform.LocalPosition = FAR_AWAY;
        poolDict.Clear();
        CreatePools();
    }

    /// <summary>Once: makes the launch pools and fills them asynchronously.</summary>
    public void InitPool()
    {
        if (isInited)
        {
            return;
        }
        foreach (var item in LAUNCH_POOLS)
        {
            AddPoolItem(item);
        }
        CreatePools();
        var paths = poolItems!.Select(p => p.assetPath).ToList();
        asyncLoading = true;
        new BatchAssetLoader().LoadAsync(paths)
            .SetAssetLoadComplete(OnLaunchTemplateLoaded)
            .SetOnComplete(() => isInited = true);
    }

    /// <summary>An instance of the template: a parked one, else a new one (a small pool is made for an unknown path).</summary>
    public SceneObject? Take(string path, int initSize)
    {
        if (poolDict.TryGetValue(path, out var pool))
        {
            return pool.Get();
        }
        var instance = Instantiate(path);
        if (instance == null)
        {
            return null;
        }
        poolDict[path] = new GameObjectPool(path, initSize, 2, OnGet, OnRelease);
        instance.GetComponentExt<PoolObject>().isRecycled = false;
        if (NeedChangeVisible(instance.Name))
        {
            instance.SetActive(true);
        }
        return instance;
    }

    /// <summary>Parks the instance in the pool of its path; false for an unknown path or an instance already parked.</summary>
    public bool Return(string path, SceneObject instance)
    {
        if (!poolDict.TryGetValue(path, out var pool))
        {
            LogManager.Log("当前缓存池路径", path, "还未注册...");
            return false;
        }
        var marker = instance.GetComponentExt<PoolObject>();
        if (marker.isRecycled)
        {
            return false;
        }
        marker.isRecycled = true;
        pool.Release(instance);
        return true;
    }

    /// <summary>A new window instance; the window manager owns it from here.</summary>
    public SceneObject? TakeUIWindow(string path) => Instantiate(path);

    public bool CheckHasAsset(string path) => poolDict.ContainsKey(path);

    /// <summary>The pool of a path, for callers that read its counts.</summary>
    public GameObjectPool? GetPool(string path) => poolDict.GetValueOrDefault(path);

    public void AddPoolItem(PoolItem item) => (poolItems ??= []).Add(item);

    /// <summary>Parks <see cref="BARE_OBJECT_COUNT"/> new empty objects, inactive under the manager, in place of those parked before.</summary>
    public void ClearAll()
    {
        foreach (var parked in mGoPool)
        {
            Host.Scene.Destroy(parked);
        }
        mGoPool = new Queue<SceneObject>(BARE_OBJECT_COUNT);
        for (var i = 0; i < BARE_OBJECT_COUNT; i++)
        {
            var bare = Host.Scene.CreateObject("GameObject", GameObject);
            bare.SetActive(false);
            mGoPool.Enqueue(bare);
        }
    }

    /// <summary>A parked empty object (or a new one when none is parked), active under <paramref name="parent"/> at its origin.</summary>
    public SceneObject TakeGameObject(SceneObject? parent)
    {
        if (!mGoPool.TryDequeue(out var bare))
        {
            bare = Host.Scene.CreateObject("GameObject");
        }
        bare.SetActive(true);
        bare.Transform.LocalPosition = Vector3.Zero;
        bare.Transform.LocalScale = Vector3.One;
        bare.SetParent(parent);
        return bare;
    }

    /// <summary>Parks an empty object: inactive under the manager, at scale one.</summary>
    public void ReturnGameObject(SceneObject bare)
    {
        bare.Transform.LocalScale = Vector3.One;
        bare.SetActive(false);
        bare.SetParent(GameObject);
        mGoPool.Enqueue(bare);
    }

    public static bool NeedChangeVisible(string name) =>
        Array.Exists(mNeedChangeVisiblePrefabNames, n => name.Contains(n, StringComparison.Ordinal));

    /// <summary>A copy of the template at the origin, unrotated, at scale one; none when the path has no template.</summary>
    internal static SceneObject? Instantiate(string path)
    {
        var template = AssetLoader.LoadAsset<ObjectTemplate>(path);
        var host = CurrentHost.Get();
        var instance = template?.Instantiate(host.Scene);
        if (instance == null)
        {
            LogManager.LogError("template ", path, " cannot be instantiated");
            return null;
        }
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotationZ = 0;
        instance.Transform.LocalScale = Vector3.One;
        return instance;
    }

    private void CreatePools()
    {
        if (poolItems == null)
        {
            return;
        }
        foreach (var item in poolItems)
        {
            if (!poolDict.ContainsKey(item.assetPath))
            {
                poolDict[item.assetPath] = new GameObjectPool(item.assetPath, item.initialCount, item.overflowCount, OnGet, OnRelease);
            }
        }
    }

    private void OnLaunchTemplateLoaded(string path, object? asset)
    {
        var item = poolItems!.Find(p => p.assetPath == path);
        if (item != null && asset is ObjectTemplate template && poolDict.TryGetValue(path, out var pool))
        {
            for (var i = 0; i < item.initialCount; i++)
            {
                var instance = template.Instantiate(Host.Scene);
                if (instance != null)
                {
                    instance.GetComponentExt<PoolObject>().isRecycled = true;
                    pool.Release(instance);
                }
            }
        }
        asyncLoading = false;
    }

    private static void OnGet(SceneObject instance)
    {
        if (NeedChangeVisible(instance.Name))
        {
            instance.SetActive(true);
        }
    }

    private void OnRelease(SceneObject instance)
    {
        instance.SetParent(GameObject);
        instance.Transform.LocalPosition = Vector3.Zero;
        if (NeedChangeVisible(instance.Name))
        {
            instance.SetActive(false);
        }
    }
}
