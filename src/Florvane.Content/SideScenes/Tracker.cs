namespace Florvane.Content;

/// <summary>Runs a step in every frame, after the rules and before the cameras: the glue of a side scene.</summary>
sealed class Tracker(Action step) : Component
{
    public override int Priority => -2000;

    protected override void OnLateFrame() => step();
}
