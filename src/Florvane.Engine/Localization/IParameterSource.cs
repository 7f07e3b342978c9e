namespace Florvane.Engine;

/// <summary>Supplies parameters to every text that has no value of its own for them.</summary>
public interface IParameterSource
{
    string? GetParameter(string name);
}
