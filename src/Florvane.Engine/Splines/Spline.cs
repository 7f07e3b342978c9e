namespace Florvane.Engine;

/// <summary>A smooth path through points, measured by its length. The points are local to its node, which is not to be scaled.</summary>
public sealed class Spline : Component
{
    const float Spacing = 0.5f;

    /// <summary>A point farther than this from the stretch around its last place is looked for along the whole path.</summary>
    const float LostDistance = 6;

    readonly List<Vector3> points = [];
    readonly List<Knot> knots = [];

    /// <summary>Setting them takes a copy.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get => points;
        set
        {
            if (value == points) return;
            points.Clear();
            points.AddRange(value);
            Measure();
        }
    }

    public bool IsClosed
    {
        get;
        set
        {
            field = value;
            Measure();
        }
    }

    public float Length => knots.Count > 0 ? knots[^1].Distance : 0;

    public SplineSample Evaluate(float percent) => At(percent * Length);

    /// <summary>The place at a distance from the start.</summary>
    public SplineSample At(float distance)
    {
        var knot = KnotAt(distance);
        float percent = Length > 0 ? knot.Distance / Length : 0;

        // A spline that is on no node lies in the world as it is, so a track can be planned before it is built.
        return Node is null
            ? new(knot.Position, knot.Forward, percent)
            : new(Node.TransformPoint(knot.Position), Node.Rotation * knot.Forward, percent);
    }

    /// <summary>The place nearest to a point. Given the percent of the last answer, it searches only around that.</summary>
    public SplineSample Project(Vector3 point, float? near = null)
    {
        if (knots.Count < 2) return At(0);
        point = Node?.InverseTransformPoint(point) ?? point;
        int index = near is { } percent ? Descend(IndexAt(percent * Length), point) : -1;
        if (index < 0 || (knots[index].Position - point).Flat.Length() > LostDistance) index = Nearest(point);

        var knot = knots[index];
        for (int refinement = 0; refinement < 3; refinement++)
            knot = KnotAt(knot.Distance + Math.Clamp(Vector3.Dot(point - knot.Position, knot.Forward), -Spacing, Spacing));
        return At(knot.Distance);
    }

    float Gap(int index, Vector3 point) => Vector3.DistanceSquared(knots[index].Position, point);

    int Descend(int index, Vector3 point)
    {
        while (index + 1 < knots.Count && Gap(index + 1, point) < Gap(index, point)) index++;
        while (index > 0 && Gap(index - 1, point) < Gap(index, point)) index--;
        return IsClosed && (index == 0 || index == knots.Count - 1) ? Nearest(point) : index;
    }

    int Nearest(Vector3 point)
    {
        int best = 0;
        for (int i = 1; i < knots.Count; i++)
            if (Gap(i, point) < Gap(best, point)) best = i;
        return best;
    }

    int IndexAt(float distance)
    {
        int low = 0, high = knots.Count - 1;
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (knots[middle].Distance <= distance) low = middle;
            else high = middle;
        }
        return low;
    }

    Knot KnotAt(float distance)
    {
        if (knots.Count < 2) return new(points.Count > 0 ? points[0] : default, Vector3.Forward, 0);
        distance = IsClosed && (distance < 0 || distance > Length) ? Maths.Repeat(distance, Length) : Math.Clamp(distance, 0, Length);
        int index = IndexAt(distance);
        Knot a = knots[index], b = knots[index + 1];
        float t = Maths.InverseLerp(a.Distance, b.Distance, distance);
        return new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Forward, b.Forward, t).Normalized, distance);
    }

    void Measure()
    {
        knots.Clear();
        int corners = IsClosed && points.Count > 1 && Vector3.Distance(points[0], points[^1]) < 1e-3f ? points.Count - 1 : points.Count;
        for (int i = 0; i < (IsClosed ? corners : corners - 1); i++)
        {
            Vector3 a = Corner(i), b = Corner(i + 1);
            float chord = Vector3.Distance(a, b);
            if (chord < 1e-4f) continue;
            Vector3 leaving = Tangent(i) * chord, arriving = Tangent(i + 1) * chord;
            Vector3 square = 3 * (b - a) - 2 * leaving - arriving, cube = 2 * (a - b) + leaving + arriving;
            int steps = (int)MathF.Ceiling(chord / Spacing);
            for (int step = knots.Count == 0 ? 0 : 1; step <= steps; step++)
            {
                float t = (float)step / steps;
                var position = a + (leaving + (square + cube * t) * t) * t;
                float distance = knots.Count == 0 ? 0 : Length + Vector3.Distance(knots[^1].Position, position);
                knots.Add(new(position, (leaving + (2 * square + 3 * cube * t) * t).Normalized, distance));
            }
        }

        Vector3 Corner(int i) => points[IsClosed ? (i + corners) % corners : Math.Clamp(i, 0, corners - 1)];

        // Directions, not chords, are averaged, so unevenly spaced points cause no overshoot.
        Vector3 Tangent(int i) => ((Corner(i) - Corner(i - 1)).Normalized + (Corner(i + 1) - Corner(i)).Normalized).Normalized;
    }

    readonly record struct Knot(Vector3 Position, Vector3 Forward, float Distance);
}
