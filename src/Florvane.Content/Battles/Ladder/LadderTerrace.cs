/*
 * Builds a stand of three tiers with a trainer on each of its twelve plinths, and hands them in
 * order of rank to a RankController together with the gate. HeightOf and PlaceOf serve both the
 * mesh and the figures, which keeps the plinths under the feet. Build reads the gate's parent and
 * position, so the gate must be in place before the call.
 */
using static Florvane.Content.LeagueColors;

namespace Florvane.Content;

/// <summary>The stand on which the twelve trainers wait their turn, the strongest at the top. It faces -z.</summary>
public static class LadderTerrace
{
    const int Tiers = 3, PerTier = 4;
    const float Width = 7, Spacing = 1.62f, TierDepth = 1.5f, FirstStep = 0.45f, TierRise = 0.95f, PlinthHeight = 0.12f;
    /// <summary>
    /// The last tier is centred at z 3 and ends at 3.75. BackZ is 3.95, so the wall, 0.4 thick,
    /// begins just where that tier ends.
    /// </summary>
    const float BackZ = (Tiers - 0.5f) * TierDepth + 0.2f, WallHeight = 4.3f, FigureScale = 0.85f;

    /// <summary>
    /// Indexed by tier, lowest first, so it needs an entry for each of the Tiers. It must stay
    /// above Stand, which reads it while the static initialisers run in the order they are written.
    /// </summary>
    static readonly Color[] Metals = [0xE29A5C, 0xD5DEF0, Gold];

    static Mesh Stand { get; } = new MeshBuilder("ladder terrace")
        .Each(Tiers, (stand, tier) => stand
            .Box(Width, HeightOf(tier), TierDepth, Stone, bevel: 0.06f).At(0, 0, tier * TierDepth).FadeTo(PaleStone)
            .Cylinder(0.56f, PlinthHeight, Metals[tier], 12)
            .At(PlaceOf(tier * PerTier) with { X = -1.5f * Spacing }).Row(PerTier, Spacing, 0, 0))
        .Box(Width, WallHeight, 0.4f, DarkStone, bevel: 0.08f).At(0, 0, BackZ).FadeTo(Stone)
        .Cylinder(0.36f, WallHeight + 0.2f, Stone, 8).At(Width / 2 - 0.15f, 0, BackZ).FadeTo(PaleStone).Mirrored()
        .Cone(0.52f, 1, Crimson, 8).At(Width / 2 - 0.15f, WallHeight + 0.2f, BackZ).Mirrored()
        .Build();

    /// <summary>The player's colours, planted where a beaten trainer stood.</summary>
    static Mesh Flag { get; } = new MeshBuilder("victory flag")
        .Cylinder(0.045f, 1.35f, Ivory, 6).At(-0.3f, 0, 0)
        .Ball(0.09f, Gold, 6).At(-0.3f, 1.4f, 0)
        .Extrude(Outlines.Of(0, 0, 0.85f, 0, 0.68f, 0.28f, 0.85f, 0.56f, 0, 0.56f), 0.05f, 0x459CFF).At(-0.28f, 0.74f, 0)
        .Extrude(Outlines.Star(0.2f, 0.09f), 0.08f, Gold).At(0.04f, 1.02f, 0)
        .Build();

    /// <summary>The ladder keeps <paramref name="gate"/> where it stands now.</summary>
    public static RankController Build(Node parent, DuelGate gate)
    {
        var terrace = parent.Child("Ladder");
        terrace.AddModel(Stand, shadow: true);
        // About z 1.7 a depth of 5 runs from -0.8 to 4.2, just past the front of the first step at
        // -0.75 and the back of the wall at 4.15.
        terrace.Child("Stand", new(0, 0, 1.7f)).Add(new NavObstacle(Footprint.Box(Width, 5)));
        terrace.WorldSign("Name", new(0, WallHeight + 0.1f, BackZ - 0.3f), facesCamera: false)
            .Ribbon("battle_ladder", 860, Palette.Red).Scaled(1.3f).Text.WithIcon(Icons.Trophy);

        // The place of a hero in the array is its rank, from 0 on the lowest tier to 11 on the
        // highest. The arena point is a sibling of the gate with the same local position, so it
        // still marks the spot if the gate is moved.
        return terrace.Add(new RankController
        {
            heros = [.. Enumerable.Range(0, Tiers * PerTier).Select(rank => Hero(terrace, rank))],
            duelGate = gate,
            arenaPoint = new Node("Arena point", gate.Node.Parent) { LocalPosition = gate.Node.LocalPosition },
        });
    }

    static float HeightOf(int tier) => FirstStep + tier * TierRise;

    /// <summary>
    /// Ranks fill a tier from low x to high before they climb. Rank 6 is column 2 of tier 1: x is
    /// 0.5 * 1.62 = 0.81, the height 0.45 + 0.95 = 1.4 and z 1.5.
    /// </summary>
    static Vector3 PlaceOf(int rank) => new((rank % PerTier - 1.5f) * Spacing, HeightOf(rank / PerTier), rank / PerTier * TierDepth);

    static RankHero Hero(Node terrace, int rank)
    {
        var place = terrace.Child("Trainer", PlaceOf(rank) + Vector3.Up * PlinthHeight);
        var looks = People.BuildTrainers(place);
        looks.Node.LocalEuler = new(0, 180, 0);
        looks.Node.LocalScale = new(FigureScale);
        // Inactive figures are included, so one that is switched on later has been cheapened as
        // well.
        foreach (var figure in looks.Node.FindAllInChildren<MeshRenderer>(includeInactive: true)) Cheapen(figure);
        var highlight = looks.Node.Add(new HighlightEffect());
        // The flag hangs from the place and not from the figures, so it takes neither their half
        // turn nor their scale of 0.85.
        return place.Add(new RankHero { enemySkin = looks, flag = place.AddModel(Flag).Node, highlightEffect = highlight });
    }

    /// <summary>Twelve figures at once can afford neither full detail nor shadows, which would miss the ground anyway.</summary>
    static void Cheapen(MeshRenderer figure)
    {
        // A mesh without a coarse version keeps its full one.
        figure.Mesh = figure.Mesh.Coarse ?? figure.Mesh;
        figure.CastsShadow = false;
    }
}
