namespace Florvane.Playtest;

/// <summary>The first two days, at every step of the guide.</summary>
sealed class GuideTour : Tour
{
    protected override void Walk()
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
        player.PlayUntilDay(3);
    }
}
