/*
 * Builds the place where skills are tried: scenery, a marked mat, a camera view and the fighters.
 * Build comes first, since AddView and AddFighter take the ground node it returns. Positions are
 * worked out from that node, so the whole set can stand anywhere in the world.
 */
namespace Florvane.Content;

/// <summary>An islet with a sparring mat in which two fighters face each other along z.</summary>
static class TrainingGround
{
    const float Radius = 12, RingRadius = 5.2f;

    // A deep, cool floor sets off the bright effects.
    static readonly Color Mat = 0x5E6FC9, Marking = 0x7C8FE3, Chalk = 0xE8EEFF, Timber = 0xF2B76B;

    /// <summary>
    /// The chalk ring runs from radius 4.78 to 4.9. It and the round marks are raised 0.01 above
    /// the mat, because surfaces at equal height would flicker. Each mark lies half a gap from the
    /// centre, where AddFighter puts a fighter.
    /// </summary>
    static readonly Mesh Ring = new MeshBuilder("training ring")
        .Cylinder(RingRadius + 0.35f, 0.3f, Timber, 36, bevel: 0.08f).At(0, -0.31f, 0)
        .Disc(RingRadius, Mat, 36)
        .Disc(RingRadius - 0.3f, Chalk, 36, hole: RingRadius - 0.42f).At(0, 0.01f, 0)
        .Slab(Outlines.Star(0.9f, 0.45f), 0.01f, Marking)
        .Group(mark => mark.Disc(1.45f, Chalk, 24, hole: 1.33f).Disc(1.33f, Marking, 24)).At(0, 0.01f, FighterRig.Gap / 2).Around(2)
        .Build();

    /// <summary>A view that takes in the whole of a skill, and the caster's face.</summary>
    public static VirtualCamera AddView(Node parent, Node ground)
    {
        // The view stands on the enemy's side, at positive z, and looks back across the mat, which
        // is how it sees the caster's face.
        var view = new Node("View", parent) { Position = ground.Position + new Vector3(8.6f, 7.6f, 14.6f) };
        view.LookAt(ground.Position + Vector3.Up * 1.4f);
        return view.Add(new VirtualCamera { FieldOfView = 42 });
    }

    public static Node Build(Node? parent, Vector3 position)
    {
        var ground = new Node("Training ground", parent) { Position = position };
        var theme = SceneryTheme.Meadow;
        var islet = new Islet(theme, Radius, Seed: 3);
        var land = new Landscape(theme, seed: 11)
            .Place(islet.Land(), default, yaw: 0)
            .Place(islet.Shallows(), default, yaw: 0, material: Material.Water)
            .Islet(new(-33, 0, -31), 6).Islet(new(-15, 0, -48), 6).Islet(new(-36, 0, -62), 8)
            .SeaStack(new(-25, 0, -40)).Afloat(new(-9, 0, -27));

        // Nothing tall stands right behind the fighters: the skills are seen against open water.
        land.Place(Trees.ShortPalm, Around(202, 7.4f), yaw: 200).Place(Trees.ShortPalm, Around(279, 7.4f), yaw: 20)
            .Place(Plants.BerryBush, Around(214, 7.3f)).Place(Plants.Azalea, Around(266, 7.3f));
        // Twenty-four steps go round the islet. The fence takes only the steps from 180 to 300,
        // nine sections in all. As the angles are multiples of 15, angle % 4 runs through 0, 3, 2,
        // 1 and puts the tufts at radii from 5.9 to 6.95, while the flowers alternate between 6.7
        // and 7.2.
        for (int angle = 0; angle < 360; angle += 15)
        {
            if (angle is > 165 and < 310) land.Place(Ornaments.Fence, Around(angle, 6.3f), yaw: 90 - angle);
            land.Tuft(Around(angle + 5, 5.9f + angle % 4 * 0.35f));
            land.Place(theme.Flowers[angle / 15 % theme.Flowers.Length], Around(angle + 11, 6.7f + angle % 2 * 0.5f));
        }
        land.Build(ground);
        ground.AddModel(Ring, Material.Ground);
        FighterRig.AddGround(ground);
        return ground;
    }

    /// <summary>
    /// Each fighter stands half a gap from the centre, so the two are one full gap apart, the
    /// distance that Stagecraft.Opponent assumes.
    /// </summary>
    public static Fighter AddFighter(Node ground, Team team) =>
        FighterRig.Build(ground, team, (team == Team.Player ? Vector3.Back : Vector3.Forward) * FighterRig.Gap / 2);

    static Vector3 Around(float degrees, float radius) => Outlines.Polar(degrees, radius).OnGround(Islet.Top);
}
