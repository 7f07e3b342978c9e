namespace Florvane.Engine;

/// <summary>Orbits what it follows, on three rings. Each ring is a radius and a height.</summary>
public sealed class FreeLookCamera : VirtualCamera
{
    /// <summary>Degrees around the target; at 0 the camera looks along +z.</summary>
    public float XAxis { get; set; }

    /// <summary>From the bottom ring at 0, through the middle one, to the top ring at 1.</summary>
    public float YAxis { get; set => field = Maths.Clamp01(value); } = 0.5f;

    public Vector2 BottomRing { get; set; } = new(11, 5);
    public Vector2 MiddleRing { get; set; } = new(12, 13);
    public Vector2 TopRing { get; set; } = new(7, 20);

    /// <summary>Down its own arm, so that the view does not sway while the camera trails.</summary>
    protected override Vector3? Gaze => LookOffset - Offset;

    protected override Vector3 Offset
    {
        get
        {
            var bend = 2 * MiddleRing - (BottomRing + TopRing) / 2;
            var ring = Vector2.Lerp(Vector2.Lerp(BottomRing, bend, YAxis), Vector2.Lerp(bend, TopRing, YAxis), YAxis);
            return Quaternion.Euler(0, XAxis, 0) * new Vector3(0, ring.Y, -ring.X);
        }
    }
}
