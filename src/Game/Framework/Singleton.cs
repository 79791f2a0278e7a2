using System.Reflection;

namespace Brennix;

/// <summary>
/// Base of the plain managers: one instance per type, made on first use of <see cref="Instance"/>
/// through the manager's non-public parameterless constructor. Creation never initialises;
/// the owner calls <see cref="Init"/> explicitly.
/// </summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly object mLock = new();
    private static T? mInstance;

    static Singleton() => SingletonResets.Register(() =>
    {
        lock (mLock)
        {
            mInstance = null;
        }
    });

    /// <summary>The one instance, created on first use under a lock.</summary>
    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                mInstance ??= CreateSingleton();
                return mInstance;
            }
        }
    }

    /// <summary>Set-up of a manager; never called by the base.</summary>
    public virtual void Init()
    {
    }

    /// <inheritdoc />
    public virtual void OnSingletonCreate()
    {
    }

    private static T CreateSingleton()
    {
        var ctor = Array.Find(
            typeof(T).GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic),
            c => c.GetParameters().Length == 0);
        if (ctor == null)
        {
            throw new InvalidOperationException("Non-Public Constructor() not found! in " + typeof(T).FullName);
        }

        var instance = (T)ctor.Invoke(null);
        instance.OnSingletonCreate();
        return instance;
    }
}
