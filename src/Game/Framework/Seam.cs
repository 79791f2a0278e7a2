namespace Brennix;

/// <summary>
/// A collaborator that start-up's composition root (<c>GameComposition</c>) wires in. Reading it before then throws,
/// naming it, so a part of the game left unwired fails where it is first used instead of quietly doing nothing.
/// </summary>
public sealed class Seam<T>(string name) : ISeam where T : class
{
    private T? mValue;
    private Func<T>? mMake;

    /// <summary>"Owner.Property", as the error and the seam test name it.</summary>
    public string Name { get; } = name;

    public bool IsOptional => false;

    /// <summary>The collaborator, made now if it was wired to be made on first use.</summary>
    public object? Current => mValue ?? (mMake == null ? null : Value);

    public T Value
    {
        get => mValue ??= mMake?.Invoke() ?? throw new InvalidOperationException($"{Name} is not wired: the start-up's composition root gives it");
        set => mValue = value ?? throw new ArgumentNullException(nameof(value), $"{Name} cannot be wired to nothing");
    }

    /// <summary>
    /// A seam held in a static field, forgotten by every reset between tests; made in the field's initialiser, it
    /// needs no static constructor (which would keep the background compile off the class).
    /// </summary>
    public static Seam<T> Static(string name)
    {
        var seam = new Seam<T>(name);
        SingletonResets.Register(seam.Unwire);
        return seam;
    }

    /// <summary>Wires the collaborator that <paramref name="make"/> answers on the first read, for one whose making has effects of its own.</summary>
    public void WireOnFirstUse(Func<T> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        mValue = null;
        mMake = make;
    }

    /// <summary>Forgets the collaborator: a static seam's reset between tests.</summary>
    internal void Unwire()
    {
        mValue = null;
        mMake = null;
    }
}

/// <summary>A collaborator the game runs without by design; none until it is wired, and every user handles none.</summary>
public sealed class OptionalSeam<T>(string name) : ISeam where T : class
{
    public string Name { get; } = name;

    public bool IsOptional => true;

    public object? Current => Value;

    public T? Value { get; set; }
}

/// <summary>What the seam test reads of every seam, found by reflection over the game's fields.</summary>
public interface ISeam
{
    string Name { get; }

    bool IsOptional { get; }

    /// <summary>The wired collaborator, or null.</summary>
    object? Current { get; }
}
