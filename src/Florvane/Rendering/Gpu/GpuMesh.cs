/*
 * Holds one MeshData on the card as a vertex array with its vertex and index buffers, and ties in
 * the instance buffer that MeshPainter shares among its meshes. The constructor records the
 * attributes once, so a draw needs no more than Bind. The welded normals for outlines wait until
 * the first Bind that asks for one, and then stay in a third buffer. The scratch collections are
 * static, so two meshes must not weld at the same time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>A mesh on the graphics card. The locations are those of mesh.vert.</summary>
sealed class GpuMesh : IDisposable
{
    const uint FirstInstanceLocation = 6, HullLocation = 5;
    const int UsualVertexCount = 8000;

    static readonly int PositionAt = OffsetOf(nameof(MeshVertex.Position)), NormalAt = OffsetOf(nameof(MeshVertex.PackedNormal));
    static readonly int UvAt = OffsetOf(nameof(MeshVertex.Uv)), ColorAt = OffsetOf(nameof(MeshVertex.Color));
    static readonly int RigAt = OffsetOf(nameof(MeshVertex.BoneA));

    // Reused, since meshes come to the card in the middle of play.
    static readonly Dictionary<Vector3, Vector3> NormalSums = new(UsualVertexCount);
    static readonly List<Vector3> HullNormals = new(UsualVertexCount);

    readonly GL gl;
    readonly uint array, vertices, indices;
    uint hull;

    public unsafe GpuMesh(GL gl, MeshData data, uint instanceBuffer)
    {
        (this.gl, Data, array, vertices, indices) = (gl, data, gl.Make(GpuKind.VertexArray), gl.Make(GpuKind.Buffer), gl.Make(GpuKind.Buffer));
        gl.BindVertexArray(array);
        // The vertex array remembers its index buffer, so this must follow BindVertexArray.
        gl.Fill<ushort>(BufferTargetARB.ElementArrayBuffer, indices, data.Indices, BufferUsageARB.StaticDraw);
        gl.Fill<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices, data.Vertices, BufferUsageARB.StaticDraw);
        gl.Attribute<MeshVertex>(0, PositionAt, 3);
        gl.Attribute<MeshVertex>(1, NormalAt, 4, GLEnum.Int2101010Rev);
        gl.Attribute<MeshVertex>(2, UvAt, 2);
        gl.Attribute<MeshVertex>(3, ColorAt, 4, GLEnum.UnsignedByte);
        gl.Attribute<MeshVertex>(4, RigAt, 4, GLEnum.UnsignedByte);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // A MeshInstance is read as a run of Vector4s: three for its placement and four more make
        // seven, at locations 6 to 12. A field of another size would break this walk.
        for (int i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
            gl.Attribute<MeshInstance>(FirstInstanceLocation + (uint)i, i * sizeof(Vector4), 4, perInstance: true);
    }

    public MeshData Data { get; }

    public void Bind(bool forOutline)
    {
        gl.BindVertexArray(array);
        if (!forOutline || hull != 0) return;
        // The vertex array is already bound, so the new attribute is stored in it and later calls
        // can return early.
        gl.Fill<Vector3>(BufferTargetARB.ArrayBuffer, hull = gl.Make(GpuKind.Buffer), WeldedNormals(Data.Vertices), BufferUsageARB.StaticDraw);
        gl.Attribute<Vector3>(HullLocation, 0, 3);
    }

    public void Dispose()
    {
        gl.Free(GpuKind.VertexArray, array);
        foreach (uint buffer in (ReadOnlySpan<uint>)[vertices, indices, hull]) gl.Free(GpuKind.Buffer, buffer);
    }

    static int OffsetOf(string field) => (int)Marshal.OffsetOf<MeshVertex>(field);

    // The faces that meet at a hard edge must swell the same way, or the outline cracks there.
    static ReadOnlySpan<Vector3> WeldedNormals(MeshVertex[] vertices)
    {
        // Positions are keyed in steps of 1/2048, so an x of 0.50001 and one of 0.5 both round to
        // 1024 and share a sum. Cancelled is a squared length: normals that add up to less than
        // about 0.1, as on two sides of a thin sheet, give no direction, and the vertex keeps its
        // own.
        const float Precision = 2048, Cancelled = 0.01f;
        NormalSums.Clear();
        HullNormals.Clear();
        foreach (var vertex in vertices) CollectionsMarshal.GetValueRefOrAddDefault(NormalSums, Place(vertex), out _) += vertex.Normal;
        foreach (var vertex in vertices)
        {
            var sum = NormalSums[Place(vertex)];
            HullNormals.Add(sum.LengthSquared() > Cancelled ? sum : vertex.Normal);
        }
        // The span looks into the shared list, so it must be uploaded before the next mesh is
        // welded.
        return CollectionsMarshal.AsSpan(HullNormals);

        static Vector3 Place(MeshVertex vertex) => Vector3.Round(vertex.Position * Precision);
    }
}
