/*
 * Keeps the position and velocity of one spring outside the component system, so nothing moves
 * until the owner calls OnUpdate with the frame's time. Build and the setters that return the
 * spring chain into one expression; SetTarget, Pulse and OnUpdate are then called as it runs.
 */
namespace Florvane.Game;

/// <summary>A spring that its owner steps.</summary>
public sealed class AnimationSpring
{
    float _target, _pos, _vel, _frequency = 12, _damping = 0.3f;

    public float Pos => _pos;
    public (float Min, float Max) Range { get; private init; }

    public static AnimationSpring Build(float minValue, float maxValue) => new() { Range = (minValue, maxValue) };

    public AnimationSpring SetPosition(float pos)
    {
        _pos = pos;
        return this;
    }

    public AnimationSpring SetDamping(float damping)
    {
        _damping = damping;
        return this;
    }

    public AnimationSpring SetFrequency(float frequency)
    {
        _frequency = frequency;
        return this;
    }

    public void SetTarget(float target) => _target = target;

    /// <summary>
    /// Adds to the velocity, so pulses accumulate and Pos changes only at the next OnUpdate.
    /// </summary>
    public void Pulse(float force) => _vel += force;

    public void OnUpdate(float deltaTime) => SpringUtils.Step(ref _pos, ref _vel, _target, _frequency, _damping, deltaTime);
}
