using Brennix.Table;

namespace Brennix;

/// <summary>
/// Every static that the singletons and the bus keep, so tests can start from a fresh process state.
/// The game itself never resets them.
/// </summary>
internal static class SingletonResets
{
    private static readonly object mLock = new();
    private static readonly List<Action> mResets = [];

    internal static void Register(Action reset)
    {
        lock (mLock)
        {
            mResets.Add(reset);
        }
    }

    /// <summary>Forgets every singleton instance and every bus dispatcher made so far, and the loaded tables.</summary>
    internal static void ResetAll()
    {
        // The tables lie below the framework, so they cannot register themselves.
        TableManager.Reset();
        Action[] resets;
        lock (mLock)
        {
            resets = [.. mResets];
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
