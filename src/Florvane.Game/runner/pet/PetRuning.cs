namespace Florvane.Game;

/// <summary>Keeping up with the runner, on the ground or in the air.</summary>
public sealed class PetRuning : ToviStateBehaviour<PetState, Pet>
{
    public const float FlightHeight = 3.3f;
    const float TurnSpeed = 5;

    Vector3 velocity;

    public override PetState KEY => PetState.Running;

    /// <summary>The slack within which the companion does not bother to move.</summary>
    public float minDistance { get; set; } = 0.5f;
    public float smoothTime { get; set; } = 0.5f;

    Vector3 PetFollowPosition => Owner.player.PetPerfectPoint.Position + Vector3.Up * (Owner.IsFlying ? FlightHeight : 0);

    public override void OnEnterState()
    {
        velocity = Vector3.Zero;
        Owner.PlayAnimationRun();
    }

    public override void OnUpdate() => Follow(PetFollowPosition);

    void Follow(Vector3 point)
    {
        var pet = Owner.Node;
        var away = pet.Position - point;
        if (away.Length() > minDistance)
            pet.Position = Maths.SmoothDamp(pet.Position, point + away.ClampedTo(minDistance), ref velocity, smoothTime, Time.Delta);
        pet.Rotation = Maths.Lerp(pet.Rotation, Owner.player.Node.Rotation, TurnSpeed * Time.Delta);
    }
}
