namespace Florvane.Content;

/// <summary>The curves that clips are timed with. Each takes a clip's phase, from 0 to 1.</summary>
static class Beat
{
    /// <summary>Swings between -1 and 1, <paramref name="lag"/> of a cycle late.</summary>
    public static float Wave(float t, float lag = 0) => MathF.Sin((t - lag) * MathF.Tau);

    /// <summary>One bounce a cycle, from 0 to 1 and back.</summary>
    public static float Hop(float t) => MathF.Abs(MathF.Sin(t * MathF.PI));

    public static float Rise(float t, float from, float to) => Maths.SmoothStep(from, to, t);

    public static float Pulse(float t, float from, float peak, float to) => Hold(t, from, peak, peak, to);

    public static float Hold(float t, float from, float full, float until, float to) => Rise(t, from, full) - Rise(t, until, to);

    /// <summary>The height of a leap between two moments.</summary>
    public static float Arc(float t, float from, float to) => Hop(Maths.InverseLerp(from, to, t));
}
