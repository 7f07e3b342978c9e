/*
 * Lays out the run along one straight line, from the start at z -200 to the arena at z -60.
 * BuildLayouts makes one walkable strip for all the layouts, then a separate root for each with
 * its road, roadside, arena and gates. The goal stands apart from them, so a change of layout
 * leaves it alone.
 */
namespace Florvane.Content;

/// <summary>The straight road of the year-gate run, in three layouts that share their start and their arena.</summary>
static class YearCourse
{
    /// <summary>
    /// Distances in units. The gates are measured from the start, and the goal back from the arena.
    /// </summary>
    const float Length = 140, FirstGate = 20, LastGate = 116, GoalBeforeArena = 3.4f, RunnersReach = 2.3f;

    public static Vector3 Start => new(0, 0, -200);
    public static Vector3 Arena => Start + Vector3.Forward * Length;

    public static IReadOnlyList<Layout> Layouts { get; } =
    [
        new("year_layout_shore", TrackTheme.Shore, [(5, -3), (-8, 10), (-12, -2), (15, 4), (-6, 8)]),
        new("year_layout_garden", TrackTheme.Garden, [(-5, 7), (3, -15), (-20, -4), (12, -9), (-7, 2), (20, -11)]),
        new("year_layout_frost", TrackTheme.Frost, [(18, 6), (-10, -30), (-1, 9), (25, -25), (-14, -6), (4, -8), (-40, 50)]),
    ];

    public static Node[] BuildLayouts()
    {
        // Centred at z -130 and 142 long, so it reaches one unit past both the start and the
        // arena.
        new Node("Walkable") { Position = (Start + Arena) / 2 }.Add(new NavArea(Footprint.Box(RunnersReach * 2, Length + 2)));
        // Keeps the order of Layouts, on which the settings panel relies when it lists their names
        // beside these nodes.
        return [.. Layouts.Select(Build)];
    }

    public static Goal BuildGoal()
    {
        var node = new Node("Goal") { Position = Arena + Vector3.Back * GoalBeforeArena };
        // The box is one deep and shifted by half of that, so its near face lies exactly at the
        // node, at z -63.4. It is as wide as the road with its verges, so nobody can run round it.
        node.Add(new BoxCollider { Size = new(Road.VergeEdge * 2, 6, 1), Center = new(0, 3, 0.5f), IsTrigger = true });
        var goal = node.Add(new Goal());
        goal.OnReached += () => SoundManager.Instance.PlayOneShot("monster_xuathien");
        return goal;
    }

    static Node Build(Layout layout)
    {
        var root = new Node(layout.Term);
        var level =
            root.Add(new Level { Path = root.Add(new Spline { Points = [Start + Vector3.Back * TrackBuilder.Backstage, Start, Arena] }) });
        root.Add(new Sky(layout.Theme));

        // Measured along the path, which begins backstage, behind the start. The road stops 2.4
        // units inside the plaza's rim, so that no gap shows between them.
        float roadEnd = TrackBuilder.Backstage + Length - Road.PlazaRadius + 2.4f;
        Road.Build(level, layout.Theme, roadEnd);
        Road.AddPlaza(root, layout.Theme, Arena);
        Roadside.Build(level, new(layout.Term, layout.Theme), roadEnd);
        DressArena(root, layout.Theme);

        // Spreads the gates evenly from 20 to 116: five stand 24 apart, seven stand 16 apart. A
        // layout needs at least two, because a single one would give 0 / 0 and no valid position.
        foreach (var (i, years) in layout.Gates.Index())
            YearGates.Build(root, Start + Vector3.Forward * float.Lerp(FirstGate, LastGate, i / (layout.Gates.Length - 1f)), years);
        return root;
    }

    static void DressArena(Node root, TrackTheme theme)
    {
        const float Rim = Road.PlazaRadius - 0.65f;
        var scenery = theme.Scenery;
        var land = new Landscape(scenery, seed: 5)
            .Islet(Arena + new Vector3(-13, 0, 15), 6.5f)
                .Islet(Arena + new Vector3(8, 0, 21), 6.5f).Islet(Arena + new Vector3(-9, 0, 36), 7)
            .Islet(Arena + new Vector3(-14, 0, -17), 4.5f).Islet(Arena + new Vector3(14, 0, -28), 5)
            .SeaStack(Arena + new Vector3(-21, 0, 38), 1.8f).Afloat(Arena + new Vector3(-3, 0, 14));
        // Plants 21 spots from -40 to 220 degrees and leaves the rest of the rim bare. Even steps
        // alternate between bushes and tall things, and odd ones get flowers. Of the tall ones,
        // steps 6, 10 and 14, at 38, 90 and 142 degrees, are trees, while steps 2 and 18 are
        // lamps.
        for (int i = 0, angle = -40; angle <= 220; i++, angle += 13)
        {
            var at = Arena + Outlines.Polar(angle, Rim).OnGround();
            if (i % 4 == 2) land.Place(angle is > 20 and < 160 ? scenery.Trees[i / 4 % scenery.Trees.Length] : theme.Lamp, at);
            else if (i % 2 == 0) land.Place(scenery.Bushes[i / 4 % scenery.Bushes.Length], at, scale: 0.7f);
            else land.Place(scenery.Flowers[i % scenery.Flowers.Length], at, scale: 1.3f);
        }
        land.Build(root);
    }

    public sealed record Layout(string Term, TrackTheme Theme, (int Left, int Right)[] Gates);

    /// <summary>
    /// Writes the colours in every frame, because the layouts are all built together and share one
    /// atmosphere: set at build time, the last theme would win. A theme with no sky gets the
    /// default colours instead of keeping those of another layout.
    /// </summary>
    sealed class Sky(TrackTheme theme) : Component
    {
        static readonly Atmosphere Clear = new();

        protected override void OnLateFrame() =>
            (Atmosphere.Current.Zenith, Atmosphere.Current.Horizon) = theme.Sky ?? (Clear.Zenith, Clear.Horizon);
    }
}
