namespace Florvane.Game;

/// <summary>Counts the time played, and shows it.</summary>
public sealed class TimePlayGame : Component
{
    // The count stops at the longest time that the readout can show.
    const long LongestSeconds = long.MaxValue / TimeSpan.TicksPerSecond;

    public required Text timeText { get; init; }

    protected override void OnStart() => StartRoutine(Count());

    IEnumerable<Wait> Count()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            var profile = Profile.Instance;
            profile.TickTime = Math.Min(profile.TickTime, LongestSeconds - 1) + 1;
            timeText.Value = TimeSpan.FromSeconds(profile.TickTime).ToString();
        }
    }
}
