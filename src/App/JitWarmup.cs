using System.Reflection;
using System.Runtime.CompilerServices;
using Morvish.Scripts;
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Hosting;

namespace Ninefold.App;

/// <summary>
/// Compiles the game's methods on background threads while the loading page waits, so the first
/// build of a screen doesn't compile them in a frame: each method, then the generic instantiations it calls and theirs
/// in turn, a few calls deep. Only compiles: no game code runs here, and a type whose static constructor could be run
/// by compiling its methods is left to the main thread.
/// </summary>
internal static class JitWarmup
{
    private const int MAX_WORKERS = 4;

    // Deep enough for a game call into a framework generic and the generics that one builds on.
    private const int INSTANTIATION_DEPTH = 3;

    public static void Start() => Task.Run(() =>
    {
        Type[] types;
        HashSet<Assembly> ours = [typeof(LoadingPage).Assembly, typeof(GameHost).Assembly, typeof(RaylibWindow).Assembly];
        try
        {
            types = [.. ours.SelectMany(a => a.GetTypes()).Where(t => !t.ContainsGenericParameters && !t.IsInterface)];
        }
        catch (ReflectionTypeLoadException)
        {
            return;
        }
        var workers = Math.Clamp((Environment.ProcessorCount / 2) - 1, 1, MAX_WORKERS);
        for (int i = 0; i < workers; i++)
        {
            var share = i;
            new Thread(() => CompileShare(types, share, workers, ours))
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = "jit warm-up",
            }.Start();
        }
    });

    // The game's own methods first, as the first screens need them soonest; then the instantiations they call.
    private static void CompileShare(Type[] types, int share, int workers, HashSet<Assembly> ours)
    {
        ForEachMethod(types, share, workers, (type, method) =>
        {
            if (HasSafeInitializer(type))
            {
                Compile(method);
            }
        });
        var seen = new HashSet<MethodBase>();
        ForEachMethod(types, share, workers, (_, method) => CompileInstantiations(method, INSTANTIATION_DEPTH, seen, ours));
    }

    private static void ForEachMethod(Type[] types, int share, int workers, Action<Type, MethodBase> act)
    {
        for (int i = share; i < types.Length; i += workers)
        {
            try
            {
                foreach (var method in Methods(types[i]))
                {
                    act(types[i], method);
                }
            }
            catch (Exception e) when (IsCompileFailure(e))
            {
            }
        }
    }

    private static void CompileInstantiations(MethodBase method, int depth, HashSet<MethodBase> seen, HashSet<Assembly> ours)
    {
        foreach (var callee in GenericCallSites.Of(method))
        {
            var owner = callee.DeclaringType!;
            var definition = owner.IsGenericType ? owner.GetGenericTypeDefinition() : owner;
            if (!seen.Add(callee) || (ours.Contains(definition.Assembly) && !HasSafeInitializer(definition)))
            {
                continue;
            }
            CompileInstantiation(callee, depth, seen, ours);
            // A generic object built here is mostly called through an interface (IObservable<T>, IReadOnlyDictionary<K, V>)
            // whose IL names no instantiation: its own methods are taken with it.
            if (callee is ConstructorInfo && owner.IsConstructedGenericType)
            {
                foreach (var member in Methods(owner))
                {
                    if (seen.Add(member))
                    {
                        CompileInstantiation(member, depth, seen, ours);
                    }
                }
            }
        }
    }

    private static void CompileInstantiation(MethodBase method, int depth, HashSet<MethodBase> seen, HashSet<Assembly> ours)
    {
        CompileInstantiation(method);
        if (depth > 1)
        {
            CompileInstantiations(method, depth - 1, seen, ours);
        }
    }

    private static void CompileInstantiation(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, GenericCallSites.Instantiation(method));
        }
        catch (Exception e) when (IsCompileFailure(e))
        {
        }
    }

    private static IEnumerable<MethodBase> Methods(Type type)
    {
        const BindingFlags DECLARED = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        return type.GetMethods(DECLARED).Cast<MethodBase>()
            .Concat(type.GetConstructors(DECLARED))
            .Where(m => !m.IsAbstract && !m.ContainsGenericParameters && !m.IsConstructedGenericMethod
                && (m.Attributes & MethodAttributes.PinvokeImpl) == 0
                && (m.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0);
    }

    // A failure here only means the method compiles on first use as it always did.
    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (IsCompileFailure(e))
        {
        }
    }

    private static bool IsCompileFailure(Exception e) =>
        e is ArgumentException or NotSupportedException or InvalidOperationException or BadImageFormatException or TypeLoadException or FileNotFoundException;

    // Compiling a method of a type with an explicit static constructor runs that constructor, so such a type's IL is
    // only read, for the instantiations it calls; field initialisers (before-field-init) wait for the first use of a
    // field, and lambda holders only create their one instance.
    private static bool HasSafeInitializer(Type type) =>
        type.TypeInitializer == null || (type.Attributes & TypeAttributes.BeforeFieldInit) != 0
        || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
