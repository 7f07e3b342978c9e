using System.Runtime.InteropServices;

namespace Florvane.Engine;

/// <summary>A corner of a quad. The colour is premultiplied, so light and paint share one blend mode and one batch.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct QuadVertex(Vector3 position, Vector2 uv, Color color, bool additive = false)
{
    public Vector3 Position = position;

    /// <summary>From the texture's top left.</summary>
    public Vector2 Uv = uv;

    public uint Color = Engine.Color.From(new(color.Rgb * color.A, additive ? 0 : color.A)).Packed;
}
