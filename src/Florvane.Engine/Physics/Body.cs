namespace Florvane.Engine;

/// <summary>Lets the colliders at and below its node set off triggers and, unless it is kinematic, flies that node.</summary>
public sealed class Body : Component
{
    const float Bounciness = 0.35f, Grip = 0.6f, RestingSpeed = 0.6f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by its owner alone. Becoming one brings it to rest.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    /// <summary>The height at which the falling node bounces and settles. With none it falls for ever.</summary>
    public float? Floor { get; set; }

    internal bool IsListed { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>Throws the body from a blast that fades out at its radius and seems to lie <paramref name="lift"/> lower.</summary>
    public void AddExplosion(float impulse, Vector3 center, float radius, float lift = 0)
    {
        var away = Node.Position - center;
        float strength = impulse * Maths.Clamp01(1 - away.Length() / radius);
        AddImpulse((away + Vector3.Up * lift).Normalized * strength);
        if (!IsKinematic) AngularVelocity += Vector3.Cross(Vector3.Up, away).Normalized * strength / Mass;
    }

    // The arc is exact, so a flight is the same however the time is cut up.
    internal void Fly(float seconds)
    {
        var gained = UseGravity ? Physics.Gravity * seconds : default;
        var position = Node.Position + (Velocity + gained / 2) * seconds;
        Velocity += gained;
        if (position.Y < Floor && Velocity.Y < 0)
        {
            position.Y = Floor.Value;
            Velocity = (Velocity * Grip) with { Y = -Velocity.Y < RestingSpeed ? 0 : -Velocity.Y * Bounciness };
            AngularVelocity *= Grip;
        }
        Node.Position = position;
        float spin = AngularVelocity.Length();
        if (spin > 1e-3f) Node.Rotation = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * seconds) * Node.Rotation;
    }

    protected override void OnEnable() => Physics.Current.Add(this);

    protected override void OnDisable() => Halt();

    void Halt() => (Velocity, AngularVelocity) = (default, default);
}
