namespace Florvane.Content;

/// <summary>Gathers the scenery of one place and merges it into a few meshes. The same seed gives the same landscape.</summary>
public sealed class Landscape(SceneryTheme theme, int seed)
{
    const float LandmarkIsletRadius = 6, LandmarkChance = 0.3f;
    const int PlacingTries = 8;

    readonly MeshChunks chunks = new("Landscape");
    readonly Random random = new(seed);
    readonly Mesh tuft = Plants.Tuft(theme.Shade, theme.Grass.Lighter(0.25f));
    readonly Mesh shade = new MeshBuilder("shade").Disc(1, theme.Shade, 12).At(0, 0.02f, 0).Build();
    readonly Mesh seaStack = Rocks.Stack(theme.Cliff, theme.Grass);
    readonly Mesh stackShallows = Sea.Shallows(1.3f, 2, 12);

    /// <summary>Places a model. With no yaw it is turned at random.</summary>
    public Landscape Place(Mesh model, Vector3 position, float? yaw = null, float scale = 1, Material? material = null)
    {
        chunks.Add(model, position, yaw ?? random.Between(0, 360), scale, material);
        return this;
    }

    public Landscape Tuft(Vector3 position) => Place(tuft, position, scale: random.Between(0.8f, 1.3f), material: Material.Grass);

    /// <summary>Something that floats, on the sea below <paramref name="position"/>.</summary>
    public Landscape Afloat(Vector3 position) => Place(random.Pick(theme.Floaters), position with { Y = Sea.Level });

    /// <summary>A crag in the sea.</summary>
    public Landscape SeaStack(Vector3 position, float scale = 1) => Place(seaStack, position with { Y = Sea.Level }, scale: scale)
        .Place(stackShallows, position with { Y = Sea.Level * (1 - scale) }, 0, scale, Material.Water);

    /// <summary>An islet with all that grows on it. Radii of 2.5 to 8 look best; its shallows reach 2 further.</summary>
    public Landscape Islet(Vector3 position, float radius)
    {
        var islet = new Islet(theme, radius, random.Next(100));
        Place(islet.Land(), position.Flat, yaw: 0).Place(islet.Shallows(), position.Flat, yaw: 0, material: Material.Water);

        var center = position with { Y = Content.Islet.Top };
        List<(Vector3 At, float Room)> taken = [];
        if (radius >= LandmarkIsletRadius && random.Between(0, 1) < LandmarkChance)
        {
            Place(theme.Landmark, center, random.Between(-30, 30));
            taken.Add((center, 1.9f));
        }
        Scatter(radius * 0.55f, room: 1, at => Shaded(random.Pick(theme.Trees), at, random.Between(0.8f, 1.2f)));
        Scatter(radius * 0.22f, room: 0.6f, at => Place(random.Pick(theme.Ornaments), at, random.Between(-40, 40)));
        Scatter(radius * 0.4f, room: 0.55f, at => Place(random.Pick(theme.Bushes), at, scale: random.Between(0.8f, 1.2f)));
        Scatter(radius, room: 0.2f, at => Place(random.Pick(theme.Flowers), at, random.Between(-50, 50), random.Between(1, 1.4f)));
        Scatter(radius, room: 0.15f, at => Tuft(at));
        var onBeach = position.Flat + Outlines.Polar(random.Between(0, 360), radius * 0.88f).OnGround(Sea.Level + 0.15f);
        return Place(random.Pick(theme.Rocks), onBeach, scale: random.Between(0.7f, 1.3f));

        void Scatter(float count, float room, Action<Vector3> place)
        {
            for (int wanted = (int)count, tries = wanted * PlacingTries; wanted > 0 && tries > 0; tries--)
            {
                float reach = MathF.Sqrt(random.Between(0, 1)) * MathF.Max(islet.LawnRadius - room * 0.7f, 0);
                var at = center + Outlines.Polar(random.Between(0, 360), reach).OnGround();
                if (taken.Exists(other => Vector3.Distance(other.At, at) < (other.Room + room) * 0.85f)) continue;
                taken.Add((at, room));
                place(at);
                wanted--;
            }
        }
    }

    public Node Build(Node? parent) => chunks.Build(parent);

    // A painted patch of shade costs far less than a cast shadow.
    void Shaded(Mesh tree, Vector3 at, float scale) => Place(tree, at, scale: scale).Place(shade, at, scale: scale * 0.8f);
}
