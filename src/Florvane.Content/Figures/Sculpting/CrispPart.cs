namespace Florvane.Content;

/// <summary>A point of a part: <paramref name="along"/> runs from root to tip and <paramref name="around"/> once round, both 0 to 1.</summary>
delegate Vector3 PartSurface(float along, float around);

/// <summary>A piece of a figure that does not melt into the clay: a horn, a leaf, a wing, a hat.</summary>
sealed record CrispPart(PartSurface Surface, Coat Coat)
{
    const float Nudge = 0.004f, SmallestCoarse = 0.1f;

    /// <summary>The greatest gap between a mesh and its true surface, as a share of the figure's size.</summary>
    const float FineError = 0.0028f, CoarseError = 0.02f;

    public Matrix4x4 Placement { get; init; }
    public Binding Binding { get; init; }

    /// <summary>Rows and columns come in multiples of these, so that they fall on the part's corners.</summary>
    public (int Rows, int Columns) Steps { get; init; } = (1, 2);

    /// <summary>The coat runs from the middle of each face out to the rim, which is halfway along.</summary>
    public bool TwoFaced { get; init; }

    /// <summary>Each column is flat and has a shade of its own, as on a gem.</summary>
    public bool Faceted { get; init; }

    public Bounds Measure()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        int columns = Math.Max(Steps.Columns, 4);
        for (int row = 0; row <= 4; row++)
            for (int column = 0; column < columns; column++)
            {
                var point = At(row / 4f, (float)column / columns);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        return Bounds.Between(min, max);
    }

    public void AddTo(MeshDraft draft)
    {
        var bounds = Measure();
        if (draft.IsCoarse && bounds.Size.Length() < draft.Size * SmallestCoarse) return;
        float error = draft.Size * (draft.IsCoarse ? CoarseError : FineError);
        int columns = Resolve(Steps.Columns, draft.IsCoarse ? 4 : 6, error, (t, across) => At(across, t));
        var rows = Rows(Resolve(Steps.Rows, draft.IsCoarse ? 2 : 4, error * 1.3f, At));
        float outward = Outward(bounds.Center);

        int strips = Faceted ? columns : 1, perStrip = columns / strips;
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

    /// <summary>The fewest divisions that follow the surface closely enough in one of its two directions.</summary>
    static int Resolve(int step, int least, float error, PartSurface surface)
    {
        const int Most = 28;
        int count = (least + step - 1) / step * step;
        while (count + step <= Most && MathF.Max(Gap(0.25f), MathF.Max(Gap(0.5f), Gap(0.75f))) > error) count += step;
        return count;

        float Gap(float across)
        {
            float sum = 0;
            for (int i = 0; i < count; i++)
            {
                Vector3 from = surface((float)i / count, across), chord = (surface((i + 1f) / count, across) - from).Normalized;
                var bulge = surface((i + 0.5f) / count, across) - from;
                sum += (bulge - chord * Vector3.Dot(bulge, chord)).LengthSquared();
            }
            return MathF.Sqrt(sum / count);
        }
    }

    /// <summary>Even rows, and a doubled one wherever the coat switches colour.</summary>
    List<(float Along, Color Color)> Rows(int count)
    {
        float[] edges = TwoFaced ? [.. Coat.Edges.Select(FromFace).SelectMany(edge => new[] { edge, 1 - edge })] : Coat.Edges;
        var even = Enumerable.Range(0, count + 1).Select(row => (float)row / count)
            .Where(along => edges.All(edge => MathF.Abs(edge - along) > 0.3f / count) || along is 0 or 1);
        return
        [
            .. even.Select(along => (Along: along, Color: ColorAt(along)))
                .Concat(edges.SelectMany(edge => new[] { (Along: edge, Color: ColorAt(edge - Nudge)), (Along: edge, Color: ColorAt(edge + Nudge)) }))
                .OrderBy(row => row.Along),
        ];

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
            (At(along + Nudge, around) - At(along - Nudge, around)) / Nudge, (At(along, around + Nudge) - At(along, around - Nudge)) / Nudge);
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
