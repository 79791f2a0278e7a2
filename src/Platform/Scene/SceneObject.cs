using System.Buffers;
using System.Numerics;

namespace Ninefold.Platform.Scene;

/// <summary>
/// A node of the scene: a name, a tag, an active flag, a parent, ordered children, components and a transform.
/// Destruction is requested with <see cref="GameScene.Destroy(SceneObject)"/> and carried out at the frame boundary.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private static int sNextInstanceId;

    private readonly List<SceneObject> mChildren = [];
    private readonly List<Component> mComponents = [];
    private List<IDisposable>? mOnDestroy;
    private bool mActiveSelf = true;
    private int mUpdatables;

    internal SceneObject(GameScene scene, string name)
    {
        Scene = scene;
        Name = name;
        InstanceId = Interlocked.Increment(ref sNextInstanceId);
        Transform = new RectTransform(this);
    }

    /// <summary>The scene this object belongs to.</summary>
    public GameScene Scene { get; }

    /// <summary>The object's name; template copies are named "&lt;name&gt;(Clone)".</summary>
    public string Name { get; set; }

    /// <summary>A free label used for lookups.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Unique among all objects of the process.</summary>
    public int InstanceId { get; }

    /// <summary>The object's placement.</summary>
    public RectTransform Transform { get; }

    /// <summary>The parent, or null for a root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>Children in sibling order.</summary>
    public IReadOnlyList<SceneObject> Children => mChildren;

    /// <summary>Components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => mComponents;

    /// <summary>True once destroyed at a frame boundary (or immediately).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True once destruction was requested; the object still exists until the frame boundary.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => mActiveSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => mActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Index among its siblings.</summary>
    public int SiblingIndex => Siblings.IndexOf(this);

    private List<SceneObject> Siblings => Parent?.mChildren ?? Scene.RootList;

    /// <summary>
    /// What the object and its active descendants were last measured to draw, in its local space; null once a change
    /// at or below it may have moved that, until the next draw measures it again.
    /// </summary>
    internal DrawnArea? DrawnArea { get; set; }

    /// <summary>The size of the object's rect when <see cref="DrawnArea"/> was measured; its parent's size may change it.</summary>
    internal Vector2 DrawnSize { get; set; }

    /// <summary>Activates or deactivates the object; components get OnEnable / OnDisable as their live state changes.</summary>
    public void SetActive(bool active)
    {
        if (mActiveSelf == active || IsDestroyed)
        {
            return;
        }
        mActiveSelf = active;
        ForgetDrawnArea();
        RefreshLiveStates();
    }

    /// <summary>Adds a component; it is awoken and enabled at once when the object is active in the hierarchy.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        mComponents.Add(component);
        if (GameScene.MayUpdate(component))
        {
            CountUpdatables(1);
        }
        ForgetDrawnArea();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>The first live component of type T, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in mComponents)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first component of type T on this object or a descendant, depth first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in mChildren)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    /// <summary>The first component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>A descendant by a '/'-separated path of names, or null.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(part);
            if (current == null)
            {
                return null;
            }
        }
        return current;
    }

    /// <summary>The first direct child with this name, or null.</summary>
    public SceneObject? FindChild(string name) => mChildren.Find(c => c.Name == name && !c.IsDestroyed);

    /// <summary>Moves the object under a new parent (null makes it a root), last among its new siblings.</summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = false)
    {
        if (parent == Parent)
        {
            return;
        }
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be parented under its own descendant");
            }
        }
        var world = Transform.Position;
        Siblings.Remove(this);
        Parent?.CountUpdatables(-mUpdatables);
        Parent?.ForgetDrawnArea();
        Parent = parent;
        Siblings.Add(this);
        Parent?.CountUpdatables(mUpdatables);
        ForgetDrawnArea();
        if (worldPositionStays)
        {
            Transform.Position = world;
        }
        RefreshLiveStates();
    }

    /// <summary>Registers something to dispose when the object is destroyed (not when it is hidden).</summary>
    public void DisposeOnDestroy(IDisposable disposable)
    {
        if (IsDestroyed)
        {
            disposable.Dispose();
            return;
        }
        (mOnDestroy ??= []).Add(disposable);
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    internal void SetSiblingIndex(int index)
    {
        var siblings = Siblings;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    internal void RemoveComponent(Component component)
    {
        component.DestroyNow();
        if (mComponents.Remove(component) && GameScene.MayUpdate(component))
        {
            CountUpdatables(-1);
        }
        ForgetDrawnArea();
    }

    /// <summary>Forgets what this object and its ancestors were measured to draw.</summary>
    internal void ForgetDrawnArea()
    {
        DrawnArea = null;
        for (var p = Parent; p is { DrawnArea: not null }; p = p.Parent)
        {
            p.DrawnArea = null;
        }
    }

    /// <summary>Destroys children first, then this object's components, then disposes what was bound to it.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        for (var i = mChildren.Count - 1; i >= 0; i--)
        {
            mChildren[i].DestroyNow();
        }
        foreach (var c in mComponents)
        {
            c.DestroyNow();
        }
        IsDestroyed = true;
        Siblings.Remove(this);
        Parent?.CountUpdatables(-mUpdatables);
        Parent?.ForgetDrawnArea();
        DisposeBound();
    }

    // Only subtrees that hold a component ever called each frame are walked.
    internal void CollectUpdatable(List<Component> into)
    {
        if (mUpdatables > 0 && ActiveInHierarchy)
        {
            CollectActiveUpdatable(into);
        }
    }

    private void CollectActiveUpdatable(List<Component> into)
    {
        foreach (var c in mComponents)
        {
            if (c.IsActiveAndEnabled && GameScene.NeedsUpdate(c))
            {
                into.Add(c);
            }
        }
        foreach (var child in mChildren)
        {
            if (child.mUpdatables > 0 && child.mActiveSelf && !child.IsDestroyed)
            {
                child.CollectActiveUpdatable(into);
            }
        }
    }

    private void CountUpdatables(int change)
    {
        for (var o = this; o != null; o = o.Parent)
        {
            o.mUpdatables += change;
        }
    }

    private void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        foreach (var c in mComponents)
        {
            if (c is T match && !c.IsDestroyed)
            {
                into.Add(match);
            }
        }
        foreach (var child in mChildren)
        {
            child.CollectComponents(into, includeInactive);
        }
    }

    // Walks copies of both lists, as enable and disable handlers may add or remove components and children.
    private void RefreshLiveStates()
    {
        var components = Snapshot(mComponents, out int componentCount);
        try
        {
            for (var i = 0; i < componentCount; i++)
            {
                components[i].RefreshEnabled();
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(components, clearArray: true);
        }

        var children = Snapshot(mChildren, out int childCount);
        try
        {
            for (var i = 0; i < childCount; i++)
            {
                children[i].RefreshLiveStates();
            }
        }
        finally
        {
            ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
        }
    }

    private static T[] Snapshot<T>(List<T> list, out int count)
    {
        count = list.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(copy);
        return copy;
    }

    private void DisposeBound()
    {
        if (mOnDestroy == null)
        {
            return;
        }
        var bound = mOnDestroy;
        mOnDestroy = null;
        foreach (var d in bound)
        {
            Scene.Host.Guard("dispose on destroy", d.Dispose);
        }
    }
}
