/*
 * Lets a guided player play from a new save to day 3 and shoots each new sight once, then starts
 * on day 6 to show the pointers after a pet has grown. The list of sights seen keeps out repeats
 * and also numbers the pictures, so a sight that is added shifts the numbers after it.
 */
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
        Start(save);
        var walker = new IslandWalker(Game);
        new RunPilot(Game, RunSkill.Careful).Play();
        walker.StandOn(Gameplay.Instance.PetupgradeHouse.interactArea);
        walker.Await(() => OnboadingManager.Instance.isFirstPetSelect);
        ShootAfter(6, "another-pet");
        new ScreenPilot(Game).OpenCollection();
        ShootAfter(1, "another-pet-card");
        new ScreenPilot(Game).CloseCollection();
        walker.VisitHatchery();
        ShootAfter(1.5f, "need-two");
    }

    void FirstDays()
    {
        Start();
        var player = new GuidedPlayer(Game) { ViewsHints = true };
        List<string> seen = [];
        player.Seeing += sight =>
        {
            if (seen.Contains(sight)) return;
            // Noted before the shot, because the game steps on during the wait and either handler
            // may be called again.
            seen.Add(sight);
            ShootAfter(sight.EndsWith("prize") ? 2.8f : 0.8f, $"{seen.Count:00}-{sight.Replace(' ', '-')}");
        };
        // The marker is looked for in each step, and counts once it has grown past half its size.
        // It is shot at once, since a wait would step the game from within a step.
        Game.Stepped += () =>
        {
            if (seen.Contains("marker") || NavmeshPathDraw.Instance?.destination is not { Active: true, LocalScale.X: > 0.5f }) return;
            seen.Add("marker");
            Shoot($"{seen.Count:00}-marker");
        };
        player.PlayUntilDay(3);
    }
}
