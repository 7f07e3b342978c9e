/*
 * Entry turns off the finger steering, shows the joystick and starts the idle and run mixer. Each
 * update then either turns a resting trainer to match a filled interact area or walks by LandMove,
 * and sets the mixer to 0 for standing or 1 for walking.
 */
namespace Florvane.Game;

/// <summary>Walking the island with the joystick.</summary>
public sealed class PlayerInUpgradeMode : ToviStateBehaviour<PlayerState, Player>
{
    const float DeadZoneSquared = 0.01f, Full = 0.99f;

    public override PlayerState KEY => PlayerState.Upgrade;

    Tovi.SpringComposite directionSpring => field ??= Owner.DirectionArrow.GetInChildren<Tovi.SpringComposite>();

    public override void OnEnterState()
    {
        HorizontalInput.Instance.DeActive();
        GameplayUI.Instance.joystick.Node.Show();
        Owner.AnimationPlayer.Play(Owner.locomotion);
        Owner.DirectionArrow.Active = !FreeCameraLookController.isActive;
    }

    public override void OnUpdate()
    {
        var input = GameplayUI.Instance.joystick.Direction.OnGround();
        bool orbiting = FreeCameraLookController.isActive;
        if (orbiting) input = SeenFromCamera(input);

        // Only a stick at exact zero counts as resting, so the slightest push ends the turning.
        if (!orbiting && input == Vector3.Zero && Owner.CurrentInteractArea is { DontLookAt: false, FillRate: > Full } area)
        {
            Owner.locomotion.Parameter = 0;
            ToviUtils.Turn(Owner.Node, Owner.Node.Position + area.Node.Forward, Owner.TurnSpeed);
            return;
        }

        // Squares are compared to spare a root: a push of 0.08 gives 0.0064, below 0.01, and does
        // not walk.
        bool walking = input.LengthSquared() > DeadZoneSquared;
        if (walking) Owner.LandMove(input);
        Owner.locomotion.Parameter = walking ? 1 : 0;
        directionSpring.SetTarget(Player.IsInteractArea ? 0 : 1);
    }

    public override void OnExitState() => Owner.DirectionArrow.Hide();

    static Vector3 SeenFromCamera(Vector3 input)
    {
        Log.Verbose($"angle: {float.RadiansToDegrees(MathF.Atan2(input.Z, -input.X))}");
        // The flattened forward keeps only the camera's heading, so its tilt does not point the
        // walk into the ground.
        return Camera.Main is { } camera ? Quaternion.LookRotation(camera.Node.Forward.Flat) * input : input;
    }
}
