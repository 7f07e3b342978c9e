namespace Florvane.Content;

/// <summary>Particles for screens. Each is a new child in the middle of its parent.</summary>
public static class UiFx
{
    static readonly Emitter Paper = new(ParticleArt.Paper)
    {
        Burst = 65,
        Life = (1.8f, 2.8f),
        Shape = EmitterShape.Cone,
        Angle = 24,
        Speed = (1600, 4600),
        Gravity = 1000,
        Drag = 2.6f,
        Size = (32, 52),
        Roll = (0, 360),
        Spin = (-260, 260),
        Flutter = 1.5f,
        Colors = Emitters.Rainbow,
    };

    static readonly Emitter Stars =
        Emitters.Bits(ParticleArt.Star, 22, 1700, 84, Emitters.Gold) with { Lift = 200, Gravity = 700, Drag = 3.5f, Life = (0.8f, 1.3f) };

    /// <summary>Two party poppers, from the left and the right.</summary>
    public static UiParticles Confetti(RectNode parent) => Add(parent, "Confetti", new(Popper(-1), Popper(1), Stars with { Burst = 12 }));

    /// <summary>A flash of rays and stars, for something that is revealed.</summary>
    public static UiParticles Reveal(RectNode parent) => Add(parent, "Reveal", new(
        Emitters.Rays(0xFFEE9A, 1300, 1.2f), Emitters.Flash(Color.White, 1000), Emitters.Wave(0xFFE45C, 1000), Stars));

    /// <summary>Twinkles over the parent for as long as it is shown.</summary>
    public static UiParticles Sparkles(RectNode parent) => Add(parent, "Sparkles", new(
        Emitters.Twinkles(7, 0, 70, Emitters.Gold) with { Area = new(parent.Area.Size, 0) })
    { PlaysOnEnable = true });

    /// <summary>Icons that spill out and then fly into a counter. The last arrives just as the reward is credited.</summary>
    public static UiParticles Reward(RectNode parent, Texture icon, Node? target) =>
        Add(parent, $"Flying {icon.Name}", new(new Emitter(icon)
        {
            Rate = 30,
            Duration = 0.45f,
            Life = 1,
            Speed = (600, 1300),
            Drag = 4.5f,
            Size = (92, 112),
            SizeOverLife = new(0.3f, 1.1f, 1, 1, 1, 0.7f),
            Roll = (-25, 25),
            Spin = (-60, 60),
            Opacity = Envelope.Steady,
        })
        { Target = target });

    static Emitter Popper(float side) => Paper with { Offset = new(side * 520, -250, 0), Direction = new(-side * 0.45f, 1, 0) };

    static UiParticles Add(RectNode parent, string name, UiParticles particles) => new RectNode(name, parent).Add(particles);
}
