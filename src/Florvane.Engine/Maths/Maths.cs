/*
 * Stateless helpers for blending, wrapping and approaching a target. SmoothStep builds on
 * InverseLerp and DeltaAngle on Repeat; SmoothDamp needs its caller to keep the velocity from one
 * step to the next.
 */
namespace Florvane.Engine;

/// <summary>Everyday arithmetic. Every blend clamps its factor to 0..1.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero. A falling range works too: 5 between 10
    /// and 0 gives 0.5.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Floor, unlike %, keeps negative values in range for a positive length: -30 over 360 gives
    /// 330.
    /// </summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// Returns the target itself once it is within a step, so it can't overshoot.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampedTo(maxStep);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 SmoothDamp(
        Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta, float maxSpeed = float.PositiveInfinity)
    {
        // Keeps a smoothTime of zero from dividing by zero below.
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * delta);
        var offset = (from - to).ClampedTo(maxSpeed * smoothTime);
        // Reads the old velocity, so it must come before the next line replaces it. These are the
        // spring's exact equations, not an approximation that worsens with longer steps.
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        // Here from - offset is the target, or a nearer point when maxSpeed has shortened the
        // offset.
        return from - offset + (offset + drift) * decay;
    }
}
