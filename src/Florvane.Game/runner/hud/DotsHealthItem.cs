namespace Florvane.Game;

/// <summary>One point of the runner's health.</summary>
public sealed class DotsHealthItem : Component
{
    public required Node graphic { get; init; }

    public bool IsOn
    {
        get => graphic.Active;
        set => graphic.Active = value;
    }
}
