/*
 * Builds the boss fight as a Piece, a function that places everything once it is handed a stretch.
 * Arena sets the boss, its ring and its banners, lines up the ball pads across the road in front,
 * and gives the nodes to a MiniBattle. When that reports the boss's strike, the handler here shows
 * an explosion at the player and sends the boss away.
 */
namespace Florvane.Content;

/// <summary>A boss in its ring, and the pads from which the companion fires at it.</summary>
public static class Bosses
{
    public const float Length = 26;
    /// <summary>
    /// Pads and boss are measured from the start of the stretch and must lie within Length. The 11
    /// units between them also set where the second camera looks.
    /// </summary>
    const float PadsAt = 8, BossAt = 19, PadRadius = 0.92f, PadHeight = 0.4f, BossScale = 1.8f, StopShort = 3.2f;
    const int Slots = 6;

    static readonly Color Violet = 0x7A4DFF, Gold = 0xFFD23F;

    /// <summary>
    /// The gold rings use the same SlotPosition as the slots in BuildPad, so they stay beneath the
    /// balls. Only the height is replaced, since a slot floats 0.18 above the pad.
    /// </summary>
    static Mesh Pad { get; } = new MeshBuilder("ball pad")
        .Cylinder(PadRadius, PadHeight - 0.05f, 0x4A4590, sides: 18, bevel: 0.08f)
        .Cylinder(PadRadius - 0.1f, PadHeight, Violet.Lighter(0.45f), sides: 18, bevel: 0.04f)
        .Slab(Outlines.Star(0.42f, 0.2f), 0.03f, Gold).At(0, PadHeight, 0).Glowing(0.6f).Unoutlined()
        .Each(Slots, (pad, slot) => pad.Torus(0.15f, 0.05f, Gold, sides: 8).At(SlotPosition(slot) with { Y = PadHeight }))
        .Build();

    static Mesh Ring { get; } = new MeshBuilder("boss ring")
        .Disc(3.1f, Violet, sides: 32, hole: 2.8f).Striped(Gold, 16).At(0, 0.02f, 0)
        .Disc(2.8f, Violet.Lighter(0.7f), sides: 32).At(0, 0.02f, 0)
        .Build();

    static Mesh Banners { get; } = new MeshBuilder("boss banners")
        .Group(banner => banner
            .Cylinder(0.09f, 4.4f, 0x4A4590)
            .Ball(0.2f, Gold).At(0, 4.5f, 0).Glowing(0.5f)
            .Extrude(Outlines.Of(-0.55f, 0, 0, 0.45f, 0.55f, 0, 0.55f, 2, -0.55f, 2), 0.06f, Violet).At(0, 2.2f, -0.12f)
            .Extrude(Outlines.Star(0.36f, 0.17f), 0.1f, Gold).At(0, 3.4f, -0.14f).Glowing(0.5f))
        .At(Road.KerbEdge + 0.5f, 0, -2.5f).Row(2, 0, 0, 5).Mirrored()
        .Build();

    public static Piece Arena(GuardFigure figure, int health, int pads) => stretch =>
    {
        var root = stretch.Place("Boss", BossAt);
        root.AddModel(Ring, Material.Ground);
        root.AddModel(Banners, Material.Figure);
        // The root already stands at 19, so the pads' centre is at -11 from it, which is 8 along
        // the stretch.
        var centre = root.Child("Pad Centre", new(0, 0, PadsAt - BossAt));
        // The pads share the full width of the road. With two, they sit half a pad's width to
        // either side of the middle; with three, at -1, 0 and 1 widths.
        float padWidth = Road.HalfWidth * 2 / pads;
        for (int pad = 0; pad < pads; pad++) BuildPad(root, centre.LocalPosition with { X = (pad - (pads - 1) / 2f) * padWidth }, padWidth);

        // The boss has a node of its own, so that its spring and its final leap leave the ring,
        // banners, pads and health sign where they are.
        var body = root.Child("Body");
        var model = PetTemplates.BuildGuard(body.Child("Model"), figure);
        // Turned about, to face the runner who comes along the stretch.
        model.Node.LocalEuler = new(0, 180, 0);
        model.Node.LocalScale = new(BossScale);
        var (bar, number) = Gates.HealthSign(root, height: 4.7f);
        // Both cameras hang from the pads' centre: one looks at the pads, the other past them to
        // the boss, 11 further on.
        var battle = root.Add(new MiniBattle
        {
            maxHealth = health,
            placeCenterPoint = centre,
            healthBar = bar,
            healthText = number,
            petModel = model,
            gateHit = Gates.HitBox(root, new(3, 4.5f, 2)),
            springScaler = body.AddScaleSpring(),
            placeCamera = View(centre, from: new(2.6f, 5.8f, -11), towards: new(0, 1.2f, 0)),
            viewCamera = View(centre, from: new(1.9f, 5, -9.6f), towards: new(-1, 0.6f, BossAt - PadsAt)),
        });

        var blow = Fx.Explosion.Idle(root, scale: 0.7f);
        battle.OnBossStruck += () =>
        {
            // The explosion belongs to the boss's root, so it is moved to where the player stands
            // now, a unit above the feet, before it plays.
            blow.Node.Position = Player.Instance.Node.Position + Vector3.Up;
            blow.Play();


            // Having won, it leaps into the sea, so that a runner who goes on need not pass through it.
            body.JumpTo(root.TransformPoint(new(9, -6, 3)), power: 7, jumps: 1, 1).After(0.5f).OnComplete(body.Hide);
        };
    };

    // Around the back of the pad, clear of the companion and its shots.
    static Vector3 SlotPosition(int slot) => Outlines.Polar(180 + 180f * slot / (Slots - 1), PadRadius - 0.24f).OnGround(PadHeight + 0.18f);

    /// <summary>
    /// The width is the pad's share of the road, and the hit box takes all of it, so neighbouring
    /// boxes meet and leave no way between them. The box lies 3.2 before the pad, where the runner
    /// reaches it first.
    /// </summary>
    static void BuildPad(Node root, Vector3 at, float width)
    {
        var pad = root.Child("Ball Pad", at);
        pad.AddModel(Pad, Material.Figure, shadow: true);
        Gates.HitBox(pad, new(width, 6, 1), new(0, 0, -StopShort));
        var slots = pad.Child("Slots");
        // The slots go around the near half of the pad in steps of 36 degrees, from 180 to 360.
        for (int slot = 0; slot < Slots; slot++) slots.Child("Slot", SlotPosition(slot));
        pad.Add(new PlaceBulletBattle
        {
            placeHolder = slots,
            buletPrefab = PickupTemplates.LoadedBall,
            petPoint = pad.Child("Pet Point", new(0, PadHeight, 0.15f)),
        });
    }

    /// <summary>
    /// Both points are relative to the centre, so their difference is the direction of view. They
    /// must differ, or there is no direction to look in.
    /// </summary>
    static Node View(Node centre, Vector3 from, Vector3 towards)
    {
        var view = centre.Child("Boss View", from);
        view.LocalRotation = Quaternion.LookRotation(towards - from);
        return view.Add(new VirtualCamera { Rank = 20, FieldOfView = 58, BlendTime = 0.8f }).Node;
    }
}
