namespace Florvane.Engine;

/// <summary>Places in the order of a frame for what must run before or after the ordinary components, which have priority 0.</summary>
public static class Priorities
{
    /// <summary>Other components look for the main camera as they are created.</summary>
    public const int Camera = -10000;

    /// <summary>What a camera follows is in place before the camera moves.</summary>
    public const int CameraTarget = -2000;

    /// <summary>The camera moves before whatever turns to face it.</summary>
    public const int CameraBrain = -1000;

    /// <summary>The rules steer by what was read in the same frame.</summary>
    public const int Joystick = -100, SplineProjector = -50;

    /// <summary>A clip that the rules start in a frame shows in that frame.</summary>
    public const int Animation = 100;

    /// <summary>Effects come after whatever moves their nodes.</summary>
    public const int Effects = 1000;

    /// <summary>After all that may still move or fade a picture.</summary>
    public const int Last = 10000;
}
