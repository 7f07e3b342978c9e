namespace Florvane.Game.Tovi;

/// <summary>A spring whose position, as a fraction of its range, drives any number of outputs.</summary>
public sealed class SpringComposite : Component
{
    float pos, vel;

    public IReadOnlyList<ISpring> springs { get; set; } = [];
    public float frequency { get; set; } = 5;
    public float damping { get; set; } = 0.5f;
    public float minPos { get; init; }
    public float maxPos { get; init; } = 1;
    public float targetPos { get; set; }

    /// <summary>The velocity that a pulse adds.</summary>
    public float hitPos { get; init; }

    /// <summary>Whether the spring jumps to <see cref="enablePos"/> each time that it is enabled.</summary>
    public bool customEnablePos { get; init; }

    public float enablePos { get; init; }

    public void SetTarget(float target) => targetPos = Maths.Clamp01(target);

    public void Pulse() => vel += hitPos;

    public void SetPosition(float position) => (pos, vel) = (position, 0);

    public void SetDamping(float damping) => this.damping = damping;

    protected override void OnEnable()
    {
        if (!customEnablePos) return;
        SetPosition(enablePos);
        Apply(enablePos);
    }

    protected override void OnFrame()
    {
        SpringUtils.Step(ref pos, ref vel, targetPos, frequency, damping, Time.Delta);
        Apply((pos - minPos) / (maxPos - minPos));
    }

    void Apply(float t)
    {
        for (int i = 0; i < springs.Count; i++) springs[i].OnValueChangeApply(t);
    }
}
