using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Scene;

/// <summary>
/// Behaviour attached to a scene object. Lifecycle, in order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component is added to an object active in the hierarchy, or at the object's first activation;</item>
/// <item><see cref="OnEnable"/> each time it becomes enabled and active in the hierarchy (right after Awake the first time);</item>
/// <item><see cref="Start"/> once, in the first update phase after it was enabled, before its first <see cref="Update"/>;</item>
/// <item><see cref="Update"/> each frame while enabled and active, in sibling order;</item>
/// <item><see cref="OnDisable"/> each time it stops being enabled and active (also before destruction);</item>
/// <item><see cref="OnDestroy"/> once, when its object is destroyed at the frame boundary (only if it was awoken).</item>
/// </list>
/// </summary>
public abstract class Component : IDestroyable
{
    private bool mEnabled = true;
    private SceneObject? mGameObject;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject GameObject => mGameObject ?? throw new InvalidOperationException("Component is not attached");

    /// <summary>The object's transform.</summary>
    public RectTransform Transform => GameObject.Transform;

    /// <summary>The host that runs this component's scene.</summary>
    public GameHost Host => GameObject.Scene.Host;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool Awoken { get; private set; }

    internal bool Started { get; set; }

    internal bool LiveEnabled { get; private set; }

    /// <summary>Whether the component takes part in updates; toggling calls OnEnable / OnDisable.</summary>
    public bool Enabled
    {
        get => mEnabled;
        set
        {
            if (mEnabled == value)
            {
                return;
            }
            mEnabled = value;
            mGameObject?.ForgetDrawnArea();
            RefreshEnabled();
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => LiveEnabled;

    /// <summary>The object, or null before the component is attached.</summary>
    internal SceneObject? Owner => mGameObject;

    internal void Attach(SceneObject owner) => mGameObject = owner;

    internal void RefreshEnabled()
    {
        if (IsDestroyed)
        {
            return;
        }
        var shouldBeLive = mEnabled && GameObject.ActiveInHierarchy;
        if (shouldBeLive && !Awoken)
        {
            Awoken = true;
            Awake();
            if (IsDestroyed)
            {
                return;
            }
        }
        if (shouldBeLive == LiveEnabled)
        {
            return;
        }
        LiveEnabled = shouldBeLive;
        if (shouldBeLive)
        {
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void RunStartIfNeeded()
    {
        if (Started)
        {
            return;
        }
        Started = true;
        Start();
    }

    internal void RunUpdate() => Update();

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (LiveEnabled)
        {
            LiveEnabled = false;
            OnDisable();
        }
        IsDestroyed = true;
        if (Awoken)
        {
            OnDestroy();
        }
    }

    /// <summary>Called once when the component first becomes live.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes enabled and active.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once before the first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every frame while enabled and active; the frame's delta is <c>Host.Time.DeltaTime</c>.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called each time the component stops being enabled and active.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once when the component is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }
}
