namespace Florvane.Game;

/// <summary>Runs a looping timer of the kit, which reports to the log.</summary>
public sealed class TestTimer : Component
{
    protected override void OnStart() => ToviTimerManager.Create()
        .SetDuration(5).SetLoop(6).OnComplete(static () => Log.Info("aaaa")).OnFinalComplete(static () => Log.Info("Final")).Play(this);
}

/// <summary>Shows a calendar timer, which the space bar starts.</summary>
public sealed class TestTimer2 : Component
{
    readonly Timer timer = new(TimeSpan.FromSeconds(10));
    TimeSpan shown;

    public required Text timerText { get; init; }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space)) timer.Start();
        // Whole seconds are compared, or the last one would never be shown, nor a restart.
        if ((int)shown.TotalSeconds != (int)timer.GetRemainingTime().TotalSeconds) Show();
    }

    void Show() => timerText.Value = TimeLeft.Format(shown = timer.GetRemainingTime());
}
