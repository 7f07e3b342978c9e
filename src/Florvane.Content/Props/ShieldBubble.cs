namespace Florvane.Content;

/// <summary>The bubble around a revived runner.</summary>
public static class ShieldBubble
{
    const float Radius = 1.15f;

    static readonly Color Tint = 0x8FE8FF;

    static readonly EffectTemplate Shimmer = new(
        "Shimmer",
        Emitters.Halo(Tint, Radius * 2.2f) with { Texture = ParticleArt.Bubble, Nearer = Radius * 1.5f, Rate = 7, Life = 0.5f },
        Emitters.Twinkles(10, Radius * 1.1f, 0.4f, Color.White, Tint));

    /// <summary>A node at the runner's feet, to show and to scale.</summary>
    public static Node Build(Node parent)
    {
        var shield = parent.Child("Shield");
        Shimmer.Playing(shield, Vector3.Up * 0.9f);
        return shield;
    }
}
