/*
 * Builds the shrine, its obstacles and the node on which the legendary pet's component sits. That
 * node is enlarged, so signs and pad go under a child that undoes the scale. LengenaryPet gets the
 * list of legends, the pad and the texts to fill in, and the texts are made first because it is
 * handed them at its creation.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The shrine on the far meadow, where the legendary pets come, one every few days.</summary>
public static class LegendPedestal
{
    /// <summary>
    /// Top is the height of the shrine's three steps of 0.3 each; change them together.
    /// </summary>
    const float Top = 0.9f, Stature = 1.35f;

    /// <summary>
    /// Kept in rising order of the number, by fours up to 25 and by fives after that.
    /// </summary>
    static readonly LengendaryData[] Legends =
    [
        new("Anita", 9), new("Glacior", 13), new("Noctra", 17), new("Pyrelle", 21),
        new("Coilara", 25), new("Solmane", 30), new("Umbrak", 35), new("Jestra", 40),
    ];

    /// <summary>
    /// The gold ring is raised by 0.01 so that it doesn't flicker against the top step. The columns
    /// stand in two mirrored pairs, and the rear pair is closer in and 0.9 taller.
    /// </summary>
    static readonly Mesh Shrine = new MeshBuilder("shrine")
        .Each(3, (steps, i) => steps.Cylinder(2.3f - i * 0.35f, 0.3f, Color.Lerp(Stone, Color.White, i * 0.4f), 16, bevel: 0.05f)
            .At(0, i * 0.3f, 0))
        .Disc(1.45f, Palette.Gold, 16, hole: 1.25f).At(0, Top + 0.01f, 0).Glowing(0.6f)
        .Each(2, (columns, i) => columns.Group(column => column
            .Box(0.75f, 0.35f, 0.75f, Stone, bevel: 0.05f)
            .Cylinder(0.26f, 2.4f + i * 0.9f, PaleStone, 8).Faceted()
            .Box(0.7f, 0.22f, 0.7f, Palette.Gold, bevel: 0.05f).At(0, 2.4f + i * 0.9f, 0)
            .Lathe(Outlines.Of(0, 0, 0.26f, 0.35f, 0, 0.85f), Palette.Purple.Lighter(0.3f), 5)
            .Faceted().Glowing(0.6f).At(0, 2.7f + i * 0.9f, 0))
            .At(2.4f - i * 1.1f, 0, 0.7f + i * 1.5f).Mirrored())
        .Build();

    public static LengenaryPet Build(Node parent)
    {
        var root = parent.Child("Shrine", IslandPlan.Pedestal);
        root.AddModel(Shrine, shadow: true);
        root.Add(new NavObstacle(Footprint.Circle(2.3f)));
        // The outline is measured from z 2, so it covers z 0.3 to 2.6 on the island side of the
        // root: the front columns at 0.7 and the rear ones at 2.2, with their bases.
        root.Child("Columns", new(0, 0, 2))
            .Add(new NavObstacle(Outlines.Of(
                -2.8f, -1.7f, 2.8f, -1.7f, 2.8f, -0.9f, 2, -0.5f, 1.7f, 0.6f, -1.7f, 0.6f, -2, -0.5f, -2.8f, -0.9f)));

        var legend = root.Child("Legend", Vector3.Up * Top);
        // Scaled by 1 / 1.35 under a parent scaled by 1.35, so sizes and offsets in here come out
        // as written. Its origin is still the top step, which is why the pad below is lowered by
        // Top to reach the ground.
        var fittings = legend.Child("Fittings");
        legend.LocalScale = new(Stature);
        fittings.LocalScale = new(1 / Stature);
        Fx.Sparkle.Playing(legend, Vector3.Up * 1.3f, scale: 1.4f);
        // Keeps only the stats group, not the sign, so what is passed on as unlockGroup leaves out
        // the name plate.
        var stats = StationSign.Build(fittings, new(0, 5.1f, 0), Icons.Crown, "island_legend", Palette.Gold).Group("Stats").At(0, -80);
        var (damage, health) = stats.Stats();
        var notice = StationSign.Blank(fittings, "Notice", new(0, 0.1f, -1.6f));
        return legend.Add(new LengenaryPet
        {
            petDatas = Legends,
            interactArea = WalkInPad.Build(fittings, new(0, -Top, -3.8f), Palette.Gold, Icons.Ball),
            petNameText = notice.Label("", Lettering.Heading with { Color = Palette.Gold }, 400).At(0, 26),
            unlockLevelText = notice.Label("island_from_day", Lettering.Label, 400).WithIcon(Icons.Lock).At(0, -36).Translation,
            damageText = damage,
            healthText = health,
            unlockGroup = stats,
        });
    }
}
