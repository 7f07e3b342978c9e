namespace Florvane.Game;

/// <summary>Slides a target along x by the length of a drag, to the side that the drag goes.</summary>
public sealed class HorizontalMoving : Component
{
    public required Node target { get; init; }
    public Vector2 direction { get; private set; }

    protected override void OnFrame()
    {
        if (Input.Touch is not { Phase: TouchPhase.Moved, Delta: var drag }) return;
        direction = drag.Normalized;
        target.LocalPosition += Vector3.Right * MathF.CopySign(drag.Length(), direction.X) * Time.UnscaledDelta;
    }
}
