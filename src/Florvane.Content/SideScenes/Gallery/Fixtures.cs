namespace Florvane.Content;

/// <summary>The furniture of the exhibits.</summary>
static class Fixtures
{
    public const float StoolHeight = 0.35f;

    public static Mesh Stool { get; } = new MeshBuilder("stool")
        .Cylinder(0.85f, 0.14f, Palette.Night.Lighter(0.25f), 20, bevel: 0.04f)
        .Cylinder(0.75f, StoolHeight, Palette.Purple.Lighter(0.2f), 20, bevel: 0.08f)
        .Build();

    /// <summary>A ring of radius 1 on the ground, to be scaled and tinted.</summary>
    public static Mesh Ring { get; } = new MeshBuilder("ring").Disc(1, Color.White, 40, hole: 0.94f).At(0, 0.04f, 0).Glowing().Build();

    /// <summary>A closed path around the plaza, marked with arrows.</summary>
    public static Spline Loop(Node parent, float radius)
    {
        const int Steps = 48;
        var node = parent.Child("Loop");
        var path = node.Add(new Spline());
        node.Add(new BakeCircleSpline { radius = radius, dotNumber = 12 }).Bake();
        node.Add(new LineRenderer { IsFlat = true, Texture = ParticleArt.Chevron, Width = 0.5f, TileLength = 0.5f, Color = Palette.Purple })
            .Points.AddRange(Enumerable.Range(0, Steps + 1).Select(step => path.Evaluate((float)step / Steps).Position));
        return path;
    }

    public static Node Pickup(Node parent, int kind, Vector3 at = default)
    {
        var node = parent.Child("Pickup", at);
        node.AddModel(kind % 4 == 3 ? Pickups.Coin : Pickups.Of((ItemType)(kind % 4)), Material.Figure, Vector3.Up * 0.45f, shadow: true);
        return node;
    }

    /// <summary>A name that floats over something.</summary>
    public static Text Tag(Node parent, string name, Vector3 at) =>
        parent.WorldSign("Tag", at, onTop: true).Readout(name, Lettering.Heading, 560);
}
