namespace Florvane.Engine;

/// <summary>The sky, fog and light of the scene. Cameras that draw into textures ignore it.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => World.Current.Atmosphere;

    public Color Zenith { get; set; } = 0x4FA9FF;

    /// <summary>The colour of the sky at the horizon, and of the fog.</summary>
    public Color Horizon { get; set; } = 0xCCF0FF;

    public bool FogEnabled { get; set; } = true;
    public float FogStart { get; set; } = 22;
    public float FogEnd { get; set; } = 105;

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.45f, 0.8f, -0.4f));

    /// <summary>1 is day. Less dims the sky, the fog and all that is lit, but nothing that glows.</summary>
    public float LightIntensity { get; set; } = 1;

    public float Vignette { get; set; }
    public Vector3 GrassBendPoint { get; set; }
}
