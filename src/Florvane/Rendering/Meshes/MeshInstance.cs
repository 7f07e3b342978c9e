using System.Runtime.InteropServices;

namespace Florvane;

/// <summary>What differs between the copies in a batch, laid out as mesh.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
struct MeshInstance
{
    public AffineRows Placement;

    /// <summary>Keeps normals upright under an uneven scale. Its w is the outline's width.</summary>
    public Vector4 NormalScale;

    public Vector4 Tint;

    /// <summary>For an outline: its colour, with a w of 1 when that replaces the surface's own.</summary>
    public Vector4 Emission;

    public Vector4 UvOffset;
}

/// <summary>A transform without its constant column.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct AffineRows(in Matrix4x4 m)
{
    public readonly Vector4 X = new(m.M11, m.M21, m.M31, m.M41), Y = new(m.M12, m.M22, m.M32, m.M42), Z = new(m.M13, m.M23, m.M33, m.M43);
}
