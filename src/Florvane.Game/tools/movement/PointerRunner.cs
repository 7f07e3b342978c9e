namespace Florvane.Game;

/// <summary>Runs along the world's z from the first press, and follows the held pointer from side to side.</summary>
public abstract class PointerRunner : Component
{
    /// <summary>The ground under the finger that steers; none while no finger does.</summary>
    Vector3? hitPosition;

    public float speed { get; set; } = 10;
    public bool moving { get; private set; }

    NavAgent agent => field ??= Node.Get<NavAgent>();

    public abstract void PlayIdle();

    public abstract void PlayerRun();

    protected override void OnStart() => PlayIdle();

    protected override void OnFrame()
    {
        if (Input.PointerWentDown && !ToviUtils.IsTouchOnUI())
        {
            moving = true;
            PlayerRun();
        }
        if (moving) agent.Move(new(Sidestep(), 0, speed * Time.Delta));
    }

    float Sidestep()
    {
        var before = hitPosition;
        hitPosition = Ui.IsFingerFree && HitGroundUtl.HitGroundWithMainCamera(Input.PointerPosition, out var hit) ? hit : null;
        return (hitPosition - before)?.X ?? 0;
    }
}
