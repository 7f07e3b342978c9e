namespace Florvane.Engine;

/// <summary>The clocks of the current world, in seconds.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame, or of the physics step under way.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since launch.</summary>
    public static double Now => Clock.Now;

    /// <summary>Time since launch that ignores the scale but not stalls.</summary>
    public static double Unscaled => Clock.Unscaled;

    public static double Real => Clock.Real;

    /// <summary>The local date and time.</summary>
    public static DateTime Calendar => World.Current.Host.Calendar();

    public static int Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    public static float PhysicsDelta
    {
        get => Clock.PhysicsDelta;
        set => Clock.PhysicsDelta = MathF.Max(value, 0.001f);
    }

    static Clock Clock => World.Current.Clock;
}
