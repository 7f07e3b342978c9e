using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>What both markets are made of: a shop, and before it a stall for each material.</summary>
public static class Market
{
    const float StallSpacing = 3, StallLine = -1.7f;

    /// <summary>Close enough behind the stalls that the way between them and the shop is no wider than a body's reach of either.</summary>
    static readonly Vector3 ShopPlace = new(0, 0, 1.6f);

    static readonly Mesh Works = new MeshBuilder("market works")
        .TimberFrame(5.4f, 2.3f, 3).At(ShopPlace)
        .Lumber().Turned(0, 20, 0).At(-2.9f, 0, -1.2f)
        .Trestle().Turned(0, 10, 0).At(2.7f, 0, -1.7f)
        .Add(Furniture.Barrel).At(3.6f, 0, -0.4f)
        .Add(Furniture.Crate).Turned(0, 25, 0).At(-3.7f, 0, 0.4f)
        .Build();

    /// <summary>The site's pad is clear of the stalls', or the player would start buying the moment that they appear.</summary>
    public static SitePlan Plan(string term, Sprite icon, Color color, Vector3 at) =>
        new(term, icon, color, at, Pad: new(0, 0, -6.5f), Works)
        {
            Box = new(0, 0, 2.3f),
            // The frame with the crate and the barrel at its front corners, the lumber and the trestle.
            WorksFootprints =
            [
                Outlines.Of(-3.05f, 3.35f, 3.05f, 3.35f, 3.05f, 0.15f, 4, 0.05f, 4, -0.75f, 3.2f, -0.8f, 3, 0, -3.05f, 0,
                    -3.1f, -0.1f, -4.25f, -0.1f, -4.25f, 1, -3.05f, 1.05f),
                Outlines.Of(-1.88f, -1.04f, -2.23f, -1.98f, -3.92f, -1.36f, -3.58f, -0.42f),
                Outlines.Of(3.88f, -1.6f, 3.77f, -2.19f, 1.53f, -1.8f, 1.63f, -1.21f),
            ],
        };

    public static Mesh[] Stalls(Color cloth) => [.. Enum.GetValues<ItemType>().Select(goods => new MeshBuilder($"{goods} stall")
        .Box(2.1f, 0.8f, 1, Wood, bevel: 0.05f)
        .Box(2.3f, 0.12f, 1.2f, Plank, bevel: 0.04f).At(0, 0.8f, 0)
        .Box(1.5f, 0.5f, 0.06f, cloth).At(0, 0.28f, -0.55f)
        .Cylinder(0.06f, 2.5f, DarkWood, 5).At(1.02f, 0, 0.6f).Mirrored()
        .Awning(2.4f, 0.9f, cloth).At(0, 2.5f, 0.85f)
        .Add(Pickups.Of(goods)).Scaled(1.15f).Turned(15, 0, 0).At(0, 1.35f, -0.25f)
        .Add(Pickups.Of(goods)).Scaled(0.8f).Turned(15, 0, -15).At(0.72f, 1.2f, -0.15f).Mirrored()
        .Build())];

    /// <summary>The stalls, the works' barrel and crate beside them, and the shop's walls behind: not the eaves above.</summary>
    public static TSite Build<TSite, TTrader>(
        Node parent, VirtualCamera camera, SitePlan plan, Mesh shop, Mesh[] stalls, IReadOnlyList<Vector2> footprint)
        where TSite : CoinUnlockBuilding, new()
        where TTrader : Trader, new()
    {
        var site = plan.Build<TSite>(parent, camera, building =>
        {
            var house = building.AddModel(shop, at: ShopPlace, shadow: true).Node;
            StationSign.Build(house, new(0, 3.2f, -1.6f), plan.Icon, plan.Term, plan.Color);
        });
        site.model.Add(new NavObstacle(footprint));
        var growth = site.Node.Add(new ShopApperaEffect
        {
            shop = site.model.Children[0],
            trades = [.. stalls.Select((stall, i) => Stall<TTrader>(site.model, (ItemType)i, stall, plan.Color))],
            previewModel = site.previewModel.Node,
            scaleEase = Ease.OutBack,
        });
        site.OnUnlocked += growth.Show;
        return site;
    }

    static Node Stall<T>(Node parent, ItemType goods, Mesh mesh, Color color) where T : Trader, new()
    {
        var root = parent.Child($"{goods} stall", new(((int)goods - 1) * StallSpacing, 0, StallLine));
        WalkInPad.Build(root, new(0, 0, -2.2f), color, Icons.Of(goods), radius: 1.15f).Swelling(root.AddModel(mesh, shadow: true).Node);
        root.Add(new T { resultType = goods, uiDisplay = Offer(StationSign.Blank(root, "Offer", new(0, 2.7f, -0.6f))) });
        return root;
    }

    static UITradeDisplay Offer(RectNode sign)
    {
        var card = sign.Group("Card").PopsIn();
        card.Slab(Palette.Paper, 370, 190);
        var gives = card.Group("Gives").At(-105, 0);
        card.Icon(Icons.ArrowRight, 62).At(0, 28);
        return card.Add(new UITradeDisplay
        {
            sourceGroup = gives,
            sourceImage = gives.Icon(null, 84).At(0, 48),
            sourceText = gives.Readout("", Lettering.Label, 120).At(0, -12),
            adsIcon = card.Icon(Icons.Video, 104).At(-105, 26).Node,
            endImage = card.Icon(null, 84).At(105, 48),
            endText = card.Readout("", Lettering.Label, 120).At(105, -12),
            fillImage = card.Bar(300, 24, Palette.Main).At(0, -56).Fill,
        });
    }
}
