/*
 * Builds two paid crossings that differ in mesh, direction and unlock type but share one private
 * Build. Each has a plan, which gives the works, the price pad and the place, and a finished
 * bridge with a walkable deck. SitePlan.Build makes both states of the site, and unlocking makes
 * the bridge grow in. The static meshes come before the plans, because the plans read Piles as
 * they are made.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The two bridges that open the outer islands: east to the ladder's terrace, and north to the far meadow.</summary>
public static class Crossings
{
    const float Length = 8.6f, Width = 3.2f, Overlap = 1.6f;

    /// <summary>
    /// Runs along z. The four planks are centred at z -4, -3.34, -2.68 and -2.02, so the deck stops
    /// short of the middle, and the squared index turns them by 0, 1.5, 6 and 13.5 degrees, each
    /// looser than the one before.
    /// </summary>
    static readonly Mesh Piles = new MeshBuilder("piles")
        .Cylinder(0.16f, 1.6f, DarkWood, 6).FadeTo(Plank).At(Width / 2, -1.4f, 0.5f - Length / 2).Row(4, 0, 0, (Length - 1) / 3).Mirrored()
        .Box(0.2f, 0.2f, 3.4f, Wood).At(Width / 2 - 0.3f, -0.25f, 1.7f - Length / 2).Mirrored()
        .Each(4, (deck, i) => deck.Box(Width, 0.12f, 0.52f, Plank).Turned(0, i * i * 1.5f, 0).At(0, -0.06f, 0.3f + i * 0.66f - Length / 2))
        .Trestle().At(0, 0.05f, 1 - Length / 2)
        .Build();

    /// <summary>
    /// Only the bridge is turned to run along x. The flags lie outside that group, so they are
    /// placed along x directly, from -3.8 to 3.8.
    /// </summary>
    static readonly Mesh BannerBridge = new MeshBuilder("banner bridge")
        .Group(bridge => bridge.PlankBridge(Length, Width, Palette.Gold)).Turned(0, 90, 0)
        .Each(4, (flags, i) => flags.Pennant(i % 2 == 0 ? Palette.Red : Palette.Gold, 3)
            .At((i - 1.5f) * (Length - 1) / 3, 0, Width / 2 + 0.2f))
        .Build();

    /// <summary>
    /// The filter on Y drops the arch's points at ground level, so that the tube doesn't run across
    /// the deck. Seven blooms at steps of 30 degrees span the half circle from 0 to 180.
    /// </summary>
    static readonly Mesh BlossomBridge = new MeshBuilder("blossom bridge")
        .PlankBridge(Length, Width, Palette.Pink)
        .Group(arch => arch
            .Tube([.. Outlines.Arch(Width + 0.3f, 3.6f).Where(point => point.Y > 0).Select(point => new Vector3(point, 0))],
                0.16f, 0x3E9B45)
            .Cylinder(0.14f, 3.2f, Plaster, 6).At(Width / 2 + 0.15f, -1.2f, 0).Mirrored()
            .Each(7, (blooms, i) => blooms.Ball(0.26f, i % 2 == 0 ? Palette.Pink : Color.White, 6)
                .At(new Vector3(Outlines.Polar(i * 30, Width / 2 + 0.15f), -0.1f) + Vector3.Up * 1.85f)))
        .At(0, 0, -1.3f).Row(2, 0, 0, 2.6f)
        .Build();

    static readonly SitePlan ToTerrace = new(
        "island_terrace", Icons.Trophy, Palette.Red, IslandPlan.TerraceBridge, Pad: new(-6.6f, 0, -0.4f),
        new MeshBuilder("piles").Add(Piles).Turned(0, 90, 0).Build());

    static readonly SitePlan ToFarMeadow = new(
        "island_far_meadow", Icons.Crown, Palette.Purple, IslandPlan.MeadowBridge, Pad: new(0, 0, -6.7f), Piles);

    /// <summary>
    /// The deck is 8.6 + 2 × 1.6 = 11.8 long, so it overlaps the land at both ends, and 2.2 wide,
    /// which keeps walkers half a metre from either side. The other bridge swaps the two sizes, as
    /// it runs along z.
    /// </summary>
    public static UnlockBattleLand BuildToTerrace(Node parent, VirtualCamera camera) =>
        Build<UnlockBattleLand>(parent, camera, ToTerrace, BannerBridge, Footprint.Box(Length + Overlap * 2, Width - 1));

    public static UnlockCatchPetLand BuildToFarMeadow(Node parent, VirtualCamera camera) =>
        Build<UnlockCatchPetLand>(parent, camera, ToFarMeadow, BlossomBridge, Footprint.Box(Width - 1, Length + Overlap * 2));

    static T Build<T>(Node parent, VirtualCamera camera, SitePlan plan, Mesh bridge, Vector2[] deck) where T : CoinUnlockBuilding, new()
    {
        // The walkable area hangs under the finished building, not under the works, so it goes
        // with the bridge that is paid for.
        var site = plan.Build<T>(parent, camera, building =>
        {
            building.AddModel(bridge, Material.Ground);
            building.Add(new NavArea(deck));
        });
        site.OnUnlocked += () => site.model.GrowIn(0.5f).Eased(Ease.OutBack);
        return site;
    }
}
