namespace Florvane.Content;

/// <summary>Hangs a flying companion's model below its high follow point, from where it would hide the dangers ahead.</summary>
public sealed class LowFlight : Component
{
    const float FreeHeight = 1, Sag = 0.8f;

    Pet Pet => field ??= Node.GetInParents<Pet>();

    protected override void OnLateFrame()
    {
        bool isAloft = Pet is { HasModel: true, IsFlying: true, CurrentState: PetState.Running or PetState.MovingPathToPetHouse };
        float excess = isAloft ? MathF.Max(Pet.Node.Position.Y - Pet.player.Node.Position.Y - FreeHeight, 0) : 0;
        Node.LocalPosition = Vector3.Down * Sag * excess;
    }
}
