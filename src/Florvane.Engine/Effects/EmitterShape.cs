namespace Florvane.Engine;

/// <summary>The ways out that particles take.</summary>
public enum EmitterShape
{
    Sphere,
    Dome,

    /// <summary>Level with the ground.</summary>
    Circle,
    Cone,
}
