namespace Florvane.Playtest;

/// <summary>The island's screens and popups, and the life of an egg.</summary>
sealed class ScreensTour : Tour
{
    GameDriver game = null!;

    protected override void Walk()
    {
        var save = Saves.OnDay(12, ("Dragon", 15), ("Worm", 15), ("Hopsy", 15), ("Shellby", 6));
        save.CoinAmount = 150;
        save.EnemyIndex = 1;
        save.ReceiveCoinUnlockCatchPetLand = Saves.PaidInFull;
        using var playing = game = Start(save);
        var walker = new IslandWalker(game);
        var screens = new ScreenPilot(game);
        new RunPilot(game, RunSkill.Careful).Play();

        Popups(screens);
        Hints();
        Collection(screens);
        Nest(walker, screens);

        walker.StandOn(Scenes.Find<RewardCoinBox>()!.interactArea);
        After(() => Hud.UIPopupAds.Node.Active, 0.8f, "video-offer");
        walker.AnswerOffer(watch: false);
        walker.MeetLegend();
        After(2.8f, "catch-legend");
        screens.DeclineCatch();
        walker.MeetWildPet();
        After(2.8f, "catch");
        screens.AcceptCatch();
        new BattlePilot(game).PlayUntil(() => Hud.UICollectPet.IsShowing);
        After(1.2f, "caught");
    }

    void Popups(ScreenPilot screens)
    {
        Peek("Gift", "gift");
        screens.ClaimGift();
        Peek("Gift", "gift-waiting");
        Peek("Basket", "small-bundle");
        Peek("Chest", "big-bundle");

        void Peek(string button, string subject)
        {
            game.Tap($"Menu/{button}");
            After(0.8f, subject);
            game.Tap("Close");
        }
    }

    void Hints()
    {
        foreach (var place in Enum.GetValues<HintLocalType>())
        {
            HintLocaltionManager.Instance.CheckShowHint(place);
            After(0.6f, $"hint-{place}");
            game.Tap(Hud.UIHint.camViewButton);
            After(1.3f, $"view-{place}");
            game.Wait(1.2f);
        }
    }

    void Collection(ScreenPilot screens)
    {
        screens.OpenCollection();
        After(0.8f, "collection");
        screens.Pick("Anita");
        After(0.8f, "collection-legend");
        screens.CloseCollection();
    }

    void Nest(IslandWalker walker, ScreenPilot screens)
    {
        walker.VisitHatchery();
        After(2.3f, "story-meeting");
        After(3.2f, "story-egg");
        After(() => game.IsShown(Hud.Story.tapToContine), 0, "story-end");
        screens.ReadStory();
        After(1.2f, "merge");
        screens.Pair("Dragon", "Worm");
        After(1.8f, "merge-paired");
        game.Tap(ScreenPilot.Panel<UIMatchMerge>().matchButton);
        After(1.1f, "merge-whirl");
        After(1.7f, "merge-egg");
        After(3, "hatching");
        screens.LeaveNest();
        After(1, "egg-status");
        screens.CheckEgg();
        screens.HurryEgg();
        After(1.8f, "egg-cracking");
        After(0.65f, "egg-bursting");
        After(4.2f, "hatched");
        screens.Welcome();
    }

    void After(float seconds, string subject) => After(() => true, seconds, subject);

    void After(Func<bool> moment, float seconds, string subject)
    {
        game.Until(moment, what: subject);
        game.Wait(seconds);
        Shoot(game, subject);
    }
}
