namespace Florvane.Content;

/// <summary>An islet with a sandy ring in which two fighters face each other along z.</summary>
static class TrainingGround
{
    const float Radius = 12, RingRadius = 5.2f;

    static readonly Color Sand = 0xFFE2A0, Chalk = 0xFFFBEA, Clay = 0xF2B76B;

    static readonly Mesh Ring = new MeshBuilder("training ring")
        .Cylinder(RingRadius + 0.35f, 0.3f, Clay, 36, bevel: 0.08f).At(0, -0.31f, 0)
        .Disc(RingRadius, Sand, 36)
        .Disc(RingRadius - 0.3f, Chalk, 36, hole: RingRadius - 0.42f).At(0, 0.01f, 0)
        .Slab(Outlines.Star(0.9f, 0.45f), 0.01f, Clay)
        .Group(mark => mark.Disc(1.45f, Chalk, 24, hole: 1.33f).Disc(1.33f, Color.Lerp(Sand, Clay, 0.4f), 24)).At(0, 0.01f, FighterRig.Gap / 2).Around(2)
        .Build();

    /// <summary>From where the whole of a skill is seen, with the caster's face.</summary>
    public static Vector3 Viewpoint => new(7.6f, 6.4f, 11.4f);

    public static VirtualCamera AddView(Node parent, Node ground)
    {
        var view = new Node("View", parent) { Position = ground.Position + Viewpoint };
        view.LookAt(ground.Position + Vector3.Up * 0.9f);
        return view.Add(new VirtualCamera { FieldOfView = 54 });
    }

    public static Node Build(Node? parent, Vector3 position)
    {
        var ground = new Node("Training ground", parent) { Position = position };
        var theme = SceneryTheme.Meadow;
        var islet = new Islet(theme, Radius, Seed: 3);
        var land = new Landscape(theme, seed: 11)
            .Place(islet.Land(), default, yaw: 0)
            .Place(islet.Shallows(), default, yaw: 0, material: Material.Water)
            .Islet(new(-17, 0, -16), 6).Islet(new(-6, 0, -27), 5).Islet(new(-27, 0, -36), 8)
            .SeaStack(new(-13, 0, -22)).Afloat(new(-10, 0, -13));

        // Tall things stand only on the far side, behind the fighters.
        foreach (var (i, tree) in ((Mesh[])[Trees.Pine, Trees.Blossom, Trees.Round, Trees.Apple, Trees.Poplar]).Index())
            land.Place(tree, Around(196 + i * 21, 7.5f));
        for (int angle = 0; angle < 360; angle += 15)
        {
            if (angle is > 165 and < 310) land.Place(Ornaments.Fence, Around(angle, 6.3f), yaw: 90 - angle);
            land.Tuft(Around(angle + 5, 5.9f + angle % 4 * 0.35f)).Place(theme.Flowers[angle / 15 % theme.Flowers.Length], Around(angle + 11, 6.7f + angle % 2 * 0.5f));
        }
        land.Build(ground);
        ground.AddModel(Ring, Material.Ground);
        FighterRig.AddGround(ground);
        return ground;
    }

    public static Fighter AddFighter(Node ground, Team team) =>
        FighterRig.Build(ground, team, (team == Team.Player ? Vector3.Back : Vector3.Forward) * FighterRig.Gap / 2);

    static Vector3 Around(float degrees, float radius) => Outlines.Polar(degrees, radius).OnGround(Islet.Top);
}
