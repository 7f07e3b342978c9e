/*
 * Builds stretches of road on which a guard is shot down, either across the whole road with a
 * double door behind it or in one lane with its range painted on the ground. Both kinds go through
 * Guard, which places everything back from the stretch's end, so a stretch needs at least
 * LengthFor of the same health for the range to fit. Guard sets up two triggers, a long one on the
 * root for the range and a short hit box on a child, and hands the health and its sign to one Gate
 * component.
 */
namespace Florvane.Content;

/// <summary>Guards on the road, with the doors that they keep shut and the range from which they are shot.</summary>
public static class Gates
{
    // At 30 frames a second a shot leaves every 1.33 units of road; the rest is for the last shot's flight.
    const float RoadPerShot = 1.4f, SpareRange = 9;

    // The guard strikes 0.2 s after its box is touched, by when the runner has come up to it.
    const float HitBoxDepth = 2.4f;
    /// <summary>
    /// The hit box reaches 1.2 past the guard, so doors at 1.6 stand just clear of it.
    /// </summary>
    const float BehindGuard = 6, DoorsBehind = 1.6f, GuardScale = 1.15f, DoorSwing = 100;

    static readonly Color Wood = 0xD98E4A, DarkWood = 0x9A5B34, Stone = 0xE9E4F5, Range = 0x62D9C3;

    static Mesh Posts { get; } = new MeshBuilder("gate posts")
        .Box(0.9f, 0.45f, 0.9f, Stone.Darker(0.15f), bevel: 0.08f).At(Road.KerbEdge, 0, 0).Mirrored()
        .Box(0.66f, 2.4f, 0.66f, Stone, bevel: 0.08f).At(Road.KerbEdge, 0, 0).Mirrored()
        .HipRoof(1.05f, 0.6f, 1.05f, 0x6C63E8).At(Road.KerbEdge, 2.4f, 0).Mirrored()
        .Ball(0.16f, 0xFFD23F).At(Road.KerbEdge, 3.08f, 0).Glowing(0.5f).Mirrored()
        .Build();

    // Hinged at the origin, reaching along +x.
    static Mesh Door { get; } = new MeshBuilder("gate door")
        .Each(6, (door, i) => door
            .Extrude(Outlines.Arch(0.46f, 1.3f + i * 0.1f), 0.14f, Wood.Lighter(i % 2 * 0.12f)).At(0.3f + i * 0.52f, 0.1f, 0))
        .Box(3.1f, 0.18f, 0.26f, DarkWood).At(1.58f, 0.35f, 0).Row(2, 0, 0.62f, 0)
        .Build();

    /// <summary>
    /// The outer disc's hole is as wide as the inner disc, so the two can lie at one height without
    /// overlapping.
    /// </summary>
    static Mesh Target { get; } = new MeshBuilder("guard's ring")
        .Disc(1.25f, 0xFF7A59, sides: 24, hole: 1.05f).At(0, 0.025f, 0)
        .Disc(1.05f, 0xFFE9C9, sides: 24).At(0, 0.025f, 0)
        .Build();

    /// <summary>
    /// For 10 health the range is 9 + 14 = 23 and the length 23 + 1.2 + 6 = 30.2. The guard then
    /// stands at 24.2 and its range trigger begins right at the start of the stretch.
    /// </summary>
    public static float LengthFor(int health) => RangeFor(health) + HitBoxDepth / 2 + BehindGuard;

    public static Piece AcrossRoad(int health) => stretch =>
    {
        var gate = Guard(stretch, lane: 0, health, width: Road.KerbEdge * 2, rangeWidth: Road.KerbEdge * 2);
        var frame = gate.Node.Child("Doors", new(0, 0, DoorsBehind));
        frame.AddModel(Posts, Material.Figure, shadow: true);
        var (left, right) = (HangDoor(frame, -1), HangDoor(frame, 1));
        gate.OnBeaten += Open;
        // The hit box exists by now because Guard adds it, and a runner who is struck gets open
        // doors too.
        gate.Node.GetInChildren<GateHit>().OnPlayerHit += Open;

        void Open()
        {
            // Either event may come first, so a left door that has already begun to turn means
            // that there is nothing more to do.
            if (left.LocalRotation != Quaternion.Identity) return;
            left.RotateBy(new(0, -DoorSwing, 0), 0.4f).Eased(Ease.OutBack);
            right.RotateBy(new(0, DoorSwing, 0), 0.4f).Eased(Ease.OutBack);
            SoundManager.Instance.PlayOneShot("gate_open");
        }
    };

    public static Piece InLane(float lane, int health) => stretch =>
    {
        const float RangeWidth = 2.4f;
        float place = stretch.Length - BehindGuard;
        stretch.Paint(place - RangeFor(health), place, lane, RangeWidth - 0.5f, Range, Range.Lighter(0.4f));
        Guard(stretch, lane, health, width: 1.6f, RangeWidth);
    };

    /// <summary>A health bar with the number of shots still needed.</summary>
    public static (HealthBar Bar, Text Number) HealthSign(Node parent, float height)
    {
        var sign = parent.WorldSign("Health", new(0, height, 0));
        var bar = sign.HealthBar(440, 80);
        bar.healthText?.Node.Hide();
        return (bar, bar.Readout("", Lettering.Huge with { Size = 230, Color = Color.White }, 500).At(0, 165));
    }

    public static GateHit HitBox(Node parent, Vector3 size, Vector3 at = default)
    {
        var box = parent.Child("Hit Box", at);
        box.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0), IsTrigger = true });
        return box.Add(new GateHit());
    }

    static float RangeFor(int health) => SpareRange + RoadPerShot * health;

    static Gate Guard(Stretch stretch, float lane, int health, float width, float rangeWidth)
    {
        var root = stretch.Place("Gate", stretch.Length - BehindGuard, lane);
        // Half the hit box stands in front of the guard, so adding it leaves the full RangeFor
        // between entering the range and touching the box.
        float reach = RangeFor(health) + HitBoxDepth / 2;
        root.Add(new BoxCollider { Size = new(rangeWidth, 8, reach), Center = new(0, 4, -reach / 2), IsTrigger = true });
        root.AddModel(Target, Material.Ground);
        HitBox(root, new(width, 3, HitBoxDepth));

        var pulsing = root.Child("Guard");
        var holder = pulsing.Child("Holder");
        holder.LocalScale = new(GuardScale);
        var (bar, number) = HealthSign(root, height: 3.1f);
        var gate = root.Add(new Gate
        {
            healthMax = health,
            healthBar = bar,
            healthText = number,
            petHolder = holder,
            modelHodlerScaler = pulsing.AddScaleSpring(kick: 2.5f),
        });
        gate.OnDead += root.Child("Prize", new(0, 0.5f, 8)).Add(new BlockSpawn()).SpawnCoin;
        return gate;
    }

    static Node HangDoor(Node frame, int side)
    {
        var hinge = frame.Child("Hinge", new(side * Road.HalfWidth, 0, 0));
        // The door mesh reaches along +x, so the right one is turned half round to reach the
        // middle. The turn goes on the model and not on the hinge, which leaves both hinges at
        // identity for Open to swing.
        hinge.AddModel(Door, Material.Figure, shadow: true).Node.LocalEuler = new(0, side < 0 ? 0 : 180, 0);
        return hinge;
    }
}
