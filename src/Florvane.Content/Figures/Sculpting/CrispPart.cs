namespace Florvane.Content;

/// <summary>A point of a part, by how far along it and how far round it, both from 0 to 1.</summary>
delegate Vector3 PartSurface(float along, float around);

/// <summary>A piece of a figure that does not melt into the clay: a horn, a leaf, a wing, a hat.</summary>
sealed record CrispPart(PartSurface Surface, Coat Coat)
{
    const int MostColumns = 36;
    const float Nudge = 0.004f, SmallestCoarse = 0.07f, RowLeeway = 1.7f;

    /// <summary>The greatest gap between a mesh and its true surface, as a share of the figure's size.</summary>
    const float FineError = 0.0018f, CoarseError = 0.009f;

    /// <summary>The same as a share of the part's own size, which keeps small beads round.</summary>
    const float BeadError = 0.016f;

    public sealed record Grid(List<(float Along, Color Color)> Rows, int Columns)
    {
        public int Triangles => (Rows.Count - 2) * Columns * 2;
    }

    public Matrix4x4 Placement { get; init; }
    public Binding Binding { get; init; }

    /// <summary>Rows and columns come in multiples of these, so that they fall on the part's corners.</summary>
    public (int Rows, int Columns) Steps { get; init; } = (1, 2);

    /// <summary>For a part such as a ring, whose corners the eye would catch however small it is.</summary>
    public int LeastFineRows { get; init; } = 3;

    /// <summary>The coat runs from the middle of each face out to the rim, which is halfway along.</summary>
    public bool TwoFaced { get; init; }

    /// <summary>Each column is flat and has a shade of its own, as on a gem.</summary>
    public bool Faceted { get; init; }

    /// <summary>A few points of the surface, enough to tell how far the part reaches.</summary>
    public Vector3[] Landmarks()
    {
        const int Rows = 5;
        int columns = Math.Max(Steps.Columns, 4);
        var points = new Vector3[Rows * columns];
        for (int i = 0; i < points.Length; i++) points[i] = At(i / columns / (Rows - 1f), (float)i % columns / columns);
        return points;
    }

    /// <summary>Divides the part finely enough for a draft. <paramref name="roughness"/> multiplies the gap that it may leave.</summary>
    public Grid Divide(MeshDraft draft, float roughness)
    {
        float size = Bounds.Around(Landmarks()).Size.Length();
        if (draft.IsCoarse && size < draft.Size * SmallestCoarse) return new([], 0);
        float error = roughness * draft.Size * (draft.IsCoarse ? CoarseError : FineError);
        if (!draft.IsCoarse) error = MathF.Min(error, size * BeadError);
        return new(Rows(draft.IsCoarse ? 2 : Math.Max(LeastFineRows, Binding.TipBone == 0 ? 0 : 6), error),
            Columns(draft.IsCoarse ? 4 : 6, error));
    }

    public void AddTo(MeshDraft draft, Grid grid)
    {
        var (rows, columns) = grid;
        float outward = Outward(Bounds.Around(Landmarks()).Center);
        int strips = Faceted ? columns : 1, perStrip = Faceted ? 1 : columns;
        for (int strip = 0; strip < strips; strip++)
            for (int row = 0; row < rows.Count; row++)
                for (int column = 0; column <= perStrip; column++)
                {
                    var color = Faceted ? rows[row].Color.Lighter(strip % 3 * 0.22f) : rows[row].Color;
                    int last = draft.Add(Vertex(rows[row].Along, (float)(strip + column) / columns, color, outward));
                    if (row == 0 || column == 0) continue;
                    int above = last - perStrip - 1;
                    if (outward > 0) draft.Quad(above - 1, last - 1, last, above);
                    else draft.Quad(above - 1, above, last, last - 1);
                }
    }

    Vector3 At(float along, float around) => Vector3.Transform(Surface(along, around), Placement);

    static int RoundUp(int count, int step) => (count + step - 1) / step * step;

    /// <summary>How far the middle of a curve strays from the straight line between its ends.</summary>
    static float Gap(Vector3 from, Vector3 middle, Vector3 to)
    {
        Vector3 chord = (to - from).Normalized, bulge = middle - from;
        return (bulge - chord * Vector3.Dot(bulge, chord)).Length();
    }

    /// <summary>The fewest columns that follow the part closely enough.</summary>
    int Columns(int least, float error)
    {
        int count = RoundUp(least, Steps.Columns);
        while (count + Steps.Columns <= MostColumns && MathF.Max(MeanGap(0.25f), MathF.Max(MeanGap(0.5f), MeanGap(0.75f))) > error)
            count += Steps.Columns;
        return count;

        float MeanGap(float along)
        {
            float sum = 0, step = 1f / count;
            for (int i = 0; i < count; i++) sum += Gap(At(along, i * step), At(along, (i + 0.5f) * step), At(along, (i + 1) * step));
            return sum / count;
        }
    }

    /// <summary>Rows that crowd where the part curves most, with a doubled one wherever the coat switches colour.</summary>
    List<(float Along, Color Color)> Rows(int least, float error)
    {
        float[] edges = TwoFaced ? [.. Coat.Edges.Select(FromFace).SelectMany(edge => new[] { edge, 1 - edge })] : Coat.Edges;
        int count = RoundUp(least, Steps.Rows);
        var even = Enumerable.Range(1, count).Select(row => (float)row / count);
        List<(float Along, Color Color)> rows = [(0, ColorAt(0))];
        foreach (float stop in even.Where(along => along == 1 || edges.All(edge => MathF.Abs(edge - along) > 0.04f)).Concat(edges).Order())
        {
            Reach(stop);
            if (edges.Contains(stop)) rows.Add((stop, ColorAt(stop + Nudge)));
        }
        return rows;

        void Reach(float to)
        {
            float from = rows[^1].Along, middle = (from + to) / 2, gap = 0;
            for (float around = 0; around < 1; around += 0.25f)
                gap = MathF.Max(gap, Gap(At(from, around), At(middle, around), At(to, around)));
            if (gap < error * RowLeeway || to - from < 0.03f) rows.Add((to, ColorAt(to - Nudge)));
            else
            {
                Reach(middle);
                Reach(to);
            }
        }

        static float FromFace(float share) => MathF.Asin(share) / MathF.PI;
        Color ColorAt(float along) => Coat.At(TwoFaced ? MathF.Sin(along * MathF.PI) : along);
    }

    /// <summary>1 when the surface's own normals point out of the part and -1 when they point in, by the sign of its volume.</summary>
    float Outward(Vector3 centre)
    {
        const int Samples = 9;
        float volume = 0;
        for (int i = 0; i < Samples * Samples; i++)
        {
            float along = (i / Samples + 0.5f) / Samples, around = (i % Samples + 0.5f) / Samples;
            volume += Vector3.Dot(At(along, around) - centre, Slope(along, around));
        }
        return volume < 0 ? -1 : 1;
    }

    Vector3 Slope(float along, float around)
    {
        along = Math.Clamp(along, Nudge * 2, 1 - Nudge * 2);
        return Vector3.Cross(
            (At(along + Nudge, around) - At(along - Nudge, around)) / Nudge,
            (At(along, around + Nudge) - At(along, around - Nudge)) / Nudge);
    }

    MeshVertex Vertex(float along, float around, Color color, float outward)
    {
        var point = At(along, around);
        var normal = Slope(along, around).Normalized;

        // A tip has one normal, or the outline would split open there.
        if (along is 0 or 1 && Vector3.DistanceSquared(point, At(along, around + 0.5f)) < 1e-7f)
            normal = Enumerable.Range(0, 4).Aggregate(Vector3.Zero, (sum, i) => sum + Slope(along, i / 4f).Normalized).Normalized;
        var vertex = new MeshVertex(point, normal * outward, color) { Glow = (byte)(Coat.Glow * 255) };
        Binding.Apply(ref vertex);
        return vertex;
    }
}
