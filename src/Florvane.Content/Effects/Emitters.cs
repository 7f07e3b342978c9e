namespace Florvane.Content;

/// <summary>The strokes that effects are composed of. Adjust one with <c>with</c>.</summary>
public static class Emitters
{
    /// <summary>Enough to bring a burst out of the pet that it starts in.</summary>
    const float BodyDepth = 0.9f;

    static readonly Spread AnyRoll = (0, 360);
    static readonly Envelope Fade = new(1, 0.8f, 0);

    public static Color[] Rainbow { get; } = [0xFF5A7A, 0xFFB52E, 0xFFEB4D, 0x5FE36B, 0x41C4FF, 0xB57BFF];
    public static Color[] Gold { get; } = [0xFFC21F, 0xFFE45C, 0xFFF8CF];

    /// <summary>A soft ball of colour that is gone at once.</summary>
    public static Emitter Flash(Color color, float size) =>
        Single(ParticleArt.Glow, color, size) with { Life = 0.3f, SizeOverLife = new(0.6f, 1, 1) };

    /// <summary>The jagged star of a blow.</summary>
    public static Emitter Bang(Color color, float size) =>
        Single(ParticleArt.Burst, color, size) with
        {
            Life = 0.22f,
            SizeOverLife = Envelope.Pop,
            Roll = AnyRoll,
            Opacity = Envelope.Steady,
        };

    /// <summary>A ring that spreads.</summary>
    public static Emitter Wave(Color color, float size, Facing facing = Facing.Camera) => facing == Facing.Ground
        ? Single(ParticleArt.Ring, color, size) with { Life = 0.5f, Facing = facing, Offset = Vector3.Up * 0.08f, Nearer = 0 }
        : Single(ParticleArt.Ring, color, size) with { Life = 0.3f };

    /// <summary>Turning sunbeams.</summary>
    public static Emitter Rays(Color color, float size, float life = 0.9f) =>
        Single(ParticleArt.Rays, color, size) with { Life = life, Spin = 60 };

    public static Emitter Pillar(Color color, float width, float height) =>
        Single(ParticleArt.Pillar, color, width) with { Life = 0.8f, Stretch = height / width, Facing = Facing.Upright, Nearer = 0 };

    /// <summary>Streaks that shoot out and stop.</summary>
    public static Emitter Sparks(int count, float speed, params Color[] colors) => new(ParticleArt.Streak)
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Radius = 0.15f,
        Speed = (speed * 0.6f, speed),
        Drag = 5,
        Facing = Facing.Motion,
        Nearer = BodyDepth,
        Size = (0.2f, 0.3f),
        Stretch = 3.2f,
        SizeOverLife = Envelope.Shrink,
        Colors = colors,
    };

    /// <summary>Tumbling bits that are thrown up and fall.</summary>
    public static Emitter Bits(Texture picture, int count, float speed, float size, params Color[] colors) => new(picture)
    {
        Burst = count,
        Life = (0.5f, 0.85f),
        Radius = 0.15f,
        Speed = (speed * 0.5f, speed),
        Lift = speed * 0.45f,
        Nearer = BodyDepth,
        Gravity = 9,
        Drag = 2,
        Size = (size * 0.65f, size),
        SizeOverLife = Envelope.Pop,
        Roll = AnyRoll,
        Spin = (-300, 300),
        Colors = colors,
    };

    /// <summary>A cloud that billows out and shrinks away.</summary>
    public static Emitter Smoke(int count, float size, params Color[] colors) => Bits(ParticleArt.Puff, count, size * 4, size, colors) with
    {
        Radius = size * 0.25f,
        Lift = 0,
        Gravity = -size * 2,
        Drag = 5,
        Spin = (-70, 70),
    };

    /// <summary>Specks that keep appearing on a ring and float up.</summary>
    public static Emitter Motes(Texture picture, float rate, float radius, float size, params Color[] colors) => new(picture)
    {
        Rate = rate,
        Life = (0.8f, 1.3f),
        Shape = EmitterShape.Circle,
        Radius = (radius * 0.6f, radius),
        Lift = (0.9f, 2),
        Size = (size * 0.6f, size),
        SizeOverLife = Envelope.Pop,
        Colors = colors,
    };

    /// <summary>What a moving thing sheds behind it.</summary>
    public static Emitter Wake(Texture picture, float rate, float size, params Color[] colors) => new(picture)
    {
        Rate = rate,
        Life = (0.25f, 0.45f),
        Radius = (0, 0.2f),
        Speed = (0.2f, 1),
        Size = (size * 0.6f, size),
        SizeOverLife = Envelope.Shrink,
        Roll = AnyRoll,
        Spin = (-200, 200),
        Colors = colors,
    };

    /// <summary>A steady glow that travels with its node.</summary>
    public static Emitter Halo(Color color, float size) =>
        new(ParticleArt.Glow)
        {
            Rate = 12,
            Life = 0.3f,
            Size = size,
            Follows = true,
            Colors = [color.WithAlpha(0.5f)],
            Opacity = Envelope.Swell,
        };

    /// <summary>Twinkles that come and go within a ball.</summary>
    public static Emitter Twinkles(float rate, float radius, float size, params Color[] colors) => new(ParticleArt.Sparkle)
    {
        Rate = rate,
        Life = (0.5f, 0.8f),
        Radius = (radius * 0.6f, radius),
        Size = (size * 0.5f, size),
        SizeOverLife = Envelope.Swell,
        Spin = (-60, 60),
        Follows = true,
        Colors = colors,
    };

    static Emitter Single(Texture picture, Color color, float size) =>
        new(picture) { Burst = 1, Size = size, SizeOverLife = Envelope.Grow, Nearer = size * 0.6f, Colors = [color], Opacity = Fade };
}
