/*
 * Draws the lists that MeshSorter fills, in the order of their batches. For each batch it finds or
 * compiles the program for the style, sets the state, and replaces the contents of one instance
 * buffer that is shared by the meshes made here. Because those meshes recorded that buffer by
 * name, refilling it needs no new attribute setup.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Florvane;

/// <summary>Draws batches of meshes, one instanced call each.</summary>
sealed class MeshPainter
{
    readonly GL gl;
    readonly FrameCost cost;
    readonly uint instances;
    readonly Dictionary<MeshStyle, ShaderProgram> programs = [];
    readonly AffineRows[] bones = new AffineRows[Skeleton.MaxBones];

    public MeshPainter(GL gl, FrameCost cost)
    {
        (this.gl, this.cost, instances) = (gl, cost, gl.Make(GpuKind.Buffer));
        Meshes = new(mesh => new(gl, mesh.Data, instances));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public void Draw(BatchList list)
    {
        foreach (var batch in list.Batches) Draw(batch.Key, CollectionsMarshal.AsSpan(batch.Instances));
    }

    unsafe void Draw(in BatchKey key, ReadOnlySpan<MeshInstance> copies)
    {
        bool isOutline = (key.Style & MeshStyle.Outline) != 0, isShadow = (key.Style & MeshStyle.Shadow) != 0;
        // An outline takes the first OutlinedIndices of the index buffer; a mesh with none is
        // skipped.
        int indices = isOutline ? key.Mesh.Data.OutlinedIndices : key.Mesh.Data.Indices.Length;
        if (indices == 0) return;

        var program = programs.GetValueOrDefault(key.Style) ?? Compile(key.Style);
        program.Use();
        if (key.Skin is { } skin) Pose(program, skin);
        if (key.Texture != 0) gl.BindTexture(TextureTarget.Texture2D, key.Texture);
        gl.Switch(EnableCap.Blend, isShadow || (key.Style & MeshStyle.Blended) != 0);
        gl.Switch(EnableCap.CullFace, (key.Style & MeshStyle.TwoSided) == 0);
        // An outline shows its inner side, and a mirrored transform turns the winding round. The
        // two cancel out, so a mirrored outline culls back faces again.
        gl.CullFace(isOutline != key.IsMirrored ? TriangleFace.Front : TriangleFace.Back);
        gl.DepthMask(key.WritesDepth);

        key.Mesh.Bind(isOutline);
        gl.Fill(BufferTargetARB.ArrayBuffer, instances, copies);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedShort, null, (uint)copies.Length);
        cost.CountCall(indices / 3 * copies.Length);
    }

    void Pose(ShaderProgram program, Matrix4x4[] skin)
    {
        // A skin longer than MaxBones would run off the array.
        for (int i = 0; i < skin.Length; i++) bones[i] = new(skin[i]);
        gl.UniformMatrix3x4(program.Bones, (uint)skin.Length, false, MemoryMarshal.Cast<AffineRows, float>(bones));
    }

    /// <summary>
    /// The flags become shader switches: Toon and Skinned print as "Toon, Skinned" and give TOON
    /// and SKINNED. Renaming a flag therefore changes what the shaders see.
    /// </summary>
    ShaderProgram Compile(MeshStyle style) => programs[style] = new(gl, "mesh", "mesh", style.ToString().ToUpperInvariant().Split(", "));
}
