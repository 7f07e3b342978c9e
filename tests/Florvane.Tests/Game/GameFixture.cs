namespace Florvane.Tests;

/// <summary>The whole game on a prepared save, with its pilots and a record of the analytics events.</summary>
public abstract class GameFixture : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;
    protected IslandWalker Walker => new(Game);
    protected ScreenPilot Screens => new(Game);
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts in the menu, after closing any game that the test started before.</summary>
    protected void Start(UserData save)
    {
        Game?.Dispose();
        Game = GameDriver.Playing(save);
        App.Service<LocalAnalytics>().Sent += (name, _) => Events.Add(name);
    }

    /// <summary>Runs the day's track, to the island.</summary>
    protected void Run() => new RunPilot(Game, RunSkill.Careful).Play();

    protected void Restart()
    {
        Game.Relaunch();
        Game.PassLoading();
    }
}
