namespace Florvane.Game;

/// <summary>A spring that its owner steps.</summary>
public sealed class AnimationSpring
{
    float _target, _pos, _vel, _frequency = 12, _damping = 0.3f;

    public float Pos => _pos;
    public (float Min, float Max) Range { get; private init; }

    public static AnimationSpring Build(float minValue, float maxValue) => new() { Range = (minValue, maxValue) };

    public AnimationSpring SetPosition(float pos) => With(_pos = pos);

    public AnimationSpring SetDamping(float damping) => With(_damping = damping);

    public AnimationSpring SetFrequency(float frequency) => With(_frequency = frequency);

    public void SetTarget(float target) => _target = target;

    public void Pulse(float force) => _vel += force;

    public void OnUpdate(float deltaTime) => SpringUtils.Step(ref _pos, ref _vel, _target, _frequency, _damping, deltaTime);

    AnimationSpring With(float _) => this;
}
