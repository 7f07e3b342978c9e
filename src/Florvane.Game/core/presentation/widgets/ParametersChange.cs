/*
 * Answers the localization's request for NUMBERDAY with the profile's level, and any other name
 * with null, while it is enabled.
 */
namespace Florvane.Game;

/// <summary>Gives every text the day number.</summary>
public sealed class ParametersChange : Component, IParameterSource
{
    public const string Day = "NUMBERDAY";

    public string? GetParameter(string name) => name == Day ? $"{Profile.Instance.Level}" : null;

    protected override void OnEnable() => Localization.AddSource(this);

    protected override void OnDisable() => Localization.RemoveSource(this);
}
