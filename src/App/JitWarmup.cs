using System.Reflection;
using System.Runtime.CompilerServices;
using Morvish.Scripts;
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Hosting;

namespace Ninefold.App;

/// <summary>
/// Compiles the game's methods on background threads while the window opens and the loading page waits, so the first
/// build of a screen doesn't compile them in a frame. Only compiles: no game code runs here, and a type whose static
/// constructor could be run by compiling its methods is left to the main thread.
/// </summary>
internal static class JitWarmup
{
    private const int MAX_WORKERS = 4;

    public static void Start() => Task.Run(() =>
    {
        Type[] types;
        try
        {
            types = [.. new[] { typeof(LoadingPage), typeof(GameHost), typeof(RaylibWindow) }.SelectMany(t => t.Assembly.GetTypes()).Where(IsSafeToCompile)];
        }
        catch (ReflectionTypeLoadException)
        {
            return;
        }
        var workers = Math.Clamp((Environment.ProcessorCount / 2) - 1, 1, MAX_WORKERS);
        for (int i = 0; i < workers; i++)
        {
            var share = i;
            new Thread(() => CompileShare(types, share, workers))
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = "jit warm-up",
            }.Start();
        }
    });

    private static void CompileShare(Type[] types, int share, int workers)
    {
        for (int i = share; i < types.Length; i += workers)
        {
            try
            {
                foreach (var method in Methods(types[i]))
                {
                    Compile(method);
                }
            }
            catch (Exception e) when (IsCompileFailure(e))
            {
            }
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

    // Compiling a method of a type with an explicit static constructor runs that constructor; field initialisers
    // (before-field-init) wait for the first use of a field, and lambda holders only create their one instance.
    private static bool IsSafeToCompile(Type type) =>
        !type.ContainsGenericParameters && !type.IsInterface
        && (type.TypeInitializer == null || (type.Attributes & TypeAttributes.BeforeFieldInit) != 0
            || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false));
}
