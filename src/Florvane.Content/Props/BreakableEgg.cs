namespace Florvane.Content;

/// <summary>An egg, and the pieces that its shell breaks into.</summary>
public sealed class BreakableEgg(Mesh whole, Mesh shell)
{
    public const float Height = 1.3f;

    const int Wedges = 5;

    // These heights run through the middle of a band of triangles, so the breaks are zigzags.
    const float Crack = 0.325f * Height, Shoulder = 0.8f * Height;
    static readonly Color Lining = 0xFFF8E8;

    public Mesh Whole => whole;

    /// <summary>The pieces that fly off.</summary>
    public IReadOnlyList<Shard> TopShards { get; } =
    [
        Cut(shell, Vector3.Up * Height * 0.9f, point => point.Y >= Shoulder),
        .. Enumerable.Range(0, Wedges).Select(wedge => Cut(
            shell,
            Outlines.Polar((wedge + 0.5f) * 360 / Wedges, 0.4f).OnGround((Crack + Shoulder) / 2),
            point => point.Y is >= Crack and < Shoulder
                && (int)(Maths.Repeat(MathF.Atan2(point.Z, point.X) / MathF.Tau, 1) * Wedges) == wedge)),
    ];

    /// <summary>The cup that stays.</summary>
    public IReadOnlyList<Shard> BottomShards { get; } = [Cut(shell, Vector3.Zero, point => point.Y < Crack)];

    static Shard Cut(Mesh shell, Vector3 center, Func<Vector3, bool> keeps) =>
        new(center, new($"{shell.Name} shard", new(default, new(Height / 2)), () => Piece(shell.Data, center, keeps)));

    static MeshData Piece(MeshData shell, Vector3 center, Func<Vector3, bool> keeps)
    {
        MeshVertex[] outside =
        [
            .. shell.Indices.Select(index => shell.Vertices[index]).Chunk(3)
                .Where(face => keeps((face[0].Position + face[1].Position + face[2].Position) / 3))
                .SelectMany(face => face).Select(vertex => vertex with { Position = vertex.Position - center }),
        ];
        var inside = outside.Reverse().Select(vertex => vertex with { Normal = -vertex.Normal, Color = Lining.Packed });
        return new([.. outside, .. inside], MeshData.InOrder(outside.Length * 2)) { OutlinedIndices = 0 };
    }

    /// <summary>A piece of shell around its own origin, and where that lies in the egg.</summary>
    public sealed record Shard(Vector3 Position, Mesh Mesh);
}
