/*
 * Bake projects each point onto the parent spline and stores the bent position, leaving the point
 * itself unmoved. The gizmo marks the stored results.
 */
namespace Florvane.Game;

/// <summary>Bends a pattern of points, laid out straight, to the path that it lies on.</summary>
public sealed class RoadPattern : Component
{
    const float MarkRadius = 0.1f;

    public float offsetX { get; set; }
    public required Node[] points { get; init; }

    /// <summary>
    /// Sized once from points; the entries are zero vectors until Bake finds a path.
    /// </summary>
    public Vector3[] BakePositions => field ??= new Vector3[points.Length];
    public Spline? path => Node.FindInParents<Spline>();

    public void Bake()
    {
        if (path is not { } road) return;
        foreach (var (i, point) in points.Index())
        {
            var sample = road.Project(point.Position);
            // With offsetX 2, a point at local X 1 and Z 3 hands 3 to Beside and moves 3 along the
            // sample's forward.
            BakePositions[i] = sample.Beside(new(point.LocalPosition.X + offsetX, 1)) + sample.Forward * point.LocalPosition.Z;
        }
    }

    protected override void OnCreate() => Node.Add(new Gizmo(pen =>
    {
        foreach (var position in BakePositions) pen.Sphere(position, MarkRadius, Color.White);
    }));
}
