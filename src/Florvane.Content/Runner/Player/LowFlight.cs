namespace Florvane.Content;

/// <summary>Hangs a flying companion's model below and beside its follow point, where it would hide the dangers and the runner.</summary>
public sealed class LowFlight : Component
{
    const float FreeHeight = 1, Sag = 0.8f, Berth = 0.22f;

    Pet Pet => field ??= Node.GetInParents<Pet>();

    protected override void OnLateFrame()
    {
        bool isAloft = Pet is { HasModel: true, IsFlying: true, CurrentState: PetState.Running or PetState.MovingPathToPetHouse };
        float excess = isAloft ? MathF.Max(Pet.Node.Position.Y - Pet.player.Node.Position.Y - FreeHeight, 0) : 0;
        Node.LocalPosition = (Vector3.Down * Sag + Vector3.Left * Berth) * excess;
    }
}
