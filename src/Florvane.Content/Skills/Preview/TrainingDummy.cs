/*
 * Gives the enemy fighter of the skill preview a straw body that can sway and topple. Build hangs
 * one shared mesh under the fighter's node, rigs it with a single bone, and describes it to the
 * game as a PetModel whose states all use the two clips made here.
 */
namespace Florvane.Content;

/// <summary>The straw figure on which skills are tried.</summary>
static class TrainingDummy
{
    const float Height = 2;

    static readonly Color Wood = 0x9A5B34, Straw = 0xFFD45C, Sack = 0xE0A868, LightSack = 0xFCE0B0;

    /// <summary>
    /// The parts are stacked from the foot upwards. The target is turned to face forward, and its
    /// smaller discs are thicker (0.05, 0.065, 0.08), so each stands out in front of the wider one
    /// instead of sharing its surface.
    /// </summary>
    static readonly Mesh Body = new MeshBuilder("training dummy")
        .Cylinder(0.5f, 0.14f, Wood, 12, bevel: 0.04f)
        .Cylinder(0.09f, 0.7f, Wood, 8)
        .Cone(0.46f, 0.5f, Straw, 9).At(0, 0.36f, 0).Faceted()
        .Ellipsoid(0.44f, 0.46f, 0.36f, Sack, 14).At(0, 0.92f, 0).FadeTo(LightSack)
        .Group(target => target
            .Cylinder(0.28f, 0.05f, Palette.Red, 14).Cylinder(0.19f, 0.065f, Color.White, 14).Cylinder(0.1f, 0.08f, Palette.Red, 10))
        .Turned(90, 0, 0).At(0, 0.9f, 0.32f)
        .Tube([new(0.3f, 1.1f, 0), new(0.72f, 1.2f, 0)], 0.12f, Sack).Mirrored()
        .Cone(0.17f, 0.34f, Straw, 6).Turned(0, 0, 102).At(1, 1.26f, 0).Faceted().Mirrored()
        .Torus(0.22f, 0.07f, Palette.Red).At(0, 1.33f, 0)
        .Ellipsoid(0.4f, 0.35f, 0.36f, Sack, 14).At(0, 1.62f, 0).FadeTo(LightSack)
        .Ball(0.055f, Palette.Ink, 8).At(0.15f, 1.65f, 0.31f).Unoutlined().Mirrored()
        .Tube([new(-0.11f, 1.53f, 0.33f), new(0, 1.49f, 0.34f), new(0.11f, 1.53f, 0.33f)], 0.018f, Palette.Ink).Unoutlined()
        .Cone(0.08f, 0.32f, Straw, 5).Turned(28, 0, 0).At(0, 1.9f, 0).Around(5)
        .Build();

    /// <summary>
    /// One bone without a parent carries the whole figure, which is why both clips turn only
    /// pose[0].
    /// </summary>
    static readonly Skeleton Post = new([new("Post", -1, default)]);
    /// <summary>
    /// The sine is 0 at t = 0 and again at t = 1, so the loop joins without a jump.
    /// </summary>
    static readonly AnimationClip Sway = new("Sway", 3, (t, pose) => pose[0].Turn.Z = 2.5f * MathF.Sin(t * MathF.Tau)) { Loops = true };
    static readonly AnimationClip Topple = new("Topple", 0.8f, (t, pose) => pose[0].Turn.X = 82 * Ease.OutBounce.At(t));

    public static void Build(Node parent)
    {
        // Turned away from the attacker, so that the viewer sees its face.
        var node = new Node("Dummy", parent) { LocalEuler = new(0, 175, 0) };
        node.Add(new MeshRenderer(Body, Material.Figure) { Rig = node.Add(new AnimationPlayer(Post)), CastsShadow = true });
        // Only dying looks different: the other states fall back on the sway, so the figure keeps
        // its place whatever it is told to do.
        node.Add(new PetModel
        {
            Idle = Sway,
            Runing = Sway,
            Walk = Sway,
            Die = Topple,
            NormalAttack = new(Sway),
            SpecialAttack = new(Sway),
            projectilePoint = node,
            HpPoint = node.Child("Hp Point", Vector3.Up * Height),
            SkinRadius = 0.5f,
        });
    }
}
