namespace Florvane.Game;

/// <summary>A countdown in clock ticks of local time. Its owner saves the three fields by name.</summary>
public sealed class Timer()
{
    public long startTimeTikcs;
    public long lifeTimeTicks;
    public bool isStarted;

    public Timer(TimeSpan lifeTimeSpan) : this() => lifeTimeTicks = lifeTimeSpan.Ticks;

    public void Start() => (startTimeTikcs, isStarted) = (Time.Calendar.Ticks, true);

    public TimeSpan GetRemainingTime() =>
        new(isStarted ? Math.Max(startTimeTikcs + lifeTimeTicks - Time.Calendar.Ticks, 0) : lifeTimeTicks);

    public bool IsFinished() => isStarted && GetRemainingTime() == TimeSpan.Zero;
}
