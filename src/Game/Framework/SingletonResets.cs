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

    /// <summary>Registers the reset and answers true, for a static field initialiser to hold.</summary>
    internal static bool Registered(Action reset)
    {
        Register(reset);
        return true;
    }

    /// <summary>Forgets every singleton instance and every bus dispatcher made so far.</summary>
    internal static void ResetAll()
    {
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
