namespace Florvane.Content;

/// <summary>
/// The egg that two merged pets become: violet, with a golden zigzag where the two halves meet. It stands on the origin, 1.3 tall.
/// </summary>
public static class MergeEgg
{
    static readonly Color Gold = 0xFFCF3D;

    public static Mesh Mesh { get; } = new MeshBuilder("merge egg").Group(egg => egg
        .Egg(0x9366F0, 24, 16).FadeTo(0xEBD6FF).Glowing(0.3f)
        .Tube([new(-0.1f, 0.39f, -0.385f), new(0, 0.5f, -0.385f)], 0.03f, Gold, sides: 5).Mirrored().Around(12).Glowing(0.5f).Unoutlined()
        .Each(6, (trim, i) => trim
            .Dome(0.045f, 0.02f, 0xFFB3E6, 8).Glowing(0.6f).OnShell(58, i * 60)
            .Slab(Outlines.Star(0.07f, 0.032f), 0.016f, Color.White).Glowing().OnShell(i % 2 == 0 ? 112 : 128, i * 60 + 30)))
        .Scaled(1.3f)
        .Build();
}
