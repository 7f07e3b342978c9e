namespace Florvane.Game;

/// <summary>
/// Turns the finger's travel into the runner's sideways travel. It smooths distances that are still owed, never steps per
/// frame, so a drag goes equally far, equally fast, at any frame rate and however seldom the pointer reports.
/// </summary>
public sealed class Steering
{
    /// <summary>Seconds in which half of a fresh drag takes hold.</summary>
    const float DragHalfLife = 1 / 60f;

    float dragged, owed;
    Vector3 velocity;

    /// <summary>Units a second to the right.</summary>
    public float Speed => velocity.X;

    /// <summary>How far sideways one screen unit of dragging steers.</summary>
    public static float Gain => PlayerSetting.Instance.XHorizontalSpeed * GameSetting.Instance.HalfRoadWidth * 2 / Screen.Width;

    /// <summary>Takes a frame's drag in screen units and gives that frame's move to the right.</summary>
    public float Step(float drag, float seconds)
    {
        dragged += drag * Gain;
        float taken = dragged * (1 - MathF.Pow(0.5f, seconds / DragHalfLife));
        dragged -= taken;
        owed += taken;

        float move = Maths.SmoothDamp(Vector3.Zero, Vector3.Right * owed, ref velocity, PlayerSetting.Instance.SmoothTime, seconds).X;
        owed -= move;
        return move;
    }

    /// <summary>Drops the newest part of the drag, and lets the glide under way end by itself.</summary>
    public void ForgetDrag() => dragged = 0;

    public void Stop() => (dragged, owed, velocity) = (0, 0, Vector3.Zero);
}
