namespace Florvane.Game;

public sealed partial class Player
{
    public const float JumpSpeedFactor = 1.4f;
    const float PetSideOffset = -0.8f;

    readonly Steering steering = new();

    public event Action? OnJumpStart, OnJumpEnd;

    /// <summary>Keeps its target at the nearest point of the track's centre line.</summary>
    public required SplineProjector SplineProjector { get; init; }

    /// <summary>Goes with the runner but faces along the track, whichever way the runner leans.</summary>
    public required Node followPathTarget { get; init; }

    /// <summary>Where the companion stands at rest.</summary>
    public required Node PetPoint { get; init; }

    /// <summary>Where the companion wants to be during a run.</summary>
    public required Node PetPerfectPoint { get; init; }

    public float TurnSpeed { get; set; } = 50;
    public float runSpeed { get; set; }
    public Vector3 PetLocalPosition { get; private set; }

    public NavAgent Agent => field ??= Node.Get<NavAgent>();
    public Vector3 PetPosition => PetPoint.Position;
    public Vector3 RunDirection => followPathTarget.Forward;
    public Vector3 RunRightDirection => followPathTarget.Right;

    /// <summary>How far the runner is to the right of the track's centre line.</summary>
    public float SideOffset => Vector3.Dot(Node.Position - PathPoint.Position, PathPoint.Right);

    Node PathPoint => SplineProjector.Target!;

    public void Jump()
    {
        ChangeState(PlayerState.Jumping);
        OnJumpStart?.Invoke();
    }

    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        Agent.Warp(position);
        steering.Stop();
        GameplayUI.Instance.joystick.Recentre();
    }

    /// <summary>One frame of running: along the track by itself, and sideways by the finger.</summary>
    public void HorizonalMoving(bool jumping, float heigth)
    {
        var (forward, right) = (PathPoint.Forward, PathPoint.Right);
        float sideways = steering.Step(Input.Touch is { Phase: TouchPhase.Moved } touch ? touch.Delta.X : 0, Time.Delta);
        float speed = (PlayerHitting ? -PlayerSetting.Instance.HitSpeed : runSpeed) * (jumping ? JumpSpeedFactor : 1);
        var ahead = forward * speed * Time.Delta;

        if (jumping)
        {
            float along = Vector3.Dot(Node.Position + ahead - PathPoint.Position, forward);
            Node.Position = (PathPoint.Position + forward * along + right * OnRoad(SideOffset + sideways)) with { Y = heigth };
        }
        else
        {
            Agent.Move(ahead + right * sideways);
        }
        Turn(PlayerHitting ? forward : forward * runSpeed + right * steering.Speed);
    }

    public void StartDrag() => steering.Stop();

    public void ResetRun() => steering.ForgetDrag();

    public void Turn(Vector3 direction) =>
        Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.LookRotation(direction), TurnSpeed * Time.Delta);

    public void LandMove(Vector3 direction)
    {
        if (Agent.Enabled) Agent.Move(direction * Time.Delta * PlayerSetting.Instance.LandSpeed);
        Turn(direction);
    }

    public void UpdatePetPerfectPoint()
    {
        var beside = PathPoint.Position + PathPoint.Right * OnRoad(SideOffset + PetSideOffset);
        PetPerfectPoint.Position = beside with { Y = Node.Position.Y };
        followPathTarget.Rotation = PathPoint.Rotation;
    }

    internal void EndJump() => OnJumpEnd?.Invoke();

    static float OnRoad(float offset) => Math.Clamp(offset, -GameSetting.Instance.HalfRoadWidth, GameSetting.Instance.HalfRoadWidth);
}
