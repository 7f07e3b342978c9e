namespace Florvane.Engine;

/// <summary>A start and a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane, if it does.</summary>
    public Vector3? Meet(Plane plane)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
