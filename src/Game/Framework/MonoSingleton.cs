using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;

namespace Brennix;

/// <summary>
/// Base of the manager components: <see cref="Instance"/> finds the component in the scene or makes an
/// object for it that survives scene loads, and gives none once the application has begun to quit.
/// </summary>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>, new()
{
    private static T? mInstance;
    private static bool mOnApplicationQuit;

    static MonoSingleton() => SingletonResets.Register(() =>
    {
        mInstance = null;
        mOnApplicationQuit = false;
    });

    /// <summary>The component, made on first use; none after the quit notice.</summary>
    public static T? Instance
    {
        get
        {
            if ((mInstance == null || mInstance.IsDestroyed) && !mOnApplicationQuit)
            {
                mInstance = MonoSingletonCreator.CreateMonoSingleton<T>();
            }

            return mInstance is { IsDestroyed: false } ? mInstance : null;
        }
    }

    public virtual void Init()
    {
    }

    /// <summary>Destroys the singleton's object; in unit-test mode at once, with its ancestors.</summary>
    public virtual void Dispose()
    {
        if (!MonoSingletonCreator.IsUnitTestMode)
        {
            GameObject.Scene.Destroy(GameObject);
            return;
        }

        var root = GameObject;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        GameObject.Scene.DestroyImmediate(root);
        mInstance = null;
    }

    /// <summary>No new instance after this; the current one goes with its object.</summary>
    protected virtual void OnApplicationQuit()
    {
        mOnApplicationQuit = true;
        if (mInstance != null)
        {
            mInstance.GameObject.Scene.Destroy(mInstance.GameObject);
            mInstance = null;
        }
    }

    protected override void OnDestroy()
    {
        if (mInstance == this)
        {
            mInstance = null;
        }
    }

    /// <inheritdoc />
    public virtual void OnSingletonCreate()
    {
    }

    protected override void Awake() => Host.Lifecycle.Quit.Subscribe(_ => OnApplicationQuit()).AddTo(this);
}
