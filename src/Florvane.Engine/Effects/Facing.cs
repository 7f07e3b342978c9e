namespace Florvane.Engine;

public enum Facing
{
    Camera,

    /// <summary>The picture's top points along the motion: sparks and rain.</summary>
    Motion,

    /// <summary>Lies flat: rings and marks.</summary>
    Ground,

    /// <summary>Stands on its position and turns only about y: pillars of light.</summary>
    Upright,
}
