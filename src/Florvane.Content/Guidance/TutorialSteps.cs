/*
 * Lays out the tutorial as step components under one root, each with its number, its words and the
 * pointer that it shows. Build makes one panel, which all the steps share, and then passes the
 * steps to Add in the order of their numbers. Markers over pads come from Over and AtSite, hands
 * over buttons from GuideHands, and both start hidden.
 */
namespace Florvane.Content;

/// <summary>The nine steps of the step machine, placed and ready for whoever calls <see cref="TutorialManager.Init"/>.</summary>
static class TutorialSteps
{
    public static void Build(Node root, RectNode layer, Island island, GameplayUI hud)
    {
        var info = InfoPanel(layer);
        var gate = island.DuelGate.interactArea;
        var terrace = island.Site(BuildingType.Battle);
        root.Add(new TutorialManager());

        Add("guide_feed", Icons.Candy, new TutorialUpgradePet { UITutorialInfo = info, upgradePoint = Over(island.House.interactArea) });
        Add("guide_build_terrace", Icons.Trophy,
            new TutorialBuildBattle { UITutorialInfo = info, Site = terrace, upgradePoint = AtSite(terrace) });
        Add("guide_duel", Icons.Battle,
            new TutorialBattle { UITutorialInfo = info, battleInteractArea = gate, battleArrowPoint = Over(gate) });
        Add("guide_next_day", Icons.Flag,
            new TutorialClickNextLevelButton { UITutorialInfo = info, handIcon = GuideHands.On(hud.nextLevelButton) });

        var meadow = island.Site(BuildingType.CatchPet);
        Add("guide_build_meadow", Icons.Crown, new TutorialBuildCatchPetLand
        {
            UITutorialInfo = info,
            Site = meadow,
            upgradePoint = AtSite(meadow),
            completeWhenBuildDone = true,
        });
        Add("guide_catch", null, new TutorialPlayerCatchAPet
        {
            UITutorialInfo = info,
            teleportInLandPoint = GoalMarker.ForStep(root, IslandPlan.WildPets[0]),
        });

        // The hand says it all, and this step leaves the panel as it finds it.
        Add("", null, new TutorialShopChoicePet
        {
            UITutorialInfo = info,
            shieldImage = ShieldBehind(hud.shopButton),
            handClickOpenShopButton = GuideHands.On(hud.shopButton),
        });

        var market = island.Site(BuildingType.ShopTrader);
        var exchange = island.Site(BuildingType.ShopChange);
        Add("guide_build", Icons.Shop, new TutorialBuildShopTrader { UITutorialInfo = info, Site = market, upgradePoint = AtSite(market) });
        Add("guide_build_exchange", Icons.Swap,
            new TutorialBuildShopChange { UITutorialInfo = info, Site = exchange, upgradePoint = AtSite(exchange) });

        Node Over(InteractArea pad) => GoalMarker.ForStep(root, pad.Node.Position);

        Node AtSite(CoinUnlockBuilding site) => Over(site.buildingUnlockModel.interactArea);

        void Add(string term, Sprite? icon, TutorialStep step)
        {
            // The steps already there are counted before the new one joins them, so the order of
            // the Add calls is the numbering: the third call finds 2 and gives index 3. A step put
            // in between shifts all that follow.
            int before = root.FindAllInChildren<TutorialStep>().Count;
            step.index = before + 1;
            step.description = term;
            step.icon = icon;
            // An empty term, as the pet choice has, keeps the panel from being shown for that
            // step.
            step.showInfo = term.Length > 0;
            root.Child($"{step.Type}").Add(step);
        }
    }

    static UITutorialInfo InfoPanel(RectNode layer)
    {
        // The same card as the goal caption's, in the same place but under another name. It too
        // starts hidden.
        var (card, icon) = GuideCaption.Card(layer, "Step");
        // The portrait lies almost where the card's icon does, so the two would overlap if both
        // were shown.
        var pet = card.View(PetPortraits.Slots[0], 190, 190).Left(92, 20);
        var description = card.Text.Translation;
        return card.Node.Add(new UITutorialInfo { descriptionText = description, iconImage = icon, petgroup = pet.Node });
    }

    /// <summary>Shades and blocks the island and its controls, all but the toolbar.</summary>
    static Node ShieldBehind(Button button)
    {
        // The shade becomes a child of the button's own parent, which has to be a RectNode, or the
        // cast throws.
        var shield = ((RectNode)button.Node.Parent!).Dim().Named("Shield").Hidden().Node;
        // As the first of its siblings it is drawn behind the buttons beside it, so these stay
        // bright and can still be pressed.
        shield.SiblingIndex = 0;
        return shield;
    }
}
