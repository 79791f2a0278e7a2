namespace Ninefold.SceneKit;

/// <summary>The scene programs' own "--name value" options.</summary>
public static class SceneArgs
{
    /// <summary>The value after <paramref name="name"/>, or null.</summary>
    public static string? Value(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
