/*
 * Boxes for culling and measuring, built from corners or points and then joined, tested or carried
 * into another space. Between expects min not to exceed max on any axis, or the extents turn
 * negative.
 */
namespace Florvane.Engine;

/// <summary>An axis-aligned box, as its centre and half size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starts from a real point, not zero, so the origin isn't drawn in. An empty span throws,
        // which is why MeshData.Measure checks first.
        Vector3 min = points[0], max = min;
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only touch count as intersecting.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>
    /// Sums each axis's absolute reach, so the result encloses the turned box: half sizes of 1
    /// turned 45 degrees about z become about 1.41 in x and y.
    /// </summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Extents.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z);
}
