/*
 * Builds meshes from rings of vertices, each ring joined to the one before it by a band. Lathe
 * takes its rings from a profile in the plane of radius and height, and Arc yields points that can
 * form part of such a profile. Tube sets its rings across a path in space. Each mesh is gathered
 * in a sketch of its own, so calls share no state.
 */
namespace Florvane.Engine;

/// <summary>The geometry of things that are turned or swept.</summary>
static class RoundShapes
{
    /// <summary>A profile that bends by more than about 55 degrees keeps a hard edge there.</summary>
    const float CreaseCosine = 0.57f;

    /// <summary>Turns a profile of (radius, height) points about y. The outside is on the right as the profile climbs.</summary>
    public static MeshData Lathe(Vector2[] profile, int sides, bool smooth = false)
    {
        var sketch = new MeshSketch();
        bool closed = Vector2.Distance(profile[0], profile[^1]) < 1e-4f;
        int segments = profile.Length - 1;
        int[] lower = [];
        for (int i = 0; i < segments; i++)
        {
            // A blended joint reuses the ring below, normals and all. At a crease a second ring
            // stands in the same place with this segment's own normal: a right angle has a dot
            // product of 0, under 0.57, so it stays hard unless smooth is set.
            if (i == 0 || !Blends(i - 1, i)) lower = Ring(profile[i], NormalAt(i, i - 1, profile[i]));
            int[] upper = Ring(profile[i + 1], NormalAt(i, i + 1, profile[i + 1]));
            sketch.Band(lower, upper);
            lower = upper;
        }
        return sketch.ToData();

        Vector2 Outward(int segment)
        {
            // In a closed profile the neighbour of segment 0 is -1, which wraps to the last
            // segment, so both ends get matching normals.
            segment = (segment + segments) % segments;
            var along = (profile[segment + 1] - profile[segment]).Normalized;
            return new(along.Y, -along.X);
        }

        bool Blends(int a, int b) => smooth || Vector2.Dot(Outward(a), Outward(b)) > CreaseCosine;

        Vector2 NormalAt(int segment, int neighbour, Vector2 point)
        {
            var own = Outward(segment);
            if (closed || (neighbour >= 0 && neighbour < segments)) return Blends(segment, neighbour) ? own + Outward(neighbour) : own;
            // An open end on the axis gets a straight up or down normal if its segment lies nearly
            // flat, as on a dome; a steep cone keeps its slanted ones.
            bool isBluntPole = point.X < 1e-4f && (smooth || MathF.Abs(own.Y) > 0.8f);
            return isBluntPole ? new(0, own.Y) : own;
        }

        int[] Ring(Vector2 point, Vector2 normal) =>
        [
            .. Outlines.Circle(1, sides)
                .Select(around => sketch.Vertex((around * point.X).OnGround(point.Y), (around * normal.X).OnGround(normal.Y))),
        ];
    }

    /// <summary>Points on a circle in the profile's plane; -90 degrees is straight down.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => center + Outlines.Polar(float.Lerp(fromDegrees, toDegrees, (float)i / steps), radius)),
    ];

    /// <summary>
    /// The path needs two points or more, as the first step sets the starting direction and the
    /// radius is spread over the steps.
    /// </summary>
    public static MeshData Tube(Vector3[] path, float startRadius, float endRadius, int sides)
    {
        var sketch = new MeshSketch();
        var across = Quaternion.LookRotation(path[1] - path[0]) * Vector3.Right;
        int[] previous = [];
        for (int i = 0; i < path.Length; i++)
        {
            var center = path[i];
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            float radius = float.Lerp(startRadius, endRadius, (float)i / (path.Length - 1));

            // Carrying the last ring's direction along keeps the tube from twisting.
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            var up = Vector3.Cross(along, across);
            int[] ring =
                [.. Outlines.Circle(1, sides).Select(p => across * p.X + up * p.Y).Select(n => sketch.Vertex(center + n * radius, n))];
            if (i > 0) sketch.Band(previous, ring);
            if (i == 0 || i == path.Length - 1)
            {
                var outward = i == 0 ? -along : along;
                int tip = sketch.Vertex(center + outward * radius / 2, outward);
                // The one tip is repeated to match the ring's count, which closes the end with a
                // low cone.
                sketch.Band(ring, [.. Enumerable.Repeat(tip, sides)]);
            }
            previous = ring;
        }
        return sketch.ToData();
    }
}
