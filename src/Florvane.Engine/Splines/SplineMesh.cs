namespace Florvane.Engine;

/// <summary>Draws a cross-section along a spline, in chunks that are made on first sight and culled one by one.</summary>
public sealed class SplineMesh(Spline spline, IReadOnlyList<ProfileEdge> profile, Material material) : Drawable
{
    const int SlicesPerChunk = 24;

    /// <summary>The stretch that is drawn, as distances along the spline.</summary>
    public float From { get; init; }

    public float To { get; init; } = float.PositiveInfinity;

    /// <summary>The length of one slice, and so of one stripe.</summary>
    public float SliceLength { get; init; } = 2;

    /// <summary>The meshes, in world space. They keep the shape that the spline has when they are first asked for.</summary>
    public IReadOnlyList<Mesh> Chunks => field ??= Cut();

    public override void Draw(DrawList list)
    {
        for (int i = 0; i < Chunks.Count; i++)
            if (list.Sees(Chunks[i].Bounds)) list.Meshes.Add(new(Chunks[i], material, Matrix4x4.Identity));
    }

    List<Mesh> Cut()
    {
        float length = MathF.Min(To, spline.Length) - From;
        float reach = profile.Max(edge => MathF.Max(edge.From.Length(), edge.To.Length()));
        int slices = Math.Max(Maths.Round(length / SliceLength), 1);
        var cuts = Enumerable.Range(0, slices + 1).Select(i => spline.At(From + length * i / slices)).ToArray();

        List<Mesh> chunks = [];
        for (int first = 0; first < slices; first += SlicesPerChunk)
        {
            var own = cuts[first..(Math.Min(first + SlicesPerChunk, slices) + 1)];
            var bounds = own.Select(cut => new Bounds(cut.Position, new(reach))).Aggregate((all, next) => all.Including(next));
            chunks.Add(AssetWarmer.Foresee(new Mesh($"{Node.Name} {chunks.Count}", bounds, () => Extrude(own))));
        }
        return chunks;
    }

    MeshData Extrude(SplineSample[] cuts)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        for (int slice = 0; slice < cuts.Length - 1; slice++)
            foreach (var edge in profile)
            {
                var color = slice % 2 == 1 ? edge.Stripe ?? edge.Color : edge.Color;
                var across = (edge.To - edge.From).Normalized;
                int first = vertices.Count;
                foreach (var cut in cuts.AsSpan(slice, 2))
                {
                    var normal = cut.Up * across.X - cut.Right * across.Y;
                    vertices.Add(new(cut.Beside(edge.From), normal, color) { Uv = new(edge.U.From, 0) });
                    vertices.Add(new(cut.Beside(edge.To), normal, edge.FadesTo ?? color) { Uv = new(edge.U.To, 0) });
                }
                indices.AddRange([first, first + 2, first + 1, first + 1, first + 2, first + 3]);
            }
        return new([.. vertices], [.. indices]);
    }
}
