namespace Brennix;

/// <summary>Gives a message class a numeric id on the bus besides its type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class EventIDAttribute(int id) : Attribute
{
    /// <summary>The id; ids above 0 are kept in the bus's id map.</summary>
    public int ID { get; } = id;
}
