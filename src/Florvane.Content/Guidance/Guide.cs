namespace Florvane.Content;

/// <summary>Everything that shows a new player the way around the island.</summary>
public static class Guide
{
    public static HintLocaltionManager Build(Island island, Player player, GameplayUI hud)
    {
        var root = new Node("Guide");
        var line = player.Node.Child("Guide line");
        line.Add(GuideResources.Line());
        line.Add(new NavMeshMoving { timeMoving = 2 });
        line.Add(new NavmeshPathDraw());

        // Behind every screen and popup, and only for as long as the HUD itself is in view.
        var layer = ((RectNode)hud.joystick.Node.Parent!).Layer("Guide");
        GuideCaption.Build(layer, Onboarding(root, island, hud));
        TutorialSteps.Build(root.Child("Steps"), layer, island, hud);
        return LocationHints.Build(root.Child("Hints"), island);
    }

    static OnboadingManager Onboarding(Node root, Island island, GameplayUI hud)
    {
        var house = island.House.interactArea.Node;
        var duel = island.DuelGate.interactArea.Node;
        var site = island.Site(BuildingType.ShopTrader).buildingUnlockModel.interactArea.Node;
        return root.Add(new OnboadingManager
        {
            UpragdePosition = GoalMarker.Build(root, house.Position),
            PvpPosition = GoalMarker.Build(root, duel.Position),
            BuildPosition = GoalMarker.Build(root, site.Position),
            Haching = GoalMarker.Build(root, island.Hatchery.Node.Position),
            TutNextDayGr = [hud.handNext, GuideHands.NextDayBubble(hud)],
            HandReadyButton = GuideHands.On(hud.VsLoadingBattle.readyButton),
            HandReadyButtonCatchPet = GuideHands.On(hud.UILoadingCatchPet.catchButton),
            SelectPets = GuideHands.ToAnotherPet(hud),
            bottonLeft = hud.menuUIs[0].Add(new CanvasGroup()),
            CatchPetLand = island.Meadow,
            colliderUpragdes = Closed(first: duel, but: house),
            colliderPvp = Closed(first: site, but: duel),
            colliderBuild = Closed(first: duel, but: site),
            colliderCatch = Closed(first: duel, but: house),
            allCollider = [.. island.Pads],
        });

        Collider[] Closed(Node first, Node but) =>
            [.. island.Pads.Where(pad => pad.Node != but && !StaysOpen(pad.Node)).OrderBy(pad => pad.Node != first)];

        // Feeding is the answer to a lost battle, and what the player has just built should be theirs to use.
        bool StaysOpen(Node pad) => pad == house || island.Sites.Any(built => pad.IsUnder(built.model));
    }
}
