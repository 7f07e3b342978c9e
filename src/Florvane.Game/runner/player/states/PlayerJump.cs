namespace Florvane.Game;

/// <summary>The flight from a jump pad.</summary>
public sealed class PlayerJump(PlayerState key = PlayerState.Jumping) : ToviStateBehaviour<PlayerState, Player>
{
    const float ShortestJump = 1, GroundProbe = 0.3f;

    float currentHeight, velocity, jumpTime;
    bool isLanding;

    public static event Action? OnJumpStart, OnJumpEnd;

    public override PlayerState KEY => key;

    public float jumpSpeed { get; set; } = 30;
    public float gravity { get; set; } = -10;

    /// <summary>The mask of surfaces that end a jump before it is back at height 0.</summary>
    public int EndJumpLayer { get; set; }

    public override void OnEnterState()
    {
        (currentHeight, velocity, jumpTime, isLanding) = (Owner.Node.Position.Y, jumpSpeed, 0, false);
        (Owner.Agent.Velocity, Owner.Agent.IsStopped, Owner.Agent.Enabled) = (Vector3.Zero, true, false);
        Owner.AnimationPlayer.Play(Owner.jump);
        CameraController.Instance.ActiveCamera(WhichCamera.Jump);
        OnJumpStart?.Invoke();
        VibrationManager.Haptic(HapticTypes.RigidImpact);
    }

    public override void OnUpdate()
    {
        isLanding |= Physics.Raycast(new(Owner.Node.Position, Vector3.Down), GroundProbe, EndJumpLayer) is not null;
        Log.Verbose($"h{currentHeight}");

        // The mean speed of the frame gives the same arc at any frame rate, so the coins on it are always met.
        currentHeight += (velocity + gravity * Time.Delta / 2) * Time.Delta;
        velocity += gravity * Time.Delta;
        Owner.HorizonalMoving(jumping: true, currentHeight);
        jumpTime += Time.Delta;
        if (jumpTime > ShortestJump && (isLanding || Owner.Node.Position.Y <= 0)) Landing();
    }

    public override void OnExitState()
    {
        (Owner.Agent.Enabled, Owner.Agent.IsStopped) = (true, false);
        Owner.Agent.Warp(Owner.Node.Position);
        Owner.EndJump();
        CameraController.Instance.ActiveCamera(WhichCamera.Run_Running);
        VibrationManager.Haptic(HapticTypes.RigidImpact);
        OnJumpEnd?.Invoke();
    }

    void Landing()
    {
        VibrationManager.Haptic(HapticTypes.RigidImpact);
        // Running begins with full health, which would undo a fatal hit taken just above the ground.
        Owner.ChangeState(Owner.health > 0 ? PlayerState.Runing : PlayerState.RunDead);
    }
}
