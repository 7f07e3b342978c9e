namespace Florvane.Content;

/// <summary>The outline of a piece of land.</summary>
/// <param name="Radii">How far the lawn reaches, at even steps round from the east through the north.</param>
/// <param name="Beaches">How wide the sand is beyond that.</param>
public sealed record Coast(Vector3 Center, float[] Radii, float[] Beaches)
{
    public const float BeachHeight = -0.62f;

    const float ShallowsWidth = 2, Footing = 0.75f;

    // The meshes are turned round, with these radii for the lawn's edge and the waterline, and then drawn out to the outline.
    const float Edge = 10, Waterline = 13;

    static readonly Vector2[] Sand =
        Outlines.Of(Waterline + 0.15f, Sea.Level - 0.05f, 12.4f, BeachHeight - 0.25f, 11.8f, BeachHeight - 0.07f, Edge - 0.3f, BeachHeight);

    int Sides => Radii.Length * 6;
    float Reach => Radii.Max() + Beaches.Max();

    /// <summary>Where the player may walk, around the centre.</summary>
    public Vector2[] Walkable => [.. Enumerable.Range(0, Sides).Select(i => (Inland(360f * i / Sides, Footing) - Center).XZ)];

    /// <summary>A point so far in from the edge of the lawn.</summary>
    public Vector3 Inland(float degrees, float distance) => Center + Outlines.Polar(degrees, Around(Radii, degrees) - distance).OnGround();

    /// <summary>A point on the dry part of the sand.</summary>
    public Vector3 OnBeach(float degrees, float share = 0.4f) =>
        Inland(degrees, -Around(Beaches, degrees) * share) with { Y = BeachHeight - 0.05f };

    public Mesh Land(SceneryTheme theme) => Drawn(land => land
        .Lathe(Sand, theme.Sand.Darker(0.1f), Sides, smooth: true)
        .FadeTo(theme.Sand)
        .Lathe(Outlines.Of(Edge, BeachHeight - 0.05f, Edge - 0.1f, -0.2f), theme.Cliff, Sides)
        .Lathe(Outlines.Of(Edge - 0.1f, -0.3f, Edge + 0.1f, -0.2f, Edge, -0.04f, Edge - 0.2f, 0), theme.Shade, Sides, smooth: true)
        .FadeTo(theme.Grass)
        .Disc(Edge - 0.2f, theme.Grass, Sides));

    public Mesh Shallows() => Drawn(water => water.Add(Sea.Shallows(Waterline - 0.1f, ShallowsWidth, Sides)));

    static float Around(float[] samples, float degrees)
    {
        float place = Maths.Repeat(degrees / 360, 1) * samples.Length, t = place - (int)place;
        float a = Sample(-1);
        float b = Sample(0);
        float c = Sample(1);
        float d = Sample(2);
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;

        float Sample(int step) => samples[((int)place + step + samples.Length) % samples.Length];
    }

    Mesh Drawn(Action<MeshBuilder> build) => new MeshBuilder("coast").Group(build).Bent(Math.Max(Reach - Waterline, 0), point =>
    {
        float degrees = MathF.Atan2(point.Z, point.X) * Maths.RadToDeg, radius = point.XZ.Length();
        float lawn = Around(Radii, degrees), beach = Around(Beaches, degrees);
        float drawn = radius switch
        {
            < 1 => 0,
            <= Edge => lawn + radius - Edge,
            <= Waterline => lawn + beach * Maths.InverseLerp(Edge, Waterline, radius),
            _ => lawn + beach + radius - Waterline,
        };
        return Outlines.Polar(degrees, drawn).OnGround(point.Y);
    }).Build();
}
