/*
 * Supplies the looks and the ground outline of one market, and crowns its shop with a turning
 * coin. Build passes the plan, the shop and the stall meshes to Market.Build, which puts up the
 * site, the stalls and their traders. The coin comes last, since the node that carries it exists
 * only after that call.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The shop with the great coin on its roof, where coins buy materials.</summary>
public static class CoinMarket
{
    static readonly SitePlan Plan = Market.Plan("island_market", Icons.Shop, Palette.Red, IslandPlan.CoinMarket);
    /// <summary>
    /// Must stay below Plan: static fields are set in the order they are written, and this one
    /// reads Plan.Color.
    /// </summary>
    static readonly Mesh[] Stalls = Market.Stalls(Plan.Color);

    static readonly Mesh Shop = new MeshBuilder("coin shop")
        .Walls(5.4f, 2.7f, 3)
        .TiledRoof(5.4f, 1.6f, 3, 0xFF8A2B).At(0, 2.7f, 0)
        .Group(dormer => dormer
            .Box(1, 0.75f, 1, Plaster)
            .GableRoof(1, 0.45f, 1, Palette.Red, Plaster, overhang: 0.14f).At(0, 0.75f, 0)
            .Extrude(Outlines.Arch(0.5f, 0.6f), 0.1f, Pane).At(0, 0.25f, -0.5f).Glowing(0.5f))
        .At(2.1f, 3, -0.8f).Mirrored()
        .Door(Palette.Red).At(0, 0, -1.5f)
        .Window(Palette.Gold).At(1.7f, 1.6f, -1.52f).Mirrored()
        .Cylinder(0.45f, 0.4f, DarkWood, 8).At(0, 4.3f, 0)
        .Add(Furniture.Barrel).At(3.4f, 0, -1.1f)
        .Add(Furniture.Crate).Turned(0, 15, 0).At(-3.4f, 0, -1.1f)
        .Add(Furniture.Crate).Scaled(0.75f).At(-3.4f, 0.8f, -1.1f)
        .Build();

    public static ShopDollarBuilding Build(Node parent, VirtualCamera camera)
    {
        var site = Market.Build<ShopDollarBuilding, DollarTrader>(
            parent, camera, Plan, Shop, Stalls, Outlines.Of(
                -4.2f, -2.2f, 4.2f, -2.2f, 4.2f, -1.1f, 3.75f, -0.2f, 3.85f, 0.9f, 2.8f, 1.1f, 2.8f, 3.2f,
                -2.8f, 3.2f, -2.8f, 1.1f, -3.85f, 1, -3.75f, -0.2f, -4.2f, -1.1f));
        // The effect's shop is the house node, so the coin moves and scales with the house instead
        // of standing apart from it.
        var emblem = site.Node.Get<ShopApperaEffect>().shop.AddModel(Pickups.Coin, Material.Figure, Vector3.Up * 5.6f).Node;
        emblem.LocalScale = new(2.4f);
        emblem.Add(new Hover(bob: 0.08f, degreesPerSecond: 60));
        return site;
    }
}
