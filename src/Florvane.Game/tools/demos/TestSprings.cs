/*
 * Recalculates the spring's step each frame from the frame time, so frequency and damping can be
 * changed while it runs.
 */
namespace Florvane.Game;

/// <summary>Moves a platform along x on a damped spring.</summary>
public sealed class TestSprings : Component
{
    const float Tug = 10;

    float pos, vel;
    tDampedSpringMotionParams step = new(1, 0, 0, 1);

    public required Node movingPlaftform { get; init; }
    public float frequency { get; set; } = 5;
    public float damping { get; set; } = 0.5f;
    public float targetPos { get; set; }

    /// <summary>
    /// One extra step towards a point 10 units past the target; later frames pull the platform back
    /// to targetPos.
    /// </summary>
    public void AddForce() => SpringUtils.UpdateDampedSpringMotion(ref pos, ref vel, targetPos + Tug, step);

    protected override void OnFrame()
    {
        step = SpringUtils.CalcDampedSpringMotionParams(Time.Delta, frequency, damping);
        SpringUtils.UpdateDampedSpringMotion(ref pos, ref vel, targetPos, step);
        movingPlaftform.LocalPosition = Vector3.Right * pos;
    }
}
