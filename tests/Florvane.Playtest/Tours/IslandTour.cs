/*
 * Shoots the hatching of the starter eggs in a new game, then starts again on day 9 with coins and
 * materials in hand and walks the island. Village visits what stands there from the start, and
 * Sites pays for the buildings one by one, with an overview before and after. Build, Browse and
 * View each send the walker somewhere and shoot what is found there. A stall can be browsed only
 * once its building stands, so the order within Sites matters.
 */
namespace Florvane.Playtest;

/// <summary>The starter eggs, the whole island before and after its sites are built, and each station at work.</summary>
sealed class IslandTour : Tour
{
    IslandWalker walker = null!;

    protected override void Walk()
    {
        Start();
        StarterEggs();
        var save = Saves.OnDay(9, ("Dragon", 6), ("Worm", 15), ("Hopsy", 15));
        save.EnemyIndex = 5;
        save.CoinAmount = 9000;
        save.CurrentBlock = ItemBlock.Of(40, 40, 40);
        save.isStoryShowed = true;
        Start(save);
        walker = new(Game);
        new RunPilot(Game, RunSkill.Careful).Play();
        ShootAfter(2.5f, "arrival");
        Overview("whole-unbuilt");
        Village();
        Sites();
        Overview("whole-built");
    }

    void StarterEggs()
    {
        ShootAfter(2.15f, "eggs");
        Game.Tap(Screen.Center with { Y = 800 });
        // The three waits add up from the tap, so the egg is shot about 1.1, 1.85 and 2.7 s after
        // it.
        ShootAfter(1.1f, "egg-shaking");
        ShootAfter(0.75f, "egg-cracked");
        ShootAfter(0.85f, "egg-hatched");
    }

    void Village()
    {
        var house = Gameplay.Instance.PetupgradeHouse;
        walker.StandOn(house.interactArea);
        ShootAfter(2.1f, "feeding");
        // The Dragon starts at level 6, so 7 is its first new level. A save with another level
        // needs another number here.
        Game.Until(() => Profile.Instance.CurrentPetStoreData.Level == 7);
        ShootAfter(0.5f, "level-up");
        Game.Until(() => house.formChangeCamera.Active);
        // The waits run on from the moment that the camera switches: the change at 1.6 s and the
        // new form at 3.5 s.
        ShootAfter(1.6f, "form-change");
        ShootAfter(1.9f, "form-new");
        walker.Feed();

        walker.StandOn(Scenes.Find<EggsHatchArea>()!.Node.Get<InteractArea>());
        ShootAfter(1.1f, "hatchery");
        // The hatchery's screen opened when the player stepped on its area, and is closed before
        // the walk goes on.
        Game.Tap(Hud.uiMathPet.backButton);
        View(IslandPlan.HatchPlace + new Vector3(1.5f, 0, -6), "west-beach");
        View(IslandPlan.Manor + Vector3.Forward * 3.6f, "behind-the-house");
        View(IslandPlan.AfterDuel, "duel-gate");
        View(IslandPlan.CoinBox + new Vector3(2, 0, -1.5f), "boxes");
        View(IslandPlan.AfterCatch, "meadow");
    }

    void Sites()
    {
        Build(BuildingType.PetHouse, "manor");
        Build(BuildingType.ShopTrader, "market");
        Browse(IslandWalker.Stall<DollarTrader>(ItemType.Candy), "market-offer");
        View(IslandPlan.CoinMarket + Vector3.Forward * 5.5f, "behind-the-market");
        Build(BuildingType.ShopChange, "exchange");
        Browse(IslandWalker.Stall<MaterialTrader>(ItemType.Mushroom), "exchange-offer");
        Build(BuildingType.Battle, "terrace-bridge");
        View(IslandPlan.Ladder + Vector3.Back * 3, "terrace");
        Build(BuildingType.CatchPet, "meadow-bridge");
        View(IslandPlan.Pedestal + new Vector3(2.4f, 0, -4.5f), "legend");
        walker.StandOn(Scenes.Find<LegenaryPortal>()!.Node.GetInChildren<InteractArea>());
        ShootAfter(1.2f, "portal");
    }

    void Build(BuildingType type, string subject)
    {
        // Standing on the site pays for it bit by bit, so the first picture shows it before the
        // building is there. The wait for the model has a limit of its own, 120 seconds. After the
        // reveal, the next walk has to hold off until the interact areas are no longer blocked.
        var site = IslandWalker.Site(type);
        walker.StandOn(site.buildingUnlockModel.interactArea);
        ShootAfter(3.5f, $"{subject}-site");
        Game.Until(() => site.model.Active, seconds: 120);
        ShootAfter(0.3f, $"{subject}-reveal");
        Game.Until(() => !InteractArea.Block);
        ShootAfter(0.5f, subject);
    }

    void Browse(Trader stall, string subject)
    {
        walker.StandOn(stall.interactArea);
        ShootAfter(0.6f, subject);
    }

    void View(Vector3 from, string subject)
    {
        walker.WalkTo(from);
        ShootAfter(1.2f, subject);
    }

    /// <summary>No camera of the game's sees the whole island, so the tour brings its own.</summary>
    void Overview(string subject)
    {
        var camera = new Node("Overview") { Position = new(8, 100, -36) };
        camera.LookAt(new(8, 0, 22));
        // From a height of 100, a near plane at 20 cuts nothing away and leaves more depth
        // precision for the island.
        camera.Add(new Camera { FieldOfView = 55, NearClip = 20 });
        // At this distance fog would veil the island. Fog and HUD are put back after the shot and
        // the camera is hidden, because the tour goes on in the same game.
        Atmosphere.Current.FogEnabled = false;
        Hud.CanvasGroup.Alpha = 0;
        Shoot(subject);
        Hud.CanvasGroup.Alpha = 1;
        Atmosphere.Current.FogEnabled = true;
        camera.Hide();
    }
}
