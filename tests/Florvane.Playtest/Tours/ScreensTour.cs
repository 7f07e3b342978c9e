/*
 * Plays one rich save through a run and on to the island, then photographs its popups, hints,
 * collection, nest and two catches, all in a single game. Each step starts from the state that the
 * last one left, so the order matters: a popup left open or a pet already used would upset what
 * follows. The pilots do the walking and tapping, while the methods here choose the moments.
 */
namespace Florvane.Playtest;

/// <summary>The island's screens and popups, and the life of an egg.</summary>
sealed class ScreensTour : Tour
{
    protected override void Walk()
    {
        var save = Saves.OnDay(12, ("Dragon", 15), ("Worm", 15), ("Hopsy", 15), ("Shellby", 6));
        save.CoinAmount = 150;
        save.EnemyIndex = 1;
        save.ReceiveCoinUnlockCatchPetLand = Saves.PaidInFull;
        Start(save);
        var walker = new IslandWalker(Game);
        var screens = new ScreenPilot(Game);
        new RunPilot(Game, RunSkill.Careful).Play();

        Popups(screens);
        Hints();
        Collection(screens);
        Nest(walker, screens);

        walker.StandOn(Scenes.Find<RewardCoinBox>()!.interactArea);
        ShootWhen(() => Hud.UIPopupAds.Node.Active, 0.8f, "video-offer");
        walker.AnswerOffer(watch: false);
        walker.MeetLegend();
        ShootAfter(2.8f, "catch-legend");
        screens.DeclineCatch();
        walker.MeetWildPet();
        ShootAfter(2.8f, "catch");
        screens.AcceptCatch();
        new BattlePilot(Game).PlayUntil(() => Hud.UICollectPet.IsShowing);
        ShootAfter(1.2f, "caught");
    }

    void Popups(ScreenPilot screens)
    {
        // The gift is shot before and after it is claimed, so ClaimGift has to stay between the
        // two peeks.
        Peek("Gift", "gift");
        screens.ClaimGift();
        Peek("Gift", "gift-waiting");
        Peek("Basket", "small-bundle");
        Peek("Chest", "big-bundle");

        void Peek(string button, string subject)
        {
            Game.Tap($"Menu/{button}");
            ShootAfter(0.8f, subject);
            Game.Tap("Close");
        }
    }

    void Hints()
    {
        // The loop follows the enum, so a new place gets its two pictures, named hint- and view-,
        // with no change here.
        foreach (var place in Enum.GetValues<HintLocalType>())
        {
            HintLocaltionManager.Instance.CheckShowHint(place);
            ShootAfter(0.6f, $"hint-{place}");
            Game.Tap(Hud.UIHint.camViewButton);
            ShootAfter(1.3f, $"view-{place}");
            Game.Wait(1.2f);
        }
    }

    void Collection(ScreenPilot screens)
    {
        screens.OpenCollection();
        ShootAfter(0.8f, "collection");
        screens.Pick("Anita");
        ShootAfter(0.8f, "collection-legend");
        screens.CloseCollection();
    }

    void Nest(IslandWalker walker, ScreenPilot screens)
    {
        walker.VisitHatchery();
        ShootAfter(2.3f, "story-meeting");
        ShootAfter(3.2f, "story-egg");
        ShootWhen(() => Game.IsShown(Hud.Story.tapToContine), 0, "story-end");
        screens.ReadStory();
        ShootAfter(1.2f, "merge");
        // The pair must be chosen before the match button is tapped. From that tap the waits add
        // up: the whirl is shot after 1.1 s, the egg after 2.8 s and the hatching after 5.8 s, so
        // changing one shifts those behind it.
        screens.Pair("Dragon", "Worm");
        ShootAfter(1.8f, "merge-paired");
        Game.Tap(ScreenPilot.Panel<UIMatchMerge>().matchButton);
        ShootAfter(1.1f, "merge-whirl");
        ShootAfter(1.7f, "merge-egg");
        ShootAfter(3, "hatching");
        screens.LeaveNest();
        ShootAfter(1, "egg-status");
        screens.CheckEgg();
        screens.HurryEgg();
        ShootAfter(1.8f, "egg-cracking");
        ShootAfter(0.65f, "egg-bursting");
        ShootAfter(4.2f, "hatched");
        screens.Welcome();
    }

    /// <summary>
    /// The seconds count from when the moment comes, not from the call; with 0 the picture is taken
    /// without a further wait.
    /// </summary>
    void ShootWhen(Func<bool> moment, float seconds, string subject)
    {
        Game.Until(moment, what: subject);
        ShootAfter(seconds, subject);
    }
}
