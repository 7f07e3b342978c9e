/*
 * Turns a particle's age, as a share of its life, into a factor by running straight lines between
 * evenly spaced stops.
 */
namespace Florvane.Engine;

/// <summary>A value over a particle's life, as numbers spread evenly over 0..1.</summary>
public sealed class Envelope(params float[] stops)
{
    public static Envelope Steady { get; } = new(1);
    public static Envelope Shrink { get; } = new(1, 0.85f, 0.55f, 0);
    public static Envelope Grow { get; } = new(0.15f, 0.62f, 0.85f, 0.95f, 1);
    public static Envelope Pop { get; } = new(0.3f, 1.1f, 1, 0.85f, 0.55f, 0);
    public static Envelope Swell { get; } = new(0, 0.75f, 1, 0.75f, 0);
    public static Envelope Linger { get; } = new(1, 1, 1, 1, 0);

    public float At(float t)
    {
        float place = Maths.Clamp01(t) * (stops.Length - 1);
        // Shrink at 0.5 gives place 1.5, halfway from 0.85 to 0.55, so 0.7. The Min keeps the last
        // stop in range at t = 1.
        return float.Lerp(stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)], place % 1);
    }
}
