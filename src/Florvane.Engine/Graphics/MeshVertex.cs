using System.Runtime.InteropServices;

namespace Florvane.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex(Vector3 position, Vector3 normal, Color color)
{
    const float Steps = 511;

    public Vector3 Position = position;

    /// <summary>
    /// <see cref="Normal"/> in ten signed bits an axis, as the card reads them: a third of the room of three floats, and still
    /// finer than a shade can show.
    /// </summary>
    public uint PackedNormal = Pack(normal);

    /// <summary>From the texture's top left. Under <see cref="Shading.Grass"/>, y says how freely the vertex sways.</summary>
    public Vector2 Uv;

    /// <summary>A <see cref="Engine.Color.Packed"/> colour.</summary>
    public uint Color = color.Packed;

    public byte BoneA, BoneB;

    /// <summary>The share of <see cref="BoneB"/>, out of 255.</summary>
    public byte WeightB;

    /// <summary>How far the vertex ignores light and shade, out of 255: flames, gems, the glint of an eye.</summary>
    public byte Glow;

    /// <summary>Of unit length, or none. A normal of any other length is kept as its direction.</summary>
    public Vector3 Normal
    {
        readonly get => new(Unpack(PackedNormal), Unpack(PackedNormal >> 10), Unpack(PackedNormal >> 20));
        set => PackedNormal = Pack(value);
    }

    static uint Pack(Vector3 normal)
    {
        float length = normal.Length();
        var unit = length > 1e-12f ? normal / length : Vector3.Zero;
        return Axis(unit.X) | Axis(unit.Y) << 10 | Axis(unit.Z) << 20;

        static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * Steps) & 0x3FF;
    }

    // Sign-extends the ten low bits.
    static float Unpack(uint bits) => ((int)(bits << 22) >> 22) / Steps;
}
