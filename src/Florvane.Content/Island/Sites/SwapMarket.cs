/*
 * Supplies the round shop, its stalls and its ground outline to Market.Build, then sets a ring of
 * goods turning about the spire. The traders put on the stalls are MaterialTrader, which sets this
 * market's trade apart from the coin shop's. The ring is added after Market.Build, because it
 * hangs on the shop node that the call creates.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>The round shop with the three materials circling its spire, where one is swapped for another.</summary>
public static class SwapMarket
{
    static readonly SitePlan Plan = Market.Plan("island_exchange", Icons.Swap, Palette.Blue, IslandPlan.SwapMarket);
    /// <summary>
    /// Reads Plan.Color, so it must stay below Plan.
    /// </summary>
    static readonly Mesh[] Stalls = Market.Stalls(Plan.Color);

    /// <summary>
    /// The windows are turned 48 degrees to lie flat on the round wall: 1.48 across and 1.34
    /// forward is a distance of 2 from the axis, the wall's radius.
    /// </summary>
    static readonly Mesh Shop = new MeshBuilder("swap shop")
        .Cylinder(2.15f, 0.35f, Stone, 16, bevel: 0.06f)
        .Cylinder(2, 2.7f, Plaster, 16)
        .Lathe(Outlines.Of(0, 0, 2.6f, 0, 2.55f, 0.25f, 1.3f, 0.95f, 0.45f, 1.7f, 0, 2.6f), Palette.Teal, 16)
        .Striped(Color.White, 16).At(0, 2.6f, 0)
        .Ball(0.22f, Palette.Gold, 7).At(0, 5.2f, 0)
        .Door(Palette.Blue).At(0, 0, -1.92f)
        .Window(Palette.Pink).Turned(0, -48, 0).At(1.48f, 1.6f, -1.34f).Mirrored()
        .Pennant(Palette.Teal, 3.4f).At(3.1f, 0, -0.4f).Mirrored()
        .Add(Furniture.Barrel).At(3.1f, 0, -1.55f).Mirrored()
        .Build();

    /// <summary>
    /// Takes ItemType 0, 1 and 2, set 120 degrees apart. The count is fixed here, whereas
    /// Market.Stalls goes through the whole enum, so a new material needs a change in this mesh
    /// too.
    /// </summary>
    static readonly Mesh Carousel = new MeshBuilder("carousel")
        .Each(3, (goods, i) => goods.Add(Pickups.Of((ItemType)i)).Scaled(1.25f).At(Outlines.Polar(i * 120, 1.15f).OnGround()))
        .Build();

    public static ShopMaterialBuilding Build(Node parent, VirtualCamera camera)
    {
        var site = Market.Build<ShopMaterialBuilding, MaterialTrader>(
            parent, camera, Plan, Shop, Stalls, Outlines.Of(
                -4.2f, -2.2f, 4.2f, -2.2f, 4.2f, -1.1f, 3.75f, -0.1f, 3.4f, 1.3f, 2.3f, 1.8f, 2, 2.5f, 1.5f, 3.2f, 0, 3.8f,
                -1.5f, 3.2f, -2, 2.5f, -2.3f, 1.8f, -3.4f, 1.3f, -3.75f, -0.1f, -4.2f, -1.1f));
        var emblem = site.Node.Get<ShopApperaEffect>().shop.AddModel(Carousel, Material.Figure, Vector3.Up * 5.1f).Node;
        emblem.Add(new Hover(bob: 0.12f, degreesPerSecond: 45));
        return site;
    }
}
