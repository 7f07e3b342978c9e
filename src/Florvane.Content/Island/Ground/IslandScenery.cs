using static Florvane.Content.IslandColors;
using static Florvane.Content.IslandPlan;

namespace Florvane.Content;

/// <summary>All that grows or has been left about. Most of what is tall stands at the rim, where it hides nobody.</summary>
public sealed class IslandScenery
{
    const float TreeHeight = 3;

    /// <summary>How far a bush spreads at a body's height, by the smaller balls at its sides.</summary>
    const float BushReach = 0.7f;

    static readonly Mesh FountainMesh = new MeshBuilder("fountain")
        .Lathe(Outlines.Of(1.75f, 0, 1.7f, 0.42f, 1.62f, 0.52f, 1.42f, 0.52f, 1.38f, 0.3f), Stone, 16).FadeTo(PaleStone)
        .Disc(1.4f, Sea.Shallow).At(0, 0.36f, 0).Glowing(0.4f)
        .Lathe(Outlines.Of(0.42f, 0.3f, 0.2f, 0.6f, 0.2f, 0.95f, 0.75f, 1.2f, 0.75f, 1.3f, 0, 1.25f), PaleStone, 12)
        .Ellipsoid(0.2f, 0.1f, 0.36f, Palette.Pink, 7).Turned(-30, 0, 0).At(0, 1.45f, 0.34f).Around(6)
        .Ball(0.2f, Palette.Gold, 8).At(0, 1.55f, 0)
        .Build();

    static readonly Mesh Patch = new MeshBuilder("patch")
        .Slab(Outlines.Radial(18, angle => 1 + 0.16f * MathF.Sin(angle * 3 * Maths.DegToRad)), 0.006f,
            SceneryTheme.Meadow.Grass.Lighter(0.13f))
        .Build();

    readonly MeshChunks standing = new("Things");
    readonly Landscape low = new(SceneryTheme.Meadow, seed: 8), flowers = new(SceneryTheme.Meadow, seed: 9);
    readonly Random random = new(8);
    readonly Node root;

    /// <summary>Where nothing is sown.</summary>
    readonly List<(Vector3 At, float Radius)> kept =
    [
        (Ladder + Spot(0, 1.5f), 4.8f), (Pedestal, 2.6f), (Manor, 3.8f), (IslandPlan.CoinMarket, 4.4f), (IslandPlan.SwapMarket, 4.4f),
        .. WildPets.Select(den => (den, 2.3f)),
    ];

    IslandScenery(Node root) => this.root = root;

    /// <summary>Dresses the island around the stations that it already has.</summary>
    public static void Build(Node parent)
    {
        var scenery = new IslandScenery(parent.Child("Scenery"));
        scenery.kept.AddRange(parent.FindAllInChildren<InteractArea>(includeInactive: true).Select(pad => (pad.Node.Position.Flat, 2f)));
        scenery.PlantWoods();
        scenery.FurnishVillage();
        scenery.FurnishGreen();
        scenery.StrewShore();
        scenery.DressOuterLands();
        scenery.SowLawn();
        scenery.standing.Build(scenery.root, castsShadows: true);
        scenery.low.Build(scenery.root);
        parent.Add(new DistantDetail(scenery.flowers.Build(scenery.root)));
    }

    void PlantWoods()
    {
        var trees = SceneryTheme.Meadow.Trees;
        float[] rim = [2, 9, 24, 36, 42, 50, 58, 69, 88, 96, 104, 112, 120, 128, 137, 142, 156, 168, 177, 186];
        foreach (var (i, degrees) in rim.Index())
        {
            var (tree, scale) = (trees[i % trees.Length], random.Between(0.95f, 1.25f));
            Stand(tree, Home.Inland(degrees, 1.2f + i % 2 * 0.5f), room: Room(tree, scale), scale: scale);
            // One bush stands further in, where it fills the notch between two trees north of the meadow.
            var bush = Home.Inland(degrees + 3.5f, degrees == 104 ? 1.3f : 0.9f);
            Stand(i % 3 == 0 ? Plants.BerryBush : Plants.Bush, bush, room: BushReach);
        }
        Stand(Trees.Apple, Spot(9.2f, 13.8f), room: 1, scale: 0.8f);
        Stand(Trees.Blossom, Spot(-10.6f, 13.9f), room: 1.2f, scale: 0.75f);
        Stand(Trees.Poplar, Spot(-16.8f, 15), room: 0.9f);
        foreach (float degrees in (float[])[205, 216, 228, 241, 252, 288, 298, 309, 321, 331])
        {
            float scale = random.Between(0.8f, 1.1f);
            Stand(degrees % 2 == 0 ? Plants.BerryBush : Plants.Bush, Home.Inland(degrees, 0.8f), room: BushReach * scale, scale: scale);
        }
    }

    void FurnishVillage()
    {
        Stand(FountainMesh, Fountain, room: 1.7f);
        Ambience.Spray.Playing(root, Fountain with { Y = 1.7f });
        Vector3[] lamps = [Spot(-2.1f, 16.6f), Spot(2.6f, 16.6f), Spot(-5.6f, 23), Spot(5.6f, 23), Spot(-10.6f, 9.9f), Spot(16.8f, 15.4f)];
        foreach (var at in lamps) Stand(Ornaments.Lantern, at, room: 0.1f);
        // The post and the two arms that point either way at the height of a head.
        Stand(Ornaments.Signpost, Spot(2.5f, 14.4f), room: 0.1f, yaw: 10,
            footprint: Outlines.Of(-0.65f, -0.15f, 0.65f, -0.15f, 0.65f, 0.08f, -0.65f, 0.08f));
        Stand(Furniture.Bench, Spot(-3.3f, 24), room: 0.7f, yaw: -40);
        Stand(Furniture.Bench, Spot(3.3f, 24), room: 0.7f, yaw: 40);

        // The kitchen garden behind the duel gate.
        var garden = Spot(5, 15.4f);
        standing.Add(Furniture.VegetablePlot, garden);
        root.Child("Garden", garden).Add(new NavObstacle(Footprint.Box(4.6f, 2.4f)));
        kept.Add((garden, 2.6f));
        Stand(Furniture.Barrel, Spot(10.7f, 13.4f), room: 0.4f);
        Stand(Furniture.Haystack, Spot(7.2f, 31.8f), room: 0.9f);
        Stand(Rocks.Mossy, Spot(-6.2f, 31.6f), room: 0.8f);
        Stand(Plants.Toadstools, Spot(-5.2f, 33.2f), room: 0.3f, yaw: 0, scale: 1.5f, footprint: Outlines.Of(
            -0.45f, -0.25f, -0.25f, -0.45f, 0.3f, -0.4f, 0.75f, -0.05f, 0.8f, 0.3f, 0.5f, 0.45f, -0.25f, 0.45f, -0.45f, 0.25f));
        for (int i = 0; i < 3; i++) standing.Add(Ornaments.Fence, Home.Inland(98 - i * 6.3f, 0.45f), yaw: -8 + i * 6);
    }

    void FurnishGreen()
    {
        var fire = Spot(-7.4f, 3.7f);
        // The ring of stones, and a log on either side to sit on.
        Stand(Furniture.Campfire, fire, room: 1.3f, yaw: 0, footprint: Outlines.Of(
            -0.5f, -0.95f, 0.5f, -0.95f, 0.95f, -0.65f, 1.4f, -0.3f, 1.45f, 0.7f, 1.2f, 1.1f, 0.55f, 1,
            -0.55f, 1, -1.2f, 1.1f, -1.45f, 0.7f, -1.4f, -0.3f, -1, -0.8f));
        Ambience.Flames.Playing(root, fire with { Y = 0.4f });
        Stand(Furniture.Picnic, Spot(-11.6f, 5.6f), room: 0.9f, yaw: 20);
        Stand(Furniture.Pond, Spot(8.7f, 18), room: 1.4f, yaw: 0);
        // Far enough behind the nest that the lawn between them is a way a body walks, not a lane too narrow to take.
        var line = Spot(-14, 16.8f);
        standing.Add(Furniture.WashingLine, line, yaw: -8);
        // The posts, and the shirts as the wind has them, swung towards the camera.
        var washing = root.Child("Washing", line);
        washing.LocalEuler = new(0, -8, 0);
        washing.Add(new NavObstacle(Outlines.Of(-1.77f, -0.25f, 1.77f, -0.25f, 1.77f, 0.05f, -1.77f, 0.05f)));
        foreach (float side in (float[])[-1, 1]) Stand(Furniture.FlowerTub, Spot(side * 4.5f, 1.1f), room: 0.5f);
        Ambience.Butterflies.Playing(root, Spot(0, 29) with { Y = 1.2f });
        Ambience.Butterflies.Playing(root, Spot(-8, 5) with { Y = 1.2f });
    }

    void StrewShore()
    {
        foreach (float degrees in (float[])[172, 196, 207, 214, 318, 327])
            standing.Add(degrees % 2 == 0 ? Trees.Palm : Trees.ShortPalm, Home.OnBeach(degrees, 0.5f), random.Between(0, 360));
        low.Place(Ornaments.Parasol, Home.OnBeach(232), 20).Place(Ornaments.Parasol, Home.OnBeach(303), -30, 0.9f)
            .Place(Furniture.Sandcastle, Home.OnBeach(247), 0)
            .Place(Boats.Rowboat, Home.Inland(287, -4.4f) with { Y = Sea.Level }, 70)
            .Place(Boats.Sailboat, Spot(-15, -5) with { Y = Sea.Level }, 120)
            .Place(Boats.Buoy, Spot(23, 7) with { Y = Sea.Level });
        foreach (float degrees in (float[])[222, 240, 254, 293, 311]) low.Place(Ornaments.Starfish, Home.OnBeach(degrees, 0.55f));
        foreach (float degrees in (float[])[8, 60, 101, 150, 183, 260, 281, 336])
            low.Place(Rocks.Sandstone, Home.OnBeach(degrees, 0.6f), scale: random.Between(0.6f, 1));
        low.Islet(Spot(-16, 48), 6.5f).Islet(Spot(25, 42), 4.5f).Islet(Spot(-32, 26), 5)
            .SeaStack(Spot(-6, 44)).SeaStack(Spot(28, 28), 1.3f);
    }

    void DressOuterLands()
    {
        // The palms by the stand's back corners close the lawn behind it, which is too narrow to walk.
        foreach (var (degrees, inland) in ((float, float)[])[(5, 0.2f), (42, 0.6f), (130, 1), (141, 1)])
            Stand(Trees.Palm, Terrace.Inland(degrees, inland), room: 0.5f);
        // A hedge fills the lawn along the stand's east side, a dead end too wide to look closed and too narrow to turn in.
        foreach (var (i, along) in ((float[])[-0.4f, 1, 2.4f]).Index())
            Stand(i == 1 ? Plants.BerryBush : Plants.Bush, Ladder + Spot(4.55f - along * 0.08f, along), room: BushReach * 1.1f,
                scale: 1.1f);
        foreach (float degrees in (float[])[225, 262, 300, 345]) Stand(Plants.Fern, Terrace.Inland(degrees, 0.7f), room: 0.6f);
        var trees = SceneryTheme.Garden.Trees;
        float[] rim = [18, 43, 68, 93, 118, 143, 160];
        foreach (var (i, degrees) in rim.Index())
            Stand(trees[i % trees.Length], FarMeadow.Inland(degrees, 1.1f), room: Room(trees[i % trees.Length], 1));
        foreach (float degrees in (float[])[200, 232, 318, 350]) Stand(Rocks.Crystals, FarMeadow.Inland(degrees, 0.9f), room: 0.5f);
        // An azalea fills the nook behind the portal's stones, between the maple and the blossom tree.
        Stand(Plants.Azalea, Portal + Spot(1.3f, 3.6f), room: BushReach, yaw: 30);
    }

    void SowLawn()
    {
        foreach (var (coast, drifts) in ((Coast, int)[])[(Home, 110), (Terrace, 10), (FarMeadow, 16)])
            for (int i = 0; i < drifts; i++)
            {
                var middle = Vector3.Lerp(coast.Center, coast.Inland(random.Between(0, 360), 2), MathF.Sqrt(random.Between(0, 1)));
                if (coast == Home && i % 3 == 0) low.Place(Patch, middle, scale: random.Between(0.9f, 1.5f), material: Material.Ground);
                Drift(middle, i % 2 == 0 ? SceneryTheme.Meadow.Flowers[i / 2 % 4] : null);
            }
        foreach (var (i, den) in WildPets.Index())
            for (int j = 0; j < 5; j++)
                Drift(den + Outlines.Polar(j * 72 + i * 30, 2.8f).OnGround(), SceneryTheme.Meadow.Flowers[(i + j) % 4]);
    }

    /// <summary>A few of one flower, or tufts of grass, wherever nobody treads.</summary>
    void Drift(Vector3 middle, Mesh? flower)
    {
        for (int i = 0; i < 3; i++)
        {
            var at = middle + Outlines.Polar(i * 120 + random.Between(0, 90), random.Between(0.3f, 0.8f)).OnGround();
            if (IslandGround.IsTrodden(at) || kept.Exists(place => Vector3.Distance(place.At, at) < place.Radius)) continue;
            if (flower is null) flowers.Tuft(at);
            else flowers.Place(flower, at, random.Between(-40, 40), random.Between(0.9f, 1.3f));
        }
    }

    /// <summary>
    /// How far round a tree of the woods is blocked: a pine by its lowest boughs, a poplar by its crown, which starts low, and the
    /// others by the foot of the trunk and half a body more, since their crowns hang about the head and not all round.
    /// </summary>
    static float Room(Mesh tree, float scale) =>
        tree == Trees.Pine ? 1.3f * scale : tree == Trees.Poplar || tree == Trees.Golden ? 0.9f * scale : 0.42f * scale + 0.33f;

    /// <param name="room">How far around its middle the thing is kept clear of flowers, and blocked unless a footprint is given.</param>
    void Stand(Mesh model, Vector3 at, float room, float? yaw = null, float scale = 1, IReadOnlyList<Vector2>? footprint = null)
    {
        var node = root.Child(model.Name, at);
        node.Add(new NavObstacle(footprint ?? Footprint.Circle(room)));
        kept.Add((at, room + 0.2f));
        node.LocalEuler = new(0, yaw ?? random.Between(0, 360), 0);
        node.LocalScale = new(scale);
        // A tree is a model of its own, so that it can thin out when the player is behind it.
        if (model.Bounds.Size.Y > TreeHeight) node.Add(new MeshRenderer(model, Material.Scenery) { CastsShadow = true });
        else standing.Add(model, at, node.LocalEuler.Y, scale);
    }
}
