namespace Florvane.Content;

/// <summary>The egg that two merged pets become: two colours that meet under a jewelled band. It stands on the origin, 1.3 tall.</summary>
public static class MergeEgg
{
    static readonly Color Gold = 0xFFCF3D;

    public static Mesh Mesh { get; } = new MeshBuilder("merge egg").Group(egg => egg
        .Egg(Color.White, 18, 12).Painted(point => new Gradient(0x2FB4F0, 0x7FE8F0, 0xFF8AD0, 0xFFD6F0).At(point.Y)).Glowing(0.3f)
        .Torus(0.39f, 0.035f, Gold, 18).At(0, 0.44f, 0).Glowing(0.4f)
        .Each(6, (trim, i) => trim
            .Cone(0.065f, 0.085f, i % 2 == 0 ? 0xB05CFF : 0x4FF0B0, 4).Faceted().Glowing(0.6f).OnShell(83, i * 60)
            .Slab(Outlines.Star(0.07f, 0.032f), 0.016f, Color.White).Glowing().OnShell(i % 2 == 0 ? 112 : 128, i * 60 + 30)))
        .Scaled(1.3f)
        .Build();
}
