/*
 * Builds the last stretch of a track, from the finish arch to the place where the runner stops,
 * and fixes where each track ends in the world. TrackBuilder lays its centre line backwards from
 * BridgeFoot and PathEnd, so those points stay put whatever the design. Build places the arch
 * along the path, but sets the end gate and the walkable funnel in the level's own coordinates.
 * Touching the arch sets off the sound, the banner and the confetti through one InGate event. The
 * meshes are static and shared by the levels.
 */
namespace Florvane.Content;

/// <summary>The home straight with its finish arch, and the way over the bridge to where the runner stops.</summary>
public static class EndZone
{
    /// <summary>
    /// A Z in the level's coordinates, 5 before the bridge foot at -16. Road ends its walkable band
    /// by it and the funnel below starts narrowing at it, so the two depend on the same value.
    /// </summary>
    public const float FunnelStart = -21;
    /// <summary>
    /// FinishLineAt is a distance into the stretch, while StopZ is a Z in the level. PostX comes to
    /// 3.55 + 0.45 = 4, just outside the kerb, and the banner's width is made to match it.
    /// </summary>
    const float FinishLineAt = 2, BridgeHalfWidth = 2.1f, StopZ = 2.6f, PostX = Road.KerbEdge + 0.45f, ArchHeight = 4.2f;

    /// <summary>
    /// These have to stay above the meshes: static initialisers run in the order they are written,
    /// and the meshes read both colours while they are built.
    /// </summary>
    static readonly Color Gold = 0xFFC933, Dark = 0x3B3566;

    public static Vector3 BridgeFoot => new(0, 0, -16);
    public static Vector3 PathEnd => new(0, 0, 4);

    static Mesh Arch { get; } = new MeshBuilder("finish arch")
        .Cylinder(0.5f, 0.5f, Dark, bevel: 0.1f).At(PostX, 0, 0).Mirrored()
        .Cylinder(0.28f, ArchHeight + 0.7f, Color.White).At(PostX, 0, 0).Mirrored()
        .Torus(0.28f, 0.09f, 0xFF6B6B).At(PostX, 1, 0).Row(3, 0, 1, 0).Mirrored()
        .Extrude(Outlines.Star(0.7f, 0.34f), 0.25f, Gold, bevel: 0.08f).At(PostX, ArchHeight + 1.2f, 0).Glowing(0.4f).Mirrored()
        .Build();

    /// <summary>
    /// Sixteen columns of 0.5 make 8 across, with centres from -3.75 to 3.75, so the cloth reaches
    /// exactly to the posts at -4 and 4. Change PostX and these numbers together.
    /// </summary>
    static Mesh Banner { get; } = new MeshBuilder("finish banner")
        .Each(32, (banner, i) => banner.Box(0.5f, 0.5f, 0.15f, Checker(i, 16)).At(i % 16 * 0.5f - 3.75f, i / 16 * 0.5f - 0.5f, 0))
        .Build();

    /// <summary>
    /// Eight columns of 0.8 make 6.4, the full paving between -3.2 and 3.2, in three rows.
    /// </summary>
    static Mesh Line { get; } = new MeshBuilder("finish line")
        .Each(24, (line, i) => line.Box(0.8f, 0.02f, 0.8f, Checker(i, 8)).At(i % 8 * 0.8f - 2.8f, 0, i / 8 * 0.8f - 0.8f))
        .Build();

    /// <summary>
    /// Needs a stretch that starts where the home straight does, since the arch is placed by
    /// distance and the rest by fixed coordinates. The home straight is 16 long and ends at Z -16,
    /// so a finish 2 into it stands near Z -30.
    /// </summary>
    public static void Build(Stretch stretch)
    {
        var finish = stretch.Place("Finish", FinishLineAt);
        finish.AddModel(Arch, Material.Figure);
        finish.AddModel(Line, Material.Ground);
        Sensor(finish, Tags.IN_GATE_UPGRADE_LAND);
        var gate = finish.Add(new InGate());
        gate.OnPlayerTouched += () => SoundManager.Instance.PlayOneShot("finish_line");

        // The banner bursts, or it would sweep across the picture as the camera rises.
        var banner = finish.AddModel(Banner, at: new(0, ArchHeight, 0)).Node;
        // Keeps the width and flattens height and depth to nothing, then hides the node once the
        // tween is over.
        gate.OnPlayerTouched += () => banner.ScaleTo(new Vector3(1, 0, 0), 0.12f).OnComplete(banner.Hide);
        // Both effects are created now, 6 beyond the arch, and only their Play is tied to the
        // event, so nothing has to be built at the moment of the touch.
        foreach (float side in (float[])[-1, 1]) gate.OnPlayerTouched += Fx.Confetti.Idle(finish, new(side * 2.6f, 1, 6), scale: 1.4f).Play;

        var root = stretch.Level.Node;
        // The sensor is 1 deep, so moving its centre 0.5 further puts its near face exactly at
        // StopZ. The path runs on to Z 4, which leaves room beyond that face.
        Sensor(root.Child("End Gate", new(0, 0, StopZ + 0.5f)), Tags.END_GATE_UPGRADE_LAND);
        float wide = GameSetting.Instance.HalfRoadWidth;
        Vector2[] right =
            [new(wide, FunnelStart - 6), new(wide, FunnelStart), new(BridgeHalfWidth, BridgeFoot.Z - 1), new(BridgeHalfWidth, PathEnd.Z)];
        // The left side is the right one mirrored and taken in reverse, so the eight corners go
        // round the outline in one direction. Without Reverse the edges would cross.
        root.Add(new NavArea([.. right, .. right.Reverse().Select(corner => corner with { X = -corner.X })]));
    }

    /// <summary>
    /// Adding the row number shifts each row by one square. With 16 columns, square 0 is white and
    /// square 16 above it gives 16 + 1 = 17, odd, so dark. This needs an even number of columns;
    /// with an odd one the rows would line up as stripes.
    /// </summary>
    static Color Checker(int index, int columns) => (index + index / columns) % 2 == 0 ? Color.White : Dark;

    /// <summary>
    /// Spans both verges, 9.4 across, and reaches from 1 below the road to 11 above, so a runner in
    /// mid-jump still meets it. The tag tells the two gates apart, as their colliders are the same.
    /// </summary>
    static void Sensor(Node node, string tag)
    {
        node.Tag = tag;
        node.Add(new BoxCollider { Size = new(Road.VergeEdge * 2, 12, 1), Center = new(0, 5, 0), IsTrigger = true });
    }
}
