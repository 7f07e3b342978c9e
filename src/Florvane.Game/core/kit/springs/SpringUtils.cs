/*
 * Advances a spring by solving its motion exactly over the time step instead of adding up small
 * increments. Step first turns time, frequency and damping into four coefficients, then applies
 * them to the caller's position and velocity by reference. Nothing is kept between calls, so each
 * owner holds its own state.
 */
namespace Florvane.Game;

/// <summary>The damped harmonic oscillator in closed form, which is stable however long the frame.</summary>
public static class SpringUtils
{
    const float Epsilon = 0.0001f;

    /// <summary>
    /// The frequency is in radians per second, not cycles. A damping ratio below 1 overshoots, 1
    /// settles without overshoot, and more than 1 settles more slowly.
    /// </summary>
    public static tDampedSpringMotionParams CalcDampedSpringMotionParams(float deltaTime, float angularFrequency, float dampingRatio)
    {
        // With no stiffness the coefficients are the identity: position and velocity both stay as
        // they were, even if the velocity is not 0.
        if (angularFrequency < Epsilon) return new(1, 0, 0, 1);
        // Negative damping counts as 0, since it would make the swing grow. Ratios within 0.0001
        // of 1 take the critical form, because the other two divide by a root that reaches 0
        // there.
        return MathF.Max(dampingRatio, 0) switch
        {
            > 1 + Epsilon and var ratio => OverDamped(deltaTime, angularFrequency, ratio),
            < 1 - Epsilon and var ratio => UnderDamped(deltaTime, angularFrequency, ratio),
            _ => CriticallyDamped(deltaTime, angularFrequency),
        };
    }

    public static void UpdateDampedSpringMotion(ref float pos, ref float vel, float equilibrium, in tDampedSpringMotionParams step)
    {
        // Taken before pos is overwritten, because both results need the old offset; vel is
        // likewise replaced last.
        float offset = pos - equilibrium;
        pos = offset * step.m_posPosCoef + vel * step.m_posVelCoef + equilibrium;
        vel = offset * step.m_velPosCoef + vel * step.m_velVelCoef;
    }

    public static void Step(ref float pos, ref float vel, float target, float frequency, float damping, float deltaTime) =>
        UpdateDampedSpringMotion(ref pos, ref vel, target, CalcDampedSpringMotionParams(deltaTime, frequency, damping));

    static tDampedSpringMotionParams OverDamped(float dt, float w, float z)
    {
        // z1 and z2 are the two decay rates, both negative, with z1 the faster.
        float spread = w * MathF.Sqrt(z * z - 1), z1 = -w * z - spread, z2 = -w * z + spread;
        float e2 = MathF.Exp(z2 * dt), k1 = MathF.Exp(z1 * dt) / (2 * spread), k2 = e2 / (2 * spread);
        return new(e2 + z2 * k1 - z2 * k2, k2 - k1, z2 * (e2 + z1 * k1 - z2 * k2), z2 * k2 - z1 * k1);
    }

    static tDampedSpringMotionParams UnderDamped(float dt, float w, float z)
    {
        // The swing is slower than the undamped frequency: at w = 5 and z = 0.5 it is about 4.33
        // radians per second.
        float swing = w * MathF.Sqrt(1 - z * z), decay = MathF.Exp(-w * z * dt);
        float sin = decay * MathF.Sin(swing * dt), cos = decay * MathF.Cos(swing * dt), lag = w * z * sin / swing;
        return new(cos + lag, sin / swing, -swing * sin - w * z * lag, cos - lag);
    }

    static tDampedSpringMotionParams CriticallyDamped(float dt, float w)
    {
        // With w = 5 and dt = 0.1, decay is 0.607 and lag 0.303, so a spring at rest keeps 0.91 of
        // its offset after the step.
        float decay = MathF.Exp(-w * dt), lag = w * decay * dt;
        return new(decay + lag, decay * dt, -w * lag, decay - lag);
    }
}
