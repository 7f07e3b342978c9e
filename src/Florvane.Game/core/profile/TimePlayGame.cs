namespace Florvane.Game;

/// <summary>Counts the time played, and shows it.</summary>
public sealed class TimePlayGame : Component
{
    public required Text timeText { get; init; }

    protected override void OnStart() => StartRoutine(Count());

    IEnumerable<Wait> Count()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            timeText.Value = TimeSpan.FromSeconds(++Profile.Instance.TickTime).ToString();
        }
    }
}
