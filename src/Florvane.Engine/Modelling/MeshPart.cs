namespace Florvane.Engine;

/// <summary>One shape of a model: its geometry, the finishes that it gets, and where it goes.</summary>
/// <param name="Box">The box around the shape before it is placed.</param>
/// <param name="Shape">Makes the geometry; the argument asks for the coarse version.</param>
sealed record MeshPart(Bounds Box, Func<bool, MeshData> Shape)
{
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Where the placed shape is repeated.</summary>
    public Matrix4x4[] Copies { get; init; } = [Matrix4x4.Identity];

    public bool IsDetail { get; init; }

    public IEnumerable<Matrix4x4> Placements => Copies.Select(copy =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position) * copy);

    public static MeshData Merge(MeshPart[] parts, bool coarse)
    {
        var pieces = Array.ConvertAll(parts, part => (Part: part, Shape: part.Shape(coarse)));
        var vertices = new MeshVertex[pieces.Sum(piece => piece.Shape.Vertices.Length * piece.Part.Copies.Length)];
        var indices = new int[pieces.Sum(piece => piece.Shape.Indices.Length * piece.Part.Copies.Length)];
        int outlined = pieces.Sum(piece => piece.Part.IsDetail ? 0 : piece.Shape.OutlinedIndices * piece.Part.Copies.Length);
        int nextVertex = 0, nextOutlined = 0, nextPlain = outlined;
        foreach (var (part, shape) in pieces)
        {
            foreach (var placement in part.Placements)
            {
                int first = nextVertex;
                bool mirrored = placement.GetDeterminant() < 0;
                Matrix4x4.Invert(placement, out var inverse);
                var toNormal = Matrix4x4.Transpose(inverse);
                foreach (var vertex in shape.Vertices)
                {
                    var normal = Vector3.TransformNormal(vertex.Normal, toNormal).Normalized;
                    vertices[nextVertex++] = vertex with { Position = Vector3.Transform(vertex.Position, placement), Normal = normal };
                }
                for (int i = 0; i < shape.Indices.Length; i++)
                {
                    // A mirror turns faces inside out, unless their corners are read backwards.
                    int index = shape.Indices[mirrored ? i + 2 - i % 3 * 2 : i];
                    indices[part.IsDetail || i >= shape.OutlinedIndices ? nextPlain++ : nextOutlined++] = first + index;
                }
            }
        }
        return new(vertices, indices) { OutlinedIndices = outlined };
    }
}
