namespace Florvane.Game;

/// <summary>A named whole number, text or fraction.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    public object Value { get; }
}
