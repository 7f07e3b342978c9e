namespace Florvane.Playtest;

/// <summary>The first two days, at every step of the guide, and the pointers that follow a first grown pet.</summary>
sealed class GuideTour : Tour
{
    protected override void Walk()
    {
        FirstDays();
        FirstGrownPet();
    }

    void FirstGrownPet()
    {
        var save = Saves.OnDay(6, ("Dragon", 14), ("Worm", 3));
        save.CurrentBlock = ItemBlock.Of(500, 500, 500);
        using var game = Start(save);
        var walker = new IslandWalker(game);
        new RunPilot(game, RunSkill.Careful).Play();
        walker.StandOn(Gameplay.Instance.PetupgradeHouse.interactArea);
        walker.Await(() => OnboadingManager.Instance.isFirstPetSelect);
        See("another-pet", after: 6);
        new ScreenPilot(game).OpenCollection();
        See("another-pet-card", after: 1);
        new ScreenPilot(game).CloseCollection();
        walker.VisitHatchery();
        See("need-two", after: 1.5f);

        void See(string subject, float after)
        {
            game.Wait(after);
            Shoot(game, subject);
        }
    }

    void FirstDays()
    {
        using var game = Start();
        var player = new GuidedPlayer(game) { ViewsHints = true };
        List<string> seen = [];
        player.Seeing += sight =>
        {
            if (seen.Contains(sight)) return;
            seen.Add(sight);
            game.Wait(0.8f);
            Shoot(game, $"{seen.Count:00}-{sight.Replace(' ', '-')}");
        };
        game.Stepped += () =>
        {
            if (seen.Contains("marker") || NavmeshPathDraw.Instance?.destination is not { Active: true, LocalScale.X: > 0.5f }) return;
            seen.Add("marker");
            Shoot(game, $"{seen.Count:00}-marker");
        };
        player.PlayUntilDay(3);
    }
}
