using System.Reflection;
using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Scene;

/// <summary>
/// The objects of one host: scene roots, the persistent roots that survive <see cref="LoadScene"/>,
/// and the queue of destroys carried out at the frame boundary.
/// </summary>
public sealed class GameScene
{
    private static readonly Dictionary<Type, (bool Update, bool Start)> sUpdateOverrides = [];

    private readonly List<SceneObject> mDestroyQueue = [];
    private readonly List<Component> mComponentDestroyQueue = [];
    private readonly List<Component> mUpdateBuffer = [];
    private readonly HashSet<SceneObject> mPersistent = [];

    internal GameScene(GameHost host) => Host = host;

    /// <summary>The host that runs this scene.</summary>
    public GameHost Host { get; }

    /// <summary>Root objects in sibling order, persistent ones included.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Creates an active object, a root unless a parent is given.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        RootList.Add(obj);
        if (parent != null)
        {
            obj.SetParent(parent);
        }
        return obj;
    }

    /// <summary>Keeps a root object (and its subtree) alive across <see cref="LoadScene"/>.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        mPersistent.Add(root);
    }

    /// <summary>True when the object's root survives scene loads.</summary>
    public bool IsPersistent(SceneObject obj)
    {
        var root = obj;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        return mPersistent.Contains(root);
    }

    /// <summary>Destroys at once every root that is not persistent, then runs <paramref name="build"/> to fill the new scene.</summary>
    public void LoadScene(Action<GameScene>? build = null)
    {
        foreach (var root in RootList.ToArray())
        {
            if (!mPersistent.Contains(root))
            {
                root.DestroyNow();
            }
        }
        build?.Invoke(this);
    }

    /// <summary>Requests destruction of the object and its subtree at the end of this frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending)
        {
            return;
        }
        obj.IsDestroyPending = true;
        mDestroyQueue.Add(obj);
    }

    /// <summary>Requests removal of one component at the end of this frame.</summary>
    public void Destroy(Component component)
    {
        if (!component.IsDestroyed && !mComponentDestroyQueue.Contains(component))
        {
            mComponentDestroyQueue.Add(component);
        }
    }

    /// <summary>Destroys the object and its subtree now; for pools and tests that cannot wait for the frame boundary.</summary>
    public void DestroyImmediate(SceneObject obj)
    {
        mPersistent.Remove(obj);
        obj.DestroyNow();
    }

    /// <summary>The first live component of type T among the active objects, depth first in sibling order.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>A root object by name, or null.</summary>
    public SceneObject? FindRoot(string name) => RootList.Find(r => r.Name == name && !r.IsDestroyed);

    /// <summary>An object by a '/'-separated path of names starting at a root, or null.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var root = FindRoot(slash < 0 ? path : path[..slash]);
        return slash < 0 || root == null ? root : root.Find(path[(slash + 1)..]);
    }

    /// <summary>Frame step 4: Start then Update on every live component, in sibling order, over a snapshot.</summary>
    internal void UpdateComponents()
    {
        mUpdateBuffer.Clear();
        foreach (var root in RootList)
        {
            root.CollectUpdatable(mUpdateBuffer);
        }
        foreach (var c in mUpdateBuffer)
        {
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }
            Host.Guard(c, static comp =>
            {
                comp.RunStartIfNeeded();
                if (comp.IsActiveAndEnabled)
                {
                    comp.RunUpdate();
                }
            });
        }
        mUpdateBuffer.Clear();
    }

    /// <summary>Frame step 8: carries out the destroys requested during the frame.</summary>
    internal void ProcessDestroys()
    {
        while (mDestroyQueue.Count > 0 || mComponentDestroyQueue.Count > 0)
        {
            for (var i = 0; i < mComponentDestroyQueue.Count; i++)
            {
                var c = mComponentDestroyQueue[i];
                Host.Guard(c, static comp => comp.GameObject.RemoveComponent(comp));
            }
            mComponentDestroyQueue.Clear();
            for (var i = 0; i < mDestroyQueue.Count; i++)
            {
                var obj = mDestroyQueue[i];
                mPersistent.Remove(obj);
                Host.Guard(obj, static o => o.DestroyNow());
            }
            mDestroyQueue.Clear();
        }
    }

    /// <summary>Components that override neither Update nor a Start still to run are never called each frame.</summary>
    internal static bool NeedsUpdate(Component component)
    {
        var (update, start) = OverridesOf(component.GetType());
        return update || (start && !component.Started);
    }

    /// <summary>Whether a component of this kind is ever called each frame.</summary>
    internal static bool MayUpdate(Component component)
    {
        var (update, start) = OverridesOf(component.GetType());
        return update || start;
    }

    private static (bool Update, bool Start) OverridesOf(Type type)
    {
        lock (sUpdateOverrides)
        {
            if (!sUpdateOverrides.TryGetValue(type, out var overrides))
            {
                overrides = (Overrides(type, "Update"), Overrides(type, "Start"));
                sUpdateOverrides[type] = overrides;
            }
            return overrides;
        }
    }

    private static bool Overrides(Type type, string method)
    {
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return found != null && found.DeclaringType != typeof(Component);
    }
}
