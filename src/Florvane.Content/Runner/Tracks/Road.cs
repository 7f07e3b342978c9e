/*
 * Builds the ground of a track: a cross-section swept along the level's path, shallow water beside
 * it and a round plaza at the start. Build makes the visible strips first and then the area that
 * can be walked on, which is a separate shape with its own width. Sides describes the right half
 * of the section and mirrors it for the left. Plaza repeats the same heights and overhangs as a
 * solid of revolution, so a change to the bank has to be made in both. Roadside and EndZone place
 * their things by the public widths.
 */
namespace Florvane.Content;

/// <summary>The causeway: paving between kerbs, a verge on each side and a bank down to the sea. It starts from a round plaza.</summary>
public static class Road
{
    /// <summary>
    /// Distances from the centre line, which have to keep growing outwards: paving to 3.2, kerb to
    /// 3.55, verge to 4.7, then the bank's foot at 5.2 and the shallows' edge at 7.
    /// </summary>
    public const float HalfWidth = 3.2f, KerbEdge = 3.55f, VergeEdge = 4.7f, PlazaRadius = 6.5f;
    const float KerbHeight = 0.16f, BankFoot = 5.2f, ShallowsEdge = 7;

    /// <summary>
    /// Each strip starts 0.1 inside the bank's foot and a little above the sea, so no gap opens
    /// along the shore. Both run from left to right, like the paving, so the right one swaps its
    /// colours and its U to be deep on the outside too.
    /// </summary>
    static readonly ProfileEdge[] Shallows =
    [
        new(new(-ShallowsEdge, Sea.Level + 0.04f), new(-BankFoot + 0.1f, Sea.Level + 0.04f), Sea.Deep)
        {
            FadesTo = Sea.Shallow,
            U = (0, 1),
        },
        new(new(BankFoot - 0.1f, Sea.Level + 0.04f), new(ShallowsEdge, Sea.Level + 0.04f), Sea.Shallow) { FadesTo = Sea.Deep, U = (1, 0) },
    ];

    public static void Build(Level level, TrackTheme theme, float end)
    {
        // Comes to 8 + 6.5 - 2.4 = 12.1, which takes the plaza's centre to be Backstage along the
        // path. The road then starts 4.1 from that centre, and its square corners, 3.2 to the
        // side, are about 5.2 away: just the radius of the plaza's paving, which covers them.
        const float Start = TrackBuilder.Backstage + PlazaRadius - 2.4f;
        ProfileEdge[] profile = [new(new(-HalfWidth, 0), new(HalfWidth, 0), theme.Paving) { Stripe = theme.PavingStripe }, .. Sides(theme)];
        level.Node.Child("Road").Add(new SplineMesh(level.Path, profile, Material.Ground) { From = Start, To = end });
        level.Node.Child("Shallows").Add(new SplineMesh(level.Path, Shallows, Material.Water) { From = Start, To = end });
        AddPlaza(level.Node, theme, level.PlayerStartPosition);

        // The walkable band stops short of the bridge, where the end zone narrows it.
        var walkable = new Spline { Points = [.. level.Path.Points.Where(point => point.Z < EndZone.FunnelStart)] };
        // The filter looks at Z alone, so it relies on the earlier road staying behind the funnel.
        // Points on the home straight are 4 apart, at -20, -24, -28 and -32, so the band ends at
        // -24. The funnel's area begins at -27 and has the same width there, so the two overlap by
        // 3 and the runner can cross.
        level.Node.Add(new NavArea(Footprint.Road(walkable, GameSetting.Instance.HalfRoadWidth * 2)));
    }

    /// <summary>
    /// Takes a plain node and a position and no level, so a plaza can also be put down without a
    /// road.
    /// </summary>
    public static void AddPlaza(Node parent, TrackTheme theme, Vector3 at)
    {
        parent.AddModel(Sea.Shallows(PlazaRadius + 0.4f, ShallowsEdge - BankFoot, 32), Material.Water, at);
        parent.AddModel(Plaza(theme), Material.Ground, at);
    }

    static IEnumerable<ProfileEdge> Sides(TrackTheme theme)
    {
        // Goes outwards from the paving. The verge lies at road height and not at kerb height, so
        // the kerb needs the outer face that ends the list. The grass lip reaches 0.15 past the
        // top of the cliff, as a small overhang.
        ProfileEdge[] right =
        [
            new(new(HalfWidth, 0), new(HalfWidth + 0.06f, KerbHeight), Color.White) { Stripe = theme.Accent },
            new(new(HalfWidth + 0.06f, KerbHeight), new(KerbEdge, KerbHeight), Color.White) { Stripe = theme.Accent },
            new(new(KerbEdge, 0), new(VergeEdge, 0), theme.Scenery.Grass) { Stripe = theme.Scenery.Grass.Darker(0.04f) },
            new(new(VergeEdge, 0), new(VergeEdge + 0.15f, -0.3f), theme.Scenery.Grass.Darker(0.12f)),
            new(new(VergeEdge, -0.3f), new(BankFoot, Sea.Level), theme.Scenery.Cliff) { Stripe = theme.Scenery.Cliff.Darker(0.06f) },
            new(new(KerbEdge, KerbHeight), new(KerbEdge, 0), Color.White) { Stripe = theme.Accent },
        ];
        // Mirroring would turn a strip's direction round, so From and To change places to keep it
        // running left to right. The verge from 3.55 to 4.7 becomes one from -4.7 to -3.55.
        return right.Concat(right.Select(edge => edge with { From = Mirrored(edge.To), To = Mirrored(edge.From) }));

        static Vector2 Mirrored(Vector2 point) => point with { X = -point.X };
    }

    static Mesh Plaza(TrackTheme theme)
    {
        const int Sides = 40;
        // Top keeps the layers from flickering where they overlap. The plaza's paving lies 0.01
        // above the road and hides its end; its grass lies 0.01 below, so the road shows as it
        // crosses the rim.
        const float Paved = PlazaRadius - 1.3f, Top = 0.01f;
        // Each ring's hole is the radius of the one inside it, 1.9, 2.1, 3.6, then 5.2, so they
        // meet without overlapping; only the grass runs 0.2 under the paving. The ornament of a
        // disc and six petals lies one layer higher. The two lathed bands repeat the road's bank:
        // 0.5 outwards down to the sea, and a lip of 0.15.
        return new MeshBuilder("plaza")
            .Disc(1.9f, theme.Paving.Lighter(0.4f), Sides).At(0, Top, 0)
            .Disc(0.42f, Palette.Gold.Lighter(0.3f), Sides / 2).At(0, Top * 2, 0)
            .Disc(0.5f, theme.Accent.Lighter(0.55f), Sides / 2).Scaled(0.8f, 1, 1.15f).At(0, Top * 2, 1.08f).Around(6)
            .Disc(2.1f, theme.Accent.Lighter(0.25f), Sides, hole: 1.9f).At(0, Top, 0)
            .Disc(3.6f, theme.Paving, Sides, hole: 2.1f).Striped(theme.Stone, 20).At(0, Top, 0)
            .Disc(Paved, theme.Stone, Sides, hole: 3.6f).Striped(theme.Paving, 20).At(0, Top, 0)
            .Disc(PlazaRadius, theme.Scenery.Grass, Sides, hole: Paved - 0.2f).At(0, -Top, 0)
            .Lathe(Outlines.Of(PlazaRadius + 0.5f, Sea.Level, PlazaRadius, -0.3f), theme.Scenery.Cliff, Sides)
            .Lathe(Outlines.Of(PlazaRadius + 0.15f, -0.3f, PlazaRadius, -Top), theme.Scenery.Grass.Darker(0.12f), Sides)
            .Build();
    }
}
