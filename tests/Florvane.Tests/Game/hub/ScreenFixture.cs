namespace Florvane.Tests;

/// <summary>A game on a prepared save, with the pilots that work the island and a record of the analytics events.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;
    protected IslandWalker Walker => new(Game);
    protected ScreenPilot Screens => new(Game);
    protected List<string> Events { get; } = [];

    protected static GameplayUI Hud => GameplayUI.Instance;
    protected static UserData Save => Profile.Instance.UserData;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void BreakVideos() => Switchboard.Current.Behaviours[LocalService.RewardedVideo] = new(Outcome.Fails);

    /// <summary>Starts in the menu.</summary>
    protected void Launch(UserData save)
    {
        Game = GameDriver.Playing(save);
        Game.FrameRate = 30;
        App.Service<LocalAnalytics>().Sent += (name, _) => Events.Add(name);
        TurnDownTheMagnet();
    }

    /// <summary>Starts, and runs to the island.</summary>
    protected void Land(UserData save)
    {
        Launch(save);
        Run();
    }

    protected void Run() => new RunPilot(Game, RunSkill.Careful).Play();

    protected void Relaunch(TimeSpan away = default)
    {
        Game.Calendar += away;
        Game.Relaunch();
        Game.PassLoading();
        TurnDownTheMagnet();
    }

    void TurnDownTheMagnet()
    {
        Game.Step(2);
        if (Hud.UIMagnetClaim.Node.Active) Game.Tap(Hud.UIMagnetClaim.nothankButton);
    }
}
