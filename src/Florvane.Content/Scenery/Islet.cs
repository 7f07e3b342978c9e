namespace Florvane.Content;

/// <summary>The bare ground of a small island: a lawn on a low cliff, a beach, and the shallows around it.</summary>
/// <param name="Radius">About how far the beach reaches.</param>
/// <param name="Seed">Selects the wobble of the coast.</param>
public sealed record Islet(SceneryTheme Theme, float Radius, int Seed)
{
    /// <summary>The height of the lawn.</summary>
    public const float Top = -0.2f;

    const int Sides = 24;
    const float Wobble = 0.13f, LawnShare = 0.74f, BeachTop = Sea.Level + 0.32f, ShallowsWidth = 2;

    /// <summary>How far from the middle things may stand.</summary>
    public float LawnRadius => Radius * (LawnShare - Wobble) - 0.15f;

    public Mesh Land()
    {
        float lawn = Radius * LawnShare;
        var beach = Outlines.Of(Radius + 0.15f, Sea.Level - 0.05f, Radius - 0.3f, BeachTop - 0.1f, lawn - 0.3f, BeachTop);
        var turf = Outlines.Of(lawn - 0.12f, Top - 0.34f, lawn + 0.08f, Top - 0.22f, lawn - 0.08f, Top - 0.04f, lawn - 0.4f, Top, 0, Top);
        return Coast(land => land
            .Lathe(beach, Theme.Sand.Darker(0.07f), Sides).FadeTo(Theme.Sand)
            .Lathe(Outlines.Of(lawn - 0.05f, BeachTop - 0.1f, lawn - 0.12f, Top - 0.25f), Theme.Cliff, Sides)
            .Lathe(turf, Theme.Shade, Sides, smooth: true).FadeTo(Theme.Grass));
    }

    /// <summary>The foaming water around it, for <see cref="Material.Water"/>.</summary>
    public Mesh Shallows() => Coast(water => water.Add(Sea.Shallows(Radius - 0.1f, ShallowsWidth, Sides)));

    Mesh Coast(Action<MeshBuilder> build) => new MeshBuilder("islet").Group(build).Bent((Radius + ShallowsWidth) * Wobble, point =>
    {
        float angle = MathF.Atan2(point.Z, point.X);
        float wave = 0.6f * MathF.Sin(angle * 2 + Seed) + 0.4f * MathF.Sin(angle * 3 + Seed * 2.3f);
        return (point.XZ * (1 + Wobble * wave)).OnGround(point.Y);
    }).Build();
}
