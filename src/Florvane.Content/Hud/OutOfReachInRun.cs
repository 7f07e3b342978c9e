namespace Florvane.Content;

/// <summary>The menu's buttons linger into the run. A finger on them then steers, and opens nothing over the track.</summary>
sealed class OutOfReachInRun : Component
{
    CanvasGroup group = null!;

    protected override void OnCreate() => group = Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected override void OnLateFrame() => group.BlocksPointer = Gameplay.Existing?.CurrentState != GameplayState.Runing;
}
