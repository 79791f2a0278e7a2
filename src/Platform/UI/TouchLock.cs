using Ninefold.Platform.Streams;

namespace Ninefold.Platform.UI;

/// <summary>
/// One counter shared by everything that locks touch: a lock adds 1, an unlock subtracts 1 with no floor
/// (unbalanced unlocks go negative), a forced unlock sets 0. Pointer input is blocked while the counter is above 0.
/// </summary>
public sealed class TouchLock
{
    private readonly ObservableValue<int> mCount = new(0);

    /// <summary>The counter; emits its current value on subscribe and every change after.</summary>
    public IObservable<int> Count => mCount;

    /// <summary>The counter now.</summary>
    public int Value => mCount.Value;

    /// <summary>True while the counter is above 0.</summary>
    public bool IsLocked => mCount.Value > 0;

    /// <summary>Adds 1.</summary>
    public void Lock() => mCount.Value++;

    /// <summary>Subtracts 1, below 0 if unbalanced.</summary>
    public void Unlock() => mCount.Value--;

    /// <summary>Sets the counter to 0.</summary>
    public void ForceUnlock() => mCount.Value = 0;
}
