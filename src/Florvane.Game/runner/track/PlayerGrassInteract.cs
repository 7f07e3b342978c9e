namespace Florvane.Game;

/// <summary>Makes the grass bend away from the trainer.</summary>
public sealed class PlayerGrassInteract : Component
{
    public required Node player { get; init; }

    protected override void OnFrame() => Atmosphere.Current.GrassBendPoint = player.Position;
}
