namespace Florvane.Tests;

/// <summary>A game whose menu is clear of the magnet's offer, so that every screen can be reached.</summary>
public abstract class ScreenFixture : GameFixture
{
    protected static void BreakVideos() => Switchboard.Current.Behaviours[LocalService.RewardedVideo] = new(Outcome.Fails);

    /// <summary>Starts in the menu.</summary>
    protected void Launch(UserData save)
    {
        Start(save);
        Game.FrameRate = 30;
        TurnDownTheMagnet();
    }

    /// <summary>Starts, and runs to the island.</summary>
    protected void Land(UserData save)
    {
        Launch(save);
        Run();
    }

    protected void Relaunch(TimeSpan away = default)
    {
        Game.Calendar += away;
        Restart();
        TurnDownTheMagnet();
    }

    void TurnDownTheMagnet()
    {
        Game.Step(2);
        if (Hud.UIMagnetClaim.Node.Active) Game.Tap(Hud.UIMagnetClaim.nothankButton);
    }
}
