/*
 * Starts a saved game on a chosen day and hands back a pilot to play it.
 */
namespace Florvane.Tests;

/// <summary>A game at the start line of some day.</summary>
public abstract class RunFixture : GameFixture
{
    protected static Player Runner => Player.Instance;

    /// <summary>
    /// Hidden pieces are included, so filter on Node.Active where that matters.
    /// </summary>
    protected static List<T> OnTrack<T>() where T : class => Gameplay.Instance.Level.Node.FindAllInChildren<T>(includeInactive: true);

    protected RunPilot OnDay(int day, RunSkill? skill = null, bool takesVideos = false)
    {
        Start(Saves.OnDay(day, ("Bizun", 1)));
        return new(Game, skill ?? RunSkill.Careful) { TakesVideos = takesVideos };
    }
}
