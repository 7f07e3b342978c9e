/*
 * Holds one particle's state and turns it into a quad. The constructor makes the random choices
 * once, Advance steps age and motion, and Draw reads the state without changing it. Position is
 * relative to Origin and unscaled, so callers work out the centre from Origin, Position and Scale
 * before they call Draw. ParticleStream drops a particle once Progress reaches 1.
 */
namespace Florvane.Engine;

/// <summary>One speck of an effect. It moves in the effect's units, along the world's axes, from where it was born.</summary>
struct Particle
{
    static readonly Spread Signed = (-1, 1), FullTurn = (0, 360);

    public Vector3 Origin, Position, Velocity;
    public float Scale, Age, Life;
    float size, roll, spin, phase;
    Color color;

    public Particle(Emitter emitter, Vector3 origin, Quaternion rotation, float scale)
    {
        var wayOut = WayOut(emitter);
        var scatter = emitter.Area / 2 * new Vector3(Signed.Pick(), Signed.Pick(), Signed.Pick());
        Origin = origin;
        Scale = scale;
        Life = emitter.Life.Pick();
        Position = rotation * (emitter.Offset + scatter + wayOut * emitter.Radius.Pick());
        Velocity = rotation * wayOut * emitter.Speed.Pick() + Vector3.Up * emitter.Lift.Pick();
        size = emitter.Size.Pick();
        roll = emitter.Roll.Pick();
        spin = emitter.Spin.Pick();
        phase = FullTurn.Pick();
        color = emitter.Colors[Random.Shared.Next(emitter.Colors.Length)];
    }

    public readonly float Progress => Age / Life;

    public void Advance(Emitter emitter, float delta)
    {
        Age += delta;
        // Exponential decay keeps drag from reversing the velocity, however long the step: a drag
        // of 2 over 0.5 seconds leaves exp(-1), about 37%.
        Velocity = (Velocity + Vector3.Down * emitter.Gravity * delta) * MathF.Exp(-emitter.Drag * delta);
        Position += Velocity * delta;
        if (emitter.Swirl == 0) return;
        var turn = Quaternion.Euler(0, emitter.Swirl * delta, 0);
        (Position, Velocity) = (turn * Position, turn * Velocity);
    }

    /// <summary>Draws the particle at <paramref name="center"/> for a viewer whose right and up are given.</summary>
    public readonly void Draw(Emitter emitter, QuadBatch quads, Vector3 center, Vector3 right, Vector3 up, float opacity = 1)
    {
        float halfWidth = size * emitter.SizeOverLife.At(Progress) * Scale / 2, halfHeight = halfWidth * emitter.Stretch;
        switch (emitter.Facing)
        {
            case Facing.Ground:
                (right, up) = (Vector3.Right, Vector3.Forward);
                break;
            // Raised by half its height, the quad stands on the point instead of being centred on
            // it.
            case Facing.Upright:
                (up, center) = (Vector3.Up, center + Vector3.Up * halfHeight);
                break;
            case Facing.Motion:
                var seen = new Vector2(Vector3.Dot(Velocity, right), Vector3.Dot(Velocity, up)).Normalized;
                // Up turns to the motion as seen: for (1, 0), up becomes the old right, and right
                // the old down. Motion straight along the view has no such direction and keeps the
                // given axes.
                if (seen != default) (right, up) = (right * seen.Y - up * seen.X, right * seen.X + up * seen.Y);
                break;
        }
        var (sin, cos) = MathF.SinCos((roll + spin * Age) * Maths.DegToRad);
        if (emitter.Flutter > 0) halfHeight *= MathF.Cos(phase + emitter.Flutter * Age * MathF.Tau);
        var tint = color * (emitter.ColorOverLife?.At(Progress) ?? Color.White);
        tint = tint.WithAlpha(tint.A * emitter.Opacity.At(Progress) * opacity);
        Vector3 across = (right * cos + up * sin) * halfWidth, upward = (up * cos - right * sin) * halfHeight;
        quads.Add(emitter.Texture, center, across, upward, tint, emitter.Additive);
    }

    static Vector3 WayOut(Emitter emitter)
    {
        // Equal bands of height cover equal areas of a sphere, so an even pick spreads directions
        // evenly. A cone of 60 degrees picks from 0.5 to 1.
        float lowest = emitter.Shape switch
        {
            EmitterShape.Sphere => -1,
            EmitterShape.Cone => MathF.Cos(emitter.Angle * Maths.DegToRad),
            _ => 0,
        };
        float height = emitter.Shape == EmitterShape.Circle ? 0 : new Spread(lowest, 1).Pick();
        // This radius makes the direction one unit long: height 0.6 gives 0.8. Max keeps a
        // rounding error from putting a negative under the root.
        var around = Outlines.Polar(FullTurn.Pick(), MathF.Sqrt(MathF.Max(1 - height * height, 0)));
        return emitter.Shape == EmitterShape.Cone
            ? Quaternion.LookRotation(emitter.Direction) * new Vector3(around, height)
            : around.OnGround(height);
    }
}
