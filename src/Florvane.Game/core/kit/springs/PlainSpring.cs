/*
 * Steps a spring towards targetPos each frame and hands the new position to Apply, where a
 * subclass writes it to its node. AddForce changes only the velocity, so its effect shows from the
 * next frame.
 */
namespace Florvane.Game;

/// <summary>A spring that drives one property of its own node.</summary>
public abstract class PlainSpring : Component
{
    float pos, vel;

    public float frequency { get; set; } = 5;
    public float damping { get; set; } = 0.5f;
    public float targetPos { get; set; } = 1;
    public float hitForce { get; set; } = 10;

    public void AddForce() => AddForce(hitForce);

    public void AddForce(float force) => vel += force;

    /// <summary>
    /// Applies 0 at once, not a frame later; the spring then sets off again towards targetPos.
    /// </summary>
    public void ResetSpring()
    {
        (pos, vel) = (0, 0);
        Apply(pos);
    }

    protected abstract void Apply(float position);

    protected override void OnFrame()
    {
        SpringUtils.Step(ref pos, ref vel, targetPos, frequency, damping, Time.Delta);
        Apply(pos);
    }
}
