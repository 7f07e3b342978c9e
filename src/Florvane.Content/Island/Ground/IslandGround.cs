/*
 * Makes three pieces of land and one mesh of paths, and tells other code where the ground is bare.
 * Trails and Yards are the source: Bare turns them into circles for IsTrodden and Cobble, while
 * Pave draws them as ribbons and discs. Static fields are filled in the order they are written, so
 * Bare must stay below Trails and Yards, and Paths below Bare. Build only hangs the finished
 * meshes and walkable areas under the parent.
 */
using static Florvane.Content.IslandPlan;

namespace Florvane.Content;

/// <summary>The land itself, and the trails that feet have worn into it.</summary>
public static class IslandGround
{
    /// <summary>
    /// The stride must stay below twice the narrowest reach, 0.7, or the circles along that trail
    /// would no longer overlap.
    /// </summary>
    const float TrailStride = 0.8f, Verge = 0.16f;

    /// <summary>The trails, each as the points that it runs through, and half its width.</summary>
    static readonly (Spline Way, float Reach)[] Trails =
    [
        (Through(0, 0, 0, 6, 0.4f, 12, 0, 18), 1.35f),
        (Through(0, 4.5f, -4.2f, 6.4f, -9, 7.4f, -14, 9.2f), 0.95f),
        (Through(0, 5, 3, 6.6f, 4.3f, 9.6f), 0.95f),
        (Through(1, 4, 5, 3.6f, 9, 4.2f, 12.8f, 6.4f, 15.4f, 9.4f, 16, 12.4f, 18, 13), 0.85f),
        (Through(-3, 20.5f, -7.5f, 21, -12, 21.4f, -16, 21.3f), 1.2f),
        (Through(3, 20.5f, 7.5f, 21, 12, 21.4f, 16, 21.3f), 1.2f),
        (Through(12, 21, 12.1f, 19, 13.4f, 16.4f, 16, 13.2f), 0.75f),
        (Through(-12, 21, -12, 19), 1.1f),
        (Through(0, 23, 0.1f, 27, 1.7f, 30.9f, 4.2f, 32.9f, 4.5f, 36), 0.75f),
        (Through(26.8f, 13, 29, 12, 32.6f, 11.6f), 1),
        (Through(4.5f, 44, 4.2f, 46.2f, 1.6f, 48), 0.85f),
        (Through(4.5f, 45, 6.4f, 47, 7.8f, 49), 0.7f),
    ];

    static readonly (Vector3 At, float Radius)[] Yards =
        [(Spot(0, 3.6f), 3.1f), (Fountain, 3.9f), (IslandPlan.DuelGate + Spot(0, -1.2f), 3)];

    /// <summary>The overlapping rounds that the bare ground is made of.</summary>
    static readonly (Vector3 At, float Radius)[] Bare =
    [
        .. Yards,
        .. Trails.SelectMany(trail => Enumerable.Range(0, (int)(trail.Way.Length / TrailStride) + 1)
            .Select(step => (trail.Way.At(step * TrailStride).Position, trail.Reach))),
    ];

    static readonly Mesh Paths = Pave();

    static readonly (Coast Coast, Mesh Land, Mesh Shallows)[] Lands =
        [Raise(Home, SceneryTheme.Meadow), Raise(Terrace, SceneryTheme.Shore), Raise(FarMeadow, SceneryTheme.Garden)];

    public static void Build(Node parent)
    {
        foreach (var (coast, land, shallows) in Lands)
        {
            // Meshes and walkable outline are made around the coast's own centre, so the node
            // moves them into place. The trails already use the island's coordinates and need no
            // offset.
            var node = parent.Child("Land", coast.Center);
            node.Add(new MeshRenderer(land, Material.Ground));
            node.Add(new MeshRenderer(shallows, Material.Water));
            node.Add(new NavArea(coast.Walkable));
        }
        parent.Child("Trails").Add(new MeshRenderer(Paths, Material.Ground));
    }

    /// <summary>
    /// Adds 0.32 to each radius, so a trail reaching 0.7 counts as trodden up to 1.02. Height
    /// counts in the distance, so the point should lie on the ground.
    /// </summary>
    public static bool IsTrodden(Vector3 point) => Bare.Any(round => Vector3.Distance(round.At, point) < round.Radius + Verge * 2);

    static (Coast, Mesh, Mesh) Raise(Coast coast, SceneryTheme theme) => (coast, coast.Land(theme), coast.Shallows());

    /// <summary>
    /// Reads the numbers two by two as x and z: 0, 23, 0.1, 27 runs from (0, 23) to (0.1, 27).
    /// </summary>
    static Spline Through(params float[] pairs) => new() { Points = [.. Outlines.Of(pairs).Select(point => point.OnGround())] };

    static Mesh Pave()
    {
        var paving = new MeshBuilder("trails");
        // The whole dark border goes down before the lighter surface, which lies 0.015 higher.
        // Where trails cross, the surface therefore covers the border, and the stones at 0.045
        // clear both.
        Lay(IslandColors.Trail.Darker(0.1f), Verge, height: 0.015f);
        Lay(IslandColors.Trail, margin: 0, height: 0.03f);
        Cobble(paving);
        return paving.Build();

        void Lay(Color color, float margin, float height)
        {
            foreach (var (at, radius) in Yards) paving.Disc(radius + margin, color, 28).At(at with { Y = height });
            foreach (var (way, reach) in Trails)
                paving.Add(Ribbon(way, reach + margin, color)).At(0, height, 0)
                    .Disc(reach + margin, color).At(way.Evaluate(1).Position with { Y = height });
        }
    }

    /// <summary>A worn stone here and there, and a ring of them round each yard.</summary>
    static void Cobble(MeshBuilder paving)
    {
        // The fixed seed gives the same stones on each run. Draws are taken in sequence, so a
        // changed trail also alters the stones after it.
        var random = new Random(5);
        foreach (var (at, radius) in Yards)
            for (int degrees = 0; degrees < 360; degrees += 18) Stone(at + Outlines.Polar(degrees, radius - 0.55f).OnGround());
        // Skipping by count works because Bare lists the yards first.
        foreach (var (at, radius) in Bare.Skip(Yards.Length))
        {
            // Keeps trail stones out of the yards, which have their rings. Elsewhere two circles
            // in three get one.
            bool isInAYard = Yards.Any(yard => Vector3.Distance(yard.At, at) < yard.Radius + radius / 2);
            if (!isInAYard && random.Next(3) > 0) Stone(at + Outlines.Polar(random.Next(360), radius * 0.55f).OnGround());
        }

        void Stone(Vector3 at) => paving
            .Disc(0.2f + random.NextSingle() * 0.1f, random.Next(2) == 0 ? IslandColors.Trail.Lighter(0.45f) : 0xF0CE96, 7)
            .Turned(0, random.Next(360), 0).At(at with { Y = 0.045f });
    }

    /// <summary>
    /// Lowered by its own thickness, so that its top lies level with the discs at the same height.
    /// </summary>
    static Mesh Ribbon(Spline way, float reach, Color color) =>
        new MeshBuilder("trail").Slab(Footprint.Road(way, reach * 2, TrailStride), 0.01f, color).At(0, -0.01f, 0).Build();
}
