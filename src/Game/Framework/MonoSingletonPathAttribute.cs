namespace Brennix;

/// <summary>Places a component singleton at a '/'-separated path of scene object names.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class MonoSingletonPathAttribute(string pathInHierarchy) : Attribute
{
    public string PathInHierarchy { get; } = pathInHierarchy;
}
