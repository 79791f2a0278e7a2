using System.Reflection;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;

namespace Brennix;

/// <summary>Finds or makes the component behind a <see cref="MonoSingleton{T}"/>.</summary>
public static class MonoSingletonCreator
{
    /// <summary>Objects made in this mode do not survive scene loads and are disposed at once.</summary>
    public static bool IsUnitTestMode { get; set; }

    /// <summary>The active component of type T in the scene, else a new one; none when no game runs.</summary>
    public static T? CreateMonoSingleton<T>() where T : MonoSingleton<T>, new()
    {
        var scene = GameHost.Current?.Scene;
        if (scene == null)
        {
            return null;
        }

        var instance = scene.FindFirst<T>();
        if (instance == null)
        {
            var path = typeof(T).GetCustomAttribute<MonoSingletonPathAttribute>(inherit: true);
            if (path != null)
            {
                instance = CreateComponentOnGameObject<T>(scene, path.PathInHierarchy, dontDestroy: true);
            }
            else
            {
                var obj = scene.CreateObject(typeof(T).Name);
                if (!IsUnitTestMode)
                {
                    scene.DontDestroyOnLoad(obj);
                }

                instance = obj.AddComponent<T>();
            }
        }

        instance.OnSingletonCreate();
        return instance;
    }

    /// <summary>Adds a T on the object at <paramref name="path"/>, building the path as needed.</summary>
    public static T CreateComponentOnGameObject<T>(GameScene scene, string path, bool dontDestroy) where T : Component, new()
    {
        var obj = FindGameObject(scene, path, build: true, dontDestroy);
        if (obj == null)
        {
            obj = scene.CreateObject("Singleton of " + typeof(T).Name);
            if (dontDestroy && !IsUnitTestMode)
            {
                scene.DontDestroyOnLoad(obj);
            }
        }

        return obj.AddComponent<T>();
    }

    /// <summary>The object at a '/'-separated path of names from the scene roots, built when asked.</summary>
    public static SceneObject? FindGameObject(GameScene scene, string path, bool build, bool dontDestroy)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var parts = path.Split('/');
        return parts.Length == 0 ? null : FindGameObject(scene, null, parts, 0, build, dontDestroy);
    }

    /// <summary>Walks <paramref name="parts"/> from <paramref name="index"/> under <paramref name="root"/> (the scene roots when none).</summary>
    public static SceneObject? FindGameObject(GameScene scene, SceneObject? root, string[] parts, int index, bool build, bool dontDestroy)
    {
        for (int i = index; i < parts.Length; i++)
        {
            var obj = root == null ? scene.FindRoot(parts[i]) : root.FindChild(parts[i]);
            if (obj == null && build)
            {
                obj = scene.CreateObject(parts[i], root);
                if (i == 0 && dontDestroy && !IsUnitTestMode)
                {
                    scene.DontDestroyOnLoad(obj);
                }
            }

            if (obj == null)
            {
                return null;
            }

            root = obj;
        }

        return root;
    }
}
