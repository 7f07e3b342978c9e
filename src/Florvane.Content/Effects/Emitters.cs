namespace Florvane.Content;

/// <summary>The strokes that effects are composed of. Adjust one with <c>with</c>.</summary>
public static class Emitters
{
    static readonly Spread AnyRoll = (0, 360);
    static readonly Envelope Fade = new(1, 0.8f, 0);

    public static Color[] Rainbow { get; } = [0xFF5A7A, 0xFFB52E, 0xFFEB4D, 0x5FE36B, 0x41C4FF, 0xB57BFF];
    public static Color[] Gold { get; } = [0xFFC21F, 0xFFE45C, 0xFFF8CF];

    /// <summary>A soft ball of colour that is gone at once.</summary>
    public static Emitter Flash(Color color, float size) =>
        new(ParticleArt.Glow) { Burst = 1, Life = 0.3f, Size = size, SizeOverLife = new(0.6f, 1, 1), Colors = [color], Opacity = Fade };

    /// <summary>The jagged star of a blow.</summary>
    public static Emitter Bang(Color color, float size) =>
        new(ParticleArt.Burst) { Burst = 1, Life = 0.22f, Size = size, SizeOverLife = Envelope.Pop, Roll = AnyRoll, Colors = [color] };

    /// <summary>A ring that spreads.</summary>
    public static Emitter Wave(Color color, float size, Facing facing = Facing.Camera) => new(ParticleArt.Ring)
    {
        Burst = 1,
        Life = 0.4f,
        Size = size,
        SizeOverLife = Envelope.Grow,
        Facing = facing,
        Offset = facing == Facing.Ground ? Vector3.Up * 0.08f : default,
        Colors = [color],
        Opacity = Fade,
    };

    /// <summary>Turning sunbeams.</summary>
    public static Emitter Rays(Color color, float size, float life = 0.9f) =>
        new(ParticleArt.Rays) { Burst = 1, Life = life, Size = size, SizeOverLife = Envelope.Grow, Spin = 60, Colors = [color], Opacity = Fade };

    public static Emitter Pillar(Color color, float width, float height) => new(ParticleArt.Pillar)
    {
        Burst = 1,
        Life = 0.8f,
        Size = width,
        Stretch = height / width,
        SizeOverLife = Envelope.Grow,
        Facing = Facing.Upright,
        Colors = [color],
        Opacity = Fade,
    };

    /// <summary>Streaks that shoot out and stop.</summary>
    public static Emitter Sparks(int count, float speed, params Color[] colors) => new(ParticleArt.Streak)
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Radius = 0.15f,
        Speed = (speed * 0.6f, speed),
        Drag = 5,
        Facing = Facing.Motion,
        Size = (0.14f, 0.24f),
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
        new(ParticleArt.Glow) { Rate = 12, Life = 0.3f, Size = size, Follows = true, Colors = [color.WithAlpha(0.5f)], Opacity = Envelope.Swell };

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
}
