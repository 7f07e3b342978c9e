namespace Florvane.Content;

/// <summary>Moves a rectangle round a loop, for the eye alone. Whatever else moves the rectangle keeps working.</summary>
/// <param name="move">From the pose at rest and the share of the loop that has passed, the pose to show.</param>
public sealed class Flourish(float period, Func<Flourish.Pose, float, Flourish.Pose> move) : Component
{
    Pose rest, shown;

    public readonly record struct Pose(Vector2 Position, Vector3 Scale, float Angle);

    protected override void OnStart() => rest = shown = new(this.Rect.AnchoredPosition, Node.LocalScale, Node.LocalEuler.Z);

    protected override void OnLateFrame()
    {
        if (!App.IsDrawn) return;
        var rect = this.Rect;

        // What differs from the last pose shown was set by someone else, and is the new rest.
        if (rect.AnchoredPosition != shown.Position) rest = rest with { Position = rect.AnchoredPosition };
        if (rect.LocalScale != shown.Scale) rest = rest with { Scale = rect.LocalScale };

        var pose = move(rest, (float)(Time.Unscaled / period % 1));
        if (pose.Angle != shown.Angle) rect.LocalEuler = new(0, 0, pose.Angle);
        rect.AnchoredPosition = pose.Position;
        rect.LocalScale = pose.Scale;
        shown = pose with { Position = rect.AnchoredPosition };
    }
}
