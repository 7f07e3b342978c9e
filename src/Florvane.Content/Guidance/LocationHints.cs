namespace Florvane.Content;

/// <summary>The five places that a hint can show, and the camera that flies to them.</summary>
static class LocationHints
{
    /// <summary>From a market's middle to where its price or its stalls are.</summary>
    static readonly Vector3 ShopFront = Vector3.Back * 4.5f;

    public static HintLocaltionManager Build(Node root, Island island)
    {
        Place(HintLocalType.UpgradePet, island.House.interactArea.Node.Position, Icons.House, "hint_feed");
        Place(HintLocalType.CatchPet, IslandPlan.WildPets.Aggregate(Vector3.Add) / IslandPlan.WildPets.Length, Icons.Ball, "hint_catch");
        Place(HintLocalType.Shop, IslandPlan.CoinMarket + ShopFront, Icons.Shop, "hint_market");
        Place(HintLocalType.ChangeShop, IslandPlan.SwapMarket + ShopFront, Icons.Swap, "hint_exchange");
        Place(HintLocalType.HactchingIntro, IslandPlan.HatchPlace, Icons.HatchEgg, "hint_hatch");

        return root.Add(new HintLocaltionManager
        {
            viewCamera = root.Child("Flight").Add(new VirtualCamera { FieldOfView = IslandCameras.FieldOfView, BlendTime = 0.8f }),
        });

        void Place(HintLocalType type, Vector3 at, Sprite icon, string term) =>
            root.Child($"{type}", at).Add(new HintLocal { type = type, icon = icon, titlekey = term, descriptionkey = $"{term}_why" });
    }
}
