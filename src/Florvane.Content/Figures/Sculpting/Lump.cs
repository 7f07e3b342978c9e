namespace Florvane.Content;

/// <summary>An ellipsoid, or a tapering capsule when it has a <see cref="Reach"/>, as a distance field about its own origin.</summary>
sealed class Lump
{
    static readonly Vector3[] Directions = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    readonly Matrix4x4 toLocal, toFigure;
    readonly float scale;

    public Lump(Matrix4x4 placement, Vector3 radii, Color color)
    {
        toFigure = placement;
        Radii = radii;
        Color = color;
        scale = placement.X.Length();
        Matrix4x4.Invert(placement, out toLocal);
    }

    public Vector3 Radii { get; }
    public Color Color { get; }
    public Vector3 Reach { get; init; }
    public float EndRadius { get; init; }
    public int Bone { get; init; }

    /// <summary>How far it melts into its neighbours.</summary>
    public float Blend { get; init; }

    /// <summary>The points that reach furthest along each of its axes.</summary>
    public IEnumerable<Vector3> Landmarks() =>
        Directions.SelectMany(way => new[] { way * Radii, Reach + way * EndRadius }).Select(point => Vector3.Transform(point, toFigure));

    public float Distance(Vector3 point)
    {
        var p = Vector3.Transform(point, toLocal);
        if (EndRadius > 0)
        {
            float t = Maths.Clamp01(Vector3.Dot(p, Reach) / Reach.LengthSquared());
            return ((p - Reach * t).Length() - float.Lerp(Radii.X, EndRadius, t)) * scale;
        }
        var unit = p / Radii;
        float depth = unit.Length();
        return depth < 1e-4f ? -Radii.X * scale : depth * (depth - 1) / (unit / Radii).Length() * scale;
    }

    /// <summary>1 well inside the ellipsoid, fading to 0 at its skin.</summary>
    public float Softness(Vector3 point) => Maths.SmoothStep(1, 0.35f, (Vector3.Transform(point, toLocal) / Radii).Length());
}
