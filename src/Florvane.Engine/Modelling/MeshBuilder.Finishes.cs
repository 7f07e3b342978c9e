namespace Florvane.Engine;

// Finishes see the shape in its own space, before it is placed.
public sealed partial class MeshBuilder
{
    /// <summary>Colours each vertex by its position.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> paint) => Finished(vertex => vertex with { Color = paint(vertex.Position).Packed });

    /// <summary>Colours each triangle by its middle, which gives crisp bands and patches.</summary>
    public MeshBuilder PaintedFaces(Func<Vector3, Color> paint) =>
        PerFace((vertex, middle, _) => vertex with { Color = paint(middle).Packed });

    /// <summary>Blends from the shape's colour at its bottom to <paramref name="top"/>.</summary>
    public MeshBuilder FadeTo(Color top)
    {
        var box = parts[^1].Box;
        return Finished(vertex => vertex with
        {
            Color = Color.Lerp(Color.Unpack(vertex.Color), top, Maths.InverseLerp(box.Min.Y, box.Max.Y, vertex.Position.Y)).Packed,
        });
    }

    /// <summary>Gives every other of so many wedges a second colour, like a parasol. Use a divisor of the shape's sides.</summary>
    public MeshBuilder Striped(Color color, int wedges) => PerFace((vertex, middle, _) =>
        (int)(Maths.Repeat(MathF.Atan2(middle.X, middle.Z) / MathF.Tau, 1) * wedges) % 2 == 0
            ? vertex
            : vertex with { Color = color.Packed });

    /// <summary>Lets the shape ignore light and shade: lamps, flames, gems.</summary>
    public MeshBuilder Glowing(float amount = 1) => Finished(vertex => vertex with { Glow = (byte)(amount * byte.MaxValue) });

    /// <summary>Shades each triangle flat: rocks and crystals.</summary>
    public MeshBuilder Faceted() => PerFace((vertex, _, normal) => vertex with { Normal = normal });

    /// <summary>Pushes the surface about by up to <paramref name="amount"/>, in waves about as large as the shape.</summary>
    public MeshBuilder Lumpy(float amount, int seed = 0)
    {
        float frequency = 5 / parts[^1].Box.Extents.Length();
        return Bent(amount, point => point + amount * Vector3.Sin(
            new Vector3(point.Y + point.Z * 1.3f, point.Z - point.X * 1.4f, point.X + point.Y * 1.2f) * frequency
            + new Vector3(1.7f, 4.1f, 2.9f) * (seed + 1)));
    }

    /// <summary>Moves each vertex, by no more than <paramref name="reach"/> along any axis.</summary>
    public MeshBuilder Bent(float reach, Func<Vector3, Vector3> bend) =>
        Finished(vertex => vertex with { Position = bend(vertex.Position) })
        .Change(part => part with { Box = part.Box with { Extents = part.Box.Extents + new Vector3(reach) } });

    /// <summary>Sets texture coordinates, or what <see cref="Shading"/> reads in their place.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector2> map) => Finished(vertex => vertex with { Uv = map(vertex.Position) });

    /// <summary>Leaves the shape out of the model's outline.</summary>
    public MeshBuilder Unoutlined() => Change(part => part with { IsDetail = true });

    /// <summary>Changes each vertex in any way.</summary>
    public MeshBuilder Finished(Func<MeshVertex, MeshVertex> finish) =>
        Reworked(data => data with { Vertices = [.. data.Vertices.Select(finish)] });

    MeshBuilder Reworked(Func<MeshData, MeshData> rework) => Change(part => part with { Shape = coarse => rework(part.Shape(coarse)) });

    /// <summary>Gives each triangle vertices of its own, finished with the triangle's middle and normal at hand.</summary>
    MeshBuilder PerFace(Func<MeshVertex, Vector3, Vector3, MeshVertex> finish) => Reworked(data =>
    {
        var corners = data.Indices.Select(index => data.Vertices[index]).ToArray();
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 a = corners[i].Position, b = corners[i + 1].Position, c = corners[i + 2].Position;
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (int corner = i; corner < i + 3; corner++) corners[corner] = finish(corners[corner], (a + b + c) / 3, normal);
        }
        return new MeshData(corners, MeshData.InOrder(corners.Length)) { OutlinedIndices = data.OutlinedIndices };
    });
}
