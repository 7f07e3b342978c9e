namespace Florvane.Content;

/// <summary>Everything that shows a new player the way around the island.</summary>
public static class Guide
{
    public static HintLocaltionManager Build(Island island, Player player, GameplayUI hud)
    {
        var root = new Node("Guide");
        var line = player.Node.Child("Guide line");
        line.Add(new LineRenderer { Width = 0.8f, TileLength = 0.9f, IsFlat = true, Color = Palette.Orange });
        line.Add(new NavMeshMoving { timeMoving = 2 });
        line.Add(new NavmeshPathDraw());

        var (house, duel, hatchery) = (island.House.interactArea.Node, island.DuelGate.interactArea.Node, island.Hatchery.Node);
        var site = island.Site(BuildingType.ShopTrader).buildingUnlockModel.interactArea.Node;
        var pads = island.Pads;
        root.Add(new OnboadingManager
        {
            UpragdePosition = GoalMarker.Build(root, house.Position),
            PvpPosition = GoalMarker.Build(root, duel.Position),
            BuildPosition = GoalMarker.Build(root, site.Position),
            Haching = GoalMarker.Build(root, hatchery.Position),
            TutNextDayGr = [hud.handNext],
            HandReadyButton = root.Child("Ready hand"),
            HandReadyButtonCatchPet = root.Child("Catch hand"),
            SelectPets = [hud.shopButton.Hand().At(30, -20).Hidden()],
            bottonLeft = hud.menuUIs[0].Add(new CanvasGroup()),
            CatchPetLand = island.Meadow,
            colliderUpragdes = Closed(first: duel, but: house),
            colliderPvp = Closed(first: site, but: duel),
            colliderBuild = Closed(first: house, but: site),
            colliderCatch = Closed(first: duel, but: house),
            allCollider = [.. pads],
        });

        Hint(HintLocalType.UpgradePet, house.Position, Icons.Pets, "island_manor");
        Hint(HintLocalType.CatchPet, IslandPlan.WildPets[0], Icons.Ball, "island_meadow");
        Hint(HintLocalType.Shop, IslandPlan.CoinMarket, Icons.Shop, "island_market");
        Hint(HintLocalType.ChangeShop, IslandPlan.SwapMarket, Icons.Swap, "island_exchange");
        Hint(HintLocalType.HactchingIntro, IslandPlan.HatchPlace, Icons.HatchEgg, "island_hatchery");
        return root.Add(new HintLocaltionManager { viewCamera = root.Child("Flight").Add(new VirtualCamera { FieldOfView = IslandCameras.FieldOfView }) });

        Collider[] Closed(Node first, Node but) => [.. pads.Where(pad => pad.Node != but).OrderBy(pad => pad.Node != first)];

        void Hint(HintLocalType type, Vector3 at, Sprite icon, string term) =>
            root.Child($"{type}", at).Add(new HintLocal { type = type, icon = icon, titlekey = term, descriptionkey = term });
    }
}
