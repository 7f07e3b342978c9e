namespace Florvane.Game;

/// <summary>A building site's sign and the area in which it is paid for.</summary>
public sealed class BuildingUnlockModel : Component
{
    public required Text numberText { get; init; }
    public required Node uiGroup { get; init; }
    public required InteractArea interactArea { get; init; }
}
