using System.Globalization;

namespace Ninefold.Platform.Services.Analytics;

/// <summary>
/// One typed event parameter: a key and a 64-bit integer, a double or a text. Booleans are stored as the
/// integers 0 and 1 and floats as doubles, as the analytics back ends take them.
/// </summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>A text parameter; null is stored as an empty text.</summary>
    public AnalyticsParameter(string key, string? value)
    {
        Key = key;
        Kind = ParameterKind.String;
        StringValue = value ?? "";
    }

    /// <summary>An integer parameter.</summary>
    public AnalyticsParameter(string key, long value)
    {
        Key = key;
        Kind = ParameterKind.Int;
        IntValue = value;
    }

    /// <summary>A double parameter.</summary>
    public AnalyticsParameter(string key, double value)
    {
        Key = key;
        Kind = ParameterKind.Double;
        DoubleValue = value;
    }

    /// <summary>A float parameter, stored as a double.</summary>
    public AnalyticsParameter(string key, float value)
        : this(key, (double)value)
    {
    }

    /// <summary>A boolean parameter, stored as the integer 1 or 0.</summary>
    public AnalyticsParameter(string key, bool value)
        : this(key, value ? 1L : 0L)
    {
    }

    /// <summary>The parameter's name.</summary>
    public string Key { get; }

    /// <summary>Which of the values is meaningful.</summary>
    public ParameterKind Kind { get; }

    /// <summary>The value of an <see cref="ParameterKind.Int"/> parameter.</summary>
    public long IntValue { get; }

    /// <summary>The value of a <see cref="ParameterKind.Double"/> parameter.</summary>
    public double DoubleValue { get; }

    /// <summary>The value of a <see cref="ParameterKind.String"/> parameter; null for the other kinds.</summary>
    public string? StringValue { get; }

    /// <summary>The value boxed as long, double or string.</summary>
    public object Value => Kind switch
    {
        ParameterKind.Int => IntValue,
        ParameterKind.Double => DoubleValue,
        _ => StringValue ?? "",
    };

    /// <inheritdoc />
    public override string ToString() => $"{Key}={Convert.ToString(Value, CultureInfo.InvariantCulture)}";
}
