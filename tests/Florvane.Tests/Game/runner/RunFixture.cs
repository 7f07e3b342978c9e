namespace Florvane.Tests;

/// <summary>A game at the start line of some day, with a pilot and a record of the analytics events.</summary>
public abstract class RunFixture : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;
    protected List<string> Events { get; } = [];

    protected static Player Runner => Player.Instance;
    protected static GameplayUI Hud => GameplayUI.Instance;
    protected static UserData Save => Profile.Instance.UserData;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<T> OnTrack<T>() where T : class => Gameplay.Instance.Level.Node.FindAllInChildren<T>(includeInactive: true);

    protected RunPilot OnDay(int day, RunSkill? skill = null, bool takesVideos = false)
    {
        Game?.Dispose();
        Game = GameDriver.Playing(Saves.OnDay(day, ("Bizun", 1)));
        App.Service<LocalAnalytics>().Sent += (name, _) => Events.Add(name);
        return new(Game, skill ?? RunSkill.Careful) { TakesVideos = takesVideos };
    }
}
