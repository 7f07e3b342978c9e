using System.Runtime.InteropServices;

namespace Florvane.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>From the texture's top left. Under <see cref="Shading.Grass"/>, y says how freely the vertex sways.</summary>
    public Vector2 Uv;

    /// <summary>A <see cref="Engine.Color.Packed"/> colour.</summary>
    public uint Color = color.Packed;

    public byte BoneA, BoneB;

    /// <summary>The share of <see cref="BoneB"/>, out of 255.</summary>
    public byte WeightB;

    /// <summary>How far the vertex ignores light and shade, out of 255: flames, gems, the glint of an eye.</summary>
    public byte Glow;
}
